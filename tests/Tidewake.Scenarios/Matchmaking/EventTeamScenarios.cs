namespace Tidewake.Scenarios;

public static class EventTeamScenarios
{
    [Scenario]
    public static void An_event_team_gathers_recruits_captains_and_is_ready_to_sail(Player player)
    {
        player.SignIn(Account.Veteran);
        player.WaitFor<UIQuickMatchButtons>();
        // The small-team event's page creates the team; it stands on the server's calendar at noon.
        var teams = PlayerDataManager.sInstance.TeamDataMangaer;
        teams.SendForCreateTeamReq(GAME_MODE.GmPvpThireTeam);
        var page = player.WaitFor<UITeamPage>();
        player.WaitUntil(() => teams.SelfInfo?.Ready == true, 10, "the leader, readied by the page");
        player.Picture("gathering");
        Assert.True(page.DisBattleBtnGameObject.ActiveInHierarchy);
        player.Click(page.DisBattleBtnGameObject.GetComponent<Button>()!);
        player.WaitFor("The team needs 3 captains.");

        player.Click(player.WaitFor<UITeamEncounterCondition>().FastJoinToggle);
        player.WaitUntil(() => teams.MyTeam is { Member.Count: 2 }, 15, "two recruited captains");
        player.WaitUntil(() => page.BattleBtnGameObject.ActiveInHierarchy, 5, "the battle button");
        player.Picture("full");

        player.Click("UITopBar.ReturnButton");
        player.Click("OK");
        player.WaitUntil(() => !teams.IsInTeam, 10, "the team, left");
        player.WaitUntilGone("Recruit captains");
    }
}
