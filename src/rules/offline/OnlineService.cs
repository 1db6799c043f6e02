namespace Lunor.Rules;

/// <summary>The saved play time.</summary>
public sealed class OnlineModel : DataModelBase
{
    public int onlineDuration;
}

/// <summary>Keeps the seconds that the player has spent in the game, across launches.</summary>
public sealed class OnlineService : GameService
{
    private OnlineModel _onlineModel = new();

    public int OnlineDuration => _onlineModel.onlineDuration;

    public override void Init() => _onlineModel = GetGlobalModel<OnlineModel>();

    public void IncreaseDuration()
    {
        _onlineModel.onlineDuration++;
        SaveModel(_onlineModel);
    }
}
