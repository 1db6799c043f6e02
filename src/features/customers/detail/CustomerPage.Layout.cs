/*
 * Builds the page from top to bottom: portrait and likes, the two numbers, the stars, the level
 * and the action button, with the explaining panel added last. Each section method stores the
 * nodes it makes in the page's fields, which the other half of the class then fills with a
 * customer's data. Nothing here depends on a customer, so one page can be reused for many. The
 * size is public because the pager cuts its stack of pages to it.
 */
namespace Lunor.Features;

public abstract partial class CustomerPage
{
    /// <summary>
    /// Clicks on these two buttons reach the page through the listeners added in UpdateView, not
    /// through a comparison of names.
    /// </summary>
    public const string ImproveButton = "ImproveBtn";
    public const string UpgradeStarButton = "UpgradeStarBtn";

    public const float Width = 872;
    public const float Height = 990;

    private const float PortraitSize = 340;
    private const float LikeSize = 84;

    /// <summary>
    /// Plays once per trigger: the flash fades while it grows. At t = 0.5 its alpha is 0.5 and its
    /// scale 1.3; at t = 1 it is invisible and 1.6 times its size.
    /// </summary>
    private static readonly AnimatorGraph GlowMotion = AnimatorGraph.OneShot(
        Glow,
        new Clip(0.45f).Drive<Image>("", (flash, t) => flash.Alpha = 1 - t).Scale("", t => 1 + t * 0.6f)
    );

    public static T Create<T>()
        where T : CustomerPage, new() =>
        Kit.Part<T>(page =>
        {
            // Made ahead of the column because Properties hooks its clicks to this panel, yet
            // placed as the last child. At 872 - 24 it is 848 wide.
            var tips = NpcPropertyTipContent.Create(Width - 24, CustomerTexts.BetTip, CustomerTexts.SplurgeTip);
            return Kit.Column(
                    page.Introduction(),
                    page.Properties(tips),
                    page.Stars(),
                    page.Level(),
                    page.Action(),
                    tips
                )
                .Named("Page")
                .Sized(Width, Height);
        });

    private RectNode Introduction()
    {
        // Tinted with alpha 0, so it stays unseen until OnUpgrade triggers the motion. At 340 *
        // 1.2 it is 408 wide and reaches past the portrait.
        var flash = Kit.Icon("glow", PortraitSize * 1.2f).Tinted(Theme.Price.WithAlpha(0));
        return Kit.Row(
                Portrait
                    .Create(PortraitSize)
                    .Holding(
                        _inuseObj = NpcItemView.InvitedTag().At(Anchor.Bottom, 0, 12),
                        flash.With(_improveGlow = new Animator(GlowMotion))
                    ),
                Kit.Column(
                        _npcName = Kit.Heading(size: 58).Aligned(Anchor.Left).Tall(76),
                        _desc = Kit.Paragraph(size: 34).Aligned(Anchor.TopLeft).Tall(156),
                        Kit.Row([
                                Kit.Caption(CustomerTexts.Likes),
                                _preferCasino = NpcPreferItem.Create(
                                    LikeSize,
                                    _preferCasinoHint = Kit.Heading(size: 32)
                                ),
                                _preferConsume = NpcPreferItem.Create(
                                    LikeSize,
                                    _preferConsumeHint = Kit.Heading(size: 32)
                                ),
                                .. MediaIcons(LikeSize - 12),
                            ])
                            .Spaced(10)
                            .Aligned(Anchor.Left)
                    )
                    .Spaced(6)
                    .Grow()
            )
            .Spaced(28);
    }

    /// <summary>
    /// The indexes 0 and 1 must follow the order in which Create passes BetTip and SplurgeTip, or a
    /// number gets the other's explanation. The node that Explain returns is kept as _critObj so
    /// that the whole splurge cell can be hidden.
    /// </summary>
    private RectNode Properties(NpcPropertyTipContent tips) =>
        Kit.EvenRow(
            tips.Explain(0, Kit.Stat(Kit.Icon("chip"), Kit.Caption(CustomerTexts.Bet), _chip = Kit.Value())),
            _critObj = tips.Explain(
                1,
                Kit.Stat(Kit.Icon("sparkle"), Kit.Caption(CustomerTexts.Splurge), _crit = Kit.Value(size: 40).Tall(62))
            )
        );

    /// <summary>
    /// The star array is kept in a field as well as in the row, since _UpdateStar addresses the
    /// stars by index.
    /// </summary>
    private RectNode Stars()
    {
        _stars = NpcStarContent.Row(92);
        _upgradeStarBtn = Kit.Button(UpgradeStarButton, Tone.Gold, Kit.Outlined(CustomerTexts.AddStar, 42))
            .Sized(280, 108)
            .Holding(_upgradeStarHint = Kit.Badge());
        return Kit.Row(Kit.Row(_stars).Spaced(4).Grow(), _upgradeStarBtn).Backed("cell").Padded(22, 0).Tall(148);
    }

    /// <summary>
    /// The level takes the free width through Grow, which leaves the meter its fixed 480.
    /// </summary>
    private RectNode Level() =>
        Kit.Row(
                Kit.Caption(CustomerTexts.Level, 40),
                _preferenceTxt = Kit.Value(size: 60).Aligned(Anchor.Left).Grow(),
                Kit.Meter(Kit.Icon(ReputationIcon), _reputationTxt = Kit.Outlined(size: 42), 480)
            )
            .Padded(12, 0)
            .Tall(104);

    /// <summary>
    /// The button and the crown row share one place. The row starts hidden, and _UpdateImprove then
    /// shows one or the other depending on whether the top level is reached.
    /// </summary>
    private RectNode Action() =>
        Kit.Stack(
            Width,
            148,
            _improveBtn = Kit.Button(ImproveButton, CustomerTexts.LevelUp).Wide(480),
            _maxObj = Kit.Row(Kit.Icon("crown", 96), Kit.Heading(CustomerTexts.TopLevel, 56)).Hidden()
        );
}
