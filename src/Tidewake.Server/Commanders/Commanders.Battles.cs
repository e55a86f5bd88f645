/*
 * Links the commander aboard a ship to battle in both directions. On the way in, CrewOf turns his
 * learned skill codes into skill ids through Tables and adds the attribute bonuses of those that
 * need no trigger. On the way out, BookExp takes the commander EXP from a reward and gives it to
 * whoever is aboard the rewarded ship.
 */
namespace Tidewake.Server.Commanders;

// A commander aboard takes his skills into battle and earns EXP there.
public sealed partial class Commanders : ICrewing
{
    private const int SkillLevelInBattle = 1;
    private const float RetrainedShare = 0.5f;

    Crew ICrewing.CrewOf(Account account, int shipId)
    {
        if (Aboard(account, shipId) is not { } commander || Tables.Commander(commander.Captainid) is not { } row)
            return Crew.None;
        // Codes that lead to no skill give 0 and drop out. Distinct runs on the ids, not the
        // codes, so two codes for one skill do not grant its bonuses twice.
        var skills = ActingSkills(commander)
            .Select(code => Tables.SkillId(row, code))
            .Where(id => id > 0)
            .Distinct()
            .Select(id => new skill_data
            {
                Id = (uint)id,
                Level = SkillLevelInBattle,
                Amount = 1,
            })
            .ToList();
        return new Crew(commander.Captainid, skills, [.. skills.SelectMany(StandingBonuses)]);
    }

    /// <summary>While retraining, the upper half of the learned skills, by skill level, does nothing.</summary>
    private static IEnumerable<uint> ActingSkills(captain_info commander)
    {
        var count = commander.Skillset.Count;
        // With five skills learned, Ceiling(2.5) = 3 are silenced and kept is 2, so only codes of
        // skill level 1 and 2 act. Outside retraining the limit is int.MaxValue and all of them
        // act.
        var kept = commander.State ? count - (int)MathF.Ceiling(count * RetrainedShare) : int.MaxValue;
        return commander.Skillset.Where(code => code / SkillDivisor <= kept);
    }

    // The attributes of a standing level's plain effects, as tech skills give theirs.
    private IEnumerable<Bonus> StandingBonuses(skill_data skill)
    {
        // A skill without a row for this level gives no bonuses, just like one that has a trigger.
        if (
            Tables.SkillLevel((int)skill.Id, (int)skill.Level)
            is not { trigger_type: (int)ROLE_SKILL_TRIGGER_TYPE.RoleSkillTriggerNone } level
        )
            return [];
        var effects = Design.Rows<effects_info_raw>();
        // Effect ids without a design row are skipped, and so are attribute columns whose id is
        // not above 0.
        return from effectId in PlainEffects(level)
            let effect = effects.FirstOrDefault(row => row.id == effectId)
            where effect is not null
            from bonus in new Bonus[]
            {
                new(effect.attr1_id, effect.attr1_num, effect.num1_type == 1),
                new(effect.attr2_id, effect.attr2_num, effect.num2_type == 1),
                new(effect.attr3_id, effect.attr3_num, effect.num3_type == 1),
                new(effect.attr4_id, effect.attr4_num, effect.num4_type == 1),
            }
            where bonus.Attribute > 0
            select bonus;
    }

    private static IEnumerable<int> PlainEffects(player_skill_effect_raw level) =>
        new[]
        {
            (level.effect_type_1, level.effect_id_1),
            (level.effect_type_2, level.effect_id_2),
            (level.effect_type_3, level.effect_id_3),
            (level.effect_type_4, level.effect_id_4),
            (level.effect_type_5, level.effect_id_5),
            (level.effect_type_6, level.effect_id_6),
        }
            .Where(slot => slot.Item1 == (int)ROLE_SKILL_EFFECT_TYPE.RoleSkillEffectEffect)
            .Select(slot => slot.Item2);

    // Commander EXP of a battle goes to the commander aboard the ship that fought it, never to the wallet.
    private void BookExp(Account account, reward_detailed reward)
    {
        // Values are widened to long before they are added, so the sum of several large entries
        // does not overflow.
        var exp = reward
            .Money.Where(entry => entry is { MoneyType: (uint)MONEY_TYPE.Captain, MoneyValue: > 0 })
            .Sum(entry => (long)entry.MoneyValue);
        if (exp <= 0)
            return;
        var shipId = Use<BattleShips>().RewardedShip(account);
        // With nobody aboard, the EXP is dropped.
        if (Aboard(account, shipId) is not { } commander)
            return;
        AddExp(commander, exp);
        PushList(account);
    }
}
