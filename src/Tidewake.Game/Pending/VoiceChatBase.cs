namespace Tidewake.Game.Lobby;

public abstract partial class VoiceChatBase
{
    public abstract void Logout();

    public abstract void Login(string accountName);
}
