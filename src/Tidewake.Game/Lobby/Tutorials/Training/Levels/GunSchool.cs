namespace Tidewake.Game.Lobby;

/// <summary>The gunnery school: the main guns chosen, an all-in salvo, then a target that sails off and shoots back until it is sunk.</summary>
public static class GunSchool
{
    // Near enough that she is seen for a ship, not a sliver on the horizon under the sight and the marker, and against
    // the open sky between the hills to port and the ridge ahead: the loop keeps her 21 to 27 ahead, well within the
    // reach of the cruiser's guns, about 76, and 2 to 36 degrees to port of north, within 18 degrees either side of
    // the view that the opening hands over, so that she never sails to the edge of the screen.
    private static readonly Vector3 sBerth = new(0, 0, -60);
    private static readonly Vector3 sTargetBerth = new(-9, 0, -33.5f);

    // Two long runs across the line of fire, west on the far side and east on the near one, joined by wide half turns:
    // she shows her side to the guns for most of the lap and turns only gently, about 60 degrees a second, so that the
    // marker ahead of her bow lies where she will be when the shells come down. A square of four corners swung her a
    // quarter round in the second after nearly every salvo. The loop ends on the far run: within about three of its
    // last point she starts it anew from where she is, and a loop that ended in a half turn sent her straight back the
    // way she had come.
    private static readonly Vector3[] sLoop =
    [
        .. HalfTurn(new(-14.5f, 0, -36), 90),
        new(-14.5f, 0, -38.5f),
        new(-3.5f, 0, -38.5f),
        .. HalfTurn(new(-3.5f, 0, -36), -90),
        new(-3.5f, 0, -33.5f),
        new(-14.5f, 0, -33.5f),
    ];
    private const float TurnRadius = 2.5f;
    private const int PointsInATurn = 3;
    private static readonly Vector3 sEscape = new(0, 0, 110);

    // On her fore part, short of her bow, her length being 5.5: a shell, about 95 a second, takes 0.23 to 0.33 s over
    // the loop's range, while she sails 0.6 to 0.8 at her top speed of 2.5, so the salvo's middle falls on her middle.
    // Measured with the sight held on the marker on her runs and half turns: six salvos in six struck at this lead, at
    // half of it and at twice it, five in six laid on her middle, three in six at 3.
    public const float Lead = 0.8f;

    // She lies on the starboard bow, where the after turrets bear too: their arcs leave 32 degrees each side of the
    // bow, and the loop keeps her 44 to 78 degrees off it.
    private const float Heading = -80;

    // The rig's heading is the world's, not the ship's: the opening view looks along the bearing of her berth, so the
    // hulk that the officer speaks of lies ahead of the camera when the cinematic hands over.
    private static float BearingOfTarget =>
        float.RadiansToDegrees(MathF.Atan2(sTargetBerth.X - sBerth.X, sTargetBerth.Z - sBerth.Z));
    private const int TargetShip = 12005;

    // Eight striking salvos of a first cruiser's three turrets, a shell of each striking at 380 to 460, or fewer after an
    // all-in salvo that strikes: one who strikes with a salvo in three sinks her in about 25, under two minutes at the
    // guns' 4 s reload.
    private const float TargetHp = 10800;
    private const float EscapeRadius = 12;
    private const float EscapeSpeed = 1.5f;

