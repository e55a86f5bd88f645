/*
 * Takes an event team of three from its page to the end of its battle. One scenario creates a
 * team, fills it with recruited captains and leaves it, then leaves a second team that only the
 * client still knows. The other sails a full team through SailWithRecruitedCaptains and sinks its
 * two rival sides in turn from the server's side. Both read the team from the client's shared team
 * data, which changes some time after a request or a click, so each step waits for the state that
 * the next one relies on.
 */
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
        // A leader alone sees this button in place of the battle button; clicking it only brings
        // up the message that names the three captains needed.
        Assert.True(page.DisBattleBtnGameObject.ActiveInHierarchy);
        player.Click(page.DisBattleBtnGameObject.GetComponent<Button>()!);
        player.WaitFor(Loc.Format("LOC_TS_MEMBERS_NOT_ENOUGH_NEW", 3));

        player.Click(player.WaitFor<UITeamEncounterCondition>().FastJoinToggle);
        // Member leaves out the player, whose own entry is SelfInfo, so two members and the leader
        // make three.
        player.WaitUntil(() => teams.MyTeam is { Member.Count: 2 }, 15, "two recruited captains");
        player.WaitUntil(() => page.BattleBtnGameObject.ActiveInHierarchy, 5, "the battle button");
        player.Picture("full");

        player.Click<UITopBar>(bar => bar.ReturnButton);
        player.Click(Loc.Text("LOC_OK"));
        player.WaitUntil(() => !teams.IsInTeam, 10, "the team, left");
        player.WaitUntilGone("Recruit captains");

        // A team that the server no longer has, as when it let the team go while the link was down in a battle,
        // is left all the same.
        teams.SendForCreateTeamReq(GAME_MODE.GmPvpThireTeam);
        player.WaitFor<UITeamPage>();
        player.WaitUntil(() => teams.SelfInfo?.Ready == true, 10, "the leader of a new team");
        // Only the client's copy of the id changes, so from here on client and server disagree
        // about which team this is.
        teams.MyTeam!.Id += 1000;
        player.Click<UITopBar>(bar => bar.ReturnButton);
        player.WaitUntil(() => !teams.IsInTeam, 10, "the team the server no longer has, left");
        player.WaitUntilGone("Recruit captains");
    }

    [Scenario]
    public static void A_three_team_battle_sets_the_team_against_two_teams_of_captains_to_the_last_side_afloat(
        Player player
    )
    {
        player.SignIn(Account.Veteran);
        player.WaitFor<UIQuickMatchButtons>();
        // Arranged before the team sails, so that the seed and the absence of carriers are in
        // place when the battle is made.
        player.Arrange(new(Seed: 3, HasCarriers: false));
        var teams = PlayerDataManager.sInstance.TeamDataMangaer;
        teams.SendForCreateTeamReq(GAME_MODE.GmPvpThireTeam);
        var page = player.WaitFor<UITeamPage>();
        SailWithRecruitedCaptains(player, page);

        var room = player.Room;
        Assert.Equal([1, 2, 3], room.AllSides);
        // The player's own seat comes first; the other ships on this side must bear the names of
        // the recruited captains.
        var own = room.Seats[0].Ship;
        var captains = teams.MyTeam!.Member.Select(member => member.UserName).ToList();
        Assert.All(room.Ships.Where(ship => ship.Side == own.Side && ship != own), ship =>
            Assert.Contains(ship.Entrant.Name, captains)
        );
        var battle = BattleManager.sInstance;
        // Two rival sides of three ships make six enemies, and the friendly three count the
        // player's own ship.
        player.WaitUntil(
            () => battle.EnemyShipList.Count == 6 && battle.FriendlyShipList.Count == 3,
            10,
            "both rival teams"
        );
        player.Picture("three teams at sea");
        player.Press(Key.Tab);
        player.Picture("scoreboard of three teams", 0.5f);
        player.Press(Key.Tab);

        // One rival team goes down, and the battle goes on until the other does too.
        void SinkSide(int side) =>
            player.Server.Call(() =>
            {
                // Each ship is struck for the whole of her remaining life and then sunk, both
                // credited to the player's ship. Ships already down are passed over.
                foreach (var ship in room.Ships.Where(ship => ship.Side == side && ship.IsAfloat))
                {
                    room.Strike(ship, (uint)ship.Life, own);
                    room.Sink(ship, own);
                }
            });
        SinkSide(2);
        // Gives the room time to end too early, which the next check would then catch.
        player.Wait(2);
        Assert.False(room.IsOver);
        player.Picture("one team down");
        SinkSide(3);
        player.WaitForWhole("Victory");
        Assert.Equal(own.Side, room.Winner);
        player.Picture("victory", 1);
        player.WaitFor("Breakdown", 60);
        player.CloseLeagueScore();
        player.Resize(2520, 1080);
        player.Picture("result", 1.5f);
    }

    /// <summary>Has the event team's page recruit two captains by its fast join, and takes the full team to sea.</summary>
    internal static void SailWithRecruitedCaptains(Player player, UITeamPage page)
    {
        var teams = PlayerDataManager.sInstance.TeamDataMangaer;
        player.Click(player.WaitFor<UITeamEncounterCondition>().FastJoinToggle);
        player.WaitUntil(() => teams.MyTeam is { Member.Count: 2 }, 15, "two recruited captains");
        // The member count comes from the team data and the button from the page, so a full team
        // does not yet mean that there is a button to click.
        player.WaitUntil(() => page.BattleBtnGameObject.ActiveInHierarchy, 5, "the battle button");
        player.Click(page.BattleBtnGameObject.GetComponent<Button>()!);
        player.WaitForBattle();
    }
}
