using HitType = Client.fight_data.Types.HIT_TYPE;

namespace Tidewake.Server.Battles;

/// <summary>
/// What hits, fire and flooding do to the ships' hulls, the buffs that ride on them, and the sinking that a hull with
/// nothing left comes to.
/// </summary>
internal sealed class Hull(IHullBattle battle)
{
    /// <summary>Hits this close together count as one salvo.</summary>
    private const float SalvoSeconds = 1.5f;

    private uint mLastBuffId;

    /// <summary>Settles a hit that the ledger has borne out, or that chance has decided.</summary>
    public void Land(Hit hit)
    {
        if (!battle.IsRunning)
            return;
        var (shooter, target) = (hit.Shooter, hit.Target);
        var outcome =
            target.IsAfloat && target.Side != shooter.Side && !Arming.IsUnarmed(hit, battle.Rules)
                ? Armour.Resolve(hit, battle.Dice)
                : null;
        var (force, flags) = outcome ?? default;
        var damage = (uint)MathF.Min(MathF.Round(force * BotSkill.DamageShare(shooter, target)), target.Life);
        if (outcome != null)
            flags = Aftermath(hit, flags, damage);

        // Even a hit that does nothing is answered: a torpedo runs on until it is named.
        battle.Broadcast(
            new attack_rsp
            {
                SrcRd = shooter.Role,
                SrcShipId = shooter.Id,
                Fd =
                {
                    new fight_data
                    {
                        WeaponIndex = hit.MountId,
                        DstRd = target.Role,
                        FightType =
                            outcome == null ? fight_data.Types.TYPE.AttkCanNot : fight_data.Types.TYPE.AttkNormal,
                        Data = damage,
                        DstPos = hit.Place,
                        Critical = (uint)flags,
                        BulletIndex = hit.BulletIndex,
                    },
                },
            }
        );
        if (outcome == null)
            return;
        battle.Charge(shooter, CommandCharge.Ribbons, 1);
        // The lines by weapon count what the hull took, as the damage figure does; a citadel that a spared hull shrugs
        // off is no citadel hit.
        var taken = Hurt(target, damage, shooter);
        shooter.Tally.CountHit(hit.Weapon, hit.Ammunition, taken);
        if (taken > 0 && flags.HasFlag(HitType.KernelPenetrated))
            shooter.Tally.Counts.HitCriticalAmount++;
        if (!target.IsAfloat)
            Sink(target, shooter, hit, wasCritical: (flags & (HitType.Critical | HitType.KernelPenetrated)) != 0);
    }

    /// <returns>The flags, less the mishaps that did not come about and with a part that broke.</returns>
    private HitType Aftermath(Hit hit, HitType flags, uint damage)
    {
        var counts = hit.Shooter.Tally.Counts;
        var mishaps = flags & (HitType.Fire | HitType.Watering);
        flags &= ~mishaps;
        if (hit.Target.Buffs.Exists(buff => buff.Protects))
            return flags;

        if (mishaps == HitType.Fire && TryAfflict(hit, Buff.Fire))
        {
            (flags, counts.FireAmount) = (flags | mishaps, counts.FireAmount + 1);
            hit.Target.FiresSuffered++;
        }
        if (mishaps == HitType.Watering && TryAfflict(hit, Buff.Flooding))
            (flags, counts.WateringAmount) = (flags | mishaps, counts.WateringAmount + 1);
        if (TryBreak(hit, damage))
            (flags, counts.PartDamaged) = (flags | HitType.PartDamaged, counts.PartDamaged + 1);
        return flags;
    }

    public bool TryAfflict(Hit hit, int effectId)
    {
        var effect = battle.Rules.Effects[effectId];
        if (hit.Target.Buffs.Count(buff => buff.EffectId == effectId) >= effect.max_stack)
            return false;
        var buff = BuffFrom(effect, hit.Target) with { Source = hit.Shooter };
        AddBuff(
            hit.Target,
            hit.Target[AttrTimeIgnite] > 0 ? buff with { EndsAt = battle.Now + hit.Target[AttrTimeIgnite] } : buff
        );
        return true;
    }

    public bool TryBreak(Hit hit, uint damage)
    {
        var (ship, part) = (hit.Target, hit.Part);
        if (!part.IsPartOf(ship) || ship[part.Life] <= 0 || ship.Buffs.Exists(buff => buff.Part == part))
            return false;
        ship.Wear[part] = ship.Wear.GetValueOrDefault(part) + damage * Armour.Demolition(hit);
        if (ship.Wear[part] < ship[part.Life])
            return false;
        ship.Wear.Remove(part);
        ship.Attributes[part.Status] = (uint)ship[part.Status] | part.StatusBit;
        var seconds =
            ship[part.RepairTime] > 0 ? ship[part.RepairTime] : battle.Rules.Effects[Buff.BrokenPart].duration;
        AddBuff(
            ship,
            new Buff(Buff.BrokenPart, battle.Now + seconds)
            {
                Part = part,
                Changes = ship.IsBot ? [.. Helm.Handicaps(part)] : [],
            }
        );
        return true;
    }

    /// <summary>An effect without a duration lasts the whole battle.</summary>
    public Buff BuffFrom(effects_info_raw effect, Warship ship) =>
        new(effect.id, effect.duration > 0 ? battle.Now + effect.duration : battle.WholeBattleEndsAt)
        {
            Changes = AttributeChange.Of(effect),
            LifeRate =
                effect.attr1_id == (int)AttrCurLife
                    ? effect.attr1_num * (effect.num1_type == 1 ? ship.MaxLife : 1) / Math.Max(effect.interval, 1)
                    : 0,
        };

