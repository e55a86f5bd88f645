namespace Tidewake.Game.Lobby;

/// <summary>A player found by the add-friend box.</summary>
public class SearchFriendItemData
{
    public UserInfo User;
    public bool IsMyFriend;

    /// <summary>A friend request was sent from this result.</summary>
    public bool IsSendReq;

    public SearchFriendItemData(UserInfo user)
    {
        User = user;
        Refresh();
    }

    public void Refresh() => IsMyFriend = PlayerDataManager.sInstance.FriendsManager.IsFriend(User);
}
