namespace Tidewake.Game.Lobby;

/// <summary>The ids of offers that are still new to the player, by kind.</summary>
public class ShopNewData
{
    public List<int> LimitPurchases = [];
    public List<int> IapEveryDays = [];
    public List<int> GoldLimits = [];
    public List<int> TaskShips = [];
    public List<int> CouponsShips = [];
    public List<int> DrawBoxes = [];

    /// <summary>Kept for the session only: not in the saved record.</summary>
    public List<int> NewDocks = [];
}

public class SaveType_ShopNewData() : RecordCodec<ShopNewData>("ShopNewData", saved => new
    {
        saved.LimitPurchases,
        saved.IapEveryDays,
        saved.GoldLimits,
        saved.TaskShips,
        saved.CouponsShips,
        saved.DrawBoxes,
    });
