/*
 * Builds the nodes of the dispatch window and stores in fields those that the view fills or
 * switches later. The rows for required rooms and party places and the grid of customers start
 * empty, because their sizes depend on the order and the collection; Match fills them on each
 * Refresh. The free, gem and dispatch buttons carry the names that OnButtonClickEvent switches on.
 */
namespace Lunor.Features;

public sealed partial class VipLoungeDispatchOrderView
{
    /// <summary>
    /// Has no case in OnButtonClickEvent, because the refresh is granted in OnRewardVideoEvent once
    /// the video has earned it.
    /// </summary>
    public const string AdRefreshButton = "ad_refresh";
    public const string DispatchButton = "dispatchBtn";
    public const string FreeRefreshButton = "free_refresh";
    public const string GemRefreshButton = "gem_refresh";

    /// <summary>
    /// Shared by the column and its three buttons, so the send button beside them keeps its size
    /// whichever one shows.
    /// </summary>
    private const float RefreshWidth = 300;

    public static Node Template() =>
        Kit.Window<VipLoungeDispatchOrderView>(view =>
        {
            var customers = Kit.Grid(5, VipLoungeNpcItemView.Width, VipLoungeNpcItemView.Height).Spaced(10);
            view._npcContent = customers;
            var page = Kit.Page(
                view._nameText = Kit.Title(),
                view._descText = Kit.Paragraph(size: 34),
                view.Terms(),
                view._slotContent = Kit.Row(),
                Kit.Divider(),
                Kit.Scroll(customers),
                Kit.Row(
                        view.RefreshButtons(),
                        view._dispatchButton = Kit.Button(DispatchButton, LoungeTexts.Send).Grow()
                    )
                    .Aligned(Anchor.Bottom)
            );
            return [Kit.Blocker(), page.Spaced(18).Ribboned(Tone.Purple).Closable()];
        });

    /// <summary>
    /// Match calls this from ShowOrder for each icon that is still missing.
    /// </summary>
    private static Image RequiredIcon() => Kit.Icon(88);

    private RectNode Terms() =>
        Kit.EvenRow(
                Kit.Cell(Kit.Caption(LoungeTexts.MustLike), _requiredContent = Kit.Row().Spaced(4))
                    .Spaced(0)
                    .Padded(12),
                Kit.Stat(Kit.Icon("clock"), Kit.Caption(LoungeTexts.Takes), _durationText = Kit.Value(size: 46)),
                Kit.Stat(Kit.Icon("gold_chips"), Kit.Caption(Texts.Reward), _rewardText = Kit.Value(size: 46))
            )
            .Spaced(12);

    /// <summary>
    /// Stacks all three ways to refresh. ShowRefreshButton leaves exactly one active, so the fields
    /// keep just the nodes to switch.
    /// </summary>
    private RectNode RefreshButtons()
    {
        // The price comes from a constant, so it is written once here and needs no field.
        var gems = Kit.Price($"{VipLoungeDefine.GemRefreshCost}");
        return Kit.Column(
                Kit.Caption(LoungeTexts.OtherOrder),
                _freeRefreshObj = Kit.Button(
                        FreeRefreshButton,
                        Tone.Blue,
                        Kit.Icon("refresh", 72),
                        Kit.Outlined(Texts.Free, 44)
                    )
                    .Wide(RefreshWidth)
                    .Node,
                _adRefreshObj = Kit.VideoButton(
                        AdRefreshButton,
                        "lounge_refresh",
                        _adCountText = Kit.Outlined(size: 44)
                    )
                    .Wide(RefreshWidth)
                    .Node,
                _gemRefreshObj = Kit.Button(GemRefreshButton, Tone.Blue, Kit.Icon("gem", 72), gems)
                    .Wide(RefreshWidth)
                    .Node
            )
            .Spaced(2)
            .Wide(RefreshWidth);
    }
}
