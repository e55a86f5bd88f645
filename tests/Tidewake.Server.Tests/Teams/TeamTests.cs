/*
 * Checks teams through client messages: invitation, readiness, matching, handover, refusals and
 * the reward for sailing together. Tests open a team with Created and send what Invitation builds,
 * or take a ready-made pair from TeamOfTwo. Result and Own then read the verdict and the team's
 * state out of the messages. To be matched, the members first send ready, the leader then sends
 * match_team_req, and RunFor gives the queue time to form a battle. Pushed messages wait in each
 * client's queue until Receive, so the order of reads matters wherever a check allows a single
 * one.
 */
using Tidewake.Server.Battles;
using Tidewake.Server.Teams;
using static Client.TEAM_OPERATE_RET_E;
using static Client.TEAM_OPERATE_TYPE_E;

namespace Tidewake.Server.Tests;

public class TeamTests() : BattleTest(typeof(Teams.Teams), typeof(Activities.ActivityCalendar))
{
    /// <summary>
    /// Shared by the tests that create a team, so it must stay unchanged once built.
    /// </summary>
    private static readonly create_team_req RandomTeam = new() { GameMode = GAME_MODE.GmTeamRandom };

    [Fact]
    public void An_invited_player_joins_readies_and_sails_on_the_leaders_side()
    {
        var (leader, _) = NewPlayer();
        var (guest, guestAccount) = NewPlayer();
        var team = Created(leader);

        // This success says only that the invitation went out; the guest has not answered yet.
        var sent = leader.Ask(Invitation(team, guestAccount.Id));
        Assert.Equal(ToreSuccess, Result(sent, ToteInviteTeamReq).Ret);
        // Invitation fills in just the team and the invited user, so the mode and the sender's
        // name and id that arrive here were added by the server.
        var invitation = Assert.Single(guest.Receive().OfType<invite_team_req>());
        Assert.Equal((team.Id, GAME_MODE.GmTeamRandom), (invitation.TeamId, invitation.Mode));
        Assert.False(string.IsNullOrEmpty(invitation.SrcUserName));
        Assert.Equal(team.Leader.User.UserId, invitation.SrcUser.UserId);

        var joined = guest.Ask(new invite_team_agree { TeamId = team.Id, Agree = true });
        Assert.Equal(ToreSuccess, Result(joined, ToteInviteAgreeReq).Ret);
        // The leader is kept apart from Member, so a team of two lists one.
        Assert.Single(Own(joined).Member);
        // The leader gets a result of the guest's request type, although he sent no such request,
        // together with the new state of the team.
        var told = leader.Receive();
        Assert.Equal(
            (ToreSuccess, team.Id),
            (Result(told, ToteInviteAgreeReq).Ret, Result(told, ToteInviteAgreeReq).TeamId)
        );
        Assert.Equal(guestAccount.Id, Assert.Single(Own(told).Member).User.UserId);

        // At this point nobody has sent ready. Both do so next, the leader included.
        Assert.Equal(
            ToreMemberNotReady,
            Result(leader.Ask(new match_team_req { TeamId = team.Id }), ToteMatchTeamReq).Ret
        );
        guest.Ask(new ready_team_req { TeamId = team.Id, Ready = true });
        leader.Ask(new ready_team_req { TeamId = team.Id, Ready = true });
        var matching = leader.Ask(new match_team_req { TeamId = team.Id });
        Assert.Equal(ToreSuccess, Result(matching, ToteMatchTeamReq).Ret);
        Assert.Single(matching.OfType<match_game_begin>());
        Assert.Single(guest.Receive().OfType<match_game_begin>());
        // Matching answers at once with match_game_begin; the battle itself comes only after the
        // queue has run, here within six seconds.
        RunFor(TimeSpan.FromSeconds(6));

        var (own, other) = (
            Assert.Single(leader.Receive().OfType<rsp_match_game>()),
            Assert.Single(guest.Receive().OfType<rsp_match_game>())
        );
        // The crossed tuples check two things about the guest's message in one go: that its result
        // is MrOk and that its side is the leader's.
        Assert.Equal(((int)MATCH_RESULT.MrOk, own.Side), (other.Result, other.Side));
        // Members without a User are passed over. Those who have one must carry this team's
        // number, so no outside player may be among them.
        Assert.All(own.Members.Where(member => member.User != null), member => Assert.Equal(team.Id, member.TeamId));

        // The calendar's team reward adds its fourth share, a fifth, to the silver and the free honour.
        leader.Ask(new scene_ready());
        guest.Ask(new scene_ready());
        RunFor(TimeSpan.FromSeconds(3));
        // Sinking the whole other side wins the battle at once; the two seconds after it let the
        // server settle and send the results.
        Server.Call(() =>
        {
            foreach (var ship in Room.Ships.Where(ship => ship.Side != own.Side))
                Room.Sink(ship, killer: null);
        });
        RunFor(TimeSpan.FromSeconds(2));
        var money = leader.Receive().OfType<battle_result_record>().Last().Data[0].PvpResult.Reward.Money;
        foreach (var type in new[] { MONEY_TYPE.Silver, MONEY_TYPE.Honor })
        {
            // The record keeps a line for each source of money: RewardFrom 0 is what the battle
            // earned, and the team reward stands on its own line. Single fails if either is
            // missing or doubled.
            var earned = money.Single(line => line.MoneyType == (uint)type && line.RewardFrom == 0).MoneyValue;
            var bonus = money.Single(line =>
                line.MoneyType == (uint)type && line.RewardFrom == (uint)REWARD_FROM_TYPE.RewardFromActiveTeam
            );
            // The cast cuts the fraction off: 1003 earned gives 200.6 and so a bonus of 200.
            Assert.Equal((int)(earned * 0.2f), bonus.MoneyValue);
        }
    }

