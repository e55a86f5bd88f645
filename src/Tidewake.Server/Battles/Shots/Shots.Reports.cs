namespace Tidewake.Server.Battles;

// The clients' reports of what their shots hit, each counted against the ledger, which answers a report that it does not
// bear out with nothing but a line in the server's log.
internal sealed partial class Shots
{
    private readonly HashSet<uint> mRefusedClients = [];

    /// <param name="reporter">The ship of the client that sent the report.</param>
    /// <param name="isShared">Every client that saw the hit reports it.</param>
    public void ReportHits(Warship reporter, Warship shooter, attack_req report, bool isShared)
    {
        if (!mBattle.IsRunning)
            return;
        foreach (var (i, role) in report.DstRd.Index())
        {
            var mount = report.HitWeapon.ElementAtOrDefault(i);
            if (
                mBattle.Find(role) is not { } target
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
            if (report.DstPos.ElementAtOrDefault(i) is not { } place)
            {
                Refuse(reporter, "a hit (no place where it struck)");
                continue;
            }
            if (OffTheShip(place, target, shooter, weapon) is { } off)
            {
                Refuse(reporter, $"a hit (the ship lay {off:0} units from where it says that she was struck)");
                continue;
            }
            var bullet = report.BulletIndex[i];
            // A depth charge harms every submarine around it; any other projectile lands once.
            var ship = weapon == Weapon.DepthCharges ? target.Id : 0;
            if (Account(reporter, shooter, (mount, bullet), (target, ship), isHit: true, "a hit") is not { } firing)
                continue;
            mBattle.Land(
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

    public void ReportBotHit(Warship reporter, npc_attack_hit report)
    {
        if (!mBattle.IsRunning)
            return;
        var skill = mBattle.Rules.BotSkills.GetValueOrDefault((int)report.SkillId);
        if (
            skill == null
            || Weapon.OfSkillType(skill.type) is not { } weapon
            || mBattle.Find(report.NpcRd) is not { IsBot: true } bot
            || mBattle.Find(report.DstRd) is not { } target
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
        if (target.Side == bot.Side && !SpeaksForSide(reporter, bot.Side))
        {
            Refuse(reporter, "a bot's hit on its own side (from another side, which has clients of its own)");
            return;
        }
        // Every client that sees a bot's shell strike tells of it, on the ship where that client shows her: a few units
        // behind where the server holds her, for a client that lags. A model shown far from her is not where she was.
        if (report.DstPos.FirstOrDefault() is not { } place)
        {
            Refuse(reporter, "a bot's hit (no place where it struck)");
            return;
        }
        if (OffTheShip(place, target, bot, weapon) is { } off)
        {
            Refuse(reporter, $"a bot's hit (the ship lay {off:0} units from where it says that she was struck)");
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
        mBlindFire.CountReported(hit);
        mBattle.Land(hit);
    }

    /// <summary>
    /// Drawing fire is team play: every so many near misses earn a ribbon. A client tells only of its own ship; the
    /// shooter's client names other ships, which it may not speak for.
    /// </summary>
    public void ReportNearMiss(Warship reporter, potential_attack report)
    {
        const int MissesPerRibbon = 25;

        if (
            !mBattle.IsRunning
            || mBattle.Find(report.SrcRd) is not { } shooter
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
            mBattle.Commend(reporter, TEAMPLAY_SCORE_TYPE.TstPotentialDamage);
    }

    /// <summary>
    /// No projectile strikes the ship that fired it, and no client speaks for the ships of another side: a hit on a
    /// ship of a player's own side counts only from a client of that side. A bot's side may have no client to see its
    /// shots stop on a friend, so such a stop is weighed by who tells of it (<see cref="SpeaksForSide"/>) and by where
    /// the friend lay (<see cref="Aim"/>); it makes up for none of the battle's own fall of shot. Observers take nothing.
    /// </summary>
    private static bool IsOutOfTurn(Warship reporter, Warship shooter, Warship target) =>
        target == shooter
        || target.IsObserver
        || (target.Side == shooter.Side && reporter.Side != shooter.Side && !shooter.IsBot);

    /// <summary>
    /// How far the ship struck lay from where the report says the projectile struck her, where that is farther than her
    /// hull, the ways made between reports and a depth charge's reach allow; null where she lay there. A client shows a
    /// ship that its side no longer sees where it last heard of her, and its shells may strike her there however far
    /// she has sailed since: such a hit is no hit.
    /// </summary>
    private static float? OffTheShip(client_map_pos place, Warship target, Warship shooter, Weapon weapon)
    {
        var reach =
            ShotLedger.PositionAllowance + (weapon.Flight.Spread is { } spread ? MathF.Max(0, shooter[spread]) : 0);
        var off = float.Hypot(place.X - target.Position.X, place.Z - target.Position.Z);
        return off > reach ? off : null;
    }

    /// <summary>
    /// Whether the reporter's client may tell of what befell a ship of the side: a client of the side may, and while the
    /// side has no client there to see it, any client may.
    /// </summary>
    private bool SpeaksForSide(Warship reporter, int side) =>
        reporter.Side == side
        || !mBattle.Seats.Any(seat => seat.Presence == Presence.Present && seat.Ship.Side == side);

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

    /// <summary>
    /// Counts the bullet against its firing, which it returns. A duplicate is dropped without a word, for several
    /// clients may see one hit; a bullet that no firing bears out is refused.
    /// </summary>
    /// <param name="shot">The mount or skill that fired, and the bullet index.</param>
    /// <param name="ship">The ship that it reached, and the ship under which it is counted (0 for any).</param>
    private Firing? Account(
        Warship reporter,
        Warship shooter,
        (uint Key, uint Bullet) shot,
        (Warship Reached, ulong Counted) ship,
        bool isHit,
        string what
    )
    {
        var firing = mLedger.Count(shooter, shot, ship, isHit, out var fault);
        if (fault != null)
            Refuse(reporter, $"{what} (bullet {shot.Bullet} of {shot.Key}: {fault})");
        return firing;
    }

    /// <summary>A report that the ledger does not bear out changes nothing, and is noted once for each client.</summary>
    private void Refuse(Warship reporter, string what)
    {
        if (
            mBattle.Seats.FirstOrDefault(seat => seat.Ship == reporter) is { } seat
            && mRefusedClients.Add(seat.AccountId)
        )
            mBattle.Log(
                $"Battle {mBattle.RoomId}: refused {what} from account {seat.AccountId}; its further refusals in this"
                    + " battle go unnoted."
            );
    }
}
