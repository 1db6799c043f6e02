/*
 * Draws one reward tile with its lock, its tick and its call to claim, and reports clicks. Create
 * builds the layers, Init fills them and turns the button off, and SetClickCallback turns it on
 * again, so Init has to come first. RefreshStatus may then be called whenever the milestone's
 * state changes.
 */
namespace Lunor.Tournament;

/// <summary>One milestone's reward on one track.</summary>
public sealed class DungeonRewardNode : Component
{
    private const float Size = 170;

    private Image _frame = null!;
    private Image _rewardIcon = null!;
    private ShrinkText _rewardNumber = null!;
    private Node _lock = null!;
    private Node _completed = null!;
    private Node _claimObj = null!;
    private ButtonObject _button = null!;
    private RewardItemData _rewardItemData;

    public static DungeonRewardNode Create(string name, bool claims) =>
        Kit.Part<DungeonRewardNode>(cell =>
        {
            var tile = Kit.Reward(cell._rewardIcon = Kit.Icon(0), cell._rewardNumber = Kit.Outlined(), size: Size);
            cell._frame = tile.Get<Image>()!;
            // The invitation stands out of the tile, and claims as the tile does.
            var invitation = Kit.Tag(Tone.Green, Texts.Claim)
                .Astride(Anchor.Right, 62)
                .Pulsing()
                .Shaped(node => node.Get<Image>()!.HitTarget = true);
            // Without claims the invitation stays hidden inside _claimObj, so a reached reward
            // still gets its selection frame but no call to claim.
            invitation.Active = claims;
            var face = Kit.Layer(
                cell._claimObj = Kit.Layer(Kit.Selection(), invitation),
                tile,
                cell._lock = Kit.Icon("lock", 62).Astride(Anchor.TopRight, -10, -14).Node,
                cell._completed = Kit.Layer(Kit.Icon("tick", 104)).Backed("rounded").Tinted(Theme.Night.WithAlpha(0.4f))
            );
            return cell._button = Kit.Tappable(name, Size, Size, face);
        });

    public void Init(AssetBlock assetBlock, RewardItemData itemData, bool premium)
    {
        _rewardItemData = itemData;
        _frame.Sprite = Kit.Sprite(premium ? "card_gold" : "card_blue");
        _rewardIcon.Sprite = assetBlock.LoadAsset<Sprite>(itemData.smallIcon);
        _rewardNumber.Text = itemData.GetRewardNumberDesc();
        // A tile with no callback must not answer to taps.
        _button.Button.Interactable = false;
    }

    public void SetClickCallback(Action<RewardItemData, Vector3> callback)
    {
        _button.Button.Interactable = true;
        // The item and the position are read at the time of the click, so a tile that has since
        // moved reports where it stands now.
        _button.AddListener(() => callback(_rewardItemData, Node.Position));
    }

    /// <summary>
    /// Here complete means that the milestone is reached, and claim that the reward has already
    /// been taken.
    /// </summary>
    public void RefreshStatus(bool isLock, bool complete, bool claim)
    {
        _completed.Active = claim;
        _lock.Active = isLock;
        // Needs all three: reached, unlocked and not yet taken. A premium reward that is reached
        // without the pass has isLock true, so it shows the lock and no invitation.
        _claimObj.Active = complete && !isLock && !claim;
    }
}
