namespace Lunor.Offers;

/// <summary>The gem bank's notice: it shows what is saved, and glows once the bank can be emptied.</summary>
public sealed class GemBankMenuButton : GameComponent, INotificationSlider
{
    public const string GemBankButton = "gemBank_btn";

    // The toast comes out beside the tile, over the map: straight up it would stand on the label of the notice above.
    private const float ToastShift = 150;

    private ShrinkText _gemText = null!;
    private RectNode _toast = null!;
    private ShrinkText _toastText = null!;
    private Node _glow = null!;
    private ButtonObject _menu = null!;
    private Tween? _seq;

    public static Node Template() =>
        Kit.Part<GemBankMenuButton>(notice =>
        {
            // At rest the toast hides behind the tile, with no words.
            notice._toast = Kit.Stack(0, 0, notice._toastText = Kit.Outlined(size: 48).Tinted(Theme.Income).UpTo(120));
            notice._glow = Kit.Layer(Kit.Icon("halo_gold", 270).Playing(UiMotions.Spin(12)));
            notice._menu = Kit.Tile(
                GemBankButton,
                Kit.Icon("gem_bank"),
                notice._gemText = Kit.Price(size: 34),
                Tone.Teal
            );
            return Kit.Stack(156, 172, notice._glow, notice._toast, notice._menu).Named("GemBankBtn");
        }).Node;

    public void SlideIn() { }

    public void SlideOut() { }

    protected override void OnFirstStep()
    {
        this.Listen<GemBankChangeEventArgs>(_OnRefreshGem);
        _menu.AddListener(GemBankView.ShowView);
        _Refresh();
    }

    private void _OnRefreshGem(GemBankChangeEventArgs change)
    {
        if (change.AddNumber > 0)
            _AddGem(change.AddNumber);
        else
            _Refresh();
    }

    private void _Refresh()
    {
        var bank = GetService<GemBankService>();
        _glow.Active = bank.IsTarget;
        _gemText.Text = UnitConversion.ConvertToUnitString(bank.CurGem);
    }

    private void _AddGem(int num)
    {
        _toastText.Text = $"+<b>{num}</b>";
        _seq?.Kill();
        _toast.LocalPosition = Vector3.Zero;
        _seq = Tween
            .Sequence()
            .Append(_toast.TweenX(ToastShift, 0.5f))
            .AppendInterval(0.5f)
            .AppendCallback(() => (_toast.LocalPosition, _toastText.Text) = (Vector3.Zero, ""))
            .AppendCallback(_Refresh);
    }
}
