/*
 * Shows a rank's chip bonus and a picture per reward category, rebuilding the pictures on each
 * call of Active.
 */
namespace Lunor.Features;

/// <summary>What a rank brought, in short: its chip bonus and one picture for each kind of news.</summary>
public sealed partial class RankUnlockItemContent : Component
{
    private readonly Template _itemPrefab = new(UnlockIcon);
    private ShrinkText _chipBonus = null!;
    private ShrinkText _chipBonusDesc = null!;
    private RectNode _itemRoot = null!;

    public void Active(RankInfo rankInfo, AssetBlock assetBlock)
    {
        Node.Active = true;
        RankDisplay.ShowChipBonus(rankInfo, _chipBonus, _chipBonusDesc);
        // Ladder rows are refreshed more than once, and without this the old pictures would stay
        // beside the new ones.
        _itemRoot.DestroyChildren();
        // The first reward of a category supplies its picture: categories 1, 1, 2 give two
        // pictures, from the first and third rewards.
        foreach (var reward in rankInfo.rewards.DistinctBy(reward => reward.category))
        {
            var icon = _itemPrefab.Instantiate(_itemRoot);
            icon.Get<Image>()!.Sprite = assetBlock.LoadAsset<Sprite>(reward.preview);
            icon.Children[0].Get<Image>()!.Sprite = RankDisplay.CategoryIcon(reward, assetBlock);
        }
    }

    public void UnActive()
    {
        _itemRoot.DestroyChildren();
        Node.Active = false;
    }
}
