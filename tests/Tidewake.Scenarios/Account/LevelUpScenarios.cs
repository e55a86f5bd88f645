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
}
