namespace Lunor.Features;

/// <summary>A resort's postcard. The next one can be unlocked once the present one is finished.</summary>
public sealed partial class MapItemView : GameComponent
{
    private const int LockedText = 484;
    private const int ReadyText = 496;

    /// <summary>Time for the animator to have entered the state whose length is then read.</summary>
    private const float SettleSeconds = 0.033f;

    private ShrinkText _name = null!;
    private Image _preview = null!;
    private Node _lock = null!;
    private Node _unlock = null!;
    private Node _complete = null!;
    private Node _comingsoon = null!;
    private ButtonObject _unlockButton = null!;
    private Node _unlockHint = null!;
    private ShrinkText _unlockDescText = null!;
    private Animator _animator = null!;

    private static bool IsMapFinished =>
        GetService<MissionService>().CurGroupFinished() && GetService<RankService>().IsLevelMax;

    /// <param name="levelInfo">Nothing makes the entry that says more is to come.</param>
    public void RefreshItem(int curLevel, MainLevelInfo? levelInfo, AssetBlock assetBlock)
    {
        _lock.Active = levelInfo?.id > curLevel;
        _unlock.Active = levelInfo?.id == curLevel;
        _complete.Active = levelInfo?.id < curLevel;
        _comingsoon.Active = levelInfo is null;
        _unlockHint.Active = levelInfo?.id == curLevel + 1 && IsMapFinished;
        _unlockDescText.Text = Loc.Text(_unlockHint.Active ? ReadyText : LockedText);
        _unlockButton.interactable = _unlockHint.Active;
        _unlockButton.AddListener(() => Unlock().Forget());
        if (levelInfo is null)
            return;

        _preview.Sprite = assetBlock.LoadAsset<Sprite>(levelInfo.preview);
        _name.Text = Loc.Text(levelInfo.name);
    }

    private async Task Unlock()
    {
        _unlockHint.Active = _unlockDescText.Node.Active = _unlockButton.interactable = false;
        _animator.Play("unlock_map");
        KelFrameworkEntry.Audio.PlaySound(Sounds.Load(Sounds.Unlock));
        await Wait.Seconds(SettleSeconds);
        await Wait.Seconds(_animator.StateLength);
        GetManager<MainLevelMgr>()?.ChangeToNextLevel();
    }
}
