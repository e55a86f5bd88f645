/*
 * Holds the dates and tier limits that SetData copies from a respawn battle message. Unlike the
 * daily battles it has no hourly windows, so IsInTime tests the date range alone, anew at each
 * read.
 */
namespace Tidewake.Game.Lobby;

/// <summary>The respawn battle: open throughout its dates, for ships of some tiers.</summary>
public class ActivityConfigRebornBattle : ITieredBattleEvent
{
    public ActivityConfigBase BaseConfig = new();

    public int ShipMinLevel { get; set; }
    public int ShipMaxLevel { get; set; }

    public bool IsInTime => EventModeTimes.IsInRange(BaseConfig, PlayerDataManager.sInstance.LocalServerUTCDateTime);

    public ActivityConfigRebornBattle SetData(active_config_reborn_battle message)
    {
        BaseConfig = new ActivityConfigBase();
        // A message without a header gets an empty one, so BaseConfig is filled either way.
        BaseConfig.SetData(message.BaseInfo ?? new active_config_base());
        ShipMinLevel = (int)message.ShipLevelMin;
        ShipMaxLevel = (int)message.ShipLevelMax;
        return this;
    }

    public DateTime GetEndDateTime() => BaseConfig.GetEndDateTime();
}
