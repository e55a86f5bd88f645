/*
 * Drives game rooms through client messages and checks the answers, from seating and rules to the
 * battle that follows. A test takes clients from NewPlayer, opens a room with Created and seats a
 * guest through Join, which walks the invitation and its acceptance. Result then picks the verdict
 * on one kind of request, and LastOwn the newest state of the room. Messages pushed to a client
 * wait in its queue, so Receive empties it before a check that allows just one. Server.Call
 * reaches into the running battle, and RunFor lets server time pass.
 */
using Tidewake.Server.Battles;
using static Client.TEAM_OPERATE_RET_E;
using static Client.TEAM_OPERATE_TYPE_E;

namespace Tidewake.Server.Tests;

public class RoomTests() : BattleTest(typeof(Teams.Teams), typeof(Activities.ActivityCalendar))
{
    private const uint RoomMap = 26001;
    private const uint OtherMap = 12002;
    /// <summary>
    /// Goes out as a SubId, not as a length: the battle started with it below has a TimeLimit of
    /// 300.
    /// </summary>
    private const uint FiveMinutes = 302;

    /// <summary>
    /// Builds a new message at each use, so no test can alter another's request. OpenShipLevel 1023
    /// has its low ten bits set; the 0b1001110100 used further down clears five of them.
    /// </summary>
    private static create_team_req NewRoom =>
        new()
        {
            GameMode = GAME_MODE.GmGameRoom,
            ExtraId = RoomMap,
            SubId = 303,
            ShipLimitInfo = new team_ship_limit_info { OpenShipLevel = 1023 },
        };

    [Fact]
    public void A_room_seats_its_leader_ready_and_newcomers_in_the_first_open_seats()
    {
        // The leader sends no ready request: creating the room already puts him on seat 1 as
        // ready.
        var (leader, _) = NewPlayer();
        var room = Created(leader);
        Assert.Equal((1u, true), (room.Leader.Index, room.Leader.Ready));
        Assert.Equal((RoomMap, 303u), (room.Sets.ExtraId, room.Sets.SubId));

        // With seat 1 held and seat 2 closed, the first open seat is 3. Without this step the
        // guest would land on 2, as the seat-closing test below relies on.
        Close(leader, room, 2);
        var (guest, guestAccount) = NewPlayer();
        var joined = Join(leader, guest, room, guestAccount.Id);
        Assert.Equal(3u, Assert.Single(LastOwn(joined).Member).Index);
    }

    [Fact]
    public void A_swap_to_an_empty_seat_moves_at_once_and_to_a_held_one_waits_for_its_holder()
    {
        var (leader, _) = NewPlayer();
        var (guest, guestAccount) = NewPlayer();
        var room = Created(leader);
        Join(leader, guest, room, guestAccount.Id);
        leader.Receive();

        // Seat 9 is empty, so the answer to the request itself already shows the guest there.
        var moved = guest.Ask(new team_swap_req { TeamId = room.Id, DstIndex = 9 });
        Assert.Equal(ToreSuccess, Result(moved, ToteSwapReq).Ret);
        Assert.Equal(9u, Assert.Single(LastOwn(moved).Member).Index);

        // Seat 1 is the leader's, so the guest gets no verdict yet. The request is passed on to
        // the leader with the asker in SrcUd.
        Assert.Empty(guest.Ask(new team_swap_req { TeamId = room.Id, DstIndex = 1 }).OfType<team_operate_result>());
        var asked = Assert.Single(leader.Receive().OfType<team_swap_req>());
        Assert.Equal((guestAccount.Id, 1u), (asked.SrcUd.UserId, asked.DstIndex));
        // Seat 4 is empty and would be granted at once, but a guest whose swap is still waiting
        // may not ask for another.
        Assert.Equal(
            ToreSwapSelfStatusReq,
            Result(guest.Ask(new team_swap_req { TeamId = room.Id, DstIndex = 4 }), ToteSwapReq).Ret
        );

        // The refusal reaches the guest as a pushed message of the request's own type, so it is
        // read with Receive and not from an Ask.
        leader.Ask(new team_swap_reply { TeamId = room.Id, Agree = false });
        Assert.Equal(ToreSwapDisagree, Result(guest.Receive(), ToteSwapReq).Ret);

        // This time the leader reads the request and stays silent. Once eleven seconds have run,
        // the guest is told the same as after a spoken refusal.
        guest.Ask(new team_swap_req { TeamId = room.Id, DstIndex = 1 });
        leader.Receive();
        RunFor(TimeSpan.FromSeconds(11));
        Assert.Equal(ToreSwapDisagree, Result(guest.Receive(), ToteSwapReq).Ret);

        // That this third request goes through shows that an expired one no longer blocks its
        // sender. The two then trade seats, 9 for 1, while the leader stays leader.
        guest.Ask(new team_swap_req { TeamId = room.Id, DstIndex = 1 });
        var swapped = leader.Ask(new team_swap_reply { TeamId = room.Id, Agree = true });
        Assert.Equal((9u, 1u), (LastOwn(swapped).Leader.Index, LastOwn(swapped).Member[0].Index));
    }

