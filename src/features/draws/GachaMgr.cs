/*
 * Turns a draw's table row into customers, reputation and material, and queues the window that
 * presents them. GachaNpc supplies the customers, the wallet takes the other two amounts under one
 * tracking record, and the filled arguments then go to the dialog queue.
 */
namespace Lunor.Features;

/// <summary>Runs customer draws. Everything is granted first, so skipping the presentation loses nothing.</summary>
public sealed class GachaMgr : GameManager
{
    public void Gacha(int gachaId, string source, string trackChest, string adPage, int chestId)
    {
        // An unknown id ends the call before anything is spawned, granted or queued.
        if (GetService<GachaService>().GetGachaInfo(gachaId) is not { } draw)
            return;

        var result = ReferencePool.Spawn<GachaViewArgs>();
        result.npcs = GetService<NpcCollectionService>().GachaNpc(draw, source, adPage, trackChest);
        // With an ExpectReputation of 50 and a reputationOfPeriod of 3, the draw gives 150.
        result.reputation = GetService<RoomService>().ExpectReputation * draw.reputationOfPeriod;
        result.customerMaterial = draw.customerMaterial;
        result.gachaMachine = draw.gachaMachine;
        result.costKey = draw.costKeyType;
        result.chestId = chestId;
        result.gachaId = gachaId;

        var wallet = GetService<GameResourceService>();
        var track = new ResourceTrackData
        {
            resSource = source,
            chestId = trackChest,
            gachaId = $"{gachaId}",
        };
        wallet.EarnResource(ResourceItemType.Reputation, result.reputation, track);
        wallet.EarnResource(ResourceItemType.CustomerMaterial, result.customerMaterial, track);

        GetManager<NonModalAutoPopDialogMgr>()
            .PushDialog(GachaView.ShowView, NonModalAutoPopDialogMgr.GACHA_PRIORITY, result);
    }
}
