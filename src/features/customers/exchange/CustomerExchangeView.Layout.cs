/*
 * Lays out the exchange dialog with two alternative pages, the picker and a notice that nobody is
 * on offer, above the fragment meter and the button. The notice starts hidden, and OnShow decides
 * between them. The card row and the fragment icon stay empty until OnShow fills them.
 */
namespace Lunor.Features;

public sealed partial class CustomerExchangeView
{
    public const string ConfirmButton = "confirm_btn";

    private const float PickerWidth = 872;
    private const float PickerHeight = 520;

    public static Node Template() =>
        Kit.Dialog<CustomerExchangeView>(
            CustomerTexts.ExchangeTitle,
            view =>
                [
                    view._pickerPage = Kit.Column(Kit.Paragraph(CustomerTexts.PickOne, 34), view.Picker()),
                    view._emptyPage = Kit.Column(
                            Kit.Showcase(Kit.Icon("random_epic", 240)),
                            Kit.Paragraph(CustomerTexts.NobodyYet)
                        )
                        .Hidden(),
                    Kit.Meter(view._fragmentImg = Kit.Icon(0), view._fragmentNumber = Kit.Outlined(size: 48), 320),
                    view._confirmBtn = Kit.Button(ConfirmButton, Texts.Exchange),
                ]
        );

    /// <summary>
    /// Sets two fields on the way: _customerRoot, the parent of the cards, and _scrollViewPicker,
    /// which tells the chosen index.
    /// </summary>
    private RectNode Picker()
    {
        var row = Kit.ScrollRow(PickerHeight, _customerRoot = Kit.Row().Spaced(44)).Wide(PickerWidth).Named("Picker");
        _scrollViewPicker = row.Node.Add(
            new ScrollViewPicker { ScrollView = row, PickAudio = Sounds.Load(Sounds.Tick) }
        );
        // The rays lie behind the row, and the arrow at the top centre stays put while the cards
        // scroll beneath it.
        return Kit.Stack(PickerWidth, PickerHeight, Kit.Rays(PickerHeight, Color.Hex(0xFFC233)), row)
            .Backed("cell")
            .Holding(Kit.Icon("arrow_down", 64).Astride(Anchor.Top, 0, -6).Pulsing());
    }
}
