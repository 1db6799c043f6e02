namespace Lunor.Game;

/// <summary>Whether the player has rated the game, and until when the prompt rests.</summary>
public sealed class RatingPromptDataModel : DataModelBase
{
    public ulong popTime;
    public bool rate;
}

/// <summary>Decides whether the player may be asked for a rating.</summary>
public sealed class RatingPromptService : GameService
{
    public const int RANK_CONDITION = 2;

    private const ulong RestSeconds = 3 * 24 * 60 * 60;

    private RatingPromptDataModel _dataModel = null!;

    public bool IsRate => _dataModel.rate;
    public bool CanPop => !IsRate && _dataModel.popTime < TimeUtil.GetTimeStamp();

    public override void Init() => _dataModel = GetGlobalModel<RatingPromptDataModel>();

    public void Rate()
    {
        _dataModel.rate = true;
        SaveModel(_dataModel);
    }

    public void UpdatePopTime()
    {
        _dataModel.popTime = TimeUtil.GetTimeStamp() + RestSeconds;
        SaveModel(_dataModel);
    }
}
