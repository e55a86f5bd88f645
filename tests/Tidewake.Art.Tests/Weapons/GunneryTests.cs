using Client;
using Tidewake.Engine.Collisions;
using Tidewake.Game.Battle;
using Tidewake.Game.Lobby;
using Tidewake.Sheets;
using static Tidewake.Game.Battle.ShipMountGroupType;

namespace Tidewake.Art.Tests;

public class GunneryTests : FiringRange
{
    [Fact]
    public void Turrets_train_within_their_arcs_and_only_those_that_bear_fire()
    {
        var ship = Launch(Battleship);
        var turrets = ship.MountsOf(NAVAL_GUN).Cast<ShipNavalTurret>().ToArray();
        List<ShipWeapon> fired = [];
        Array.ForEach(turrets, turret => turret.OnSpawnBullet += fired.Add);

        foreach (var (bearing, side) in new[] { (90, 0), (2, 1), (265, 0), (178, -1), (80, 0) })
        {
            Train<ShipNavalTurret>(ship, NAVAL_GUN, Bearing(bearing), 0);
            for (var frame = 0; frame < 2000; frame++)
            {
                Step();
                Assert.All(turrets, turret =>
                    Assert.InRange(
                        Maths.Repeat(turret.TurretObj.LocalEulerAngles.Y - turret.StartYRotAngle + 0.1f, 360),
                        0,
                        turret.YRotAngle + 0.2f
                    )
                );
            }
            fired.Clear();
            ship.Trigger(NAVAL_GUN, triggerAll: true);
            Assert.Equal(turrets.Where(turret => turret.Trans.Position.Z * side >= 0), fired);
        }
    }

    [Fact]
    public void Salvo_flashes_at_the_muzzles()
    {
        var camera = new SceneObject("Camera") { Tag = "MainCamera" }.AddComponent<Camera>();
        camera.Transform.Position = new(0, 4, -10);
        var ship = Launch(Cruiser);
        ship.Materials.Visible = true;
        var shell = Train<ShipNavalTurret>(ship, NAVAL_GUN, Bearing(90))[0].BulletPrefab!.GetComponent<ShipBullet>()!;
        var flash = IngameEffectPool
            .AddParticleEmitterPool(shell.MuzzleEffect)!
            .GetComponentsInChildren<ParticleSystem>();
        Assert.Equal(0, flash.Sum(system => system.ParticleCount));
        ship.Trigger(NAVAL_GUN, triggerAll: true);
        Step();
        Assert.NotEqual(0, flash.Sum(system => system.ParticleCount));
    }

    [Fact]
    public void Knocked_out_turret_is_silent_and_reloads_in_full_once_mended()
    {
        var ship = Launch(Cruiser);
        var turret = Train<ShipNavalTurret>(ship, NAVAL_GUN, Bearing(90))[0];
        ship.OnAttributeChanged(ROLE_ATTR_E.AttrGun1Status, 0b10);
        RunFor(20);
        Assert.Equal([turret], ship.MountsOf(NAVAL_GUN).Where(mount => !mount.MountListener.CanTrigger()));
        Assert.Equal("Wrecked", turret.LODMatList[0].renderer!.SharedMaterial!.Name.Split('(', ' ')[0]);

        ship.OnAttributeChanged(ROLE_ATTR_E.AttrGun1Status, 0);
        RunFor(turret.CoolDownTime - 0.2f);
        Assert.False(turret.MountListener.CanTrigger());
        RunFor(0.4f);
        Assert.True(turret.MountListener.CanTrigger());
    }

    [Fact]
    public void Replayed_salvo_lands_where_the_shooters_did()
    {
        var (shooter, aim) = (Launch(Battleship), Bearing(90, 70));
        var turrets = Train<ShipNavalTurret>(shooter, NAVAL_GUN, aim);
        shooter.Trigger(NAVAL_GUN, triggerAll: true);
        var own = Landings<NavalGunController>(5);
        Assert.Equal(turrets.Sum(turret => turret.MuzzleArray.Length), own.Distinct().Count());
        Assert.All(own, point => Assert.InRange(Vector3.Distance(point, aim), 0, turrets[0].MaxAimingCircle + 1));

        shooter.SceneObject.SetActive(false);
        foreach (var mount in Launch(Battleship, ShipAIType.REMOTE_CONTROL).MountsOf(NAVAL_GUN))
        {
            mount.Seed = turrets[mount.InGroupId].Seed;
            mount.RemoteTrigger(new() { DstPos = aim.ToMapPos() });
        }
        var replayed = Landings<NavalGunController>(5);
        Assert.Equal(own.Length, replayed.Length);
        Assert.All(own.Zip(replayed), pair => Assert.InRange(Vector3.Distance(pair.First, pair.Second), 0, 0.01f));
    }

