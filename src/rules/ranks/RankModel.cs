namespace Lunor.Rules;

/// <summary>The saved rank and member count of one map.</summary>
public sealed class RankModel : DataModelBase
{
    public int level = 1;
    public int numberOfMember;
}
