namespace Tidewake.Game.Lobby;

public partial class FleetMessageDataManager : RuntimeDataManager;
