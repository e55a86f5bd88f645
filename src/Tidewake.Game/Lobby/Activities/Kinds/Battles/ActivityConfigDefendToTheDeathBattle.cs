/*
 * Holds a survival event's times, rewards and game mode, and answers what the player may do now.
 * SetData copies the server's message, and the time checks compare the server clock with the
 * header's dates. Battles need both the active period and a daily window, whereas rewards follow
 * the longer period up to EndTime. Scores and claimed rewards come from the player's record, which
 * is looked up when first needed.
 */
namespace Tidewake.Game.Lobby;

/// <summary>
/// A co-operative survival mode: battles in daily windows until the header's <c>ActiveEndTime</c>, rewards claimable
/// until its <c>EndTime</c>.
/// </summary>
public class ActivityConfigDefendToTheDeathBattle
{
    private const uint GuardSubType = 1;

    public ActivityConfigBase BaseConfig = new();
    public GAME_MODE GameMode;

    /// <summary>The survive-mode design row of this event.</summary>
    public uint EventId;
    public List<ActivityConfigEncounterTime> TimeList = [];
    public List<BaseRankReward> RankRewardList = [];
    public List<DamageRaceScoreReward> ScoreRewardList = [];

    // The player's record once found; never stored.
    private active_user_info? mUserInfoCache;

    public void SetData(active_config_team_existence message)
    {
        BaseConfig = new ActivityConfigBase();
        BaseConfig.SetData(message.BaseInfo ?? new active_config_base());
        // Sub type 1 selects the guard mode; every other value, 0 included, selects the ordinary
        // one.
        GameMode = message.SubType == GuardSubType ? GAME_MODE.GmPveTeamExistenceGuard : GAME_MODE.GmPveTeamExistence;
        EventId = message.PveId;
        // The three lists are cleared before filling, so a repeated SetData does not double their
        // entries.
        TimeList.Clear();
        foreach (var window in message.BattleTimes)
        {
            var time = new ActivityConfigEncounterTime();
            time.SetData(window);
            TimeList.Add(time);
        }
        RankRewardList.Clear();
        RankRewardList.AddRange(message.RankRewards.Select(reward => new BaseRankReward().SetData(reward)));
        ScoreRewardList.Clear();
        ScoreRewardList.AddRange(message.ScoreRewards.Select(reward => new DamageRaceScoreReward().SetData(reward)));
    }

    /// <summary>A missing record is asked for again at the next read; a found one is kept.</summary>
    public active_user_info? mUserInfo =>
        mUserInfoCache ??= PlayerDataManager.sInstance.AnnounceData?.GetActivityUserInfo(
            BaseConfig.ActivityType,
            BaseConfig.ActivityId
        );

    private static DateTime Now => PlayerDataManager.sInstance.LocalServerUTCDateTime;

    /// <summary>
    /// True between the daily windows as well; IsInBattleTime is the narrower check.
    /// </summary>
    public bool IsInActivityTime => IsBetween(Now, BaseConfig.GetActiveEndDateTime());

    public bool IsInBattleTime
    {
        get
        {
            // Read once, so that the dates and the windows are judged at the same instant.
            var now = Now;
            return IsBetween(now, BaseConfig.GetActiveEndDateTime()) && TimeList.Exists(window => window.IsInTime(now));
        }
    }

    /// <summary>
    /// Starts with the event itself, not after the battles, so it overlaps the battle period.
    /// </summary>
    public bool IsInRewardTime => IsBetween(Now, BaseConfig.GetEndDateTime());

    public DateTime GetActiveEndDateTime() => BaseConfig.GetActiveEndDateTime();

    /// <summary>
    /// The sign is checked before the cast, which would turn -1 into 4294967295. Without a record
    /// the answer is false.
    /// </summary>
    public bool IsGotReward(int index) =>
        index >= 0 && mUserInfo is { } record && record.RewardRecord.Contains((uint)index);

    /// <summary>
    /// The limit for one ship type, taken from the design row; a type without a column there gives
    /// 0.
    /// </summary>
    public int GetShipMaxNum(int shipType, PveSurviveData row) =>
        (SHIPTYPE)shipType switch
        {
            SHIPTYPE.Destroyer => row.DDLimit,
            SHIPTYPE.Cryiser => row.CALimit,
            SHIPTYPE.RodazeRiro => row.BBLimit,
            SHIPTYPE.AircraftCarrier => row.CVLimit,
            _ => 0,
        };

    /// <summary>
    /// 0 also stands for a record not found yet, so it does not prove that the player has fought.
    /// </summary>
    public uint GetMaxScore() => mUserInfo?.MaxScore ?? 0;

    public uint GetAccumulativeScore() => mUserInfo?.Amount ?? 0;

    /// <summary>
    /// Both ends count as inside, and an end earlier than the beginning gives false for every time.
    /// </summary>
    private bool IsBetween(DateTime now, DateTime end) => now >= BaseConfig.GetBeginDateTime() && now <= end;
}
