/*
 * Fills a page with one customer and runs its two purchases, the next level and the next star.
 * UpdateView comes first and sets everything; afterwards OnUpgrade and OnReputationChange redraw
 * only what may have changed. Subclasses choose the resource that pays for levels, and which
 * windows open for a star or for a lack of that resource. Buying a level goes through
 * CustomerUpgrades, and the page redraws when its pager passes on the upgrade event.
 */
namespace Lunor.Features;

/// <summary>All about one collected customer, with the buttons for the next level and the next star.</summary>
public abstract partial class CustomerPage : CustomerDisplay
{
    private const string Glow = "glow";
    /// <summary>
    /// A rate at or below this counts as none, which spares an exact comparison of a float with
    /// zero.
    /// </summary>
    private const float LeastCritRate = 0.00001f;

    private Image _preferCasino = null!;
    private ShrinkText _preferCasinoHint = null!;
    private Image _preferConsume = null!;
    private ShrinkText _preferConsumeHint = null!;
    private Node _inuseObj = null!;
    private ShrinkText _npcName = null!;
    private ShrinkText _desc = null!;
    private ShrinkText _chip = null!;
    private ShrinkText _crit = null!;
    private Node _critObj = null!;
    private NpcStarContent[] _stars = [];
    private ButtonObject _upgradeStarBtn = null!;
    private Node _upgradeStarHint = null!;
    private ShrinkText _preferenceTxt = null!;
    private ShrinkText _reputationTxt = null!;
    private ButtonObject _improveBtn = null!;
    private Node _maxObj = null!;
    private Animator _improveGlow = null!;

    /// <summary>What levels are paid with.</summary>
    protected abstract ResourceItemType Reputation { get; }
    protected abstract string ReputationIcon { get; }

    private static GameResourceService Wallet => GetService<GameResourceService>();

    /// <summary>A locked customer, or none, leaves the page blank and its buttons idle.</summary>
    public void UpdateView(NpcData? data, AssetBlock assetBlock)
    {
        // Leaves before the listeners are added, which is what keeps the buttons idle.
        if (data?.modelInfo is null)
            return;

        // This is the call that hands the customer on, so it has to precede ShowProgress, whose
        // steps all read Data.
        ShowPortrait(data, assetBlock);
        ShowRoom(_preferCasino, _preferCasinoHint, data.PreferredCasino);
        ShowRoom(_preferConsume, _preferConsumeHint, data.PreferredConsume);
        ShowMedias();
        _inuseObj.Active = GetService<NpcCollectionService>().IsNpcMarketing(data.Id);
        _upgradeStarBtn.AddListener(OpenStarUpgrade);
        _improveBtn.AddListener(_OnImproveBtn);
        ShowProgress();
    }

    /// <summary>
    /// Redraws before the flash, so the new numbers are already there while it plays.
    /// </summary>
    public void OnUpgrade()
    {
        ShowProgress();
        _improveGlow.SetTrigger(Glow);
    }

    public void OnReputationChange()
    {
        // The pager calls this on any change of resources, which can come while the page is still
        // blank.
        if (Data is not null)
            _UpdateImprove();
    }

    protected abstract void OpenStarUpgrade();

    protected abstract void OnReputationLack();

    private void _OnImproveBtn()
    {
        // The current cap is tested before any payment, so no reputation is spent on a level that
        // needs a star first. The player is warned and led to the star dialog instead.
        if (Data.IsCurMaxLevel())
        {
            ToastMessageView.ShowView(Loc.Text(GameConst.StrNpcUpgradeWarning));
            KelFrameworkEntry.Audio.PlaySound(Sounds.Load(Sounds.Denied));
            OpenStarUpgrade();
        }
        else if (!CustomerUpgrades.TryBuyLevel(Data, Reputation))
            OnReputationLack();
    }

    /// <summary>
    /// Without a room the icon is given no sprite and the hint keeps its former text.
    /// </summary>
    private void ShowRoom(Image icon, ShrinkText hint, RoomType kind)
    {
        var room = RoomOf(kind);
        Show(icon, room?.smallIcon);
        if (room is not null)
            hint.Text = Loc.Text(GameConst.StrRoomHint, Loc.Text(room.name));
    }

    private void ShowProgress()
    {
        _UpdateStar();
        _UpdateImprove();
        _UpdateProperty();
    }

    private void _UpdateStar()
    {
        // Lights the first Star entries: with 2 stars, indexes 0 and 1 are on and the rest off.
        foreach (var (index, star) in _stars.Index())
            star.SetActive(index < Data.Star);
        _upgradeStarBtn.Node.Active = !Data.IsStarMax();
        _upgradeStarHint.Active = Data.CanUpgradeStar();
    }

    /// <summary>
    /// The level is shown against the cap of the current stars, while the button and crown depend
    /// on the final top level. A customer at the current cap therefore keeps the button, which then
    /// leads to the star dialog.
    /// </summary>
    private void _UpdateImprove()
    {
        var (held, cost) = (Wallet.GetResourceNumber(Reputation), Data.GetUpgradeExp());
        var (heldText, costText) = (UnitConversion.ConvertToUnitString(held), UnitConversion.ConvertToUnitString(cost));
        _preferenceTxt.Text = $"{Data.Level}/{Data.CurMaxLevel()}";
        _maxObj.Active = Data.IsMaxLevel();
        _improveBtn.Node.Active = !Data.IsMaxLevel();
        // At the top level a dash replaces the cost. Otherwise the held amount turns green once it
        // covers the cost, equality included: 40 of 40 is green, 39 of 40 is plain.
        _reputationTxt.Text =
            Data.IsMaxLevel() ? $"{heldText}/-"
            : held >= cost ? $"<color=#00E47F>{heldText}</color>/{costText}"
            : $"{heldText}/{costText}";
    }

    private void _UpdateProperty()
    {
        (_npcName.Text, _desc.Text) = (Loc.Text(Data.info.name), Loc.Text(Data.info.desc));
        _chip.Text = UnitConversion.ConvertToUnitString(Data.Chip);
        // Hides the whole cell, caption included, for a customer who never splurges.
        _critObj.Active = Data.CritRate > LeastCritRate;
        _crit.Text = Loc.Text(GameConst.StrCustomerCrit, Data.CritRate, Data.CritSpend);
    }
}