    [Fact]
    public void The_leader_closes_a_held_seat_changes_map_time_and_rules_and_a_member_may_not()
    {
        var (leader, _) = NewPlayer();
        var (guest, guestAccount) = NewPlayer();
        var room = Created(leader);
        Join(leader, guest, room, guestAccount.Id);
        leader.Receive();

        // The guest sends the very message that succeeds for the leader in the next step, so only
        // the sender can be the cause of the refusal.
        Assert.Equal(
            ToreRightLimit,
            Result(
                guest.Ask(
                    new team_leader_change_map_req
                    {
                        TeamId = room.Id,
                        MapId = OtherMap,
                        SubId = FiveMinutes,
                    }
                ),
                ToteChangeMapidReq
            ).Ret
        );
        var changed = leader.Ask(
            new team_leader_change_map_req
            {
                TeamId = room.Id,
                MapId = OtherMap,
                SubId = FiveMinutes,
            }
        );
        Assert.Equal(ToreSuccess, Result(changed, ToteChangeMapidReq).Ret);
        Assert.Equal((OtherMap, FiveMinutes), (LastOwn(changed).Sets.ExtraId, LastOwn(changed).Sets.SubId));
        // The leader has the right and the SubId was just accepted, which leaves map 1 as the
        // cause.
        Assert.Equal(
            ToreSystemErr,
            Result(
                leader.Ask(
                    new team_leader_change_map_req
                    {
                        TeamId = room.Id,
                        MapId = 1,
                        SubId = FiveMinutes,
                    }
                ),
                ToteChangeMapidReq
            ).Ret
        );

        // A count of -1 is a legal limit, and the rules must come back in the room's settings as
        // they were sent.
        var limits = new team_ship_limit_info
        {
            OpenShipLevel = 0b1001110100,
            DestroyerCount = 2,
            CruiserCount = -1,
        };
        var ruled = leader.Ask(new team_leader_set_ship_info_req { TeamId = room.Id, ShipLimitInfo = limits });
        Assert.Equal(limits, LastOwn(ruled).Sets.ShipLimitInfo);
        // OpenShipLevel 1023 is accepted elsewhere, so it is the count of 9 that gets this
        // refused.
        var wild = new team_ship_limit_info { OpenShipLevel = 1023, DestroyerCount = 9 };
        Assert.Equal(
            ToreSystemErr,
            Result(
                leader.Ask(new team_leader_set_ship_info_req { TeamId = room.Id, ShipLimitInfo = wild }),
                ToteChangeShipLimitReq
            ).Ret
        );

        // Empties the guest's queue of the news of earlier changes, so that what he reads next
        // stems from the closing of his seat.
        guest.Receive();
        // The guest joined with no seat closed and so holds seat 2. Closing it puts him out of the
        // room: his last team message is a deletion, while the leader sees the seat closed and no
        // members left.
        var closed = leader.Ask(
            new team_leader_change_seat_req
            {
                TeamId = room.Id,
                Index = 2,
                IsOpen = false,
                UserId = guestAccount.Id,
            }
        );
        var out_ = guest.Receive();
        Assert.Equal(ToreSuccess, Result(out_, ToteChangeSeatReq).Ret);
        Assert.Equal(TEAM_INFO_RSP_TYPE_E.TirteDel, out_.OfType<team_info_rsp>().Last().Type);
        Assert.Equal([2u], LastOwn(closed).Sets.Closedindex);
        Assert.Empty(LastOwn(closed).Member);
    }

