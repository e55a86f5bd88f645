/*
 * Plays battles in which the test speaks for both clients, and checks which of their reports the
 * room believes. Meet seats the two players; a test then sets attributes, positions or sightings
 * through Server.Call, fires, lets the battle run and reports a result. A shot has to be put out
 * first, by attack_begin or by a bot's order, because a hit is matched to it by bullet number.
 * Ships sail while time runs, so positions are often set again before a report, and Receive is
 * called to empty a client's inbox before the message under test.
 */
using System.Numerics;
using Tidewake.Server.Battles;
using Tidewake.Server.Ships;
using static Client.ROLE_ATTR_E;
using SkillResult = Client.ship_skill_rsp.Types.SHIP_SKILL_OPT_RET_E;

namespace Tidewake.Server.Tests;

/// <summary>
/// Two players on opposite sides, either of whose clients may claim anything: a salvo, a torpedo, a near miss, a plane
/// or a skill counts only where the battle's own ledger, sheets and lookout say that it could be true.
/// </summary>
public class BattleClaimTests : BattleTest
{
    /// <summary>
    /// A mount's number tells the kind of its weapon, which Weapon.OfMount reads back. Turrets
    /// count from 1, tubes from 101 and depth-charge racks from 901; further down, 201 is a
    /// secondary gun, 301 a bomber squadron, 401 fighters and 701 the catapult.
    /// </summary>
    private const uint FirstTurret = 1;
    private const uint FirstTube = 101;
    private const uint FirstRack = 901;
    /// <summary>
    /// The seed is part of each bullet's number, so a report must be built with the seed that its
    /// salvo was fired with.
    /// </summary>
    private const uint Seed = 4242;
    /// <summary>
    /// Ids of rows in the design's ship_skill_raw table. Each is looked up with Single, so a test
    /// fails at once if its row is gone.
    /// </summary>
    private const int MarkTarget = 112;
    private const int TubeReload = 107;
    private const int Smoke = 102;
    private const int SeaFighter = 109;

    /// <summary>
    /// These four are null until Meet has run, so each test calls it, or a helper that does, before
    /// anything else.
    /// </summary>
    private TestClient mFirst = null!;
    private TestClient mSecond = null!;
    private Warship mOwn = null!;
    private Warship mEnemy = null!;

    private void Meet()
    {
        (mFirst, mSecond) = (NewPlayer().Client, NewPlayer().Client);
        // The order of launching gives mFirst seat 0 and mSecond seat 1, from which the two ships
        // are taken.
        Launch(mFirst, mSecond);
        (mOwn, mEnemy) = (Room.Seats[0].Ship, Room.Seats[1].Ship);
        Assert.NotEqual(mOwn.Side, mEnemy.Side);
        // Thirty units along X is the distance on which the flight times of many tests are
        // reckoned.
        Server.Call(() => mEnemy.Position = mOwn.Position + new Vector3(30, 0, 0));
        // Empties both inboxes of the launch's messages, so that later checks for a single
        // message, or for none, see the test's own traffic.
        mFirst.Receive();
        mSecond.Receive();
    }

    /// <summary>
    /// Works out a projectile's number as the client does. The shift moves the mount's highest bit
    /// to bit 15; then seed, mount and muzzle are added. Turret 1 gives 32768 + 4242 + 1 = 37011
    /// for muzzle 0, and tube 101 gives 101 * 512 + 4242 + 101 = 56055. The next muzzle is one
    /// higher. Mount 0 is allowed too, as Log2 of 0 is 0 in .NET.
    /// </summary>
    private static uint BulletOf(uint mount, int muzzle, uint seed = Seed) =>
        (uint)muzzle + (mount << (15 - BitOperations.Log2(mount))) + seed + mount;

    /// <summary>Gives the ship a tube of three torpedoes that run 60 units at 5 a second and strike hard.</summary>
    private void ArmWithTubes(Warship ship, bool runDeep = false) =>
        Server.Call(() =>
        {
            // At 5 units a second a torpedo takes six seconds over the 30 units between the ships
            // and twelve over its whole range. The reload of 30 seconds keeps an emptied tube
            // empty for the length of a test. AttrTorpedoDw is what decides whether it runs deep.
            foreach (
                var (attribute, value) in new[]
                {
                    (AttrTorpedoAmount, 1f),
                    (AttrTorpedoAmmoAmount, 3f),
                    (AttrTorpedoRange, 60f),
                    (AttrTorpedoSpeed, 5f),
                    (AttrTorpedoDamage, 2000f),
                    (AttrTorpedoReload, 30f),
                    (AttrTorpedoDw, runDeep ? 1f : 0),
                }
            )
                ship.Attributes[attribute] = value;
        });

    /// <summary>
    /// Builds a report from either client that a torpedo of the first tube struck a ship. It takes
    /// the struck ship's position at the moment of the call, so she must be in place before. Its
    /// bullet number uses the default seed, which matches a salvo fired through IsRelayed.
    /// </summary>
    private static torpedo_attack_req Torpedo(Warship shooter, Warship struck, int tube, BULLET_TYPE kind) =>
        new()
        {
            SrcRd = shooter.Role,
            DstRd = struck.Role,
            Info = new attack_req
            {
                DstRd = { struck.Role },
                HitWeapon = { FirstTube },
                BulletIndex = { BulletOf(FirstTube, tube) },
                BulletType = { kind },
                DstPos = { struck.Position.ToWire() },
            },
        };

    /// <summary>
    /// Fires one salvo and tells whether the server took it: an accepted attack_begin comes back to
    /// its sender, a refused one does not. The call has an effect, for an accepted salvo is entered
    /// for later hits and starts the reload, so tests use it both to fire and to check.
    /// </summary>
    private bool IsRelayed(TestClient client, params uint[] mounts) =>
        client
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

