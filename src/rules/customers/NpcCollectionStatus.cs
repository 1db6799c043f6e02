namespace Lunor.Rules;

/// <summary>A customer is locked, then can be won, then belongs to the collection.</summary>
public enum NpcCollectionStatus
{
    Lock = 0,
    UnCollect = 1,
    Normal = 2,
}
