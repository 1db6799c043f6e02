/*
 * Builds the chip pot: a tappable face with the count on a tag, and the text for a gain. The
 * fields set here are what PlayChipAnima and PlaySettlementAnima animate later.
 */
namespace Lunor.Features;

public sealed partial class ChipContent
{
    public const string ChipButton = "chip_btn";

    public static ChipContent Create() =>
        Kit.Part<ChipContent>(pot =>
        {
            var face = Kit.Layer(
                Kit.Stack(264, 264, Kit.Rays(210), Kit.Icon("chips", 180).Astride(Anchor.Center, 0, 12))
                    .Backed("orb_green")
                    .At(Anchor.Top),
                Kit.Tag(Tone.Gold, pot._chipText = Kit.Outlined("0", 46)).Sized(260, 72).At(Anchor.Bottom)
            );
            pot._effectText = Kit.Outlined(size: 60).Tinted(Theme.Income).At(Anchor.Right, EffectRest.X, EffectRest.Y);
            // The holder has no size and starts at alpha 0, so the gain stays unseen until
            // PlaySettlementAnima fades it in.
            var effect = Kit.Stack(0, 0, pot._effectText)
                .Astride(Anchor.Top, 90)
                .With(pot._effectCanvas = new GroupAlpha { Alpha = 0 });
            return Kit.Stack(264, 290, Kit.Tappable(ChipButton, 264, 290, face), effect).Named("Chips");
        });
}