    // The starter carries three main turrets and nothing else that fires.
    [Theory]
    [InlineData(new uint[] { 1, 2, 3 }, true)]
    [InlineData(new uint[] { 1, 2, 3, 4, 5, 6, 7, 8, 9 }, false)]
    [InlineData(new uint[] { 4 }, false)]
    [InlineData(new uint[] { 0 }, false)]
    [InlineData(new uint[] { 101 }, false)]
    [InlineData(new uint[] { 201 }, false)]
    [InlineData(new uint[] { 301 }, false)]
    [InlineData(new uint[] { 601 }, false)]
    [InlineData(new uint[] { 701 }, false)]
    [InlineData(new uint[] { 1101 }, false)]
    [InlineData(new uint[] { 1501 }, false)]
    public void A_salvo_is_relayed_only_from_mounts_that_the_ships_sheet_gives_her(uint[] mounts, bool isRelayed)
    {
        Meet();
        // Guards the table above: with another number of turrets on the starter, mounts 1 to 3 and
        // 4 would no longer be the last that fits and the first that does not.
        Assert.Equal(3f, mOwn[AttrGun1Amount]);
        // A salvo stands or falls as a whole: 1 to 9 is refused although 1 to 3 are there.
        Assert.Equal(isRelayed, IsRelayed(mFirst, mounts));

        // A shell of a refused mount lands nowhere.
        RunFor(TimeSpan.FromSeconds(5));
        // Reports a hit by the last mount named, which is turret 3 in the accepted case and a
        // mount the ship lacks in the others.
        var hit = new attack_req
        {
            DstRd = { mEnemy.Role },
            HitWeapon = { mounts[^1] },
            BulletIndex = { BulletOf(mounts[^1], 0) },
            BulletType = { BULLET_TYPE.He },
            HitZone = { HIT_ZONE.Deck },
            DstPos = { mEnemy.Position.ToWire() },
        };
        Assert.Equal(isRelayed, mFirst.Ask(hit).OfType<attack_rsp>().Any());
    }

    // A destroyer lets a deep-running torpedo pass beneath her; which kind ran is the launcher's, not the report's.
    [Theory]
    [InlineData(false, BULLET_TYPE.Deep, true)]
    [InlineData(false, BULLET_TYPE.Normal, true)]
    [InlineData(true, BULLET_TYPE.Normal, false)]
    public void A_torpedo_runs_as_deep_as_its_launcher_loaded_it_whatever_its_report_names(
        bool runsDeep,
        BULLET_TYPE named,
        bool harms
    )
    {
        Meet();
        // A bot destroyer joins the enemy.
        var design = Tidewake
            .Tests.TestDesign.Shared.Rows<ship_info_raw>()
            .First(row => (ShipClass)row.type == ShipClass.Destroyer);
        // An enemy bot's entrant is copied with another ship and other attributes; what the copy
        // keeps puts the destroyer on the same side.
        var like = Room.Ships.First(ship => ship.IsBot && ship.Side == mEnemy.Side).Entrant;
        var hull = Server.Call(() => Server.Feature<BattleShips>().Stock(design.id));
        var destroyer = Server.Call(() =>
            Room.Reinforce([like with { Ship = hull.Design, Attributes = hull.Attributes }]).Single()
        );
        ArmWithTubes(mOwn, runsDeep);
        Server.Call(() => destroyer.Position = mOwn.Position + new Vector3(30, 0, 0));
        Assert.True(IsRelayed(mFirst, FirstTube));
        // Eight seconds are more than the six that the torpedo needs for 30 units, so a refusal
        // cannot come from a report sent too early.
        RunFor(TimeSpan.FromSeconds(8));
        // She may have sailed on in the meantime, and a report is judged by where she lies, so she
        // is put back on the torpedo's way.
        Server.Call(() => destroyer.Position = mOwn.Position + new Vector3(30, 0, 0));

        // The victim's client and the shooter's say the same.
        mSecond.Ask(Torpedo(mOwn, destroyer, 0, named));
        mFirst.Ask(Torpedo(mOwn, destroyer, 0, named));
        // Harm is read from her life and not from an answer. Loaded shallow but reported as Deep,
        // the torpedo costs her life; loaded deep but reported as Normal, it leaves her whole.
        Assert.Equal(harms, Server.Call(() => destroyer.Life) < destroyer.MaxLife);
    }

    [Fact]
    public void A_torpedo_that_the_victim_says_struck_its_launcher_or_her_friend_still_strikes_the_victim()
    {
        Meet();
        ArmWithTubes(mOwn);
        var friend = Room.Ships.First(ship => ship.IsBot && ship.Side == mOwn.Side);
        // The friend lies 20 units off, four seconds for the torpedo, so after the six seconds
        // below distance alone would not rule her out.
        Server.Call(() => friend.Position = mOwn.Position + new Vector3(0, 0, 20));
        Assert.True(IsRelayed(mFirst, FirstTube));
        mFirst.Receive();

        // At once, and again once the torpedo could have run to the friend: nobody hears of either.
        Assert.DoesNotContain(mSecond.Ask(Torpedo(mOwn, mOwn, 0, BULLET_TYPE.Normal)), message =>
            message is attack_rsp
        );
        RunFor(TimeSpan.FromSeconds(6));
        // Both ships are put back, so that the second false report and the true one after it are
        // judged at the same distances as before.
        Server.Call(() =>
            (friend.Position, mEnemy.Position) = (
                mOwn.Position + new Vector3(0, 0, 20),
                mOwn.Position + new Vector3(30, 0, 0)
            )
        );
        Assert.DoesNotContain(mSecond.Ask(Torpedo(mOwn, friend, 0, BULLET_TYPE.Normal)), message =>
            message is attack_rsp
        );
        Assert.Empty(mFirst.Receive().OfType<attack_rsp>());
        // Refused reports must leave no trace: neither the launcher nor her friend has lost any
        // life.
        Assert.Equal((mOwn.MaxLife, friend.MaxLife), Server.Call(() => (mOwn.Life, friend.Life)));

        // The shooter's client tells of the real hit, which lands.
        mFirst.Ask(Torpedo(mOwn, mEnemy, 0, BULLET_TYPE.Normal));
        Assert.True(Server.Call(() => mEnemy.Life) < mEnemy.MaxLife);
    }

