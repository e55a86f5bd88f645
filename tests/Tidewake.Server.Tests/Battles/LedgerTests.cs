/*
 * Drives a running battle through two test clients and checks which of their combat reports the
 * server lets change a ship's life, tally or record. A test starts with Meet, which launches both
 * clients and fills the four fields that the helpers read, so nothing else may run before it. Most
 * then follow one path: Fire or a bot's order puts shots on the server's books, RunFor lets them
 * fly, and a report naming an index from BulletOf or from the order claims the hit. Ship
 * attributes are written directly on the server's objects to fix barrels, speeds and damage.
 * Refused reports come first and valid ones last, so that a test also shows that a refusal does
 * not use up the shot.
 */
using System.Numerics;
using Tidewake.Server.Battles;
using static Client.ROLE_ATTR_E;

namespace Tidewake.Server.Tests;

/// <summary>
/// Two clients share a battle, one hostile: what it replays, invents and redirects changes no ship's health, score or
/// record, while the reports of what the server relayed still count.
/// </summary>
public class LedgerTests : BattleTest
{
    /// <summary>
    /// BulletOf shifts a mount's number left until its top bit is bit 15, so these three give 1
    /// &lt;&lt; 15 = 32768, 101 &lt;&lt; 9 = 51712 and 301 &lt;&lt; 7 = 38528 before seed, mount
    /// and muzzle are added.
    /// </summary>
    private const uint FirstMainGun = 1;
    private const uint FirstTorpedoTube = 101;
    private const uint FirstBomberDeck = 301;
    /// <summary>
    /// Fire and BulletOf share this default, which is what makes their indices agree: mount 1 has
    /// its first shell at 32768 + 4242 + 1 = 37011 and its second at 37012.
    /// </summary>
    private const uint Seed = 4242;

    // Hit reports name a part as its kind x 32 + its index + 1.
    private const uint FirstTurret = 0 * 32 + 1;
    /// <summary>
    /// The formula gives 65 here, 97 for the rudder and 129 for the engine, so adding 1 to any of
    /// them names the next part of the same kind.
    /// </summary>
    private const uint FirstTubes = 2 * 32 + 1;
    private const uint Rudder = 3 * 32 + 1;
    private const uint Engine = 4 * 32 + 1;

    /// <summary>
    /// Null until Meet assigns them. The hostile client is launched first and is paired with the
    /// ship of seat 0, the honest one with that of seat 1.
    /// </summary>
    private TestClient mHostile = null!;
    private TestClient mHonest = null!;
    private Warship mOwn = null!;
    private Warship mMate = null!;

    /// <summary>The index of a shell from the muzzle of a mount that fired with the seed.</summary>
    private static uint BulletOf(uint mount, int muzzle, uint seed = Seed) =>
        (uint)muzzle + (mount << (15 - BitOperations.Log2(mount))) + seed + mount;

    /// <summary>The hostile client's ship, and the honest one's abeam of it at the share of its main guns' range.</summary>
    private void Meet(float shareOfRange = 0.5f)
    {
        (mHostile, mHonest) = (NewPlayer().Client, NewPlayer().Client);
        // The seats read next exist only once the battle is launched.
        Launch(mHostile, mHonest);
        (mOwn, mMate) = (Room.Seats[0].Ship, Room.Seats[1].Ship);
        // The distance is a share of the range, not a fixed number, so it stays within reach
        // whatever range the design gives: 0.5 is half way, 0.9 near the limit.
        mMate.Position = mOwn.Position + new Vector3(mOwn[AttrGun1Range] * shareOfRange, 0, 0);
    }

    /// <summary>
    /// Returns the attack_begin that comes back to the sender, so a volley that is not relayed
    /// yields none. It aims at the honest ship's position at the time of the call, whichever client
    /// fires.
    /// </summary>
    private attack_begin Fire(TestClient client, uint mount, uint seed = Seed) =>
        client.Ask<attack_begin>(
            new attack_begin
            {
                RandSeed = seed,
                WeaponIndex = { mount },
                BulletType = { BULLET_TYPE.He },
                DstPos = new client_map_pos { X = mMate.Position.X, Z = mMate.Position.Z },
            }
        );

