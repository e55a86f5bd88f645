namespace Tidewake.Game.Lobby;

public partial class ShipPackage : RuntimeDataManager
{
    public ShipData? CurrentActive => null;

    public ShipData? GetOwnShipData(int shipId, uint useableTime) => null;
}
