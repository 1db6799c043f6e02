namespace Lunor.Driver;

// Staging for the offers that come and go with time.
public sealed partial class GameRun
{
    public PromotionPackInfo? Promotion => Manager<PromotionPackMgr>().ShowingPackInfo;

    /// <summary>Turns the rotation until a product is on sale, for one round at most.</summary>
    public void TurnPromotionsTo(string productId)
    {
        var steps = 2 * Service<PromotionPackService>().AllPackInfos.Count;
        while (steps-- > 0 && Promotion?.productId != productId)
            Manager<PromotionPackMgr>().Active();
        Wait(1);
    }

    /// <summary>Skips the pause before the double-member offer, and waits for its notice.</summary>
    public void OfferDoubleMembers()
    {
        var cycle = Manager<DoubleMemberMgr>().State;
        while (!cycle.IsWaiting)
            cycle.Tick();
        Wait(2);
    }

    public void OfferRoomPack(RoomType casino)
    {
        Build(casino);
        WaitForPopUp<RankPackView>();
    }

    public void OfferExtraCash()
    {
        WaitUntil(() => Service<AdExtraCashService>().Claim, what: "the extra-cash offer");
        Wait(1);
    }
}
