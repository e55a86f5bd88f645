namespace Tidewake.Game.Lobby;

public partial class ChatMessage
{
    public user_data? FromUser;

    public string FromRoleName = "";
}
