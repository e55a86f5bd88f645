/*
 * Singleton tracking new shop entries, held in Data and in its own NewDocks list.
 */
namespace Tidewake.Game.Lobby;

public partial class ShopNewController : Singleton<ShopNewController>
{
    public ShopNewData Data = new();

    public void LoadData() { }

    public void CompareAndUpdate() { }

    /// <summary>
    /// A separate list from Data.NewDocks; adding to one does not change the other.
    /// </summary>
    public List<int> NewDocks = [];
}
