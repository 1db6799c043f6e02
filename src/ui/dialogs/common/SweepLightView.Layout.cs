/*
 * Builds the sweep's stage from a tilted band of light and two named effects, each with its own
 * sound. All of it starts unseen: the band has an alpha of 0 and the effects are hidden.
 */
namespace Lunor.Ui;

public sealed partial class SweepLightView
{
    public static Node Template() =>
        Kit.Overlay<SweepLightView>(view =>
        {
            view._line = Kit.Picture(2600, 900).Backed("glow").Tinted(Theme.Price.WithAlpha(0)).Tilted(30);
            (view._line.KeepAspect, view._line.Additive) = (false, true);
            view._effects =
            [
                new("Common", Kit.Sparkles(520).Hidden(), Sounds.Load(Sounds.Magic)),
                new("Rare", Kit.Confetti().Hidden(), Sounds.Load(Sounds.Fanfare)),
            ];
            // The band comes first in the layer and the effects after it, all under one stage node
            // with its own canvas.
            return
            [
                view._stage = Kit.Layer([view._line, .. view._effects.Select(info => info.effect)]).With(new Canvas()),
            ];
        });
}
