/*
 * Campaign stages are played here from entry request to result, with a test client sending the
 * requests and the test sinking ships directly on the server. Play enters a stage and waits for
 * the battle to begin, SinkEnemies wins it, and Finish collects the result and sends the exit
 * request. They must run in that order, because each takes messages from the client's queue and
 * Room must hold the battle being played.
 */
using Tidewake.Server.Battles;

namespace Tidewake.Server.Tests;

public class CampaignTests : BattleTest
{
    private const uint FirstStage = 101;
    private const uint SecondStage = 102;
    private const uint Chapter = 1;

    [Fact]
    public void A_stage_not_yet_open_or_unknown_is_refused_and_costs_nothing()
    {
        var (client, account) = NewPlayer();
        var oil = Tank(account);
        // Three refusals are tried: stage 102 before 101 is won, stage 101 at difficulty 1, and
        // the unknown id 999.
        foreach (var (stage, difficulty) in new[] { (SecondStage, 0u), (FirstStage, 1u), (999u, 0u) })
        {
            var answer = client.Ask<rsp_match_game>(new raid_select_enter { RaidId = stage, Difficulty = difficulty });
            Assert.Equal((int)MATCH_RESULT.MrPlayerStatusErr, answer.Result);
        }
        Assert.Empty(Server.Feature<BattleRooms>().Battles);
        // Oil is compared after all three requests, so a charge made by one of them would show.
        Assert.Equal(oil, Tank(account));
    }

    [Fact]
    public void A_captain_waiting_in_the_queue_cannot_start_a_stage()
    {
        var (client, account) = NewPlayer();
        var oil = Tank(account);
        client.Ask<match_game_begin>(RandomBattle);
        var answer = client.Ask<rsp_match_game>(new raid_select_enter { RaidId = FirstStage });
        Assert.Equal((int)MATCH_RESULT.MrPlayerStatusErr, answer.Result);
        Assert.Empty(Server.Feature<BattleRooms>().Battles);
        Assert.Equal(oil, Tank(account));

        // Once the queue is left, the same stage starts, which proves that waiting was the cause
        // of the refusal.
        client.Ask<rsp_match_game>(new cancel_match_game());
        Assert.Equal((int)MATCH_RESULT.MrOk, Play(client, FirstStage).Result);
    }

    [Fact]
    public void A_won_stage_pays_its_stars_once_first_and_opens_the_next()
    {
        var (client, account) = NewPlayer();
        var oil = Tank(account);
        var start = Play(client, FirstStage);
        Assert.Equal(GAME_MODE.GmPveRaid, start.GameMode);
        // Entering the stage costs 2 oil.
        Assert.Equal(oil - 2, Tank(account));
        // The player's ship comes first on side 1, followed by three enemies on side 2;
        // SinkEnemies picks its targets by that side number.
        Assert.Equal([1, 2, 2, 2], Room.Ships.Select(ship => ship.Side));

        var live = SinkEnemies(client);
        // The star at index 1 needs two sinkings: the first reports 1 without success, the second
        // 2 of 2 with success.
        Assert.Contains(live, update => update.StarStatus[1] is { CurVal: 1, Success: false });
        Assert.Contains(live, update => update.StarStatus[1] is { CurVal: 2, NeedVal: 2, Success: true });

        var (result, record) = Finish(client);
        Assert.Equal((FirstStage, 3u, 0b111u), (result.RaidId, result.Star, result.StarMask));
        Assert.Equal(Room.RoomId, result.ScoreDetailed.RoomId);
        Assert.NotNull(result.Reward);
        Assert.NotNull(result.FirstReward);
        Assert.Equal((3u, 1u), (record.Record[0].MaxStar, record.Record[0].BattleAmount));

        // A replay raises BattleAmount from 1 to 2, while MaxStar stays 3 and the first-time
        // reward is absent.
        Play(client, FirstStage);
        SinkEnemies(client);
        var (again, replay) = Finish(client);
        Assert.Null(again.FirstReward);
        Assert.Equal((3u, 2u), (replay.Record[0].MaxStar, replay.Record[0].BattleAmount));

        Assert.Equal((int)MATCH_RESULT.MrOk, Play(client, SecondStage).Result);
        // Stage 102 has been started but not finished, so the list sent at login still holds stage
        // 101 alone.
        var progress = Assert.Single(LogInAgain(account).OfType<pve_info_list>());
        Assert.Equal(FirstStage, Assert.Single(progress.Raids).RaidId);
    }

