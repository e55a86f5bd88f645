namespace Tidewake.Game.Lobby;

/// <summary>A tournament; only its header is read.</summary>
public class ActivityConfigWorldCup
{
    public ActivityConfigBase? BaseConfig;

    public void SetData(active_config_worldcup message)
    {
        BaseConfig = new ActivityConfigBase();
        BaseConfig.SetData(message.BaseInfo ?? new active_config_base());
    }

    /// <summary>Strictly between the raw begin and end.</summary>
    public bool IsAvailableActivity => BaseConfig != null && RawTimes.IsRunning(BaseConfig);

    /// <summary>Seconds; negative once ended.</summary>
    public int ActivityLeftTime => RawTimes.SecondsLeft(BaseConfig);
}
