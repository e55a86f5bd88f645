namespace Tidewake.Game.Lobby;

public partial class ShipCollectionRuntimeData : RuntimeDataManager;
