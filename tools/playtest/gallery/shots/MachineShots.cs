/*
 * Registers pictures of the two tournament machines: their windows, a win on each, the public
 * reward list, and the bare machine models in each look. Open enters the tournament and clicks
 * through to the machine, and Spin builds on it by pressing two machine buttons and asking for the
 * reward window. The models skip play altogether and are built straight from their templates.
 */
namespace Lunor.Playtest;

public sealed class MachineShots : IShotSource
{
    public void AddTo(Gallery gallery)
    {
        gallery.Window<DungeonSlotsView>(game => Open(game, DungeonType.Dungeon1), Saves.TournamentOpen, seconds: 2);
        gallery.Window<LuckWheelView>(game => Open(game, DungeonType.Dungeon2), Saves.TournamentOpen);
        gallery.Game(
            "DungeonSlotsView-won",
            game => Spin(game, DungeonType.Dungeon1),
            Saves.TournamentOpen,
            seconds: 3
        );
        gallery.Game("LuckWheelView-won", game => Spin(game, DungeonType.Dungeon2), Saves.TournamentOpen, seconds: 3);
        gallery.Window<DungeonRewardPublicView>(
            game =>
            {
                Open(game, DungeonType.Dungeon1);
                game.Click(MachineLayout.DetailButton);
            },
            Saves.TournamentOpen
        );

        // Looks are numbered from 1, not 0. With three looks, the two types would give six models,
        // machine-Dungeon1-1 to machine-Dungeon2-3.
        foreach (var type in (DungeonType[])[DungeonType.Dungeon1, DungeonType.Dungeon2])
        foreach (var look in Enumerable.Range(1, MachineTemplates.Looks.Count))
            gallery.Model(
                $"machine-{type}-{look}",
                () => App.Catalogue.Load<Template>(GrandMachines.AddressOf(type, look))!.Build()
            );
    }

    private static void Open(GameRun game, DungeonType type)
    {
        game.EnterTournament(type);
        // Spin comes through here too, so the untouched and the won pictures start from the same
        // gift of 40 coins.
        game.Give(ResourceItemType.DungeonGameCoin, 40);
        game.Click<DungeonMainMenuView>(DungeonMainMenuView.GameButton);
    }

    private static void Spin(GameRun game, DungeonType type)
    {
        Open(game, type);
        game.Click(MachineLayout.Spin3Button);
        game.Click(MachineLayout.TurnButton);
        // The returned window is dropped; the call ties the end of the setup to the reward window
        // instead of to the click.
        game.Window<RewardStandardView>();
    }
}
