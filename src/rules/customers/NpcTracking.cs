/*
 * Builds one CustomerTrackData for each gain or expense and passes it to Report, which sends it
 * and then a shorter record with the customer's id and the kind of action. NpcData calls it after
 * a level or star has been added, and the draws and gifts call it for copies won.
 */
namespace Lunor.Rules;

/// <summary>Reports to analytics what happened to a customer's cards, and then to the customer.</summary>
internal static class NpcTracking
{
    private const int ObtainAction = 0;
    private const int LevelUpAction = 1;
    private const int StarUpAction = 2;

    public static void LevelledUp(int npcId, int cost) => Report(Spent(npcId, "target_lvup", cost), LevelUpAction);

    public static void Starred(int npcId, int copies) => Report(Spent(npcId, "add_star", copies), StarUpAction);

    /// <summary>
    /// The quantity is fixed at 1, so a caller that wants each copy counted calls this once per
    /// copy, as GachaNpc does.
    /// </summary>
    public static void Obtained(
        int npcId,
        string source,
        string shopDescription = "",
        string adPage = "",
        string chestId = "",
        string gachaId = ""
    ) =>
        Report(
            new CustomerTrackData
            {
                eventSource = source,
                shopDescription = shopDescription,
                quantity = 1,
                npcId = npcId,
                adPage = adPage,
                chestId = chestId,
                gachaId = gachaId,
            },
            ObtainAction
        );

    /// <summary>
    /// For a level the quantity is the upgrade cost, for a star the spare copies used up.
    /// </summary>
    private static CustomerTrackData Spent(int npcId, string source, int quantity) =>
        new()
        {
            consume = true,
            eventSource = source,
            quantity = quantity,
            npcId = npcId,
        };

    private static void Report(CustomerTrackData cards, int actionType)
    {
        GameTrackUtil.CustomerTrack(cards);
        GameTrackUtil.NpcActionTrack(new NpcActionTrackData { npcId = cards.npcId, actionType = actionType });
    }
}
