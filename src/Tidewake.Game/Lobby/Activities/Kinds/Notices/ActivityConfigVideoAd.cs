/*
 * Unpacks the video message into a header and one item for each slot, in the order sent; SetData
 * starts a new list, so repeated calls don't accumulate slots.
 */
namespace Tidewake.Game.Lobby;

/// <summary>The rewarded-video slots of the game.</summary>
public class ActivityConfigVideoAd
{
    public ActivityConfigBase baseInfo = new();
    public List<ActivityConfigVideoAdItem> Items = [];

    public void SetData(active_config_vedioad message)
    {
        baseInfo = KindMessages.Header(message.BaseInfo);
        Items = [];
        foreach (var entry in message.Cfgs)
        {
            var item = new ActivityConfigVideoAdItem();
            item.SetData(entry);
            Items.Add(item);
        }
    }
}
