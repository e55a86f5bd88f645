namespace Tidewake.Game.Lobby;

public partial class FleetDataManager : RuntimeDataManager;
