namespace Lunor.Tournament;

/// <summary>A tournament map has no ranks: nothing is locked behind one, and chips pay their face value.</summary>
public sealed class DungeonRankService : RankService
{
    public override int Level => 100;
    public override int ChipBonuses => PlainChipBonus;

    public override void Init() { }
}
