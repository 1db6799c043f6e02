namespace Lunor.Offers;

/// <summary>Whether the double-member offer is unlocked.</summary>
public sealed class DoubleMemberModel : DataModelBase
{
    public bool active;
}

/// <summary>Keeps the one thing about the double-member offer that is saved: its unlock.</summary>
public sealed class DoubleMemberService : GameService
{
    private DoubleMemberModel _doubleMemberModel = null!;

    public bool IsActive => _doubleMemberModel.active;

    public override void Init() => _doubleMemberModel = GetGlobalModel<DoubleMemberModel>();

    public void Activate()
    {
        _doubleMemberModel.active = true;
        SaveModel(_doubleMemberModel);
        FireEvent(ActiveServiceEventArgs.Create());
    }
}
