namespace Tidewake.Game.Lobby;

public partial class ShipPackage : RuntimeDataManager;
