/*
 * Plays the ranked ladder in two scenarios: joining a ranked battle with a second captain, and the
 * windows that follow a season's end. Both prepare ladder records directly on the server and then
 * check what the client shows and holds in Ladder. The battle is also decided on the server, and
 * the resulting scores are compared with the season's board. The season's end is spread over three
 * runs of the game, because its windows belong to a login.
 */
using Tidewake.Server.Players;
using Tidewake.Server.Ranked;
using Tidewake.Server.Ships;

namespace Tidewake.Scenarios;

public static class LadderScenarios
{
    private static LadderRankDataManager Ladder => PlayerDataManager.sInstance.LadderRankManager;

    // A tier VIII ship, of the season's tiers.
    private const int RankedShip = 12008;

    [Scenario(IsLengthy = true)]
    public static void The_ranked_card_opens_the_ladder_whose_join_takes_a_fitting_ship_into_a_ranked_battle(
        Player player
    )
    {
        player.SignIn(Account.Veteran);
        var buttons = player.WaitFor<UIQuickMatchButtons>();
        player.Wait(1);
        player.Click(buttons.ModeButton);
        var modes = player.WaitFor<UIJoinBattleBox>();
        player.Wait(1);
        player.DragIntoView(modes.PrimaryModeScrollRect!, modes.LadderObj);
        player.Click("Ranked battles");
        var page = player.WaitFor<UILadder>();
        var info = player.WaitFor<UILadderInfo>();
        player.WaitUntil(() => info.EnableJoinBattle.ActiveInHierarchy, 5, "the join for a ship of the season");
        player.Picture("ladder page");
        player.Click("Rank chests");
        var boxes = player.WaitFor<UILadderReawrdBoxList>();
        player.Wait(1);
        player.Picture("rank chests");
        boxes.ConfirmClick();
        player.WaitUntil(() => !boxes.SceneObject.ActiveSelf, 5, "the rank chests closed");

        // Kept so that the captain can return to this ship, which the join has just accepted,
        // after the one outside the tiers.
        var own = PlayerDataManager.sInstance.ShipPackage.CurrentActive!.ShipId;
        // The account must own a ship below the season's lowest tier; without one, First throws
        // here.
        var outside = PlayerDataManager.sInstance.ShipPackage.OwnShipSortList.First(ship =>
            ship.CurrentLevelInfo.DescLevel < LadderSeasons.LowestTier
        );
        player.TakeShip(outside.ShipId);
        player.WaitUntil(
            () => info.ShipSelectTipGameObject.ActiveInHierarchy,
            5,
            "the tip for a ship outside the tiers"
        );
        // The tip and the join exclude each other, so the join has to be hidden while the tip
        // shows.
        Assert.False(info.EnableJoinBattle.ActiveInHierarchy);
        player.Picture("ship outside the tiers");
        player.TakeShip(own);
        player.WaitUntil(() => info.EnableJoinBattle.ActiveInHierarchy, 5, "the join again");

        // A second window on the same server, a captain of the ladder already, joins at the same moment.
        using var mate = new Shipmate(player, "LadderMate");
        mate.WaitForRole(player);
        // Makes the mate ready for the ladder before he queues: level 30, a ship of the season's
        // tiers as his active one, and a record that already holds 300 points.
        player.Server.Call(() =>
        {
            var account = player.Server.Store.FindAccount(mate.UserId)!;
            Roles.Of(account).Level = 30;
            player.Server.Feature<OwnedShips>().Grant(account, RankedShip);
            account.Get<Shipyard>().ActiveShipId = RankedShip;
            var record = player.Server.Feature<Ladders>().RecordOf(account);
            (record.Score, record.MaxScore) = (300, 300);
        });
        // The mate queues first, so he is already waiting when the captain's join arrives and the
        // two can be put in one battle, which the seats confirm below.
        mate.Queue(player, GAME_MODE.GmRankBattle);
        player.Click("LadderJoin");
        mate.WaitForBattle(player);
        Assert.Equal(GAME_MODE.GmRankBattle, player.Room.Mode);
        var room = player.Room;
        Assert.Contains(room.Seats, seat => seat.AccountId == mate.UserId);
        var mine = room
            .Seats.Single(seat => seat.AccountId == PlayerDataManager.sInstance.CurrentPlayerData.UserId)
            .Ship;
        // FindAll makes a list of its own, so sinking ships cannot disturb the loop. Each enemy
        // loses all its life to the captain's ship before it is sunk.
        foreach (var enemy in room.Ships.FindAll(ship => ship.Side != mine.Side))
            player.Server.Call(() =>
            {
                room.Strike(enemy, (uint)enemy.Life, mine);
                room.Sink(enemy, mine);
            });
        var score = player.WaitFor<UILadderScoreChanged>(60);
        player.Picture("score changed", 2.4f);
        // A captain without an earlier ranked battle has no last data and counts from 0, so any
        // score above that passes.
        Assert.True(Ladder.RankBattleData!.Score > (Ladder.LastRankBattleData?.Score ?? 0));
        player.Click("LadderScoreOk");
        player.WaitUntilGone("LadderScoreOk", 5);
        mate.Listen();

        // Both stand on the season's board with the scores of their records.
        var board = player.Server.Call(() => player.Server.Feature<Boards>().Standings(RANK_TYPE.RankRankBattleScore));
        foreach (var id in new[] { PlayerDataManager.sInstance.CurrentPlayerData.UserId, mate.UserId })
        {
            // The record is read on the server for each captain, and the board must hold an entry
            // with the same id and the same score.
            var held = player.Server.Call(() =>
                player.Server.Feature<Ladders>().RecordOf(player.Server.Store.FindAccount(id)!).Score
            );
            Assert.Contains(board, entry => entry.Id == id && entry.Score == held);
        }
        player.Click(Loc.Text("LOC_RESULT_TO_PORT"));
        player.WaitForHarbour();
        _ = score;
        _ = page;
    }

