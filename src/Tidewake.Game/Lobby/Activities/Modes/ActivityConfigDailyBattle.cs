namespace Tidewake.Game.Lobby;

/// <summary>An event mode that is open at some hours of each of its days.</summary>
public abstract class ActivityConfigDailyBattle : ITieredBattleEvent
{
    public ActivityConfigBase BaseConfig = new();

    public int ShipMinLevel { get; set; }
    public int ShipMaxLevel { get; set; }

    /// <summary>Times of day in the server's zone.</summary>
    public List<ActivityConfigEncounterTime> Times = [];

    public bool IsInTime
    {
        get
        {
            var now = PlayerDataManager.sInstance.LocalServerUTCDateTime;
            return EventModeTimes.IsInRange(BaseConfig, now) && EventModeTimes.IsInWindows(Times, now);
        }
    }

    public DateTime GetEndDateTime() => BaseConfig.GetEndDateTime();

    protected void SetHeader(active_config_base? header, uint minLevel, uint maxLevel)
    {
        BaseConfig = new ActivityConfigBase();
        BaseConfig.SetData(header ?? new active_config_base());
        ShipMinLevel = (int)minLevel;
        ShipMaxLevel = (int)maxLevel;
    }
}
