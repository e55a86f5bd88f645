using System.Globalization;

namespace Tidewake.Game.Lobby;

/// <summary>
/// The ship collections that the activity opens. Each list pairs by position with the one after it: a collection with
/// its order, a category with its order.
/// </summary>
public class ActivityConfigShipCollection
{
    public ActivityConfigBase BaseConfig = new();
    public List<int> CollectionIdList = [];
    public List<int> CollectionOrderList = [];
    public List<string> CollectionCategoryList = [];
    public List<int> CollectionCategoryOrderList = [];

    public void SetData(active_config_ship_collect message)
    {
        BaseConfig = KindMessages.Header(message.BaseInfo);
        CollectionIdList = [.. message.CollectIdList.Select(id => (int)id)];
        CollectionOrderList = [.. message.CollectIndexList.Select(order => (int)order)];
        CollectionCategoryList = [];
        if (!string.IsNullOrEmpty(message.CollectCategory))
            CollectionCategoryList.AddRange(message.CollectCategory.Split('|').Where(piece => piece.Length > 0));
        CollectionCategoryOrderList = [];
        if (!string.IsNullOrEmpty(message.CollectCategoryIndex))
        {
            foreach (var piece in message.CollectCategoryIndex.Split('|'))
            {
                if (int.TryParse(piece, NumberStyles.Integer, CultureInfo.InvariantCulture, out var order))
                    CollectionCategoryOrderList.Add(order);
            }
        }
    }
}
