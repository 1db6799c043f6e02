/*
 * Stages the customer collection, the details of one customer, the fragment exchange and the
 * dialogs for what the player lacks. The helpers build on each other: OpenCollection fills the
 * wallet and opens the list, OpenDetail goes on to one customer, and AskTooMuch goes on to the
 * improve button. Gifts and customers are set up before the view that shows them is opened. Some
 * dialogs are instead shown directly, without a walk through the menus.
 */
namespace Lunor.Playtest;

/// <summary>The customer collection and the dialogs around it.</summary>
public sealed class CustomerShots : IShotSource
{
    /// <summary>
    /// The customer's id, which also forms the name of the list item that OpenDetail clicks:
    /// NpcItemView1.
    /// </summary>
    private const int Guest = 1;

    public void AddTo(Gallery gallery)
    {
        gallery.Window<NpcCollectionView>(game => OpenCollection(game));
        gallery.Game("NpcCollectionView-early", game => OpenCollection(game), Saves.AfterTutorial);
        gallery.Window<NpcUnCollectedView>(game => OpenFirst(game, NpcCollectionStatus.UnCollect), Saves.AfterTutorial);
        gallery.Game("NpcUnCollectedView-locked", game => OpenFirst(game, NpcCollectionStatus.Lock));
        gallery.Window<NpcDetailView>(game => OpenDetail(game));
        gallery.Game("NpcDetailView-tip", game => OpenDetail(game).Click<NpcDetailView>("Property1"));
        gallery.Game("NpcDetailView-top", OpenTopGuest, Saves.LastResort);
        gallery.Window<NpcUpgradeStarView>(game =>
            OpenDetail(game).Click<NpcDetailView>(CustomerPage.UpgradeStarButton)
        );
        gallery.Window<CustomerExchangeView>(OpenExchange);
        gallery.Game("CustomerExchangeView-empty", OpenEmptyExchange);
        gallery.Window<CustomerFragmentLackView>(_ => CustomerFragmentLackView.ShowView(rare: 1, Guest));
        gallery.Window<NpcCardLackView>(game =>
        {
            game.Give(ResourceItemType.Gem, 2_000);
            NpcCardLackView.ShowView(Guest);
        });
        // The guest and level are the same in both shots, and the amount of ReputationTime decides
        // which dialog answers the click: with 0 it is ReputationLackGemView, with 9,999 it is
        // ReputationLackView.
        gallery.Window<ReputationLackGemView>(game => AskTooMuch(game, capsules: 0));
        gallery.Window<ReputationLackView>(game => AskTooMuch(game, capsules: 9_999));
    }

    private static GameRun OpenCollection(GameRun game)
    {
        game.Give(ResourceItemType.Reputation, 1_240);
        game.Give(ResourceItemType.RareCustomerFragment, 12);
        game.ClosePopUps();
        game.Click<MainMenuView>(MainMenuView.EmployeeButton);
        return game;
    }

    private static GameRun OpenDetail(GameRun game)
    {
        // The count is raised before the list opens, so that clicking the item leads to the detail
        // view.
        game.Customers.AddNpcCount(Guest, 5);
        OpenCollection(game).Click<NpcCollectionView>($"NpcItemView{Guest}");
        return game;
    }

    /// <summary>
    /// First throws when no customer has the status, so the save must hold one: AfterTutorial for
    /// UnCollect, the default save for Lock.
    /// </summary>
    private static void OpenFirst(GameRun game, NpcCollectionStatus status) =>
        NpcUnCollectedView.ShowView(game.Customers.AllNpc.First(npc => npc.GetStatus() == status).Id);

    private static void OpenTopGuest(GameRun game)
    {
        // Takes the last customer in the list and collects it at its own maximum, so the shot
        // follows when customers or levels are added.
        var guest = game.Customers.AllNpc[^1];
        game.Collect(guest.Id, guest.TotalMaxLevel());
        game.Give(ResourceItemType.Reputation, 987_654_321);
        game.ClosePopUps();
        NpcDetailView.ShowView(guest.Id, guest.PreferredCasino, onlyOne: false);
        game.Click<NpcDetailView>(NpcPreferItem.LikeButton);
    }

    private static void OpenExchange(GameRun game)
    {
        OpenCollection(game).Click<NpcCollectionView>(NpcCollectionView.RareExchangeButton);
        // The wheel is turned over the picker itself, which can be found only once the exchange is
        // open.
        game.TurnWheel(game.PointOf(game.Find<CustomerExchangeView>("Picker")!), -1);
    }

    private static void OpenEmptyExchange(GameRun game)
    {
        // Clearing modelInfo for the customers with rare 1 has to come before the exchange opens,
        // so that it finds none of them to offer.
        foreach (var epic in game.Customers.AllNpc.Where(npc => npc.info.rare == 1))
            epic.modelInfo = null;
        OpenCollection(game).Click<NpcCollectionView>(NpcCollectionView.EpicExchangeButton);
    }

    private static void AskTooMuch(GameRun game, int capsules)
    {
        // The level is set before OpenDetail, which adds copies of the same guest and then shows
        // it.
        game.Collect(Guest, level: 35);
        game.Give(ResourceItemType.ReputationTime, capsules);
        OpenDetail(game).Click<NpcDetailView>(CustomerPage.ImproveButton);
    }
}
