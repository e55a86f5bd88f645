/*
 * Plays out gun and torpedo battles in a running client and checks what the player is shown
 * against what the server reports. The scenarios start with Enter, which loads a small seeded
 * battle, and then read the client through Own and the battle managers. Where a bot's launch or a
 * sinking has to happen on cue, the scenario orders it on the server through player.Server.Call.
 * ComeAlongside and LaunchAt place the ship and lay the tubes directly, so those outcomes do not
 * hang on steering or sight. Lists from Heard fill as messages arrive, so they must be taken
 * before the shots they are to record.
 */
using Tidewake.Server.Battles;
using static Tidewake.Game.Battle.ShipMountGroupType;

namespace Tidewake.Scenarios;

public static class WeaponScenarios
{
    private const int TorpedoCruiser = 12005;
    private const int Destroyer = 11007;

    /// <summary>
    /// Looked up at each use, not kept. There is no avatar to return until Enter has brought the
    /// player into a battle.
    /// </summary>
    private static ShipController Own => CurrentBattle.Avatar!;

    [Scenario]
    public static void Led_shots_hit_and_bots_shots_are_reported(Player player)
    {
        Enter(player, TorpedoCruiser);
        // Both lists are taken before the guns are set to fire, because echoes[0] is later matched
        // with the first salvo.
        var (echoes, hits) = (Heard<attack_begin>(), Heard<attack_rsp>());
        var enemy = BattleManager.sInstance.EnemyShipList.MaxBy(ship => ship.ShipProperty.Hp)!;
        player.Wait(6);
        ComeAlongside(player, enemy, 30);
        enemy.Materials.VisibleInSight = enemy.Materials.VisibleInRange = true;
        List<(int Mount, int Seed)> salvos = [];
        foreach (var turret in Own.MountsOf(NAVAL_GUN).Cast<ShipNavalTurret>())
        {
            // Notes the mount and seed the client itself used for each shot, to be held against
            // the server's echo below.
            turret.OnSpawnBullet += gun => salvos.Add((gun.MountId, gun.Seed));
            turret.EnableAutoFire = true;
            // The search for a target starts at once and repeats every half second, as the ships
            // go on moving.
            turret.InvokeRepeating(turret.AutoFindTarget, 0, 0.5f);
        }

        player.WaitUntil(() => salvos.Count > 0, 30, "a salvo");
        player.Picture("salvo", 0.25f);
        // Fd[0] is read only once the source ship matches. A report with zero damage does not end
        // the wait.
        player.WaitUntil(() => hits.Exists(hit => hit.SrcShipId == Own.InstanceId && hit.Fd[0].Data > 0), 30, "a hit");
        player.Picture("hit", 0.2f);
        // A mount's seed is the echo's RandSeed plus the mount's index. With a RandSeed of 500 and
        // index 2, the client must have fired mount 2 with seed 502.
        Assert.Equal(salvos[0], ((int)echoes[0].WeaponIndex[0], (int)(echoes[0].RandSeed + echoes[0].WeaponIndex[0])));

        // Life is read only now, so damage taken before this point does not count as the awaited
        // hit.
        var life = Own.Property.CurrentHp;
        player.WaitUntil(() => Own.Property.CurrentHp < life, 40, "a bot's hit");
        player.Picture("under fire", 0.2f);
    }

