using Tidewake.Sheets;

namespace Tidewake.Scenarios;

/// <summary>The battle camera as a player meets it hard against the land.</summary>
public static class CameraScenarios
{
    private const int Battleship = 13007;
    private const int Destroyer = 11007;

    private static BattleCameraController Rig => BattleCameraController.sInstance;

    /// <summary>
    /// A battleship bow on to a sheer pillar, so close that the hill reaches back past her bow: the telescope's lens comes
    /// back out of the hill only as far as keeps it clear of her, and shows the cliff, not her own funnels and masts.
    /// </summary>
    [Scenario]
    public static void Telescope_bow_on_to_a_cliff_stays_out_of_the_own_ship(Player player)
    {
        var (own, map) = OnTheMapOfPillars(player);
        AtTheShore(player, map, own, clearance: 1.5f, heading: -Vector3.Right);
        player.Press(Key.LeftShift);
        player.Wait(1.5f);
        player.Picture("telescope at the cliff", 0);
        var eye = Rig.TargetCamera.Transform.Position;
        var lens = own.Trans.InverseTransformPoint(eye);
        var hull = own.ShipCollider!.GetComponent<Collider>()!.Bounds;
        Assert.True(lens.Z > hull.Size.Z / 2, $"the telescope stood over her, at {lens} of a hull {hull.Size} long");
        Assert.True(map.Height(eye.X, eye.Z) < eye.Y, $"the telescope stood in the land at {eye}");
        Assert.InRange(Vector3.Angle(Rig.TargetCamera.Transform.Forward, Rig.TargetCamTrans.Forward), 0, 0.01f);
    }

    /// <summary>
    /// A battleship stern on to a pillar, the camera behind her over the land: it stands above the ground, and as the
    /// captain looks up to the horizon the middle of the view comes out to sea as far as the guns reach, as it does away
    /// from land, not a kilometre off; nor does the lens that rises over the cliff as the view looks up carry it far past
    /// the reach, where the sight would stand below the middle of the picture.
    /// </summary>
    [Scenario]
    public static void Stern_on_to_a_cliff_the_sight_still_reaches_out_to_sea(Player player)
    {
        var (own, map) = OnTheMapOfPillars(player);
        AtTheShore(player, map, own, clearance: 1, heading: Vector3.Right);
        var reach = CurrentHud.MountGroup!.IngameMaxRange;
        var farthest = 0f;
        float Middle() => Vector3.Distance(GunSightController.sInstance.CurrentCenterRayPosition, own.Trans.Position);
        void LookUp(int pushes)
        {
            for (var move = 0; move < pushes; move++)
            {
                player.MoveBy(new Vector2(0, 100));
                farthest = MathF.Max(farthest, Middle());
            }
        }
        player.Hold(Key.W);
        player.Wait(0.3f);
        player.Release(Key.W);
        LookUp(20);
        Console.WriteLine(
            $"Looking up by the cliff the middle of the view went out to {farthest:F1}, the guns reach {reach}."
        );
        Assert.True(farthest < reach * 1.05f, $"the middle of the view went out to {farthest}, past the reach {reach}");
        // Under way, the lens comes off the cliff and down, and the middle of the view with it: a hand looks up again.
        player.Wait(1.5f);
        player.Picture("looking out from the cliff", 0);
        var eye = Rig.TargetCamera.Transform.Position;
        Assert.True(map.Height(eye.X, eye.Z) < eye.Y, $"the camera stood in the land at {eye}");
        LookUp(5);
        var again = Middle();
        player.Picture("looking up again from the cliff", 0);
        Console.WriteLine($"Looking up again the middle of the view met the sea {again:F1} off.");
        Assert.InRange(again, reach * 0.95f, reach * 1.05f);
    }

