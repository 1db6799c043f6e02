/*
 * Builds the monthly gem card's shop entry and keeps it in step with the card. Create stores the
 * nodes that change in fields while it builds the tree; OnCreate then listens for
 * DailyGemPackEventArgs, which both the activation and each claim fire, and draws the present
 * state once. The button's click is overridden to open DailyGemPackView, where the card is bought
 * and its gems are claimed.
 */
namespace Lunor.Offers;

/// <summary>The monthly gem card in the shop. Its button shows the price, and later whether gems are waiting.</summary>
public sealed class DailyGemPackShopItemView : GameComponent
{
    public const string MonthlyButton = "monthly_btn";

    private const int ClaimText = 10;
    private const int ClaimedText = 300022;

    private ShopButton _shopButton = null!;
    private Image _buttonImg = null!;
    private ShrinkText _btnText = null!;
    private Node _complete = null!;

    public static DailyGemPackShopItemView Create() =>
        Kit.Part<DailyGemPackShopItemView>(item =>
        {
            item._shopButton = Kit.ShopButton(MonthlyButton, ProductIds.MonthlyGems).Sized(340, 112);
            item._buttonImg = item._shopButton.Button.Node.GetInChildren<Image>()!;
            // The label sits in the button's image from the start but has no text until the card
            // is active, so the price is what shows before the purchase.
            item._buttonImg.Holding(item._btnText = Kit.Outlined(size: 46).Filling(new Edges(24, 8, 24, 18)));
            item._complete = Kit.Row(Kit.Icon("tick", 64), Kit.Outlined(Texts.Done)).Tall(112).Hidden();
            var pitch = Loc.Text(
                PackTexts.MonthlyPitch,
                DailyGemPackService.FIRST_GEM_NUMBER,
                DailyGemPackService.DailyGems,
                DailyGemPackService.MAX_CLAIM_NUMBER
            );
            return Presents
                .ShopCard(
                    Tone.Teal,
                    Kit.Icon("gem_card", 280),
                    PackTexts.MonthlyCard,
                    Kit.Outlined(pitch, 34).Wrapping(),
                    item._shopButton,
                    item._complete
                )
                .Named("MonthlyCard");
        });

    protected override void OnCreate()
    {
        this.Listen<DailyGemPackEventArgs>(_Refresh);
        _shopButton.OverrideClick = _ => DailyGemPackView.ShowView();
        _Refresh();
    }

    private void _Refresh()
    {
        var card = GetService<DailyGemPackService>();
        // Before the purchase the nodes stay as Create made them: price button shown, tick row
        // hidden.
        if (!card.Active)
            return;

        (_shopButton.Node.Active, _complete.Active) = (!card.Complete, card.Complete);
        // The button shows its price again whenever it refreshes, but leaves the label's scale alone.
        _shopButton.Price.Node.LocalScale = Vector3.Zero;
        // Gold with the claim text while a claim is open, grey with the other text until the next
        // one. After the thirtieth claim the button itself is hidden, and the tick row stands in
        // its place.
        _buttonImg.Backed(Kit.Toned("button", card.CanClaim ? Tone.Gold : Tone.Grey));
        _btnText.Text = Loc.Text(card.CanClaim ? ClaimText : ClaimedText);
    }
}
