/*
 * Puts a MilestoneGauge inside a tappable button and keeps it up to date on the tournament map.
 * OnCreate shows the pass badge and the time, OnActivate and the score, claim and unlock events
 * refresh the progress, and OnStep renews the countdown. The "Full" flag follows HasClaimReward,
 * which sets the button beckoning or lets it rest.
 */
namespace Lunor.Tournament;

/// <summary>The dock's button to the pass window. It beckons while there is something to claim.</summary>
public sealed class DungeonMilestoneMenu : GameComponent
{
    public const string DungeonMilestoneMenuButton = "dungeonMilestoneMenu";

    public const float Height = 146;

    private const float CountdownSeconds = 0.5f;

    private readonly MilestoneGauge _gauge = new();
    private Animator _fullAnimator = null!;
    private AssetBlock? _assetBlock;
    private float _updateInterval;

    public static DungeonMilestoneMenu Create() =>
        Kit.Part<DungeonMilestoneMenu>(menu =>
        {
            var button = Kit.Tappable(
                DungeonMilestoneMenuButton,
                640,
                Height,
                menu._gauge.Layout().Holding(Kit.Badge().Hidden())
            );
            // The name "Full" must match the one that Refresh passes to SetBool.
            menu._fullAnimator = button.Node.Add(new Animator(UiMotions.Beckoning("Full")));
            return button;
        });

    protected override void OnCreate()
    {
        _assetBlock = AssetBlock.CreateAssetBlock();
        _gauge.ShowPassType(_assetBlock);
        _gauge.ShowTime();
        this.Listen<DungeonUpdateScoreEventArgs>(Refresh);
        this.Listen<DungeonRewardClaimedEventArgs>(Refresh);
        // Unlocking changes the badge and may also open rewards to claim, so both are redone.
        this.Listen<DungeonPremiumUnlockedEventArgs>(() =>
        {
            _gauge.ShowPassType(_assetBlock);
            Refresh();
        });
    }

    // The animator forgets its flags while a room's dialog has this button put away.
    protected override void OnActivate() => Refresh();

    protected override void OnStep()
    {
        // Adds up frame times and acts at half a second or more: steps of 0.3 and 0.3 make 0.6,
        // which renews the time. The excess of 0.1 is dropped by the reset.
        if ((_updateInterval += Clock.Delta) < CountdownSeconds)
            return;

        _updateInterval = 0;
        _gauge.ShowTime();
    }

    /// <summary>
    /// The block is made in OnCreate, so it may still be null here.
    /// </summary>
    protected override void OnDestroyed() => _assetBlock?.Release();

    private void Refresh()
    {
        _gauge.ShowProgress();
        _fullAnimator.SetBool("Full", GetService<DungeonService>().HasClaimReward());
    }
}
