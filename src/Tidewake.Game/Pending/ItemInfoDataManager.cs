/*
 * Lists ids for red markers; both lists are new and empty.
 */
namespace Tidewake.Game.Data;

public partial class ItemInfoDataManager
{
    public List<uint> GetWarehousePaintRedInfo() => [];

    public List<uint> GetCouponDiscountRedInfo() => [];
}
