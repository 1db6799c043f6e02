namespace Lunor.Features;

/// <summary>The login calendar button's badge. It polls, since a new day sends no event.</summary>
public sealed class DailyRewardBtnView(Node badge) : GameComponent
{
    private const float PollSeconds = 1;

    private float _timer;

    protected override void OnFirstStep() => RefreshBadge();

    protected override void OnStep()
    {
        _timer += Clock.Delta;
        if (_timer <= PollSeconds)
            return;

        _timer = 0;
        RefreshBadge();
    }

    private void RefreshBadge() => badge.Active = GetService<DailyRewardService>().CanClaim();
}
