namespace Lunor.Offers;

/// <summary>What is in the gem bank, and how often it was emptied.</summary>
public sealed class GemBankModel : DataModelBase
{
    public int current;
    public int claim;
    public bool active;
}

/// <summary>A piggy bank that missions drop gems into. It is emptied once for free, and after that for money.</summary>
public sealed class GemBankService : GameService
{
    private const int _FREE_GEM_TARGET = 20;
    private const int _FREE_GEM_LIMIT = 25;
    private const int _PURCHASE_GEM_TARGET = 160;
    private const int _PURCHASE_GEM_LIMIT = 180;

    private GemBankModel _model = null!;

    public bool IsActive => _model.active;
    public int CurGem => _model.current;
    public bool IsFree => _model.claim == 0;

    /// <summary>From this many gems the bank can be emptied.</summary>
    public int GemTarget => IsFree ? _FREE_GEM_TARGET : _PURCHASE_GEM_TARGET;
    public int GemLimit => IsFree ? _FREE_GEM_LIMIT : _PURCHASE_GEM_LIMIT;
    public bool IsTarget => IsActive && CurGem >= GemTarget;

    public override void Init() => _model = GetGlobalModel<GemBankModel>();

    /// <summary>Unlocks the bank.</summary>
    public void Active()
    {
        if (IsActive)
            return;

        _model.active = true;
        SaveModel(_model);
        FireEvent(GemBankActiveEventArgs.Create());
    }

    /// <summary>Gems beyond the limit are lost.</summary>
    public void GainGem(int num)
    {
        if (!IsActive || CurGem >= GemLimit)
            return;

        _model.current = Math.Min(NumberUtil.SaturatingAdd(CurGem, num), GemLimit);
        SaveModel(_model);
        FireEvent(GemBankChangeEventArgs.Create(num));
    }

    public void ClaimGem()
    {
        _model.current = 0;
        _model.claim++;
        SaveModel(_model);
        FireEvent(GemBankChangeEventArgs.Create(0));
    }
}