    // A tube of single launches numbers a salvo's torpedoes from its first, as many as the salvo fires: a client that says
    // it fired one and tells of three hits lands one, and would gain nothing by firing its load one at a time. A tube that
    // fires its whole load, a rack that drops a charge from each of its two ends at every drop, and a turret fire all that
    // the ship's sheet gives them, whatever the salvo says.
    [Theory]
    [InlineData(FirstTube, true, new uint[] { 1, 1, 1 }, new[] { 1, 1, 1 })]
    [InlineData(FirstTube, true, new uint[] { 1, 2 }, new[] { 1, 2 })]
    [InlineData(FirstTube, true, new uint[] { 3 }, new[] { 3 })]
    [InlineData(FirstTube, true, new uint[] { 0, 5 }, new[] { 1, 2 })]
    [InlineData(FirstTube, false, new uint[] { 1 }, new[] { 3 })]
    [InlineData(FirstRack, false, new uint[] { 1, 1 }, new[] { 2, 2 })]
    [InlineData(FirstTurret, false, new uint[] { 1 }, new[] { 3 })]
    public void A_salvo_lands_no_more_hits_than_the_projectiles_that_it_put_out(
        uint mount,
        bool isSingle,
        uint[] claims,
        int[] landed
    )
    {
        // One more than the largest salvo in the table, so each case reports at least one
        // projectile that was never put out.
        const int Reported = 4;
        Meet();
        ArmWithTubes(mOwn);
        var isRack = mount == FirstRack;
        // One sheet serves all three weapons, and the row decides which is fired. The very large
        // life keeps the enemy afloat through every hit. It is set before Life is filled from
        // MaxLife, since the order the other way round would leave the old life.
        Server.Call(() =>
        {
            foreach (
                var (attribute, value) in new[]
                {
                    (AttrTorpedoSinglelaunch, isSingle ? 1f : 0),
                    (AttrDcAmount, 1f),
                    (AttrDcAmmoAmount, 2f),
                    (AttrDcRange, 6f),
                    (AttrDcSpeed, 6f),
                    (AttrDcDamageRadius, 6f),
                    (AttrDcDamage, 2000f),
                    (AttrDcReload, 30f),
                    (AttrGun1AmmoAmount, 3f),
                    (AttrGun1Damage, 2000f),
                    (AttrGun1HeHardness, 500f),
                    (AttrMaxLife, 1e8f),
                }
            )
                mOwn.Attributes[attribute] = value;
            mEnemy.Attributes[AttrMaxLife] = 1e8f;
            (mOwn.Life, mEnemy.Life) = (mOwn.MaxLife, mEnemy.MaxLife);
            // Depth charges are tried on a submerged enemy; torpedoes and shells on one at the
            // surface.
            mEnemy.IsSubmerged = isRack;
        });
        // Five units lie inside the rack's range of 6, and 30 inside the torpedo's 60.
        var abeam = new Vector3(isRack ? 5 : 30, 0, 0);

        for (var salvo = 0; salvo < claims.Length; salvo++)
        {
            // Each salvo has its own seed, one higher than the last, so the numbers of neighbours
            // overlap: tube 101 is reported with 56055 to 56058 for the first salvo and 56056 to
            // 56059 for the second.
            var seed = Seed + (uint)salvo;
            var fired = mFirst.Ask(
                new attack_begin
                {
                    RandSeed = seed,
                    WeaponIndex = { mount },
                    WeaponAmmo = { claims[salvo] },
                    BulletType = { BULLET_TYPE.He },
                }
            );
            // Every salvo must be accepted, even one that claims 0 or 5 shots; it is the number of
            // hits that is held down.
            Assert.Contains(fired, message => message is attack_begin);
            RunFor(TimeSpan.FromSeconds(8));
            Server.Call(() => mEnemy.Position = mOwn.Position + abeam);
            var hits = 0;
            for (var shot = 0; shot < Reported; shot++)
            {
                // Counts a hit by the fall in life around each report, so an answer without damage
                // would not pass for one.
                var life = Server.Call(() => mEnemy.Life);
                mFirst.Ask(Report(mount, BulletOf(mount, shot, seed)));
                if (Server.Call(() => mEnemy.Life) < life)
                    hits++;
            }
            // With three torpedoes loaded and single launches, a claim of 0 still fires one, and a
            // claim of 5 then fires the two that are left.
            Assert.Equal(landed[salvo], hits);
        }
    }

    /// <summary>The shooter's client tells of its projectile's hit on the enemy, as it tells of each kind.</summary>
    private IMessage Report(uint mount, uint bullet)
    {
        // The same hit goes out in different covers: torpedoes and depth charges name shooter and
        // victim around it, while a shell's report is sent bare.
        var hit = new attack_req
        {
            DstRd = { mEnemy.Role },
            HitWeapon = { mount },
            BulletIndex = { bullet },
            BulletType = { BULLET_TYPE.He },
            HitZone = { HIT_ZONE.Deck },
            DstPos = { mEnemy.Position.ToWire() },
        };
        // The kinds are objects and not constants, so they are compared in when clauses; whatever
        // is neither tube nor rack is reported as gunfire.
        return Weapon.OfMount(mount) switch
        {
            var tube when tube == Weapon.Torpedoes => new torpedo_attack_req
            {
                SrcRd = mOwn.Role,
                DstRd = mEnemy.Role,
                Info = hit,
            },
            var rack when rack == Weapon.DepthCharges => new depthcharge_attack_req
            {
                SrcRd = mOwn.Role,
                DstRd = mEnemy.Role,
                Info = hit,
            },
            _ => hit,
        };
    }

    [Fact]
    public void A_bots_salvo_of_three_shells_passes_close_by_a_ship_no_more_than_three_times()
    {
        Meet();
        var bot = Room.Ships.First(ship => ship.IsBot && ship.Side != mOwn.Side);
        var skill = new Rulebook(Tidewake.Tests.TestDesign.Shared).BotSkills.Values.First(row => row.type == 11);
        // Three guns with one shell each make the three shells that the final count allows.
        Server.Call(() =>
        {
            (bot.Attributes[AttrGun1Amount], bot.Attributes[AttrGun1AmmoAmount]) = (3, 1);
            mOwn.Position = bot.Position + new Vector3(20, 0, 0);
            Room.OrderAttack(bot, mOwn, skill, BULLET_TYPE.He, BlindSalvo.Of(Weapon.MainGuns, bot, mOwn));
        });
        // The order tells the client the skill and the first bullet number, and a claim must
        // repeat both to be matched to this salvo.
        var order = Assert.Single(mFirst.Receive().OfType<npc_attack_begin>());
        RunFor(TimeSpan.FromSeconds(3));

        // A hundred numbers in a row are claimed, of which the first three belong to shells; the
        // rest must count for nothing.
        foreach (var shell in Enumerable.Range(0, 100))
            mFirst.Ask(
                new potential_attack
                {
                    SrcRd = bot.Role,
                    DstRdList = { mOwn.Role },
                    SkillId = order.SkillId,
                    HitWeapon = { 1 },
                    BulletIndex = { order.BulletIndex + (uint)shell },
                    BulletType = { BULLET_TYPE.He },
                }
            );

        Assert.Equal(3, Server.Call(() => mOwn.NearMisses));
    }

