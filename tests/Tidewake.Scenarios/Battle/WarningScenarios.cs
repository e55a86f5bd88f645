namespace Tidewake.Scenarios;

public static class WarningScenarios
{
    private const int Destroyer = 11007;
    private const int Battleship = 33009;

    /// <summary>Units from the map's edge to a hull's middle that lie on the border, the band's 1.4 and half a beam.</summary>
    private const float OnTheBorder = 8;

    private static ShipController Own => CurrentBattle.Avatar!;
    private static UIColliderCheck Warning => InGameHudManager.sInstance.ShipColliderCheck;

    /// <summary>
    /// Sailing at an island, the own ship is warned of it, the more urgently the nearer she comes, and the warning
    /// goes once she is turned away. Sailing at the map's edge, the edge's border band lies on the water ahead of her.
    /// </summary>
    [Scenario]
    public static void Ship_sailing_at_an_island_is_warned_and_the_map_edge_shows_its_band(Player player)
    {
        Board(player, Destroyer);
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
        KeepWarningClear();
        player.Press(Key.LeftShift);
        player.Wait(1);
        KeepWarningClear();
        player.Picture("island close, through the telescope", 0);
        player.Press(Key.LeftShift);
        player.Wait(1);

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

    // The warning stands over the bow, below the horizon, over which the ships' names stand, and under the sight, its
    // range and the reload strips; in the telescope beside the model of the ship that shows her heading.
    private static void KeepWarningClear()
    {
        var hud = InGameHudManager.sInstance;
        var warning = ((RectTransform)Warning.TipGroup.Transform).ScreenRect;
        var lens = BattleCameraController.sInstance.TargetCamera;
        var horizon = lens.WorldToScreenPoint(
            lens.Transform.Position + lens.Transform.Forward.Flat.Normalized * 1e4f
        ).Y;
        Assert.True(warning.YMax < horizon, $"The warning {warning} reaches over the horizon at {horizon}.");
        var sight = GunSightController.sInstance;
        Rect[] clear =
        [
            sight.SightDisText.RectTransform.ScreenRect,
            .. hud
                .MountGroupController.MountCDGroup.GetComponentsInChildren<UIMountCdController>()
                .Select(strip => strip.RectTransform.ScreenRect),
            .. hud
                .MarkerOfShip.GetComponentsInChildren<ShipInf>()
                .Where(label => label.Body.SceneObject.ActiveInHierarchy)
                .Select(label => label.Body.ScreenRect),
        ];
        Assert.DoesNotContain(clear, other => other.Overlaps(warning));
        if (BattleCameraController.sInstance.MiniShipCamera is { IsActiveAndEnabled: true } model)
        {
            var view = model.Viewport;
            var area = new Rect(view.Min * Screen.Size, view.Size * Screen.Size);
            Assert.False(
                area.Overlaps(warning),
                $"The warning {warning} hides the telescope's model of the ship {area}."
            );
        }
        var sightPoint = lens.WorldToScreenPoint(sight.CurrentSightPosition).Y;
        Assert.True(warning.YMax < sightPoint, $"The warning {warning} stands over the sight at {sightPoint}.");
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

    private static IEnumerable<CanvasGroup> Faders(Transform? part)
    {
        for (; part != null; part = part.Parent)
        {
            if (part.GetComponent<CanvasGroup>() is { } group)
                yield return group;
        }
    }

    private static void Board(Player player, int ship)
    {
        player.SignIn(Account.Veteran);
        player.Arrange(new(Seed: 3, HasCarriers: false, SideSize: 2));
        player.EnterBattle(ship);
        player.WaitUntil(
            () => InputManager.sInstance.IsEnabled && BattleCameraController.sInstance.TargetCamera.Enabled,
            30,
            "the controls"
        );
    }

    private static void Put(Vector3 place, Vector3 heading)
    {
        Own.Trans.SetPose(place, Quaternion.LookRotation(heading));
        Own.Engine.OnHostRevive();
        BattleCameraController.sInstance.InitCameraStartDir();
    }

    /// <summary>
    /// A battleship run at full speed into a corner of the map is held there by the border's walls, and warned of the
    /// edge while she is; turned away by the rudder held for as long as a half circle takes at her rate of turn, she
    /// sails off the border band, and the warning goes.
    /// </summary>
    [Scenario]
    public static void A_ship_run_into_a_corner_of_the_map_turns_off_the_border(Player player)
    {
        Board(player, Battleship);
        var half = SceneConfig.sInstance.SceneSize / 2;
        Put(new Vector3(half.X - 20, 0, half.Z - 20), Vector3.Normalize(new Vector3(1, 0, 1)));
        player.Hold(Key.W);
        player.Wait(1.5f);
        player.Release(Key.W);
        bool IsOnTheBorder() => MathF.Max(Own.Trans.Position.X - half.X, Own.Trans.Position.Z - half.Z) > -OnTheBorder;
        player.WaitUntil(IsOnTheBorder, 30, "the corner");
        var edge = Loc.Text("LOC_BORDER_WARNING");
        player.WaitUntil(() => Warning.TipGroup.ActiveInHierarchy && Warning.TipText.Value == edge, 2, "the warning");
        player.Picture("held at the edge", 0);
        // The words blink over the band's red and yellow; the ground beneath them does not.
        for (var look = 0; look < 4; look++)
        {
            player.Wait(0.3f);
            var fades = Faders(Warning.TipGroup.Transform).Where(group => group.Alpha < 1).ToList();
            Assert.True(fades.Count == 0, $"The warning's ground fades to {fades.FirstOrDefault()?.Alpha}.");
        }

        var halfCircle = 180 / Own.Engine.MaxAngular;
        player.Hold(Key.D);
        player.Wait(halfCircle + 2);
        player.Release(Key.D);
        player.Wait(6);
        Assert.False(IsOnTheBorder(), $"She is still on the border at {Own.Trans.Position}.");
        Assert.False(Warning.TipGroup.ActiveInHierarchy, "The warning stays once she has turned away.");
        Assert.True(Own.Engine.CurrentSpeed > 0.5f * Own.Engine.MaxSpeed, "She lost way turning off the border.");
    }
}
