/*
 * Fires torpedoes, missiles, depth charges, boss weapons and air strikes in a simulated scene and
 * checks how many projectiles leave, where they go and when the mount is ready again. A test
 * launches ships, triggers a mount or boss skill, advances time with Step or RunFor, then reads
 * what is in flight, landed or hit. Scene time moves only through those calls, so checks on flight
 * and reload depend on their order. Ships, squadrons and the avatar are also reached through the
 * shared BattleManager instance.
 */
using System.Reflection;
using Client;
using Tidewake.Art.Weapons;
using Tidewake.Game.Battle;
using Tidewake.Sheets;
using static Tidewake.Game.Battle.ShipMountGroupType;

namespace Tidewake.Art.Tests;

public class OrdnanceTests : FiringRange
{
    /// <summary>
    /// Four torpedoes stand half a spacing either side of the tube's line: 4.5 degrees gives -6.75,
    /// -2.25, 2.25 and 6.75, and 2 degrees gives -3, -1, 1 and 3. The second pass can fire only
    /// because the first has waited out the reload.
    /// </summary>
    [Fact]
    public void Torpedoes_leave_in_the_chosen_fan_and_the_tubes_reload_when_empty()
    {
        var ship = Launch(
            ShipWith(design =>
                design is { Class: ShipClass.Destroyer, Torpedoes.Barrels: 4, Feature: not ShipFeature.SingleLaunch }
            )
        );
        var tube = Train<ShipTorpedoTurret>(ship, TORPEDO, Bearing(90, 1000), 5)[0];
        foreach (var (isNarrow, spacing) in new[] { (false, 4.5f), (true, 2) })
        {
            // Torpedoes of the previous pass may still be running, so they are noted before the
            // trigger and left out of the fan.
            var earlier = InFlight<TorpedoController>();
            ship.SetTorpedoAngle(isNarrow);
            tube.Trigger();
            Assert.Equal([-1.5f * spacing, -0.5f * spacing, 0.5f * spacing, 1.5f * spacing], Fan(tube, earlier));
            // The two waits bracket the end of the reload: 0.2 s before it the tube must refuse,
            // 0.2 s after it all four torpedoes must be back.
            RunFor(tube.CoolDownTime - 0.2f);
            Assert.False(tube.MountListener.CanTrigger());
            RunFor(0.4f);
            Assert.Equal(4, tube.CurrAmmoAmount);
        }
    }

    /// <summary>
    /// With the narrow setting one trigger sends one torpedo straight ahead, and the second
    /// trigger, given at once, falls in the pause and sends nothing. After 0.4 s the wide setting
    /// releases the remaining three together, at -4.5, 0 and 4.5 degrees, which empties the tubes.
    /// </summary>
    [Fact]
    public void Single_launch_pauses_between_torpedoes_and_the_wide_fan_takes_the_rest()
    {
        var ship = Launch(ShipWith(design => design is { Feature: ShipFeature.SingleLaunch, Torpedoes.Barrels: 4 }));
        var tube = Train<ShipTorpedoTurret>(ship, TORPEDO, Bearing(90, 1000), 5).First(tube => tube.IsTargetInRange());
        ship.SetTorpedoAngle(true);
        tube.Trigger();
        tube.Trigger();
        Assert.Equal([0f], Fan(tube, []));

        var earlier = InFlight<TorpedoController>();
        RunFor(0.4f);
        ship.SetTorpedoAngle(false);
        tube.Trigger();
        Assert.Equal([-4.5f, 0, 4.5f], Fan(tube, earlier));

        // A skill that takes the whole reload away must not leave the tubes empty.
        ((ShipCDListener)tube.MountListener).BuffCurrentCoolDownTimeByCdPercent(-1);
        Step();
        Assert.Equal(4, tube.CurrAmmoAmount);
    }

