/*
 * Shows one gem pack and rolls its bonus banner until the pack is bought. Show must run before
 * Refresh, because it stores the pack that Refresh reads. Refresh hides the banner after the
 * purchase and starts the roll at most once.
 */
namespace Lunor.Offers;

/// <summary>One pack of gems. Until it is first bought, a banner rolls between "first purchase" and the bonus.</summary>
public sealed partial class GemPackShopItemView : GameComponent
{
    public const int BonusText = 300041;
    /// <summary>
    /// The three heights count from the bottom of the 100-high banner: above it, in its middle and
    /// below it.
    /// </summary>
    private const float _TOP_POINT = 162;
    private const float _CENTER_POINT = 50;
    private const float _BOTTOM_POINT = -50;

    /// <summary>The bonus stands to the left, to make room for its gem.</summary>
    private const float RewardX = -23;
    private const float RollSeconds = 0.2f;
    private const float ShakeSeconds = 0.3f;

    private static readonly Vector3 Shake = new(0, 0.1f, 0);

    private ShrinkText _title = null!;
    private Image _icon = null!;
    private ShopButton _shopBtn = null!;
    private ShrinkText _extraGem = null!;
    private Node _content = null!;
    private RectNode _titleTransform = null!;
    private RectNode _rewardTransform = null!;
    private GemPackInfo _gemPackInfo = null!;
    private Tween? _extraAction;

    public void Show(AssetBlock assetBlock, GemPackInfo gemPackInfo)
    {
        _gemPackInfo = gemPackInfo;
        _title.Text = gemPackInfo.title;
        _extraGem.Text = Loc.Text(BonusText, UnitConversion.ConvertToUnitString(gemPackInfo.extraGems));
        _icon.Sprite = assetBlock.LoadAsset<Sprite>(gemPackInfo.icon);
        Refresh();
    }

    public void Refresh()
    {
        _shopBtn.ProductID = _gemPackInfo.productId;
        _content.Active = !GetService<GemPackService>().IsPurchased(_gemPackInfo.productId);
        if (_content.Active)
            _extraAction ??= RollBanner();
    }

    /// <summary>
    /// The roll repeats forever, so it has to be stopped when its nodes go.
    /// </summary>
    protected override void OnDestroyed() => _extraAction?.Kill();

    /// <summary>
    /// One round takes 5 seconds. The bonus rolls in from 0.1 to 0.3 and shakes until 0.6, the
    /// title rolls back from 2.6 to 2.8 and shakes until 3.1, and then 1.9 seconds of rest follow.
    /// </summary>
    private Tween RollBanner()
    {
        var loop = Tween.Sequence().InsertCallback(0, () => Place(_CENTER_POINT, _BOTTOM_POINT));
        Roll(loop, 0.1f, leaving: _titleTransform, coming: _rewardTransform);
        // The title has left through the top by now, so it can be moved below unseen and come in
        // from there again.
        loop.InsertCallback(0.6f, () => Place(_BOTTOM_POINT, _CENTER_POINT));
        Roll(loop, 2.6f, leaving: _rewardTransform, coming: _titleTransform);
        return loop.AppendInterval(1.9f).Loops(Tween.Forever);
    }

    /// <summary>
    /// Both lines move together, and the shake waits until the coming one has arrived.
    /// </summary>
    private static void Roll(Sequence loop, float at, RectNode leaving, RectNode coming) =>
        loop.Insert(at, leaving.TweenY(_TOP_POINT, RollSeconds))
            .Insert(at, coming.TweenY(_CENTER_POINT, RollSeconds))
            .Insert(at + RollSeconds, coming.ShakeScale(Shake, ShakeSeconds))
            .Insert(at + RollSeconds, coming.ShakePosition(Shake, ShakeSeconds));

    private void Place(float titleY, float rewardY) =>
        (_titleTransform.AnchoredPosition, _rewardTransform.AnchoredPosition) = (new(0, titleY), new(RewardX, rewardY));
}