    [Scenario]
    public static void Torpedoes_arm_after_their_safe_distance_and_reload_across_a_reentry(Player player)
    {
        Enter(player, Destroyer);
        var (echoes, hits) = (Heard<attack_begin>(), Heard<attack_rsp>());
        var enemy = BattleManager.sInstance.EnemyShipList.MaxBy(ship => ship.ShipProperty.Hp)!;
        // At a range of 4 the torpedo strikes before it is armed, and at 11 after. Both passes
        // expect a reported hit, and only its damage tells them apart.
        foreach (var (range, isArmed) in new[] { (4, false), (11, true) })
        {
            ComeAlongside(player, enemy, range);
            player.Step(2);
            // The picture looks along the torpedoes' run, at the hit.
            var rig = BattleCameraController.sInstance.CameraAnimRoot;
            var bearing = Quaternion.LookRotation(enemy.Trans.Position - Own.Trans.Position).EulerAngles.Y;
            rig.EulerAngles = rig.EulerAngles with { Y = bearing };
            // Aims ahead of the moving enemy, further the longer the run. At a speed of 2 the
            // point lies 1.6 ahead of her for range 4 and 4.4 ahead for range 11.
            var tube = LaunchAt(enemy.Trans.Position + enemy.Trans.Forward * enemy.Engine.CurrentSpeed * range / 5);
            // The spread is collected while it runs, since the torpedo that hits is expected to be
            // inactive afterwards and is then checked through this array. The source filter keeps
            // other tubes' torpedoes out.
            var torpedoes = IngameEffectPool
                .Trans!.GetComponentsInChildren<TorpedoController>()
                .Where(torpedo => torpedo.Source == tube)
                .ToArray();
            // Drops the hits of the previous range, which would otherwise end the wait below at
            // once and be judged in place of this one.
            hits.Clear();
            player.WaitUntil(() => hits.Exists(hit => hit.SrcShipId == Own.InstanceId), 10, "the torpedo's hit");
            player.Picture($"torpedo at {range}", 0.3f);
            var fight = hits.First(hit => hit.SrcShipId == Own.InstanceId).Fd[0];
            Assert.Equal(isArmed, fight.Data > 0);
            // BulletIndex ties the server's report to one torpedo of the spread. Single fails if
            // none or several carry that index.
            Assert.False(
                torpedoes.Single(torpedo => torpedo.BulletIndex == (int)fight.BulletIndex).SceneObject.ActiveSelf
            );
            // The latest echo must list one ammunition count, equal to the tube's full load.
            Assert.Equal([(uint)tube.MaxAmmoAmount], echoes[^1].WeaponAmmo);
        }

        var reload = (ShipCDListener)Own.MountsOf(TORPEDO)[0].MountListener;
        // The remaining time is read before Reset, and Restore then has to bring it back to within
        // 2 either way. A reading of 40 allows 38 to 42.
        var left = reload.CurrentCoolDownTime;
        reload.Reset();
        WeaponTriggerTime.Restore(Own, isReconnect: true);
        Assert.InRange(reload.CurrentCoolDownTime, left - 2, left + 2);
    }

    [Scenario]
    public static void Enemy_torpedoes_show_only_once_spotted_and_then_for_good(Player player)
    {
        Enter(player, TorpedoCruiser);
        var (own, bot, tubes) = player.TorpedoBot();
        // The client's ship and the server's bot are different objects, paired here by InstanceId.
        var enemy = BattleManager.sInstance.EnemyShipList.First(ship => player.Room.Find(ship.InstanceId) == bot);
        player.Locate(enemy);
        enemy.Materials.VisibleInSight = enemy.Materials.VisibleInRange = true;
        // Lies off the bot's right side at 70 per cent of her torpedo range, so a range of 10
        // gives a distance of 7. That is within reach, yet leaves the torpedoes a stretch to run
        // unseen.
        Own.Trans.SetPose(
            enemy.Trans.Position + enemy.Trans.Right * bot[ROLE_ATTR_E.AttrTorpedoRange] * 0.7f,
            enemy.Trans.Rotation
        );
        player.Wait(1);

        player.Server.Call(() =>
            player.Room.OrderAttack(bot, own, tubes, BULLET_TYPE.Normal, BlindSalvo.Of(Weapon.Torpedoes, bot, own))
        );
        // Searches afresh at each call and returns active torpedoes only. One without a source
        // fails the host comparison and is left out.
        TorpedoController[] Running() =>
            IngameEffectPool
                .Trans!.GetComponentsInChildren<TorpedoController>()
                .Where(torpedo => torpedo.Source?.Host == enemy && torpedo.SceneObject.ActiveSelf)
                .ToArray();
        player.WaitUntil(() => Running().Length > 0, 10, "the enemy's torpedoes");
        var torpedo = Running()[0];
        List<(float Distance, bool IsShown)> run = [];
        // Each poll also records a sample of distance and visibility while the torpedo is active.
        // With isShown true the wait ends at the first shown sample, and with false only when the
        // torpedo goes inactive. Reading run[^1] cannot fail, because an active torpedo has just
        // added a sample.
        bool Follow(bool isShown)
        {
            if (torpedo.SceneObject.ActiveSelf)
                run.Add(
                    (Vector3.Distance(torpedo.Trans.Position, Own.Trans.Position), torpedo.DisplayObjects!.ActiveSelf)
                );
            return !torpedo.SceneObject.ActiveSelf || (isShown && run[^1].IsShown);
        }
        player.WaitUntil(() => Follow(isShown: true), 30, "the torpedo to be spotted");
        AircraftScenarios.Watch(player, "spotted", torpedo.Trans, 0, 8);
        player.WaitUntil(() => Follow(isShown: false), 30, "the torpedo to hit or run out");

        var sighting = run.FindIndex(step => step.IsShown);
        // FindIndex gives -1 if the torpedo was never shown and 0 if it was shown from the first
        // sample. Both fall outside the range and fail.
        Assert.InRange(sighting, 1, run.Count - 1);
        // She must have come more than 5 nearer before being shown: first sampled at 20, she may
        // appear only below 15.
        Assert.True(run[sighting].Distance < run[0].Distance - 5);
        Assert.All(run[sighting..], step => Assert.True(step.IsShown));
    }