    /// <summary>
    /// A battleship stern on to a pillar, the camera behind her over the land, turning the view round past the hill and
    /// back: the camera stands above the ground throughout and looks the way the rig looks, never dipping toward the
    /// sea, and she stays in the picture; sunk there, the view of her wreck stays out of the hill while she goes down.
    /// </summary>
    [Scenario]
    public static void Hard_by_a_cliff_the_camera_keeps_above_the_land_and_her_in_view_without_dipping(Player player)
    {
        var (own, map) = OnTheMapOfPillars(player);
        AtTheShore(player, map, own, clearance: 1, heading: Vector3.Right);
        var (lowest, steepest, lowestSeen) = (float.PositiveInfinity, 0f, float.PositiveInfinity);
        void Watch(float seconds)
        {
            for (var end = Time.Now + seconds; Time.Now < end; )
            {
                player.Step();
                var eye = Rig.TargetCamera.Transform.Position;
                lowest = MathF.Min(lowest, eye.Y - map.Height(eye.X, eye.Z));
                steepest = MathF.Max(
                    steepest,
                    Vector3.Angle(Rig.TargetCamera.Transform.Forward, Rig.TargetCamTrans.Forward)
                );
                if (own.IsAlive())
                    lowestSeen = MathF.Min(lowestSeen, Rig.TargetCamera.WorldToViewportPoint(own.Trans.Position).Y);
            }
        }
        player.Press(Key.W);
        for (var move = 0; move < 24; move++)
        {
            player.MoveBy(new Vector2(move < 12 ? 90 : -90, 0));
            Watch(0.1f);
        }
        player.Picture("turned round by the cliff", 0);
        Console.WriteLine(
            $"Turning by the cliff the lens kept {lowest:F2} over the land, tipped {steepest:F3} degrees, "
                + $"her middle at least {lowestSeen:F2} up the picture."
        );
        Assert.True(lowest > 0, $"the camera went {-lowest:F2} into the land");
        Assert.InRange(steepest, 0, 0.01f);
        Assert.True(lowestSeen > 0, $"she sank out of the picture, to {lowestSeen:F2}");

        var hers = player.Room.Seats.First(seat => seat.AccountId == player.UserId).Ship;
        player.Server.Call(() => player.Room.Sink(hers, killer: null));
        player.WaitUntil(() => !own.IsAlive(), 10, "the sinking");
        Watch(8);
        player.Picture("sunk by the cliff", 0);
        Console.WriteLine($"Sunk by the cliff the lens kept {lowest:F2} over the land, tipped {steepest:F3} degrees.");
        Assert.True(lowest > 0, $"the camera went {-lowest:F2} into the land");
    }

    /// <summary>
    /// A battleship run full ahead onto a pillar at a slant, the captain turning the view round over the island while
    /// she lies pressed against it and then putting the rudder over to scrape clear: the camera never tips toward the
    /// sea, nor does the view pitch by itself, and the lens stays above the land.
    /// </summary>
    [Scenario]
    public static void Run_onto_an_island_the_camera_neither_tips_nor_pitches_to_the_sea(Player player)
    {
        var (own, map) = OnTheMapOfPillars(player);
        AtTheShore(player, map, own, clearance: 6, heading: Vector3.Normalize(new Vector3(-1, 0, 0.6f)));
        var pitch = Maths.DeltaAngle(0, Rig.CameraAnim.Transform.LocalEulerAngles.X);
        var (lowest, tipped, pitched) = (float.PositiveInfinity, 0f, 0f);
        void Watch()
        {
            var eye = Rig.TargetCamera.Transform;
            lowest = MathF.Min(lowest, eye.Position.Y - map.Height(eye.Position.X, eye.Position.Z));
            tipped = MathF.Max(tipped, Vector3.Angle(eye.Forward, Rig.TargetCamTrans.Forward));
            var now = Maths.DeltaAngle(0, Rig.CameraAnim.Transform.LocalEulerAngles.X);
            pitched = MathF.Max(pitched, MathF.Abs(now - pitch));
        }
        for (var gear = 0; gear < 3; gear++)
            player.Press(Key.W);
        player.WaitUntil(
            () =>
            {
                Watch();
                return own.Engine.CurrentSpeed > 1 && map.Clearance(own.Trans.Position.X, own.Trans.Position.Z) < 2.5f;
            },
            20,
            "her running onto the island"
        );
        player.Picture("run onto the island", 0);
        for (var move = 0; move < 120; move++)
        {
            player.MoveBy(new Vector2(40, 0));
            Watch();
        }
        player.Picture("looking back over the island", 0);
        player.Hold(Key.D);
        for (var end = Time.Now + 6; Time.Now < end; )
        {
            player.Step();
            Watch();
        }
        player.Release(Key.D);
        Console.WriteLine(
            $"Aground the lens kept {lowest:F2} over the land, tipped {tipped:F3} degrees, the view pitched {pitched:F3}."
        );
        Assert.True(lowest > 0, $"the camera went {-lowest:F2} into the land");
        Assert.InRange(tipped, 0, 0.01f);
        Assert.InRange(pitched, 0, 0.01f);
    }