    // Bombers fly 10 a second; the claimant's anti-aircraft guns reach 27.
    [Theory]
    [InlineData(3f, false, false)]
    [InlineData(0.5f, false, true)]
    [InlineData(3f, true, true)]
    public void A_plane_is_put_to_its_owner_only_when_the_claimant_could_have_shot_it_down(
        float rangesAway,
        bool hasFightersUp,
        bool isAsked
    )
    {
        Meet();
        var aa = mOwn[AttrAaRange];
        // With a range of 0 both distances would be 0, and the table would no longer tell near
        // from far.
        Assert.True(aa > 0, $"an anti-aircraft range of {aa}");
        Server.Call(() =>
        {
            foreach (
                var (attribute, value) in new[] { (AttrBomberAmount, 1f), (AttrBomberAmmo, 3f), (AttrBomberSpeed, 10f) }
            )
                mEnemy.Attributes[attribute] = value;
            // The fighters are on the sheet in every case. Only those sent up below may count,
            // which is what the first and third rows set against each other.
            foreach (
                var (attribute, value) in new[]
                {
                    (AttrFighterAmount, 1f),
                    (AttrFighterAmmo, 3f),
                    (AttrFighterSpeed, 30f),
                }
            )
                mOwn.Attributes[attribute] = value;
            // With a range of 27, three ranges are 81 units and half a range is 13.5.
            mEnemy.Position = mOwn.Position + new Vector3(aa * rangesAway, 0, 0);
        });
        if (hasFightersUp)
        {
            // Sends the fighter squadron up; in the two seconds that follow it can cover 60 units
            // at its speed of 30.
            Assert.True(IsRelayed(mFirst, 401));
            RunFor(TimeSpan.FromSeconds(2));
            mSecond.Receive();
        }
        // The relayed launch carries the squadron's number as the server gave it, and the claim
        // has to name that number.
        var squadron = mSecond
            .Ask<attack_begin>(new attack_begin { RandSeed = Seed, WeaponIndex = { 301 } })
            .BulletIndex[0];
        mFirst.Receive();

        mFirst.Ask(
            new kill_plane_by_attack_req
            {
                SrcRd = mOwn.Role,
                DstRd = mEnemy.Role,
                SrcShipId = (uint)mEnemy.Id,
                BulletIndex = { squadron },
                WeaponIndex = { 301 },
                WeaponOther = { 1, 1 },
            }
        );

        // What is checked is whether the owner's client is asked about the loss, not the loss
        // itself.
        Assert.Equal(isAsked, mSecond.Receive().OfType<kill_plane_ask_rsp>().Any());
    }

    // Detection is 200; the cruiser's longest reach is her main guns' 76.
    [Theory]
    [InlineData(true, 0.5f, SkillResult.Ok)]
    [InlineData(false, 0.5f, SkillResult.TargetErr)]
    [InlineData(true, 2f, SkillResult.TargetErr)]
    [InlineData(true, 5.3f, SkillResult.TargetErr)]
    public void A_skill_aimed_at_an_enemy_reaches_only_one_that_her_side_sees_within_her_weapons_reach(
        bool isSeen,
        float rangesAway,
        SkillResult result
    )
    {
        Meet();
        var rules = new Rulebook(Tidewake.Tests.TestDesign.Shared);
        var mark = Tidewake.Tests.TestDesign.Shared.Rows<ship_skill_raw>().Single(row => row.id == MarkTarget);
        var reach = mOwn[AttrGun1Range];
        Server.Call(() =>
        {
            // The skill is added by hand, so that the test does not depend on what the stock ship
            // carries.
            mOwn.Skills.Add(new SkillSlot(mark, 2, SHIP_PLANE_SKILL_TYPE.None));
            // With a reach of 76 the enemy lies at 38 units for 0.5, at 152 for 2, which is inside
            // detection but beyond the guns, and at about 403 for 5.3, which is beyond both.
            mEnemy.Position = mOwn.Position + new Vector3(reach * rangesAway, 0, 0);
            // The first two rows share the distance of 38 units and differ in this note alone, so
            // it is the sighting that decides between them.
            if (isSeen)
                mEnemy.Sightings.Note(mOwn.Side, OBSERVED_FLAG.Normal, Room.Now);
        });

        var answer = mFirst.Ask<ship_skill_rsp>(new ship_skill_req { ShipSkillId = MarkTarget, DstInstId = mEnemy.Id });

        Assert.Equal(result, answer.Result);
        // The answer and the effect must agree: a refused skill leaves no buff on the enemy.
        Assert.Equal(result == SkillResult.Ok, Server.Call(() => mEnemy.Buffs.Any(buff => buff.SkillId == MarkTarget)));
    }

    [Fact]
    public void The_tube_reload_skill_loads_the_tube_that_it_names_which_fires_again_at_once()
    {
        Meet();
        ArmWithTubes(mOwn);
        var reload = Tidewake.Tests.TestDesign.Shared.Rows<ship_skill_raw>().Single(row => row.id == TubeReload);
        Server.Call(() => mOwn.Skills.Add(new SkillSlot(reload, 2, SHIP_PLANE_SKILL_TYPE.None)));
        Assert.True(IsRelayed(mFirst, FirstTube));
        // The tube is now empty and its reload has barely begun, so this refusal is what the skill
        // must lift.
        Assert.False(IsRelayed(mFirst, FirstTube));

        // The sheet gives her one tube, so 102 names none. The refusal must not spend the skill
        // either, as the next request succeeds without a wait.
        var refused = mFirst.Ask<ship_skill_rsp>(new ship_skill_req { ShipSkillId = TubeReload, WeaponIndex = 102 });
        Assert.Equal(SkillResult.TargetErr, refused.Result);
        var answer = mFirst.Ask<ship_skill_rsp>(
            new ship_skill_req { ShipSkillId = TubeReload, WeaponIndex = FirstTube }
        );
        Assert.Equal((SkillResult.Ok, FirstTube), (answer.Result, answer.WeaponIndex));

        // No time was run since the refused salvo, so the skill and not the reload has filled the
        // tube.
        Assert.True(IsRelayed(mFirst, FirstTube));
    }

