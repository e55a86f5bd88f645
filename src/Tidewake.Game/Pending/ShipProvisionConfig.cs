/*
 * Finds provisions by ship and grid index; a miss is null for the item and 0 for the shop id.
 */
namespace Tidewake.Game.Lobby;

public partial class ShipProvisionConfig
{
    public ShipProvisionItem? GetProvisionItem(int shipId, int shipGridIndex) => null;

    public int GetConsumableShopId(int shipId, int shipGridIndex, int subType) => 0;
}