    /// <summary>
    /// Builds a report without sending it, so a test can alter one field first. The lists run in
    /// parallel with one entry each, and the strike point is the target's position at the time of
    /// the call, so a ship moved beforehand is reported where she now lies.
    /// </summary>
    private static attack_req Hit(Warship target, uint mount, uint bullet) =>
        new()
        {
            DstRd = { target.Role },
            HitWeapon = { mount },
            BulletIndex = { bullet },
            BulletType = { BULLET_TYPE.He },
            HitZone = { HIT_ZONE.Deck },
            DstPos = { target.Position.ToWire() },
        };

    /// <summary>Long enough for the main guns' shells to reach the honest ship.</summary>
    private void AwaitShells() =>
        RunFor(TimeSpan.FromSeconds(Vector3.Distance(mOwn.Position, mMate.Position) / mOwn[AttrGun1Speed] + 1));

    /// <summary>
    /// Copies the numbers into a tuple, so a standing taken before some reports can be compared by
    /// value with one taken after them.
    /// </summary>
    private (float Life, uint Damage, uint Score) Standing(Warship ship) =>
        (ship.Life, ship.Tally.Counts.Damage, ship.Tally.Counts.TeamPlayScore);

    /// <summary>
    /// No mount fires here, so the indices 7 to 27 match no shot, and the test looks at the ships,
    /// the notes and the connection in turn.
    /// </summary>
    [Fact]
    public void Twenty_one_hits_with_invented_indices_harm_nobody_and_are_noted_once()
    {
        Meet();
        var before = (Standing(mOwn), Standing(mMate));

        // SelectMany is lazy; ToList is what sends the 21 reports, at this point and only once.
        var answers = Enumerable
            .Range(0, 21)
            .SelectMany(i => mHostile.Ask(Hit(mMate, FirstMainGun, (uint)(7 + i))))
            .ToList();

        Assert.DoesNotContain(answers, message => message is attack_rsp);
        Assert.Equal(before, (Standing(mOwn), Standing(mMate)));
        // Twenty-one refusals leave one note, so a flood of bad reports does not flood the notes
        // as well.
        Assert.Single(Notes, note => note.Contains("refused"));
        Assert.False(Room.IsOver);
        // Refusal alone does not cost the client its connection.
        Assert.False(mHostile.IsClosed);
    }

    /// <summary>
    /// A volley is judged as a whole: one mount that may not fire holds back the others named with
    /// it, and those are not spent.
    /// </summary>
    [Fact]
    public void A_mount_fires_once_a_salvo_and_not_again_before_it_could_have_reloaded()
    {
        Meet();
        // Gives the ship one torpedo mount, so that the mixed volley below names a tube she has.
        mOwn.Attributes[AttrTorpedoAmount] = 1;
        // Guards the test's own premise: the repeated volleys below must fall within the reload,
        // and a design with one of 2 s or less fails here with its value.
        var reload = mOwn[AttrGun1Reload];
        Assert.True(reload > 2, $"a reload of {reload} s");
        // The volley coming back among the sender's answers is the sign that it was relayed.
        bool IsRelayed(params uint[] mounts) =>
            mHostile
                .Ask(
                    new attack_begin
                    {
                        RandSeed = Seed,
                        WeaponIndex = { mounts },
                        BulletType = { BULLET_TYPE.He },
                    }
                )
                .OfType<attack_begin>()
                .Any();

        // Naming a mount twice refuses the volley without starting its reload, as the next line
        // shows by firing that mount.
        Assert.False(IsRelayed(FirstMainGun, FirstMainGun));
        Assert.True(IsRelayed(FirstMainGun));
        Assert.False(IsRelayed(FirstMainGun));
        // The first mount is still reloading, so the second does not fire either; it is still
        // ready for the volley that follows.
        Assert.False(IsRelayed(FirstMainGun + 1, FirstMainGun));
        Assert.True(IsRelayed(FirstMainGun + 1, FirstTorpedoTube));
        RunFor(TimeSpan.FromSeconds(reload));
        Assert.True(IsRelayed(FirstMainGun));
    }

