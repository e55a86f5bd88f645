namespace Tidewake.Game.Lobby;

/// <summary>
/// The first level: full ahead into a marked area, a turn to starboard, free sailing inside the exercise area, a look
/// astern, the enemy in sight and locked on, the first shot and its return fire, the fire put out, the kill watched in
/// slow motion, and then the captain is asked for a name.
/// </summary>
public static class FirstLevel
{
    private const string NamingPage = GlobalDefine.UI_PAGE_LOAD_PATH + "CreateRolePanel";
    private static readonly Vector3 sBerth = new(0, 0, -70);
    private static readonly Vector3 sAhead = new(0, 0, -52);
    private const float AheadRadius = 8;
    private const int TargetShip = 12005;

    // A few salvoes of a first cruiser, so that a new captain sees the end while the lesson is fresh.
    private const float TargetHp = 1500;

    // Where the middle of the level view meets the sea, so that the sight lies on her once the view is on her.
    private const float TargetDistance = 76;
    private const float FireDamage = 150;
    private static readonly Vector3 sFreeSail = new(35, 0, -52);
    private const float FreeSailRadius = 10;
    private static readonly Vector3 sAreaCentre = new(15, 0, -55);
    private const float AreaRadius = 60;

    // Astern after the turn to the east: the view swings from the bow round to the south.
    private static readonly Vector2 sAstern = new(150, 210);

    // The enemy counts as in the sight within a degree of the view.
    private static readonly Vector2 sOnTheEnemy = new(-1, 1);
    private const float LockIntroduction = 2;
    private const string FreeLookPad = "FreeLookTouchPad";

