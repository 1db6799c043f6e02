namespace Lunor.Rules;

/// <summary>What the rules show the player. The interface kit answers.</summary>
public interface IPresentation
{
    /// <summary>Pops the granted items up in a row, then flies them into their counters.</summary>
    void ShowRewards(List<RewardItemViewData> rewards);

    /// <summary>Bursts a few icons of one granted item from a point of the screen into its counter.</summary>
    void ShowBlast(Vector3 from, RewardItemViewData reward, int icons);

    void Toast(string text);

    /// <summary>Tells that a mission is complete.</summary>
    void MissionComplete();

    /// <summary>Covers the screen while the store answers.</summary>
    void ShowProcessing();

    void CloseProcessing();
}

/// <summary>The windows of features that the rules open. The features answer.</summary>
public interface IFeatureWindows
{
    void OpenShop(string source, ShopProductCategory category);
}

/// <summary>What a price that cannot be paid offers the player. The features answer.</summary>
public interface IShortage
{
    /// <summary>Offers more gems.</summary>
    void Gems();

    /// <summary>Offers to fill the vault with cash.</summary>
    void Cash();
}

/// <summary>Whether the player has bought the end of adverts.</summary>
public interface INoAds
{
    bool IsNoAd { get; }
}

/// <summary>What the rules ask of the offers.</summary>
public interface IOfferRules
{
    /// <summary>The scene's no-ads service.</summary>
    INoAds NoAds { get; }

    /// <summary>A new resort opened: the growth fund pays what it owes.</summary>
    void CollectFundGems();
}

/// <summary>What the rules ask of the tournament.</summary>
public interface ITournamentRules
{
    /// <summary>The scene of the tournament that runs, if one does.</summary>
    string? RunningScene { get; }

    /// <summary>The reputation that this tournament map earns in a minute.</summary>
    long ReputationPerMinute { get; }

    /// <summary>The icon of a skill's cost, when this map has skills and the skill exists.</summary>
    string? SkillIcon(int skill);

    /// <summary>Grants a number of one skill's cost; nothing when the skill does not exist.</summary>
    RewardItemViewData[] GiveNamedSkill(RewardItemData item);

    /// <summary>Grants the cost of skills drawn at random.</summary>
    RewardItemViewData[] GiveRandomSkills(RewardItemData item);
}
