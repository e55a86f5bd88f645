/*
 * Turns an active_config_befall_battle message into plain fields, and answers from them whether
 * the battle is open and how many ships of a type may take part. SetData fills everything and can
 * run again on the same object, because it makes a new header and empties both lists first. The
 * time checks read the server's local clock from PlayerDataManager, take the dates from BaseConfig
 * and the daily windows from TimeList.
 */
namespace Tidewake.Game.Lobby;

/// <summary>An event battle for teams: encounter, small-team and realistic battles share it.</summary>
public class ActivityConfigEncounterBattle
{
    public ActivityConfigBase BaseConfig = new();
    public int ShipLevelMin;
    public int ShipLevelMax;
    public int DestroyerMaxNum;
    public int CruiserMaxNum;
    public int RodazeRiroMaxNum;
    public int CarrierMaxNum;

    /// <summary>Percent.</summary>
    public int Silver;

    /// <summary>Percent.</summary>
    public int Honor;
    public List<ActivityConfigEncounterTime> TimeList = [];

    /// <summary>Ordered by <c>Index</c>.</summary>
    public List<ActivityConfigBefallRankReward> RankRewardList = [];

    public void SetData(active_config_befall_battle message)
    {
        BaseConfig = new ActivityConfigBase();
        // A message without a header is read as an empty one, so the date checks still have a
        // BaseConfig to ask.
        BaseConfig.SetData(message.BaseInfo ?? new active_config_base());
        ShipLevelMin = (int)message.ShipLevelMin;
        ShipLevelMax = (int)message.ShipLevelMax;
        DestroyerMaxNum = (int)message.DestroyerMaxNum;
        CruiserMaxNum = (int)message.CruiserMaxNum;
        RodazeRiroMaxNum = (int)message.RodazeriroMaxNum;
        CarrierMaxNum = (int)message.CarrierMaxNum;
        Silver = (int)message.Silver;
        Honor = (int)message.Honor;
        TimeList.Clear();
        foreach (var window in message.BattleTimes)
        {
            var time = new ActivityConfigEncounterTime();
            time.SetData(window);
            TimeList.Add(time);
        }
        RankRewardList.Clear();
        foreach (var reward in message.RankRewards)
            RankRewardList.Add(new ActivityConfigBefallRankReward().SetData(reward));
        // The order sent is not relied on: indexes 3, 1, 2 end up as 1, 2, 3, and equal indexes
        // keep their order. ToList makes a copy first, so clearing the list below loses nothing.
        var ordered = RankRewardList.OrderBy(reward => reward.Index).ToList();
        RankRewardList.Clear();
        RankRewardList.AddRange(ordered);
    }

    /// <summary>Within the dates, both ends included.</summary>
    public bool IsInActivityTime => IsWithinDates(PlayerDataManager.sInstance.LocalServerUTCDateTime);

    /// <summary>Within the dates and inside a daily window; never without windows.</summary>
    public bool IsInBattleTime
    {
        get
        {
            // One reading of the clock serves both tests, so they cannot disagree when a date or
            // window ends between them.
            var now = PlayerDataManager.sInstance.LocalServerUTCDateTime;
            return IsWithinDates(now) && TimeList.Exists(window => window.IsInTime(now));
        }
    }

    public DateTime GetEndDateTime() => BaseConfig.GetEndDateTime();

    /// <summary>
    /// A type outside the four listed gives 0, the same answer as a type whose limit is 0.
    /// </summary>
    public int GetShipMaxNum(int shiptype) =>
        (SHIPTYPE)shiptype switch
        {
            SHIPTYPE.Destroyer => DestroyerMaxNum,
            SHIPTYPE.Cryiser => CruiserMaxNum,
            SHIPTYPE.RodazeRiro => RodazeRiroMaxNum,
            SHIPTYPE.AircraftCarrier => CarrierMaxNum,
            _ => 0,
        };

    private bool IsWithinDates(DateTime now) =>
        now >= BaseConfig.GetBeginDateTime() && now <= BaseConfig.GetEndDateTime();
}
