namespace Lunor.Ui;

/// <summary>A cell of the reward grid, which pops, waits and removes itself.</summary>
public sealed class GridRewardItem : PoppingReward
{
    private const float StaySeconds = 1.5f;

    public void SetRewardData(ResourceItemType type, long number, AssetBlock assetBlock)
    {
        var preview = GameResourceItem.GetResourcePreview(type, number);
        var life = Pop(assetBlock.LoadAsset<Sprite>(preview.icon), preview.number);
        Shrink(life, StaySeconds);
        life.OnComplete(Node.Destroy);
    }
}
