namespace Tidewake.Game.Lobby;

/// <summary>The torpedo school: the tubes chosen, a spread fired ahead of the target, and the hits watched until she sinks.</summary>
public static class TorpedoSchool
{
    // The hulk lies on the beam, where the tubes bear.
    private static readonly Vector3 sBerth = new(0, 0, -30);
    private static readonly Vector3 sTargetBerth = new(18, 0, -30);
    private const int TargetShip = 12005;
    private const float TargetHp = 1500;
    private const int DestroyerClass = 1;
    private const int DestroyerTier = 2;

    // Long enough for a spread to run to the target.
    private const float WaitForHits = 14;
    private const float WordsAfterTheSpread = 0.5f;

    [Scene(GlobalDefine.TUTORIAL_TORPEDO_SCENE_NAME, Order = 60)]
    private static void Build()
    {
        using var asleep = Dormancy.UntilBuilt();
        var level = TrainingLevels.Conductor(LocalGuildLevelManager.GUILD_SCENE_TYPE.TORPEDO_TUTORIAL);
        level.ShipList = TrainingLevels.Candidates(sBerth, 0, DestroyerClass, DestroyerTier);
        var target = TrainingLevels.Target(level, TargetShip, sTargetBerth, 0, TargetHp);

        var opening = TrainingLevels.Step<AvatarAppearTrainning1>(level, "Opening");
        opening.Dialog = TrainingContent.Dialog(opening, "LOC_GUILD2_OPENING_1");
        opening.EndStepAfterCinematic = true;
        opening.Cinematic = TrainingContent.Cinematic(
            level,
            opening,
            TrainingContent.Shot(target.Transform, new Vector3(12, 4, -12), 2, 2.5f)
        );
        opening.CameraRotation = new Vector3(8, 0, 0);
        opening.CameraHeight = 2;

        var tubes = TrainingLevels.Pointing<SwitchTorpedo>(level, "SwitchTorpedo", "UIMountGroupController\\Hud");
        tubes.Dialog = TrainingContent.Dialog(tubes, "LOC_GUILD2_SWITCH");
        // The box is read and gone in a tap; the hand stays on the torpedo button until the tubes are chosen.
        tubes.HandHint = TrainingContent.Hand(tubes);

        var launch = TrainingLevels.Pointing<TorpedoAttack>(
            level,
            "TorpedoAttack",
            UIMountGroupController.FireButtonName
        );
        launch.Dialog = TrainingContent.Dialog(launch, "LOC_GUILD2_FIRE");
        launch.HandHint = TrainingContent.Hand(launch);
        // She lies on the beam, out of the view: arrows show the way round to her.
        TrainingContent.BearingArrows(launch);

        var hits = TrainingLevels.Step<WaitTorpedoHitStep>(level, "WaitTorpedoHit");
        // The shots keep to the near side of her, where the view already looks: one beyond her swings it half round,
        // and for the two seconds of its flight it looks at empty sea.
        hits.Cinematic = TrainingContent.Cinematic(
            level,
            hits,
            TrainingContent.Shot(target.Transform, new Vector3(-10, 5, -8), 2, 8),
            TrainingContent.Shot(target.Transform, new Vector3(-12, 6, 10), 2, 8)
        );
        // The shots wait for the first torpedo that strikes her: the words of the running spread come before them.
        hits.Cinematic.SceneObject.SetActive(false);
        // The words come as the spread runs and stand until the torpedoes have had time to reach her.
        var waiting = TrainingContent.Dialog(hits, "LOC_GUILD2_WAIT");
        (waiting.Delay, waiting.AutoToNext, waiting.Duration, waiting.Interactive) = (
            WordsAfterTheSpread,
            true,
            WaitForHits,
            false
        );
        hits.Dialog = waiting;
        hits.Again = launch;

        var pass = TrainingLevels.Step<WaitPassStep>(level, "WaitPass");
        pass.Dialog = TrainingContent.Dialog(pass, "LOC_GUILD2_PASS");
        pass.EndDelayTime = 2;

        TrainingLevels.Chain(level, opening, tubes, launch, hits, pass);
    }
}