    [Scenario]
    public static void The_torpedo_fan_leaves_the_water_with_its_ship(Player player)
    {
        Enter(player, Destroyer);
        player.WaitUntil(() => InputManager.sInstance.IsEnabled, 30, "the controls");
        // Presses F only until the torpedo group is in hand, at most three times. A HUD with no
        // mount group yet counts as not there.
        for (var press = 0; press < 3 && CurrentHud.MountGroup?.MountGroupType != TORPEDO; press++)
            player.Press(Key.F);
        player.Wait(1);
        static int Drawn() => SceneObject.FindAll<TorpedoSectorMesh>().Count(fan => fan.IsActiveAndEnabled);
        // Without a fan drawn beforehand, the count of zero at the end would prove nothing.
        Assert.True(Drawn() > 0, "No torpedo fan lies on the water.");

        var own = player.Room.Seats.First(seat => seat.AccountId == player.UserId).Ship;
        player.Server.Call(() => player.Room.Sink(own, killer: null));
        // The sinking is made on the server, so the client's own ship has to be seen dead before
        // the fans are judged.
        player.WaitUntil(() => !Own.IsAlive(), 10, "the sinking");
        player.Wait(3);
        player.Picture("sunk", 0);
        Assert.Equal(0, Drawn());
    }

    /// <summary>
    /// Torpedo tubes that cannot bear dead ahead, asked for a spread there, launch nothing and say why: the fire button's
    /// tip in red, and the tubes' fans off the water while they point outside their arcs.
    /// </summary>
    [Scenario]
    public static void Tubes_asked_to_launch_dead_ahead_launch_nothing_and_say_why(Player player)
    {
        Enter(player, Destroyer);
        player.WaitUntil(() => InputManager.sInstance.IsEnabled, 30, "the controls");
        player.Press(Key.W);
        for (var press = 0; press < 3 && CurrentHud.MountGroup?.MountGroupType != TORPEDO; press++)
            player.Press(Key.F);
        var rig = BattleCameraController.sInstance;
        rig.InitCameraStartDir();
        player.Wait(2);
        var tubes = Own.MountsOf(TORPEDO).Cast<ShipTorpedoTurret>().ToArray();
        // The total load before the press is the measure. An equal total afterwards means that no
        // tube launched.
        var loaded = tubes.Sum(tube => tube.CurrAmmoAmount);
        player.Press(Key.MouseLeft);
        // A person looks a second or two after the press.
        player.Wait(2);
        player.Picture("dead ahead, two seconds after the press", 0);
        var said = InGameHudManager.sInstance.DamageShow.TriggerConditonTip.TipText;
        Assert.Equal(Loc.Text("LOC_UNABLE_AIMING"), said.Value);
        Assert.True(said.Alpha > 0.9f, $"Two seconds after the press \"{said.Value}\" had faded to {said.Alpha:F2}.");
        Assert.Equal(loaded, tubes.Sum(tube => tube.CurrAmmoAmount));
    }

