/*
 * Sells for gems the fragments missing from a card exchange, then makes that exchange. ShowView
 * passes the rarity and the customer, OnShow turns them into the terms and the shortage, and the
 * base dialog takes the gems before it calls Deliver.
 */
namespace Lunor.Features;

/// <summary>The exchange that could not be paid.</summary>
public sealed class CustomerFragmentLackViewData : UIArgs<CustomerFragmentLackViewData>
{
    public int rare;
    public int npcId;
}

/// <summary>Sells the fragments that an exchange lacks, and completes it.</summary>
public sealed class CustomerFragmentLackView : GemTopUpDialog
{
    private Image _fragmentImg = null!;
    private ShrinkText _fragmentText = null!;
    private FragmentSwap _swap = FragmentSwap.Rare;
    private int _npcId;
    /// <summary>
    /// Set once in OnShow, so the number priced is also the number delivered.
    /// </summary>
    private int _fragmentNumber;

    protected override string PaymentSource => FragmentSwap.Source;

    public static Node Template() =>
        TemplateOf<CustomerFragmentLackView>(
            CustomerTexts.LackTitle,
            view =>
                [
                    Kit.Reward(view._fragmentImg = Kit.Icon(0), view._fragmentText = Kit.Outlined(), Tone.Gold),
                    Question(CustomerTexts.FragmentLack),
                ]
        );

    public static void ShowView(int rare, int npcId) =>
        UIModule.ShowDialog<CustomerFragmentLackView>(
            CustomerFragmentLackViewData.Create(args => (args.rare, args.npcId) = (rare, npcId))
        );

    protected override void OnShow()
    {
        var args = GetUserData<CustomerFragmentLackViewData>()!;
        (_swap, _npcId) = (FragmentSwap.Of(args.rare), args.npcId);
        // With a price of 50 and 38 held, 12 are missing; at 10 gems each, ShowLack would return
        // 120. It has to be set before Begin, which asks for that price.
        _fragmentNumber = (int)(_swap.Price - _swap.Held);
        _fragmentImg.Sprite = Assets.LoadAsset<Sprite>(_swap.Icon);
        Begin();
    }

    protected override int ShowLack()
    {
        _fragmentText.Text = $"x{UnitConversion.ConvertToUnitString(_fragmentNumber)}";
        return _fragmentNumber * _swap.GemsEach;
    }

    protected override void Deliver()
    {
        // Fills the wallet up to the full price first, because TryRedeem spends the whole price
        // and not just the missing part.
        Wallet.EarnResource(_swap.Fragment, _fragmentNumber, ResourceTrackData.From(GoodsSource));
        _swap.TryRedeem(_npcId);
        KelFrameworkEntry.UI.CloseWindow<CustomerExchangeView>();
    }
}
