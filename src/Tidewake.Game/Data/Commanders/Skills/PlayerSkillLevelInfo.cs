/*
 * Holds one level of a skill: its text keys, the three numbers for its description, its trigger
 * and its effects. The effects and the money bonuses both come from numbered columns of the same
 * row, walked through Slots. Texts are looked up on each access, so they are not stored with the
 * level.
 */
namespace Tidewake.Game.Data;

/// <summary>One level of a skill.</summary>
public class PlayerSkillLevelInfo(player_skill_effect_raw row)
{
    public const int MAX_SKILL_EFFECT_COUNT = 6;

    public string NameLocId = row.name_loc;
    public string DescLocId = row.desc;
    public string BaseDescLocId = row.overview;
    public int Level = row.level;
    public float Desc1 = row.value1;
    public float Desc2 = row.value2;
    public float Desc3 = row.value3;
    public ROLE_SKILL_TRIGGER_TYPE TriggerType = (ROLE_SKILL_TRIGGER_TYPE)row.trigger_type;
    /// <summary>
    /// Yields six entries in slot order, including slots that the sheet leaves unused.
    /// </summary>
    public PlayerSkillEffect[] SkillEffects = [.. Slots.Select(slot => new PlayerSkillEffect(row, slot))];
    public float SilverIncrease = ExtraMoney(row, ROLE_SKILL_EFFECT_TYPE.RoleSkillEffectMoneySilver);
    public float HonorIncrease = ExtraMoney(row, ROLE_SKILL_EFFECT_TYPE.RoleSkillEffectMoneyHonor);

    public string Name => Loc.Text(NameLocId, LOC_TYPE.l_player_skill);
    public string BaseDesc => Loc.Text(BaseDescLocId, LOC_TYPE.l_player_skill);
    public string PropertyDesc => Describe(DescLocId);
    /// <summary>
    /// The column names count from 1, so this gives 1 to 6.
    /// </summary>
    private static IEnumerable<int> Slots => Enumerable.Range(1, MAX_SKILL_EFFECT_COUNT);

    /// <summary>
    /// The key is a parameter so that PlayerSkillBaseData can fill the skill's own description with
    /// the numbers of this level.
    /// </summary>
    internal string Describe(string key) =>
        Util.ReplacePercentSpace(Loc.Format(LOC_TYPE.l_player_skill, key, Desc1, Desc2, Desc3));

    /// <summary>
    /// Sums the extra money of the slots whose effect is of that kind: 0.1 in slot 2 and 0.2 in
    /// slot 5 give 0.3, and no match gives 0.
    /// </summary>
    private static float ExtraMoney(player_skill_effect_raw row, ROLE_SKILL_EFFECT_TYPE kind) =>
        Slots
            .Where(slot => CellText.Column<int>(row, $"effect_type_{slot}") == (int)kind)
            .Sum(slot => CellText.Column<float>(row, $"money_extra_{slot}"));
}