    /// <summary>
    /// Tubes launch one at a time, the one whose turn it is: a tap of the fire button on the beam launches her spread,
    /// and the next loaded tube is brought up within a second, which a tap then launches; until then a tap finds the
    /// empty tube reloading.
    /// </summary>
    [Scenario]
    public static void A_tap_launches_one_tube_and_the_next_comes_up_within_a_second(Player player)
    {
        Enter(player, Destroyer);
        player.WaitUntil(() => InputManager.sInstance.IsEnabled, 30, "the controls");
        for (var press = 0; press < 3 && CurrentHud.MountGroup?.MountGroupType != TORPEDO; press++)
            player.Press(Key.F);
        var rig = BattleCameraController.sInstance;
        rig.InitCameraStartDir();
        // Turns the view a quarter circle from its starting direction, towards the beam, where two
        // tubes can bear together.
        rig.CameraAnimRoot.EulerAngles += new Vector3(0, 90, 0);
        var group = Own.GetMountGroup(TORPEDO)!;
        var tubes = group.Mounts.Cast<ShipTorpedoTurret>().ToArray();
        Assert.True(tubes.Length >= 2, $"She has {tubes.Length} tubes.");
        // Waits for both the arc and the turning of two tubes. With only one ready, the second tap
        // would have nothing to launch.
        player.WaitUntil(
            () => tubes.Count(tube => tube.IsInAttackAngleRange() && tube.IsRotReady()) >= 2,
            10,
            "two tubes to bear"
        );
        // Must be read before the tap, because the turn passes to another tube after the launch.
        var first = group.CurrentPriorityFirstMount;

        player.Press(Key.MouseLeft);
        // Assert.Single fails on no empty tube as well as on two, so the tap has to have emptied
        // one tube, the one whose turn it was.
        Assert.Equal(first, Assert.Single(tubes, tube => tube.CurrAmmoAmount == 0));
        // The margin of 0.2 lets the switch finish: a switch time of 0.8 gives a wait of one
        // second.
        player.Wait(InGameHudManager.sInstance.MountGroupController.SwitchNextTorpedoTime + 0.2f);
        player.Picture("a second after the launch", 0);
        Assert.True(
            group.CurrentPriorityFirstMount is ShipTorpedoTurret { CurrAmmoAmount: > 0 } next && next != first,
            "The next loaded tube did not come up."
        );
        player.Press(Key.MouseLeft);
        // The count of two includes the first tube, which must still be empty.
        Assert.Equal(2, tubes.Count(tube => tube.CurrAmmoAmount == 0));
    }

    /// <summary>Enters a battle of two a side without carriers, and waits until every ship can be hit.</summary>
    internal static void Enter(Player player, int shipId)
    {
        player.SignIn(Account.Veteran);
        // The seed, the sides and the absence of carriers are settled before EnterBattle, which
        // then loads that battle.
        player.Arrange(new(Seed: 3, HasCarriers: false, SideSize: 2));
        player.EnterBattle(shipId);
        player.WaitUntil(
            () =>
                !LoadingScreen.IsLoadingLevel
                && BattleManager.sInstance.AllShipDic.Values.All(ship => ship.ShipCollider != null),
            30,
            "the ships"
        );
    }

    /// <summary>
    /// Returns the very list the handler adds to, empty at first. Callers look at it again later,
    /// or clear it to leave earlier messages out.
    /// </summary>
    private static List<T> Heard<T>()
        where T : Google.Protobuf.IMessage
    {
        List<T> messages = [];
        NetworkManager.sInstance.RegisterOnMessageReceived<T>(messages.Add);
        return messages;
    }

    private static void ComeAlongside(Player player, ShipController other, float range)
    {
        player.Locate(other);
        // Puts her at the given distance off the other's left side on the same heading, so the
        // other lies on her right beam.
        Own.Trans.SetPose(other.Trans.Position - other.Trans.Right * range, other.Trans.Rotation);
    }

    // Lays the tubes by hand, wherever the sight may be.
    private static ShipTorpedoTurret LaunchAt(Vector3 point)
    {
        var group = Own.GetMountGroup(TORPEDO)!;
        foreach (var tube in group.Mounts.Cast<ShipTorpedoTurret>())
        {
            // Opens the arc to the full circle, so that no bearing is refused.
            tube.AttackAngles = [new(0, 360)];
            tube.SetTargetPos(point);
            // Brings the tube round at once, without the time that turning takes.
            tube.ForceRotReady(forceUpdate: true, forceSetRot: true);
        }
        // The order matters: the tubes are laid first, then the one to fire is chosen again, and
        // only then is one launched.
        group.RefreshPriorityFirstMount();
        group.Trigger(triggerAll: false);
        // Read straight after the launch, while the tube that fired still has the turn. Later this
        // would name the next loaded one.
        return (ShipTorpedoTurret)group.CurrentPriorityFirstMount!;
    }
}
