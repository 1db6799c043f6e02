/*
 * Builds the chest button as five stacked faces: free, video ad, key, gems and spent. Create
 * stores the parts that change in the view's fields as it lists the faces. All of them start
 * hidden, so nothing shows until one is made active.
 */
namespace Lunor.Game;

public sealed partial class ChestButtonStateView
{
    /// <param name="countDown">Where the time to the next refill goes, if not on the spent button.</param>
    public static ChestButtonStateView Create(ShrinkText? countDown = null) =>
        Kit.Part<ChestButtonStateView>(view =>
        {
            // Without a text from the caller, a new one is made and sits on the spent button. With
            // one, the caller places it, and the spent button reads ChestTexts.Empty instead.
            view._countDown = countDown ?? Kit.Outlined();
            INodeHolder[] states =
            [
                view._freeButton = Kit.Button("free_btn", Texts.Free).Holding(Kit.Badge()),
                view._adButton = Kit.VideoButton("ad_btn", ChestMgr.Page, view._videoDesc = Kit.Outlined(size: 48)),
                view._keyButton = Kit.Button(
                    "key_btn",
                    Tone.Green,
                    view._keyIcon = Kit.Icon(72),
                    view._keyText = Kit.Price()
                ),
                view._gemButton = Kit.Button("gem_btn", Tone.Green, Kit.Icon("gem", 72), view._gemText = Kit.Price()),
                view._disableButton = Kit.Row(
                        Kit.Icon("clock", 56),
                        countDown is null ? view._countDown : Kit.Outlined(ChestTexts.Empty)
                    )
                    .Backed("button_grey")
                    .Padded(new Edges(0, 0, 0, 10)),
            ];
            return Kit.Stack(440, 132, [.. states.Select(state => state.Filling().Hidden())]).Named("State");
        });
}
