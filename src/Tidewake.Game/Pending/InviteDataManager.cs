namespace Tidewake.Game.Lobby;

public partial class InviteDataManager : RuntimeDataManager;
