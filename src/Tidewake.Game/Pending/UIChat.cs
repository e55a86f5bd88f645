namespace Tidewake.Game.Lobby;

public partial class UIChat
{
    public static bool DisableWorldChat;

    public static bool EnableGmCode;
}
