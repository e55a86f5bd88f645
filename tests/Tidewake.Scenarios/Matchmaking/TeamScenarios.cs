using Tidewake.Server.Battles;
using Tidewake.Server.Players;

namespace Tidewake.Scenarios;

public static class TeamScenarios
{
    [Scenario]
    public static void A_team_is_formed_a_captain_joins_and_readies_and_they_sail_together(Player player)
    {
        player.SignIn(Account.Veteran);
        var strip = player.WaitFor<TeamController>();
        player.Click("Form Team");
        player.WaitFor("Quit Team");
        player.WaitUntil(() => strip.TeamInfObj.ActiveInHierarchy, 5, "the team's places");
        player.Picture("formed");

        player.Click("Invite");
        player.WaitFor<InvitePlayersForTeam>();
        player.Picture("invite-board");
        player.Click(strip.CloseInviteBtn);

        // The friends' list is the board's source; here a captain of the harbour is asked directly.
        var captain = player.Server.Call(() =>
        {
            var captains = player.Server.Feature<Captains>();
            return captains.All.First(each =>
                captains.IsOnline(each) && (each.Id + player.Server.UtcSeconds / 60) % 6 != 0
            );
        });
        PlayerDataManager.sInstance.TeamDataMangaer.SendInviteForTeam(captain.User);
        player.WaitUntil(
            () => PlayerDataManager.sInstance.TeamDataMangaer.MyTeam is { Member: [{ Ready: true }] },
            10,
            "the captain, ready"
        );
        player.WaitFor(captain.Name);
        player.Picture("captain-ready");

        player.Click(strip.ReadyBtn);
        player.WaitUntil(() => strip.CancelReadyObj.ActiveInHierarchy, 5, "the leader, ready");
        player.Picture("all-ready");
        player.Click(player.WaitFor<UIQuickMatchButtons>().BattleButton);
        player.WaitForBattle();
        var room = player.Server.Call(() => player.Server.Feature<BattleRooms>().Battles[^1]);
        var own = room.Seats[0].Ship;
        Assert.Contains(room.Ships, ship => ship.Entrant.Name == captain.Name && ship.Side == own.Side);
    }
}
