using HitType = Client.fight_data.Types.HIT_TYPE;

namespace Tidewake.Server.Battles;

internal sealed partial class Battle
{
    /// <summary>Each attack gets a run of bullet indices, longer than any salvo.</summary>
    private const uint IndicesPerAttack = 1000;

    /// <summary>Bots never lose sight of a target or misjudge its lead, so a player takes only this share of their damage.</summary>
    private const float MercyToPlayers = 0.6f;

    private readonly HashSet<(uint Shooter, uint Source, uint Bullet, uint Target)> mCounted = [];
    private readonly PriorityQueue<Hit, float> mBlindShots = new();
    private uint mLastBulletIndex;

    /// <summary>The shooter hears it too: its planes take off only then.</summary>
    public void RelayAttack(Warship shooter, attack_begin attack)
    {
        if (!IsRunning || !shooter.IsAfloat)
            return;
        (attack.SrcRd, attack.SrcShipId) = (shooter.Role, shooter.Id);
        attack.BulletIndex.Clear();
        attack.BulletIndex.AddRange(attack.WeaponIndex.Select(_ => NextBulletIndex()));
        if (attack.WeaponIndex.Any(mount => Weapon.OfMount(mount) == Weapon.MainGuns))
            shooter.LastFiredAt = Now;
        Broadcast(attack);
    }

    /// <summary>Clients fly a bot's shots and report the hits. With none there, chance decides.</summary>
    public void OrderAttack(Warship bot, Warship target, skill_data_raw skill, BULLET_TYPE ammunition, BlindSalvo salvo)
    {
        if (salvo.Weapon == Weapon.MainGuns)
            bot.LastFiredAt = Now;
        if (!HasWitness)
        {
            foreach (var hit in salvo.Roll(bot, target, ammunition, Dice))
                mBlindShots.Enqueue(hit, Now + salvo.FlightSeconds);
            return;
        }
        Broadcast(
            new npc_attack_begin
            {
                SrcRd = bot.Role,
                SkillId = (uint)skill.id,
                HatestRd = { target.Role },
                RandSeed = (uint)Dice.Next(),
                BulletIndex = NextBulletIndex(),
                GunAmount = (uint)salvo.Mounts,
                BulletType = ammunition,
                TorpedoAngleType = (uint)Dice.Next(2),
            }
        );
    }

    /// <param name="isShared">Every client that saw the hit reports it.</param>
    public void ReportHits(Warship shooter, attack_req report, bool isShared)
    {
        foreach (var (i, role) in report.DstRd.Index())
        {
            var (mount, bullet) = (report.HitWeapon.ElementAtOrDefault(i), report.BulletIndex.ElementAtOrDefault(i));
            if (
                Find(role) is not { } target
                || Weapon.OfMount(mount) is not { } weapon
                || (isShared && !weapon.StrikesUnderWater)
            )
                continue;
            if (isShared && !mCounted.Add((shooter.Id, mount, bullet, target.Id)))
                continue;
            Land(
                new Hit(
                    shooter,
                    target,
                    weapon,
                    report.BulletType.ElementAtOrDefault(i),
                    report.HitZone.ElementAtOrDefault(i)
                )
                {
                    MountId = mount,
                    BulletIndex = bullet,
                    Part = new ShipPart(report.PartDamagedType.ElementAtOrDefault(i)),
                    Place = report.DstPos.ElementAtOrDefault(i),
                    Origin = report.BeginPos,
                }
            );
        }
    }

    public void ReportBotHit(npc_attack_hit report)
    {
        var weapon = mRules.BotSkills.TryGetValue((int)report.SkillId, out var skill)
            ? Weapon.OfSkillType(skill.type)
            : null;
        if (weapon == null || Find(report.NpcRd) is not { IsBot: true } bot || Find(report.DstRd) is not { } target)
            return;
        var bullet = report.BulletIndex.FirstOrDefault();
        // A boss's bolts share an index among their targets. Its beams have none, and only their victims report them.
        var victim = Weapon.IsBossSkill(skill!.type) ? target.Id : 0;
        if (report.BulletIndex.Count > 0 && !mCounted.Add((bot.Id, report.SkillId, bullet, victim)))
            return;
        Land(
            new Hit(bot, target, weapon, report.BulletType.FirstOrDefault(), report.HitZone.FirstOrDefault())
            {
                BulletIndex = bullet,
                Part = new ShipPart(report.PartDamagedType.FirstOrDefault()),
                Place = report.DstPos.FirstOrDefault(),
                Origin = report.BeginPos,
            }
        );
    }