    [Fact]
    public void A_captain_who_sails_with_his_team_leaves_the_queue_he_waited_in()
    {
        var (leader, _) = NewPlayer();
        var (guest, guestAccount) = NewPlayer();
        var team = Created(leader);
        leader.Ask(Invitation(team, guestAccount.Id));
        // The guest enters the queue alone while the invitation is still open, and joins the team
        // only after that. This order is the point of the test: it leaves a lone entry that the
        // team's match must clear.
        guest.Ask<match_game_begin>(RandomBattle);
        guest.Ask(new invite_team_agree { TeamId = team.Id, Agree = true });
        guest.Ask(new ready_team_req { TeamId = team.Id, Ready = true });
        leader.Ask(new ready_team_req { TeamId = team.Id, Ready = true });
        Assert.Equal(ToreSuccess, Result(leader.Ask(new match_team_req { TeamId = team.Id }), ToteMatchTeamReq).Ret);
        // Twice the six seconds in which the first test gets its battle, giving a leftover lone
        // entry time to show as a second one.
        RunFor(TimeSpan.FromSeconds(12));

        // Counts on the server over its list of battles, since a second seat might go unnoticed in
        // the client's messages alone.
        var battles = Server.Call(() =>
            Server
                .Feature<BattleRooms>()
                .Battles.Count(battle => battle.Seats.Exists(seat => seat.AccountId == guestAccount.Id))
        );
        Assert.Equal(1, battles);
        Assert.Single(guest.Receive().OfType<rsp_match_game>());
    }

    [Fact]
    public void A_refused_request_changes_nothing_and_says_why()
    {
        var (leader, _) = NewPlayer();
        var (stranger, strangerAccount) = NewPlayer();
        var team = Created(leader);
        // The stranger needs a team of his own, as the invitation below must fail because he
        // already has one.
        Created(stranger);

        Assert.Equal(ToreRoleInteam, Result(leader.Ask(RandomTeam), ToteCreateTeamReq).Ret);
        Assert.Equal(ToreRoleInteam, Result(leader.Ask(Invitation(team, strangerAccount.Id)), ToteInviteTeamReq).Ret);
        // The team exists, but the stranger's invitation was refused a step earlier, so for him
        // there is nothing to accept.
        Assert.Equal(
            ToreTeamNotExist,
            Result(stranger.Ask(new invite_team_agree { TeamId = team.Id, Agree = true }), ToteInviteAgreeReq).Ret
        );
        // ToreReadyTeamReq is a request type in spite of its Tore prefix, which the results carry;
        // both enums are imported as static.
        Assert.Equal(
            ToreRoleNotInteam,
            Result(stranger.Ask(new ready_team_req { TeamId = team.Id, Ready = true }), ToreReadyTeamReq).Ret
        );
        // A new player is used here and in the next check, since anyone already in a team would be
        // refused for that instead.
        Assert.Equal(
            ToreRankBattleTime,
            Result(
                NewPlayer().Client.Ask(new create_team_req { GameMode = GAME_MODE.GmPveTeamExistence }),
                ToteCreateTeamReq
            ).Ret
        );
        Assert.Equal(
            ToreChijiNoexist,
            Result(NewPlayer().Client.Ask(new create_team_req { GameMode = GAME_MODE.GmChiji }), ToteCreateTeamReq).Ret
        );
        // None of the refused requests may have sent the leader a new state of his team.
        Assert.Empty(leader.Receive().OfType<team_info_rsp>());
    }

