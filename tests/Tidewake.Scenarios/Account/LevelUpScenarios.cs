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
        void RaiseTo(int level) =>
            player.OnServer(account =>
            {
                var need = player
                    .Server.Options.Design.Rows<levelup_info_raw>()
                    .Where(row => row.level >= Roles.Of(account).Level && row.level < level)
                    .Sum(row => row.exp);
                player.Server.Feature<Levels>().AddExp(account, need);
            });
        RaiseTo(3);
        player.Click(player.WaitFor<UILevelUpTemplate>().GetComponentsInChildren<Button>()[^1]);
        player.WaitUntil(() => SceneObject.FindFirst<UILevelUpTemplate>() == null, 10, "the first promotion closed");
        SchoolScenarios.EnterByTask(player, SchoolScenarios.TorpedoSchoolTask);
        RaiseTo(4);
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
}
