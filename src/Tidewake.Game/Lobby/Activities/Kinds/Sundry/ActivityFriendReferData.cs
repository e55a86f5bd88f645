namespace Tidewake.Game.Lobby;

/// <summary>The referral activity, kept as sent: its manager reads the reward tables of the message.</summary>
public class ActivityFriendReferData
{
    public active_config_friend_invite? originData;
    public ActivityConfigBase BaseConfig = new();

    public void SetData(active_config_friend_invite message)
    {
        originData = message;
        BaseConfig = KindMessages.Header(message.BaseInfo);
    }
}