    [Fact]
    public void A_leaving_leader_hands_over_and_one_who_signs_out_leaves()
    {
        var (leader, guest, guestAccount, team) = TeamOfTwo();

        // The leaver is told of a deletion, while for the guest the team lives on with himself as
        // leader and no members.
        var left = leader.Ask(new leave_team_req { TeamId = team.Id });
        Assert.Equal(ToreSuccess, Result(left, ToteLeaveTeamReq).Ret);
        Assert.Equal(TEAM_INFO_RSP_TYPE_E.TirteDel, Assert.Single(left.OfType<team_info_rsp>()).Type);
        var handed = Own(guest.Receive());
        Assert.Equal((guestAccount.Id, 0), (handed.Leader.User.UserId, handed.Member.Count));

        // Dropping the connection stands for signing out. The same account then logs in on a new
        // connection and must not be in a team any more.
        guest.Dispose();
        var (again, _) = (Connect(), 0);
        var login = Assert.Single(again.Ask(new agent_login_req { UserId = guestAccount.Id }).OfType<login_role>());
        Assert.False(login.InTeam);
    }

    [Fact]
    public void An_online_captain_accepts_readies_and_sails_under_his_name()
    {
        var (leader, _) = NewPlayer();
        var team = Created(leader);
        // Picks a captain whose id plus the current minute is not a multiple of 6, because the one
        // invited has to accept. With id 10, minute 2 gives 12 and passes him over, while minute 3
        // gives 13 and lets him through. First throws if nobody fits.
        var captain = Server.Call(() =>
        {
            var captains = Server.Feature<Captains>();
            return captains.All.First(each => captains.IsOnline(each) && (each.Id + Server.UtcSeconds / 60) % 6 != 0);
        });

        Assert.Equal(ToreSuccess, Result(leader.Ask(Invitation(team, captain.Id)), ToteInviteTeamReq).Ret);
        // No client answers for the captain: within these four seconds the server has him accept,
        // choose one ship and report ready.
        RunFor(TimeSpan.FromSeconds(4));
        var told = leader.Receive();
        Assert.Equal(ToreSuccess, Result(told, ToteInviteAgreeReq).Ret);
        // Joining and getting ready may each bring a state of the team, so the last one is read.
        var mate = Assert.Single(Own(told.OfType<team_info_rsp>().Last()).Member);
        Assert.Equal((captain.Id, true), (mate.User.UserId, mate.Ready));
        Assert.Single(mate.ShipInfo);

        leader.Ask(new ready_team_req { TeamId = team.Id, Ready = true });
        leader.Ask(new match_team_req { TeamId = team.Id });
        RunFor(TimeSpan.FromSeconds(6));
        var match = Assert.Single(leader.Receive().OfType<rsp_match_game>());
        var sailing = Assert.Single(match.Members, member => member.UserName == captain.Name);
        Assert.Equal(match.Side, sailing.Side);
    }

    [Fact]
    public void Others_are_told_that_a_player_is_in_a_team()
    {
        var (leader, account) = NewPlayer();
        var (other, _) = NewPlayer();
        // The same query is sent before and after the team is made, so the team is the only thing
        // that differs between the answers.
        var ask = new query_req
        {
            Type = (uint)CLIENT_QUERY_TYPE_E.CqteSmy,
            Ids = { new user_data { UserId = account.Id } },
        };
        Assert.False(other.Ask<query_rsp>(ask).Rsi[0].InTeam);
        Created(leader);
        Assert.True(other.Ask<query_rsp>(ask).Rsi[0].InTeam);
    }

