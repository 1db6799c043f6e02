namespace Lunor.Features;

/// <summary>The marketing slots that are proposed for a contest.</summary>
public sealed class NpcRecommendViewData : UIArgs<NpcRecommendViewData>
{
    public int[]? npcList;
    public int mediaId;
}

/// <summary>Proposes to invite the fans of the media whose contest has just been entered.</summary>
public sealed class NpcRecommendView : RecommendationView
{
    private NpcRecommendViewData Proposal => GetUserData<NpcRecommendViewData>()!;

    public static Node Template() =>
        TemplateOf<NpcRecommendView>(MediaTexts.InviteTitle, MediaTexts.InvitePitch, MediaTexts.Invite);

    /// <summary>Opens only if there is a fan to propose.</summary>
    public static void Show(int media)
    {
        var slots = Customers.RecommendMediaNpcs(media);
        if (FansIn(slots, media).Any())
            UIModule.ShowDialog<NpcRecommendView>(
                NpcRecommendViewData.Create(data => (data.npcList, data.mediaId) = (slots, media))
            );
    }

    protected override void OnShow()
    {
        foreach (var fan in FansIn(Proposal.npcList!, Proposal.mediaId))
            AddCard(fan, Proposal.mediaId).ShowTag();
    }

    protected override void Accept()
    {
        Customers.AcceptRecommendMediaNpcs(Proposal.npcList!);
        ToastMessageView.ShowView(Loc.Text(MediaTexts.FansInvited));
    }

    private static IEnumerable<NpcData> FansIn(int[] slots, int media) =>
        CustomersIn(slots).Where(customer => customer.IsMediaPrefered(media));
}
