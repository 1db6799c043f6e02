namespace Lunor.Features;

/// <summary>Whom the detail window shows first, and whom else it leafs through.</summary>
public sealed class NpcDetailArgs : UIArgs<NpcDetailArgs>
{
    public int npcId;
    public RoomType roomType;
    public bool onlyOne;
}

/// <summary>The detail window of the main map's customers.</summary>
public sealed class NpcDetailView : CustomerPager
{
    public static Node Template() => TemplateOf<NpcDetailView, NpcDetailItemView>();

    public static void ShowView(int npcId, RoomType roomType, bool onlyOne) =>
        UIModule.ShowDialog<NpcDetailView>(
            NpcDetailArgs.Create(args => (args.npcId, args.roomType, args.onlyOne) = (npcId, roomType, onlyOne))
        );

    protected override void OnShow()
    {
        var args = GetUserData<NpcDetailArgs>()!;
        Begin(args.npcId, args.roomType, args.onlyOne);
    }
}

/// <summary>A page of the main map's detail window.</summary>
public sealed class NpcDetailItemView : CustomerPage
{
    protected override ResourceItemType Reputation => ResourceItemType.Reputation;
    protected override string ReputationIcon => "reputation";

    protected override void OpenStarUpgrade() => NpcUpgradeStarView.ShowView(Data.Id);

    protected override void OnReputationLack()
    {
        if (new ReputationGap(Data).BeyondCapsules > 0)
            ReputationLackGemView.ShowView(Data.Id);
        else
            ReputationLackView.ShowView(Data.Id);
    }
}