    [Scene(GlobalDefine.TUTORIAL_GUN_SCENE_NAME, Order = 60)]
    private static void Build()
    {
        using var asleep = Dormancy.UntilBuilt();
        var level = TrainingLevels.Conductor(LocalGuildLevelManager.GUILD_SCENE_TYPE.GUN_TUTORIAL);
        level.ShipList = TrainingLevels.Candidates(sBerth, Heading);
        var target = TrainingLevels.Target(level, TargetShip, sTargetBerth, 270, TargetHp);
        var sailing = target.SceneObject.AddComponent<SimpleTutorialNpcAI>();
        sailing.PathList = [.. sLoop.Select((point, i) => Waypoint("Waypoint" + i, point))];
        (sailing.Speed, sailing.TurnSpeed, sailing.AttackInterval) = (1.2f, 20, new Vector2(6, 10));
        sailing.CanAttack = true;

        var opening = TrainingLevels.Step<AvatarAppearTrainning0>(level, "Opening");
        opening.Dialog = TrainingContent.Dialog(opening, "LOC_GUILD1_OPENING_1", "LOC_GUILD1_OPENING_2");
        opening.EndStepAfterDialog = opening.WaitUntilCinematicEnd = true;
        opening.Cinematic = TrainingContent.Cinematic(
            level,
            opening,
            TrainingContent.Shot(target.Transform, new Vector3(-16, 5, -12), 2, 1.5f),
            TrainingContent.Shot(target.Transform, new Vector3(10, 4, -34), 2, 1)
        );
        opening.CameraRotation = new Vector3(8, BearingOfTarget, 0);
        opening.CameraHeight = 2;

        var mainGun = TrainingLevels.Pointing<SwitchMainGun>(level, "SwitchMainGun", "UIMountGroupController\\Hud");

        var allIn = TrainingLevels.Pointing<AllInAttack>(level, "AllInAttack", UIMountGroupController.FireButtonName);
        allIn.Dialog = TrainingContent.Dialog(allIn, "LOC_GUILD1_ALL_IN");
        allIn.Hint = TrainingContent.Hint(allIn, "LOC_GUILD1_ALL_IN_HINT");
        allIn.HandHint = TrainingContent.Hand(allIn);

        var moving = TrainingLevels.Pointing<WaitTargetMove>(
            level,
            "WaitTargetMove",
            UIMountGroupController.FireButtonName
        );
        moving.Dialog = TrainingContent.Dialog(moving, "LOC_GUILD1_MOVING_1", "LOC_GUILD1_MOVING_2");
        moving.Hint = TrainingContent.Hint(moving, "LOC_GUILD1_MOVING_HINT");
        moving.MoveToRegion = Region("EscapeRegion", sEscape, EscapeRadius);
        // Put back after an escape, she makes straight for the region again. A received path is sailed at the ship's
        // top speed, so this speed rides along with the path unused, as her loop's does.
        moving.Speed = EscapeSpeed;
        moving.ScreenFade = level.ScreenFadeMask;
        moving.AttackHint = TrainingContent.AimMarker(moving);
        moving.PredictDistance = Lead;

        var finalHit = TrainingLevels.Step<WaitFinalBulletHitStep>(level, "WaitFinalBulletHit");
        // The shots keep to the near side of the wreck: one beyond it swings the view half round, and a turn the
        // shortest way that far rolls the horizon and looks past the ship until it ends.
        finalHit.Cinematic = TrainingContent.Cinematic(
            level,
            finalHit,
            TrainingContent.Shot(target.Transform, new Vector3(-14, 6, 0), 1.5f, 2),
            TrainingContent.Shot(target.Transform, new Vector3(-20, 8, 0), 2, 1)
        );

        var pass = TrainingLevels.Step<WaitPassStep>(level, "WaitPass");
        pass.Dialog = TrainingContent.Dialog(pass, "LOC_GUILD1_PASS");
        pass.EndDelayTime = 2;

        TrainingLevels.Chain(level, opening, mainGun, allIn, moving, finalHit, pass);
    }

    // The points within a half turn to port about a centre, from the bearing given (0 east, 90 north) on round.
    private static IEnumerable<Vector3> HalfTurn(Vector3 centre, float fromDegrees) =>
        Enumerable
            .Range(1, PointsInATurn)
            .Select(i => float.DegreesToRadians(fromDegrees + 180f * i / (PointsInATurn + 1)))
            .Select(angle => centre + new Vector3(MathF.Cos(angle), 0, MathF.Sin(angle)) * TurnRadius);

    private static Transform Waypoint(string name, Vector3 point)
    {
        var waypoint = new SceneObject(name).Transform;
        waypoint.Position = point;
        return waypoint;
    }

    /// <summary>A trigger volume on the sea, asleep until a step shows it.</summary>
    public static GuildMoveToRegion Region(string name, Vector3 centre, float radius)
    {
        var region = new SceneObject(name);
        region.Transform.Position = centre;
        region.AddComponent(new SphereCollider { Radius = radius, IsTrigger = true });
        var trigger = region.AddComponent<GuildMoveToRegion>();
        region.SetActive(false);
        return trigger;
    }
}
