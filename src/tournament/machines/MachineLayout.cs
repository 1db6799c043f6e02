/*
 * Runs the controls of an open machine and the show of a spin. SetRewards comes first, since it
 * stores the asset block and fills the display. A press of the spin button goes to MachineMgr,
 * which charges the coins, draws the hits and comes back through the window to Spin. Spin locks
 * the controls, awaits the derived layout's TurnTo, then unlocks them and shows the prizes. Count
 * ties the parts together: it sets the price shown, the highlighted button and the count that is
 * sent to MachineMgr.
 */
namespace Lunor.Tournament;

/// <summary>A machine as its window shows it, with all that both kinds have: the count, the spin, the skill and the upgrade.</summary>
public abstract partial class MachineLayout : UICtrl
{
    private const int GoodLuckText = 483;
    private const int BonusText = 410025;
    private const int SkillText = 410027;

    /// <summary>The skill that gives free spins.</summary>
    private const int SkillId = 3;

    private const float SuspenseSeconds = 1.5f;

    private MachineStatusLine _status = null!;
    private MachineUpgradeView _upgradeView = null!;
    private ButtonObject _drawBtn = null!;
    private ButtonObject _singleButton = null!;
    private ButtonObject _multiButton = null!;
    private ShrinkText _tokenText = null!;
    private Node _unlockSkill = null!;
    private Node _lockSkill = null!;
    private ShrinkText _skillDesc = null!;
    private Image _skillStatus = null!;
    private RewardBubble _bubble = null!;
    private AssetBlock? _assetBlock;

    /// <summary>Draws on the slot machine, the multiplier on the wheel.</summary>
    protected int Count { get; private set; } = 1;

    private static MachineService Machine => GetService<MachineService>();

    public void SetRewards(AssetBlock assetBlock, RewardItemData[] prizes)
    {
        // Kept because Spin loads the prize icons from it after the machine has stopped.
        _assetBlock = assetBlock;
        var skill = GetService<DungeonSkillService>().GetSkillData(SkillId)!;
        (_lockSkill.Active, _unlockSkill.Active) = (skill.IsLocked, !skill.IsLocked);
        _skillDesc.Text = Loc.Text(SkillText, skill.GetCurValue());

        ShowPrizes(assetBlock, prizes);
        ShowCount();
        UpdateUpgrade();
        _status.ShowText(Loc.Text(GoodLuckText));
    }

    public void UpdateToken()
    {
        // The need scales with the count: at a cost of 5 and a count of 3 it is 15, so 12 coins
        // read as a red 12/15. The raw number is compared, because the held text may be shortened
        // with a unit.
        var (coins, need) = (
            GetService<GameResourceService>().GetResourceNumber(ResourceItemType.DungeonGameCoin),
            Machine.GetSpinCost() * Count
        );
        var held = UnitConversion.ConvertToUnitString(coins);
        _tokenText.Text = coins < need ? $"<color=#D42C53>{held}</color>/{need}" : $"{held}/{need}";
    }

    public void UpdateUpgrade() => _upgradeView.Refresh(Machine.IsMaxLevel(), Machine.GetCurLevelInfo());

    /// <summary>
    /// The prize is only displayed here; MachineMgr grants it once the returned task has completed
    /// or nobody is watching.
    /// </summary>
    public async Task Spin(int[] hitIndexes, RewardData rewardData, bool isBonus)
    {
        SetBusy(true, isBonus);
        if (isBonus)
        {
            // A bonus spin holds for 1.5 seconds on either side of its message, so the machine
            // starts 3 seconds after the controls lock.
            await Wait.Seconds(SuspenseSeconds);
            _status.ShowText(Loc.Text(BonusText, hitIndexes.Length));
            await Wait.Seconds(SuspenseSeconds);
        }
        else
        {
            _status.ShowText(Loc.Text(GoodLuckText));
        }

        // The window may close during the waits, so the layout is checked before the turn and
        // again after it; past that point its nodes are gone.
        if (!IsDestroyed)
            await TurnTo(hitIndexes);
        if (IsDestroyed)
            return;

        SetBusy(false, isBonus);
        _status.ShowRewards(rewardData, _assetBlock!);
    }

    protected override void OnButtonClickEvent(string buttonName)
    {
        switch (buttonName)
        {
            case Spin1Button:
                Choose(1);
                break;
            case Spin3Button:
                Choose(3);
                break;
            case TurnButton:
                // No coins are checked here: MachineMgr spends them, or offers the shop when they
                // are short.
                GetManager<MachineMgr>().Spin(Count);
                break;
            case MachineUpgradeView.UpgradeButton:
                Upgrade();
                break;
            case DetailButton:
                DungeonRewardPublicView.ShowView();
                break;
        }
    }

    protected abstract void ShowPrizes(AssetBlock assetBlock, RewardItemData[] prizes);

    /// <summary>
    /// Runs after Count has changed and the buttons are redrawn. SetRewards does not call it, so
    /// the look for the starting count of 1 has to be set up elsewhere.
    /// </summary>
    protected abstract void OnCountChosen();

    /// <summary>Switches the lights for a spin on or off.</summary>
    protected abstract void SetTurning(bool turning, bool isBonus);

    /// <summary>Ends when every hit is shown, or the layout is gone.</summary>
    protected abstract Task TurnTo(int[] hitIndexes);

    protected void _OnShowBubble(Vector3 position, RewardItemData item) => _bubble.ShowBubble(position, item);

    private static void Upgrade()
    {
        // The order matters: spending comes last, so no cash is taken at the top level or when the
        // level has no row.
        if (
            Machine.IsMaxLevel()
            || Machine.GetCurLevelInfo() is not { } level
            || !Payout.TrySpend(ResourceItemType.DungeonCash, level.cashCost, Payout.Unreported)
        )
            return;

        Machine.Upgrade();
        // The row is read again because Upgrade has moved the level; the experience service
        // receives the level reached, not the one paid from.
        if (Machine.GetCurLevelInfo() is { } reached)
            GetService<DungeonExpService>().SetLevel(reached.level);
    }

    private void Choose(int count)
    {
        if (count == Count)
            return;

        // Set before ShowCount and OnCountChosen, which both work from the new value.
        Count = count;
        KelFrameworkEntry.Audio.PlaySound(Sounds.Load(count == 1 ? Sounds.Select : Sounds.Magic));
        ShowCount();
        OnCountChosen();
    }

    private void ShowCount()
    {
        _singleButton.Node.Find("Face")!.Backed(Count == 1 ? "button_gold" : "button_blue");
        _multiButton.Node.Find("Face")!.Backed(Count == 1 ? "button_blue" : "button_gold");
        UpdateToken();
    }

    private void SetBusy(bool busy, bool isBonus)
    {
        // Spin calls this in pairs, true and then false; without the second call the buttons would
        // stay dead.
        _drawBtn.interactable = _singleButton.interactable = _multiButton.interactable = !busy;
        _upgradeView.SetButtonEnable(!busy);
        _skillStatus.Sprite = Kit.Sprite(busy && isBonus ? "tag_gold" : "pill");
        SetTurning(busy, isBonus);
    }
}
