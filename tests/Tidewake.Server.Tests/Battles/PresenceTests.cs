using Tidewake.Server.Ships;

namespace Tidewake.Server.Tests;

/// <summary>What others are told of a captain's battle: what the server holds of him, not what his client says.</summary>
public sealed class PresenceTests() : BattleTest(typeof(Teams.Teams), typeof(Activities.ActivityCalendar))
{
    [Fact]
    public void A_captain_is_in_a_game_while_his_ship_is_held_in_a_battle_and_in_a_team_only_in_one()
    {
        const int Other = 62001;
        var (captain, account) = NewPlayer("Sunk");
        var (onlooker, _) = NewPlayer("Onlooker");
        Do<OwnedShips>(ships => ships.Grant(account, Other));
        role_smy_info Seen() =>
            onlooker
                .Ask<query_rsp>(
                    new query_req
                    {
                        Type = (uint)CLIENT_QUERY_TYPE_E.CqteSmy,
                        Ids = { new user_data { UserId = account.Id } },
                    }
                )
                .Rsi[0];
        Assert.Equal((true, false, false), (Seen().Online, Seen().InGame, Seen().InTeam));

        Launch(captain);
        var battle = Room;
        Assert.True(Seen().InGame);
        // Back in the harbour, his ship scuttled and still in the battle: his own client shows it held, and so do others.
        captain.Ask(new exit_game_req());
        Assert.True(Seen().InGame);
        // With another ship he may sail again.
        captain.Ask(new role_goods_activate_ship { ShipId = Other });
        Assert.False(Seen().InGame);
        captain.Ask(new role_goods_activate_ship { ShipId = Starter });
        Server.Call(() => battle.Finish(BATTLE_OVER_TYPE.KillAll, battle.Seats[0].Ship.Side));
        RunFor(TimeSpan.FromSeconds(1));
        Assert.False(Seen().InGame);

        captain.Ask(new create_team_req { GameMode = GAME_MODE.GmTeamRandom });
        Assert.Equal((false, true), (Seen().InGame, Seen().InTeam));
    }
}
