namespace Tidewake.Game.Lobby;

/// <summary>An announcement, advertisement, event banner or publisher advertisement.</summary>
public class ActivityConfigNotice
{
    public ActivityConfigBase Config = new();

    /// <summary>0 middle, 1 left, 2 right.</summary>
    public uint button_pos;

    /// <summary>The badge of an event banner; 0 for none.</summary>
    public uint Discount;
    public bool IsShowLeftTime;

    /// <summary>UTC seconds.</summary>
    public uint ShowBeginTime;
    public uint ShowEndTime;

    public void SetData(active_config_notice message)
    {
        Config = KindMessages.Header(message.BaseInfo);
        button_pos = message.ButtonPosition;
        Discount = message.Discount;
        IsShowLeftTime = message.ShowLeftTime == 1;
        ShowBeginTime = message.ShowBeginTime;
        ShowEndTime = message.ShowEndTime;
    }

    public DateTime GetShowBeginDateTime() => PlayerDataManager.GetLocalUTCDateTime(ShowBeginTime);

    public DateTime GetShowEndDateTime() => PlayerDataManager.GetLocalUTCDateTime(ShowEndTime);
}
