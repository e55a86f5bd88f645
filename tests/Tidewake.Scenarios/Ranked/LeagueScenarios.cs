/*
 * Plays one veteran account through the league from the harbour to the week's reward, checking
 * what the client shows against a record changed on the server. A rank's promotion reward is
 * claimed first, then a random battle is won for cups, and at last the clock is moved on a week
 * and the cycle reward claimed. The steps build on one another: each waits for the client's state
 * or page before the next click, and each leaves the harbour ready for the one after it.
 */
using Tidewake.Server.Ranked;

namespace Tidewake.Scenarios;

public static class LeagueScenarios
{
    private static LeagueInfoDataManager League => PlayerDataManager.sInstance.LeagueDataManager;

    [Scenario(IsLengthy = true)]
    public static void A_random_battle_moves_the_cups_and_the_week_s_reward_is_claimed_once_in_the_harbour(
        Player player
    )
    {
        player.SignIn(Account.Veteran);
        // Once the home page has faded in, the harbour's pop-up chain tells a rank change by itself; the change below
        // is to be told at the entry's click.
        var home = player.WaitFor<UIShipWarehouse>();
        player.WaitUntil(() => !home.IsPlayFadeAnim, 5, "the home page faded in");
        player.Step(2);
        // Cups enough for the second rank, whose promotion waits.
        player.OnServer(account =>
        {
            var record = player.Server.Feature<Leagues>().RecordOf(account);
            (record.Score, record.MaxScore, record.Promotions[2]) = (150, 150, false);
            record.SeasonId = LeagueSeasons.SeasonAt(player.Server.UtcSeconds);
            // The record was changed in the server's memory alone; sending its description is what
            // tells the client. The session exists only because the captain has signed in.
            player.Server.SessionOf(account.Id)!.Send(player.Server.Feature<Leagues>().Describe(record));
        });
        var entry = player.WaitFor<UILeagueMainMenuInfo>();
        player.WaitUntil(() => League.CurrentLevel != null, 5, "the league record");
        player.Picture("harbour entry");

        // The rank passed is told first, and after the harbour's pop-up the page opens.
        player.Click(entry.LeagueButton);
        // The first click is spent on telling the rank change, so the same button is clicked again
        // once the flag has fallen.
        player.WaitUntil(() => !League.IsLevelChange, 5, "the rank change passed");
        player.Click(entry.LeagueButton);
        var page = player.WaitFor<UILeagueMainPanel>();
        player.WaitUntil(() => page.MainInfo.RewardBoxObject.ActiveInHierarchy, 5, "the promotion box");
        player.Picture("league page");
        player.Click("LeaguePromotion");
        player.WaitFor<UIGetRewardBox>();
        player.Picture("promotion paid");
        player.Click(Loc.Text("LOC_OK"));
        player.WaitUntil(() => page.MainInfo.CommonBoxObject.ActiveInHierarchy, 5, "the box emptied");
        Assert.False(League.HasLevelRewardToOpen());
        player.Click("Season rewards");
        var rewards = player.WaitFor<UILeagueSeasonRewardPanel>();
        player.WaitUntil(() => rewards.FadedIn, 5);
        player.Picture("season rewards");
        player.Click<UITopBar>(bar => bar.ReturnButton);
        player.WaitFor<UILeagueMainPanel>();
        player.Click<UITopBar>(bar => bar.ReturnButton);
        player.WaitForHarbour();

        player.EnterBattle();
        var room = player.Room;
        var own = room.Seats[0].Ship;
        // FindAll gathers the enemies before the first is sunk, so the loop does not walk the
        // room's own list while ships go down.
        foreach (var enemy in room.Ships.FindAll(ship => ship.Side != own.Side))
            player.Server.Call(() =>
            {
                // The blow equals all the life the ship has left, and is credited to the own ship,
                // as the sinking is.
                room.Strike(enemy, (uint)enemy.Life, own);
                room.Sink(enemy, own);
            });
        var popup = player.WaitFor<UILeaguePopup>(60);
        player.WaitUntil(() => popup.ScoreChangePanelObj.ActiveInHierarchy, 30, "the cups won");
        Assert.True(BattleDataManager.sInstance.PvpResult!.LeagueChangeScore > 0);
        player.Picture("cups won", 2.2f);
        player.Click("LeagueScoreOk");
        player.Click(Loc.Text("LOC_RESULT_TO_PORT"));
        player.WaitForHarbour();

        // Seven days pass exactly one turn of the week, on whatever weekday the run starts.
        player.JumpClock(TimeSpan.FromDays(7));
        player.WaitUntil(() => League.IsShowLeaguePopup, 10, "the week's reward");
        player.Click(player.WaitFor<UILeagueMainMenuInfo>().LeagueButton);
        // The variable still holds the pop-up found after the battle, so it is looked up anew.
        popup = player.WaitFor<UILeaguePopup>();
        player.WaitUntil(() => popup.CycleRewardPanelObj.ActiveInHierarchy, 10, "the week's reward page");
        player.Picture("week reward");
        player.Click("LeagueClaimWeek");
        player.WaitFor<UIGetRewardBox>();
        player.Picture("week reward paid");
        player.Click(Loc.Text("LOC_OK"));
        // A week's turn may be a season's too.
        player.Wait(1);
        // The season's panel comes up on some dates only, so it is closed if shown and not
        // demanded; the second's wait lets it appear before the check.
        if (popup.SeasonChangePanelObj.ActiveInHierarchy)
        {
            player.Picture("new season");
            player.Click("LeagueSeasonChangeOk");
        }
        player.WaitUntil(() => !popup.SceneObject.ActiveSelf, 10, "the pop-up done");
        Assert.False(League.LeagueReward!.IsShowCycleReward);
    }
}