    [Fact]
    public void A_catapult_plane_goes_up_again_only_once_the_skill_that_launches_it_has_cooled_down()
    {
        const uint Catapult = 701;
        Meet();
        var skill = Tidewake.Tests.TestDesign.Shared.Rows<ship_skill_raw>().Single(row => row.id == SeaFighter);
        Server.Call(() =>
        {
            // Mount 701 is refused on the stock ship; the sea fighter's health and the skill's
            // slot are what this test adds before launching.
            mOwn.Attributes[AttrSeafighterHp] = 600;
            mOwn.Skills.Add(new SkillSlot(skill, 2, SHIP_PLANE_SKILL_TYPE.None));
        });

        // The launch itself starts the cool-down, for no ship_skill_req is sent in this test.
        Assert.True(IsRelayed(mFirst, Catapult));
        Assert.False(IsRelayed(mFirst, Catapult));
        // Less the allowance for the lag between the client's launch and its word coming in.
        RunFor(TimeSpan.FromSeconds(skill.cd - 2));
        // Two seconds before the end of the cool-down is still too early, and one second later a
        // launch is taken, so the allowance for lag lies between one and two seconds.
        Assert.False(IsRelayed(mFirst, Catapult));
        RunFor(TimeSpan.FromSeconds(1));
        Assert.True(IsRelayed(mFirst, Catapult));
    }

    // Bombers fly 10 a second: a second after they took off they are no more than 15 units out, and 15 for the hull.
    [Theory]
    [InlineData(20, true)]
    [InlineData(200, false)]
    public void A_squadrons_smoke_is_laid_only_where_the_squadron_could_be(float away, bool isLaid)
    {
        Meet();
        var smoke = Tidewake.Tests.TestDesign.Shared.Rows<ship_skill_raw>().Single(row => row.id == Smoke);
        Server.Call(() =>
        {
            foreach (
                var (attribute, value) in new[] { (AttrBomberAmount, 1f), (AttrBomberAmmo, 3f), (AttrBomberSpeed, 10f) }
            )
                mOwn.Attributes[attribute] = value;
            // The slot, the request for the skill and the request for the smoke all name Bomber,
            // which ties the smoke to the squadron launched from mount 301.
            mOwn.Skills.Add(new SkillSlot(smoke, 2, SHIP_PLANE_SKILL_TYPE.Bomber));
        });
        Assert.True(IsRelayed(mFirst, 301));
        RunFor(TimeSpan.FromSeconds(1));
        // The skill is used first and the place given second. It succeeds in both cases, so the
        // distance can be refused only at the second step.
        var used = mFirst.Ask<ship_skill_rsp>(
            new ship_skill_req { ShipSkillId = Smoke, PlaneSkillType = SHIP_PLANE_SKILL_TYPE.Bomber }
        );
        Assert.Equal(SkillResult.Ok, used.Result);

        // Measured from where the ship is now. The squadron may be up to 15 + 15 = 30 units off,
        // so 20 is taken and 200 is not.
        var place = Server.Call(() => mOwn.Position) + new Vector3(away, 0, 0);
        var heard = mFirst.Ask(
            new scene_object_fog_req
            {
                ReleaseType = SHIP_PLANE_SKILL_TYPE.Bomber,
                PosX = place.X,
                PosZ = place.Z,
            }
        );

        Assert.Equal(isLaid, heard.OfType<multi_scene_object_msg>().Any());
    }

    [Theory]
    [InlineData("the enemy, seen", true)]
    [InlineData("the enemy, unseen", false)]
    [InlineData("a friend", true)]
    [InlineData("a ship that is no more", false)]
    [InlineData("the sea", true)]
    [InlineData("beyond the map", false)]
    public void A_mark_is_set_only_on_the_sea_a_friend_or_an_enemy_that_the_markers_side_sees(string on, bool isSet)
    {
        Meet();
        var friend = Room.Ships.First(ship => ship.IsBot && ship.Side == mOwn.Side);
        var mark = new mark_info { Type = MARK_TYPE._1 };
        // Each name in the table fills either the target or the position of the mark, never both.
        Server.Call(() =>
        {
            switch (on)
            {
                case "the enemy, seen":
                    mEnemy.Sightings.Note(mOwn.Side, OBSERVED_FLAG.Normal, Room.Now);
                    mark.MarkTargetUserId = mEnemy.Id;
                    break;
                case "the enemy, unseen":
                    // The same target as in the case before, without the sighting, so the refusal
                    // can come from nothing else.
                    mark.MarkTargetUserId = mEnemy.Id;
                    break;
                case "a friend":
                    mark.MarkTargetUserId = friend.Id;
                    break;
                case "a ship that is no more":
                    mark.MarkTargetUserId = 999_999;
                    break;
                case "the sea":
                    mark.MarkPos = new client_map_pos { X = 10, Z = 10 };
                    break;
                default:
                    // Twice the map's size lies outside it whether positions are counted from its
                    // middle or from a corner.
                    mark.MarkPos = new client_map_pos { X = Room.Map.Size * 2, Z = 0 };
                    break;
            }
        });

        Assert.Equal(isSet, mFirst.Ask(new mark_msg_req { Mark = mark }).OfType<mark_msg_rsp>().Any());
    }

