/*
 * Shared base of the dialogs that show customer cards and ask for a yes or no. A subclass builds
 * its tree with TemplateOf, adds its cards in OnShow through AddCard, and says in Accept what yes
 * does. TemplateOf sets _npcRoot, so AddCard depends on a tree made by it.
 */
namespace Lunor.Features;

/// <summary>Shows some customers, and asks whether they should take the marketing slots.</summary>
public abstract class RecommendationView : UIWindow
{
    public const string NoButton = "no_btn";
    public const string YesButton = "yes_btn";

    private const int Columns = 4;
    private const float CardGap = 8;

    private readonly Template _npcItemPrefab = new(RecommendNpcItemView.Template);
    private Node _npcRoot = null!;

    protected static NpcCollectionService Customers => GetService<NpcCollectionService>();

    protected static Node TemplateOf<T>(int title, int pitch, int accept)
        where T : RecommendationView, new() =>
        Kit.Dialog<T>(
            title,
            view =>
                [
                    Kit.Paragraph(pitch),
                    view._npcRoot = Kit.Grid(Columns, CustomerCard.Width, CustomerCard.Height).Spaced(CardGap),
                    Kit.Row(Kit.Button(NoButton, MediaTexts.NotNow, Tone.Blue), Kit.Button(YesButton, accept)),
                ],
            close: null
        );

    protected override void OnButtonClickEvent(string buttonName)
    {
        // Accept comes before Close because NpcRecommendView still reads its proposal there. Any
        // other button closes without it.
        if (buttonName == YesButton)
            Accept();
        Close();
    }

    protected abstract void Accept();

    /// <summary>
    /// Slots whose id has no customer data give null and are dropped by OfType, so fewer customers
    /// than slots can come out.
    /// </summary>
    protected static IEnumerable<NpcData> CustomersIn(int[] slots) => slots.Select(Customers.GetData).OfType<NpcData>();

    protected RecommendNpcItemView AddCard(NpcData customer, int media)
    {
        var card = _npcItemPrefab.Instantiate<RecommendNpcItemView>(_npcRoot);
        card.Node.Name = $"{nameof(RecommendNpcItemView)}{_npcRoot.Children.Count}";
        card.Init(customer, media, Assets);
        return card;
    }
}
