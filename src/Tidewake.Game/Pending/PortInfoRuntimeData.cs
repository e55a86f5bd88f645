namespace Tidewake.Game.Lobby;

public partial class PortInfoRuntimeData : RuntimeDataManager;
