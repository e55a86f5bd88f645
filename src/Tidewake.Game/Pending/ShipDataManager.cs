/*
 * Singleton lookup of ship info by ship id; null stands for no entry, so check the result.
 */
namespace Tidewake.Game.Data;

public partial class ShipDataManager : Singleton<ShipDataManager>
{
    public ShipInfo? GetShipInfo(int shipId) => null;
}
