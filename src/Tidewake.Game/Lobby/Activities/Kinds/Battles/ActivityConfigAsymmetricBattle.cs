namespace Tidewake.Game.Lobby;

/// <summary>Top-tier ships against low-tier ones, each side with its own bonuses, in daily windows.</summary>
public class ActivityConfigAsymmetricBattle
{
    public ActivityConfigBase BaseConfig = new();

    /// <summary>The tier of the low side.</summary>
    public int MinShipLevel;

    /// <summary>The tier of the top side.</summary>
    public int MaxShipLevel;
    public int GameLevel;

    /// <summary>Percent, for the low side.</summary>
    public int Silver;
    public int Honor;

    /// <summary>Percent, for the top side.</summary>
    public int SilverMax;
    public int HonorMax;
    public List<ActivityConfigEncounterTime> TimeList = [];

    public ActivityConfigAsymmetricBattle SetData(active_config_unbalance message)
    {
        BaseConfig = new ActivityConfigBase();
        BaseConfig.SetData(message.BaseInfo ?? new active_config_base());
        MinShipLevel = (int)message.MinShipLevel;
        MaxShipLevel = (int)message.MaxShipLevel;
        GameLevel = (int)message.GameLevel;
        Silver = (int)message.Silver;
        Honor = (int)message.Honor;
        SilverMax = (int)message.SilverMax;
        HonorMax = (int)message.HonorMax;
        foreach (var window in message.BattleTimes)
        {
            var time = new ActivityConfigEncounterTime();
            time.SetData(window);
            TimeList.Add(time);
        }
        return this;
    }

    /// <summary>Within the dates, both ends included, and inside a window; never without windows.</summary>
    public bool IsInBattleTime
    {
        get
        {
            var now = PlayerDataManager.sInstance.LocalServerUTCDateTime;
            return now >= BaseConfig.GetBeginDateTime()
                && now <= BaseConfig.GetEndDateTime()
                && TimeList.Exists(window => window.IsInTime(now));
        }
    }

    public DateTime GetEndDateTime() => BaseConfig.GetEndDateTime();
}
