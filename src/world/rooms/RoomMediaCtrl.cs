namespace Lunor.World;

/// <summary>Sits on the model of the running media contest and shows each vote over it.</summary>
public sealed class RoomMediaCtrl : Component
{
    private const float TagSeconds = 0.5f;

    public void ShowHud() =>
        KelFrameworkEntry
            .GetManager<HUDMgr>()
            .ShowOnce(HUDType.Tag, TagDisplay.Content(GameConst.TagLikeRateAdd, "+1"), Node.Position, TagSeconds);
}
