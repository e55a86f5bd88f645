namespace Tidewake.Game.Lobby;

public partial class TaskRuntimeData : RuntimeDataManager;
