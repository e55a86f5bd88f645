namespace Tidewake.Game.Lobby;

public partial class BoxRuntimeData : RuntimeDataManager;
