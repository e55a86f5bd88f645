/*
 * Plays two defence events from start to finish against a test server and checks their waves,
 * scores and event records. The first test forms a team through the requests a client sends, while
 * the second launches the guard variant directly with one seated player. Both move the clock into
 * the event's hours and arm the account, then report the scene ready, sink enemies through the
 * server and let time run so that the next wave or the ending can come. Results are read partly
 * from the client's messages and partly from the room and the account.
 */
using System.Numerics;
using Tidewake.Server.Activities;
using Tidewake.Server.Battles;
using Tidewake.Server.Ships;
using static Client.TEAM_OPERATE_RET_E;
using static Client.TEAM_OPERATE_TYPE_E;

namespace Tidewake.Server.Tests;

public class DefendBattleTests() : BattleTest(typeof(Teams.Teams), typeof(ActivityCalendar))
{
    // The calendar's defences run from six in the evening; their design row asks teams of three of tiers IV to X.
    private const int DefendShip = 12005;
    /// <summary>
    /// The ids under which ActivityProgress keeps the event scores: the plain defence is looked up
    /// under this one, the guard variant under the next.
    /// </summary>
    private const uint Lighthouse = 5001;
    private const uint Convoy = 5002;
    private const int HardMap = 3;

    [Fact]
    public void A_team_that_holds_every_wave_on_hard_scores_half_again_and_adds_it_to_the_event()
    {
        // The test clock starts at noon, so this makes it 18:30, half an hour into the defences.
        TestClock.Advance(TimeSpan.FromHours(6.5));
        var (leader, account) = NewPlayer();
        Armed(account);
        var team = leader
            .Ask(new create_team_req { GameMode = GAME_MODE.GmPveTeamExistence })
            .OfType<team_info_rsp>()
            .Last()
            .Ti[0];
        Assert.Equal(3u, team.Sets.MaxMember);
        leader.Ask(new team_change_difficulty_req { TeamId = team.Id, Difficulty = 1 });
        leader.Ask(new ready_team_req { TeamId = team.Id, Ready = true });
        leader.Ask(new team_recruit_req { TeamId = team.Id, Recruit = true });
        // Only one player is in the team, so recruiting gets six seconds to fill the other two
        // places before the match is asked for.
        RunFor(TimeSpan.FromSeconds(6));
        var matched = leader.Ask(new match_team_req { TeamId = team.Id });
        Assert.Equal(ToreSuccess, Assert.Single(matched.OfType<team_operate_result>()).Ret);
        RunFor(TimeSpan.FromSeconds(6));

        var battle = Room;
        Assert.Equal((GAME_MODE.GmPveTeamExistence, HardMap), (battle.Mode, battle.Map.Id));
        Assert.Equal(3, battle.Ships.Count(ship => ship.Side == 1));
        // Enemies arrive only with the waves, so this has to be checked before the scene is
        // reported ready and time runs on.
        Assert.DoesNotContain(battle.Ships, ship => ship.Side == 2);
        // A flag flown in the event pays its share of the event's silver.
        const int SilverFlag = 521;
        Do<Inventory>(inventory => inventory.Add(account, SilverFlag, 1));
        var flag = new use_item_req.Types.item_quantity { ItemId = SilverFlag, Count = 1 };
        Assert.Equal(2000, leader.Ask<request_result>(new use_item_req { Items = { flag } }).ErrorCode);
        leader.Ask(new scene_ready());
        RunFor(TimeSpan.FromSeconds(8));

        // The wave starts are spread over the whole battle, so each batch of messages is gathered
        // here and checked together after it ends.
        List<IMessage> heard = [.. leader.Receive()];
        var own = battle.Ships.Single(ship => !ship.IsBot);
        // One pass sinks one wave, and its 25 seconds bring on the next wave or the ending. The
        // limit of five matches the number of waves, so a battle that fails to end stops the loop
        // and fails the check below.
        for (var i = 0; i < 5 && !battle.IsOver; i++)
        {
            Server.Call(() =>
            {
                foreach (var enemy in battle.Ships.Where(ship => ship.Side == 2 && ship.IsAfloat))
                    battle.Sink(enemy, own);
            });
            RunFor(TimeSpan.FromSeconds(25));
            heard.AddRange(leader.Receive());
        }

        Assert.True(battle.IsOver);
        Assert.Equal(1, battle.Winner);
        var waves = heard.OfType<existence_batch_start>().ToList();
        Assert.Equal([1u, 2, 3, 4, 5], waves.Select(wave => wave.BatchNum));
        Assert.All(waves, wave => Assert.Equal(5u, wave.BatchMax));
        // Each wave is one ship larger than the last: 3 + 4 + 5 + 6 + 7 = 25 ships.
        Assert.Equal([3u, 4, 5, 6, 7], waves.Select(wave => wave.AimNum));
        var result = heard.OfType<battle_result_record>().Last().Data[0].ExistencResult;
        var details = result.ScoreDetailed.ExistenceScoreDetails;
        // Five waves give 1000, or 200 a wave, which agrees with the 200 that the guard test finds
        // for its single wave.
        Assert.Equal((DefendReferee.AllWavesHeld, 5u, 1000u), (result.Stage, result.MaxBatch, details.WavesScore));
        // Twenty-five enemies sunk, at fifty points each.
        Assert.Equal(1250u, details.PlayerScore);
        var sum = details.PlayerScore + details.WavesScore + details.WayshipsScore + details.TimeScore;
        // The parts are summed before the half is added, in whole numbers: 1250 and 1000 alone
        // would make 2250, and so 3375. The wayship and time parts are taken from the result, as
        // the test does not fix them.
        Assert.Equal(sum * 150 / 100, result.Score);
        var silver = result.Reward.Money.Where(line => line.MoneyType == (uint)MONEY_TYPE.Silver).ToList();
        var share = Server.Options.Design.Rows<resource_effect_raw>().Single(row => row.id == SilverFlag).money1_value;
        // The flag's line is worked out from the base line, whose source is 0, and the cast drops
        // any fraction of a coin.
        Assert.Equal(
            (int)(silver.Single(line => line.RewardFrom == 0).MoneyValue * share),
            silver.Single(line => line.RewardFrom == (uint)REWARD_FROM_TYPE.RewardFromSignalFlag).MoneyValue
        );
        var record = Server.Call(() =>
            account.Get<ActivityProgress>().Find((uint)ACTIVE_TYPE.TeamExistence, Lighthouse)!
        );
        // A new account has fought only this battle in the event, so its total and its best score
        // are the same.
        Assert.Equal((result.Score, result.Score), (record.Amount, record.MaxScore));
    }