    public void AddBuff(Warship ship, Buff buff)
    {
        ship.Buffs.Add(buff = buff with { Uuid = ++mLastBuffId });
        OnBuffChanged(ship, buff, BUFFER_LIST_METHOD_E.BlmeAdd);
    }

    public void RemoveBuffs(Warship ship, Predicate<Buff> isOver)
    {
        foreach (var buff in ship.Buffs.FindAll(isOver))
        {
            ship.Buffs.Remove(buff);
            if (buff.Part is { } part)
                ship.Attributes[part.Status] = (uint)ship[part.Status] & ~part.StatusBit;
            OnBuffChanged(ship, buff, BUFFER_LIST_METHOD_E.BlmeDelete);
        }
    }

    private void OnBuffChanged(Warship ship, Buff buff, BUFFER_LIST_METHOD_E method)
    {
        ship.HasNews |= buff.IsHarm;
        if (buff.Changes.Length > 0)
            ship.Attributes.ApplyBuffs(ship.Buffs.SelectMany(each => each.Changes));
        battle.Broadcast(new buffer_list { Rd = ship.Role, Boi = { buff.ToWire(method, battle.Now) } });
    }

    /// <summary>Takes off the buffs whose time is up.</summary>
    public void EndBuffs()
    {
        foreach (var ship in battle.Ships.Where(ship => ship.Buffs.Count > 0))
            RemoveBuffs(ship, buff => buff.EndsAt <= battle.Now);
    }

    /// <summary>Heals or harms each ship by its buffs' rates, once a second.</summary>
    public void ApplyBuffRates()
    {
        foreach (var ship in battle.Ships)
        {
            foreach (var buff in ship.Buffs.FindAll(buff => buff.LifeRate != 0).TakeWhile(_ => ship.IsAfloat))
            {
                if (buff.Floor > 0 && ship.Life <= ship.MaxLife * buff.Floor)
                    continue;
                if (buff.LifeRate < 0 && (buff.Source != null || buff.Floor > 0))
                    Burn(ship, buff, buff.Source);
                else
                    Heal(ship, buff.LifeRate);
            }
        }
    }

    public void Heal(Warship ship, float amount)
    {
        var before = ship.Life;
        ship.Life += MathF.Max(amount, 0);
        ship.Tally.Counts.HealedAmount += (uint)MathF.Max(ship.Life - before, 0);
    }

    // A fire with a floor harms while the hull is above it, so its last burn may cross it; then it smoulders, harmless,
    // until it is put out or its time is up.
    private void Burn(Warship ship, Buff buff, Warship? source)
    {
        var damage = (uint)MathF.Min(MathF.Ceiling(-buff.LifeRate), ship.Life);
        if (source != null)
        {
            if (buff.EffectId == Buff.Fire)
                source.Tally.Counts.FireDamage += damage;
            else
                source.Tally.Counts.WateringDamage += damage;
            battle.SendTo(
                source,
                new buffer_damage_notify
                {
                    SrcRoleId = source.Id,
                    RoleId = ship.Id,
                    EffectId = (uint)buff.EffectId,
                    Value = damage,
                }
            );
        }
        Wound(ship, damage, source);
        if (!ship.IsAfloat)
            Sink(ship, source, cause: buff);
    }

    /// <returns>The damage that the hull took.</returns>
    public uint Hurt(Warship ship, uint damage, Warship source)
    {
        if (ship.IsObserver)
            return 0;
        damage = battle.SparedDamage(ship, damage, source);
        if (battle.Now - ship.SalvoTaken.StartedAt > SalvoSeconds || ship.SalvoTaken.From != source)
            ship.SalvoTaken = (source, battle.Now, 0);
        ship.SalvoTaken = ship.SalvoTaken with { Damage = ship.SalvoTaken.Damage + damage };
        ship.Life -= damage;
        ship.Attackers[source] = ship.Attackers.GetValueOrDefault(source) + damage;
        ship.Tally.Counts.DamageTakenAmount += damage;
        source.Tally.Counts.Damage += damage;
        battle.CheckLifeTriggers(ship);
        battle.Charge(source, CommandCharge.DamageDealt, (int)damage);
        battle.Charge(ship, CommandCharge.DamageTaken, (int)damage);
        return damage;
    }

    /// <summary>Damage that is credited to an attacker only when there is one.</summary>
    public void Wound(Warship ship, uint damage, Warship? attacker)
    {
        if (attacker != null)
        {
            Hurt(ship, damage, attacker);
            return;
        }
        ship.Life -= damage;
        ship.Tally.Counts.DamageTakenAmount += damage;
        battle.CheckLifeTriggers(ship);
    }

    public void Sink(Warship ship, Warship? killer, Hit? blow = null, Buff? cause = null, bool wasCritical = false)
    {
        if (ship.IsObserver)
            return;
        (ship.Life, ship.Speed, ship.Target, ship.SunkBy) = (0, 0, null, killer);
        ship.Tally.Counts.DeadAmount++;
        ship.Tally.Counts.DeadTime = (uint)MathF.Max(battle.Now, 0);
        RemoveBuffs(ship, _ => true);
        battle.OnSunk(ship, killer, blow, cause, wasCritical);
    }
}
