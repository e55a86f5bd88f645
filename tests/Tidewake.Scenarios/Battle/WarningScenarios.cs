namespace Tidewake.Scenarios;

public static class WarningScenarios
{
    private const int Destroyer = 11007;

    private static ShipController Own => CurrentBattle.Avatar!;
    private static UIColliderCheck Warning => InGameHudManager.sInstance.ShipColliderCheck;

    /// <summary>
    /// Sailing at an island, the own ship is warned of it, the more urgently the nearer she comes, and the warning
    /// goes once she is turned away. Sailing at the map's edge, the edge's border band lies on the water ahead of her.
    /// </summary>
    [Scenario]
    public static void Ship_sailing_at_an_island_is_warned_and_the_map_edge_shows_its_band(Player player)
    {
        player.SignIn(Account.Veteran);
        player.Arrange(new(Seed: 3, HasCarriers: false, SideSize: 2));
        player.EnterBattle(Destroyer);
        player.WaitUntil(
            () => InputManager.sInstance.IsEnabled && BattleCameraController.sInstance.TargetCamera.Enabled,
            30,
            "the controls"
        );
        var map = player.Room.Map;
        var (shore, away) = Shore(map);
        Put(shore + away * 18, -away);
        player.Hold(Key.W);
        player.Wait(1.2f);
        player.Release(Key.W);
        player.WaitUntil(() => Warning.TipGroup.ActiveInHierarchy, 2, "the warning of the island ahead");
        var far = Warning.Anim.Speed;
        player.Picture("island ahead", 0);
        player.WaitUntil(() => Warning.Anim.Speed > far + 0.2f, 8, "the warning to quicken");
        player.Picture("island close", 0);

        Put(Own.Trans.Position, away);
        player.WaitUntil(() => !Warning.TipGroup.ActiveInHierarchy, 1, "the warning to go");

        var edge = SceneConfig.sInstance.SceneSize.X / 2;
        Put(new Vector3(edge - 30, 0, 0), Vector3.Right);
        player.Wait(2.5f);
        bool IsDrawn(SceneConfig.ColliderType wall) =>
            SceneConfig.sInstance.Colliders[(int)wall].GetComponent<MeshRenderer>() is { Enabled: true };
        Assert.True(IsDrawn(SceneConfig.ColliderType.Right), "The band of the edge ahead is not drawn.");
        Assert.False(IsDrawn(SceneConfig.ColliderType.Left), "The band of the far edge is drawn.");
        player.Picture("map edge ahead", 0);
    }

    // A point of open water off the first island's shore that lies well inside the map, and the way out from the island.
    private static (Vector3 Shore, Vector3 Away) Shore(BattleMap map)
    {
        foreach (var island in map.Islands)
        {
            for (var step = 0; step < 8; step++)
            {
                var away = Quaternion.Euler(0, step * 45, 0) * Vector3.Forward;
                var centre = new Vector3(island.X, 0, island.Z);
                var shore = Enumerable
                    .Range(0, 800)
                    .Select(out_ => centre + away * (out_ * 0.25f))
                    .FirstOrDefault(point => map.Clearance(point.X, point.Z) > 0.5f, Vector3.Zero);
                var beyond = shore + away * 25;
                if (
                    shore != Vector3.Zero
                    && MathF.Max(MathF.Abs(beyond.X), MathF.Abs(beyond.Z)) < map.Size / 2 - 20
                    && map.IsClear(shore + away * 4, beyond, 2)
                )
                    return (shore, away);
            }
        }
        throw new ScenarioFailure("No island of the map has open water off its shore.");
    }

    private static void Put(Vector3 place, Vector3 heading)
    {
        Own.Trans.SetPose(place, Quaternion.LookRotation(heading));
        Own.Engine.OnHostRevive();
        BattleCameraController.sInstance.InitCameraStartDir();
    }
}
