/*
 * Answers friend queries as for a player with no friends: the list is new and empty, and nobody
 * counts as friend or shielded.
 */
namespace Tidewake.Game.Lobby;

public partial class FriendsDataManager : RuntimeDataManager
{
    public List<UserInfo> GetFriendsUserInfo(bool onlineFirst) => [];

    public void OperablePrompt(Action<bool> callback) => callback(false);

    public bool IsFriend(uint userId) => false;

    public bool IsShielded(user_data user) => false;

    public Action<UserInfo>? OnAddFriendCallBack;

    /// <summary>
    /// Shows the not-open tip and leaves OnAddFriendCallBack uninvoked.
    /// </summary>
    public void AddFrindReq(user_data user, string name, int type) => NotOpenYet.Tip();

    public void FriendRedTriggerCheck() { }
}
