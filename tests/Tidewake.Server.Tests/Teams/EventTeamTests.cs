/*
 * Covers teams for a timed event, the search for a ready team, and chat within a team. Requests go
 * through test clients, and RunFor lets server time pass so that computer captains can join.
 * Outcomes are read in two ways: Result picks the answer to one kind of operation, and the last
 * team_info_rsp gives the team's newest state. The event tests depend on the test clock starting
 * inside an event window.
 */
using static Client.TEAM_OPERATE_RET_E;
using static Client.TEAM_OPERATE_TYPE_E;

namespace Tidewake.Server.Tests;

public class EventTeamTests() : BattleTest(typeof(Teams.Teams), typeof(Activities.ActivityCalendar))
{
    /// <summary>
    /// Shared by several requests, so no test may change it.
    /// </summary>
    private static readonly create_team_req SmallTeam = new() { GameMode = GAME_MODE.GmPvpThireTeam };

    [Fact]
    public void An_event_team_is_made_only_in_a_window_and_a_recruiting_one_fills_with_captains()
    {
        var (leader, _) = NewPlayer();
        var made = leader.Ask(SmallTeam);
        Assert.Equal(ToreSuccess, Result(made, ToteCreateTeamReq).Ret);
        var team = made.OfType<team_info_rsp>().Last().Ti[0];
        Assert.Equal(3u, team.Sets.MaxMember);

        leader.Ask(new ready_team_req { TeamId = team.Id, Ready = true });
        // The leader is ready but alone in a team for three, so matching is refused for the number
        // of players.
        Assert.Equal(
            ToreBefallTeamNum,
            Result(leader.Ask(new match_team_req { TeamId = team.Id }), ToteMatchTeamReq).Ret
        );
        Assert.Equal(
            ToreSuccess,
            Result(leader.Ask(new team_recruit_req { TeamId = team.Id, Recruit = true }), ToteRecruitReq).Ret
        );
        RunFor(TimeSpan.FromSeconds(5));
        // The last message holds the newest state. Member leaves out the leader, so a full team of
        // three shows two entries.
        var full = leader.Receive().OfType<team_info_rsp>().Last().Ti[0];
        Assert.True(full.Sets.Recruit);
        Assert.Equal(2, full.Member.Count);
        Assert.All(full.Member, member => Assert.True(member.Ready));
        // The starters are of tier I, outside the event's tiers.
        Assert.Equal(ToreShipLevel, Result(leader.Ask(new match_team_req { TeamId = team.Id }), ToteMatchTeamReq).Ret);

        // Three hours later the window is closed. A new player is used because the first one
        // already leads a team, and both creating and fast joining must now be refused.
        TestClock.Advance(TimeSpan.FromHours(3));
        var (late, _) = NewPlayer();
        Assert.Equal(ToreRankBattleTime, Result(late.Ask(SmallTeam), ToteCreateTeamReq).Ret);
        Assert.Equal(
            ToreRankBattleTime,
            Result(
                late.Ask(new team_fast_join_req { GameMode = GAME_MODE.GmPvpThireTeam, Join = true }),
                ToteFastJoinReq
            ).Ret
        );
    }

    [Fact]
    public void A_fast_join_hears_the_teams_and_soon_leads_captains_of_its_tier()
    {
        var (player, _) = NewPlayer();
        var looking = player.Ask(new team_fast_join_req { GameMode = GAME_MODE.GmPvpThireTeam, Join = true });
        // At first the player only hears that a search is running. The successful result arrives
        // during the six seconds that follow.
        Assert.Single(looking.OfType<team_match_status_info>());

        RunFor(TimeSpan.FromSeconds(6));
        var found = player.Receive();
        Assert.Equal(ToreSuccess, Result(found, ToteFastJoinReq).Ret);
        var team = found.OfType<team_info_rsp>().Last().Ti[0];
        // Two members besides the player make up the team of three.
        Assert.Equal((GAME_MODE.GmPvpThireTeam, 2), (team.Sets.Mode, team.Member.Count));
        // The starter is a tier I ship: so are the captains'.
        Assert.All(team.Member, member => Assert.Equal(1u, member.ShipInfo[0].ShipId % 100));
    }

    /// <summary>
    /// Fails unless exactly one result of the given type is present, so a missing or repeated
    /// answer is caught as well.
    /// </summary>
    private static team_operate_result Result(List<IMessage> messages, TEAM_OPERATE_TYPE_E type) =>
        Assert.Single(messages.OfType<team_operate_result>(), result => result.Type == type);

    [Fact]
    public void A_team_line_reaches_the_teams_players_and_nobody_else()
    {
        var (leader, _) = NewPlayer();
        var (guest, guestAccount) = NewPlayer();
        var (stranger, _) = NewPlayer();
        var team = leader
            .Ask(new create_team_req { GameMode = GAME_MODE.GmTeamRandom })
            .OfType<team_info_rsp>()
            .Last()
            .Ti[0];
        leader.Ask(
            new invite_team_req
            {
                TeamId = team.Id,
                DstUser = new user_data { UserId = guestAccount.Id, SvrId = Roles.DefaultServerId },
            }
        );
        guest.Ask(new invite_team_agree { TeamId = team.Id, Agree = true });
        // Discards the messages about the guest's arrival before the chat is tested.
        leader.Receive();

        var said = new client_chat_msg
        {
            Cm = new chat_msg
            {
                Channel = chat_msg.Types.CHANNEL.Team,
                Content = ByteString.CopyFromUtf8("{\"content\":\"ahoy\"}"),
            },
        };
        var answer = leader.Ask(said);
        // The sender gets both the receipt, with state 0, and a copy of the line itself.
        Assert.Equal(0u, Assert.Single(answer.OfType<client_chat_msg_rsp>()).State);
        Assert.Single(answer.OfType<chat_msg>());
        Assert.Equal(chat_msg.Types.CHANNEL.Team, Assert.Single(guest.Receive().OfType<chat_msg>()).Channel);
        Assert.Empty(stranger.Receive().OfType<chat_msg>());
        // The same line from a player in no team is turned down with state 2.
        Assert.Equal(2u, Assert.Single(stranger.Ask(said).OfType<client_chat_msg_rsp>()).State);
    }
}
