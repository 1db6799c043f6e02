/*
 * Draws a tab for one shop category and hides it while that category has nothing for sale.
 * ShopNavigationBar drives it: Init attaches the click, Refresh sets the visibility and
 * SetSelected swaps the background.
 */
namespace Lunor.Features;

/// <summary>One tab of the shop.</summary>
public sealed class ShopNavigationToggle : GameComponent
{
    private const float Size = 150;

    private ButtonObject _button = null!;
    private Image _buttonImg = null!;

    public ShopProductCategory Category { get; private set; }

    public bool Active
    {
        get => Node.Active;
        set => Node.Active = value;
    }

    public static ShopNavigationToggle Create(ShopProductCategory category, string icon, int name) =>
        Kit.Part<ShopNavigationToggle>(tab =>
        {
            // Set before the button is named, and read later by Refresh and by the bar's searches.
            tab.Category = category;
            var face = Kit.Layer(
                tab._buttonImg = Kit.Ground("button_blue"),
                Kit.Icon(icon, 92).At(Anchor.Top, 0, -6),
                Kit.Outlined(name, 27).Sized(Size - 12, 40).At(Anchor.Bottom, 0, 14)
            );
            return tab._button = Kit.Tappable($"{category}Tab", Size, Size, face);
        });

    public void Init(Action onClick) => _button.AddListener(onClick);

    /// <summary>
    /// Asks the shop anew at each call, so it must be called again after entries come or go.
    /// </summary>
    public void Refresh() => Active = GetService<ShopService>().GetShopItemsByCategory(Category).Count > 0;

    public void SetSelected(bool selected) => _buttonImg.Sprite = Kit.Sprite(selected ? "button_gold" : "button_blue");
}
