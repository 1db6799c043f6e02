/*
 * Stacks the five looks of the button on one spot, all hidden, and stores them in the fields
 * through which _RefreshState later shows the one that fits the open mode.
 */
namespace Lunor.Features;

public sealed partial class ChestButtonStateView
{
    public const string AdButton = "ad_btn";
    public const string FreeButton = "free_btn";
    public const string GemButton = "gem_btn";
    public const string KeyButton = "key_btn";

    /// <param name="countDown">Where the time to the next refill goes, if not on the spent button.</param>
    public static ChestButtonStateView Create(ShrinkText? countDown = null) =>
        Kit.Part<ChestButtonStateView>(view =>
        {
            // Set before the states are built, since the spent row takes this label when the
            // caller gave none. With a caller's label, the time is written there and the row reads
            // ChestTexts.Empty instead.
            view._countDown = countDown ?? Kit.Outlined();
            INodeHolder[] states =
            [
                view._freeButton = Kit.Button(FreeButton, Texts.Free).Holding(Kit.Badge()),
                view._adButton = Kit.VideoButton(AdButton, ChestMgr.Page, view._videoDesc = Kit.Outlined(size: 48)),
                view._keyButton = Kit.Button(
                    KeyButton,
                    Tone.Green,
                    view._keyIcon = Kit.Icon(72),
                    view._keyText = Kit.Price()
                ),
                view._gemButton = Kit.Button(GemButton, Tone.Green, Kit.Icon("gem", 72), view._gemText = Kit.Price()),
                view._disableButton = Kit.Row(
                        Kit.Icon("clock", 56),
                        countDown is null ? view._countDown : Kit.Outlined(ChestTexts.Empty)
                    )
                    .Backed("button_grey")
                    .Padded(new Edges(0, 0, 0, 10)),
            ];
            // Hidden from the start, so nothing shows until SetChestInfo brings the first refresh.
            return Kit.Stack(440, 132, [.. states.Select(state => state.Filling().Hidden())]).Named("State");
        });
}