    [Fact]
    public void Shells_strike_a_ship_in_an_armour_zone_and_remember_their_muzzle()
    {
        var (ship, target) = (Launch(Cruiser), Launch(Battleship, ShipAIType.NPC_CONTROL, Bearing(90)));
        List<ShipBullet> hits = [];
        ship.OnHitTargetListener += (shell, _) => hits.Add(shell);
        Train<ShipNavalTurret>(ship, NAVAL_GUN, target.Trans.Position);
        ship.Trigger(NAVAL_GUN, triggerAll: true);
        RunFor(2);

        Assert.NotEmpty(hits);
        Assert.DoesNotContain(
            HIT_ZONE.Normal,
            hits.Select(shell => target.Citadel!.GetHitZone(shell.GetComponent<Collider>()!.EntryPosition))
        );
        Assert.All(hits, shell => Assert.True(shell.DamageInfo.Damage > 0));
        Assert.All(hits, shell =>
            Assert.InRange(Vector3.Distance(shell.MuzzlePosition!.Position, shell.SpawnPosition), 0, 0.1f)
        );
    }

    // At thirty frames a second a shell goes farther in a frame than a hull is broad, and the frame in which it comes
    // down into the sea is over before any contact of its last step is found: unless it looks back over that whole
    // step, a salvo on a ship's waterline passes through her.
    [Fact]
    public void A_sailing_turning_ship_strikes_with_every_salvo_on_the_waterline_of_a_ship_broadside_to_her()
    {
        var (ship, target) = (Launch(Cruiser), Launch(Cruiser, ShipAIType.NPC_CONTROL, Bearing(90, 60)));
        var guns = Train<ShipNavalTurret>(ship, NAVAL_GUN, target.Trans.Position);
        const float Frame = 1f / 30;
        Assert.True(guns[0].BulletSpeed * Frame > 1, "The shells are too slow to pass through a hull unseen.");
        var (hits, fired, struck) = (HitsOn(target), 0, 0);
        Array.ForEach(guns, gun => gun.OnSpawnBullet += _ => fired += gun.MuzzleArray.Length);
        for (var salvo = 0; salvo < 4; salvo++)
        {
            Sail(() => guns.Any(gun => gun.MountListener.CanTrigger() && gun.IsTargetInRange()), 20);
            var before = hits.Count;
            ship.Trigger(NAVAL_GUN, triggerAll: true);
            Sail(() => false, 2);
            struck += hits.Count > before ? 1 : 0;
        }
        Assert.Equal(4, struck);
        Assert.InRange(hits.Count, fired * 3 / 4, fired);

        // Under way at a cruiser's top speed and turning to port, the guns kept on her middle at the waterline.
        void Sail(Func<bool> until, float seconds)
        {
            for (var time = 0f; time < seconds && !until(); time += Frame)
            {
                ship.Trans.Rotation = Quaternion.Euler(0, -6 * Frame, 0) * ship.Trans.Rotation;
                ship.Trans.Position += ship.Trans.Forward * 2.5f * Frame;
                Array.ForEach(guns, gun => gun.SetTargetPos(target.Trans.Position));
                Step(1, Frame);
            }
        }
    }

    // At ten frames a second a battleship's shell to a ship 2-3 km off is in the air for two or three frames: the
    // frame that takes it past its aim point starts from high on its arc, and unless it comes down through that point
    // it flies on level over her and falls far beyond.
    [Theory]
    [InlineData(30), InlineData(45)]
    public void Salvo_comes_down_on_a_near_ship_however_long_the_frames(float range)
    {
        var (ship, target) = (Launch(Battleship), Launch(Cruiser, ShipAIType.NPC_CONTROL, Bearing(90, range)));
        var guns = Train<ShipNavalTurret>(ship, NAVAL_GUN, target.Trans.Position);
        var (hits, fired) = (HitsOn(target), 0);
        Array.ForEach(guns, gun => gun.OnSpawnBullet += _ => fired += gun.MuzzleArray.Length);
        ship.Trigger(NAVAL_GUN, triggerAll: true);
        for (var time = 0f; time < 2; time += 0.1f)
            Step(1, 0.1f);

        Assert.True(fired > 0);
        Assert.InRange(hits.Count, fired * 3 / 4, fired);
    }