    /// <summary>
    /// Both barrels' shells are first reported at a wrong time or place and refused, then reported
    /// properly and accepted, so a refusal must leave the shell in flight.
    /// </summary>
    [Fact]
    public void A_relayed_shell_lands_once_after_its_flight_and_only_on_a_ship_within_range()
    {
        // At 0.9 of the range and a speed of 10 the flight is long enough for the first report to
        // be too early. Two barrels make muzzles 0 and 1 valid and muzzle 2 the first invented
        // one.
        Meet(shareOfRange: 0.9f);
        (mOwn.Attributes[AttrGun1AmmoAmount], mOwn.Attributes[AttrGun1Speed]) = (2, 10);
        var near = mMate.Position;
        Fire(mHostile, FirstMainGun);

        // Too soon: the shell has not flown the distance yet.
        mHostile.Ask(Hit(mMate, FirstMainGun, BulletOf(FirstMainGun, 0)));
        Assert.Equal(mMate.MaxLife, mMate.Life);

        AwaitShells();
        // The report names her new position, so it is her distance, 1.5 times the range, that
        // rules the hit out and not a wrong strike point.
        mMate.Position = mOwn.Position + new Vector3(0, 0, mOwn[AttrGun1Range] * 1.5f);
        mHostile.Ask(Hit(mMate, FirstMainGun, BulletOf(FirstMainGun, 1)));
        Assert.Equal(mMate.MaxLife, mMate.Life);
        // She must be back within range before the same salvo can count.
        mMate.Position = near;
        var answers = mHostile.Ask(Hit(mMate, FirstMainGun, BulletOf(FirstMainGun, 0)));
        var life = mMate.Life;
        Assert.True(life < mMate.MaxLife);
        Assert.Single(answers.OfType<attack_rsp>());

        // Replayed, redirected once it has landed, or from beyond the mount's barrels.
        var friend = Room.Ships.First(ship => ship.IsBot && ship.Side == mMate.Side);
        // Puts the other target where the shell did land, so that only its having been used
        // already stands against the redirected hit.
        friend.Position = near;
        foreach (var _ in Enumerable.Range(0, 20))
            mHostile.Ask(Hit(mMate, FirstMainGun, BulletOf(FirstMainGun, 0)));
        mHostile.Ask(Hit(friend, FirstMainGun, BulletOf(FirstMainGun, 0)));
        // Muzzles count from 0, so the barrel count itself, 2, is one past the last.
        mHostile.Ask(Hit(mMate, FirstMainGun, BulletOf(FirstMainGun, (int)mOwn[AttrGun1AmmoAmount])));
        Assert.Equal((life, friend.MaxLife), (mMate.Life, friend.Life));

        // Another barrel of the same salvo is a shell of its own.
        mHostile.Ask(Hit(mMate, FirstMainGun, BulletOf(FirstMainGun, 1)));
        Assert.True(mMate.Life < life);
        Assert.False(mHostile.IsClosed);
    }

    // A client shows a ship that its side no longer sees where it last heard of her, and its shells may strike her
    // there: a hit counts only where she lies, within the allowance for her hull and the ways made between reports.
    [Theory]
    [InlineData(0f, true)]
    [InlineData(12f, true)]
    [InlineData(25f, false)]
    [InlineData(null, false)]
    public void A_shell_strikes_a_ship_only_where_she_lies(float? off, bool harms)
    {
        // Half the range leaves room for the offset, so distance from the shooter does not decide
        // any of the cases.
        Meet(shareOfRange: 0.5f);
        Fire(mHostile, FirstMainGun);
        AwaitShells();
        var hit = Hit(mMate, FirstMainGun, BulletOf(FirstMainGun, 0));
        // The strike point is a repeated field: adding without clearing would leave the true
        // position in first place.
        hit.DstPos.Clear();
        // The pattern matches any value but null, so 0 adds her exact position while null sends a
        // report with no strike point, which is refused.
        if (off is { } units)
            hit.DstPos.Add((mMate.Position + new Vector3(0, 0, units)).ToWire());

        var answers = mHostile.Ask(hit);

        Assert.Equal(harms, answers.OfType<attack_rsp>().Any());
        Assert.Equal(harms, mMate.Life < mMate.MaxLife);
        // A refused hit leaves one note and an accepted one none, which shows that the harmless
        // cases were turned down and did not merely deal no damage.
        Assert.Equal(harms ? 0 : 1, Notes.Count(note => note.Contains("refused")));
    }

