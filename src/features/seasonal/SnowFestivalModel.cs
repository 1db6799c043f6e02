namespace Lunor.Features;

/// <summary>The saved snow festival.</summary>
public sealed class SnowFestivalModel : DataModelBase
{
    public int[] claimedIds = [];
    public int goldKey;

    /// <summary>The id of the first reward on the path that has not been taken.</summary>
    public int toBeClaim = 1;
    public bool isPass;
    public bool showNotice;
    public bool showStartToast;

    public bool HasReward(int id) => claimedIds.Contains(id);

    public void ClaimReward(int id)
    {
        if (!HasReward(id))
            claimedIds = [.. claimedIds, id];
    }
}
