namespace Tidewake.Game.Lobby;

public partial class FriendsDataManager : RuntimeDataManager;