    // Past its aim point a shell flies on until it is under the sea, which at a flat fall is a few units farther on:
    // its splash, and so the fall a captain corrects his aim by, belong where it came down through the surface.
    [Theory]
    [InlineData(12001, 20), InlineData(12001, 40), InlineData(12001, 70), InlineData(Battleship, 40)]
    public void Salvo_at_a_still_point_of_the_sea_splashes_centred_on_it(int shipId, float range)
    {
        var (ship, aim) = (Launch(shipId), Bearing(90, range));
        var guns = Train<ShipNavalTurret>(ship, NAVAL_GUN, aim);
        ship.Trigger(NAVAL_GUN, triggerAll: true);
        Dictionary<NavalGunController, Vector3> falls = [];
        for (var time = 0f; time < 6; time += FrameSeconds)
        {
            Step();
            foreach (
                var shell in InFlight<NavalGunController>().Where(shell => shell.BulletObject is { ActiveSelf: false })
            )
                falls.TryAdd(shell, shell.Trans.Position);
        }

        Assert.Equal(guns.Sum(gun => gun.MuzzleArray.Length), falls.Count);
        Assert.All(falls.Values, fall => Assert.InRange(Vector3.Distance(fall.Flat, aim), 0, guns[0].MaxAimingCircle));
        Assert.All(falls.Values, fall => Assert.InRange(fall.Y, -0.01f, 0.01f));
        Assert.InRange(falls.Values.Average(fall => fall.X) - range, -0.5f, 0.5f);
    }

    // The gunnery school teaches a newcomer to lay the sight on a sailing ship's fore part, its marker as far ahead of her
    // middle as its hulk sails while the shells fly at the school's range, 1.3 to 1.6 km. Farther off the shells fly
    // longer: a first-tier cruiser crossing at her top speed of about 2.4 a second outruns that aim at 3.3 to 4.6 km,
    // where a newcomer's bot, which fights at 0.6 of her top speed, is still struck by nearly every shell.
    [Theory]
    [InlineData(25, 1, 0.9f, 1)]
    [InlineData(55, NewcomersBotPace, 0.8f, 1)]
    [InlineData(66, NewcomersBotPace, 0.8f, 1)]
    [InlineData(55, 1, 0, 0.7f)]
    [InlineData(66, 1, 0, 0.5f)]
    public void A_salvo_laid_on_her_fore_part_as_taught_strikes_a_newcomers_bot_crossing_at_three_to_four_km(
        float range,
        float pace,
        float least,
        float most
    )
    {
        const float TopSpeed = 2.4f;
        const int Salvos = 4;
        var (ship, target) = (Launch(12001), Launch(12001, ShipAIType.NPC_CONTROL, Bearing(90, range)));
        var speed = TopSpeed * pace;
        Vector3 Aim() => target.Trans.Position + target.Trans.Forward * GunSchool.Lead;
        var guns = Train<ShipNavalTurret>(ship, NAVAL_GUN, Aim());
        var hits = HitsOn(target);
        List<float> falls = [];
        for (var salvo = 0; salvo < Salvos; salvo++)
        {
            Sail(() => guns.All(gun => gun.MountListener.CanTrigger()), 20);
            ship.Trigger(NAVAL_GUN, triggerAll: true);
            HashSet<NavalGunController> down = [];
            Sail(
                () =>
                {
                    foreach (var shell in InFlight<NavalGunController>())
                        if (shell.BulletObject is { ActiveSelf: false } && down.Add(shell))
                            falls.Add(Vector3.Dot(shell.Trans.Position - target.Trans.Position, target.Trans.Forward));
                    return false;
                },
                2
            );
        }

        Assert.True(falls.Count >= Salvos * 3, $"Only {falls.Count} shells came down.");
        var struck = hits.Count / (float)falls.Count;
        Assert.True(
            struck >= least && struck <= most,
            $"{hits.Count} of {falls.Count} struck her, falling {falls.Average():0.0} ahead of her middle on the mean."
        );

        // She crosses the line of fire, the guns kept on the taught mark.
        void Sail(Func<bool> until, float seconds)
        {
            for (var time = 0f; time < seconds && !until(); time += FrameSeconds)
            {
                target.Trans.Position += target.Trans.Forward * (speed * FrameSeconds);
                Array.ForEach(guns, gun => gun.SetTargetPos(Aim()));
                Step();
            }
        }
    }

