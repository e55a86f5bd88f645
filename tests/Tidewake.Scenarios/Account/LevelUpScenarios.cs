using Tidewake.Server.Players;

namespace Tidewake.Scenarios;

public static class LevelUpScenarios
{
    [Scenario]
    public static void A_promotion_tells_how_far_it_is_to_the_next(Player player)
    {
        player.SignIn();
        player
            .WaitFor<MainMenuPackageWarningPanelManager>()
            .InitMainMenuPackageWarning(PackageFullWarningType.Email, Loc.Text("LOC_MAIL_MAX"));
        player.Picture("warning");
        var box = UIRoot.Create<UILevelUpTemplate>();
        var isClosed = false;
        box.onClose = () => isClosed = true;

        box.Show(12);
        player.WaitFor($"Battles to the next level: {PlayerDataManager.GetLevelBattleCountByLevel(13)}");
        player.Picture("promotion");
        box.Show(PlayerDatabaseManager.sInstance.PlayerDatabaseDic.Keys.Max());
        player.WaitFor("You hold the highest level.");
        player.Click(Loc.Text("LOC_OK"));
        player.WaitUntil(() => isClosed && box == null);
    }

    /// <summary>
    /// A promotion that comes while the captain is away from the harbour with no result page to close, as in a school
    /// that he leaves for port, is told when he comes home, and the next promotion is told as well.
    /// </summary>
    [Scenario]
    public static void A_promotion_earned_in_a_school_is_told_on_coming_home(Player player)
    {
        player.SignIn();
        player.PromoteTo(3);
        player.WaitUntil(() => SceneObject.FindFirst<UILevelUpTemplate>() == null, 10, "the first promotion closed");
        SchoolScenarios.EnterByTask(player, SchoolScenarios.TorpedoSchoolTask);
        player.EarnExpTo(4);
        player.WaitUntil(() => PlayerDataManager.sInstance.CurrentPlayerData.Level == 4, 10, "level 4");
        var hud = InGameHudManager.sInstance;
        player.WaitUntil(() => hud.GameSetBtn.SceneObject.ActiveInHierarchy, 10, "the menu button");
        for (var press = 0; press < 12 && !hud.GameSet.SceneObject.ActiveSelf; press++)
        {
            player.Press(Key.Escape);
            player.Wait(0.5f);
        }
        player.Click(hud.GameSet.ReturnPortBtnObj.GetComponent<Button>()!);
        player.Click(Loc.Text("LOC_OK"));
        player.WaitForHarbour();
        var levelUp = player.WaitFor<UILevelUpTemplate>(20);
        Assert.Equal("4", levelUp.LevelText.Value);
        player.Picture("promoted in the school");
    }

    /// <summary>
    /// A captain promoted in a battle that he leaves by Play again, and promoted again in the next, is told when he
    /// comes home, in one panel of the level that he now holds.
    /// </summary>
    [Scenario]
    public static void A_promotion_earned_before_Play_again_is_told_with_the_next_in_one_panel(Player player)
    {
        var own = ResultScenarios.Enter(player, GAME_MODE.GmTeamMultiFlag, Account.New);
        var level = PlayerDataManager.sInstance.CurrentPlayerData.Level;
        player.EarnExpTo(level + 1);
        player.WaitUntil(() => PlayerDataManager.sInstance.CurrentPlayerData.Level == level + 1, 10, "the promotion");
        foreach (var enemy in player.Room.Ships.FindAll(ship => ship.Side != own.Side))
            ResultScenarios.Sink(player, enemy, own);
        player.WaitFor(Loc.Text("LOC_RESULT_PLAY_AGAIN"), 60);
        player.CloseLeagueScore();
        var battle = player.Room;
        player.Click(Loc.Text("LOC_RESULT_PLAY_AGAIN"));
        player.WaitUntil(() => player.Room != battle, 30, "the next battle");
        player.WaitForBattle();
        player.WaitUntil(() => InGameHudManager.sInstance.IsBattleStarted, 10, "the HUD");
        player.EarnExpTo(level + 2);
        player.WaitUntil(() => PlayerDataManager.sInstance.CurrentPlayerData.Level == level + 2, 10, "the promotion");

        BattleManager.sInstance.ReturnToPort();
        player.WaitForHarbour();
        var box = player.WaitFor<UILevelUpTemplate>(20);
        Assert.Equal((level + 2).ToString(), box.LevelText.Value);
        player.Picture($"promoted to {level + 2}");
        player.Click(box.GetComponentsInChildren<Button>()[^1]);
        player.WaitUntil(() => box == null, 10, "the promotion closed");
        player.Wait(3);
        Assert.Null(SceneObject.FindFirst<UILevelUpTemplate>());
        player.Picture("home");
    }
}