    /// <summary>
    /// The kind is fixed when the salvo is fired. With He fired and Ap named, the damage is the 100
    /// of He and not the 500 of Ap; the last case, where both agree, is the control.
    /// </summary>
    [Theory]
    [InlineData(BULLET_TYPE.He, BULLET_TYPE.Ap)]
    [InlineData(BULLET_TYPE.He, BULLET_TYPE.Sap)]
    [InlineData(BULLET_TYPE.Ap, BULLET_TYPE.He)]
    [InlineData(BULLET_TYPE.Sap, BULLET_TYPE.Ap)]
    [InlineData(BULLET_TYPE.Ap, BULLET_TYPE.Ap)]
    public void A_shell_strikes_as_the_kind_its_salvo_fired_whatever_kind_its_hit_names(
        BULLET_TYPE fired,
        BULLET_TYPE named
    )
    {
        Meet();
        // Each kind its own damage, every shell pierces, and nothing is left to chance.
        (mOwn.Attributes[AttrGun1Damage], mOwn.Attributes[AttrGun1ApDamage], mOwn.Attributes[AttrGun1SapDamage]) = (
            100,
            500,
            300
        );
        foreach (var hardness in (ROLE_ATTR_E[])[AttrGun1HeHardness, AttrGun1ApHardness, AttrGun1ApHardnessMin])
            mOwn.Attributes[hardness] = 100_000;
        mOwn.Attributes[AttrGun1SapHardness] = 100_000;
        foreach (var chance in (ROLE_ATTR_E[])[AttrGun1Crit, AttrGun1Ignite])
            mOwn.Attributes[chance] = 0;
        foreach (var plating in (ROLE_ATTR_E[])[AttrDeckCitadel, AttrDeckPassthrough, AttrDeckIgnition, AttrArmor])
            mMate.Attributes[plating] = 0;
        // Repeats the three damages set above, to be looked up by the kind fired.
        var damageOf = new Dictionary<BULLET_TYPE, uint>
        {
            [BULLET_TYPE.He] = 100,
            [BULLET_TYPE.Ap] = 500,
            [BULLET_TYPE.Sap] = 300,
        };
        // Sent by hand because Fire can only fire He.
        mHostile.Ask<attack_begin>(
            new attack_begin
            {
                RandSeed = Seed,
                WeaponIndex = { FirstMainGun },
                BulletType = { fired },
            }
        );
        AwaitShells();

        var hit = Hit(mMate, FirstMainGun, BulletOf(FirstMainGun, 0));
        // Replaces the entry in place, so the list still has one kind for its one bullet.
        hit.BulletType[0] = named;
        // Each Single is a check too: one answer, with one damage entry, for one shell.
        var dealt = mHostile.Ask(hit).OfType<attack_rsp>().Single().Fd.Single().Data;

        Assert.Equal(damageOf[fired], dealt);
        Assert.Equal(mMate.MaxLife - dealt, mMate.Life);
    }

    /// <summary>
    /// Torpedo reports name their shooter and may come from either client, so the server has to
    /// check both that the shooter fired and that the torpedo has not already struck.
    /// </summary>
    [Fact]
    public void A_torpedo_that_nobody_fired_or_another_client_names_twice_harms_nobody()
    {
        Meet();
        // Both ships get the same damage, so a false report in either direction would show as lost
        // life if it were accepted.
        foreach (var damage in (ROLE_ATTR_E[])[AttrTorpedoDamage])
            mMate.Attributes[damage] = mOwn.Attributes[damage] = 2000;
        (mOwn.Attributes[AttrTorpedoAmount], mOwn.Attributes[AttrTorpedoAmmoAmount]) = (1, 3);
        (mOwn.Attributes[AttrTorpedoRange], mOwn.Attributes[AttrTorpedoSpeed]) = (60, 5);
        // The shooter is a field of the report and need not be the sender's ship. The path always
        // begins at the hostile client's ship, even when the other is named as shooter.
        torpedo_attack_req Report(Warship shooter, Warship target, uint bullet) =>
            new()
            {
                SrcRd = shooter.Role,
                DstRd = target.Role,
                Info = new attack_req
                {
                    DstRd = { target.Role },
                    HitWeapon = { FirstTorpedoTube },
                    BulletIndex = { bullet },
                    BeginPos = new client_map_pos { X = mOwn.Position.X, Z = mOwn.Position.Z },
                    DstPos =
                    {
                        new client_map_pos { X = mMate.Position.X, Z = mMate.Position.Z },
                    },
                },
            };

        // The hostile client claims the honest ship fired at itself, and that its own tubes fired when they did not.
        mHostile.Ask(Report(mMate, mOwn, BulletOf(FirstTorpedoTube, 0)));
        // The same report, index included, is accepted below once the tubes have fired, so the
        // missing launch is what refuses it here.
        mHostile.Ask(Report(mOwn, mMate, BulletOf(FirstTorpedoTube, 0)));
        Assert.Equal((mOwn.MaxLife, mMate.MaxLife), (mOwn.Life, mMate.Life));

        // A torpedo that was fired counts once, however many clients see it.
        Fire(mHostile, FirstTorpedoTube);
        // AwaitShells reckons with the guns' speed, so the torpedo's slower run is worked out
        // here, with a second to spare.
        RunFor(TimeSpan.FromSeconds(Vector3.Distance(mOwn.Position, mMate.Position) / mOwn[AttrTorpedoSpeed] + 1));
        // The target's own client reports first, and its word counts although it did not fire.
        mHonest.Ask(Report(mOwn, mMate, BulletOf(FirstTorpedoTube, 0)));
        var life = mMate.Life;
        mHostile.Ask(Report(mOwn, mMate, BulletOf(FirstTorpedoTube, 0)));
        Assert.True(life < mMate.MaxLife);
        Assert.Equal(life, mMate.Life);
    }

