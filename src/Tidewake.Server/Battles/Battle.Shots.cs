using HitType = Client.fight_data.Types.HIT_TYPE;

namespace Tidewake.Server.Battles;

internal sealed partial class Battle
{
    /// <summary>Each attack gets a run of bullet indices, longer than any salvo.</summary>
    private const uint IndicesPerAttack = 1000;

    /// <summary>Bots never lose sight of a target or misjudge its lead, so a player takes only this share of their damage.</summary>
    private const float MercyToPlayers = 0.6f;

    private readonly PriorityQueue<Hit, float> mBlindShots = new();
    private readonly Dictionary<(ulong Owner, uint Plane), Warship> mPlaneLosses = [];
    private uint mLastBulletIndex;

    /// <summary>The shooter hears it too: its planes take off only then.</summary>
    public void RelayAttack(Warship shooter, attack_begin attack)
    {
        if (!IsRunning || !shooter.IsAfloat || shooter.IsObserver)
            return;
        if (IsLaterVolley(shooter, attack))
        {
            Relay(shooter, attack);
            return;
        }
        if (
            attack
                .WeaponIndex.Where(mount => !Mounts.IsCarried(shooter, mount))
                .Select(uint? (mount) => mount)
                .FirstOrDefault() is
            { } missing
        )
        {
            Refuse(shooter, $"a salvo (mount {missing}, which the ship does not carry)");
            return;
        }
        if (attack.WeaponIndex.Distinct().Count() < attack.WeaponIndex.Count)
        {
            Refuse(shooter, "a salvo (a mount named twice)");
            return;
        }
        if (attack.WeaponIndex.FirstOrDefault(mount => IsReloading(shooter, mount)) is > 0 and var loading)
        {
            Refuse(shooter, $"a salvo (mount {loading} fired again before it could have reloaded)");
            return;
        }
        foreach (var mount in attack.WeaponIndex)
            shooter.MountFiredAt[mount] = Now;
        // The secondaries' own fire or a torpedo between two volleys leaves the main guns' alternate fire running.
        if (attack.WeaponIndex.Any(IsMainGun))
            shooter.AlternateVolley =
                attack is { Alternate: true, AlternateIndex: 0 } && attack.WeaponIndex.All(IsMainGun)
                    ? new(attack.RandSeed, [.. attack.WeaponIndex], Now)
                    : null;
        Relay(shooter, attack);
    }

    private static bool IsMainGun(uint mount) => Weapon.OfMount(mount) == Weapon.MainGuns;

    private void Relay(Warship shooter, attack_begin attack)
    {
        (attack.SrcRd, attack.SrcShipId) = (shooter.Role, shooter.Id);
        attack.BulletIndex.Clear();
        attack.BulletIndex.AddRange(attack.WeaponIndex.Select(_ => NextBulletIndex()));
        foreach (var mount in attack.WeaponIndex)
            GiveAway(shooter, Weapon.OfMount(mount));
        RecordSalvo(shooter, attack);
        mLookout.ShowFiring(shooter);
        Broadcast(attack);
    }

    /// <summary>
    /// In alternate fire the main guns let off their later volleys, a shell interval apart, long before they could have
    /// reloaded: each repeats the first volley's seed and mounts, and is relayed once, within the time that the volleys
    /// of the ship's sheet take.
    /// </summary>
    private bool IsLaterVolley(Warship shooter, attack_begin attack)
    {
        var volleys = (int)shooter[AttrAfmGun1FireRound];
        var isLater =
            attack is { Alternate: true, AlternateIndex: > 0 }
            && attack.AlternateIndex < volleys
            && shooter.AlternateVolley is { } first
            && first.Seed == attack.RandSeed
            && first.Mounts.SequenceEqual(attack.WeaponIndex)
            && !first.Relayed.Contains(attack.AlternateIndex)
            && Now - first.At <= volleys * shooter[AttrAfmGun1ShellInterval] + LatencyAllowance;
        if (isLater)
            shooter.AlternateVolley!.Relayed.Add(attack.AlternateIndex);
        return isLater;
    }

    /// <summary>
    /// Whether the mount fired too lately to fire again: within a share of its reload, which leaves room for buffs that
    /// the client heard of before the server's last word and for the latency between two salvoes.
    /// </summary>
    private bool IsReloading(Warship shooter, uint mount)
    {
        const float ReloadShare = 0.5f;

        var reload = Weapon.OfMount(mount) is { } weapon ? weapon.ReloadOf(shooter) : CatapultReloadOf(shooter, mount);
        return reload > 0 && shooter.MountFiredAt.TryGetValue(mount, out var at) && Now - at < reload * ReloadShare;
    }

