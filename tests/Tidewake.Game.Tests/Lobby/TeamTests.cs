/*
 * Checks that a team answer of either type with an empty team list leaves the team already held,
 * id 7, in place.
 */
namespace Tidewake.Game.Tests;

public class TeamTests : DataTest
{
    [Theory]
    [InlineData(TEAM_INFO_RSP_TYPE_E.TirteOwer)]
    [InlineData(TEAM_INFO_RSP_TYPE_E.TirteDel)]
    public void A_team_answer_that_names_no_team_changes_nothing(TEAM_INFO_RSP_TYPE_E type)
    {
        var teams = new FormTeamDataManager { MyTeam = new team_info { Id = 7 } };

        teams.GetRspTeamInf(new team_info_rsp { Type = type });

        Assert.Equal(7u, teams.MyTeam?.Id);
    }
}
