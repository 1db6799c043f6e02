/*
 * Builds the node tree of the resource bar: a first row with cash and gems, a second with
 * reputation, builders and power, and a hidden target low on the screen for other rewards. While
 * building, Template fills the view's fields, which the refresh methods of the class write to
 * later. Counters update themselves through the components attached to them, and reward pointers
 * mark where a reward of a given type should fly.
 */
namespace Lunor.Features;

public sealed partial class ResourceBarView
{
    /// <summary>
    /// The names double as the keys that OnButtonClickEvent switches on.
    /// </summary>
    public const string AddBuildingButton = "addBuilding_btn";
    public const string AddCapacityButton = "addCapacity_btn";
    public const string AddGemButton = "addGem_btn";
    public const string AddReputationButton = "addReputation_btn";

    /// <summary>The menu's rank badge stands to the left of the counters.</summary>
    private const float Left = 204;

    private const int VaultFullText = 1_020_502;

    /// <summary>The rows of counters; between them the cash counter's "full" tag hangs clear of both.</summary>
    private const float FirstRow = -34;
    private const float CounterHeight = 76;
    private const float TagHeight = 42;
    /// <summary>
    /// Works out as -34 - 76 - 42 - 4 = -156. That leaves 46 between the rows, 42 for the tag and 4
    /// to spare, so a taller counter or tag moves the second row by itself.
    /// </summary>
    private const float SecondRow = FirstRow - CounterHeight - TagHeight - 4;

    public static Node Template() =>
        Kit.Overlay<ResourceBarView>(view =>
        {
            // Made ahead of the counters because the same buttons are needed twice, in _shopNodes
            // and in the rows. The rows pick them by index: 0 cash, 1 gems, 2 reputation, 3
            // builders, so a change of order here must be repeated there.
            ButtonObject[] plus =
            [
                Kit.PlusButton(AddCapacityButton),
                Kit.PlusButton(AddGemButton),
                Kit.PlusButton(AddReputationButton),
                Kit.PlusButton(AddBuildingButton),
            ];
            // RefreshActiveNodes shows or hides these nodes with the shop, as the buttons lead
            // nowhere else.
            view._shopNodes = [.. plus.Select(button => button.Node)];
            return
            [
                Kit.Stack(
                        Viewport.Design.X,
                        Theme.TopBarHeight,
                        Kit.Row(
                                Cash(plus[0]),
                                Counter(ResourceItemType.Gem, "gem", 300, plus[1]).Receiving(RewardItemType.Gem)
                            )
                            .Spaced(14)
                            .At(Anchor.TopLeft, Left, FirstRow),
                        Kit.Row(
                                Counter(ResourceItemType.Reputation, "reputation", 330, plus[2])
                                    .Receiving(RewardItemType.Reputation)
                                    .Holding(Capsule("reputationTime_btn", RewardItemType.ReputationTime)),
                                Builders(view, plus[3]),
                                Kit.Meter(Kit.Icon("power"), view._powerText = Kit.Outlined(), 230)
                            )
                            .Spaced(12)
                            .At(Anchor.TopLeft, Left, SecondRow)
                    )
                    .At(Anchor.Top)
                    .With(new Docked()),
                view.DefaultTarget = Stockroom(),
            ];
        });

    /// <summary>
    /// The same text object goes to the meter, which places it, and to the component, which
    /// receives it together with the resource type.
    /// </summary>
    private static RectNode Counter(ResourceItemType type, string icon, float width, ButtonObject plus)
    {
        var number = Kit.Outlined(size: 44);
        return Kit.Meter(Kit.Icon(icon), number, width, plus)
            .Named($"{type}")
            .With(new ResourceItemNonProgressView(type, number));
    }

    /// <summary>The fill shows how full the vault is, and a red tag hangs below it once nothing more fits.</summary>
    private static RectNode Cash(ButtonObject plus)
    {
        var (number, fill) = (Kit.Outlined(size: 48), Kit.Fill());
        // Starts hidden and is handed to ResourceItemView as its full mark. The offset is -2 - 21
        // = -23, half the tag's height plus a gap of 2.
        var full = Kit.Tag(Tone.Red, Kit.Outlined(VaultFullText, 26))
            .Named("VaultFull")
            .Tall(TagHeight)
            .Astride(Anchor.Bottom, 0, -2 - TagHeight / 2)
            .Hidden();
        var meter = Kit.Meter(Kit.Icon("cash"), number, 430, plus).Named("Cash");
        meter.Holding(fill.Filling(new Edges(40, 8, 10, 11)), Capsule("cashTime_btn", RewardItemType.CashTime), full);
        // Done after Holding has made the fill a child of the meter. The low index keeps it
        // beneath later siblings, which it would otherwise cover.
        fill.Node.SiblingIndex = 1;
        return meter
            .With(new ResourceItemView(ResourceItemType.Cash, number, fill, fullMark: full))
            .Receiving(RewardItemType.Cash);
    }

    /// <summary>
    /// Stores the text, the bar's node and its fill in the view, since RefreshBuild writes the
    /// first two and RefreshBuildTime the third.
    /// </summary>
    private static RectNode Builders(ResourceBarView view, ButtonObject plus) =>
        Kit.Meter(Kit.Icon("builder"), view._buildingText = Kit.Outlined(), 274, plus)
            .Named("Builders")
            .Holding(
                view._buildProgressNode = Kit.Bar(view._buildProgress = Kit.Fill(Tone.Gold))
                    .Sized(200, 30)
                    .Astride(Anchor.Bottom, 14, -10)
            );

    /// <summary>A time capsule flies into the counter that it pays into.</summary>
    private static RectNode Capsule(string name, RewardItemType type) =>
        Kit.Stack(0, 0).Named(name).Astride(Anchor.Left, 42).With(new RewardPointer(type));

    /// <summary>What has no counter on the bar flies down into the dock, where the shop and the guests are.</summary>
    private static RectNode Stockroom()
    {
        // A node of no size, which serves purely as a destination and takes no room in the layout.
        var target = Kit.Stack(0, 0).Named("Stockroom").Astride(Anchor.Bottom, 0, 110);
        foreach (var type in Enum.GetValues<RewardItemType>())
        {
            // The last pattern is a range over the enum's numeric values, both ends included. A
            // type numbered between Reputation and ReputationTime therefore gets no pointer here
            // and needs a place of its own.
            if (
                type
                is not (
                    RewardItemType.Cash
                    or RewardItemType.Gem
                    or (>= RewardItemType.Reputation and <= RewardItemType.ReputationTime)
                )
            )
                target.Add(new RewardPointer(type));
        }
        return target;
    }
}