    [Fact]
    public void A_room_starts_only_when_all_holds_and_sails_its_map_for_its_time_paying_nothing()
    {
        var (leader, leaderAccount) = NewPlayer();
        var (guest, guestAccount) = NewPlayer();
        var room = Created(leader);
        // The map stays as it was created; only the SubId changes, from 303 to 302, which sets the
        // length checked below.
        leader.Ask(
            new team_leader_change_map_req
            {
                TeamId = room.Id,
                MapId = RoomMap,
                SubId = FiveMinutes,
            }
        );
        Join(leader, guest, room, guestAccount.Id);
        // Seat 8 puts the guest against the leader, hence side 1 for him and side 0 for seat 1 in
        // the match answers.
        guest.Ask(new team_swap_req { TeamId = room.Id, DstIndex = 8 });

        Assert.Equal(
            ToreMemberNotReady,
            Result(leader.Ask(new match_team_req { TeamId = room.Id, EnableAI = 1 }), ToteMatchTeamReq).Ret
        );
        // Readiness given here outlasts both rule changes that follow, as the start succeeds
        // without a second ready request.
        guest.Ask(new ready_team_req { TeamId = room.Id, Ready = true });
        // A cruiser count of -1 makes the start fail on the ships that the players bring, so the
        // open limits have to be restored before the next try.
        var forbidden = new team_ship_limit_info { OpenShipLevel = 1023, CruiserCount = -1 };
        leader.Ask(new team_leader_set_ship_info_req { TeamId = room.Id, ShipLimitInfo = forbidden });
        Assert.Equal(
            ToreShipTypeAmount,
            Result(leader.Ask(new match_team_req { TeamId = room.Id, EnableAI = 1 }), ToteMatchTeamReq).Ret
        );
        leader.Ask(
            new team_leader_set_ship_info_req
            {
                TeamId = room.Id,
                ShipLimitInfo = new team_ship_limit_info { OpenShipLevel = 1023 },
            }
        );
        // Read before the start, to be compared once the battle is over.
        var silver = Balance(leaderAccount, MONEY_TYPE.Silver);

        var started = leader.Ask(new match_team_req { TeamId = room.Id, EnableAI = 1 });
        Assert.Equal(ToreSuccess, Result(started, ToteMatchTeamReq).Ret);
        var own = Assert.Single(started.OfType<rsp_match_game>());
        var other = Assert.Single(guest.Receive().OfType<rsp_match_game>());
        // Clients number a room's sides 0 and 1.
        Assert.Equal((RoomMap, 0u, 1u), (own.MapId, own.Side, other.Side));
        // Both sides are of one room, which is no team at sea: nobody carries a team's number.
        Assert.All(own.Members, member => Assert.Equal(0u, member.TeamId));
        // Room with a capital is the battle at sea, while the local room is the team_info of the
        // lobby. EnableAI filled the two players up to 14 ships.
        Assert.Equal(300, Room.TimeLimit);
        Assert.Equal(14, Room.Ships.Count);

        // Both clients report their scene loaded and three seconds run before the clock is moved.
        leader.Ask(new scene_ready());
        guest.Ask(new scene_ready());
        RunFor(TimeSpan.FromSeconds(3));
        // Moves the battle by its whole limit of 300 and then lets the server tick, which ends it.
        // IsOver is checked first, since an unchanged balance proves nothing while the battle
        // still runs.
        Server.Call(() => Room.Advance(300));
        RunFor(TimeSpan.FromSeconds(2));
        Assert.True(Room.IsOver);
        Assert.Equal(silver, Balance(leaderAccount, MONEY_TYPE.Silver));
    }

