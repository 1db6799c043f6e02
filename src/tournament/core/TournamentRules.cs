/*
 * Lets code outside the tournament ask about it and act on it through small interfaces. The
 * classes hold no state: their members look up the service or view they need and pass the request
 * on.
 */
namespace Lunor.Tournament;

/// <summary>Answers what the rules ask of the tournament.</summary>
public sealed class TournamentRules : ITournamentRules
{
    /// <summary>
    /// The scene of the current type, given during a break too, as the status is not looked at.
    /// </summary>
    public string? RunningScene =>
        KelFrameworkEntry.RequireService<DungeonService>().GetCurDungeonTypeInfo()?.sceneName;

    public long ReputationPerMinute => KelFrameworkEntry.RequireService<DungeonExpService>().GetRevenuePerMin();

    /// <summary>
    /// Null when the skill service is absent or does not know the skill.
    /// </summary>
    public string? SkillIcon(int skill) =>
        KelFrameworkEntry.GetService<DungeonSkillService>()?.GetSkillData(skill)?.Info.costIcon;

    public RewardItemViewData[] GiveNamedSkill(RewardItemData item)
    {
        var skills = KelFrameworkEntry.RequireService<DungeonSkillService>();
        // An unknown skill adds nothing, and the empty result leaves nothing to show.
        if (skills.GetSkillData(item.userData1) is null)
            return [];
        skills.AddTourSkillCostCount(item.userData1, (int)item.number);
        return [new(item.itemType, item.smallIcon, item.number)];
    }

    public RewardItemViewData[] GiveRandomSkills(RewardItemData item)
    {
        var skills = KelFrameworkEntry.RequireService<DungeonSkillService>();
        var drawn = skills.RandomSkillCostCount((int)item.number) ?? [];
        // One entry of 1 for each draw, so three draws show as three items.
        return
        [
            .. drawn.Select(id => new RewardItemViewData(item.itemType, skills.GetSkillData(id)!.Info.costIcon, 1)),
        ];
    }
}

/// <summary>Where the tournament's menu ends at the top.</summary>
public sealed class TournamentHead : ITournamentHead
{
    public float Bottom => DungeonMainMenuView.HeadBottom;
}

/// <summary>Answers what the features ask of the tournament.</summary>
public sealed class TournamentParts : ITournamentParts
{
    /// <summary>
    /// Means unlocked, so it is true during a break, unlike DungeonService.IsOpen.
    /// </summary>
    public bool IsOpen => KelFrameworkEntry.RequireService<DungeonService>().Status != DungeonStatus.Locked;

    public bool HasEntered =>
        KelFrameworkEntry.RequireService<DungeonService>() is { StartCount: > 0, Status: DungeonStatus.InProgress };

    public void Open() => KelFrameworkEntry.RequireService<DungeonService>().ActiveService();

    public void ShowPlayer(int npcId, RoomType roomType, bool onlyOne) =>
        DungeonNpcDetailView.ShowView(npcId, roomType, onlyOne);

    public INodeHolder ResourceTab() => ShopDungeonResourcePackTabView.Create();
}
