using Tidewake.Server.Battles;

namespace Tidewake.Scenarios;

public static class ShoreViewScenarios
{
    private const int Destroyer = 11007;

    /// <summary>
    /// The own ship against the shore of each island of the dusk map of sheer pillars, at eight bearings round it, bow on
    /// and along the shore either way, burning, with the camera behind her and the island's ground, woods and surf about
    /// and below it, draws the same pixels with only the triangles that may fill a pixel sent as with every triangle
    /// sent for the driver to clip and cull.
    /// </summary>
    [Scenario(NeedsWindow = true)]
    public static void Own_ship_against_a_shore_draws_the_land_as_with_every_triangle_sent(Player player)
    {
        var (own, map) = BurningOnTheMapOfPillars(player);
        var rig = BattleCameraController.sInstance;
        var (worst, worstPose) = (0, (Vector3.Zero, Vector3.Zero));
        player.DrawsEveryFrame = true;
        try
        {
            foreach (var island in map.Islands)
            {
                var centre = new Vector3(island.X, 0, island.Z);
                for (var step = 0; step < 8; step++)
                {
                    var away = Quaternion.Euler(0, step * 45, 0) * Vector3.Forward;
                    var shore = Enumerable
                        .Range(0, 400)
                        .Select(out_ => centre + away * (out_ * 0.25f))
                        .FirstOrDefault(point => map.Clearance(point.X, point.Z) > 1.5f, Vector3.Zero);
                    if (shore == Vector3.Zero || MathF.Max(MathF.Abs(shore.X), MathF.Abs(shore.Z)) > map.Size / 2 - 20)
                        continue;
                    // Bow on, and along the shore either way.
                    foreach (
                        var heading in new[]
                        {
                            -away,
                            Vector3.Cross(away, Vector3.Up),
                            -Vector3.Cross(away, Vector3.Up),
                        }
                    )
                    {
                        var differ = Differing(player, own, rig, shore, heading);
                        if (differ > worst)
                            (worst, worstPose) = (differ, (shore, heading));
                    }
                }
            }
        }
        finally
        {
            DrawQueue.SendsSeenOnly = true;
            Time.Scale = 1;
            player.DrawsEveryFrame = false;
        }
        if (worst > 0)
        {
            own.Trans.SetPose(worstPose.Item1, Quaternion.LookRotation(worstPose.Item2));
            rig.InitCameraStartDir();
            player.Picture("worst", 0.3f);
        }
        Assert.True(worst == 0, $"{worst} pixels differ with the seen triangles alone, at {worstPose}");
    }

    /// <summary>
    /// The own ship driven hard against a sheer pillar's shore, burning, with the view turned round her: wherever the
    /// camera behind her comes over the land, it stands above the ground and draws the hill from outside, never the
    /// surf seen from above through the cliff.
    /// </summary>
    [Scenario]
    public static void Camera_turned_round_a_ship_against_a_sheer_shore_stays_above_the_land(Player player)
    {
        var (own, map) = BurningOnTheMapOfPillars(player);
        var island = map.Islands[0];
        var shore = Enumerable
            .Range(0, 400)
            .Select(out_ => new Vector3(island.X, 0, island.Z) + Vector3.Right * (out_ * 0.25f))
            .First(point => map.Clearance(point.X, point.Z) > 15);
        own.Trans.SetPose(shore, Quaternion.LookRotation(-Vector3.Right + Vector3.Forward * 0.5f));
        own.Engine.OnHostRevive();
        var rig = BattleCameraController.sInstance;
        rig.InitCameraStartDir();
        player.Hold(Key.W);
        player.Wait(2.5f);
        player.Release(Key.W);

        var (overLand, lowest) = (0, float.PositiveInfinity);
        for (var turn = 0; turn < 24; turn++)
        {
            for (var move = 0; move < 10; move++)
                player.MoveBy(new Vector2(40, 0));
            player.Wait(0.3f);
            var lens = rig.TargetCamera.Transform.Position;
            // The near plane reaches about half a unit round the lens.
            var ground = new[] { Vector2.Zero, Vector2.UnitX, -Vector2.UnitX, Vector2.UnitY, -Vector2.UnitY }
                .Select(side => map.Height(lens.X + side.X * 0.7f, lens.Z + side.Y * 0.7f))
                .Max();
            if (ground <= 0)
                continue;
            overLand++;
            if (overLand % 3 == 1)
                player.Picture($"over land {overLand}", 0);
            lowest = MathF.Min(lowest, lens.Y - ground);
        }
        Assert.True(overLand > 0, "the camera never came over the land");
        Assert.True(lowest > 0, $"the lens stood {-lowest} under the ground");

        // Bow on to the pillar, the telescope out ahead of her shows its face from outside, and aims where it did.
        var coast = Enumerable
            .Range(0, 400)
            .Select(out_ => new Vector3(island.X, 0, island.Z) + Vector3.Right * (out_ * 0.25f))
            .First(point => map.Clearance(point.X, point.Z) > 2.5f);
        own.Trans.SetPose(coast, Quaternion.LookRotation(-Vector3.Right));
        own.Engine.OnHostRevive();
        rig.InitCameraStartDir();
        player.Wait(1);
        player.Press(Key.LeftShift);
        player.Wait(1.5f);
        player.Picture("telescope at the pillar", 0);
        var eye = rig.TargetCamera.Transform;
        Assert.True(
            map.Height(eye.Position.X, eye.Position.Z) < eye.Position.Y,
            $"the telescope stood in the land at {eye.Position}"
        );
        Assert.InRange(Vector3.Angle(eye.Forward, rig.TargetCamTrans.Forward), 0, 0.01f);
    }

    private static int Differing(
        Player player,
        ShipController own,
        BattleCameraController rig,
        Vector3 at,
        Vector3 heading
    )
    {
        Time.Scale = 1;
        own.Trans.SetPose(at, Quaternion.LookRotation(heading));
        rig.InitCameraStartDir();
        player.Wait(0.1f);
        Time.Scale = 0;
        player.Step();
        var camera = Camera.Main!;
        DrawQueue.SendsSeenOnly = false;
        camera.Render();
        var all = Graphics.ReadPixels(null).Pixels;
        DrawQueue.SendsSeenOnly = true;
        camera.Render();
        var seen = Graphics.ReadPixels(null).Pixels;
        return all.Zip(seen).Count(pair => pair.First != pair.Second);
    }

    /// <summary>The own destroyer in a battle on the dusk map of sheer pillars, set on fire by an enemy's shell.</summary>
    private static (ShipController Own, BattleMap Map) BurningOnTheMapOfPillars(Player player)
    {
        player.SignIn(Account.Veteran);
        player.Arrange(new(Seed: 3, Map: 5, HasCarriers: false, SideSize: 3));
        player.EnterBattle(Destroyer);
        player.Wait(6);
        var own = CurrentBattle.Avatar!;
        var map = player.Room.Map;
        player.Server.Call(() =>
        {
            var (mine, theirs) = (player.Room.Seats[0].Ship, player.Room.Seats[^1].Ship);
            player.Room.TryAfflict(new(theirs, mine, Weapon.MainGuns, BULLET_TYPE.He, HIT_ZONE.Deck), Buff.Fire);
        });
        return (own, map);
    }
}
