namespace Tidewake.Game.Lobby;

/// <summary>Ships sold for the ship-task currencies.</summary>
public class ActivityConfigShipTaskShopInfo
{
    public ActivityConfigBase Config = new();

    /// <summary>The ship-task currencies the page shows: 1 the first, 2 the second, 4 the third, 8 the fourth.</summary>
    public int ShowMoney;

    /// <summary>Ordered by <c>Index</c>.</summary>
    public List<ActivityConfigShipTaskShopReward> Items = [];

    public ActivityConfigShipTaskShopInfo SetData(active_config_ship_task_shop_info message)
    {
        Config = KindMessages.Header(message.BaseInfo);
        ShowMoney = (int)message.ShowMoney;
        var rows = message
            .Items.Select(entry => new ActivityConfigShipTaskShopReward().SetData(entry))
            .OrderBy(row => row.Index)
            .ToList();
        Items.Clear();
        Items.AddRange(rows);
        return this;
    }

    public ActivityConfigShipTaskShopReward? GetShipReward(int shipId) =>
        Items.Find(row => row.GetShipInfo()?.BaseTechTree?.ShipId == shipId);
}
