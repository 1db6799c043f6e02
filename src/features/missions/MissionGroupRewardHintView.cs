/*
 * Fills the bubble with a cell for each reward line of the current mission group and shows it
 * until the next mouse press. Show rebuilds the cells only when the group id differs from the one
 * last shown.
 */
namespace Lunor.Features;

/// <summary>The bubble over the gift box that tells what finishing the rank's missions pays.</summary>
public sealed partial class MissionGroupRewardHintView : Component
{
    private readonly Template _itemPrefab = new(MissionGroupRewardItemView.Template);
    private RectNode rewardContent = null!;
    private int _groupId;

    protected override void OnStep()
    {
        // The press is read from the global input, so one on the bubble itself hides it too.
        if (Input.MousePressed)
            Node.Active = false;
    }

    public void Show(AssetBlock assetBlock)
    {
        var missions = KelFrameworkEntry.RequireService<MissionService>();
        if (_groupId != missions.GroupId)
        {
            _groupId = missions.GroupId;
            rewardContent.DestroyChildren();
            foreach (var line in missions.CurGroupInfo!.rewards)
                _itemPrefab.Instantiate(rewardContent).Get<MissionGroupRewardItemView>()!.Init(line, assetBlock);
        }
        Node.Active = true;
    }
}