    [Fact]
    public void The_leader_switches_a_plain_team_between_random_and_co_op_and_nothing_else()
    {
        var (leader, guest, guestAccount, team) = TeamOfTwo();

        var coOp = leader.Ask(new team_change_game_mode_req { TeamId = team.Id, GameMode = GAME_MODE.GmTeamMachine });
        Assert.Equal(ToreSuccess, Result(coOp, ToteChangeGamemodeReq).Ret);
        Assert.Equal(GAME_MODE.GmTeamMachine, Own(coOp).Sets.Mode);
        Assert.Equal(GAME_MODE.GmTeamMachine, Own(guest.Receive()).Sets.Mode);

        // The guest asks for a mode of plain teams and fails for not being leader. The leader has
        // the right but names modes that a plain team cannot switch to.
        foreach (
            var (asker, mode, refusal) in new[]
            {
                (guest, GAME_MODE.GmTeamRandom, ToreRightLimit),
                (leader, GAME_MODE.GmRankBattle, ToreSysFuncDisable),
                (leader, GAME_MODE.GmGameRoom, ToreSysFuncDisable),
            }
        )
            Assert.Equal(
                refusal,
                Result(
                    asker.Ask(new team_change_game_mode_req { TeamId = team.Id, GameMode = mode }),
                    ToteChangeGamemodeReq
                ).Ret
            );
        // No team has this number, and the mode is left unset; the missing team is what gets
        // reported.
        Assert.Equal(
            ToreTeamNotExist,
            Result(leader.Ask(new team_change_game_mode_req { TeamId = 999 }), ToteChangeGamemodeReq).Ret
        );
    }

    [Fact]
    public void A_matching_team_is_counted_in_its_queues_details_beside_those_who_came_alone()
    {
        var (leader, guest, _, team) = TeamOfTwo();
        var (loner, _) = NewPlayer();
        guest.Ask(new ready_team_req { TeamId = team.Id, Ready = true });
        leader.Ask(new ready_team_req { TeamId = team.Id, Ready = true });
        Assert.Equal(ToreSuccess, Result(leader.Ask(new match_team_req { TeamId = team.Id }), ToteMatchTeamReq).Ret);
        loner.Ask<match_game_begin>(RandomBattle);

        // battle_match_datails_rsp is the request here, whatever its ending says, and
        // battle_match_details the answer. It is sent before any time runs, while all three still
        // wait.
        var details = guest.Ask<battle_match_details>(
            new battle_match_datails_rsp { GameMode = (uint)GAME_MODE.GmTeamRandom }
        );
        // The three stand in one line of level 1. A team counts by its heads, so two members and
        // the loner make 3.
        var line = Assert.Single(Assert.Single(details.Info).Data);
        Assert.Equal((1u, 3u), (line.Level, line.Num));
    }

    /// <summary>A leader's new team, which a guest has joined at his invitation.</summary>
    private (TestClient Leader, TestClient Guest, Account GuestAccount, team_info Team) TeamOfTwo()
    {
        var (leader, _) = NewPlayer();
        var (guest, guestAccount) = NewPlayer();
        var team = Created(leader);
        leader.Ask(Invitation(team, guestAccount.Id));
        guest.Ask(new invite_team_agree { TeamId = team.Id, Agree = true });
        // Takes the news of the join out of the leader's queue. On return neither of the two is
        // ready, so tests that match the team must see to that.
        leader.Receive();
        return (leader, guest, guestAccount, team);
    }

    private team_info Created(TestClient client)
    {
        var answer = client.Ask(RandomTeam);
        Assert.Equal(ToreSuccess, Result(answer, ToteCreateTeamReq).Ret);
        return Own(answer);
    }

    /// <summary>
    /// Leaves the sender out, as the server adds him from the connection that asks.
    /// </summary>
    private static invite_team_req Invitation(team_info team, uint userId) =>
        new()
        {
            TeamId = team.Id,
            DstUser = new user_data { UserId = userId, SvrId = Roles.DefaultServerId },
        };

    /// <summary>
    /// Demands exactly one result of the type, so a result left unread from an earlier step makes
    /// it fail.
    /// </summary>
    private static team_operate_result Result(List<IMessage> messages, TEAM_OPERATE_TYPE_E type) =>
        Assert.Single(messages.OfType<team_operate_result>(), result => result.Type == type);

    /// <summary>
    /// Reads the newest state when several came in one batch; Last throws when there is none.
    /// </summary>
    private static team_info Own(List<IMessage> messages) => Own(messages.OfType<team_info_rsp>().Last());

    /// <summary>
    /// A deletion fails here, so tests that expect one check the message's type themselves.
    /// </summary>
    private static team_info Own(team_info_rsp answer)
    {
        Assert.Equal(TEAM_INFO_RSP_TYPE_E.TirteOwer, answer.Type);
        return answer.Ti[0];
    }
}