    [Fact]
    public void Missiles_follow_a_moving_ship_and_end_even_above_the_sea()
    {
        var ship = Launch(ShipWith(design => design.Missiles.IsFitted), ShipAIType.REMOTE_CONTROL);
        var target = Launch(Battleship, ShipAIType.NPC_CONTROL, Bearing(90, 50));
        var (launcher, hits) = ((ShipMissile)ship.MountsOf(MISSILE)[0], HitsOn(target));
        launcher.StartRoutine(launcher.LaunchBullet(Vector3.Zero, target));
        // This launch has no ship to follow and aims at a point 0.5 above the sea, so its missiles
        // must end without meeting water or hull. They add nothing to the hits, which is why the
        // count below equals the muzzles of one launch.
        launcher.StartRoutine(launcher.LaunchBullet(new(-30, 0.5f, 0), null));
        for (var frame = 0; frame < 250; frame++)
        {
            // Over 250 frames she moves 20 units, so a missile flying to her first position would
            // miss her.
            target.Trans.Position += Vector3.Forward * 0.08f;
            Step();
        }
        Assert.Equal(launcher.MuzzleArray.Length, hits.Count);
        Assert.Empty(InFlight<MissileController>());
    }

    [Fact]
    public void Depth_charges_come_down_at_one_place_for_shooter_and_onlooker()
    {
        var ship = Launch(ShipWith(design => design.DepthCharges.IsFitted));
        var rack = (ShipSubmarineBomb)ship.MountsOf(DEPTHCHARGE)[0];
        ship.Trigger(DEPTHCHARGE, triggerAll: false);
        var own = Landings<SubmarineBombGunController>(4);
        // The onlooker's throw is replayed on the same rack from the end point that the shooter's
        // throw stored, so the trigger has to come first.
        rack.RemoteTrigger(new() { DstPos = rack.LastEndPosOffset.ToMapPos() });

        Assert.Equal(rack.MuzzleArray.Length, own.Length);
        Assert.Equal(own, Landings<SubmarineBombGunController>(4), (a, b) => Vector2.Distance(a.XZ, b.XZ) < 0.05f);
        // Two throws have been made but the stock is down by one: the replay must not use
        // ammunition.
        Assert.Equal(rack.MaxAmmoAmount - 1, rack.CurrAmmoAmount);
        Assert.Empty(InFlight<SubmarineBombGunController>());
    }

    [Fact]
    public void Boss_bolts_home_and_one_whose_target_is_gone_leaves_the_sky()
    {
        var (player, friend) = (Launch(Cruiser), Launch(Cruiser, ShipAIType.REMOTE_CONTROL, Bearing(90, 80)));
        var boss = Launch(213609, ShipAIType.NPC_CONTROL, Bearing(90), ShipLoader.NPC_SHIP_BASE_PATH);
        var hits = HitsOn(player);
        boss.ReleaseSkill(BossArmament.BoltSkill, new());
        RunFor(0.8f);
        Assert.Equal(2, InFlight<BossLaserBullet>().Length);

        // The friend has to go while both bolts are still in the air; the remaining bolt then
        // gives the single hit on the player.
        EngineObject.Destroy(friend.SceneObject);
        RunFor(2);
        Assert.Single(hits);
        Assert.Empty(InFlight<BossLaserBullet>());
    }