    [Scene(GlobalDefine.TUTORIAL_SCENE_NAME, Order = 60)]
    private static void Build()
    {
        using var asleep = Dormancy.UntilBuilt();
        var level = TrainingLevels.Conductor(LocalGuildLevelManager.GUILD_SCENE_TYPE.TUTORILA0);
        level.ShipList = TrainingLevels.Candidates(sBerth, 0);
        var target = TrainingLevels.Target(level, TargetShip, sBerth + new Vector3(0, 0, 200), 0, TargetHp);
        level.CreateRoleNameObj = UIRoot.Load<UICreateRolePanel>(NamingPage, level.Transform)?.SceneObject;
        level.CreateRoleNameObj?.SetActive(false);

        var forward = TrainingLevels.Pointing<MoveForwardMode6Step>(level, "MoveForward", nameof(OnlyJoystickMode6));
        forward.Dialog = TrainingContent.Dialog(forward, "LOC_GUILD0_WELCOME_1", "LOC_GUILD0_WELCOME_2");
        forward.Hint = TrainingContent.Hint(forward, "LOC_GUILD0_FORWARD_HINT");
        forward.HandHint = TrainingContent.Hand(forward, fromTheRight: true);
        forward.MoveToRegion = GunSchool.Region("AheadRegion", sAhead, AheadRadius);

        var turn = TrainingLevels.Pointing<TurningMode6Step>(level, "TurnRight", nameof(CustomDPad));
        turn.Dialog = TrainingContent.Dialog(turn, "LOC_GUILD0_TURN");
        turn.ClickHint = TrainingContent.Hint(turn, "LOC_GUILD0_TURN_HINT");
        turn.ShipDirectionRange = new Vector2(60, 120);
        // A mark due east, so that the bow ends up on it and the enemy right where the view looks.
        var east = new SceneObject("EastMark").Transform;
        east.Position = sAhead + new Vector3(1000, 0, 0);
        turn.Target = east;
        turn.MinAngleToTarget = 2;

        var sail = TrainingLevels.Pointing<FreeMoveMode6Step>(level, "FreeMove", nameof(OnlyJoystickMode6));
        sail.Dialog = TrainingContent.Dialog(sail, "LOC_GUILD0_FREE_SAIL");
        sail.Hint = TrainingContent.Hint(sail, "LOC_GUILD0_FREE_SAIL_HINT");
        sail.TargetRegion = GunSchool.Region("FreeSailRegion", sFreeSail, FreeSailRadius);
        sail.TargetRegion.GuildStep = sail;
        sail.TargetRegion.SceneObject.SetActive(true);
        sail.ScreenFade = level.ScreenFadeMask;
        sail.ResetHint = TrainingContent.LaterDialog(sail, "LOC_GUILD0_OUT_OF_AREA");
        sail.LeaveRegion = ExerciseArea(sail);

        var look = TrainingLevels.Pointing<LookAroundStep>(level, "LookAround", FreeLookPad);
        look.Dialog = TrainingContent.Dialog(look, "LOC_GUILD0_LOOK_ROUND");
        look.ControlHint = TrainingContent.Hint(look, "LOC_GUILD0_LOOK_HINT");
        look.DragHint = Drag(look, Glyph.ArrowRightBold, 1);
        look.ViewRange = sAstern;

        var enemy = TrainingLevels.Step<EnemyAppearToAvatar>(level, "EnemyAppear");
        enemy.Distance = TargetDistance;
        // On the port beam, where the view still looks after the turn.
        enemy.AnglePos = new Vector3(0, -90, 0);
        enemy.SelfRotationOffsetToAvatar = new Vector3(0, 90, 0);

        var lockOn = TrainingLevels.Pointing<LockEnemy>(level, "LockEnemy", FreeLookPad);
        lockOn.Dialog = TrainingContent.Dialog(lockOn, "LOC_GUILD0_LOCK");
        lockOn.Hint = TrainingContent.Hint(lockOn, "LOC_GUILD0_LOCK_HINT");
        lockOn.HintDuration = LockIntroduction;
        lockOn.DragHint = Drag(lockOn, Glyph.ArrowRightBold, 1);
        lockOn.DragHint2 = Drag(lockOn, Glyph.ArrowLeftBold, -1);
        lockOn.LookAtTarget = target.Transform;
        lockOn.ViewRange = sOnTheEnemy;

        var fire = TrainingLevels.Pointing<AttackStep>(level, "Attack", UIMountGroupController.FireButtonName);
        fire.Dialog = TrainingContent.Dialog(fire, "LOC_GUILD0_FIRE");
        fire.HandHint = TrainingContent.Hand(fire);

        var returnFire = TrainingLevels.Step<EnemyAttack01>(level, "EnemyAttack");
        returnFire.Dialog = TrainingContent.Dialog(returnFire, "LOC_GUILD0_RETURN_FIRE");

        var burning = TrainingLevels.Pointing<AvatarOnFire>(
            level,
            "AvatarOnFire",
            TutorialItems.DamageControl.ToString()
        );
        burning.FireDamagePerS = FireDamage;
        burning.Icon0 = ItemInfoDataManager.sInstance.GetItemInfoData(TutorialItems.RepairKit)?.Icon ?? "";
        burning.Icon1 = ItemInfoDataManager.sInstance.GetItemInfoData(TutorialItems.DamageControl)?.Icon ?? "";
        burning.OnFireDialog = TrainingContent.ClosedDialog(burning, "LOC_GUILD0_ON_FIRE_1", "LOC_GUILD0_ON_FIRE_2");
        burning.UseRepaireHint = TrainingContent.Hint(burning, "LOC_GUILD0_DAMAGE_CONTROL_HINT");

        var finish = TrainingLevels.Pointing<AttackStep2>(level, "Attack2", UIMountGroupController.FireButtonName);
        finish.Dialog = TrainingContent.Dialog(finish, "LOC_GUILD0_FINISH");

        var finalHit = TrainingLevels.Step<CinematicStep>(level, "FinalHit");
        finalHit.Cinematic = TrainingContent.Cinematic(
            level,
            finalHit,
            TrainingContent.Shot(target.Transform, new Vector3(12, 5, -12), 2, 2)
        );

        var naming = TrainingLevels.Step<WaitCreateRole>(level, "WaitCreateRole");
        naming.Dialog = TrainingContent.Dialog(naming, "LOC_GUILD0_NAME");
        naming.EndDelayTime = 1;

        TrainingLevels.Chain(
            level,
            forward,
            turn,
            sail,
            look,
            enemy,
            lockOn,
            fire,
            returnFire,
            burning,
            finish,
            finalHit,
            naming
        );
    }

    // The exercise area: leaving it while the free sailing runs puts the ship back. The steps sleep on the HUD's canvas,
    // where no sea volume can lie, so the area asks its step whether it still runs.
    private static SceneObject ExerciseArea(FreeMoveMode6Step step)
    {
        var area = new SceneObject("ExerciseArea");
        area.Transform.Position = sAreaCentre;
        area.AddComponent(new SphereCollider { Radius = AreaRadius, IsTrigger = true });
        area.AddComponent<GuildMoveOutRegion>().OnObjectLeaveRegion = leaving =>
        {
            if (step.IsRunning && GuildEventStep.IsAvatarCollider(leaving))
                step.OnAvaterShipLeaveRegion();
        };
        area.SetActive(false);
        return area;
    }

    // An arrow beside the middle of the screen, on the side the view is to be dragged to.
    private static SceneObject Drag(Component step, Glyph glyph, int side)
    {
        var arrow = Icon(glyph, 72).Tint(Theme.Amber).Shadowed().At(Edge.Centre, side * 220, 0).Named("DragHint");
        arrow.SceneObject.Transform.SetParent(step.Transform, keepWorldPose: false);
        arrow.SceneObject.SetActive(false);
        return arrow.SceneObject;
    }
}
