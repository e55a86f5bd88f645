namespace Tidewake.Game.Lobby;

public partial class CommanderRuntimeDataManager : RuntimeDataManager;
