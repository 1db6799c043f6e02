/*
 * Registers a slot machine and a wheel for each Finish, under the addresses that AddressOf forms.
 * The template's factory builds a node from a Prop that Draw fills once, then Place sets it on its
 * arena's stage with a collider, and the controller is added. Looks are numbered from 1, so Draw
 * reads Finishes[look - 1].
 */
using static Lunor.Content.Palette;

namespace Lunor.Content;

/// <summary>The giant machine in the middle of each tournament map, in the looks that its upgrades bring.</summary>
public sealed class GrandMachines : IAssetSource
{
    private const double DaisHeight = 0.35;

    private static readonly Finish[] Finishes =
    [
        new(Red, Yellow, Red, Emblem.Cherry),
        new(Teal, Pink, Teal, Emblem.Diamond) { Trim = Silver },
        new(Gold, Plum, Gold, Emblem.Crown) { Trim = Cream },
    ];

    public static string AddressOf(DungeonType type, int look) =>
        $"Assets/Game/Prefabs/World/{type}Machine{look}.prefab";

    public void Register(Catalogue catalogue)
    {
        foreach (var look in Enumerable.Range(1, Finishes.Length))
        {
            Add<DungeonSlotsMachineCtrl>(DungeonType.Dungeon1, Machines.SlotMachine, scale: 2.3);
            Add<LuckWheelMachineCtrl>(DungeonType.Dungeon2, Machines.UprightWheel, scale: 1.9);

            void Add<TCtrl>(DungeonType type, Action<Prop, Finish> machine, double scale)
                where TCtrl : MachineCtrl, new()
            {
                // Lazy puts off the drawing until the first instance is wanted; later instances
                // build from the same Prop.
                var model = new Lazy<Prop>(() => Prop.Of(p => Draw(p, machine, look, scale)));
                catalogue.AddTemplate(
                    AddressOf(type, look),
                    () => Place(model.Value.Build("Machine"), type).Add<TCtrl>().Node
                );
            }
        }
    }

    private static void Draw(Prop p, Action<Prop, Finish> machine, int look, double scale)
    {
        var finish = Finishes[look - 1];
        p.Cylinder(default, 2.3, DaisHeight, finish.Body.Darker(), sides: 24);
        p.Ring((0, DaisHeight, 0), 2.25, 0.08, finish.Trim, sides: 24);
        // Bulb count and spacing change together, so the ring closes at any look: for look 2, 16
        // bulbs at 22.5 degrees make 360.
        for (var bulb = 0; bulb < 8 * look; bulb++)
            p.FairyLight(Xyz.Around(bulb * 45.0 / look, 2.05, DaisHeight + 0.05), Bulb, 0.1);

        // Each look adds 8% of the base scale: a slot machine goes 2.3, 2.484, 2.668.
        using (p.At((0, DaisHeight, 0), scale: scale * (1 + 0.08 * (look - 1))))
            machine(p, finish);

        foreach (var side in (int[])[-1, 1])
        {
            using var beside = p.At((side * 1.6, DaisHeight, 0.7), scale: 1.8);
            if (look == 1)
                p.Banknotes(default, bundles: 2, yaw: side * 20);
            else if (look == 2)
                p.Gem(default, 0.4, finish.Top);
            else
                p.Cup(default, 0.9, Gold);
        }
        p.Pool(default, 5, LampLight);
    }

    private static Node Place(Node machine, DungeonType type)
    {
        // Only X and Z of the arena's spot are used; the height is the stage's.
        var spot = Arenas.Of(type).MachineSpot;
        (machine.LocalPosition, machine.LocalRotation) = (spot.Position with { Y = Arenas.StageHeight }, spot.Rotation);
        machine.Add(new BoxCollider { Center = new(0, 3, 0), Size = new(4, 6, 3) });
        return machine;
    }
}
