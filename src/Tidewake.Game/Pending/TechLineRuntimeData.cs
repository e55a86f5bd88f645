namespace Tidewake.Game.Lobby;

public partial class TechLineRuntimeData : RuntimeDataManager;
