using Tidewake.Server.Ranked;
using static Client.RANK_TYPE;

namespace Tidewake.Scenarios;

public static class LeaderboardScenarios
{
    private static LadderRankDataManager Ladder => PlayerDataManager.sInstance.LadderRankManager;

    // The boards that the tour of the rankings does not already stop at, by their tab's header.
    private static readonly (string Header, string[] Boards)[] OtherBoards =
    [
        ("LOC_LEAGUE_MAIN_TAB", ["LOC_LEADBOARD_FLEET"]),
        (
            "LOC_GAME_MODE_19",
            ["LOC_TS_LEADBOARD_TAB_PLAYER", "LOC_TS_LEADBOARD_TAB_FLEET", "LOC_TS_LEADBOARD_TAB_SHIP"]
        ),
        (
            "LOC_GAME_MODE_47",
            ["LOC_PB_LEADBOARD_TAB_PLAYER", "LOC_PB_LEADBOARD_TAB_FLEET", "LOC_PB_LEADBOARD_TAB_SHIP"]
        ),
        ("LOC_TABNAME_RANK_KILL", ["LOC_SUBTABNAME_RANK_KILL_COUNT", "LOC_SUBTABNAME_RANK_KILL_EVERYDAY"]),
        (
            "LOC_TABNAME_RANK_DESTROYER_DAMAGE",
            ["LOC_SUBTABNAME_RANK_DESTROYER_DAMAGE", "LOC_SUBTABNAME_RANK_DESTROYER_DAMAGE_EVERYDAY"]
        ),
        (
            "LOC_TABNAME_RANK_CRUISER_DAMAGE",
            ["LOC_SUBTABNAME_RANK_CRUISER_DAMAGE", "LOC_SUBTABNAME_RANK_CRUISER_DAMAGE_EVERYDAY"]
        ),
        (
            "LOC_TABNAME_RANK_RODAZERIRO_DAMAGE",
            ["LOC_SUBTABNAME_RANK_RODAZERIRO_DAMAGE", "LOC_SUBTABNAME_RANK_RODAZERIRO_DAMAGE_EVERYDAY"]
        ),
        (
            "LOC_TABNAME_RANK_CARRIER_DAMAGE",
            ["LOC_SUBTABNAME_RANK_CARRIER_DAMAGE", "LOC_SUBTABNAME_RANK_CARRIER_DAMAGE_EVERYDAY"]
        ),
    ];

    /// <summary>Every shown captain's name is whole: its row leaves it the room that it needs.</summary>
    private static void NamesAreWhole(UIRank page) => Assert.All(page.RankList.VisibleItems, row => IsWhole(row.Name));

    // A name that the row cannot hold is cut to the room it has as it is written, or else as it is laid out.
    private static void IsWhole(Text name) =>
        Assert.False(name.Value.Contains("...") || name.Layout.IsCut, $"The name \"{name.Value}\" is cut short.");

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
        NamesAreWhole(page);
        Assert.Equal(Loc.Text("LOC_HINT_RANK_LEAGUE_BATTLE"), page.RankDesc.Value);
        // The last season's list says that it is the last season's.
        player.Click(page.LastSeasonToggle);
        player.WaitUntil(() => page.CurrentRankType == RankLeagueBattleLast, 10, "the last league season");
        Assert.Equal(Loc.Text("LOC_HINT_RANK_LEAGUE_BATTLE_LAST"), page.RankDesc.Value);
        player.Picture("last league season");
        player.Click(page.CurrSeasonToggle);
        player.WaitUntil(() => page.CurrentRankType == RankLeagueBattle && page.RankList.Count > 0, 10, "the league");
        Assert.Equal(Loc.Text("LOC_HINT_RANK_LEAGUE_BATTLE"), page.RankDesc.Value);
        // With the fleet in a column of its own, a league row's name stands alone in the middle of its row.
        Assert.All(page.RankList.VisibleItems, row =>
            Assert.Equal(row.RectTransform.ScreenRect.Center.Y, row.Name.RectTransform.ScreenRect.Center.Y, 2)
        );

        OpenLadder(player, page);
        Assert.True(page.PlayerGroup.ActiveInHierarchy);
        var top = page.RankList.DataSource[0].userData.UserId;
        player.Picture("ladder board");
        NamesAreWhole(page);
        IsWhole(page.PlayerInfo.SceneObject.GetComponentInChildren<UIRankItem>()!.Name);
        // The own row's columns stand under the list's.
        var own = page.PlayerInfo.SceneObject.GetComponentInChildren<UIRankItem>()!;
        var first = page.RankList.VisibleItems.First();
        Assert.Equal(first.RectTransform.ScreenRect.Width, own.RectTransform.ScreenRect.Width, 1);
        Assert.Equal(first.Value.RectTransform.ScreenRect.XMin, own.Value.RectTransform.ScreenRect.XMin, 1);
        player.Hover(page.RankList);
        player.TurnWheel(-60);
        player.WaitUntil(() => page.RankList.Count > Boards.PageSize, 10, "the next page at the list's end");
        Assert.Equal(Enumerable.Range(1, page.RankList.Count), page.RankList.DataSource.Select(row => row.Ranking));
        player.Picture("second page");

        // The running damage race ranks its racers, the simulated captains among them.
        player.Click("Damage race");
        player.Click("Damage dealt");
        player.WaitUntil(
            () => page.RankList.Count > 0 && page.RankList.DataSource[0].RankType == RankDamageRace,
            10,
            "the damage race"
        );
        // The ladder was scrolled to its second page; the next board still opens at its first row.
        player.Wait(0.5f);
        Assert.InRange(page.RankList.Scroll.VerticalNormalizedPosition, 0.99f, 1f);
        Assert.Contains(page.RankList.VisibleItems, row => row.Index == 0);
        // A name takes the room the row leaves before the value, and is whole there.
        NamesAreWhole(page);
        player.Picture("damage race");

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