    /// <summary>
    /// Bots have no client, so players report their hits. The order fixes the run of valid indices,
    /// and each refused report before the last pair breaks one condition.
    /// </summary>
    [Fact]
    public void A_bots_hit_counts_once_for_the_order_it_was_given_within_its_reach_and_where_she_lies()
    {
        Meet();
        var rules = new Rulebook(Tidewake.Tests.TestDesign.Shared);
        var skill = rules.BotSkills.Values.First(row => row.type == 11);
        var bot = Room.Ships.First(ship => ship.IsBot && ship.Side != mOwn.Side);
        // Hides the class's Hit within this test. The strike point follows the player's ship as
        // she is moved about.
        npc_attack_hit Hit(uint bullet) =>
            new()
            {
                NpcRd = bot.Role,
                DstRd = mOwn.Role,
                SkillId = (uint)skill.id,
                BulletIndex = { bullet },
                BulletType = { BULLET_TYPE.He },
                HitZone = { HIT_ZONE.Deck },
                DstPos = { mOwn.Position.ToWire() },
            };

        // No order was given: any index is invented, and a bare report is a boss's alone.
        mHostile.Ask(Hit(7));
        // Names no bullet at all, so there is no index to hold against an order.
        mHostile.Ask(
            new npc_attack_hit
            {
                NpcRd = bot.Role,
                DstRd = mOwn.Role,
                SkillId = (uint)skill.id,
            }
        );
        Assert.Equal(mOwn.MaxLife, mOwn.Life);

        var berth = mOwn.Position;
        Server.Call(() =>
        {
            // The slow shell keeps the report sent straight after the order too early.
            bot.Attributes[AttrGun1Speed] = 10;
            // Brings her within 0.9 of the bot's range before the order is given.
            mOwn.Position = bot.Position + new Vector3(0, 0, bot[AttrGun1Range] * 0.9f);
            Room.OrderAttack(bot, mOwn, skill, BULLET_TYPE.He, BlindSalvo.Of(Weapon.MainGuns, bot, mOwn));
        });
        // Both clients are in the battle, so the honest one hears the order too; its BulletIndex
        // is the first of the run.
        var order = Assert.Single(mHonest.Receive().OfType<npc_attack_begin>());
        var aimedAt = mOwn.Position;
        // Too early, and refused without being used up: this same index is the one that counts at
        // the end.
        mHonest.Ask(Hit(order.BulletIndex));
        Assert.Equal(mOwn.MaxLife, mOwn.Life);
        // Waits for the full range, which is more than the 0.9 that the shells have to cover.
        RunFor(TimeSpan.FromSeconds(bot[AttrGun1Range] / bot[AttrGun1Speed] + 1));

        // Where she does not lie.
        var astray = Hit(order.BulletIndex + 2);
        // The ship has not moved; only the point in the report is 25 units off.
        astray.DstPos[0] = (mOwn.Position + new Vector3(25, 0, 0)).ToWire();
        mHostile.Ask(astray);
        Assert.Equal(mOwn.MaxLife, mOwn.Life);

        // Out of its reach, from beyond the run of the order, or seen twice.
        mOwn.Position = berth;
        // Each refused case takes an index of its own, so none can be turned down for having been
        // reported before.
        mHostile.Ask(Hit(order.BulletIndex + 1));
        // Back to where she lay when the order was given, within reach again for the hit that
        // counts.
        mOwn.Position = aimedAt;
        mHostile.Ask(Hit(order.BulletIndex + 1000));
        mHonest.Ask(Hit(order.BulletIndex));
        var life = mOwn.Life;
        mHostile.Ask(Hit(order.BulletIndex));

        Assert.True(life < mOwn.MaxLife);
        Assert.Equal(life, mOwn.Life);
    }

