namespace Tidewake.Game.Lobby;

/// <summary>The legend reward for a range of final places, both ends included.</summary>
public class LeagueRankReward
{
    public int Begin;
    public int End;

    /// <summary>From 1, the best places first.</summary>
    public int Index;
    public List<int> RewardIds = [];

    public string RewarIconpath => GlobalDefine.LEAGUE_ICON_PATH + "LianSaiLogo_10";
    public string NewRewarIconpath => GlobalDefine.LEAGUE_NEW_ICON_PATH + "LianSaiLogo_10";

    public void SetData(league_rank_config tier, int index)
    {
        Begin = (int)tier.Begin;
        End = (int)tier.End;
        Index = index;
        RewardIds = [.. tier.RewardId.Select(id => (int)id)];
    }
}
