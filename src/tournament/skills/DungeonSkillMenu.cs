/*
 * Builds the dock button that opens the skill window, and keeps its badge in step with the skill
 * service. The badge starts hidden, is set once on the first step, and is worked out again on each
 * upgrade or card event.
 */
namespace Lunor.Tournament;

/// <summary>The dock's button to the skills, marked while one of them can be raised.</summary>
public sealed class DungeonSkillMenu : GameComponent
{
    public const string SkillButton = "skill_btn";

    private ButtonObject _btn = null!;
    private RectNode _badge = null!;

    public static DungeonSkillMenu Create() =>
        Kit.Part<DungeonSkillMenu>(menu =>
            menu._btn = Kit.DockButton(SkillButton, "skill", TournamentTexts.Skills, menu._badge = Kit.Badge().Hidden())
                .With(new RewardPointer(RewardItemType.DungeonSpecifySkill))
                .With(new RewardPointer(RewardItemType.DungeonRandomSkill))
        );

    protected override void OnFirstStep()
    {
        _btn.AddListener(DungeonSkillView.ShowView);
        // The events only tell of later changes, so the state at the start has to be read here.
        _UpdateBadge();
        this.Listen<DungeonSkillUpgradeEventArgs>(_UpdateBadge);
        this.Listen<DungeonSkillCostCountAddEventArgs>(_UpdateBadge);
    }

    private void _UpdateBadge() => _badge.Active = GetService<DungeonSkillService>().HasSkillUpgradeAvailable();
}
