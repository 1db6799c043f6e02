namespace Lunor.Rules;

/// <summary>Sums bonuses by kind. Every scene starts with none; their sources set them again.</summary>
public sealed class BuffService : GameService
{
    private BuffModel _buffModel = null!;

    public override void Init()
    {
        _buffModel = GetGlobalModel<BuffModel>();
        _buffModel.buffs = [];
    }

    /// <summary>Replaces the bonus of a source; a value of 0 switches it off.</summary>
    public void UpdateBuff(string buffSource, int buffType, int value)
    {
        var buff = Array.Find(_buffModel.buffs, buff => buff.buffSource == buffSource);
        if (buff is null)
        {
            buff = new() { buffSource = buffSource };
            _buffModel.buffs = [.. _buffModel.buffs, buff];
        }

        (buff.buffType, buff.buffValue) = (buffType, value);
        SaveModel(_buffModel);
    }

    public void UpdateBuff(string buffSource, BuffType buffType, int value) =>
        UpdateBuff(buffSource, (int)buffType, value);

    public int GetBuffValue(BuffType buffType)
    {
        var sum = 0;
        foreach (var buff in _buffModel.buffs)
            if (buff.buffType == (int)buffType)
                sum += buff.buffValue;
        return sum;
    }

    public float GetBuffAddRatio(BuffType buffType) => 1 + GetBuffValue(buffType) / 100f;

    public float GetBuffReduceRatio(BuffType buffType) => 1 - GetBuffValue(buffType) / 100f;
}
