/*
 * Shows one mission's reward, text and progress, and passes button presses on to MissionMgr.
 * SetMissionData has to come first, because Show and PopIn read the mission without a null check.
 * Show puts the row in place at once, while PopIn slides it in. RefreshMissionProgress then
 * updates only what progress changes, and MissionComplete lets go of the mission and slides the
 * row out.
 */
namespace Lunor.Features;

/// <summary>The row of one mission. It slides in when the mission is issued and out when it is claimed.</summary>
public sealed partial class MissionItemView : Widget
{
    private const float _POP_ANIMATION_DURATION = 0.6f;
    /// <summary>
    /// Rows come in from x = -1200 and leave towards x = 1200, so they keep one direction. Each
    /// slide covers 1200 units in 0.6 seconds, which is 2000 units per second at the linear ease.
    /// </summary>
    private static readonly Vector2 _OUT_POSITION = new(1200, 0);
    private static readonly Vector2 _IN_POSITION = new(-1200, 0);
    private static readonly Vector2 _DEFAULT_POSITION = Vector2.Zero;

    /// <summary>The label's one inline sprite.</summary>
    private const string GemBankIcon = "<sprite=0>";
    private const float IconSize = 112;
    private const float BankedIconSize = 78;

    private Image _rewardIcon = null!;
    private ShrinkText _rewardDesc = null!;
    private ShrinkText _missionDesc = null!;
    private ShrinkText _missionTarget = null!;
    private Image _targetFill = null!;
    private ButtonObject _completeBtn = null!;
    private ButtonObject _soleBtn = null!;
    private Node _completeBg = null!;
    private Node _normalBg = null!;

    private MissionData? _missionData;
    private AssetBlock _assetBlock = null!;
    private Tween? _slide;

    /// <summary>Still known once the mission is claimed.</summary>
    public int MissionId { get; private set; }

    /// <summary>
    /// False once the mission is let go, and false for a mission without bank gems, in which case
    /// the bank service isn't asked for.
    /// </summary>
    private bool FeedsGemBank =>
        _missionData is { GainGem: > 0 } && KelFrameworkEntry.RequireService<GemBankService>().IsActive;

    public void SetMissionData(MissionData missionData, AssetBlock assetBlock)
    {
        _missionData = missionData;
        _assetBlock = assetBlock;
        MissionId = missionData.MissionId;
    }

    public void Show()
    {
        RectNode.AnchoredPosition = _DEFAULT_POSITION;
        BindButtons();
        Refresh();
    }

    public void PopIn()
    {
        RectNode.AnchoredPosition = _IN_POSITION;
        Refresh();
        // The buttons are bound on arrival, so a press during the slide reaches no listener.
        SlideTo(_DEFAULT_POSITION).OnComplete(BindButtons);
    }

    public Tween MissionComplete()
    {
        // Has to run before _missionData is cleared, since both the test and the amount are read
        // from it.
        if (FeedsGemBank)
            GemBankToastView.ShowToast(_rewardIcon.Node.Position, _missionData!.GainGem, 0);
        // From here on RefreshMissionProgress returns early, so a late progress event can't redraw
        // the leaving row.
        _missionData = null;
        _completeBtn.RemoveListener();
        _soleBtn.RemoveListener();
        return SlideTo(_OUT_POSITION);
    }

    public void RefreshMissionProgress()
    {
        if (_missionData is not { } mission)
            return;
        // Progress past the target is shown as the target: 12 of 10 reads 10/10 and fills the bar
        // to 1.
        var progress = Math.Min(mission.CurrentValue, mission.TargetValue);
        _missionDesc.Text = mission.Description;
        _missionTarget.Text =
            $"{UnitConversion.ConvertToUnitString(progress)}/{UnitConversion.ConvertToUnitString(mission.TargetValue)}";
        // The cast keeps the fraction: 3 of 10 gives 0.3, where a whole-number division would give
        // 0.
        _targetFill.FillAmount = (float)progress / mission.TargetValue;
        _normalBg.Active = !mission.Complete;
        _completeBg.Active = mission.Complete;
        // The go button shows only for an unfinished mission with Sole set. Otherwise the claim
        // button takes its place, and it can be pressed only once the mission is complete.
        _soleBtn.Node.Active = mission.Sole && !mission.Complete;
        _completeBtn.Node.Active = !_soleBtn.Node.Active;
        _completeBtn.interactable = mission.Complete;
    }

    private void Refresh()
    {
        var mission = _missionData!;
        _rewardIcon.Sprite = _assetBlock.LoadAsset<Sprite>(mission.RewardIcon);
        var reward = $"x{UnitConversion.ConvertToUnitString(mission.RewardNumber)}";
        // The gems in brackets go to the gem bank, whose piggy stands beside them.
        var banked = $"{UnitConversion.ConvertToUnitString(mission.GainGem)}{GemBankIcon}";
        _rewardDesc.Text = FeedsGemBank ? $"{reward} (+{banked})" : reward;
        // The banked gems take a line of their own under the reward, and the picture makes room for it.
        _rewardIcon.RectNode.Size = new Vector2(FeedsGemBank ? BankedIconSize : IconSize);
        RefreshMissionProgress();
    }

    private void BindButtons()
    {
        // The listeners capture this local, so they keep their mission whatever happens to the
        // field.
        var mission = _missionData!;
        var missions = KelFrameworkEntry.GetManager<MissionMgr>();
        _completeBtn.AddListener(() => missions.EndMission(mission));
        _soleBtn.AddListener(() => missions.ProcessMission(mission));
    }

    private Tween SlideTo(Vector2 position)
    {
        // Ends a slide still under way, so that two tweens don't move the row at the same time.
        _slide?.Kill();
        return _slide = RectNode.TweenAnchoredPosition(position, _POP_ANIMATION_DURATION).Eased(Ease.Linear);
    }
}
