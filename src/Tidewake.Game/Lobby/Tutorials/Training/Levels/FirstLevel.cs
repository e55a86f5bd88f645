namespace Tidewake.Game.Lobby;

/// <summary>
/// The first level: full ahead into a marked area, a turn to starboard, the enemy in sight, the first shot and its
/// return fire, the fire put out, the kill watched in slow motion, and then the captain is asked for a name.
/// </summary>
public static class FirstLevel
{
    private const string NamingPage = GlobalDefine.UI_PAGE_LOAD_PATH + "CreateRolePanel";
    private static readonly Vector3 sBerth = new(0, 0, -70);
    private static readonly Vector3 sAhead = new(0, 0, -52);
    private const float AheadRadius = 8;
    private const int TargetShip = 12005;
    private const float TargetHp = 5000;
    private const float TargetDistance = 75;
    private const float FireDamage = 150;

    [Scene(GlobalDefine.TUTORIAL_SCENE_NAME, Order = 60)]
    private static void Build()
    {
        using var asleep = Dormancy.UntilBuilt();
        var level = TrainingLevels.Conductor(LocalGuildLevelManager.GUILD_SCENE_TYPE.TUTORILA0);
        level.ShipList = TrainingLevels.Candidates(sBerth, 0);
        var target = level.TargetShip1 = TrainingLevels.Target(
            "TargetShip1",
            TargetShip,
            sBerth + new Vector3(0, 0, 200),
            0
        );
        target.SceneObject.AddComponent<TrainingHull>().Hp = TargetHp;
        level.CreateRoleNameObj = UIRoot.Load<UICreateRolePanel>(NamingPage, level.Transform)?.SceneObject;
        level.CreateRoleNameObj?.SetActive(false);

        var forward = TrainingLevels.Step<MoveForwardMode6Step>(level, "MoveForward");
        forward.ButtonName = nameof(OnlyJoystickMode6);
        forward.TempParent = TrainingLevels.HintsOf(level);
        forward.FinishAfterClick = true;
        forward.Dialog = TrainingContent.Dialog(forward, "LOC_GUILD0_WELCOME_1", "LOC_GUILD0_WELCOME_2");
        forward.Hint = TrainingContent.Hint(forward, "LOC_GUILD0_FORWARD_HINT");
        forward.HandHint = TrainingContent.Hand(forward, Edge.BottomLeft, 350, 110);
        forward.MoveToRegion = GunSchool.Region("AheadRegion", sAhead, AheadRadius);

        var turn = TrainingLevels.Step<TurningMode6Step>(level, "TurnRight");
        turn.ButtonName = nameof(CustomDPad);
        turn.TempParent = TrainingLevels.HintsOf(level);
        turn.FinishAfterClick = true;
        turn.Dialog = TrainingContent.Dialog(turn, "LOC_GUILD0_TURN");
        turn.ClickHint = TrainingContent.Hint(turn, "LOC_GUILD0_TURN_HINT");
        turn.ShipDirectionRange = new Vector2(60, 120);
        // A mark due east, so that the bow ends up on it and the enemy right where the view looks.
        var east = new SceneObject("EastMark").Transform;
        east.Position = sAhead + new Vector3(1000, 0, 0);
        turn.Target = east;
        turn.MinAngleToTarget = 2;

        var enemy = TrainingLevels.Step<EnemyAppearToAvatar>(level, "EnemyAppear");
        enemy.Distance = TargetDistance;
        // On the port beam, where the view still looks after the turn.
        enemy.AnglePos = new Vector3(0, -90, 0);
        enemy.SelfRotationOffsetToAvatar = new Vector3(0, 90, 0);

        var fire = TrainingLevels.Step<AttackStep>(level, "Attack");
        fire.ButtonName = UIMountGroupController.FireButtonName;
        fire.TempParent = TrainingLevels.HintsOf(level);
        fire.FinishAfterClick = true;
        fire.Dialog = TrainingContent.Dialog(fire, "LOC_GUILD0_FIRE");
        fire.HandHint = TrainingContent.Hand(fire, Edge.BottomRight, 150, 60);

        var returnFire = TrainingLevels.Step<EnemyAttack01>(level, "EnemyAttack");
        returnFire.Dialog = TrainingContent.Dialog(returnFire, "LOC_GUILD0_RETURN_FIRE");

        var burning = TrainingLevels.Step<AvatarOnFire>(level, "AvatarOnFire");
        burning.ButtonName = TutorialItems.DamageControl.ToString();
        burning.TempParent = TrainingLevels.HintsOf(level);
        burning.FinishAfterClick = true;
        burning.FireDamagePerS = FireDamage;
        burning.Icon0 = ItemInfoDataManager.sInstance.GetItemInfoData(TutorialItems.RepairKit)?.Icon ?? "";
        burning.Icon1 = ItemInfoDataManager.sInstance.GetItemInfoData(TutorialItems.DamageControl)?.Icon ?? "";
        burning.OnFireDialog = TrainingContent.ClosedDialog(burning, "LOC_GUILD0_ON_FIRE_1", "LOC_GUILD0_ON_FIRE_2");
        burning.UseRepaireHint = TrainingContent.Hint(burning, "LOC_GUILD0_DAMAGE_CONTROL_HINT");

        var finish = TrainingLevels.Step<AttackStep2>(level, "Attack2");
        finish.ButtonName = UIMountGroupController.FireButtonName;
        finish.TempParent = TrainingLevels.HintsOf(level);
        finish.FinishAfterClick = true;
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

        TrainingLevels.Chain(level, forward, turn, enemy, fire, returnFire, burning, finish, finalHit, naming);
    }
}
