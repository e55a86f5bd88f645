/*
 * Checks who may queue for the asymmetric battle and how its two uneven sides are made up. The
 * first test asks with ships of wrong tiers and then outside the hours, and tells the refusals
 * apart by their result codes. The second queues one player of each tier and lets the server fill
 * the room, whose sides, tiers and bonuses it then reads.
 */
using Tidewake.Server.Activities;
using Tidewake.Server.Battles;
using Tidewake.Server.Ships;

namespace Tidewake.Server.Tests;

public class AsymmetricBattleTests() : BattleTest(typeof(ActivityCalendar))
{
    // The calendar's asymmetric battle sets tier 8 against tier 4, from noon to two and in the evening.
    private const int TopShip = 12008;
    private const int BottomShip = 12004;
    /// <summary>
    /// Lies between the two tiers, to show that admission takes those two and not the whole range.
    /// </summary>
    private const int BetweenShip = 12006;

    [Fact]
    public void Only_the_two_tiers_are_admitted_and_only_inside_a_window()
    {
        var (client, account) = NewPlayer();
        Do<OwnedShips>(ships => ships.Grant(account, BetweenShip));
        Assert.Equal((int)MATCH_RESULT.MrPlayerStatusErr, Ask(client, BetweenShip).Result);
        Assert.Equal((int)MATCH_RESULT.MrPlayerStatusErr, Ask(client, Starter).Result);

        // Moves the clock out of the window before a fitting ship asks, so that the hour is the
        // reason left for refusing her.
        TestClock.Advance(TimeSpan.FromHours(3));
        Do<OwnedShips>(ships => ships.Grant(account, TopShip));
        Assert.Equal((int)MATCH_RESULT.MrSysFuncDisable, Ask(client, TopShip).Result);
        Assert.Empty(Server.Feature<BattleRooms>().Battles);
    }

    [Fact]
    public void The_top_tiers_few_meet_the_bottom_tiers_many_each_with_its_bonuses()
    {
        var (top, topAccount) = NewPlayer();
        var (bottom, bottomAccount) = NewPlayer();
        Do<OwnedShips>(ships => ships.Grant(topAccount, TopShip));
        Do<OwnedShips>(ships => ships.Grant(bottomAccount, BottomShip));
        top.Ask<match_game_begin>(new req_match_game { ShipId = TopShip, GameMode = GAME_MODE.GmUnbalanced });
        bottom.Ask<match_game_begin>(new req_match_game { ShipId = BottomShip, GameMode = GAME_MODE.GmUnbalanced });
        // Gives the queue time to close with two players waiting; the other ten ships, four on
        // side 1 and six on side 2, are added by the server.
        RunFor(TimeSpan.FromSeconds(9));

        var battle = Room;
        Assert.Equal(GAME_MODE.GmUnbalanced, battle.Mode);
        Assert.Equal([1, 2], battle.Seats.Select(seat => seat.Ship.Side));
        Assert.Equal(5, battle.Ships.Count(ship => ship.Side == 1));
        Assert.Equal(7, battle.Ships.Count(ship => ship.Side == 2));
        Assert.All(battle.Ships, ship => Assert.Equal(ship.Side == 1 ? 8 : 4, ship.Entrant.Ship.desc_level));
        Assert.True(battle.Ships.Count(ship => ship.Side == 2 && ship.Class == ShipClass.Cruiser) <= 4);
        // The smaller side of higher tier gets 10 and 10, the larger one 20 and 20.
        Assert.Equal((10, 10), battle.Bonuses[1]);
        Assert.Equal((20, 20), battle.Bonuses[2]);
    }

    private static rsp_match_game Ask(TestClient client, int shipId) =>
        client.Ask<rsp_match_game>(new req_match_game { ShipId = (uint)shipId, GameMode = GAME_MODE.GmUnbalanced });
}