    /// <summary>
    /// The view turns to and follows enemies only. An ally that the finger touches and lifts off is not turned to, nor
    /// is she locked with the sight on her, and as she sails on the view stays where it was put.
    /// </summary>
    [Scenario]
    public static void The_view_neither_turns_to_nor_follows_an_ally_under_the_sight(Player player)
    {
        player.SignIn(Account.Veteran);
        player.Arrange(new(Seed: 3, HasCarriers: false, SideSize: 3));
        player.EnterBattle(Destroyer);
        player.WaitUntil(() => InputManager.sInstance.IsEnabled && Rig.TargetCamera.Enabled, 30, "the controls");
        var own = CurrentBattle.Avatar!;
        var ally = BattleManager.sInstance.FriendlyShipList.First(ship => ship != own && ship.IsAlive());
        own.Trans.Position = ally.Trans.Position + ally.Trans.Right * 40;
        player.Wait(1);
        Rig.TurnTowards(ally);
        player.Wait(1);
        var sight = GunSightController.sInstance;
        Assert.NotEqual(ally, sight.CurrentTarget);

        float Yaw() => Rig.CameraAnimRoot.EulerAngles.Y;
        var (yaw, where) = (Yaw(), ally.Trans.Position);
        var point = Rig.TargetCamera.WorldToScreenPoint(ally.Trans.Position).XY;
        var pad = CustomTouchPad.sInstance;
        player.MoveTo(point);
        pad.StartTouch(point);
        player.Step(3);
        pad.StopTouch();
        player.Picture("ally touched", 0);
        player.Wait(3);
        Assert.NotEqual(ally, sight.CurrentTarget);
        Assert.True(Vector3.Distance(where, ally.Trans.Position) > 1, "The ally lay still.");
        Assert.InRange(Maths.DeltaAngle(yaw, Yaw()), -0.5f, 0.5f);
    }

    private static (ShipController Own, BattleMap Map) OnTheMapOfPillars(Player player)
    {
        player.SignIn(Account.Veteran);
        player.Arrange(new(Seed: 3, Map: 5, HasCarriers: false, SideSize: 3));
        player.EnterBattle(Battleship);
        player.Wait(2);
        return (CurrentBattle.Avatar!, player.Room.Map);
    }

    // East of the first pillar, where the sea is this far from its shore, heading this way.
    private static void AtTheShore(Player player, BattleMap map, ShipController own, float clearance, Vector3 heading)
    {
        var island = map.Islands[0];
        var shore = Enumerable
            .Range(0, 400)
            .Select(out_ => new Vector3(island.X, 0, island.Z) + Vector3.Right * (out_ * 0.25f))
            .First(point => map.Clearance(point.X, point.Z) > clearance);
        own.Trans.SetPose(shore, Quaternion.LookRotation(heading));
        own.Engine.OnHostRevive();
        Rig.InitCameraStartDir();
        player.Wait(1);
    }
}
