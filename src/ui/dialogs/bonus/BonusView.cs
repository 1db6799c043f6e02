/*
 * Opens the card reveal for a bonus and starts it at once. Each ShowView overload ends in the one
 * that takes UIArgs; OnShow then reads the lists back, deals them and starts the reveal. Deal must
 * come before StartReveal, since the reveal counts the dealt items.
 */
namespace Lunor.Ui;

/// <summary>Reveals a bonus of customers and resources, without waiting to be asked.</summary>
public sealed class BonusView : CardReveal
{
    private const float LeadSeconds = 0.5f;

    public static Node Template() =>
        Kit.Window<BonusView>(view =>
            [
                Curtain(),
                Kit.TapArea(MaskButton),
                view.RevealPage(cardHeight: 120, view.Counter().At(Anchor.Bottom, 0, 220)),
                view.ResultPage(),
            ]
        );

    /// <summary>
    /// The missing kind is passed as an empty list, not null, because OnShow reads its Count.
    /// </summary>
    public static void ShowView(List<GachaNpcResult> npcs) => ShowView(npcs, []);

    public static void ShowView(List<ResourceItemBonusResult> resources) => ShowView([], resources);

    public static void ShowView(List<GachaNpcResult> npcs, List<ResourceItemBonusResult> resources) =>
        ShowView(BonusViewArgs.Create(args => (args.npcs, args.resources) = (npcs, resources)));

    public static void ShowView(UIArgs? args) => UIModule.ShowEffect<BonusView>(args);

    protected override void OnShow()
    {
        var args = GetUserData<BonusViewArgs>()!;
        Deal(args.npcs, args.resources);
        // The half second of lead is given only when a customer comes first; a bonus of resources
        // alone begins at once.
        StartReveal(args.npcs.Count > 0 ? LeadSeconds : 0);
    }
}
