namespace Lunor.Rules;

/// <summary>The copies of one customer that a draw or a grant gave, and whether they were the first.</summary>
public record struct GachaNpcResult(int npcId, int count, bool isNew);
