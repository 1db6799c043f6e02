namespace Lunor.Features;

/// <summary>One thing that a new rank brings, in the rank-up presentation.</summary>
public sealed partial class RankRewardItemView : Widget
{
    private const float _MAX_WIDTH = 180;

    private Image _bg = null!;
    private Image _icon = null!;
    private Image _category = null!;
    private ShrinkText _name = null!;

    public void RefreshItem(RankReward rankReward, AssetBlock assetBlock)
    {
        _icon.Sprite = assetBlock.LoadAsset<Sprite>(rankReward.icon);
        _icon.SizeToSprite();
        var size = _icon.RectNode.Size * Math.Min(1, _MAX_WIDTH / _icon.RectNode.Width);
        _icon.RectNode.Size = _bg.RectNode.Size = size;
        // As wide as its name at least, so that the names of a row never run into each other.
        RectNode.Size = size with
        {
            X = _MAX_WIDTH,
        };
        _category.RectNode.X = CategoryX - (_MAX_WIDTH - size.X) / 2;

        _bg.Node.Active = rankReward.bg != "";
        _bg.Sprite = assetBlock.LoadAsset<Sprite>(rankReward.bg);
        _category.Sprite = RankDisplay.CategoryIcon(rankReward, assetBlock);
        _name.Text = Loc.Text(rankReward.name);
    }

    public void PlayShowAnimation(Sound? sound)
    {
        Node.Get<Animator>()!.SetTrigger("play");
        KelFrameworkEntry.Audio.PlaySound(sound, false);
    }
}