    [Fact]
    public void Boss_sweeps_its_beam_calls_strikes_from_the_sky_and_sends_bombers()
    {
        var player = Launch(Cruiser);
        var boss = Launch(213609, ShipAIType.NPC_CONTROL, Bearing(90, 20), ShipLoader.NPC_SHIP_BASE_PATH);
        var model = player.ShipModel!;
        var rest = model.LocalPosition;

        boss.ReleaseSkill(BossArmament.BeamSkill, new());
        var shaken = false;
        for (var time = 0f; time < 8; time += FrameSeconds)
        {
            Step();
            // The shake is gathered over all frames because the model may be back at rest by the
            // last one.
            shaken |= Vector3.Distance(model.LocalPosition, rest) > 0.01f;
        }
        Assert.True(shaken);

        boss.ReleaseSkill(BossArmament.SkyStrikeSkill, new());
        RunFor(2.5f);
        var strikes = InFlight<BossSatelliteEffect>();
        Assert.Equal(14, strikes.Length);
        // The bound is the corner of a square reaching 100 units each way from the origin, about
        // 141.4.
        Assert.All(strikes, strike => Assert.InRange(strike.Transform.Position.Flat.Length(), 0, 100 * MathF.Sqrt(2)));

        boss.ReleaseSkill(BossArmament.BomberSkill, new());
        RunFor(1);
        var bombers = Assert.Single(BattleManager.sInstance.EnemyPlanes);
        Assert.Same(player, bombers.AIController.DesiredTarget);
        var (closest, bombs) = (float.MaxValue, 0);
        for (var time = 0f; time < 8; time += FrameSeconds)
        {
            Step();
            closest = MathF.Min(closest, bombers.Trans.Position.Flat.Length());
            // The highest number of bombs in the air at one time is kept, as they are gone again
            // before the loop ends.
            bombs = Math.Max(bombs, InFlight<BomberBullet>().Length);
        }
        Assert.InRange(closest, 0, 3);
        Assert.True(bombers.IsAttacked);
        Assert.All(bombers.PlaneCells, plane => Assert.Equal(1, plane.CellProperty.BomberAmmoValue));
        Assert.Equal(bombers.PlaneCells.Length, bombs);
        Assert.Equal(PlaneState.GO_BACK, bombers.State);
    }

    [Fact]
    public void A_torpedo_that_is_launched_again_counts_the_ships_near_it_afresh()
    {
        var ship = Launch(ShipWith(design => design is { Class: ShipClass.Destroyer, Torpedoes.Barrels: > 0 }));
        var near = Launch(Cruiser, ShipAIType.NPC_CONTROL, Bearing(0, 30));
        var tube = Train<ShipTorpedoTurret>(ship, TORPEDO, Bearing(90, 1000), 5)[0];
        tube.Trigger();
        var first = InFlight<TorpedoController>();
        // The check itself marks the ship as counted, so asking twice gives true and then false.
        Assert.All(first, torpedo => Assert.Equal((true, false), (Endangers(torpedo, near), Endangers(torpedo, near))));

        // Torpedoes run on the server's clock, which stands still here: they are taken back as if their run had ended.
        Array.ForEach(first, torpedo => torpedo.DespawnEffect());
        RunFor(tube.CoolDownTime + 1);
        tube.Trigger();
        Step();
        var again = InFlight<TorpedoController>().Intersect(first).ToArray();
        // Assert.All passes on an empty list, so this proves that at least one torpedo object
        // really was used again.
        Assert.NotEmpty(again);
        Assert.All(again, torpedo => Assert.True(Endangers(torpedo, near)));

        // The method is private and found by its name as text: renaming it breaks this test at run
        // time, not at compile time.
        static bool Endangers(TorpedoController torpedo, ShipController ship) =>
            (bool)
                typeof(TorpedoController)
                    .GetMethod("CountsAsEndangered", BindingFlags.NonPublic | BindingFlags.Instance)!
                    .Invoke(torpedo, [ship])!;
    }

