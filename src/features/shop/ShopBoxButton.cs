/*
 * Shows one of two price rows inside a single button, chosen by how many keys of the given type
 * the player holds. Redraw makes the choice on creation and again on each
 * GameResourceChangeEventArgs, so the price follows the balance.
 */
namespace Lunor.Features;

/// <summary>A chest's price: a key while the player has one, gems otherwise.</summary>
public sealed class ShopBoxButton : GameComponent
{
    private ButtonObject _button = null!;
    private ShrinkText _keyText = null!;
    private ShrinkText _gemPriceText = null!;
    private Node _keyNode = null!;
    private Node _gemNode = null!;
    private ResourceItemType _consumeItemType;

    /// <summary>
    /// Setting this does not redraw: the gem text takes the new value at the next Redraw.
    /// </summary>
    public int price { get; set; }

    public static ShopBoxButton Create(string name, ResourceItemType key, string keyIcon) =>
        Kit.Part<ShopBoxButton>(view =>
        {
            view._consumeItemType = key;
            return view._button = Kit.Button(
                name,
                Tone.Green,
                view._keyNode = Kit.Row(Kit.Icon(keyIcon, 72), view._keyText = Kit.Price()),
                view._gemNode = Kit.Row(Kit.Icon("gem", 72), view._gemPriceText = Kit.Price())
            );
        });

    public void SetClickCallback(Action callback) => _button.AddListener(callback);

    protected override void OnCreate() => Redraw();

    protected override void OnFirstStep() => this.Listen<GameResourceChangeEventArgs>(Redraw);

    private void Redraw()
    {
        var keys = GetService<GameResourceService>().GetResourceNumber(_consumeItemType);
        // The two conditions are opposites, so exactly one row shows: 3 keys give "3/1", 0 keys
        // give the gem price.
        _keyNode.Active = keys > 0;
        _gemNode.Active = keys <= 0;
        _gemPriceText.Text = price.ToString();
        _keyText.Text = $"{keys}/1";
    }
}
