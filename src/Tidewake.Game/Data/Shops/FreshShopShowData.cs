namespace Tidewake.Game.Data;

/// <summary>
/// The goods that the server lists in one shop. Made once for its key and refilled in place at every answer, so a
/// screen that holds <see cref="GoodsList"/> sees the new goods.
/// </summary>
public class FreshShopShowData
{
    public int ShopID;
    public List<FreshShopSingleGoodsState> GoodsList = [];
    public int LastNextFreshTime;
    public int CurrentRefreshTimes;
}
