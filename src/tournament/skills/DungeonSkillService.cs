/*
 * Joins the skill table with the saved levels and cards, and is where upgrades and new cards are
 * applied. Init builds one DungeonSkillData per table row around the model's record for it, so it
 * must run before the other methods. Changes to cards or levels end in SaveAndAnnounce, whose
 * event makes DungeonSkillMgr refresh the buff and the views redraw.
 */
namespace Lunor.Tournament;

/// <summary>The skills of this map's campaign: their cards, their levels and the buffs that follow from them.</summary>
public sealed class DungeonSkillService : GameService
{
    /// <summary>
    /// Sent as the skill id when a batch of cards was dealt, so no table row may use 0 as its id.
    /// </summary>
    private const int SeveralSkills = 0;

    private readonly OrderedDictionary<int, DungeonSkillData> _skillDatas = [];
    private DungeonSkillModel _skillModel = null!;

    public IReadOnlyDictionary<int, DungeonSkillData> TourSkillDatas => _skillDatas;

    public override void Init()
    {
        _skillModel = GetLocalModel<DungeonSkillModel>();
        var known = _skillModel.TourSkillModelInfos.Length;
        foreach (var row in GetDataTable<DungeonSkillDataTable>().values.Values)
        {
            // Must come before GetInfo, which finds nothing for a row new to the save. An id
            // already saved is left alone and keeps its cards and level.
            _skillModel.AddInfo(new() { id = row.id });
            _skillDatas[row.id] = new(row, _skillModel.GetInfo(row.id)!);
        }
        // Saves only if rows were added: 8 records before the loop and 10 after it mean two new
        // skills.
        if (_skillModel.TourSkillModelInfos.Length > known)
            SaveModel(_skillModel);
    }

    public void ResetData()
    {
        _skillModel.Reset();
        SaveModel(_skillModel);
    }

    public DungeonSkillData? GetSkillData(int skillId) => TourSkillDatas.GetValueOrDefault(skillId);

    public bool HasSkillUpgradeAvailable() => _skillDatas.Values.Any(skill => skill.CanUpgrade);

    public void UpgradeSkill(int skillId)
    {
        // An unknown id gives null, which is not true, so it ends like a refused upgrade: nothing
        // is saved or announced.
        if (GetSkillData(skillId)?.Upgrade() == true)
            SaveAndAnnounce(skillId);
    }

    public void AddTourSkillCostCount(int skillId, int count)
    {
        if (GetSkillData(skillId) is not { } skill)
            return;

        skill.ModelInfo.count = NumberUtil.SaturatingAdd(skill.ModelInfo.count, count);
        SaveAndAnnounce(skillId);
    }

    /// <summary>Deals cards among all the skills, even those that can use no more.</summary>
    /// <returns>The skill of each card.</returns>
    public int[]? RandomSkillCostCount(int count)
    {
        if (count <= 0)
            return null;

        // One entry per card, so a skill drawn twice is listed twice.
        var drawn = new int[count];
        for (var card = 0; card < count; card++)
        {
            (drawn[card], var skill) = _skillDatas.GetAt(RandomUtil.Index(_skillDatas.Count));
            skill.ModelInfo.count = NumberUtil.SaturatingAdd(skill.ModelInfo.count, 1);
        }
        // One save and one event cover the whole batch, however many cards were dealt.
        SaveAndAnnounce(SeveralSkills);
        return drawn;
    }

    public void UpdateAllBuff()
    {
        foreach (var skillId in _skillDatas.Keys)
            UpdateBuff(skillId);
    }

    public void UpdateBuff(int skillId)
    {
        // A locked skill sets its buff to 0, and an unknown id changes nothing.
        if (GetSkillData(skillId) is { Info: var row } skill)
            GetService<BuffService>()
                .UpdateBuff(row.buffName, (BuffType)row.buff, skill.IsLocked ? 0 : skill.GetCurValue());
    }

    private void SaveAndAnnounce(int skillId)
    {
        SaveModel(_skillModel);
        FireEvent(DungeonSkillUpgradeEventArgs.Create(skillId));
    }
}
