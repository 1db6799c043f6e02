/*
 * Registers one guide table for each of two tournament maps, built by the same method from a
 * machine's unit id and text line. Both tables hold the Rules unit under the same id, and the
 * machine's unit names Rules as its GuideEnd parameter, so it follows the rules.
 */
using static Lunor.Content.GuideScript;
using static Lunor.Features.HostPose;

namespace Lunor.Content;

/// <summary>The host's few words on a tournament map: the rules, once ever, and each map's machine, once each.</summary>
/// <remarks>A map needs a table of its own, since the resort's units ask for services that are not there.</remarks>
public sealed class TournamentTutorial : ITableSource
{
    public const int Rules = 101;
    public const int SlotMachine = 102;
    public const int LuckWheel = 103;

    /// <summary>
    /// Lines are offsets from here: machineLine 11 gives text 1186011.
    /// </summary>
    private const int FirstText = 1_186_000;

    public static readonly int[] UnitIds = [Rules, SlotMachine, LuckWheel];

    public void Register(TableRegistry tables)
    {
        tables.Add(Table(SlotMachine, machineLine: 11), "DungeonMap1");
        tables.Add(Table(LuckWheel, machineLine: 21), "DungeonMap2");
    }

    /// <summary>
    /// The machine's id must differ from Rules, because the second indexer entry would otherwise
    /// replace the first. Steps made by Glance carry no text and end after a delay, so they use up
    /// no line number.
    /// </summary>
    private static GameGuideDataTable Table(int machineUnit, int machineLine) =>
        new()
        {
            Values =
            {
                [Rules] = Unit(
                    Rules,
                    GuideRequirement.TournamentOpen,
                    Say(FirstText + 1, Welcome),
                    Say(FirstText + 2).Showing(InMenu(DungeonMilestoneMenu.DungeonMilestoneMenuButton, 780, 220)),
                    Say(FirstText + 3),
                    Glance(InMenu("Tasks", 1200, 280) with { HandRotation = GuideTarget.FromAbove })
                ),
                [machineUnit] = Unit(
                    machineUnit,
                    GuideRequirement.GuideEnd,
                    Rules,
                    Say(FirstText + machineLine, Cheer),
                    Glance(
                        InMenu(DungeonMainMenuView.GameButton, 290, 290) with
                        {
                            HandRotation = GuideTarget.FromAbove,
                        }
                    )
                ),
            },
        };

    /// <summary>
    /// Leaves the hand at rotation 0; callers override it for targets low on the screen.
    /// </summary>
    private static GuideTarget InMenu(string name, float width, float height) =>
        new($"{nameof(DungeonMainMenuView)}//{name}", width, height);
}
