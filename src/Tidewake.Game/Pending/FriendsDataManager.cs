namespace Tidewake.Game.Lobby;

public partial class FriendsDataManager : RuntimeDataManager
{
    public List<UserInfo> GetFriendsUserInfo(bool onlineFirst) => [];

    public void OperablePrompt(Action<bool> callback) => callback(false);
}
