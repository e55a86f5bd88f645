namespace Tidewake.Game.Lobby;

/// <summary>The shell school: the switcher, high explosive chosen, a first hit that lights a fire, then free firing until the target sinks.</summary>
public static class ShellSchool
{
    private static readonly Vector3 sBerth = new(0, 0, -60);
    private static readonly Vector3 sTargetBerth = new(0, 0, 10);
    private const int TargetShip = 12005;

    // The hulk is light enough that a handful of hits sink it.
    private const float TargetHp = 6000;

    // Degrees down from the rig at which the gun sight lies on the hulk's berth.
    private const float SightOnTargetPitch = 3.3f;

    [Scene(GlobalDefine.TUTORIAL_APHE_SCENE_NAME, Order = 60)]
    private static void Build()
    {
        using var asleep = Dormancy.UntilBuilt();
        // Awake before the level, which hands it the HUD's shell list.
        new SceneObject(nameof(HE_AP_SwitchManager)).AddComponent<HE_AP_SwitchManager>();
        var level = TrainingLevels.Conductor(LocalGuildLevelManager.GUILD_SCENE_TYPE.HE_AP_TUTORIAL);
        level.ShipList = TrainingLevels.Candidates(sBerth, 0);
        var target = TrainingLevels.Target(level, TargetShip, sTargetBerth, 90, TargetHp);
        // It never sails here; it only takes the hits off the hulk.
        target.SceneObject.AddComponent<SimpleTutorialNpcAI>();

        var opening = TrainingLevels.Step<AvatarAppearTrainning0>(level, "Opening");
        opening.Dialog = TrainingContent.Dialog(opening, "LOC_GUILD3_OPENING_1", "LOC_GUILD3_OPENING_2");
        opening.EndStepAfterDialog = opening.WaitUntilCinematicEnd = true;
        opening.Cinematic = TrainingContent.Cinematic(
            level,
            opening,
            TrainingContent.Shot(target.Transform, new Vector3(18, 6, -14), 2, 1.5f),
            TrainingContent.Shot(target.Transform, new Vector3(-12, 4, -30), 2, 1)
        );
        // The fire lesson holds the view still, so the opening leaves the sight on the hulk.
        opening.CameraRotation = new Vector3(SightOnTargetPitch, 0, 0);
        opening.CameraHeight = 2;

        var switcher = TrainingLevels.Step<APHESwitcherStep>(level, "APHESwitcher");
        Hinted(level, switcher, "UIBulletSelectList\\UIBulletBaseInfo", "LOC_GUILD3_SWITCHER");
        switcher.Dialog = TrainingContent.Dialog(switcher, "LOC_GUILD3_SWITCHER_TALK");

        var choose = TrainingLevels.Step<ChooseHEStep>(level, "ChooseHE");
        Hinted(level, choose, "UIBulletSelectList\\Row", "LOC_GUILD3_CHOOSE_HE");

        var fire = TrainingLevels.Step<CommonFireClickStep>(level, "CommonFireClick");
        Hinted(level, fire, UIMountGroupController.FireButtonName, "LOC_GUILD3_FIRE");
        fire.Hint = TrainingContent.Hint(fire, "LOC_GUILD3_FIRE_HINT");
        fire.OnHitTargetDialog = TrainingContent.LaterDialog(fire, "LOC_GUILD3_ON_FIRE_1", "LOC_GUILD3_ON_FIRE_2");
        fire.IsOnFire = true;
        fire.disableBlock = true;

        var free = TrainingLevels.Step<FreeShootStep>(level, "FreeShoot");
        free.Dialog = TrainingContent.Dialog(free, "LOC_GUILD3_FREE_SHOOT");

        var pass = TrainingLevels.Step<WaitPassStep>(level, "WaitPass");
        pass.Dialog = TrainingContent.Dialog(pass, "LOC_GUILD3_PASS");
        pass.EndDelayTime = 2;

        TrainingLevels.Chain(level, opening, switcher, choose, fire, free, pass);
    }

    private static void Hinted(LocalGuildLevelManager level, ClickHintStep step, string buttonName, string hint)
    {
        step.ButtonName = buttonName;
        step.TempParent = TrainingLevels.HintsOf(level);
        // These end by their own press handlers.
        step.FinishAfterClick = false;
        if (step is APHESwitcherStep pointing)
            pointing.HandHint = TrainingContent.Hint(pointing, hint);
        else if (step is CommonFireClickStep firing)
            firing.HandHint = TrainingContent.Hand(firing);
    }
}