    [Fact]
    public void In_the_guard_variant_supplies_reach_the_team_between_waves_and_the_escorts_loss_ends_the_battle()
    {
        TestClock.Advance(TimeSpan.FromHours(6.5));
        var (client, account) = NewPlayer();
        Armed(account);
        // Active(account) returns the ship that Armed has just chosen, so arming must come first.
        Server.Call(() =>
            Server
                .Feature<DefendBattles>()
                .Launch(
                    GAME_MODE.GmPveTeamExistenceGuard,
                    0,
                    0,
                    [(account, Server.Feature<BattleShips>().Active(account)!)],
                    []
                )
        );
        var battle = Room;
        // With one player seated, the only bot on side 1 is the escort.
        var escort = Assert.Single(battle.Ships, ship => ship.IsBot && ship.Side == 1);
        client.Ask(new scene_ready());
        RunFor(TimeSpan.FromSeconds(8));
        var own = battle.Ships.Single(ship => !ship.IsBot);
        var hull = own.MaxLife / 2;
        Server.Call(() =>
        {
            // A half-empty hull leaves room for a repair to show.
            own.Life = hull;
            foreach (var enemy in battle.Ships.Where(ship => ship.Side == 2 && ship.IsAfloat))
                battle.Sink(enemy, own);
        });
        RunFor(TimeSpan.FromSeconds(10));
        // The map's two supply points for the first wave lie on the sea until a player's ship comes for them.
        var supplies = client.Receive().OfType<drop_buff_notify>().SelectMany(drop => drop.Dropped).ToList();
        Assert.Equal(2, supplies.Count);
        Assert.Equal(hull, own.Life);
        Server.Call(() => own.Position = new Vector3(supplies[0].Pos.X, 0, supplies[0].Pos.Z));
        RunFor(TimeSpan.FromSeconds(2));
        // The earlier Receive took the drop messages, and the ship was moved to the first supply
        // only, so exactly one pick-up is expected.
        var taken = Assert.Single(client.Receive().OfType<acquire_buff_notify>().SelectMany(take => take.Acquired));
        Assert.Equal((supplies[0].Id, own.Id), (taken.Id, taken.Rd.InstId));
        // The test does not fix which kind of supply lies there, so either a mended hull or the
        // effect is accepted.
        Assert.True(own.Life > hull || own.Buffs.Exists(buff => buff.EffectId == 9412));

        Server.Call(() => battle.Sink(escort, killer: null));
        RunFor(TimeSpan.FromSeconds(2));
        Assert.Equal((true, 2), (battle.IsOver, battle.Winner));
        var result = client.Receive().OfType<battle_result_record>().Last().Data[0].ExistencResult;
        // One wave was sunk and the second was under way when the escort went down: stage 2, with
        // a single wave's score and no target life left.
        Assert.Equal(
            (2u, 0u, (uint)GAME_MODE.GmPveTeamExistenceGuard),
            (result.Stage, result.TargetLife, result.GameMode)
        );
        Assert.Equal(200u, result.ScoreDetailed.ExistenceScoreDetails.WavesScore);
        Assert.Equal(0u, result.ScoreDetailed.ExistenceScoreDetails.TargetLifeScore);
        var record = Server.Call(() => account.Get<ActivityProgress>().Find((uint)ACTIVE_TYPE.TeamExistence, Convoy)!);
        Assert.Equal(result.Score, record.Amount);
    }

    private void Armed(Account account)
    {
        Do<OwnedShips>(ships => ships.Grant(account, DefendShip));
        Server.Call(() => account.Get<Shipyard>().ActiveShipId = DefendShip);
    }
}
