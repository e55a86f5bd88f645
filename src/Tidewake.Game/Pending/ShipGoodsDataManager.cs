/*
 * Creates one ShipProvisionConfig along with the manager; callers reach the provision lookups
 * through it.
 */
namespace Tidewake.Game.Lobby;

public partial class ShipGoodsDataManager : RuntimeDataManager
{
    public ShipProvisionConfig ProvisionConfig { get; } = new();
}
