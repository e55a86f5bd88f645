namespace Tidewake.Game.Lobby;

/// <summary>The gunnery school: switching to the main guns, an all-in salvo, the secondaries, a moving target and its sinking.</summary>
public static class GunSchool
{
    private static readonly Vector3 sBerth = new(0, 0, -70);
    private static readonly Vector3 sTargetBerth = new(0, 0, 10);
    private const int TargetShip = 12005;

    [Scene(GlobalDefine.TUTORIAL_GUN_SCENE_NAME, Order = 60)]
    private static void Build()
    {
        using var asleep = Dormancy.UntilBuilt();
        var level = TrainingLevels.Conductor(LocalGuildLevelManager.GUILD_SCENE_TYPE.GUN_TUTORIAL);
        level.ShipList = TrainingLevels.Candidates(sBerth, 0);
        level.TargetShip1 = TrainingLevels.Target("TargetShip1", TargetShip, sTargetBerth, 90);
        var fire = TrainingLevels.Step<InBattleClickHintStep>(level, "SwitchMainGun");
        fire.ButtonName = "UIMountGroupController\\RoundButton";
        fire.FinishAfterClick = true;
        fire.TempParent = TrainingLevels.HintsOf(level);
        level.Steps = [fire];
    }
}