    // The share of her top speed at which a newcomer's bot fights, as the server sails her.
    private const float NewcomersBotPace = 0.6f;

    [Theory]
    [InlineData(3, true), InlineData(500, false)]
    public void Automatic_guns_lead_a_ship_unless_no_shell_can_catch_it(float speed, bool isLed)
    {
        var ship = Launch(ShipWith(design => design.LightGuns.IsFitted));
        var target = Launch(Cruiser, ShipAIType.NPC_CONTROL, Bearing(90, 30));
        target.Materials.Visible = true;
        target.Engine.CurrentSpeed = speed;
        var guns = ship.MountsOf(MINI_NAVAL_GUN).Cast<ShipNavalTurret>().ToArray();
        List<Vector3> points = [];
        Array.ForEach(guns, gun => gun.OnSpawnBullet += _ => points.AddRange(gun.GetBulletTargetPosArray()));
        RunFor(10);

        Assert.NotEmpty(points);
        Assert.InRange(points.Average(point => point.Z), isLed ? 1.4f : -1, isLed ? 3.2f : 1);
    }

    [Fact]
    public void Shell_that_is_braked_to_a_stop_falls_into_the_sea()
    {
        var turret = (ShipNavalTurret)Launch(Cruiser).MountsOf(NAVAL_GUN)[0];
        var shell = (NavalGunController)turret.SpawnBullet(0)!;
        (shell.Speed, shell.Deceleration, shell.TargetPos) = (20, 10, Bearing(90, 60));
        shell.Spawn();
        Assert.InRange(Assert.Single(Landings<NavalGunController>(6)).X, 19, 21);
        Assert.Empty(InFlight<NavalGunController>());
    }

    [Theory]
    [InlineData(-3), InlineData(40)]
    public void Scatter_stays_in_its_circle_at_any_dispersion_level(int level) =>
        Assert.All(Enumerable.Range(0, 200), _ =>
            Assert.InRange(ShipNavalTurret.RandomRangeNormalDistribution(-2, 2, level), -2, 2)
        );

    [Fact]
    public void Alternate_fire_ripples_its_volleys_and_forgets_its_announcement()
    {
        var ship = Launch(ShipWith(design => design.Feature == ShipFeature.AlternateFire));
        var turret = Train<ShipNavalTurret>(ship, NAVAL_GUN, Bearing(90))[0];
        var (design, volleys) = (ship.ShipProperty.ShipInfo, 0);
        turret.OnSpawnBullet += _ => volleys++;
        ship.IsOpenAlternateFire = true;
        ship.Trigger(NAVAL_GUN, triggerAll: false);
        RunFor(design.AfmGun1ShellInterval * (design.AfmGun1FireRound - 0.5f));
        turret.AlternateAttackBeginMsg = new();
        RunFor(design.AfmGun1ShellInterval);

        Assert.Equal(design.AfmGun1FireRound, volleys);
        Assert.Null(turret.AlternateAttackBeginMsg);
        Assert.True(
            turret.MountListener is ShipCDListener { IsInAlternateCD: true } reload
                && reload.CoolDownTime > turret.CoolDownTime
        );
    }

    [Fact]
    public void Bots_order_fires_only_the_group_of_its_skill_and_numbers_every_shell()
    {
        var (player, bot) = (Launch(Cruiser), Launch(Battleship, ShipAIType.NPC_CONTROL, Bearing(90)));
        BattleManager.sInstance.RegisterPlayerShip(player.InstanceId, player);
        var guns = ShipRoster.Shipped.Find(Battleship)!.MainGuns;
        bot.ReleaseSkill(
            11,
            new()
            {
                HatestRd = { player.Attribute.Data },
                GunAmount = (uint)guns.Mounts,
                BulletIndex = 5000,
                BulletType = BULLET_TYPE.Ap,
            }
        );
        RunFor(0.3f);

        var shells = InFlight<NavalGunController>();
        Assert.Equal(
            Enumerable.Range(5000, guns.Mounts * guns.Barrels),
            shells.Select(shell => shell.BulletIndex).Order()
        );
        Assert.All(shells, shell =>
            Assert.Equal(
                (NAVAL_GUN, BULLET_TYPE.Ap, 11),
                (shell.Source!.MountGroupId, shell.BulletType, shell.Source.BindingSkill!.Id)
            )
        );
    }
}
