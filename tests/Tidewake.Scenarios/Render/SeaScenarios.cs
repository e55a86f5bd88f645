/*
 * Takes one ship through a single battle: under way, through the quality levels from highest to
 * lowest, to a stop, under way again and sunk. The bow wave's Enabled flag serves as the sign that
 * the ship is moving or at rest, so the steps depend on their order.
 */
namespace Tidewake.Scenarios;

public static class SeaScenarios
{
    [Scenario(IsLengthy = true)]
    public static void Sea_follows_the_quality_and_a_ship_under_way_leaves_a_wake(Player player)
    {
        player.SignIn(Account.Veteran);
        player.Arrange(new(Map: 2));
        player.EnterBattle();
        var ship = BattleManager.sInstance.AvatarShip!;
        var waves = ship.GetComponentInChildren<ShipWaveEffect>()!;
        var bowWave = waves.FrontEffect!.GetComponent<ShipWakesController>()!;
        Assert.False(bowWave.Enabled);

        // Rung up as a player would, so the telegraph tells what the engines do.
        Telegraph(player, Key.W);
        player.Wait(16);
        Assert.True(bowWave.Enabled);
        Assert.True(waves.MidEffect!.GetComponentInChildren<TrailRenderer>()!.Bounds.Size.Length() > 6);

        var camera = new SceneObject("Onlooker").AddComponent<Camera>();
        // Parented without keeping its world pose, so the position set next is relative to the
        // ship and the camera travels with it.
        camera.Transform.SetParent(ship.Trans, keepWorldPose: false);
        (camera.Depth, camera.FieldOfView, camera.Transform.LocalPosition) = (5, 40, new Vector3(8, 3.5f, 5));
        camera.Transform.LookAt(ship.Trans.Position - ship.Trans.Forward * 2);
        player.Picture("wake");

        // Starts at the maximum so that level 6 passes. Later levels must fall below the whole
        // part of the one before: after 90.7, a reach of 90.2 would fail.
        var richness = int.MaxValue;
        var reach = new float[EffectDetail.LevelCount];
        foreach (var level in (int[])[6, 5, 4, 3, 2, 1])
        {
            QualityManager.sInstance.CurrentConfig.QualityLevel = level;
            QualityManager.sInstance.SetQualitySettings();
            player.Picture($"quality-{level}");
            // Waves stop below level 5 and reflections below 4, so level 4 has reflections without
            // waves.
            Assert.Equal(level >= 5, OceanWaterController.sCurrentMat!.IsKeywordEnabled("WATER_WAVE_ON"));
            Assert.Equal(level >= 4, OceanWaterController.sCurrentMat.IsKeywordEnabled("WATER_REFLECTIVE_ON"));
            // Effects thin out nearer the camera on every step down.
            EffectDetail.FillDistances(reach, isEmitted: true);
            Assert.True(reach[^1] < richness);
            richness = (int)reach[^1];
        }

        Telegraph(player, Key.S);
        // The foam is read only once the bow wave has gone out.
        player.WaitUntil(() => !bowWave.Enabled, 40);
        Assert.All(waves.MidEffect.GetComponentsInChildren<WorldRotateParticleEmittor>(), foam =>
            Assert.Equal(0, foam.EmitRate)
        );
        player.Picture("at rest", 3);

        // Under way again, so the sinking has running effects to put out.
        Telegraph(player, Key.W);
        player.WaitUntil(() => bowWave.Enabled, 20);
        var own = player.Room.Seats[0].Ship;
        var enemy = player.Room.Ships.First(other => other.Side != own.Side);
        player.Server.Call(() =>
        {
            // The damage equals all the life the ship has left.
            player.Room.Strike(own, (uint)own.Life, enemy);
            player.Room.Sink(own, enemy);
        });
        player.WaitUntil(() => !ship.IsAlive(), 5);
        player.Step();
        Assert.False(
            waves.FrontEffect.ActiveSelf || waves.MidEffect.ActiveSelf || waves.ShipSmokes!.SceneObject.ActiveSelf
        );
        player.Picture("sunk", 2);
    }

    // Two steps of the telegraph: from stop to full ahead, or back.
    private static void Telegraph(Player player, Key key)
    {
        player.Press(key);
        player.Press(key);
    }
}
