using static Client.ROLE_SKILL_EFFECT_TYPE;

namespace Tidewake.Server.Battles;

// A commander's skills act on his ship. The attributes of standing levels came with the ship; the shares
// that the client sums into its cool-downs, durations and kit values are summed here alike, and a triggered
// level acts when its condition holds, its client told so that it can act on its own weapons.
internal sealed partial class Battle
{
    /// <summary>The skills that the ship's client sums, at every entry; an empty list clears the last one.</summary>
    private static ship_seamon_skill CrewSkillsOf(Warship ship) =>
        new() { ShipId = (uint)ship.Entrant.Ship.id, SeamonSkill = { ship.Entrant.Crew.Skills } };

    private static float CrewShare(Warship ship, ROLE_SKILL_EFFECT_TYPE kind, Func<CrewSlot, bool> matches) =>
        ship
            .Crew.Where(level => level.IsStanding)
            .SelectMany(level => level.Slots)
            .Where(slot => slot.Kind == kind && matches(slot))
            .Sum(slot => slot.Time);

    private static float CrewItemCd(Warship ship, int itemId) =>
        CrewShare(ship, RoleSkillEffectItemCd, slot => slot.ItemId == itemId);

    private static float CrewDuration(Warship ship, int effectId) =>
        effectId < 1 ? 0 : CrewShare(ship, RoleSkillEffectBufTime, slot => slot.EffectId == effectId);

    private static float CrewValue(Warship ship, int effectId) =>
        effectId < 1 ? 0 : CrewShare(ship, RoleSkillEffectBufValue, slot => slot.EffectId == effectId);

    /// <summary>By both of the ship skill's effects and by its type, as its button sums them.</summary>
    private static float CrewDurationOf(Warship ship, ship_skill_raw skill) =>
        CrewDuration(ship, skill.effect_id_1)
        + CrewDuration(ship, skill.effect_id_2)
        + (skill.type < 1 ? 0 : CrewShare(ship, RoleSkillEffectBufTime, slot => slot.SkillType == skill.type));

    private static float CrewCoolDownOf(Warship ship, ship_skill_raw skill)
    {
        return ById(skill.effect_id_1)
            + ById(skill.effect_id_2)
            + (skill.type < 1 ? 0 : CrewShare(ship, RoleSkillEffectShipSkillCd, slot => slot.SkillType == skill.type));

        float ById(int effectId) =>
            effectId < 1 ? 0 : CrewShare(ship, RoleSkillEffectShipSkillCd, slot => slot.EffectId == effectId);
    }

    /// <summary>A buff of a standing length, made longer or shorter by the crew.</summary>
    private static Buff Lengthened(Buff buff, effects_info_raw effect, float now, float share) =>
        effect.duration > 0 && share != 0 ? buff with { EndsAt = now + effect.duration * (1 + share) } : buff;

    private void TriggerCrew(Warship ship, ROLE_SKILL_TRIGGER_TYPE trigger, Func<CrewLevel, bool>? holds = null)
    {
        foreach (var level in ship.Crew.Where(level => level.Trigger == trigger && (holds?.Invoke(level) ?? true)))
        {
            foreach (var slot in level.Slots.Where(slot => slot.Kind == RoleSkillEffectEffect))
                if (mRules.Effects.TryGetValue(slot.EffectId, out var effect))
                    AddBuff(ship, BuffFrom(effect, ship) with { SkillId = level.SkillId, Source = ship });
            SendTo(
                ship,
                new role_skill_effect_trigger
                {
                    SrcRd = ship.Role,
                    SkillId = (uint)level.SkillId,
                    SkillLevel = (uint)level.Level,
                }
            );
        }
    }

    /// <summary>A level that waits for low hit points acts once, when they first fall below its share.</summary>
    private void CheckLifeTriggers(Warship ship)
    {
        if (ship.Crew.Count == 0 || !ship.IsAfloat)
            return;
        TriggerCrew(ship, ROLE_SKILL_TRIGGER_TYPE.RoleSkillTriggerHpLess, level =>
            ship.Life < level.Row.trigger_value1 * ship.MaxLife && ship.CrewTriggered.Add(level.SkillId)
        );
    }
}
