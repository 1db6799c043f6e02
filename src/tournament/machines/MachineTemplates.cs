/*
 * Registers the two machine windows and, for each look, a slot machine and a wheel template under
 * the path that LayoutOf builds.
 */
namespace Lunor.Tournament;

public sealed class MachineTemplates : ITemplateSource
{
    /// <summary>The colour of each machine level's cabinet, from the first on.</summary>
    public static readonly IReadOnlyList<Tone> Looks = [Tone.Red, Tone.Teal, Tone.Gold];

    /// <summary>
    /// Dungeon2 with level 3 gives a file name of Dungeon2Machine3.prefab; a request has to match
    /// this path exactly.
    /// </summary>
    public static string LayoutOf(DungeonType type, int machineLevel) =>
        $"Assets/Game/Prefabs/UI/Dungeon/{type}Machine{machineLevel}.prefab";

    public void Register(TemplateRegistry templates)
    {
        templates.Window<DungeonSlotsView>(DungeonSlotsView.Template);
        templates.Window<LuckWheelView>(LuckWheelView.Template);
        foreach (var (index, tone) in Looks.Index())
        {
            // Looks counts from 0 and machine levels from 1, hence index + 1.
            templates.Add(LayoutOf(DungeonType.Dungeon1, index + 1), () => DungeonSlotsMachine.Template(tone));
            templates.Add(LayoutOf(DungeonType.Dungeon2, index + 1), () => LuckWheelMachineView.Template(tone));
        }
    }
}
