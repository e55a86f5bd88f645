/*
 * Provision cell pointing at a shop entry; ShopId is 0 until assigned.
 */
namespace Tidewake.Game.Lobby;

public partial class ShipProvisionCell
{
    public int ShopId;
}
