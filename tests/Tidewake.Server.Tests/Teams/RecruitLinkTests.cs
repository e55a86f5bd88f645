/*
 * Follows the advert that a computer captain posts for his team, from the world channel to a
 * player joining by its link. The server is told to advertise through Server.Call, which returns
 * the team's id, and the tests then use that id as a reader of the link would. They also cover the
 * refusals: an unknown team, a player already in a team, an answer without the link marker, and a
 * team that has lapsed.
 */
using static Client.TEAM_OPERATE_RET_E;
using static Client.TEAM_OPERATE_TYPE_E;

namespace Tidewake.Server.Tests;

public class RecruitLinkTests() : BattleTest(typeof(Teams.Teams), typeof(Activities.ActivityCalendar))
{
    [Fact]
    public void A_captains_advert_reaches_the_world_channel_and_its_link_joins_his_team()
    {
        var (player, _) = NewPlayer();
        // The result is nullable, so taking Value also fails the test when no team was advertised.
        var teamId = Server.Call(() => Server.Feature<Teams.Teams>().AdvertiseCaptainsTeam())!.Value;
        var advert = Assert.Single(player.Receive().OfType<chat_msg>());
        Assert.Equal(chat_msg.Types.CHANNEL.WorldLangue, advert.Channel);
        // The chat content is JSON in UTF-8 bytes, so it is parsed before the link is looked for.
        var said = System.Text.Json.Nodes.JsonNode.Parse(advert.Content.ToStringUtf8())!["content"]!.GetValue<string>();
        Assert.Contains($"<a name=0,0,{teamId},1 class=team_link>", said);

        var joined = player.Ask(LinkJoin(teamId));
        Assert.Equal(ToreSuccess, Result(joined, ToteInviteAgreeReq).Ret);
        var team = joined.OfType<team_info_rsp>().Last().Ti[0];
        Assert.Equal(teamId, team.Id);
        // The captain is not counted in Member, so the single entry is the player who just joined.
        Assert.Single(team.Member);

        // A second link, to a team that is gone or while in a team, changes nothing.
        Assert.Equal(ToreTeamNotExist, Result(player.Ask(LinkJoin(teamId + 100)), ToteInviteAgreeReq).Ret);
        Assert.Equal(ToreRoleInteam, Result(player.Ask(LinkJoin(teamId)), ToteInviteAgreeReq).Ret);
        // An answer that is no link still needs an invitation.
        var (stranger, _) = NewPlayer();
        Assert.Equal(
            ToreTeamNotExist,
            Result(stranger.Ask(new invite_team_agree { TeamId = teamId, Agree = true }), ToteInviteAgreeReq).Ret
        );
    }

    [Fact]
    public void An_advert_that_nobody_follows_lapses_with_its_team()
    {
        NewPlayer();
        var teamId = Server.Call(() => Server.Feature<Teams.Teams>().AdvertiseCaptainsTeam())!.Value;
        // Nobody answers for three minutes, after which even a correct link finds no team.
        RunFor(TimeSpan.FromMinutes(3));
        var (player, _) = NewPlayer();
        Assert.Equal(ToreTeamNotExist, Result(player.Ask(LinkJoin(teamId)), ToteInviteAgreeReq).Ret);
    }

    /// <summary>
    /// GameMode carries the marker that separates a link from an answer to an invitation.
    /// </summary>
    private static invite_team_agree LinkJoin(uint teamId) =>
        new()
        {
            TeamId = teamId,
            Agree = true,
            GameMode = Teams.Teams.LinkJoinMode,
            SrcServerId = 1,
        };

    /// <summary>
    /// Requires exactly one result of this type, so that a repeated answer fails as well.
    /// </summary>
    private static team_operate_result Result(List<IMessage> messages, TEAM_OPERATE_TYPE_E type) =>
        Assert.Single(messages.OfType<team_operate_result>(), result => result.Type == type);
}
