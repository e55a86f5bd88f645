namespace Tidewake.Game.Lobby;

public partial class GameMatchManager : RuntimeDataManager;