    /// <summary>A catapult's plane goes up with the skill that launches it, and so keeps that skill's cool-down.</summary>
    private static float CatapultReloadOf(Warship ship, uint mount)
    {
        SHIP_SKILL_TARGET_TYPE? launcher = Mounts.GroupOf(mount) switch
        {
            Mounts.SeaFighterGroup => SHIP_SKILL_TARGET_TYPE.SeaFighter,
            Mounts.SeaScoutGroup => SHIP_SKILL_TARGET_TYPE.SeaScout,
            _ => null,
        };
        return ship.Skills.Find(skill => launcher != null && skill.Row.target_type == (int)launcher) is { } slot
            ? slot.Row.cd * (1 + ship[AttrShipSkillCdScale] + CommanderSkills.CoolDownOf(ship, slot.Row))
            : 0;
    }

    /// <summary>A gun's flash or a torpedo's launch shows the ship farther off for a while.</summary>
    private void GiveAway(Warship ship, Weapon? weapon)
    {
        if (weapon == Weapon.MainGuns || weapon == Weapon.Secondaries)
            ship.LastFiredAt = Now;
        else if (weapon == Weapon.Torpedoes)
            ship.LastTorpedoAt = Now;
    }

    /// <summary>
    /// Clients fly a bot's shots and report the hits, and the server settles what they leave out at a player's ship.
    /// With none there, chance decides.
    /// </summary>
    public void OrderAttack(Warship bot, Warship target, skill_data_raw skill, BULLET_TYPE ammunition, BlindSalvo salvo)
    {
        GiveAway(bot, salvo.Weapon);
        if (!HasWitness)
        {
            foreach (var hit in salvo.Roll(bot, target, ammunition, Dice))
                mBlindShots.Enqueue(hit, Now + salvo.FlightSeconds);
            return;
        }
        var order = new npc_attack_begin
        {
            SrcRd = bot.Role,
            SkillId = (uint)skill.id,
            HatestRd = { target.Role },
            RandSeed = (uint)Dice.Next(),
            BulletIndex = NextBulletIndex(),
            GunAmount = (uint)salvo.Mounts,
            BulletType = ammunition,
            TorpedoAngleType = (uint)Dice.Next(2),
        };
        RecordOrder(bot, order, salvo.Weapon, salvo, Weapon.IsBossSkill(skill.type));
        Throw(bot, target, order, ammunition, salvo);
        mLookout.ShowFiring(bot);
        Broadcast(order);
    }

    /// <param name="reporter">The ship of the client that sent the report.</param>
    /// <param name="isShared">Every client that saw the hit reports it.</param>
    public void ReportHits(Warship reporter, Warship shooter, attack_req report, bool isShared)
    {
        if (!IsRunning)
            return;
        foreach (var (i, role) in report.DstRd.Index())
        {
            var mount = report.HitWeapon.ElementAtOrDefault(i);
            if (
                Find(role) is not { } target
                || Weapon.OfMount(mount) is not { } weapon
                || (isShared && !weapon.StrikesUnderWater)
                || i >= report.BulletIndex.Count
            )
            {
                Refuse(reporter, "a hit (no such ship, weapon or bullet)");
                continue;
            }
            if (IsOutOfTurn(reporter, shooter, target))
            {
                Refuse(reporter, "a hit (on its own shooter, an observer, or the shooter's side from the other)");
                continue;
            }
            var bullet = report.BulletIndex[i];
            // A depth charge harms every submarine around it; any other projectile lands once.
            var ship = weapon == Weapon.DepthCharges ? target.Id : 0;
            if (Account(reporter, shooter, (mount, bullet), (target, ship), isHit: true, "a hit") is not { } firing)
                continue;
            Land(
                new Hit(shooter, target, weapon, AmmunitionOf(firing), report.HitZone.ElementAtOrDefault(i))
                {
                    MountId = mount,
                    BulletIndex = bullet,
                    Part = new ShipPart(report.PartDamagedType.ElementAtOrDefault(i)),
                    Place = report.DstPos.ElementAtOrDefault(i),
                    Origin = report.BeginPos,
                    LaunchedFrom = firing.From,
                }
            );
        }
    }

    /// <summary>
    /// No projectile strikes the ship that fired it, and no client speaks for the ships of another side: a hit on a
    /// ship of a player's own side counts only from a client of that side. A bot's side may have no client to see its
    /// shots stop on a friend, and such a hit makes up for none of the battle's own fall of shot. Observers take nothing.
    /// </summary>
    private static bool IsOutOfTurn(Warship reporter, Warship shooter, Warship target) =>
        target == shooter
        || target.IsObserver
        || (target.Side == shooter.Side && reporter.Side != shooter.Side && !shooter.IsBot);

