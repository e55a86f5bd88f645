/*
 * Builds the daily offers from the message, numbers them in the order sent and picks out those
 * whose own time is running.
 */
namespace Tidewake.Game.Lobby;

/// <summary>The daily store offers, each row with its own header and time.</summary>
public class ActivityConfigIAPEveryDay
{
    public ActivityConfigBase BaseConfig = new();
    public List<ActivityConfigIAPEveryDataItem> IAPEveryDayItems = [];

    public ActivityConfigIAPEveryDay SetData(active_config_iap_everyday message)
    {
        BaseConfig = KindMessages.Header(message.BaseInfo);
        IAPEveryDayItems.Clear();
        var index = 0;
        foreach (var entry in message.IapEverydayItems)
        {
            var item = new ActivityConfigIAPEveryDataItem().SetData(entry);
            // Numbered before any filtering, since GetLeftLimitCount uses it to find the row's
            // count in the player's record.
            item.Index = index++;
            IAPEveryDayItems.Add(item);
        }
        return this;
    }

    /// <summary>
    /// Rows keep their Index: if only rows 0 and 2 are running, the second result still has Index
    /// 2.
    /// </summary>
    public List<ActivityConfigIAPEveryDataItem> GetInActivityTimeIAPDatas() =>
        IAPEveryDayItems.FindAll(item => item.BaseConfig.IsInActivityTimeNow);
}
