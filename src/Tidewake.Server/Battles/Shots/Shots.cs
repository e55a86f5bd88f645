namespace Tidewake.Server.Battles;

/// <summary>
/// What the ships fire, and what the clients report that it hit. Clients fly every projectile, so the shots number each
/// firing's bullets, write the firing down in their ledger, and count a report only where the ledger bears it out; the
/// battle settles what it does. They throw the battle's own fall of shot besides, of every bot's order at a player's
/// ship, and with no client there to fly an order, let chance decide its hits.
/// </summary>
internal sealed partial class Shots
{
    /// <summary>Each attack gets a run of bullet indices, longer than any salvo.</summary>
    private const uint IndicesPerAttack = 1000;

    private const float LatencyAllowance = ShotLedger.LatencyAllowance;

    private readonly IShotsBattle mBattle;
    private readonly ShotLedger mLedger;

    // Clients fly a bot's shells at a player's ship and report what they hit, but a client may keep silent about the
    // hits on its own ship, so the battle throws its own fall of every such order and settles it against the reports.
    // Each hit counts for what the armour where it struck lets through, so a shell that a report has glance off a belt
    // makes up for nothing. An honest client's reports come up to that and more.
    private readonly BlindFire mBlindFire;

    /// <summary>The hits that chance gave the orders that no client flew, by when they come down.</summary>
    private readonly PriorityQueue<Hit, float> mBlindShots = new();
    private uint mLastBulletIndex;

    public Shots(IShotsBattle battle)
    {
        mBattle = battle;
        mLedger = new(() => battle.Now);
        mBlindFire = new(() => battle.Now, Worth, battle.Land);
    }

    private float Now => mBattle.Now;

    /// <summary>The ship's last squadron of the deck group.</summary>
    public Launch? LastSquadron(Warship ship, int group) => mLedger.LastSquadron(ship, group);

