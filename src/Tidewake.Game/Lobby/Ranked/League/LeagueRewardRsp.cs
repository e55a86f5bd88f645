/*
 * Turns one league record into what the league pop-up shows for a finished week or season. SetData
 * copies the flags and last results, then runs one step for each raised flag; the steps take
 * reward ids from the record, and find names and icon paths by looking scores up in a season's
 * configuration. A step whose flag is down does not run, so the fields it would fill keep their
 * earlier values. The season, legend and promotion steps can all write LastSeasonIndex, and the
 * one that runs last decides it.
 */
namespace Tidewake.Game.Lobby;

/// <summary>The player's league rewards that wait at the end of a week or a season.</summary>
public class LeagueRewardRsp
{
    public bool IsShowCycleReward;
    public bool IsShowSeasonReward;
    public bool IsShowLegendReward;

    /// <summary>Promotion rewards of an ended season are unclaimed.</summary>
    public bool IsShowLevelReward;
    public uint LastMaxScore;
    public uint LastRank;
    public uint LastCycleId;
    public uint LastScore;
    public uint LastSeasonId;
    public int LastSeasonIndex;
    public bool LastMaxLevelIsLegend;
    public string CycleRewardLevelName = "";
    public string CycleLevelIconPath = "";
    public string CycleRewardIconPath = "";
    public string LastLevelIconPath = "";
    public string SeasonRewardIconPath = "";
    public int SeasonRewardLevelId;
    public string RankRewardIconPath = "";
    public List<int> CycleRewardIdList = [];
    public List<int> SeasonRewardIdList = [];
    public List<int> LegendRewardIdList = [];

    /// <summary>By level id: false reached and unclaimed, true claimed; a level not reached has no entry.</summary>
    public Dictionary<int, bool> LevelRewardStatusDic = [];
    public List<uint> LastLevelRewardIdList = [];

    public bool IsShowReward => IsShowCycleReward || IsShowSeasonReward || IsShowLegendReward || IsShowLevelReward;

    public void SetData(league_battle_data record, LeagueInfoDataManager league)
    {
        IsShowCycleReward = record.RewardFlag1;
        IsShowSeasonReward = record.RewardFlag;
        IsShowLegendReward = record.RewardFlag2;
        IsShowLevelReward = record.RewardFlag3;
        LastMaxScore = record.LastMaxScore;
        LastRank = record.LastRank;
        LastCycleId = record.LastCycleId;
        LastSeasonId = record.SeasonLastId;
        LastScore = record.LastScore;
        LevelRewardStatusDic = [];
        // TryAdd keeps the first entry when a level occurs twice in the record, where Add would
        // throw.
        foreach (var status in record.LevelRewards)
            LevelRewardStatusDic.TryAdd((int)status.Level, status.RewardFlag);
        var (rewardSeason, levelSeason, current) = (
            league.RewardSeasonConfig,
            league.LevelRewardSeasonConfig,
            league.CurretnSeasonConfig
        );
        // With a season reward waiting too, the week's score is looked up in the season being
        // rewarded, since score ranges belong to a season; otherwise, or when that season is
        // unknown, in the current one.
        if (IsShowCycleReward)
            SetCycle(record, IsShowSeasonReward && rewardSeason != null ? rewardSeason : current);
        if (IsShowSeasonReward)
            SetSeason(record, rewardSeason);
        if (IsShowLegendReward)
            SetLegend(record, rewardSeason);
        if (IsShowLevelReward)
        {
            if (levelSeason != null)
                LastSeasonIndex = levelSeason.SeasonIndex;
            // Reached but unclaimed levels only: {1: true, 2: false, 3: false} gives 2 and 3. The
            // pop-up sends this list as its promotion claim.
            LastLevelRewardIdList = [.. LevelRewardStatusDic.Where(pair => !pair.Value).Select(pair => (uint)pair.Key)];
        }
    }

    /// <summary>
    /// The ids come straight from the record, so they are filled even when the season or the level
    /// cannot be found; name and icons then stay unchanged.
    /// </summary>
    private void SetCycle(league_battle_data record, LeagueConfigData? season)
    {
        CycleRewardIdList = [.. record.CycleReward.Select(id => (int)id)];
        if (season?.GetLevelReward((int)LastScore) is not { } level)
            return;
        CycleRewardLevelName = Loc.Text(level.NameKey(season.IsNewVersion));
        CycleLevelIconPath = level.LevelPath;
        CycleRewardIconPath = level.CycleBoxPath;
    }

    private void SetSeason(league_battle_data record, LeagueConfigData? season)
    {
        SeasonRewardIdList = [.. record.SeasonReward.Select(id => (int)id)];
        if (season == null)
            return;
        LastSeasonIndex = season.SeasonIndex;
        // The season reward goes by the highest score reached, not by the final one in LastScore.
        if (season.GetLevelReward((int)LastMaxScore) is not { } level)
            return;
        if (season.IsNewVersion)
        {
            SeasonRewardLevelId = level.LevelId;
            SeasonRewardIconPath = level.NewRewarBoxPath;
        }
        else
        {
            LastLevelIconPath = level.LevelPath;
            SeasonRewardIconPath = level.RewarBoxPath;
        }
        LastMaxLevelIsLegend = level.IsLegend;
    }

    /// <summary>
    /// Uses two lookups: the highest score finds the level, and the final place finds the reward
    /// tier. Either may fail without stopping the other.
    /// </summary>
    private void SetLegend(league_battle_data record, LeagueConfigData? season)
    {
        LegendRewardIdList = [.. record.LegendReward.Select(id => (int)id)];
        if (season == null)
            return;
        LastSeasonIndex = season.SeasonIndex;
        if (season.GetLevelReward((int)LastMaxScore) is { } level)
        {
            if (season.IsNewVersion)
                SeasonRewardLevelId = level.LevelId;
            else
                LastLevelIconPath = level.LevelPath;
            LastMaxLevelIsLegend = level.IsLegend;
        }
        if (season.GetRankReward((int)LastRank) is { } tier)
            RankRewardIconPath = season.IsNewVersion ? tier.NewRewarIconpath : tier.RewarIconpath;
    }
}