    [Fact]
    public void A_chapter_box_pays_once_at_its_stars_and_a_refusal_answers_the_unchanged_record()
    {
        var (client, account) = NewPlayer();
        Play(client, FirstStage);
        SinkEnemies(client);
        Finish(client);

        // One stage gives at most 3 stars here, below the 4 asked for, so the reply carries an
        // empty reward record instead of an error.
        var early = client.Ask<pve_info_list>(new raid_type_reward_req { TypeId = Chapter, Star = 4 });
        Assert.Empty(Assert.Single(early.RaidRewards).RewardRecord);

        Play(client, SecondStage);
        SinkEnemies(client);
        Finish(client);
        var silver = Balance(account, MONEY_TYPE.Silver);
        var paid = client.Ask<pve_info_list>(new raid_type_reward_req { TypeId = Chapter, Star = 4 });
        Assert.Equal(4u, Assert.Single(Assert.Single(paid.RaidRewards).RewardRecord).Star);
        Assert.True(Balance(account, MONEY_TYPE.Silver) > silver);

        // Silver is read again after the payment; otherwise the first payout would hide whether
        // the second request paid too.
        silver = Balance(account, MONEY_TYPE.Silver);
        var twice = client.Ask<pve_info_list>(new raid_type_reward_req { TypeId = Chapter, Star = 4 });
        Assert.Single(Assert.Single(twice.RaidRewards).RewardRecord);
        Assert.Equal(silver, Balance(account, MONEY_TYPE.Silver));
        Assert.Single(Assert.Single(LogInAgain(account).OfType<pve_info_list>()).RaidRewards);
    }

    [Fact]
    public void A_lost_stage_earns_no_stars_and_no_reward()
    {
        var (client, _) = NewPlayer();
        Play(client, FirstStage);
        // Sinking the player's own ship, with no killer, loses the battle.
        Server.Call(() => Room.Sink(Room.Seats[0].Ship, killer: null));
        var (result, record) = Finish(client);
        Assert.Equal((0u, 0u), (result.Star, result.StarMask));
        Assert.Null(result.Reward);
        // A lost battle still counts in BattleAmount, though it leaves MaxStar at 0.
        Assert.Equal((0u, 1u), (record.Record[0].MaxStar, record.Record[0].BattleAmount));
    }

    /// <summary>
    /// A refusal is returned at once for the caller to check; only an accepted entry goes on to
    /// signal readiness and require exactly one game_begin.
    /// </summary>
    private rsp_match_game Play(TestClient client, uint stage)
    {
        var start = client.Ask<rsp_match_game>(new raid_select_enter { RaidId = stage });
        if (start.Result != (int)MATCH_RESULT.MrOk)
            return start;
        client.Ask(new scene_ready());
        RunFor(TimeSpan.FromSeconds(3));
        Assert.Single(client.Receive().OfType<game_begin>());
        return start;
    }

    private List<raid_star_update> SinkEnemies(TestClient client)
    {
        List<raid_star_update> updates = [];
        // ToList fixes the targets beforehand, so sinking ships cannot disturb the enumeration.
        foreach (var enemy in Room.Ships.Where(ship => ship.Side == 2).ToList())
        {
            Server.Call(() => Room.Sink(enemy, Room.Seats[0].Ship));
            // Messages are drained after each sinking, which keeps the updates in order and leaves
            // none of them for Finish.
            updates.AddRange(client.Receive().OfType<raid_star_update>());
        }
        return updates;
    }

    private (raid_battle_result Result, raid_record Record) Finish(TestClient client)
    {
        RunFor(TimeSpan.FromSeconds(2));
        var messages = client.Receive();
        var result = Assert.Single(messages.OfType<battle_result_record>()).Data[0].RaidResult;
        // Single also holds after a second stage has been finished, so this message must carry
        // just the stage that ended, not the whole progress.
        var record = Assert.Single(Assert.Single(messages.OfType<pve_info_list>()).Raids);
        client.Ask(new exit_game_req());
        return (result, record);
    }

    private int Tank(Account account) => Server.Call(() => Server.Feature<Oil>().Count(account));
}
