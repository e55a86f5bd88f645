namespace Tidewake.Game.Lobby;

/// <summary>The teams that wait for a match. The three lists run in parallel.</summary>
public class TeamMatchStatus
{
    public List<uint> TeamLevel = [];
    public List<uint> TeamCount = [];
    public List<uint> GameMode = [];

    public TeamMatchStatus Init(team_match_status_info status)
    {
        (TeamLevel, TeamCount, GameMode) = ([.. status.TeamLevel], [.. status.TeamCount], [.. status.GameMode]);
        return this;
    }
}