    /// <summary>
    /// A bomber's index serves two separate claims, its bomb's hit and its own loss, and each
    /// counts once without using up the other.
    /// </summary>
    [Fact]
    public void A_bots_planes_numbered_from_its_orders_seed_on_either_deck_land_once_and_fall_once()
    {
        // A deck number apart from FirstBomberDeck, to show that the index formula holds for the
        // bot's other deck as well.
        const uint SecondWingDeck = 1301;

        Meet();
        var skill = new Rulebook(Tidewake.Tests.TestDesign.Shared).BotSkills.Values.First(row => row.type == 14);
        var bot = Room.Ships.First(ship => ship.IsBot && ship.Side != mOwn.Side);
        foreach (
            var (attribute, value) in new[]
            {
                (AttrBomberAmmo, 3f),
                (AttrBomberAmmoValue, 1f),
                (AttrBomberSpeed, 10f),
                (AttrTasBomberAmmo, 2f),
                (AttrTasBomberAmmoValue, 2f),
                (AttrBomberDamage, 2000f),
                (AttrBombMaxHardness, 200f),
            }
        )
            bot.Attributes[attribute] = value;
        Server.Call(() =>
        {
            mOwn.Position = bot.Position + new Vector3(0, 0, 30);
            Room.OrderAttack(bot, mOwn, skill, BULLET_TYPE.Normal, BlindSalvo.Of(Weapon.Bombers, bot, mOwn));
        });
        var order = Assert.Single(mHonest.Receive().OfType<npc_attack_begin>());
        // Mount 1301 is shifted by 5, so the index is 41632 + 1301 + 1 = 42934 plus the seed that
        // the server chose for the order.
        var bomb = BulletOf(SecondWingDeck, 1, order.RandSeed);
        npc_attack_hit Hit(uint bullet) =>
            new()
            {
                NpcRd = bot.Role,
                DstRd = mOwn.Role,
                SkillId = order.SkillId,
                BulletIndex = { bullet },
                DstPos = { mOwn.Position.ToWire() },
            };
        // The killer is the source and the planes' owner the target.
        kill_plane_notify Shot(uint plane) =>
            new()
            {
                SrcRd = mOwn.Role,
                DstRd = bot.Role,
                BulletIndex = { plane },
            };
        // The 30 units take 3 s at a speed of 10, so the planes have arrived by now.
        RunFor(TimeSpan.FromSeconds(5));

        mHonest.Ask(Hit(bomb));
        var life = mOwn.Life;
        mHostile.Ask(Hit(bomb));
        mHostile.Ask(Shot(bomb));
        mHostile.Ask(Shot(bomb));
        // Index 0 belongs to no plane of the order, so the count must stay at one.
        mHostile.Ask(Shot(0));

        Assert.True(life < mOwn.MaxLife);
        Assert.Equal(life, mOwn.Life);
        Assert.Equal(1u, mOwn.Tally.Counts.KillPlaneAmount);
    }

