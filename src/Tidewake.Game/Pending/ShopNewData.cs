/*
 * Id lists per shop category; they start empty rather than null and are separate instances, so one
 * can be changed without touching the rest.
 */
namespace Tidewake.Game.Lobby;

public partial class ShopNewData
{
    public List<int> LimitPurchases = [];
    public List<int> IapEveryDays = [];
    public List<int> GoldLimits = [];
    public List<int> CouponsShips = [];
    public List<int> TaskShips = [];
    public List<int> DrawBoxes = [];
    public List<int> NewDocks = [];
}
