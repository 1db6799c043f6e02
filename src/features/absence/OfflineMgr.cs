namespace Lunor.Features;

/// <summary>Settles what the resort earned while the game was closed or in the background.</summary>
public sealed class OfflineMgr : AbsenceMgr<OfflineService, OfflineModel>
{
    protected override bool MayShowDialogOnEntry(bool enter) => enter;

    protected override void _SettleOfflineProfit(bool enableView)
    {
        if (!Absence.Active)
        {
            Absence.ClaimOfflineReward();
            return;
        }

        var revenue = Absence.CalculationRevenue(GetService<RoomService>().ExpectRevenue);
        if (enableView && Absence.OfflineTime >= GameConst.OfflineTimeout)
            OfflineView.ShowView();
        else
            PayQuietly(ResourceItemType.Cash, revenue);
    }
}