    /// <summary>
    /// A claim alone earns nothing. It needs the owner's side as well, either an answer to the
    /// server's question or a loss the owner reported, and the two may come in either order.
    /// </summary>
    [Fact]
    public void A_plane_is_credited_once_and_only_to_the_killer_whose_client_claims_it()
    {
        Meet();
        (mMate.Attributes[AttrBomberAmount], mMate.Attributes[AttrBomberAmmo]) = (1, 3);
        // The squadron's first index is taken from the relayed volley, not computed; its three
        // planes are this one and the next two.
        var squadron = Fire(mHonest, FirstBomberDeck).BulletIndex[0];
        var friend = Room.Ships.First(ship => ship.IsBot && ship.Side == mOwn.Side);
        // The killer is a parameter, so that a client can claim for a ship that is not its own.
        kill_plane_by_attack_req Claim(Warship killer, uint plane) =>
            new()
            {
                SrcRd = killer.Role,
                DstRd = mMate.Role,
                SrcShipId = (uint)mMate.Id,
                BulletIndex = { plane },
                WeaponIndex = { FirstBomberDeck },
                WeaponOther = { 1, 1 },
            };

        // The owner's word on its plane. It counts only when the honest client sends it: the same
        // message from the hostile one is refused below.
        kill_plane_notify Loss(uint plane) =>
            new()
            {
                SrcRd = mOwn.Role,
                DstRd = mMate.Role,
                BulletIndex = { plane },
            };

        // Planes that never took off, a claim for a friend, and a notice that speaks for the owner.
        mHostile.Ask(Claim(mOwn, squadron + 5000));
        mHostile.Ask(Claim(friend, squadron));
        mHostile.Ask(
            new kill_plane_notify
            {
                SrcRd = mOwn.Role,
                DstRd = mMate.Role,
                BulletIndex = { squadron },
            }
        );
        // None of the three even led to a question for the owner.
        Assert.Empty(mHonest.Receive().OfType<kill_plane_ask_rsp>());
        Assert.Equal((0u, 0u), (mOwn.Tally.Counts.KillPlaneAmount, friend.Tally.Counts.KillPlaneAmount));

        // The owner's client bears the claim out, once.
        mHostile.Ask(Claim(mOwn, squadron));
        var question = Assert.Single(mHonest.Receive().OfType<kill_plane_ask_rsp>());
        // The client answers by sending the question back as it came; the second copy must not add
        // a second kill.
        mHonest.Ask(question);
        mHonest.Ask(question);
        mHostile.Ask(Claim(mOwn, squadron));
        // Should the repeated claim raise a question, it is answered, so a double credit would
        // show in the count and not be hidden by silence.
        foreach (var echo in mHonest.Receive().OfType<kill_plane_ask_rsp>())
            mHonest.Ask(echo);
        Assert.Equal(1u, mOwn.Tally.Counts.KillPlaneAmount);

        // The owner told of its second plane's loss first: the claim needs no question.
        mHonest.Ask(Loss(squadron + 1));
        mHostile.Ask(Claim(mOwn, squadron + 1));
        Assert.Empty(mHonest.Receive().OfType<kill_plane_ask_rsp>());
        // The loss was already on record, so the claim was settled as it came.
        Assert.Equal(2u, mOwn.Tally.Counts.KillPlaneAmount);

        // The claim of the third came first, and its question goes unanswered, for the plane is lost on its owner's
        // screen: the owner's word of the loss bears it out. There is no fourth plane.
        mHostile.Ask(Claim(mOwn, squadron + 2));
        Assert.Single(mHonest.Receive().OfType<kill_plane_ask_rsp>());
        mHonest.Ask(Loss(squadron + 2));
        // The offset 3 is one past the last of the three planes, so the count must stay at 3 even
        // if a question is answered.
        mHostile.Ask(Claim(mOwn, squadron + 3));
        foreach (var echo in mHonest.Receive().OfType<kill_plane_ask_rsp>())
            mHonest.Ask(echo);
        Assert.Equal(3u, mOwn.Tally.Counts.KillPlaneAmount);
    }

    // A ship's model numbers her rudder, her engine and each mount that her sheet counts, and a hit names the box that it
    // struck: a report that names a part beyond them, such as a second engine, which would slow a bot again, breaks nothing.
    [Theory]
    [InlineData(new uint[] { Engine }, 1)]
    [InlineData(new uint[] { Engine, Engine + 1, Engine + 2 }, 1)]
    [InlineData(new uint[] { Rudder, Rudder + 1 }, 1)]
    [InlineData(new uint[] { FirstTurret + 2 }, 1)]
    [InlineData(new uint[] { FirstTurret + 3 }, 0)]
    [InlineData(new uint[] { FirstTubes }, 0)]
    public void A_hit_breaks_only_a_part_that_the_ship_has(uint[] parts, int broken)
    {
        Meet();
        (mOwn.Attributes[AttrGun1AmmoAmount], mOwn.Attributes[AttrGunHeModuleDemolish]) = (parts.Length, 1);
        (mMate.Attributes[AttrGun1Amount], mMate.Attributes[AttrTorpedoAmount]) = (3, 0);
        // One point of life each, so that a hit which counts against a part is enough to break it.
        foreach (var life in (ROLE_ATTR_E[])[AttrGun1Hp, AttrTorpedoHp, AttrRudderHp, AttrEngineHp])
            mMate.Attributes[life] = 1;
        Fire(mHostile, FirstMainGun);
        AwaitShells();

        // One shell for each part, from muzzle 0 up; the barrel count was set to the number of
        // parts, so every one of them is a shell that was fired.
        foreach (var (muzzle, part) in parts.Index())
        {
            var hit = Hit(mMate, FirstMainGun, BulletOf(FirstMainGun, muzzle));
            hit.PartDamagedType.Add(part);
            mHostile.Ask(hit);
        }

        // An unknown part does not void the hit: the hull still takes the damage.
        Assert.True(mMate.Life < mMate.MaxLife);
        // With three guns, FirstTurret + 2 is the last turret and breaks, while + 3 does not.
        // Engine, Engine + 1 and Engine + 2 land three shells but leave one broken part.
        Assert.Equal(broken, mMate.Buffs.Count(buff => buff.EffectId == Buff.BrokenPart));
    }