    /// <summary>The shooter hears it too: its planes take off only then.</summary>
    public void RelayAttack(Warship shooter, attack_begin attack)
    {
        if (!mBattle.IsRunning || !shooter.IsAfloat || shooter.IsObserver)
            return;
        if (IsLaterVolley(shooter, attack))
        {
            shooter.AlternateVolley!.Relayed.Add(attack.AlternateIndex);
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
        foreach (var mount in attack.WeaponIndex)
        {
            HearReload(shooter, mount);
            if (IsReloading(shooter, mount))
            {
                Refuse(shooter, $"a salvo (mount {mount} fired again before it could have reloaded)");
                return;
            }
        }
        var projectiles = Load(shooter, attack);
        // The secondaries' own fire or a torpedo between two volleys leaves the main guns' alternate fire running.
        if (attack.WeaponIndex.Any(IsMainGun))
            shooter.AlternateVolley =
                attack is { Alternate: true, AlternateIndex: 0 } && attack.WeaponIndex.All(IsMainGun)
                    ? new(attack.RandSeed, [.. attack.WeaponIndex], Now)
                    : null;
        Relay(shooter, attack, projectiles);
    }

    /// <summary>
    /// Clients fly a bot's shots and report the hits, and the server settles what they leave out at a player's ship.
    /// With none there, chance decides.
    /// </summary>
    public void OrderAttack(Warship bot, Warship target, skill_data_raw skill, BULLET_TYPE ammunition, BlindSalvo salvo)
    {
        GiveAway(bot, salvo.Weapon);
        if (!mBattle.HasWitness)
        {
            foreach (var hit in salvo.Roll(bot, target, ammunition, mBattle.Dice))
                mBlindShots.Enqueue(hit, Now + salvo.FlightSeconds);
            return;
        }
        var order = new npc_attack_begin
        {
            SrcRd = bot.Role,
            SkillId = (uint)skill.id,
            HatestRd = { target.Role },
            RandSeed = (uint)mBattle.Dice.Next(),
            BulletIndex = NextBulletIndex(),
            GunAmount = (uint)salvo.Mounts,
            BulletType = ammunition,
            TorpedoAngleType = (uint)mBattle.Dice.Next(2),
        };
        var clients = mBattle
            .Seats.Select(seat => seat.Ship)
            .Where(ship => ship.Side != bot.Side && ship.IsAfloat && !ship.IsObserver);
        if (
            mLedger.RecordOrder(
                bot,
                order,
                salvo.Weapon,
                salvo.Mounts,
                Weapon.IsBossSkill(skill.type),
                (int)IndicesPerAttack,
                Aim.Of(bot, target, skill.type, clients)
            )
        )
            mBattle.TakeOff(bot, order.SkillId);
        mBlindFire.Throw(bot, target, order, ammunition, salvo);
        mBattle.ShowFiring(bot);
        mBattle.Broadcast(order);
    }

    /// <summary>Lands the hits that chance gave the orders that no client flew, as their shells come down.</summary>
    public void LandBlindShots()
    {
        while (mBlindShots.TryPeek(out _, out var time) && time <= Now)
            mBattle.Land(mBlindShots.Dequeue());
    }

    /// <summary>Makes up what the reports of the bots' hits at players' ships fall short of the battle's own fall of shot.</summary>
    public void SettleVolleys() => mBlindFire.Settle();

    private static bool IsMainGun(uint mount) => Weapon.OfMount(mount) == Weapon.MainGuns;

    /// <summary>Relays a salvo as the shooter's own: numbers its bullets, writes it down and tells every client.</summary>
    /// <param name="projectiles">
    /// How many projectiles each mount of the salvo put out, as <see cref="Load"/> tells; without it each puts out all
    /// that the ship's sheet gives it.
    /// </param>
    public void Relay(Warship shooter, attack_begin attack, IReadOnlyList<int>? projectiles = null)
    {
        (attack.SrcRd, attack.SrcShipId) = (shooter.Role, shooter.Id);
        attack.BulletIndex.Clear();
        attack.BulletIndex.AddRange(attack.WeaponIndex.Select(_ => NextBulletIndex()));
        foreach (var mount in attack.WeaponIndex)
            GiveAway(shooter, Weapon.OfMount(mount));
        mLedger.RecordSalvo(shooter, attack, (int)IndicesPerAttack, projectiles);
        foreach (var mount in attack.WeaponIndex.Where(Launch.LaunchesPlanes))
            mBattle.TakeOff(shooter, mount);
        mBattle.ShowFiring(shooter);
        mBattle.Broadcast(attack);
    }

    /// <summary>
    /// In alternate fire the main guns let off their later volleys, a shell interval apart, long before they could have
    /// reloaded: each repeats the first volley's seed and mounts, and is relayed once, within the time that the volleys
    /// of the ship's sheet take.
    /// </summary>
    private bool IsLaterVolley(Warship shooter, attack_begin attack)
    {
        var volleys = (int)shooter[AttrAfmGun1FireRound];
        return attack is { Alternate: true, AlternateIndex: > 0 }
            && attack.AlternateIndex < volleys
            && shooter.AlternateVolley is { } first
            && first.Seed == attack.RandSeed
            && first.Mounts.SequenceEqual(attack.WeaponIndex)
            && !first.Relayed.Contains(attack.AlternateIndex)
            && Now - first.At <= volleys * shooter[AttrAfmGun1ShellInterval] + LatencyAllowance;
    }

    /// <summary>
    /// Whether the mount is still loading: its salvo came in sooner than the lag allowance before it was due to be loaded.
    /// An honest client fires when its own reload says, and its salvoes come in late by the lag, never early by more.
    /// </summary>
    private bool IsReloading(Warship shooter, uint mount) =>
        shooter.Reloads.TryGetValue(mount, out var reload) && reload.IsLoading(Now, LatencyAllowance);

    /// <summary>
    /// Notes the ship's reload of a mount that has fired as it stands when her salvo comes in: her client may have
    /// heard of a buff that nothing has told the server's ledger of yet.
    /// </summary>
    private void HearReload(Warship shooter, uint mount)
    {
        if (shooter.Reloads.TryGetValue(mount, out var reload))
            reload.Hear(ReloadOf(shooter, mount));
    }

    /// <summary>
    /// Fires the salvo's rounds of each mount's load, as many as it says of a tube or a rack that fires its load by
    /// turns, and all of it where it says nothing.
    /// </summary>
    /// <returns>How many projectiles each mount of the salvo puts out, in the salvo's order.</returns>
    public int[] Load(Warship shooter, attack_begin attack)
    {
        var projectiles = new int[attack.WeaponIndex.Count];
        for (var each = 0; each < attack.WeaponIndex.Count; each++)
        {
            var mount = attack.WeaponIndex[each];
            var load = LoadOf(shooter, mount);
            var rounds =
                load > 1 && each < attack.WeaponAmmo.Count ? (int)Math.Min(attack.WeaponAmmo[each], load) : load;
            if (!shooter.Reloads.TryGetValue(mount, out var reload))
                shooter.Reloads[mount] = reload = new MountReload(Now);
            var fired = reload.Fire(Now, rounds, load, ReloadOf(shooter, mount));
            projectiles[each] = ProjectilesOf(shooter, mount, fired);
        }
        return projectiles;
    }

    /// <summary>
    /// The projectiles that a mount puts out when it fires so many rounds of its load: a tube of single launches one
    /// torpedo a round, numbered from its first. A rack drops a charge from each of its ends at every round, with as many
    /// ends as its sheet gives it charges, and any other mount fires from every barrel, tube or deck that the sheet gives it.
    /// </summary>
    private static int ProjectilesOf(Warship ship, uint mount, int rounds) =>
        Weapon.OfMount(mount) switch
        {
            var tube when tube == Weapon.Torpedoes && ship[AttrTorpedoSinglelaunch] != 0 => rounds,
            { } weapon => weapon.RoundsOf(ship),
            null => 0,
        };

    /// <summary>Notes the ship's reloads as her client is told of them, so that a buff that it heard of counts.</summary>
    public void HearReloads(Warship ship)
    {
        foreach (var (mount, reload) in ship.Reloads)
            reload.Hear(ReloadOf(ship, mount));
    }

    /// <summary>
    /// The firings that a mount's load lasts: a tube of single launches fires its torpedoes one or all at a time, and a
    /// rack drops its charges one at a time; any other mount fires all of its load at once.
    /// </summary>
    private static int LoadOf(Warship ship, uint mount) =>
        Weapon.OfMount(mount) switch
        {
            var tube when tube == Weapon.Torpedoes && ship[AttrTorpedoSinglelaunch] != 0 => Math.Max(
                1,
                (int)ship[AttrTorpedoAmmoAmount]
            ),
            var rack when rack == Weapon.DepthCharges => Math.Max(1, (int)ship[AttrDcAmmoAmount]),
            _ => 1,
        };

    private static float ReloadOf(Warship ship, uint mount) =>
        Weapon.OfMount(mount) is { } weapon ? weapon.ReloadOf(ship) : CatapultReloadOf(ship, mount);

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

    private uint NextBulletIndex() => mLastBulletIndex += IndicesPerAttack;

    /// <summary>
    /// What a hit of the battle's own fall of shot counts for: what one projectile of its weapon does against the armour
    /// where it struck, and nothing on a friend or for a torpedo that had not armed.
    /// </summary>
    private float Worth(Hit hit) =>
        hit.Target.Side == hit.Shooter.Side || Arming.IsUnarmed(hit, mBattle.Rules) ? 0 : Armour.Worth(hit);
}