    /// <summary>
    /// A projectile is of the kind that its firing announced, whatever a report names: a torpedo runs deep when its
    /// launcher's tubes or planes carry deep-running torpedoes, and only then.
    /// </summary>
    private static BULLET_TYPE AmmunitionOf(Firing firing) =>
        firing.Weapon == Weapon.Torpedoes ? DeepWhere(firing.Shooter[AttrTorpedoDw])
        : firing.Weapon == Weapon.TorpedoBombers ? DeepWhere(firing.Shooter[AttrDiveDw])
        : firing.Weapon == Weapon.TacticalTorpedoBombers ? BULLET_TYPE.Normal
        : firing.Ammunition;

    private static BULLET_TYPE DeepWhere(float carried) => carried > 0 ? BULLET_TYPE.Deep : BULLET_TYPE.Normal;

    public void ReportBotHit(Warship reporter, npc_attack_hit report)
    {
        if (!IsRunning)
            return;
        var skill = mRules.BotSkills.GetValueOrDefault((int)report.SkillId);
        if (
            skill == null
            || Weapon.OfSkillType(skill.type) is not { } weapon
            || Find(report.NpcRd) is not { IsBot: true } bot
            || Find(report.DstRd) is not { } target
        )
        {
            Refuse(reporter, "a bot's hit (no such bot, ship or skill)");
            return;
        }
        if (IsOutOfTurn(reporter, bot, target))
        {
            Refuse(reporter, "a bot's hit (on itself or an observer)");
            return;
        }
        var isBoss = Weapon.IsBossSkill(skill.type);
        // A boss's bolts share an index among their targets. Its beams and strikes have none, and only their victims
        // report them, once for each order.
        uint bullet;
        if (report.BulletIndex.Count > 0)
            bullet = report.BulletIndex[0];
        else if (isBoss && target == reporter && mLedger.LastFiring(bot, report.SkillId) is { } order)
            bullet = order.First;
        else
        {
            Refuse(reporter, "a bot's hit (no bullet, and not a boss's sweep of the reporter)");
            return;
        }
        if (
            Account(
                reporter,
                bot,
                (report.SkillId, bullet),
                (target, isBoss ? target.Id : 0),
                isHit: true,
                "a bot's hit"
            )
            is not { } firing
        )
            return;
        var hit = new Hit(bot, target, weapon, AmmunitionOf(firing), report.HitZone.FirstOrDefault())
        {
            BulletIndex = bullet,
            Part = new ShipPart(report.PartDamagedType.FirstOrDefault()),
            Place = report.DstPos.FirstOrDefault(),
            Origin = report.BeginPos,
            LaunchedFrom = firing.From,
        };
        CountReported(hit);
        Land(hit);
    }

    /// <summary>
    /// Drawing fire is team play: every so many near misses earn a ribbon. A client tells only of its own ship; the
    /// shooter's client names other ships, which it may not speak for.
    /// </summary>
    public void ReportNearMiss(Warship reporter, potential_attack report)
    {
        const int MissesPerRibbon = 25;

        if (
            !IsRunning
            || Find(report.SrcRd) is not { } shooter
            || !reporter.IsAfloat
            || reporter.Side == shooter.Side
            || !report.DstRdList.Any(role => role.InstId == reporter.Id)
        )
            return;
        if (report.BulletIndex.Count == 0)
        {
            Refuse(reporter, "a near miss (no bullet)");
            return;
        }
        var key = shooter.IsBot ? report.SkillId : report.HitWeapon.FirstOrDefault();
        if (
            Account(
                reporter,
                shooter,
                (key, report.BulletIndex[0]),
                (reporter, reporter.Id),
                isHit: false,
                "a near miss"
            )
                is not null
            && ++reporter.NearMisses % MissesPerRibbon == 0
        )
            Commend(reporter, TEAMPLAY_SCORE_TYPE.TstPotentialDamage);
    }

    /// <summary>
    /// The killer's client claims a bot's plane; the owner's client tells of its own plane's loss, which bears out the
    /// claim of the ship it names. Only the reporter's own ship is credited.
    /// </summary>
    public void ReportPlaneKill(Warship reporter, kill_plane_notify report)
    {
        if (ShotDown(reporter, report.SrcRd, report.DstRd, report.BulletIndex) is not var (killer, owner, plane))
            return;
        if (reporter == owner)
            OnPlaneLost(owner, plane, killer);
        else if (reporter == killer && owner.IsBot && IsWithinReach(killer, owner, plane))
            CreditPlane(killer, owner, plane);
    }

