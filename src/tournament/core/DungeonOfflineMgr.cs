/*
 * Turns the tournament's expected income into pay for the time away, showing it in a dialog after
 * a long absence and otherwise paying it without one.
 */
namespace Lunor.Tournament;

/// <summary>Settles what a tournament map earned while the player was elsewhere.</summary>
public sealed class DungeonOfflineMgr : AbsenceMgr<DungeonOfflineService, DungeonOfflineModel>
{
    protected override bool MayShowDialogOnEntry(bool enter) =>
        KelFrameworkEntry.Blackboard.GetBoolValue(GameConst.TOURMAP_ENTER);

    protected override void _SettleOfflineProfit(bool enableView)
    {
        var income = GetService<RoomService>().ExpectRevenue;
        var revenue = Absence.CalculationRevenue(income);
        // An absence of exactly OfflineTimeout already gets the dialog, which is given cash and
        // prestige; the quiet path pays cash alone.
        if (enableView && Absence.OfflineTime >= GameConst.OfflineTimeout)
            DungeonOfflineView.ShowView(
                Absence.CalculationCashRevenue(income),
                Absence.CalculationPrestigeRevenue(GetService<DungeonExpService>().ExpectRevenue)
            );
        else
            PayQuietly(ResourceItemType.DungeonCash, revenue);
    }
}
