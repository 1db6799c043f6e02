/*
 * Shows one customer as an enlarged card in the exchange's picker, tagged while not yet collected.
 * The exchange view creates it from Template, calls Init once and then Refresh when fragments
 * change.
 */
namespace Lunor.Features;

/// <summary>A card on the picker of the fragment exchange.</summary>
public sealed class CustomerExchangeItemView : CustomerCard
{
    /// <summary>
    /// Applied to the size, the face and the tag's offset alike, which keeps them in proportion:
    /// -180 becomes -225.
    /// </summary>
    private const float Zoom = 1.25f;

    private Node _tobeCollected = null!;

    public int NpcId => Data.Id;

    public static Node Template() =>
        Kit.Part<CustomerExchangeItemView>(card =>
            Kit.Stack(
                    Width * Zoom,
                    Height * Zoom,
                    card.Face(Zoom),
                    card._tobeCollected = Kit.Tag(Tone.Red, CustomerTexts.NotCollected)
                        .Astride(Anchor.Top, 0, -180 * Zoom)
                )
                .Named(nameof(CustomerExchangeItemView))
        ).Node;

    public void Init(NpcData data, AssetBlock assetBlock)
    {
        // Goes first, being the call that gets the customer; Refresh at the end reads Data.
        Fill(data, assetBlock);
        ShowRooms();
        ShowMedias();
        Refresh();
    }

    public void Refresh() => _tobeCollected.Active = !Data.IsCollected;
}