        // Every other board opens with its rows or its empty state, and no captain's name is cut short.
        foreach (var (header, boards) in OtherBoards)
        {
            // Opening a header closes the one open before it, whose boards may bear the same names.
            player.Click(Loc.Text(header));
            foreach (var board in boards)
            {
                player.Click(Loc.Text(board));
                player.Wait(0.5f);
                player.WaitUntil(
                    () => page.RankList.Count > 0 || page.NoRankItemHint.ActiveInHierarchy,
                    10,
                    $"the board {board}"
                );
                NamesAreWhole(page);
                // The event boards list everyone, and the friends that were chosen before them are no longer shown.
                if (page.PersonToggleGroup.ActiveInHierarchy)
                    Assert.True(page.GlobalToggle.IsOn, $"{board} lists everyone under another toggle");
                player.Picture($"{Loc.Text(header)}, {Loc.Text(board)}");
            }
        }
        player.Click<UITopBar>(bar => bar.ReturnButton);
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

    [Scenario]
    public static void The_ladder_the_realistic_mode_and_the_league_show_their_boards_in_their_own_pages(Player player)
    {
        player.SignIn(Account.Veteran);
        player.Click(player.WaitFor<UIQuickMatchButtons>().ModeButton);
        var modes = player.WaitFor<UIJoinBattleBox>();
        player.Wait(1);
        player.DragIntoView(modes.PrimaryModeScrollRect!, modes.LadderObj);
        player.Click("Ranked battles");
        player.WaitFor<UILadderInfo>();
        player.Click("Leaderboards");
        var ladder = player.WaitFor<UILadderRank>();
        WaitForRows(player, () => ladder.RankList, RankRankBattleScore);
        player.Picture("ladder's season board");
        player.Click("My rank");
        WaitForRows(player, () => ladder.RankList, RankRankBattleScore1);
        Assert.All(ladder.RankList.DataSource, row => Assert.InRange(row.Score, 0, 499));
        player.Picture("ladder's own rank board");

        // No flow of the game opens the level change; it reads the record before and after the last one told.
        player.OnServer(account =>
        {
            var record = player.Server.Feature<Ladders>().RecordOf(account);
            record.Score = 550;
            player.Server.SessionOf(account.Id)!.Send(Ladders.Describe(record));
        });
        player.WaitUntil(() => Ladder.RankBattleData?.Score == 550, 5, "the new ladder record");
        UILadderLevelChanged.Show();
        var changed = player.WaitFor<UILadderLevelChanged>();
        player.Wait(0.5f);
        Assert.True(changed.UpObj[0].ActiveInHierarchy && !changed.DownObj[0].ActiveInHierarchy);
        player.Picture("level changed");
        player.Click("LadderLevelChangedOk");
        player.WaitUntil(() => changed == null, 5, "the level change to close");
        player.Click<UITopBar>(bar => bar.ReturnButton);

        modes = player.WaitFor<UIJoinBattleBox>();
        player.Wait(1);
        player.DragIntoView(modes.PrimaryModeScrollRect!, modes.RealisticModeObj);
        player.Click(modes.RealisticModeObj.GetComponentInChildren<Button>()!);
        var realistic = player.WaitFor<RealisticModePage>();
        player.Click("Leaderboards");
        WaitForRows(player, () => realistic.RankList?.RankList, RankRealisticModeUser);
        player.Click("Fleets");
        WaitForRows(player, () => realistic.RankList?.RankList, RankRealisticModeFleet);
        player.WaitUntil(() => !realistic.RankList!.SelfRankGroup.ActiveSelf, 5, "no own row without a fleet");
        player.Picture("realistic fleets");
        player.Click("Ships");
        WaitForRows(player, () => realistic.RankList?.RankList, RankRealisticModeShip);
        player.Picture("realistic ships");
        player.Click<UITopBar>(bar => bar.ReturnButton);

        modes = player.WaitFor<UIJoinBattleBox>();
        player.Wait(1);
        player.DragIntoView(modes.PrimaryModeScrollRect!, modes.SkirmishObj);
        player.Picture("skirmish card");
        player.Click("LastBefallRank");
        var last = player.WaitFor<UIEncounterBattleLastRankPage>();
        player.WaitUntil(
            () => last.RankList?.CurrentRankType == RankBefallUserLast,
            10,
            "the last skirmish's captains"
        );
        player.Wait(1);
        player.Picture("last skirmish");
        player.Click<UITopBar>(bar => bar.ReturnButton);
        player.WaitFor<UIJoinBattleBox>();
        player.Click<UITopBar>(bar => bar.ReturnButton);
        player.WaitForHarbour();

        player.Click(player.WaitFor<UILeagueMainMenuInfo>().LeagueButton);
        player.WaitFor<UILeagueMainPanel>();
        player.Click(Loc.Text("LOC_LEAGUE_LEGEND_LEADERBOARD"));
        var legends = player.WaitFor<UILeagueLeaderboard>();
        var board = player.WaitFor<UILadderRank>();
        WaitForRows(player, () => board.RankList, RankLeagueBattle);
        player.Picture("league legends");
        _ = legends;
    }

    private static void WaitForRows(Player player, Func<UIRankList?> list, RANK_TYPE type) =>
        player.WaitUntil(
            () => list() is { Count: > 0 } rows && rows.DataSource[0].RankType == type,
            10,
            $"the rows of {type}"
        );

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