    [Theory]
    [InlineData("the enemy, seen", true)]
    [InlineData("the enemy, unseen", false)]
    [InlineData("the enemy, sunk", false)]
    [InlineData("a friend", false)]
    [InlineData("herself", false)]
    [InlineData("a ship that is no more", false)]
    public void A_ship_aims_only_at_an_enemy_afloat_that_her_side_sees_and_the_others_hear_no_other_named(
        string at,
        bool isTaken
    )
    {
        Meet();
        var friend = Room.Ships.First(ship => ship.IsBot && ship.Side == mOwn.Side);
        var named = Server.Call(() =>
        {
            // The enemy is seen in every case to begin with, so each of the cases below changes
            // one thing only.
            mEnemy.Sightings.Note(mOwn.Side, OBSERVED_FLAG.Normal, Room.Now);
            switch (at)
            {
                case "the enemy, unseen":
                    // Takes the sighting noted above away again by letting it run out.
                    mEnemy.Sightings.Expire(float.MaxValue);
                    return mEnemy.Id;
                case "the enemy, sunk":
                    // She is sunk but still seen, which shows that a sighting alone does not make
                    // her a target.
                    mEnemy.Life = 0;
                    return mEnemy.Id;
                case "a friend":
                    return friend.Id;
                case "herself":
                    return mOwn.Id;
                case "a ship that is no more":
                    return 999_999u;
                default:
                    return mEnemy.Id;
            }
        });
        mSecond.Receive();

        mFirst.Ask(new notify_target_dir_info { DstInstId = named });

        // A refused aim leaves the ship with no target at all; the cast gives both branches the
        // same nullable type.
        Assert.Equal(isTaken ? named : (uint?)null, Server.Call(() => mOwn.Target?.Id));
        // The others get the message in either case, and a refused target is left out of it rather
        // than the whole message being dropped.
        var heard = Assert.Single(mSecond.Receive().OfType<notify_target_dir_info>());
        Assert.Equal((mOwn.Id, isTaken), (heard.SrcInstId, heard.HasDstInstId));
    }

