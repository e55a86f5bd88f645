namespace Tidewake.Game.Lobby;

public partial class LeagueInfoDataManager
{
    // League times are compared in UTC, on the server's clock as last learned.
    private static uint Now => NetworkManager.sInstance?.ServerUTCTime ?? 0;

    public LeagueConfigData? CurretnSeasonConfig =>
        mConfigDataList?.FirstOrDefault(season => season.BeginTime < Now && Now < season.EndTime);

    public LeagueConfigData? LastSeasonConfig => mConfigDataList?.LastOrDefault(season => season.EndTime < Now);

    public LeagueConfigData? NextSeasonConfig => mConfigDataList?.FirstOrDefault(season => season.BeginTime > Now);

    /// <summary>The ended season that the season and legend rewards belong to.</summary>
    public LeagueConfigData? RewardSeasonConfig =>
        mConfigDataList?.FirstOrDefault(season => season.EndTime < Now && season.SeasonId == SelfLastSeasonId);

    /// <summary>The player's own season, once it has ended.</summary>
    public LeagueConfigData? LevelRewardSeasonConfig =>
        mConfigDataList?.FirstOrDefault(season => season.EndTime < Now && season.SeasonId == SelfSeasonId);

    private LeagueConfigData? CurrentOrLast => CurretnSeasonConfig ?? LastSeasonConfig;

    public bool IsNewVersionLeague => CurrentOrLast?.IsNewVersion ?? false;

    /// <summary>In the current season, else the last; 0 with neither.</summary>
    public int GetLeagueLevel(int score) => CurrentOrLast?.GetLevelByScore(score) ?? 0;

    public int GetLastLeagueLevel(int score) => LastSeasonConfig?.GetLevelByScore(score) ?? 0;

    /// <summary>The top level of the current season, else of the last.</summary>
    public bool IsLegendLevel(int levelId) => CurrentOrLast is { } season && levelId == season.LevelRewards.Count;

    public bool IsLastSeasonLegendLevel(int levelId) =>
        LastSeasonConfig is { } season && levelId == season.LevelRewards.Count;

    private bool IsOpenForRewards => SeasonId != 0 && IsAvailableSeason && CurretnSeasonConfig != null;

    /// <summary>The league page has not been opened this season.</summary>
    public bool IsNotOpenPage()
    {
        if (!IsOpenForRewards)
            return false;
        var unlock = SystemUnlockDataManager.sInstance.GetData(SystemUnlockType.League)?.Level ?? 0;
        return (mLastOpenPageTime == 0 || mLastOpenPageTime < CurretnSeasonConfig!.BeginTime)
            && PlayerDataManager.sInstance.CurrentPlayerData.Level >= unlock;
    }

    public bool HasLevelRewardToOpen() =>
        IsOpenForRewards && mLeagueRewardRsp != null && mLeagueRewardRsp.LevelRewardStatusDic.ContainsValue(false);

    /// <summary>A promotion reward of the group's three levels is unclaimed.</summary>
    public bool HasLevelRewardToOpen(int group)
    {
        if (mLeagueRewardRsp == null)
            return false;
        var status = mLeagueRewardRsp.LevelRewardStatusDic;
        return Enumerable.Range(3 * group - 2, 3).Any(level => status.TryGetValue(level, out var claimed) && !claimed);
    }

    /// <summary>The lowest level whose promotion reward is unclaimed; 0 when none.</summary>
    public int GetLevelRewardId()
    {
        if (!IsOpenForRewards || mLeagueRewardRsp == null)
            return 0;
        var status = mLeagueRewardRsp.LevelRewardStatusDic;
        for (var level = 1; level <= status.Count + 1; level++)
            if (status.TryGetValue(level, out var claimed) && !claimed)
                return level;
        return 0;
    }

    public static GameItemBase[] GetRewardItems(IEnumerable<int> rewardIds) =>
        [
            .. rewardIds.SelectMany(id =>
                (RewardDataManager.sInstance.GetData(id) ?? []).Select(row => row.CovertToResource())
            ),
        ];

    public static string GetLeagueLevelIconPath(int level) => GlobalDefine.LEAGUE_ICON_PATH + "LianSaiLogo_" + level;

    public static string GetLeagueNewLevelIconPath(int group) =>
        GlobalDefine.LEAGUE_NEW_ICON_PATH + "LianSaiLogo_" + group;

    public static string GetLevelIsLowIconPath() => GlobalDefine.LEAGUE_ICON_PATH + "LianSaiLevelLow";

    public static string GetLeagueBoxIconPath(int group) => GlobalDefine.LEAGUE_NEW_ICON_PATH + "Box_" + group;
}
