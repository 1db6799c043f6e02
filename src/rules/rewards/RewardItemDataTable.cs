namespace Lunor.Rules;

/// <summary>Names and icons of the kinds of reward.</summary>
public sealed class RewardItemDataTable : IDataTable<RewardItemInfo>
{
    [PrimaryKey("id")]
    public Dictionary<int, RewardItemInfo> infos = [];

    public RewardItemInfo? GetInfo(int id) => infos.GetValueOrDefault(id);
}

/// <summary>How one kind of reward is presented.</summary>
public sealed class RewardItemInfo
{
    public int id;
    public int name;
    public int desc;
    public string smallIcon = "";
    public string middleIcon = "";
    public string bubbleExtra = "";
}
