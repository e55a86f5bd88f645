namespace Tidewake.Game.Lobby;

public partial class VoiceChatData : RuntimeDataManager;
