namespace Tidewake.Game.Lobby;

public partial class ChatDataManger : RuntimeDataManager;
