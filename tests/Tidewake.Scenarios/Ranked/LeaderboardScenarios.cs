using Tidewake.Server.Ranked;
using static Client.RANK_TYPE;

namespace Tidewake.Scenarios;

public static class LeaderboardScenarios
{
    [Scenario]
    public static void The_rankings_list_captains_page_by_page_under_the_own_row_and_a_board_keeps_for_a_minute(
        Player player
    )
    {
        player.SignIn(Account.Veteran);
        player.Click("Rankings");
        var page = player.WaitFor<UIRank>();
        player.WaitUntil(() => page.CurrentRankType == RankLeagueBattle && page.RankList.Count > 0, 10, "the league");
        player.Picture("league board");

        OpenLadder(player, page);
        Assert.True(page.PlayerGroup.ActiveInHierarchy);
        var top = page.RankList.DataSource[0].userData.UserId;
        player.Picture("ladder board");
        player.Hover(page.RankList);
        player.TurnWheel(-60);
        player.WaitUntil(() => page.RankList.Count > Boards.PageSize, 10, "the next page at the list's end");
        Assert.Equal(Enumerable.Range(1, page.RankList.Count), page.RankList.DataSource.Select(row => row.Ranking));
        player.Picture("second page");

        player.Click("Damage");
        player.Click("Today");
        player.WaitUntil(
            () => page.RankList.Count > 0 && page.RankList.DataSource[0].RankType == RankDamageEveryday,
            10,
            "today's damage"
        );
        Assert.True(page.PersonToggleGroup.ActiveInHierarchy && !page.SeasonToggleGroup.ActiveInHierarchy);
        player.Click("Friends");
        player.WaitUntil(() => page.RankList.Count <= 1, 10, "the friends' list");
        player.Picture("friends today");
        player.Click("UITopBar.ReturnButton");
        player.WaitForHarbour();

        // The board changes on the server, but within the minute the page shows what it was told.
        player.OnServer(account =>
        {
            var record = player.Server.Feature<Ladders>().RecordOf(account);
            (record.Score, record.Wins) = (9_999, 1);
        });
        player.Click("Rankings");
        page = player.WaitFor<UIRank>();
        OpenLadder(player, page);
        Assert.Equal(top, page.RankList.DataSource[0].userData.UserId);
        player.JumpClock(TimeSpan.FromSeconds(61));
        player.Click("Damage");
        player.Click("All time");
        player.WaitUntil(() => page.CurrentRankType == RankDamageTotal, 10, "another board");
        OpenLadder(player, page);
        Assert.Equal(PlayerDataManager.sInstance.CurrentPlayerData.UserId, page.RankList.DataSource[0].userData.UserId);
        player.Picture("ladder after a minute");
    }

    private static void OpenLadder(Player player, UIRank page)
    {
        player.Click("Ranked");
        player.Click("Season ladder");
        player.WaitUntil(
            () =>
                page.CurrentRankType == RankRankBattleScore
                && page.RankList.Count >= Boards.PageSize
                && page.RankList.DataSource[0].RankType == RankRankBattleScore,
            10,
            "the ladder board"
        );
    }
}
