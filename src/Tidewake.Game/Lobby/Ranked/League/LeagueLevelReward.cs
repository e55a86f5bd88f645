namespace Tidewake.Game.Lobby;

/// <summary>One level of a league season, with its score range and its rewards.</summary>
public class LeagueLevelReward
{
    private const int LegendNameGroup = 10;

    public int LevelId;
    public int StartScore;
    public int EndScore;

    /// <summary>The level has no upper bound.</summary>
    public bool IsLegend;

    /// <summary>The badge group; 0 in the ungrouped form.</summary>
    public int MainLevelId;

    /// <summary>1 to 3 within the group; 0 in the ungrouped form.</summary>
    public int SubLevelId;
    public int MainStartScore;
    public int MainEndScore;

    /// <summary>Paid when the season ends with this as the highest level.</summary>
    public List<int> RewardIds = [];
    public List<int> CycleRewardIds = [];

    /// <summary>Paid once, for first reaching the level.</summary>
    public List<int> LevelRewardIds = [];

    /// <summary>
    /// The text key of the level's name. The names are those of the badge groups, so a grouped season names a level by
    /// its group; the legend always has the name of the top group.
    /// </summary>
    public string NameKey(bool isGrouped)
    {
        var number =
            IsLegend ? LegendNameGroup
            : isGrouped ? MainLevelId
            : LevelId;
        return "LOC_LEAGUE_RANK_" + number;
    }

    public string LevelPath => LeagueInfoDataManager.GetLeagueLevelIconPath(LevelId);
    public string NewLevelPath => LeagueInfoDataManager.GetLeagueNewLevelIconPath(MainLevelId);
    public string CycleBoxPath => GlobalDefine.LEAGUE_ICON_PATH + "Cycle_Box_" + LevelId;
    public string RewarBoxPath => GlobalDefine.LEAGUE_ICON_PATH + "Box_" + LevelId;
    public string NewRewarBoxPath => GlobalDefine.LEAGUE_NEW_ICON_PATH + "Box_" + MainLevelId;
    public string BgPath => GlobalDefine.LEAGUE_ICON_PATH + "DuanWei_bg_" + LevelId;
    public string NewBgPath => GlobalDefine.LEAGUE_ICON_PATH + "DuanWei_bg_" + MainLevelId;

    /// <param name="next">The level above, none for the top.</param>
    /// <param name="groupFirst">The lowest level of this level's group (grouped form).</param>
    /// <param name="nextGroupFirst">The lowest level of the group above, none for the top group.</param>
    public void SetData(
        league_level_config level,
        league_level_config? next,
        bool isNewVersion,
        league_level_config? groupFirst,
        league_level_config? nextGroupFirst
    )
    {
        LevelId = (int)level.LevelId;
        StartScore = (int)level.RankLevelScore;
        EndScore = UpperBound(StartScore, next);
        IsLegend = EndScore == StartScore;
        RewardIds = [.. level.RewardId.Select(id => (int)id)];
        CycleRewardIds = [.. level.CycleRewardId.Select(id => (int)id)];
        if (!isNewVersion)
            return;
        MainLevelId = (LevelId - 1) / GlobalDefine.LEAGUE_SUB_LEVEL_COUNT + 1;
        SubLevelId = (LevelId - 1) % GlobalDefine.LEAGUE_SUB_LEVEL_COUNT + 1;
        MainStartScore = (int)(groupFirst?.RankLevelScore ?? 0);
        MainEndScore = UpperBound(MainStartScore, nextGroupFirst);
        LevelRewardIds = [.. level.LevelRewardId.Select(id => (int)id)];
    }

    /// <summary>One below where the next range starts; the start itself when there is none.</summary>
    private static int UpperBound(int start, league_level_config? next)
    {
        var end = next != null ? (int)next.RankLevelScore : start;
        return end != start && end > 0 ? end - 1 : end;
    }
}
