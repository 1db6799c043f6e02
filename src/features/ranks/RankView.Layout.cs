namespace Lunor.Features;

public sealed partial class RankView
{
    private const float LadderHeight = 1020;

    public static Node Template() =>
        Kit.Window<RankView>(view =>
            [
                Kit.Blocker(),
                Kit.Frame(
                        Kit.Title(RankTexts.Ladder),
                        Kit.Scroll(
                                view._itemList = Kit.Column()
                                    .Spaced(0)
                                    .Aligned(Anchor.Top)
                                    .Shaped(list => list.MinSize = new(0, LadderHeight))
                            )
                            .Tall(LadderHeight)
                            .With(view._positioner = new Positioner())
                    )
                    .Wide(Theme.SheetWidth)
                    .Ribboned(Tone.Purple)
                    .Closable(),
            ]
        );
}
