namespace Lunor.World;

/// <summary>
/// Shows one unit in the world: as it is, lit up while the upgrade dialog has it selected, or as a ghost while it is
/// selected but not built. Only renderers that wear one of the three unit materials change their look.
/// </summary>
public sealed class RoomUnitCtrl(RoomMgr roomMgr, RoomCtrl roomCtrl, RoomUnitData roomUnitData) : Component
{
    private static readonly string[] UnitMaterials = ["Mat_Normal", "Mat_Preview", "Mat_Breath"];

    private readonly Node _modRoot = new("Mod");
    private List<Renderer> _renders = [];
    private string _curModPath = "";
    private bool _select;
    private bool _loading;

    private bool NeedsAnotherModel => !_loading && roomUnitData.GetMod() != _curModPath;

    public Task Init()
    {
        Node.AddChild(_modRoot);
        return LoadModel();
    }

    public void OnSelect(bool enable)
    {
        _select = enable;
        RefreshLook();
    }

    public void OnUpgrade()
    {
        ShowBurst();
        RefreshLook();
    }

    /// <summary>Follows a change of skin, with the burst.</summary>
    public Task SwitchMod()
    {
        if (NeedsAnotherModel)
            ShowBurst();
        return ResetMod();
    }

    public async Task ResetMod()
    {
        // The skin may be switched back while the other model loads.
        while (NeedsAnotherModel)
        {
            await LoadModel();
            roomCtrl.OnModReload(roomUnitData.ID);
        }
    }

    public TimelinePlayer? GetPlayableDirector(int index) => _modRoot.FindTimeline(index);

    private static bool IsUnitSurface(Renderer renderer) =>
        Array.Exists(UnitMaterials, name => renderer.SharedMaterial.Name.StartsWith(name, StringComparison.Ordinal));

    private async Task LoadModel()
    {
        _curModPath = roomUnitData.GetMod();
        _loading = true;
        var model = await roomMgr.LoadModel(_curModPath);
        _loading = false;
        model.ReplaceChildrenOf(_modRoot);
        _renders = _modRoot.GetAllInChildren<Renderer>();
        RefreshLook();
    }

    private void RefreshLook()
    {
        var isBuilt = roomUnitData.Level > 0;
        var look =
            !isBuilt ? roomMgr.UnitPreviewMat
            : _select ? roomMgr.UnitHighlightMat
            : roomMgr.UnitNormalMat;

        _modRoot.Active = isBuilt || _select;
        foreach (var renderer in _renders)
        {
            if (!IsUnitSurface(renderer))
                renderer.Node.Active = isBuilt;
            else if (look is not null)
                renderer.SharedMaterial = look;
        }
    }

    private void ShowBurst() =>
        KelFrameworkEntry
            .GetManager<HUDMgr>()
            .ShowLevelUpDisplay(roomUnitData.UnitInfo.upgradeEffectPos, roomUnitData.UnitInfo.upgradeEffectSize);
}
