namespace Tidewake.Game.Lobby;

public partial class EmailDataManager : RuntimeDataManager;