    [Fact]
    public void Torpedoes_of_one_name_get_an_arrow_each_and_one_that_is_gone_loses_its_own()
    {
        var shooter = Launch(
            ShipWith(design =>
                design is { Class: ShipClass.Destroyer, Torpedoes.Barrels: 4, Feature: not ShipFeature.SingleLaunch }
            )
        );
        var avatar = Launch(Cruiser, ShipAIType.NPC_CONTROL, Bearing(90, 40));
        var tubes = Train<ShipTorpedoTurret>(shooter, TORPEDO, avatar.Trans.Position, 5);
        // Seen from the ship that they are fired at.
        BattleManager.sInstance.AvatarShip = avatar;
        Array.ForEach(tubes, tube => tube.Trigger());
        Step();
        var torpedoes = InFlight<TorpedoController>();
        Assert.True(torpedoes.Length > 1);
        foreach (var torpedo in torpedoes)
        {
            torpedo.TorpedoSpotted();
            // Equal names make the torpedoes indistinguishable by name, so arrows kept by name
            // would collapse into one.
            torpedo.Name = "torpedo";
        }
        UITorpedoArrow alarm = null!;
        using (Dormancy.UntilBuilt())
            Tidewake.Game.UI.Kit.Area(Tidewake.Game.UI.Kit.Embed<UITorpedoArrow>().Bind(out alarm)).Overlay();
        // Placing the arrows needs the battle's camera; the scans are what is tested.
        alarm.Enabled = false;
        alarm.Initialize();
        RunFor(0.3f);
        Assert.Equal(torpedoes.Length, Shown(alarm));

        torpedoes[0].DespawnEffect();
        RunFor(1.5f);
        Assert.Equal(torpedoes.Length - 1, Shown(alarm));

        static int Shown(UITorpedoArrow alarm) =>
            alarm.Transform.Children.Count(child =>
                child.SceneObject.ActiveSelf && child.GetComponent<Tidewake.Engine.UI.Image>() != null
            );
    }

    [Fact]
    public void A_bots_air_strike_flies_at_the_ship_that_its_skill_chose()
    {
        var target = Launch(Cruiser, at: Bearing(30, 150));
        var bot = Launch(ShipWith(design => design.AirStrike.Squadrons > 0), ShipAIType.NPC_CONTROL);
        // The guard avoids registering her twice if launching has already done so.
        if (BattleManager.sInstance.GetShipController(target.InstanceId) == null)
            BattleManager.sInstance.RegisterPlayerShip(target.InstanceId, target);
        var strike = (ShipAirStrikeMount)bot.MountsOf(AIR_STRIKE)[0];
        strike.ReleaseSkill(null!, new npc_attack_begin { HatestRd = { target.Attribute!.Data } });
        var squadron = Assert.Single(BattleManager.sInstance.EnemyPlanes);
        Assert.Equal(target.Trans.Position.Flat, squadron.AIController.DesiredTargetPosition.Flat);
    }

    /// <summary>
    /// Three strikes take 30 s each to fill, with 5 s between uses. After 45 s the first is full,
    /// the second is half full with 15 s to go and the third has not begun. Once all are full, a
    /// use empties the last; 4 s later the pause still blocks, and at 5 s the next use is allowed.
    /// </summary>
    [Fact]
    public void Air_strikes_fill_one_after_another_and_a_use_takes_one_back()
    {
        var store = new ShipAirStrikeListener(null!);
        store.InitProperty(3, 30, 5);
        store.Update(45);
        Assert.Equal(
            (true, 0.5f, 15f, true),
            (store.IsReady(0), store.GetFillingRate(1), store.GetCdTime(1), store.IsUnfill(2))
        );

        store.Update(100);
        store.Trigger();
        store.Update(4);
        Assert.Equal((true, false, false), (store.IsReady(1), store.IsReady(2), store.CanTrigger()));
        store.Update(1);
        Assert.True(store.CanTrigger());
    }

    /// <summary>
    /// Gives the new torpedoes' angles from the tube's line in ascending order. Rounding to a
    /// quarter degree lets the tests compare floats exactly: 2.24 becomes 8.96, then 9, then 2.25.
    /// </summary>
    private static IEnumerable<float> Fan(ShipTorpedoTurret tube, TorpedoController[] earlier) =>
        InFlight<TorpedoController>()
            .Except(earlier)
            .Select(torpedo =>
                MathF.Round(Vector3.SignedAngle(tube.TurretObj.Forward, torpedo.Trans.Forward, Vector3.Up) * 4) / 4
            )
            .Order();
}
