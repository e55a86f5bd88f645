namespace Tidewake.Game.Lobby;

public partial class ShipPaintRuntimeDataManager : RuntimeDataManager;