    /// <summary>Drawing fire is team play: every so many near misses earn a ribbon.</summary>
    public void ReportNearMiss(potential_attack report)
    {
        const int MissesPerRibbon = 25;

        if (!IsRunning || Find(report.SrcRd) is not { } shooter)
            return;
        foreach (
            var ship in report
                .DstRdList.Select(Find)
                .OfType<Warship>()
                .Where(ship => ship.IsAfloat && ship.Side != shooter.Side)
        )
        {
            if (
                mCounted.Add((shooter.Id, uint.MaxValue, report.BulletIndex.FirstOrDefault(), ship.Id))
                && ++ship.NearMisses % MissesPerRibbon == 0
            )
                Commend(ship, TEAMPLAY_SCORE_TYPE.TstPotentialDamage);
        }
    }

    public void ReportPlaneKill(kill_plane_notify report)
    {
        const uint Planes = uint.MaxValue - 1;

        if (
            !IsRunning
            || Find(report.SrcRd) is not { } killer
            || Find(report.DstRd) is not { } owner
            || killer.Side == owner.Side
        )
            return;
        if (!mCounted.Add((owner.Id, Planes, report.BulletIndex.FirstOrDefault(), 0)))
            return;
        killer.Tally.Counts.KillPlaneAmount++;
        Broadcast(report);
        Commend(killer, TEAMPLAY_SCORE_TYPE.TstKillPlane);
    }

    /// <summary>Only its owner knows whether a player's plane still flies, so a kill is put to that client.</summary>
    public void AskAboutPlane(kill_plane_by_attack_req report)
    {
        if (Find(report.DstRd) is not { } owner || Find(report.SrcRd) is not { } killer || killer.Side == owner.Side)
            return;
        var key = NextBulletIndex();
        owner.PlaneQuestions[key] = report;
        SendTo(
            owner,
            new kill_plane_ask_rsp
            {
                Key = key,
                SrcShipId = owner.Id,
                WeaponIndex = { report.WeaponIndex },
                WeaponOther = { report.WeaponOther },
            }
        );
    }

    public void ConfirmPlaneKill(Warship owner, kill_plane_ask_rsp answer)
    {
        if (!owner.PlaneQuestions.Remove(answer.Key, out var report))
            return;
        Broadcast(
            new attack_cancel
            {
                SrcShipId = owner.Id,
                SrcRd = report.SrcRd,
                WeaponIndex = { report.WeaponIndex },
                WeaponOther = { report.WeaponOther },
            }
        );
        ReportPlaneKill(
            new kill_plane_notify
            {
                SrcRd = report.SrcRd,
                DstRd = owner.Role,
                BulletIndex = { report.BulletIndex },
            }
        );
    }

    private uint NextBulletIndex() => mLastBulletIndex += IndicesPerAttack;

    // A torpedo that strikes before it has run its arming distance does no harm.
    private bool IsUnarmed(Hit hit) =>
        hit is { Origin: { } from, Place: { } to }
        && ArmingDistanceOf(hit.Weapon) is { } distance
        && float.Hypot(to.X - from.X, to.Z - from.Z) < distance;

    private int? ArmingDistanceOf(Weapon weapon) =>
        weapon == Weapon.Torpedoes ? mRules.TorpedoArmingDistance
        : weapon == Weapon.TorpedoBombers || weapon == Weapon.TacticalTorpedoBombers ? mRules.AirTorpedoArmingDistance
        : null;

    private void LandBlindShots()
    {
        while (mBlindShots.TryPeek(out _, out var time) && time <= Now)
            Land(mBlindShots.Dequeue());
    }

    private void Land(Hit hit)
    {
        if (!IsRunning)
            return;
        var (shooter, target) = (hit.Shooter, hit.Target);
        var outcome =
            target.IsAfloat && target.Side != shooter.Side && !IsUnarmed(hit) ? Armour.Resolve(hit, Dice) : null;
        var (force, flags) = outcome ?? default;
        var share = shooter.Entrant.Strength * (shooter.IsBot && !target.IsBot ? MercyToPlayers : 1);
        var damage = (uint)MathF.Min(MathF.Round(force * share), target.Life);
        if (outcome != null)
            flags = Aftermath(hit, flags, damage);

        // Even a hit that does nothing is answered: a torpedo runs on until it is named.
        Broadcast(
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
        shooter.Tally.CountHit(hit.Weapon, hit.Ammunition, damage);
        Charge(shooter, CommandCharge.Ribbons, 1);
        Hurt(target, damage, shooter);
        if (!target.IsAfloat)
            Sink(target, shooter, hit, wasCritical: (flags & (HitType.Critical | HitType.KernelPenetrated)) != 0);
    }
}
