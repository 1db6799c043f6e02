/*
 * Shows a small pill that waits off screen, jumps to a given position, rises and closes itself.
 * ShowToast packs its arguments into the view data, and OnShow reads them back and builds the
 * flight as one sequence.
 */
namespace Lunor.Offers;

public sealed class GemBankTostViewData : UIArgs<GemBankTostViewData>
{
    public int number;
    public Vector3 position;
    public float delay;
}

/// <summary>Rises from a claimed mission, to show what it dropped into the gem bank.</summary>
public sealed class GemBankToastView : UIWindow
{
    private const float Rise = 50;

    private static readonly Vector3 OffScreen = new(10_000, 10_000, 0);

    private RectNode _rectTransform = null!;
    private ShrinkText _hint = null!;
    private Tween? _flight;

    public static Node Template() =>
        Kit.Overlay<GemBankToastView>(view =>
            [view._rectTransform = Kit.Pill(Kit.Icon("gem_bank", 84), view._hint = Kit.Price(size: 44)).Tall(76)]
        );

    public static void ShowToast(Vector3 position, int number, float delay) =>
        UIModule.ShowNotice<GemBankToastView>(
            GemBankTostViewData.Create(args => (args.position, args.number, args.delay) = (position, number, delay))
        );

    protected override void OnShow()
    {
        var args = GetUserData<GemBankTostViewData>()!;
        var position = args.position;
        (Node.Position, _rectTransform.Y) = (OffScreen, 0);
        _hint.Text = $"+{UnitConversion.ConvertToUnitString(args.number)}";
        // A flight still under way would otherwise close the window in the middle of the new one.
        _flight?.Kill();
        // With a delay of 0.2 seconds the pill appears at 0.2, has risen by 0.7 and closes at 1.2.
        _flight = Tween
            .Sequence()
            .AppendInterval(args.delay)
            .AppendCallback(() => Node.Position = position)
            .Append(_rectTransform.TweenY(Rise, 0.5f))
            .AppendInterval(0.5f)
            .OnComplete(Close);
    }

    /// <summary>
    /// Starts the whole flight over, delay included.
    /// </summary>
    protected override void OnRefreshWindow() => OnShow();
}
