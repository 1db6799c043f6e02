namespace Lunor.Rules;

/// <summary>The casino's rank on this map, the chip bonus that comes with it, and its registered members.</summary>
public class RankService : GameService
{
    /// <summary>The chip bonus at which a chip is worth one cash.</summary>
    public const int PlainChipBonus = 10_000;

    private RankDataTable _rankDataTable = new();
    private RankModel _rankModel = new();
    private int _chipBonuses = PlainChipBonus;

    public virtual int Level => _rankModel.level;
    public virtual int ChipBonuses => _chipBonuses;
    public int MaxLevel => _rankDataTable.Values.Length;
    public int NumberOfMember => _rankModel.numberOfMember;
    public bool IsLevelMax => _rankModel.level >= MaxLevel;

    public override void Init()
    {
        _rankModel = GetLocalModel<RankModel>();
        _rankDataTable = GetDataTable<RankDataTable>();
        TakeChipBonus();
    }

    public RankInfo? GetRankInfo(int level) => _rankDataTable.Values.ElementAtOrDefault(level - 1);

    /// <summary>Rises one rank. Paying for it is up to the caller.</summary>
    public void LevelUp()
    {
        if (IsLevelMax)
            return;

        _rankModel.level++;
        SaveModel(_rankModel);
        TakeChipBonus();
        FireEvent(RankUpgradeEventArgs.Create());
    }

    public void RegisterMember(int number)
    {
        _rankModel.numberOfMember = NumberUtil.SaturatingAdd(_rankModel.numberOfMember, Math.Abs((long)number));
        SaveModel(_rankModel);
        FireEvent(RegisterMemberChangeEventArgs.Create());
    }

    private void TakeChipBonus()
    {
        if (GetRankInfo(_rankModel.level) is { } rank)
            _chipBonuses = rank.chipBonuses;
        else
            GameLog.Error(
                "RankService : get rank info failed! level : {0}. data table : {1}",
                _rankModel.level,
                MaxLevel
            );
    }
}
