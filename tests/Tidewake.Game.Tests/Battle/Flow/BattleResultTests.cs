/*
 * Checks how pushed battle results reach the player's history and how merit, called Exploit in the
 * code, is worked out. Entry builds a complete record, which the tests break or multiply before
 * Push delivers it. The outcome is read from the history manager and the push data manager, both
 * held by the shared Player. Each push is followed by an expected error naming
 * battle_result_remove.
 */
using Member = Client.rsp_match_game.Types.match_member_info;

namespace Tidewake.Game.Tests;

public class BattleResultTests : PlayerTest
{
    /// <summary>
    /// The history test expects an Exploit above zero, which takes the reward parameters as well as
    /// the ship data.
    /// </summary>
    protected override INeedInitialize[] MoreTables => [ShipDataManager.sInstance, PvpRewardParamDataManager.sInstance];

    private static BattleResultPushDataManager Results => Player.ResultPushDataManager;

    [Fact]
    public void Broken_entries_do_not_keep_the_others_from_the_history_or_from_being_acknowledged()
    {
        // The first three entries each lack something else: the result, the roster, or the
        // player's own place in it, which Entry puts at index 0. The sound one comes last, so it
        // is saved only if none of the others ends the loop.
        var (noResult, noRoster, strangers, sound) = (Entry(1), Entry(2), Entry(3), Entry(4));
        noResult.PvpResult = null;
        noRoster.PvpResult.ScoreDetailed.MatchMsg = null;
        strangers.PvpResult.ScoreDetailed.MatchMsg.Members.RemoveAt(0);
        // Type 30 stands before type 9, so the saved amount of 2 also shows that reading goes on
        // after it.
        sound.PvpResult.ScoreDetailed.HonorInfo = new()
        {
            Honors =
            {
                new honor_info { HonorType = 30, Amount = 1 },
                new honor_info { HonorType = 9, Amount = 2 },
            },
        };

        Push(new battle_result_record { Data = { noResult, noRoster, strangers, sound } });

        ExpectError(nameof(battle_result_remove));
        Player.HistoryBattleManager.LoadBattleData();
        var saved = Assert.Single(Player.HistoryBattleManager.BattleData!.NormalBattleDataList);
        Assert.Equal((4, 2, 900), (saved.RoomId, saved.Honors[9], saved.Damage));
        // The second member has only a ship instance and no user, and still belongs in the saved
        // roster.
        Assert.Equal([true, false], saved.BattleMemberList.Select(member => member.IsAvata));
        Assert.True(saved.BattleMemberList[0].Exploit > 0);
    }

    [Fact]
    public void History_keeps_the_ten_newest_and_nothing_is_announced_to_the_next_account()
    {
        var survival = new battle_result_record_info { GameMode = 46, ExistencResult = new() };
        Push(
            new battle_result_record { Data = { Enumerable.Range(1, 11).Select(room => Entry((uint)room)), survival } }
        );
        ExpectError(nameof(battle_result_remove));
        // Eleven battles went in, so room 1 drops out and rooms 11 down to 2 remain, newest first.
        Assert.Equal(
            Enumerable.Range(2, 10).Reverse(),
            Player.HistoryBattleManager.BattleData!.NormalBattleDataList.Select(battle => battle.RoomId)
        );
        // The limit of ten applies to the history alone: the push list holds all eleven, and the
        // survival result is kept apart from them.
        Assert.Equal(11, Results.PushDataList.Count);
        Assert.NotNull(Results.PveExistenceBattleResult);

        Player.ClearOnLogout(null);

        Assert.Empty(Results.PushDataList);
        Assert.Null(Results.PveExistenceBattleResult);
    }

    [Fact]
    public void Merits_are_skipped_without_an_own_result_or_a_ranked_season()
    {
        var data = Player.BatteData;
        // Damage of 900 on the friendly side would earn merit if it were worked out, so an Exploit
        // of 0 at the end shows that the step was skipped.
        var user = new BattleUserData { Damage = 900, IsFriend = true };
        data.FriendsOrderList.Add(user);
        // This result belongs to user 5 and not to the player, so it is not kept as PvpResult.
        data.UpdatePvpBattleResult(
            new()
            {
                Ud = new() { UserId = 5 },
                MatchLevel = 1,
            }
        );
        Assert.Null(data.PvpResult);
        data.UpdateLadderRankBattleResult(new() { Win = 1 });
        Assert.Equal(0, user.Exploit);
    }

    /// <summary>
    /// With kills, merit is 100 + 1000 * 0.5 + 2 * 50 + 10 * 1 - 1 * 20 = 690; a winner gets twice
    /// that, 1380. Result 1 is a win for the friendly side, 0 for the enemy, and -1 doubles
    /// neither. Mode 4 puts the score of 7 in place of the 2 kills, giving 940, and mode 25 does so
    /// only for the enemy.
    /// </summary>
    [Theory]
    [
        InlineData(-1, true, 22, 690),
        InlineData(1, true, 22, 1380),
        InlineData(1, false, 22, 690),
        InlineData(0, false, 22, 1380)
    ]
    [InlineData(-1, true, 4, 940), InlineData(-1, true, 25, 690), InlineData(-1, false, 25, 940)]
    public void Merit_doubles_for_the_winner_and_counts_kills_or_score_by_mode(
        int result,
        bool isFriend,
        int mode,
        int merit
    )
    {
        // Level 99 gets its own parameters in the shared table, so the expected sums do not depend
        // on the game's data.
        PvpRewardParamDataManager.sInstance.PvpRewardParamDataDic[99] = new(
            new()
            {
                prevelige_base = 100,
                prevelige_factor = 0.5f,
                prevelige_kill = 50,
                prevelige_teamplay = 1,
                prevelige_death = 20,
                prevelige_win_factor = 2,
            }
        );
        Assert.Equal(
            merit,
            Player.BatteData.GetExploit(
                result,
                99,
                (GAME_MODE)mode,
                1000,
                kills: 2,
                teamplay: 10,
                score: 7,
                deaths: 1,
                isFriend
            )
        );
    }

    private static battle_result_record_info Entry(uint room)
    {
        // The same user stands in the roster and in the result list. That match is what gives the
        // player's roster entry its damage of 900.
        var user = Player.CurrentPlayerData.UserData;
        var score = new battle_score_info
        {
            RoomId = room,
            MatchMsg = new()
            {
                Side = 1,
                Members =
                {
                    new Member
                    {
                        User = user,
                        Side = 1,
                        ShipId = 12001,
                    },
                    new Member
                    {
                        Rd = new() { InstId = 77 },
                        Side = 2,
                    },
                },
            },
            ResultBattleInfo = new()
            {
                Users =
                {
                    new battle_user { Ud = user, Damage = 900 },
                },
            },
        };
        return new()
        {
            BattleIndex = room,
            GameMode = 2,
            PvpResult = new()
            {
                Win = 1,
                MatchLevel = 1,
                ScoreDetailed = score,
            },
        };
    }
}