    [Fact]
    public void A_view_point_clears_the_target_and_is_relayed_as_it_stands()
    {
        Meet();
        // Gives the ship a target first, since clearing one that was never set would prove
        // nothing.
        Server.Call(() => mEnemy.Sightings.Note(mOwn.Side, OBSERVED_FLAG.Normal, Room.Now));
        mFirst.Ask(new notify_target_dir_info { DstInstId = mEnemy.Id });
        Assert.Equal(mEnemy, Server.Call(() => mOwn.Target));
        mSecond.Receive();

        mFirst.Ask(
            new notify_target_dir_info
            {
                Dir = new client_map_pos { X = 40, Z = -7 },
            }
        );

        Assert.Null(Server.Call(() => mOwn.Target));
        var heard = Assert.Single(mSecond.Receive().OfType<notify_target_dir_info>());
        Assert.Equal((mOwn.Id, false, 40f, -7f), (heard.SrcInstId, heard.HasDstInstId, heard.Dir.X, heard.Dir.Z));
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void Alternate_fire_lets_off_each_later_volley_once_with_the_first_ones_seed_and_its_shells_land_again(
        bool firesAlternately
    )
    {
        Meet();
        // Three rounds a second apart, or none in the plain case. The main guns' reload of 10
        // seconds is longer than the whole test, so a volley that is accepted later owes it to
        // alternate fire. The one second gun is there for mount 201.
        Server.Call(() =>
        {
            (mOwn.Attributes[AttrAfmGun1FireRound], mOwn.Attributes[AttrAfmGun1ShellInterval]) = (
                firesAlternately ? 3 : 0,
                1
            );
            (mOwn.Attributes[AttrGun1Reload], mOwn.Attributes[AttrGun2Amount]) = (10, 1);
            mEnemy.Position = mOwn.Position + new Vector3(20, 0, 0);
        });
        // Every volley of a series names the same mounts and seed and differs in its index,
        // counted from 0.
        attack_begin Volley(uint index, uint seed = Seed) =>
            new()
            {
                RandSeed = seed,
                WeaponIndex = { 1, 2 },
                BulletType = { BULLET_TYPE.He, BULLET_TYPE.He },
                Alternate = true,
                AlternateIndex = index,
            };
        bool Relays(attack_begin volley) => mFirst.Ask(volley).OfType<attack_begin>().Any();
        // Built once and sent again after each volley. It can count anew because volleys with one
        // seed give their shells the same numbers.
        var hit = new attack_req
        {
            DstRd = { mEnemy.Role },
            HitWeapon = { 1 },
            BulletIndex = { BulletOf(1, 0) },
            BulletType = { BULLET_TYPE.He },
            HitZone = { HIT_ZONE.Deck },
            DstPos = { mEnemy.Position.ToWire() },
        };
        int Lands() => mFirst.Ask(hit).OfType<attack_rsp>().Count();

        Assert.True(Relays(Volley(0)));
        // The secondaries fire by themselves between two volleys.
        Assert.True(IsRelayed(mFirst, 201));
        RunFor(TimeSpan.FromSeconds(1));
        Assert.Equal(1, Lands());
        // A second later the next volley is due. Without alternate fire it is taken for a salvo in
        // the middle of the reload and refused.
        Assert.Equal(firesAlternately, Relays(Volley(1)));
        // The same index again is refused, so a volley cannot be doubled by sending it twice.
        Assert.False(Relays(Volley(1)));
        // A later index with another seed does not belong to the running series.
        Assert.False(Relays(Volley(2, seed: Seed + 1)));
        RunFor(TimeSpan.FromSeconds(1));
        // The first volley's shell has already landed, so this hit counts again only if volley 1
        // put out a shell with the same number.
        Assert.Equal(firesAlternately ? 1 : 0, Lands());
        Assert.Equal(firesAlternately, Relays(Volley(2)));
        // Three rounds are the indices 0 to 2, so index 3 is one too many.
        Assert.False(Relays(Volley(3)));
        // Index 0 would begin a new series, for which two of the ten seconds of reload have
        // passed.
        Assert.False(Relays(Volley(0)));
    }

    /// <summary>
    /// Orders a bot of the enemy's side to fire its main guns at the own ship, with a friend of the bot lying halfway
    /// along the shell's way and another well off it, and returns them with the report of its first shell on a ship.
    /// </summary>
    private (Warship Bot, Warship OnTheWay, Warship OffTheWay, Func<Warship, uint, npc_attack_hit> Hit) BotFiresAtOwn()
    {
        Meet();
        var bot = Room.Ships.First(ship => ship.IsBot && ship.Side == mEnemy.Side);
        // Needs two more bots on that side besides the one that fires; with fewer, the indexing
        // below fails.
        var friends = Room.Ships.Where(ship => ship.IsBot && ship.Side == bot.Side && ship != bot).Take(2).ToList();
        var skill = new Rulebook(Tidewake.Tests.TestDesign.Shared).BotSkills.Values.First(row => row.type == 11);
        Server.Call(() =>
        {
            // All on one line along X: the bot at 0, her friend at 20 and the mark at 40. The
            // other friend lies at 20 too, but 40 units to the side.
            mOwn.Position = bot.Position + new Vector3(40, 0, 0);
            friends[0].Position = bot.Position + new Vector3(20, 0, 0);
            friends[1].Position = bot.Position + new Vector3(20, 0, 40);
            Room.OrderAttack(bot, mOwn, skill, BULLET_TYPE.He, BlindSalvo.Of(Weapon.MainGuns, bot, mOwn));
        });
        var order = Assert.Single(mFirst.Receive().OfType<npc_attack_begin>());
        mSecond.Receive();
        RunFor(TimeSpan.FromSeconds(1));
        // The returned function adds the shell's offset to the order's first number, so 0 and 1
        // are two shells of one salvo, and it takes the struck ship's position when it is called.
        return (bot, friends[0], friends[1], (struck, shell) => new()
            {
                NpcRd = bot.Role,
                DstRd = struck.Role,
                SkillId = order.SkillId,
                BulletIndex = { order.BulletIndex + shell },
                BulletType = { BULLET_TYPE.He },
                HitZone = { HIT_ZONE.Deck },
                DstPos = { struck.Position.ToWire() },
            });
    }

    // A client of the shell's own side sees it stop on a friend, and says so; a client of the other side that tells of
    // it first is not believed, nor is any client of a friend nowhere on its way, and the shell still strikes its mark.
    [Fact]
    public void A_bots_shell_stops_on_its_friend_only_on_its_way_and_as_its_own_sides_client_tells()
    {
        var (_, onTheWay, offTheWay, hit) = BotFiresAtOwn();

        // The first client sails against the bot, so its word that the shell stopped on the bot's
        // friend is refused even though she lies on its way.
        Assert.Empty(mFirst.Ask(hit(onTheWay, 0)).OfType<attack_rsp>());
        // The second client is of the right side, but this friend is nowhere on the shell's way.
        Assert.Empty(mSecond.Ask(hit(offTheWay, 0)).OfType<attack_rsp>());
        Assert.Empty(mSecond.Receive().OfType<attack_rsp>());
        // Neither refused report has used up shell 0, so it still strikes, and Data holds exactly
        // the life that it costs.
        var struck = Assert.Single(mFirst.Ask(hit(mOwn, 0)).OfType<attack_rsp>()).Fd.Single();
        Assert.Equal(fight_data.Types.TYPE.AttkNormal, struck.FightType);
        Assert.Equal(mOwn.MaxLife - struck.Data, Server.Call(() => mOwn.Life));
        Assert.Single(mSecond.Receive().OfType<attack_rsp>());

        // Shell 1 is told of by the right client and at the right place; AttkCanNot marks a stop
        // without damage.
        var stopped = Assert.Single(mSecond.Ask(hit(onTheWay, 1)).OfType<attack_rsp>()).Fd.Single();
        Assert.Equal(fight_data.Types.TYPE.AttkCanNot, stopped.FightType);
        Assert.Single(mFirst.Receive().OfType<attack_rsp>());
        // Once stopped, the shell is spent and cannot strike its mark as well.
        Assert.Empty(mFirst.Ask(hit(mOwn, 1)).OfType<attack_rsp>());
    }

    // A bot's side may have no client: then whoever sees its shell stop on a friend of the bot on its way says so, and
    // the shell stops there harmlessly; on the bot itself, or on a friend off its way, it never does.
    [Fact]
    public void A_bots_shell_is_told_to_stop_on_its_friend_by_any_client_while_its_side_has_none()
    {
        var (bot, onTheWay, offTheWay, hit) = BotFiresAtOwn();
        // Seat 1 held the one player on the bot's side; without her that side has bots alone.
        Server.Call(() => Room.Disconnect(Room.Seats[1]));

        Assert.Empty(mFirst.Ask(hit(bot, 0)).OfType<attack_rsp>());
        Assert.Empty(mFirst.Ask(hit(offTheWay, 0)).OfType<attack_rsp>());
        var stopped = Assert.Single(mFirst.Ask(hit(onTheWay, 0)).OfType<attack_rsp>()).Fd.Single();
        Assert.Equal(fight_data.Types.TYPE.AttkCanNot, stopped.FightType);
        Assert.Equal(onTheWay.MaxLife, Server.Call(() => onTheWay.Life));
        // The stop has spent shell 0, so the shooter's mark can no longer be struck by it.
        Assert.Empty(mFirst.Ask(hit(mOwn, 0)).OfType<attack_rsp>());
    }

    /// <summary>What each kind of a bot's order needs on the bot's sheet to fly and strike, by the skill's type.</summary>
    private static readonly Dictionary<int, (Weapon Weapon, (ROLE_ATTR_E, float)[] Sheet)> sBotArms = new()
    {
        [13] = (
            Weapon.Torpedoes,
            [
                (AttrTorpedoAmount, 1),
                (AttrTorpedoAmmoAmount, 3),
                (AttrTorpedoRange, 60),
                (AttrTorpedoSpeed, 5),
                (AttrTorpedoAngle, 4.5f),
                (AttrTorpedoAngleMin, 2),
                (AttrTorpedoDamage, 2000),
            ]
        ),
        [14] = (
            Weapon.Bombers,
            [
                (AttrBomberAmmo, 3),
                (AttrBomberAmmoValue, 1),
                (AttrBomberSpeed, 10),
                (AttrBomberAttackarea, 20),
                (AttrTasBomberAttackarea, 0),
                (AttrBomberDamage, 2000),
                (AttrBombMaxHardness, 200),
            ]
        ),
        [15] = (
            Weapon.TorpedoBombers,
            [
                (AttrDiveAmmo, 3),
                (AttrDiveAmmoValue, 1),
                (AttrTasDiverAmmo, 0),
                (AttrDiveSpeed, 10),
                (AttrDiveTorpedoRange, 30),
                (AttrDiveTorpedoAngle, 5),
                (AttrDiverTorpedoInitialSpace, 2),
                (AttrDiveDamage, 2000),
            ]
        ),
        [16] = (
            Weapon.LightGuns,
            [
                (AttrGun3Amount, 1),
                (AttrGun3AmmoAmount, 2),
                (AttrGun3Range, 100),
                (AttrGun3Speed, 20),
                (AttrGun3Damage, 500),
                (AttrGun3HeHardness, 200),
            ]
        ),
        [17] = (
            Weapon.Missiles,
            [
                (AttrMissileAmount, 1),
                (AttrMissileAmmo, 2),
                (AttrMissileRange, 100),
                (AttrMissileSpeed, 20),
                (AttrMissileDamage, 2000),
                (AttrMissileMaxHardness, 200),
            ]
        ),
        [18] = (
            Weapon.AirStrike,
            [
                (AttrAsLimit, 3),
                (AttrAsAmmoValue, 2),
                (AttrAsRangeMax, 100),
                (AttrAsAttackWidth, 10),
                (AttrAsAttackHeight, 20),
                (AttrAsDamage, 2000),
                (AttrAsMaxHardness, 200),
            ]
        ),
        [21] = (Weapon.MainGuns, []),
        [24] = (Weapon.MainGuns, [(AttrBomberAttackarea, 20), (AttrTasBomberAttackarea, 0)]),
    };

    // A bot fires at the own ship 40 units off. Its torpedoes run on past their aim across the tubes' spread, and lead a
    // mark under way; bombers' and a strike's bombs, and a boss's bombers', fall about their mark; a plane's torpedoes
    // run on from where she lay, as from the bot; light guns' shells and missiles fly between the bot and her; a boss's
    // bolts pass over its friends. A friend of the bot found
    // stopping one elsewhere, whoever tells of it, stopped nothing, and it still strikes its mark.
    [Theory]
    [InlineData(13, 55, 0, 20, 30, true)]
    [InlineData(13, 30, 30, 30, -30, true, 2)]
    [InlineData(14, 48, 6, 0, 40, true)]
    [InlineData(18, 48, 6, 0, 40, true)]
    [InlineData(16, 20, 0, 20, 40, true)]
    [InlineData(17, 20, 0, 20, 40, true)]
    [InlineData(15, 60, 0, 10, 0, true)]
    [InlineData(24, 48, 6, 0, 40, true)]
    [InlineData(21, 20, 0, 20, 40, false)]
    public void A_bots_projectile_stops_on_its_friend_only_where_it_went(
        int skillType,
        float onX,
        float onZ,
        float offX,
        float offZ,
        bool stopsThere,
        float markSpeed = 0
    )
    {
        Meet();
        var (weapon, sheet) = sBotArms[skillType];
        var skill = new Rulebook(Tidewake.Tests.TestDesign.Shared).BotSkills.Values.First(row => row.type == skillType);
        // Weapons that fire shells are ordered with high explosive, the others with the normal
        // kind; the reports below must name the same.
        var ammunition = weapon.Shells != null ? BULLET_TYPE.He : BULLET_TYPE.Normal;
        var bot = Room.Ships.First(ship => ship.IsBot && ship.Side == mEnemy.Side);
        // First and last are two different ships only while that side has at least two bots
        // besides the one that fires.
        var (onTheWay, offTheWay) = (
            Room.Ships.First(ship => ship.IsBot && ship.Side == bot.Side && ship != bot),
            Room.Ships.Last(ship => ship.IsBot && ship.Side == bot.Side && ship != bot)
        );
        // Kept from the start, so that Place can put all four ships back to the same spots after
        // they have sailed.
        var berth = bot.Position;
        // The bots sail on between the order and the reports.
        void Place() =>
            (bot.Position, mOwn.Position, onTheWay.Position, offTheWay.Position) = (
                berth,
                berth + new Vector3(40, 0, 0),
                berth + new Vector3(onX, 0, onZ),
                berth + new Vector3(offX, 0, offZ)
            );
        // The sheet, the mark's course and the places must be set before the order, which is
        // worked out from them.
        Server.Call(() =>
        {
            foreach (var (attribute, value) in sheet)
                bot.Attributes[attribute] = value;
            (mOwn.Heading, mOwn.Speed) = (Vector3.UnitZ, markSpeed);
            Place();
            Room.OrderAttack(bot, mOwn, skill, ammunition, BlindSalvo.Of(weapon, bot, mOwn));
        });
        var order = Assert.Single(mFirst.Receive().OfType<npc_attack_begin>());
        mSecond.Receive();
        RunFor(TimeSpan.FromSeconds(9));
        // Nine seconds have let the projectiles fly and the ships drift, so the reports are made
        // from the places that held when the order was given.
        Server.Call(Place);
        npc_attack_hit Hit(Warship struck, uint projectile) =>
            new()
            {
                NpcRd = bot.Role,
                DstRd = struck.Role,
                SkillId = order.SkillId,
                BulletIndex = { order.BulletIndex + projectile },
                BulletType = { ammunition },
                HitZone = { HIT_ZONE.Deck },
                DstPos = { struck.Position.ToWire() },
            };
        // Gathers the kinds of hit that the answers name; an empty list means that the report was
        // refused.
        List<fight_data.Types.TYPE> Told(npc_attack_hit hit) =>
            [.. mFirst.Ask(hit).OfType<attack_rsp>().SelectMany(answer => answer.Fd).Select(fight => fight.FightType)];

        // The bot's side still has a client of its own here, so the first client's word about a
        // stop on a friend is refused in every row.
        Assert.Empty(Told(Hit(onTheWay, 1)));
        Server.Call(() => Room.Disconnect(Room.Seats[1]));
        Assert.Empty(Told(Hit(offTheWay, 0)));
        // Projectile 0 was claimed on the friend off its way just before, and still strikes its
        // mark.
        Assert.Equal([fight_data.Types.TYPE.AttkNormal], Told(Hit(mOwn, 0)));
        // Projectile 1, refused above, is taken now that the bot's side has no client. In the row
        // of type 21 it passes over the friend and is refused again.
        Assert.Equal(stopsThere ? [fight_data.Types.TYPE.AttkCanNot] : [], Told(Hit(onTheWay, 1)));
        // Whether a projectile stopped or passed, neither friend has lost any life.
        Assert.Equal((onTheWay.MaxLife, offTheWay.MaxLife), Server.Call(() => (onTheWay.Life, offTheWay.Life)));
    }
}
