namespace Tidewake.Game.Lobby;

public partial class RouletteRuntimeDataManager : RuntimeDataManager;
