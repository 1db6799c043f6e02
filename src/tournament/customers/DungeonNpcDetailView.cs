namespace Lunor.Tournament;

/// <summary>Whom the tournament's detail window shows first, and whom else it leafs through.</summary>
public sealed class DungeonNpcDetailArgs : UIArgs<DungeonNpcDetailArgs>
{
    public int npcId;
    public RoomType roomType;
    public bool onlyOne;
}

/// <summary>The detail window of a tournament's players.</summary>
public sealed class DungeonNpcDetailView : CustomerPager
{
    public static Node Template() => TemplateOf<DungeonNpcDetailView, DungeonNpcDetailItemView>();

    public static void ShowView(int npcId, RoomType roomType, bool onlyOne) =>
        UIModule.ShowDialog<DungeonNpcDetailView>(
            DungeonNpcDetailArgs.Create(args => (args.npcId, args.roomType, args.onlyOne) = (npcId, roomType, onlyOne))
        );

    protected override void OnShow()
    {
        var args = GetUserData<DungeonNpcDetailArgs>()!;
        Begin(args.npcId, args.roomType, args.onlyOne);
    }
}

/// <summary>A page of that window. What a level lacks is sold in the shop.</summary>
public sealed class DungeonNpcDetailItemView : CustomerPage
{
    protected override ResourceItemType Reputation => ResourceItemType.DungeonReputation;
    protected override string ReputationIcon => "tour_reputation";

    protected override void OpenStarUpgrade() => DungeonNpcUpgradeStarView.ShowView(Data.Id);

    protected override void OnReputationLack() => ShopView.ShowView("missing_res", ShopProductCategory.Resource);
}
