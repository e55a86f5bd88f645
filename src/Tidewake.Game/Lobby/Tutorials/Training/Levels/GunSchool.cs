namespace Tidewake.Game.Lobby;

/// <summary>The gunnery school: the main guns chosen, an all-in salvo, then a target that sails off and shoots back until it is sunk.</summary>
public static class GunSchool
{
    // Near enough that she is seen for a ship, not a sliver on the horizon under the sight and the marker, and against
    // the open sky between the hills to port and the ridge ahead: the loop keeps her 19 to 30 ahead, well within the
    // reach of the cruiser's guns, about 76, and 6 to 38 degrees to port of north, within 18 degrees either side of
    // the view that the opening hands over, so that she never sails to the edge of the screen.
    private static readonly Vector3 sBerth = new(0, 0, -60);
    private static readonly Vector3 sTargetBerth = new(-9, 0, -36);
    private static readonly Vector3[] sLoop = [new(-3, 0, -41), new(-3, 0, -31), new(-15, 0, -31), new(-15, 0, -41)];
    private static readonly Vector3 sEscape = new(0, 0, 110);

    // On her fore part, short of her bow, her length being 5.5: a shell, about 95 a second, takes 0.27 to 0.37 s over
    // the loop's range, while she sails 0.7 to 0.9 at her top speed of 2.5, so the salvo's middle falls on her middle.
    // Measured with the sight held on her: laid on her middle, the shells fell 0.5 astern of it on average; laid 1
    // ahead of it, 0.4 ahead of it; five salvos in six struck, or all.
    private const float Lead = 0.8f;

    // She lies on the starboard bow, where the after turrets bear too: their arcs leave 32 degrees each side of the
    // bow, and the loop keeps her 42 to 74 degrees off it.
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
        var target = TrainingLevels.Target(level, TargetShip, sTargetBerth, 90, TargetHp);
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