    [Fact]
    public void A_player_on_an_observer_seat_watches_at_sea_as_side_two_out_of_harms_way()
    {
        var (leader, _) = NewPlayer();
        var (watcher, watcherAccount) = NewPlayer();
        var room = Created(leader);
        Join(leader, watcher, room, watcherAccount.Id);
        // Seat 15 is an observer's seat; its holder is given side 2 where the players have 0 and
        // 1.
        watcher.Ask(new team_swap_req { TeamId = room.Id, DstIndex = 15 });
        watcher.Ask(new ready_team_req { TeamId = room.Id, Ready = true });

        Assert.Equal(
            ToreSuccess,
            Result(leader.Ask(new match_team_req { TeamId = room.Id, EnableAI = 1 }), ToteMatchTeamReq).Ret
        );
        Assert.Equal(2u, Assert.Single(watcher.Receive().OfType<rsp_match_game>()).Side);
        var observer = Room.Ships.Single(ship => ship.Entrant.RoleId == watcherAccount.Id);
        Assert.True(observer.IsObserver);
        // The observer comes on top of the 14 ships and takes the place of none.
        Assert.Equal(14, Room.Ships.Count(ship => !ship.IsObserver));
        Assert.Equal(2u, observer.Describe(observer.Attributes.All()).Attr.Group);

        leader.Ask(new scene_ready());
        watcher.Ask(new scene_ready());
        RunFor(TimeSpan.FromSeconds(3));
        // The hit equals his whole life and an outright sinking follows, yet his life must stay at
        // the value noted here.
        var life = observer.Life;
        Server.Call(() =>
        {
            Room.Hurt(observer, (uint)life, Room.Ships[0]);
            Room.Sink(observer, Room.Ships[0]);
        });
        Assert.Equal(life, observer.Life);
        Assert.DoesNotContain(Room.Standing().Users, user => user.Rd.InstId == observer.Id);

        // The clock runs out on the server's own tick, which settles the battle.
        Server.Call(() => Room.Advance(Room.TimeLimit - 2));
        RunFor(TimeSpan.FromSeconds(4));
        Assert.True(Room.IsOver);
        // He gets no battle result, unlike the leader who fought.
        Assert.Empty(watcher.Receive().OfType<battle_result_record>());
        Assert.Single(leader.Receive().OfType<battle_result_record>());
    }

    /// <summary>
    /// Checks success at once, so a failed setup shows here and not as a puzzling fault later in a
    /// test.
    /// </summary>
    private team_info Created(TestClient client)
    {
        var answer = client.Ask(NewRoom);
        Assert.Equal(ToreSuccess, Result(answer, ToteCreateTeamReq).Ret);
        return LastOwn(answer);
    }

    /// <summary>
    /// Suits an empty seat, as it names no UserId; the test that closes a held seat sends its own
    /// request with the holder's.
    /// </summary>
    private static void Close(TestClient leader, team_info room, uint seat) =>
        Assert.Equal(
            ToreSuccess,
            Result(
                leader.Ask(
                    new team_leader_change_seat_req
                    {
                        TeamId = room.Id,
                        Index = seat,
                        IsOpen = false,
                    }
                ),
                ToteChangeSeatReq
            ).Ret
        );

    /// <summary>
    /// Returns the guest's answer to his acceptance. The invitation is read and dropped first, and
    /// the leader's news of the join stays in his queue until the test empties it.
    /// </summary>
    private static List<IMessage> Join(TestClient leader, TestClient guest, team_info room, uint guestId)
    {
        leader.Ask(
            new invite_team_req
            {
                TeamId = room.Id,
                DstUser = new user_data { UserId = guestId, SvrId = Roles.DefaultServerId },
            }
        );
        guest.Receive();
        var joined = guest.Ask(new invite_team_agree { TeamId = room.Id, Agree = true });
        Assert.Equal(ToreSuccess, Result(joined, ToteInviteAgreeReq).Ret);
        return joined;
    }

    /// <summary>
    /// Fails on none and also on two results of the type, so older ones must be read off before the
    /// next check.
    /// </summary>
    private static team_operate_result Result(List<IMessage> messages, TEAM_OPERATE_TYPE_E type) =>
        Assert.Single(messages.OfType<team_operate_result>(), result => result.Type == type);

    /// <summary>
    /// One answer may carry several states of the room, and the last is the current one. Last
    /// throws when there is none, and a deletion fails the type check.
    /// </summary>
    private static team_info LastOwn(List<IMessage> messages)
    {
        var answer = messages.OfType<team_info_rsp>().Last();
        Assert.Equal(TEAM_INFO_RSP_TYPE_E.TirteOwer, answer.Type);
        return answer.Ti[0];
    }
}
