/*
 * Adds up the bonus fractions that the player's skills give, for silver, honour, revive time, item
 * cooldowns and ship skills. Each getter hands a per-card getter to Sum, which walks two
 * dictionaries that the message handlers fill. Nothing is cached, so a card's new level counts at
 * the next call.
 */
namespace Tidewake.Game.Lobby;

// Sums over the equipped cards and then the crew skills in battle; a card in both counts twice.
public partial class PlayerSkillRuntimeData
{
    public float GetSilverBuffPercent() => Sum(card => card.GetSilverBuffPercent());

    public float GetHonorBuffPercent() => Sum(card => card.GetHonorBuffPercent());

    public float GetReviveBuffPercent() => Sum(card => card.GetReviveCdBuffPercent());

    public float GetItemCdBuffPercent(int itemId) => Sum(card => card.GetItemCdBuffPercent(itemId));

    public float GetEffectDurationBuffPercent(int effectId) => Sum(card => card.GetEffectDurationBuffPercent(effectId));

    public float GetEffectDurationBuffPercentBySkillType(int skillType) =>
        Sum(card => card.GetEffectDurationBuffPercentBySkillType(skillType));

    public float GetEffectCdBuffPercent(int effectId) => Sum(card => card.GetEffectCdBuffPercent(effectId));

    public float GetEffectCDBuffPercentBySkillType(int skillType) =>
        Sum(card => card.GetEffectCdBuffPercentBySkillType(skillType));

    public float GetEffectValueBuffPercent(int effectId) => Sum(card => card.GetEffectValueBuffPercent(effectId));

    /// <summary>
    /// Adds what matches either effect id and what matches the skill type. An effect row that names
    /// both is counted for each: with EffectId 7, SkillType 2 and -0.1, a skill with EffectId1 7
    /// and Type 2 gets -0.2.
    /// </summary>
    public float GetEffectDurationBuffPercent(ShipSkillData skill) =>
        (skill.EffectId1 >= 1 ? GetEffectDurationBuffPercent(skill.EffectId1) : 0)
        + (skill.EffectId2 >= 1 ? GetEffectDurationBuffPercent(skill.EffectId2) : 0)
        + (skill.Type >= 1 ? GetEffectDurationBuffPercentBySkillType(skill.Type) : 0);

    public float GetEffectCdBuffPercent(ShipSkillData skill) =>
        (skill.EffectId1 >= 1 ? GetEffectCdBuffPercent(skill.EffectId1) : 0)
        + (skill.EffectId2 >= 1 ? GetEffectCdBuffPercent(skill.EffectId2) : 0)
        + (skill.Type >= 1 ? GetEffectCDBuffPercentBySkillType(skill.Type) : 0);

    /// <summary>
    /// Fractions are added, not multiplied: -0.1 and -0.2 give -0.3. With both dictionaries empty
    /// the result is 0, and no limit is applied.
    /// </summary>
    private float Sum(Func<PlayerSkillData, float> perCard)
    {
        var sum = 0f;
        foreach (var card in mEquipedSkillList.Values)
            sum += perCard(card);
        foreach (var card in mCrewSkillListInBattle.Values)
            sum += perCard(card);
        return sum;
    }
}
