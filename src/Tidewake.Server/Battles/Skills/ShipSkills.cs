using SkillResult = Client.ship_skill_rsp.Types.SHIP_SKILL_OPT_RET_E;

namespace Tidewake.Server.Battles;

/// <summary>
/// What a ship does besides firing: its skills and battle commands, its goods, its smoke, a submarine's dives and air,
/// and the captain's mark. Their state is each ship's own (its skill slots, goods and depth); what they do to ships
/// comes about through the battle's buffs.
/// </summary>
internal sealed partial class ShipSkills(IShipSkillsBattle battle)
{
    /// <summary>A client's cool-down may end this much sooner than ours.</summary>
    private const float CoolDownGrace = 1;

    private const float PositionAllowance = ShotLedger.PositionAllowance;

    private float Now => battle.Now;

    public void UseSkill(Warship ship, ship_skill_req request)
    {
        var answer = new ship_skill_rsp
        {
            ShipSkillId = request.ShipSkillId,
            SrcRd = ship.Role,
            PlaneSkillType = request.PlaneSkillType,
        };
        var slot = ship.Skills.Find(skill =>
            skill.Row.id == request.ShipSkillId && skill.Planes == request.PlaneSkillType
        );
        var isAimed = slot?.Row.target_type == (int)SHIP_SKILL_TARGET_TYPE.Enemy;
        var target = isAimed ? battle.Find(request.DstInstId) : ship;
        answer.Result = slot switch
        {
            null => SkillResult.NotExists,
            _ when request.Remove => SkillResult.Ok,
            _ when !battle.IsRunning
                    || !ship.IsAfloat
                    || target is not { IsAfloat: true }
                    || (isAimed && !IsInSights(ship, target))
                    || (IsTubeReload(slot) && !IsTube(ship, request.WeaponIndex)) => SkillResult.TargetErr,
            { IsCommand: true, IsCharged: false } => SkillResult.BattleCommandAmountErr,
            { IsCommand: false, UsesLeft: <= 0 } => SkillResult.UsecountErr,
            { IsCommand: false } when slot.ReadyAt > Now + CoolDownGrace => SkillResult.CdErr,
            _ => SkillResult.Ok,
        };

        if (answer.Result != SkillResult.Ok)
        {
            answer.CdTime = slot?.MillisecondsLeft(Now) ?? 0;
            battle.SendTo(ship, answer);
            return;
        }
        if (answer.Remove = request.Remove)
            battle.Hull.RemoveBuffs(ship, buff => buff.SkillId == request.ShipSkillId && buff.Source == ship);
        else
        {
            Spend(ship, slot!, target!);
            // The tube is loaded at once, and may fire again.
            if (IsTubeReload(slot))
                ship.Reloads.Remove(request.WeaponIndex);
        }
        (answer.UseCount, answer.DstRd) = ((uint)slot!.Spent, isAimed ? target?.Role : null);
        if (request.HasWeaponIndex)
            answer.WeaponIndex = request.WeaponIndex;
        battle.Broadcast(answer);
    }

    /// <summary>
    /// Whether a captain may set the mark for his side: on a point of the sea, or on a ship afloat, an enemy only while
    /// his side sees her, as his sight could hold her. An observer is told where every ship is, and may mark any.
    /// </summary>
    public bool MayMark(Warship ship, mark_info mark)
    {
        if (mark.MarkTargetUserId == 0)
            return mark.MarkPos is { } place && new Vector2(place.X, place.Z).Length() < battle.Map.Size;
        return battle.Find(mark.MarkTargetUserId) is { IsAfloat: true, IsObserver: false } target
            && (
                target.Side == ship.Side
                || ship.IsObserver
                || (target.Watchers.Contains(ship.Side) && target.Sightings.By(ship.Side))
            );
    }

    /// <summary>Fills the battle commands that the deed earns, and tells the ship's client of every one it fills.</summary>
    public void Charge(Warship ship, CommandCharge kind, int amount)
    {
        foreach (
            var slot in ship.Skills.Where(skill =>
                skill is { IsCommand: true, IsCharged: false } && skill.Row.battlecommand_type == (int)kind
            )
        )
        {
            slot.Charge = Math.Min(slot.Charge + amount, slot.Row.battlecommand_amount);
            battle.SendTo(ship, SkillsOf(ship));
        }
    }

    public ship_skill_info_rsp SkillsOf(Warship ship) =>
        new() { Skills = { ship.Skills.Select(skill => skill.ToWire(MathF.Max(Now, 0))) } };

    /// <summary>The main guns' aim before any buff, which a ship with alternate fire is told at every entry.</summary>
    public static once_buff_attr_msg AlternateFireOf(Warship ship) =>
        new()
        {
            Rd = ship.Role,
            Msg =
            {
                new[] { AttrGun1AimMin, AttrGun1AimMax }.Select(aim => new once_buff_attr_value
                {
                    AttrId = (uint)aim,
                    BaseValue = ship.Attributes.Unbuffed(aim),
                }),
            },
        };

    private static bool IsTubeReload(SkillSlot? slot) =>
        slot?.Row.target_type == (int)SHIP_SKILL_TARGET_TYPE.WeaponTorpedo;

    private static bool IsTube(Warship ship, uint mountId) =>
        Mounts.GroupOf(mountId) == Weapon.Torpedoes.Group && Mounts.IsCarried(ship, mountId);

    /// <summary>
    /// Whether the gun sight could hold the target that a skill is aimed at: an enemy that the ship's side sees, within
    /// the farthest reach of its weapons.
    /// </summary>
    private static bool IsInSights(Warship ship, Warship target)
    {
        ROLE_ATTR_E[] ranges =
        [
            AttrGun1Range,
            AttrGun2Range,
            AttrGun3Range,
            AttrTorpedoRange,
            AttrMissileRange,
            AttrAsRangeMax,
        ];
        return target.Side != ship.Side
            && !target.IsObserver
            && target.Watchers.Contains(ship.Side)
            && target.Sightings.By(ship.Side)
            && ship.DistanceTo(target) <= ranges.Max(range => ship[range]) + PositionAllowance;
    }

    private void Spend(Warship ship, SkillSlot slot, Warship target)
    {
        var effects = new[] { slot.Row.effect_id_1, slot.Row.effect_id_2 }
            .Where(battle.Rules.Effects.ContainsKey)
            .Select(id => battle.Rules.Effects[id]);
        var lengthening = CommanderSkills.DurationOf(ship, slot.Row);
        foreach (var effect in effects)
            battle.Hull.AddBuff(
                target,
                CommanderSkills.Lengthened(battle.Hull.BuffFrom(effect, target), effect, Now, lengthening) with
                {
                    SkillId = slot.Row.id,
                    Source = ship,
                }
            );
        slot.Spent++;
        (slot.Charge, slot.CloudsLeft, slot.NextCloudAt, slot.ReadyAt) = (
            0,
            slot.Row.fog_time_a,
            Now,
            Now + slot.Row.cd * (1 + ship[AttrShipSkillCdScale] + CommanderSkills.CoolDownOf(ship, slot.Row))
        );
    }
}