    /// <summary>
    /// Two false reports, each failing one condition: the bot's shots were never fired, and the
    /// real shell is said to have passed a ship that is not the reporter's.
    /// </summary>
    [Fact]
    public void Near_misses_credit_only_the_reporters_own_ship_for_a_shot_that_was_fired()
    {
        Meet();
        var bot = Room.Ships.First(ship => ship.IsBot && ship.Side != mOwn.Side);
        potential_attack Miss(Warship shooter, Warship near, uint bullet) =>
            new()
            {
                SrcRd = shooter.Role,
                DstRdList = { near.Role },
                HitWeapon = { FirstMainGun },
                BulletIndex = { bullet },
                BulletType = { BULLET_TYPE.He },
            };
        Fire(mHostile, FirstMainGun);
        AwaitShells();
        // The ships see each other, which scores apart from the near misses.
        var scores = (mOwn.Tally.Counts.TeamPlayScore, mMate.Tally.Counts.TeamPlayScore);

        // Sixty rounds, with a new invented index from 7 to 66 each time beside the same real one,
        // so that even a small credit would add up.
        foreach (var bullet in Enumerable.Range(0, 60).Select(i => (uint)(7 + i)))
        {
            mHostile.Ask(Miss(bot, mOwn, bullet));
            mHostile.Ask(Miss(mOwn, mMate, BulletOf(FirstMainGun, 0)));
        }

        Assert.Equal((0, 0), (mOwn.NearMisses, mMate.NearMisses));
        Assert.Equal(scores, (mOwn.Tally.Counts.TeamPlayScore, mMate.Tally.Counts.TeamPlayScore));
    }

    /// <summary>
    /// Distance is built up from moves the server accepts over time, and it reaches the account
    /// only when the battle ends.
    /// </summary>
    [Fact]
    public void Mileage_is_the_way_the_server_followed_however_many_reports_come()
    {
        Meet();
        var start = mOwn.Position;
        // Positions travel as whole thousandths of a unit, hence the factor of 1000; x is the
        // offset from the start, not from the last report.
        role_move_pos_msg To(float x) =>
            new()
            {
                PosX = (int)((start.X + x) * 1000),
                PosZ = (int)(start.Z * 1000),
                DirX = 1,
            };
        foreach (var step in Enumerable.Range(1, 5))
        {
            // Time passes before each report, so a step of half the top speed is one she could
            // have sailed in that second.
            RunFor(TimeSpan.FromSeconds(1));
            mHostile.Ask(To(step * mOwn[AttrSpeedMax] * 0.5f));
        }
        var sailed = mOwn.Sailed;
        foreach (var _ in Enumerable.Range(0, 10))
        {
            // Jumps of 300 units there and back with no time between them, and then a mileage
            // simply claimed.
            mHostile.Ask(To(300));
            mHostile.Ask(To(0));
            mHostile.Ask(new role_ship_add_mileage { ShipId = Starter, Mileage = 19_999 });
        }

        // Five seconds at half the top speed make 2.5 times that speed.
        Assert.Equal(mOwn[AttrSpeedMax] * 2.5f, sailed, 0.01f);
        Assert.Equal(sailed, mOwn.Sailed, 1f);
        // Taken while the battle is on, so the room and the account can still be looked up after
        // the client has left it.
        var (room, accountId) = (Room, Room.Seats[0].AccountId);
        float Mileage() => Server.Call(() => Server.Store.FindAccount(accountId)!.Get<ServiceRecord>().Battles.Mileage);
        // Nothing is stored while the battle lasts, not even the claimed 19,999.
        Assert.Equal(0f, Mileage());

        mHostile.Ask(new exit_game_req());
        // Leaving does not end the battle, so it is run on until it is over and the record is
        // written.
        RunFor(TimeSpan.FromMinutes(8));
        Assert.True(room.IsOver);
        Assert.Equal(mOwn.Sailed, Mileage());
    }
}
