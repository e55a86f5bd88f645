/*
 * Decides from the player's activity record whether the share reward can be claimed or has been.
 * SetData must run first, because the record is looked up by the header's type and id.
 */
namespace Tidewake.Game.Lobby;

/// <summary>A reward for sharing the game: once (sub type 0) or once a day.</summary>
public class ActivityConfigDailyShare
{
    public ActivityConfigBase BaseConfig = new();
    public int SubType;
    public ActivityConfigReward Reward = new();

    public ActivityConfigDailyShare SetData(active_config_sns_share message)
    {
        BaseConfig = KindMessages.Header(message.BaseInfo);
        SubType = (int)message.Subtype;
        Reward = KindMessages.Reward(message.Reward);
        return this;
    }

    private active_user_info? Record =>
        PlayerDataManager.sInstance.AnnounceData?.GetActivityUserInfo(BaseConfig.ActivityType, BaseConfig.ActivityId);

    /// <summary>
    /// Compares calendar dates, not elapsed hours: a share at 23:50 no longer counts at 00:10.
    /// </summary>
    private static bool IsToday(uint seconds) =>
        PlayerDataManager.GetLocalUTCDateTime(seconds).Date == PlayerDataManager.sInstance.LocalServerUTCDateTime.Date;

    public bool IsRewardGet() =>
        Record is { } record && (SubType < 1 ? record.LastRewardTime != 0 : IsToday(record.LastRewardTime));

    /// <summary>
    /// Needs a share in the same period and no claim yet; without a record both checks are false.
    /// </summary>
    public bool IsAvaiableGetReward() =>
        Record is { } record
        && (SubType < 1 ? record.LastShareTime != 0 : IsToday(record.LastShareTime))
        && !IsRewardGet();
}