    /// <summary>Only its owner knows whether a player's plane still flies, so a kill is put to that client.</summary>
    public void AskAboutPlane(Warship reporter, kill_plane_by_attack_req report)
    {
        if (ShotDown(reporter, report.SrcRd, report.DstRd, report.BulletIndex) is not var (killer, owner, plane))
            return;
        // Every client that sees the plane fall says so, but only the killer's own may claim it, within its reach.
        if (killer != reporter || !IsWithinReach(killer, owner, plane))
            return;
        if (mPlaneLosses.GetValueOrDefault((owner.Id, plane)) == killer)
        {
            CreditPlane(killer, owner, plane);
            return;
        }
        // A bot's planes are claimed by word alone, and a plane is asked about once.
        if (owner.IsBot || owner.PlaneQuestions.Values.Any(question => question.BulletIndex[0] == plane))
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
        if (!owner.PlaneQuestions.Remove(answer.Key, out var report) || Find(report.SrcRd) is not { } killer)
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
        CreditPlane(killer, owner, report.BulletIndex[0]);
    }

    // The owner's word bears out a claim that came first, whose question its client, having lost the plane, will not answer.
    private void OnPlaneLost(Warship owner, uint plane, Warship killer)
    {
        mPlaneLosses[(owner.Id, plane)] = killer;
        foreach (
            var (key, _) in owner.PlaneQuestions.Where(question =>
                question.Value.BulletIndex[0] == plane && Find(question.Value.SrcRd) == killer
            )
        )
        {
            owner.PlaneQuestions.Remove(key);
            CreditPlane(killer, owner, plane);
        }
    }

    /// <summary>The two ships of a report of a plane shot down, and the plane, which must have taken off; else none.</summary>
    private (Warship Killer, Warship Owner, uint Plane)? ShotDown(
        Warship reporter,
        role_data? killerRole,
        role_data? ownerRole,
        IList<uint> bullets
    )
    {
        if (
            !IsRunning
            || Find(killerRole) is not { } killer
            || Find(ownerRole) is not { } owner
            || killer.Side == owner.Side
            || killer.IsObserver
            || owner.IsObserver
        )
            return null;
        if (bullets.Count == 0 || !mLedger.WasLaunched(owner, bullets[0]))
        {
            Refuse(reporter, "a plane shot down (no such plane took off)");
            return null;
        }
        return (killer, owner, bullets[0]);
    }

    private bool IsWithinReach(Warship killer, Warship owner, uint plane)
    {
        if (mLedger.CouldShootDown(killer, owner, plane))
            return true;
        Refuse(killer, "a plane shot down (beyond the reach of the killer's guns and fighters)");
        return false;
    }

    private void CreditPlane(Warship killer, Warship owner, uint plane)
    {
        if (mLedger.LaunchOf(owner, plane) is not { } launch)
            return;
        launch.Lost.Add(plane);
        killer.Tally.Counts.KillPlaneAmount++;
        Broadcast(
            new kill_plane_notify
            {
                SrcRd = killer.Role,
                DstRd = owner.Role,
                BulletIndex = { plane },
            }
        );
        Commend(killer, TEAMPLAY_SCORE_TYPE.TstKillPlane);
    }

    private uint NextBulletIndex() => mLastBulletIndex += IndicesPerAttack;

    /// <summary>
    /// A torpedo that strikes before it has run its arming distance does no harm: by the points that its report names,
    /// and, for a ship's torpedo, by where the server knew the launcher to be and knows the ship struck to be. A torpedo
    /// plane drops its torpedo where only the clients know.
    /// </summary>
    private bool IsUnarmed(Hit hit)
    {
        if (ArmingDistanceOf(hit.Weapon) is not { } distance)
            return false;
        if (hit is { Origin: { } from, Place: { } to } && float.Hypot(to.X - from.X, to.Z - from.Z) < distance)
            return true;
        var (launcher, struck) = (hit.LaunchedFrom, hit.Target.Position);
        return hit.Weapon == Weapon.Torpedoes
            && launcher is { } start
            && float.Hypot(struck.X - start.X, struck.Z - start.Z) < distance;
    }

    private int? ArmingDistanceOf(Weapon weapon) =>
        weapon == Weapon.Torpedoes ? mRules.TorpedoArmingDistance
        : weapon == Weapon.TorpedoBombers || weapon == Weapon.TacticalTorpedoBombers ? mRules.AirTorpedoArmingDistance
        : null;

    private void LandBlindShots()
    {
        while (mBlindShots.TryPeek(out _, out var time) && time <= Now)
            Land(mBlindShots.Dequeue());
    }

    /// <summary>Settles a hit that the ledger has borne out, or that chance has decided.</summary>
    public void Land(Hit hit)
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
