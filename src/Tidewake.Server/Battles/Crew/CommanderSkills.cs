using static Client.ROLE_SKILL_EFFECT_TYPE;

namespace Tidewake.Server.Battles;

/// <summary>
/// A commander's skills act on his ship. The attributes of standing levels came with the ship; the shares that the
/// client sums into its cool-downs, durations and kit values are summed here alike, and a triggered level acts when its
/// condition holds, its client told so that it can act on its own weapons. What has triggered is the ship's own.
/// </summary>
internal sealed class CommanderSkills(ICommanderSkillsBattle battle)
{
    /// <summary>The skills that the ship's client sums, at every entry; an empty list clears the last one.</summary>
    public static ship_seamon_skill SkillsOf(Warship ship) =>
        new() { ShipId = (uint)ship.Entrant.Ship.id, SeamonSkill = { ship.Entrant.Crew.Skills } };

    public static float ItemCoolDown(Warship ship, int itemId) =>
        Share(ship, RoleSkillEffectItemCd, slot => slot.ItemId == itemId);

    public static float Duration(Warship ship, int effectId) =>
        effectId < 1 ? 0 : Share(ship, RoleSkillEffectBufTime, slot => slot.EffectId == effectId);

    public static float Value(Warship ship, int effectId) =>
        effectId < 1 ? 0 : Share(ship, RoleSkillEffectBufValue, slot => slot.EffectId == effectId);

    /// <summary>By both of the ship skill's effects and by its type, as its button sums them.</summary>
    public static float DurationOf(Warship ship, ship_skill_raw skill) =>
        Duration(ship, skill.effect_id_1)
        + Duration(ship, skill.effect_id_2)
        + (skill.type < 1 ? 0 : Share(ship, RoleSkillEffectBufTime, slot => slot.SkillType == skill.type));

    public static float CoolDownOf(Warship ship, ship_skill_raw skill)
    {
        return ById(skill.effect_id_1)
            + ById(skill.effect_id_2)
            + (skill.type < 1 ? 0 : Share(ship, RoleSkillEffectShipSkillCd, slot => slot.SkillType == skill.type));

        float ById(int effectId) =>
            effectId < 1 ? 0 : Share(ship, RoleSkillEffectShipSkillCd, slot => slot.EffectId == effectId);
    }

    /// <summary>A buff of a standing length, made longer or shorter by the crew.</summary>
    public static Buff Lengthened(Buff buff, effects_info_raw effect, float now, float share) =>
        effect.duration > 0 && share != 0 ? buff with { EndsAt = now + effect.duration * (1 + share) } : buff;

    public void Trigger(Warship ship, ROLE_SKILL_TRIGGER_TYPE trigger, Func<CrewLevel, bool>? holds = null)
    {
        foreach (var level in ship.Crew.Where(level => level.Trigger == trigger && (holds?.Invoke(level) ?? true)))
        {
            foreach (var slot in level.Slots.Where(slot => slot.Kind == RoleSkillEffectEffect))
                if (battle.Effects.TryGetValue(slot.EffectId, out var effect))
                    battle.Hull.AddBuff(
                        ship,
                        battle.Hull.BuffFrom(effect, ship) with
                        {
                            SkillId = level.SkillId,
                            Source = ship,
                        }
                    );
            battle.SendTo(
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
    public void CheckLifeTriggers(Warship ship)
    {
        if (ship.Crew.Count == 0 || !ship.IsAfloat)
            return;
        Trigger(ship, ROLE_SKILL_TRIGGER_TYPE.RoleSkillTriggerHpLess, level =>
            ship.Life < level.Row.trigger_value1 * ship.MaxLife && ship.CrewTriggered.Add(level.SkillId)
        );
    }

    private static float Share(Warship ship, ROLE_SKILL_EFFECT_TYPE kind, Func<CrewSlot, bool> matches) =>
        ship
            .Crew.Where(level => level.IsStanding)
            .SelectMany(level => level.Slots)
            .Where(slot => slot.Kind == kind && matches(slot))
            .Sum(slot => slot.Time);
}
