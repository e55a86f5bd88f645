namespace Tidewake.Game.Lobby;

public partial class ActivityFriendReferDataManager : Singleton<ActivityFriendReferDataManager>
{
    public void Initialize(ActivityConfigData data) { }
}
