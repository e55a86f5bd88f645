namespace Tidewake.Game.Lobby;

public partial class ActivityFriendReferData
{
    public void SetData(active_config_friend_invite record) { }
}
