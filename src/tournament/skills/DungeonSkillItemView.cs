/*
 * Fills one skill row from its data and sends clicks on to the skill service. InitView must come
 * first, since UpdateView reads the skill that it stores. A click does not redraw the row itself:
 * the service announces the upgrade, and DungeonSkillView answers by calling UpdateView.
 */
namespace Lunor.Tournament;

/// <summary>One skill of the list: what it does, and what its next level takes.</summary>
public sealed partial class DungeonSkillItemView : GameComponent
{
    private const string LevelUp = "LevelUp";

    private Image _skillIcon = null!;
    private ShrinkText _levelText = null!;
    private ShrinkText _skillName = null!;
    private ShrinkText _skillDesc = null!;
    private Node _costObj = null!;
    private Image _costIcon = null!;
    private ShrinkText _costText = null!;
    private ButtonObject _upgradeBtn = null!;
    private ButtonObject _unlockBtn = null!;
    private Node _max = null!;
    private Node _mask = null!;
    private Animator _upgradeAnim = null!;
    private DungeonSkillData _tourSkillData = null!;

    /// <param name="callback">Hears where on the screen a level was gained.</param>
    public void InitView(AssetBlock assetBlock, DungeonSkillData tourSkillData, Action<Vector3> callback)
    {
        _tourSkillData = tourSkillData;
        _skillIcon.Sprite = assetBlock.LoadAsset<Sprite>(tourSkillData.Info.skillIcon);
        _costIcon.Sprite = assetBlock.LoadAsset<Sprite>(tourSkillData.Info.costIcon);
        _skillName.Text = Loc.Text(tourSkillData.Info.name);
        // Unlocking is the step from level 0, so both buttons share one handler.
        _upgradeBtn.AddListener(Raise);
        _unlockBtn.AddListener(Raise);
        UpdateView();

        void Raise()
        {
            GetService<DungeonSkillService>().UpgradeSkill(tourSkillData.Info.id);
            // Read at the click, so the burst appears where the icon is now, not where it was when
            // the row was made.
            callback(_skillIcon.Node.Position);
            _upgradeAnim.SetTrigger(LevelUp);
        }
    }

    public void UpdateView()
    {
        var skill = _tourSkillData;

        // A locked skill shows what it will be.
        var level = Math.Max(1, skill.ModelInfo.level);
        _levelText.Text = Loc.Text(TournamentTexts.SkillLevel, level);
        _skillDesc.Text = Loc.Text(skill.Info.desc, skill.GetValue(level));
        (_max.Active, _costObj.Active) = (skill.IsMax, !skill.IsMax);
        // A maxed skill shows only the crown; otherwise a locked one shows the mask and the unlock
        // button, and an unlocked one the upgrade button.
        _mask.Active = _unlockBtn.Node.Active = !skill.IsMax && skill.IsLocked;
        _upgradeBtn.Node.Active = !skill.IsMax && !skill.IsLocked;
        // At the top level the cost row and both buttons are hidden, so no next cost is asked for.
        if (skill.IsMax)
            return;

        var (held, needed) = (skill.ModelInfo.count, skill.GetCostCount());
        // With 3 cards held and 5 needed, a skill that can't be upgraded reads 3/5 with the 3 in
        // red.
        _costText.Text = skill.CanUpgrade ? $"{held}/{needed}" : $"<color=#ff0000>{held}</color>/{needed}";
        _upgradeBtn.interactable = _unlockBtn.interactable = skill.CanUpgrade;
    }
}
