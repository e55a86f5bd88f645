/*
 * Sends requests that an ordinary client would not offer and checks that the server decides by its
 * own records: who was sent a link, which seats are open, which ship is out, who is barred from
 * chat and which difficulties exist. Most tests first set up a valid state, then send the doubtful
 * request and check two things, the refusal code and that nobody else was told of a change.
 * Created, Invitation, LinkJoin and Result keep the requests uniform, so that a refusal comes from
 * the state under test.
 */
using Tidewake.Server.Ships;
using static Client.chat_msg.Types;
using static Client.TEAM_OPERATE_RET_E;
using static Client.TEAM_OPERATE_TYPE_E;

namespace Tidewake.Server.Tests;

/// <summary>What a changed client may send in a team or a room counts only as far as its sender could have done it.</summary>
public class HostileTeamTests()
    : BattleTest(typeof(Teams.Teams), typeof(Activities.ActivityCalendar), typeof(Tidewake.Server.SignIn.Admission))
{
    private const uint RoomMap = 26001;

    [Fact]
    public void A_join_by_link_counts_only_for_a_link_that_was_posted_where_its_reader_could_read_it()
    {
        // Friend and stranger send the same join request. The only difference between them is
        // which one received the link.
        var (leader, leaderAccount) = NewPlayer("Leader");
        var (friend, friendAccount) = NewPlayer("Friend");
        var (stranger, _) = NewPlayer("Stranger");
        var team = Created(leader, new create_team_req { GameMode = GAME_MODE.GmTeamMachine });

        // No link anywhere: the team's number alone lets nobody in.
        Assert.Equal(ToreTeamNotExist, Result(stranger.Ask(LinkJoin(team.Id)), ToteInviteAgreeReq).Ret);
        Assert.Empty(leader.Receive().OfType<team_info_rsp>());

        // A private line carries the link to the friend alone.
        Wait(TimeSpan.FromSeconds(10));
        // Any quotation marks in the link are escaped, because it is placed inside a JSON string.
        // The Relayed state confirms that the line went out, so the stranger's next refusal is not
        // due to a failed post.
        Assert.Equal(
            HarbourChat.Relayed,
            leader
                .Ask(
                    new client_chat_msg
                    {
                        Cm = new chat_msg
                        {
                            Channel = CHANNEL.Private,
                            DstUser = new user_data { UserId = friendAccount.Id, SvrId = Roles.DefaultServerId },
                            Content = ByteString.CopyFromUtf8(
                                $"{{\"content\":\"{Teams.Teams.RecruitLink(team.Id, Roles.DefaultServerId, "Join").Replace("\"", "\\\"")}\"}}"
                            ),
                        },
                    }
                )
                .OfType<client_chat_msg_rsp>()
                .Single()
                .State
        );
        // The link now exists, but it went to somebody else, so the stranger gets the same answer
        // as before it was posted.
        Assert.Equal(ToreTeamNotExist, Result(stranger.Ask(LinkJoin(team.Id)), ToteInviteAgreeReq).Ret);
        var joined = friend.Ask(LinkJoin(team.Id));
        Assert.Equal(ToreSuccess, Result(joined, ToteInviteAgreeReq).Ret);
        // Member leaves out the leader: the friend is its single entry and the leader stands in
        // Leader.
        Assert.Equal(friendAccount.Id, Assert.Single(joined.OfType<team_info_rsp>().Last().Ti[0].Member).User.UserId);
        Assert.Equal(leaderAccount.Id, joined.OfType<team_info_rsp>().Last().Ti[0].Leader.User.UserId);
    }

    [Fact]
    public void A_room_whose_open_seats_are_all_held_seats_no_invitee()
    {
        var (leader, _) = NewPlayer();
        var room = Created(
            leader,
            new create_team_req
            {
                GameMode = GAME_MODE.GmGameRoom,
                ExtraId = RoomMap,
                SubId = 303,
                ShipLimitInfo = new team_ship_limit_info { OpenShipLevel = 1023 },
            }
        );
        var (guest, guestAccount) = NewPlayer();
        // Sent while seats are still open, so the invitation itself is valid and only the
        // agreement comes too late.
        leader.Ask(Invitation(room.Id, guestAccount.Id));
        guest.Receive();
        // The leader closes every other seat while the invitation waits, then the guest agrees.
        for (var seat = 2u; seat <= room.Sets.MaxMember; seat++)
            leader.Ask(
                new team_leader_change_seat_req
                {
                    TeamId = room.Id,
                    Index = seat,
                    IsOpen = false,
                }
            );
        // Clears the updates caused by closing seats, so that the check below sees only what the
        // agreement caused.
        leader.Receive();

        var answer = guest.Ask(new invite_team_agree { TeamId = room.Id, Agree = true });
        // Seats are counted again when the guest agrees. An earlier invitation reserves none.
        Assert.Equal(ToreMemberLimit, Result(answer, ToteInviteAgreeReq).Ret);
        Assert.Empty(answer.OfType<team_info_rsp>());
        // An update to the leader would be acceptable here as long as it shows no member.
        Assert.DoesNotContain(leader.Receive().OfType<team_info_rsp>(), told => told.Ti[0].Member.Count > 0);
        // Nor may a new invitation go out.
        var (other, otherAccount) = NewPlayer();
        // With no seat open the invitation is stopped at the leader, and the other player never
        // hears of it.
        Assert.Equal(ToreMemberLimit, Result(leader.Ask(Invitation(room.Id, otherAccount.Id)), ToteInviteTeamReq).Ret);
        Assert.Empty(other.Receive().OfType<invite_team_req>());
    }

    [Fact]
    public void A_member_who_readies_in_a_cruiser_and_takes_out_a_carrier_does_not_sail_as_a_second_one()
    {
        // Picks the lowest carrier from the design data, type 4 being the carrier, so no ship id
        // is fixed here. Without such a row MinBy returns null and the test stops at this point.
        var carrier = Server
            .Options.Design.Rows<ship_info_raw>()
            .Where(row => row.type == 4)
            .MinBy(row => row.desc_level)!
            .id;
        var (leader, leaderAccount) = NewPlayer();
        var (guest, guestAccount) = NewPlayer();
        // Both players must own the carrier before they can take it out.
        Do<OwnedShips>(ships =>
        {
            ships.Grant(leaderAccount, carrier);
            ships.Grant(guestAccount, carrier);
        });
        // The leader's carrier is the one the team may have. The guest still sails the starting
        // ship and can therefore get ready below.
        leader.Ask(new role_goods_activate_ship { ShipId = (uint)carrier });
        var team = Created(leader, new create_team_req { GameMode = GAME_MODE.GmTeamRandom });
        leader.Ask(Invitation(team.Id, guestAccount.Id));
        guest.Ask(new invite_team_agree { TeamId = team.Id, Agree = true });
        Assert.Equal(
            ToreSuccess,
            Result(guest.Ask(new ready_team_req { TeamId = team.Id, Ready = true }), ToreReadyTeamReq).Ret
        );
        Assert.Equal(
            ToreSuccess,
            Result(leader.Ask(new ready_team_req { TeamId = team.Id, Ready = true }), ToreReadyTeamReq).Ret
        );

        // The change comes after the guest was accepted as ready, which is the moment when an old
        // approval could slip through.
        guest.Ask(new role_goods_activate_ship { ShipId = (uint)carrier });
        RunFor(TimeSpan.FromSeconds(1));
        var seen = leader.Receive().OfType<team_info_rsp>().Last().Ti[0];
        // The team sees the new ship, and the guest's ready mark has been withdrawn with the
        // change.
        Assert.Equal((4u, false), (seen.Member[0].ShipInfo[0].ShipType, seen.Member[0].Ready));
        // Without that mark the leader cannot start matching. Getting ready again is refused too,
        // because the leader already brings a carrier.
        Assert.Equal(
            ToreMemberNotReady,
            Result(leader.Ask(new match_team_req { TeamId = team.Id }), ToteMatchTeamReq).Ret
        );
        Assert.Equal(
            ToreTeamCarrierAmount,
            Result(guest.Ask(new ready_team_req { TeamId = team.Id, Ready = true }), ToreReadyTeamReq).Ret
        );
    }

    [Theory]
    [InlineData(CHANNEL.Side)]
    [InlineData(CHANNEL.Mark)]
    [InlineData(CHANNEL.Scene)]
    public void A_player_barred_from_chat_is_heard_by_nobody_in_battle(CHANNEL channel)
    {
        var (speaker, speakerAccount) = NewPlayer("Speaker");
        var (enemy, mate) = (NewPlayer("Enemy").Client, NewPlayer("Mate").Client);
        // Puts all three into one battle, since these channels are tested as battle chat.
        Launch(speaker, enemy, mate);
        // The bar is stored by account id as the second at which it ends, here one hour ahead of
        // the server's present time.
        Do<Tidewake.Server.SignIn.Admission>(admission =>
            admission.Change(rules => rules.ChatBans[speakerAccount.Id] = Server.UtcSeconds + 3600)
        );
        // Mark and Scene each get a line in a form of their own, and Side takes the plain text of
        // the default arm.
        var content = channel switch
        {
            CHANNEL.Mark => "{\"content\":\"<color=#23FFC0><quad class=\\\"battle_mark_1\\\"></color>Enemy\"}",
            CHANNEL.Scene => "{\"content\":\"Speaker has singled out Enemy\"}",
            _ => "{\"content\":\"Hello\"}",
        };

        var answers = speaker.Ask(
            new client_chat_msg
            {
                Cm = new chat_msg { Channel = channel, Content = ByteString.CopyFromUtf8(content) },
            }
        );

        Assert.Equal(HarbourChat.Barred, Assert.Single(answers.OfType<client_chat_msg_rsp>()).State);
        // Not even the speaker gets a copy of the line, and the checks below cover a player on
        // each side.
        Assert.Empty(answers.OfType<chat_msg>());
        Assert.Empty(mate.Receive().OfType<chat_msg>());
        Assert.Empty(enemy.Receive().OfType<chat_msg>());
    }

    [Fact]
    public void A_defence_team_is_made_only_at_a_difficulty_that_the_game_offers()
    {
        // The calendar's defences run from six in the evening.
        TestClock.Advance(TimeSpan.FromHours(6.5));
        var (leader, _) = NewPlayer();
        // Difficulty 7 is refused and 1 is accepted. The same request object is sent both times
        // with only ExtraId2 changed, so neither the hour nor the mode can explain the refusal.
        var defence = new create_team_req { GameMode = GAME_MODE.GmPveTeamExistence, ExtraId2 = 7 };
        Assert.Equal(ToreSysFuncDisable, Result(leader.Ask(defence), ToteCreateTeamReq).Ret);
        Assert.Empty(leader.Receive().OfType<team_info_rsp>());
        defence.ExtraId2 = 1;
        Assert.Equal(1u, Created(leader, defence).Sets.ExtraId2);
    }

    /// <summary>
    /// Creates a team or room and fails at once if the server refuses. The result shows the state
    /// at creation, so tests read later changes from later messages.
    /// </summary>
    private team_info Created(TestClient client, create_team_req request)
    {
        var answer = client.Ask(request);
        Assert.Equal(ToreSuccess, Result(answer, ToteCreateTeamReq).Ret);
        return answer.OfType<team_info_rsp>().Last().Ti[0];
    }

    private static invite_team_req Invitation(uint teamId, uint userId) =>
        new()
        {
            TeamId = teamId,
            DstUser = new user_data { UserId = userId, SvrId = Roles.DefaultServerId },
        };

    /// <summary>
    /// What marks this as a join by link is the special GameMode value. An agreement without it is
    /// treated as the answer to an invitation.
    /// </summary>
    private static invite_team_agree LinkJoin(uint teamId) =>
        new()
        {
            TeamId = teamId,
            Agree = true,
            GameMode = Teams.Teams.LinkJoinMode,
            SrcServerId = Roles.DefaultServerId,
        };

    /// <summary>
    /// Exactly one result of the given type must be present. Results of other operations in the
    /// same list are ignored.
    /// </summary>
    private static team_operate_result Result(List<IMessage> messages, TEAM_OPERATE_TYPE_E type) =>
        Assert.Single(messages.OfType<team_operate_result>(), result => result.Type == type);
}
