namespace Tidewake.Scenarios;

/// <summary>The schools, each played by mouse from the harbour and back.</summary>
public static class SchoolScenarios
{
    [Scenario]
    public static void The_gunnery_school_opens_on_its_first_lesson_with_the_hud_hidden(Player player)
    {
        player.SignIn(Account.Veteran);
        NetworkManager.sInstance.Send(new enter_tutorial_scene_req { SceneId = GlobalDefine.GUN_TRAINNING_SCENE_ID });
        player.WaitUntil(
            () => LocalGuildLevelManager.sInstance != null && !LoadingScreen.IsLoadingLevel,
            60,
            "the school"
        );
        var level = LocalGuildLevelManager.sInstance;
        player.WaitUntil(() => level.Steps[0]!.IsRunning, 10, "the first lesson");
        player.Wait(3);
        Assert.False(level.ScreenFadeMask!.SceneObject.ActiveSelf);
        Assert.Equal(LocalGuildLevelManager.BaseProgress(level.TutorialType) + 1, LocalGuildLevelManager.sProgress);
        Assert.False(InGameHudManager.sInstance.HpController.SceneObject.ActiveSelf);
        Assert.True(InGameHudManager.sInstance.MarkerOfShip.SceneObject.ActiveSelf);
        player.OnServer(account => Assert.Equal(100u, account.Get<Tidewake.Server.Tasks.TrainingRecord>().LastStep));
        player.Picture("school");
    }
}
