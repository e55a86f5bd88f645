using SkillResult = Client.ship_skill_rsp.Types.SHIP_SKILL_OPT_RET_E;

namespace Tidewake.Server.Battles;

internal sealed partial class Battle
{
    private const int RepairItem = 1;
    private const int DamageControlItem = 2;
    internal const int ProvisionItem = 3;
    internal const int FlagItem = 4;

    /// <summary>The provision and flag slots of a ship's goods.</summary>
    private const int ProvisionSlots = 3;
    private const int FlagSlots = 2;

    /// <summary>A client's cool-down may end this much sooner than ours.</summary>
    private const float CoolDownGrace = 1;

    /// <summary>What earns a battle command, as the skill table numbers it.</summary>
    private enum CommandCharge
    {
        Ribbons,
        DamageDealt,
        DamageTaken,
    }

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
        var target = isAimed ? Find(request.DstInstId) : ship;
        answer.Result = slot switch
        {
            null => SkillResult.NotExists,
            _ when request.Remove => SkillResult.Ok,
            _ when !IsRunning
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
            SendTo(ship, answer);
            return;
        }
        if (answer.Remove = request.Remove)
            RemoveBuffs(ship, buff => buff.SkillId == request.ShipSkillId && buff.Source == ship);
        else
        {
            Spend(ship, slot!, target!);
            // The tube is loaded at once, and may fire again.
            if (IsTubeReload(slot))
                ship.MountFiredAt.Remove(request.WeaponIndex);
        }
        (answer.UseCount, answer.DstRd) = ((uint)slot!.Spent, isAimed ? target?.Role : null);
        if (request.HasWeaponIndex)
            answer.WeaponIndex = request.WeaponIndex;
        Broadcast(answer);
    }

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

    /// <summary>
    /// Whether the ship may use these items together now; nothing changes. A kit goes alone of its kind and while the
    /// battle runs; provisions and flags also before it starts, as many as the ship has slots for.
    /// </summary>
    public bool Admits(Warship ship, IReadOnlyList<item_info_raw> items)
    {
        var kits = items.Where(item => item.sub_tpye is RepairItem or DamageControlItem).ToList();
        var provisions = items.Count(item => item.sub_tpye == ProvisionItem);
        var flags = items.Count(item => item.sub_tpye == FlagItem);
        if (
            IsOver
            || !ship.IsAfloat
            || ship.IsObserver
            || kits.Count + provisions + flags < items.Count
            || kits.Count > 1
        )
            return false;
        if (kits.Count == 1 && !CanUseKit(ship, kits[0]))
            return false;
        return items.All(item => item.sub_tpye != ProvisionItem || mRules.Effects.ContainsKey(item.effect_id))
            && items.All(item => item.sub_tpye != FlagItem || mRules.Boosters.ContainsKey(item.resource_id))
            && ship.Goods.Count(item => item.sub_tpye == ProvisionItem) + provisions <= ProvisionSlots
            && ship.Goods.Count(item => item.sub_tpye == FlagItem) + flags <= FlagSlots;
    }

    /// <summary>Uses an item that <see cref="Admits"/> let through.</summary>
    public void UseItem(Warship ship, item_info_raw item)
    {
        if (item.sub_tpye is ProvisionItem or FlagItem)
        {
            ship.Goods.Add(item);
            // A provision lasts the battle; its effect does not stack, nor does a flag's, which pays at the end.
            if (item.sub_tpye == ProvisionItem && !ship.Buffs.Exists(buff => buff.EffectId == item.effect_id))
                AddBuff(ship, BuffFrom(mRules.Effects[item.effect_id], ship));
            return;
        }
        var kind = item.sub_tpye;
        var effect = mRules.Effects[item.effect_id];
        ship.ItemsUsed[kind] = ship.ItemsUsed.GetValueOrDefault(kind) + 1;
        var coolDownScale = 1 + ship[AttrItemCdScale] + CommanderSkills.ItemCoolDown(ship, item.id);
        ship.ItemReadyAt[kind] = Now + effect.duration + (item.CD - effect.duration) * coolDownScale;
        var buff = CommanderSkills.Lengthened(
            BuffFrom(effect, ship),
            effect,
            Now,
            CommanderSkills.Duration(ship, effect.id)
        );
        if (kind == RepairItem)
        {
            ship.Tally.Counts.RepairkitUsedAmount++;
            var rate =
                buff.LifeRate * (1 + ship.Entrant.Ship.repair_factor) * (1 + CommanderSkills.Value(ship, effect.id));
            AddBuff(ship, buff with { LifeRate = rate });
            return;
        }
        ship.Tally.Counts.FireExtinguisherUsedAmount++;
        RemoveBuffs(ship, each => each.IsHarm);
        AddBuff(ship, buff with { Protects = true });
    }

    private bool CanUseKit(Warship ship, item_info_raw item)
    {
        var kind = item.sub_tpye;
        var carried = kind == RepairItem ? ship.Entrant.Ship.consumable_repair : ship.Entrant.Ship.consumable_dc;
        return IsRunning
            && mRules.Effects.ContainsKey(item.effect_id)
            && ship.ItemsUsed.GetValueOrDefault(kind) < carried
            && ship.ItemReadyAt.GetValueOrDefault(kind) <= Now + CoolDownGrace;
    }

    /// <param name="utcSeconds">Clients time a cloud by the server's date.</param>
    public void LaySmoke(Warship ship, scene_object_fog_req request, uint utcSeconds)
    {
        var slot = ship.Skills.Find(skill => skill.CloudsLeft > 0 && skill.Planes == request.ReleaseType);
        var place =
            request.ReleaseType == SHIP_PLANE_SKILL_TYPE.None
                ? ship.Position
                : new Vector3(request.PosX, 0, request.PosZ);
        if (
            slot == null
            || !IsRunning
            || !ship.IsAfloat
            || slot.NextCloudAt > Now + CoolDownGrace
            || !(place.Length() < Map.Size)
            || (request.ReleaseType != SHIP_PLANE_SKILL_TYPE.None && !IsWithinFlight(ship, request.ReleaseType, place))
        )
            return;
        (slot.CloudsLeft, slot.NextCloudAt) = (slot.CloudsLeft - 1, Now + slot.Row.fog_interval);
        var seconds = ship[AttrSmokeDuration] > 0 ? ship[AttrSmokeDuration] : slot.Row.fog_time_b;
        var cloud = new scene_object_attr
        {
            ObjectId = mLookout.Smoke.NextId,
            RoleInstId = ship.Id,
            Type = (uint)SCENE_OBJECT_TYPE.Fog,
            EndTime = utcSeconds + (uint)seconds,
            PosX = place.X,
            PosZ = place.Z,
        };
        if (ship[AttrSmokeRadius] > 0)
            cloud.Radius = ship[AttrSmokeRadius];
        mLookout.Smoke.Lay(cloud, Now + seconds);
        Broadcast(new multi_scene_object_msg { Objs = { cloud } });
    }

    /// <summary>
    /// Whether a captain may set the mark for his side: on a point of the sea, or on a ship afloat, an enemy only while
    /// his side sees her, as his sight could hold her. An observer is told where every ship is, and may mark any.
    /// </summary>
    public bool MayMark(Warship ship, mark_info mark)
    {
        if (mark.MarkTargetUserId == 0)
            return mark.MarkPos is { } place && new Vector2(place.X, place.Z).Length() < Map.Size;
        return Find(mark.MarkTargetUserId) is { IsAfloat: true, IsObserver: false } target
            && (
                target.Side == ship.Side
                || ship.IsObserver
                || (target.Watchers.Contains(ship.Side) && target.Sightings.By(ship.Side))
            );
    }

    /// <summary>Whether the ship's last squadron of the kind could be where its smoke is laid.</summary>
    private bool IsWithinFlight(Warship ship, SHIP_PLANE_SKILL_TYPE planes, Vector3 place)
    {
        int? group = planes switch
        {
            SHIP_PLANE_SKILL_TYPE.Figher => Weapon.Fighters,
            SHIP_PLANE_SKILL_TYPE.Bomber => Weapon.Bombers.Group,
            SHIP_PLANE_SKILL_TYPE.Diver => Weapon.TorpedoBombers.Group,
            SHIP_PLANE_SKILL_TYPE.TasBomber => Weapon.TacticalBombers.Group,
            SHIP_PLANE_SKILL_TYPE.TasDiver => Weapon.TacticalTorpedoBombers.Group,
            _ => null,
        };
        if (mLedger.LastSquadron(ship, group ?? -1) is not { } squadron)
            return false;
        return squadron.Reach(Now - squadron.At + LatencyAllowance) is not { } flown
            || Vector2.Distance(SeaPlane.Of(place), SeaPlane.Of(squadron.From)) <= flown + PositionAllowance;
    }

    public void Dive(Warship ship, bool goesDown)
    {
        if (
            IsRunning
            && ship is { Class: ShipClass.Submarine, IsAfloat: true }
            && goesDown != ship.IsSubmerged
            && Now + CoolDownGrace >= ship.MayDiveAt
            && (!goesDown || ship[AttrCurO2] > 0)
        )
            SetDepth(ship, goesDown);
    }

    private static once_buff_attr_msg AlternateFireOf(Warship ship) =>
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

    private ship_skill_info_rsp SkillsOf(Warship ship) =>
        new() { Skills = { ship.Skills.Select(skill => skill.ToWire(MathF.Max(Now, 0))) } };

    private void Spend(Warship ship, SkillSlot slot, Warship target)
    {
        var effects = new[] { slot.Row.effect_id_1, slot.Row.effect_id_2 }
            .Where(mRules.Effects.ContainsKey)
            .Select(id => mRules.Effects[id]);
        var lengthening = CommanderSkills.DurationOf(ship, slot.Row);
        foreach (var effect in effects)
            AddBuff(
                target,
                CommanderSkills.Lengthened(BuffFrom(effect, target), effect, Now, lengthening) with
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

    private void Charge(Warship ship, CommandCharge kind, int amount)
    {
        foreach (
            var slot in ship.Skills.Where(skill =>
                skill is { IsCommand: true, IsCharged: false } && skill.Row.battlecommand_type == (int)kind
            )
        )
        {
            slot.Charge = Math.Min(slot.Charge + amount, slot.Row.battlecommand_amount);
            SendTo(ship, SkillsOf(ship));
        }
    }

    private void SetDepth(Warship ship, bool isSubmerged)
    {
        (ship.IsSubmerged, ship.MayDiveAt, ship.HasNews) = (isSubmerged, Now + ship[AttrDiveSurfaceSwitch], true);
        Broadcast(new submarine_action_begin { SrcRd = ship.Role, Sink = isSubmerged });
    }

    // Air lasts o2_supply / o2_consume seconds, and comes back as fast on the surface.
    private void Breathe()
    {
        foreach (var ship in Ships.Where(ship => ship is { Class: ShipClass.Submarine, IsAfloat: true }))
        {
            var breath = Warship.FullOxygen * ship[AttrO2Consume] / MathF.Max(ship[AttrO2Supply], 1);
            ship.Attributes[AttrCurO2] = Math.Clamp(
                ship[AttrCurO2] + (ship.IsSubmerged ? -breath : breath),
                0,
                Warship.FullOxygen
            );
            if (ship.IsSubmerged && ship[AttrCurO2] == 0 && Now >= ship.MayDiveAt)
                SetDepth(ship, isSubmerged: false);
        }
    }
}
