namespace Lunor.World;

/// <summary>A marker that stands over one room.</summary>
public interface IRoomMarker
{
    void Show(RoomData roomData);
}

/// <summary>Says that a room is ready for its next step, and wears an outline while the player can pay for it.</summary>
public abstract class HintHud(Renderer picture, float lineWidth) : Component, IRoomMarker
{
    private RoomData? _roomData;

    public void Show(RoomData roomData)
    {
        _roomData = roomData;
        RefreshOutline();
    }

    protected override void OnFirstStep()
    {
        RefreshOutline();
        this.Listen<GameResourceChangeEventArgs>(RefreshOutline);
    }

    private void RefreshOutline()
    {
        var affordable =
            _roomData is { } room
            && KelFrameworkEntry
                .RequireService<GameResourceService>()
                .IsEnough(room.GetUpgradeCostType(), room.GetUpgradeCost());
        picture.Materials[1].SetFloat(Material.LineWidth, affordable ? lineWidth : 0);
    }
}

/// <summary>Stands over an empty lot that can be built on.</summary>
public sealed class BuildingHintHud(Renderer picture) : HintHud(picture, LineWidth)
{
    public const float LineWidth = 0.12f;
}

/// <summary>Stands over a room that can go up a level.</summary>
public sealed class UpgradeHintHud(Renderer picture) : HintHud(picture, LineWidth)
{
    public const float LineWidth = 1.1f;
}
