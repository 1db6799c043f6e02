namespace Lunor.Rules;

/// <summary>The time away from the resort, which is paid in full once the tutorial has switched it on.</summary>
public sealed class OfflineService : AbsenceService<OfflineModel>
{
    public bool Active => Model.active;

    protected override ref ulong ClaimTime => ref Model.claimTime;
    protected override ref ulong SessionTime => ref Model.sessionTime;

    public void ActiveService()
    {
        Model.active = true;
        SaveModel(Model);
        FireEvent(ActiveServiceEventArgs.Create());
    }
}