    /// <summary>
    /// Run 1 plants a finished season, run 2 takes its windows one after another, and the last run
    /// checks that they stay away. The sign-in comes before the choice of run, so it is part of
    /// each.
    /// </summary>
    [Scenario]
    public static void A_season_s_end_shows_its_reward_the_rank_title_and_the_new_season_s_level_once_in_the_harbour(
        Player player
    )
    {
        player.SignIn(Account.Veteran);
        if (player.Run == 1)
        {
            // The top rank type held through the season before, which ends at the next login.
            player.OnServer(account =>
            {
                var ladders = player.Server.Feature<Ladders>();
                var record = ladders.RecordOf(account);
                // The season is worked out from the server's own clock, so season - 1 is the one
                // just past on whatever day this is played.
                var season = LadderSeasons.SeasonAt(ladders.LocalNow);
                (record.SeasonId, record.Score, record.MaxScore, record.Wins) = (season - 1, 2100, 2100, 40);
            });
            player.Restart();
        }
        if (player.Run == 2)
        {
            player.WaitFor<UILadderSeasonReward>(20);
            player.Wait(1);
            player.Picture("season reward");
            player.Click("LadderSeasonRewardTake");
            player.WaitFor<UIGetRewardBox>();
            player.Picture("season reward paid");
            player.Click(Loc.Text("LOC_OK"));
            var title = player.WaitFor<UIAchieveTitleTemplate>(10);
            player.Picture("rank title");
            player.Click(title.Ok);
            var inherit = player.WaitFor<UILadderInherit>(10);
            // The 2100 points of the old season do not carry over whole: the new one opens at
            // 1500, and the client must hold this by the time the window shows.
            Assert.Equal(1500u, Ladder.RankBattleData!.Score);
            player.Picture("new season's level");
            player.Click("LadderInheritOk");
            // The window clears its static instance when it goes, and this waits for that before
            // the restart.
            player.WaitUntil(() => UILadderInherit.sInstance == null, 5, "the new season's level closed");
            _ = inherit;
            player.Restart();
        }
        // Each was shown once: after another restart none comes back.
        player.Wait(3);
        Assert.Null(SceneObject.FindFirst<UILadderSeasonReward>());
        Assert.Null(SceneObject.FindFirst<UILadderInherit>());
        // The client's flag is checked besides the windows, since a flag still set could bring the
        // reward up later.
        Assert.False(Ladder.IsShowLadderSeasonEndReward);
    }
}
