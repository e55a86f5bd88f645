namespace Tidewake.Game.Lobby;

/// <summary>One entry of a leaderboard. On fleet boards the user id is the fleet's, on ship boards the ship's.</summary>
public partial class RankInfo
{
    public user_data userData = new();
    public int TypeId;
    public int Ranking;
    public long Score;
    public long Score2;

    public RankInfo() { }

    public RankInfo(rank_info entry)
    {
        userData = entry.User ?? new();
        TypeId = (int)entry.TypeId;
        Ranking = (int)entry.Ranking;
        Score = entry.Score;
        Score2 = entry.Score2;
    }
}
