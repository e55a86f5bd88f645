using Tidewake.Server.Battles;
using static Client.TEAM_OPERATE_RET_E;
using static Client.TEAM_OPERATE_TYPE_E;

namespace Tidewake.Server.Tests;

/// <summary>
/// A custom room's battle with a player on an observer seat, whose client may say anything: an observer watches,
/// and fires, takes and captures nothing.
/// </summary>
public class ObserverTests() : BattleTest(typeof(Teams.Teams), typeof(Activities.ActivityCalendar))
{
    private const uint DominationRoom = 26001;
    private const uint FirstObserverSeat = 15;

    private TestClient mPlayer = null!;
    private TestClient mWatcher = null!;
    private Warship mOwn = null!;
    private Warship mObserver = null!;

    /// <summary>A room of three points at sea, a player in its first seat and one watching, bots in the rest.</summary>
    private void Enter()
    {
        var (leader, _) = NewPlayer();
        var (watcher, watcherAccount) = NewPlayer();
        var created = leader.Ask(
            new create_team_req
            {
                GameMode = GAME_MODE.GmGameRoom,
                ExtraId = DominationRoom,
                ShipLimitInfo = new team_ship_limit_info { OpenShipLevel = 1023 },
            }
        );
        var room = created.OfType<team_info_rsp>().Last().Ti[0];
        leader.Ask(
            new invite_team_req
            {
                TeamId = room.Id,
                DstUser = new user_data { UserId = watcherAccount.Id, SvrId = Roles.DefaultServerId },
            }
        );
        watcher.Receive();
        watcher.Ask(new invite_team_agree { TeamId = room.Id, Agree = true });
        watcher.Ask(new team_swap_req { TeamId = room.Id, DstIndex = FirstObserverSeat });
        watcher.Ask(new ready_team_req { TeamId = room.Id, Ready = true });
        var started = leader.Ask(new match_team_req { TeamId = room.Id, EnableAI = 1 });
        Assert.Equal(
            ToreSuccess,
            Assert.Single(started.OfType<team_operate_result>(), result => result.Type == ToteMatchTeamReq).Ret
        );
        leader.Ask(new scene_ready());
        watcher.Ask(new scene_ready());
        RunFor(TimeSpan.FromSeconds(3));
        (mPlayer, mWatcher) = (leader, watcher);
        mOwn = Room.Seats.Single(seat => !seat.Ship.IsObserver).Ship;
        mObserver = Room.Seats.Single(seat => seat.Ship.IsObserver).Ship;
        mPlayer.Receive();
        mWatcher.Receive();
    }

    [Fact]
    public void An_observer_in_a_capture_point_neither_takes_it_nor_contests_it_and_the_clock_runs_on()
    {
        Enter();
        var (empty, held) = (Room.Points[0], Room.Points[1]);
        // The bots are kept blind at their berths, away from the points.
        var berths = Server.Call(() =>
            Room.Ships.Where(ship => ship.IsBot).ToDictionary(ship => ship, ship => ship.Position)
        );
        void Hold(CapturePoint observed)
        {
            Server.Call(() =>
            {
                foreach (var (bot, berth) in berths)
                {
                    bot.Position = berth;
                    bot.Attributes[ROLE_ATTR_E.AttrDetection] = bot.Attributes[ROLE_ATTR_E.AttrDetectionAbsolute] = 0;
                }
                (mOwn.Position, mObserver.Position) = (held.Position, observed.Position);
            });
            RunFor(TimeSpan.FromSeconds(1));
        }
        for (var second = 0; second < 30; second++)
            Hold(empty);

        Assert.Equal(Sides.Nobody, empty.Holder);
        Assert.Equal(mOwn.Side, held.Holder);
        Hold(held);
        Assert.False(held.IsContested);
        var flags = mPlayer.Receive().OfType<battle_flag_msg>().ToList();
        Assert.NotEmpty(flags);
        Assert.All(flags[^1].Flags, flag => Assert.Equal(2, flag.UserAmount.Count));
        Assert.True(Room.Standing().SideScore.Sum(score => score) > 0);
    }
}
