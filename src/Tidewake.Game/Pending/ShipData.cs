namespace Tidewake.Game.Lobby;

public partial class ShipData
{
    public ShipLevelInfo? CurrentLevelInfo => null;
}
