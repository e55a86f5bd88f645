/*
 * Checks the rules behind team invitations through three static methods, with no panel built.
 * Arrange orders the friends to invite, Describe picks the text and icon for an invitation's mode,
 * and Answers decides whether a team result settles a given invitation.
 */
namespace Tidewake.Game.Tests;

public class InvitationTests
{
    [Fact]
    public void Free_friends_come_first_then_the_invited_the_busy_and_the_offline_each_by_id()
    {
        UserInfo Friend(uint id, bool online, bool inGame = false) =>
            new(new user_data { UserId = id, SvrId = 1 }, new role_smy_info()) { IsOnline = online, IsInGame = inGame };
        List<UserInfo> free = [],
            asked = [],
            busy = [],
            away = [];

        // Friend 4 is online but has an entry in the dictionary, and that entry makes it invited
        // even with the value 0, so it follows 3 and 5. In-game 9 and offline 7 close the list
        // although 7 was given first.
        var shown = InvitePlayersForTeam.Arrange(
            [Friend(7, false), Friend(3, true), Friend(9, true, inGame: true), Friend(5, true), Friend(4, true)],
            new Dictionary<uint, float> { [4] = 0 },
            free,
            asked,
            busy,
            away
        );

        Assert.Equal([3u, 5u, 4u, 9u, 7u], shown.Select(user => user.UserId));
    }

    /// <summary>
    /// The respawn team mode borrows the icon of GmRebornMultiFlag, while the other rows keep their
    /// own. A null text means that the mode has no name of its own here, yet it still has an icon.
    /// </summary>
    [Theory]
    [InlineData(GAME_MODE.GmRebornTeamFlag, "LOC_DOMINATION_RESPAWN", GAME_MODE.GmRebornMultiFlag)]
    [InlineData(GAME_MODE.GmDuel, "LOC_DUEL_ROOM_TITLE", GAME_MODE.GmDuel)]
    [InlineData(GAME_MODE.GmPveTeamExistenceGuard, "LOC_GAME_MODE_46", GAME_MODE.GmPveTeamExistenceGuard)]
    [InlineData(GAME_MODE.GmTeamFlag, null, GAME_MODE.GmTeamFlag)]
    public void An_invitation_names_its_mode_and_shows_the_icon_that_stands_for_it(
        GAME_MODE mode,
        string? text,
        GAME_MODE icon
    ) => Assert.Equal((text, icon), InviteJoinTeamItem.Describe(mode));

    /// <summary>
    /// Both the operation type and the team id must match: an agreement for team 8 does not settle
    /// an invitation from team 7, nor does another operation on team 7.
    /// </summary>
    [Theory]
    [InlineData(TEAM_OPERATE_TYPE_E.ToteInviteAgreeReq, 7u, true)]
    [InlineData(TEAM_OPERATE_TYPE_E.ToteInviteAgreeReq, 8u, false)]
    [InlineData(TEAM_OPERATE_TYPE_E.ToteInviteTeamReq, 7u, false)]
    [InlineData(TEAM_OPERATE_TYPE_E.ToreReadyTeamReq, 7u, false)]
    public void Only_the_answer_for_the_invitations_own_team_counts(
        TEAM_OPERATE_TYPE_E type,
        uint teamId,
        bool counts
    ) =>
        Assert.Equal(
            counts,
            InviteJoinTeamItem.Answers(
                new team_operate_result { Type = type, TeamId = teamId },
                new invite_team_req { TeamId = 7 }
            )
        );
}
