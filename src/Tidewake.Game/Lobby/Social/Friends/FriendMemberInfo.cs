/*
 * Holds one entry of the friend, application or block list. The constructor copies the relation
 * from the server's record, while the player's details are set separately through UserInfoData
 * from a cache lookup and stay null when that finds nothing. Readers therefore have to allow for
 * null there.
 */
using static Client.FRIEND_TYPE_E;
using static Client.JOIN_FROM_TYPE_E;

namespace Tidewake.Game.Lobby;

/// <summary>One relation with another player, with what the cache knows of him once it has answered.</summary>
public partial class FriendMemberInfo
{
    public user_data? mUserData;
    public FRIEND_TYPE_E mType;
    public uint mContactTime;
    public string mUniqueTracking;
    public string mRemarksName;
    public UserInfo? mUserInfo;
    public JOIN_FROM_TYPE_E mFromType;

    public FriendMemberInfo(friend_info info)
    {
        mUserData = info.User;
        mType = info.Type;
        mContactTime = info.ContactTime;
        mUniqueTracking = info.UniqueTracking;
        mRemarksName = info.RemarksName;
        // Either sign of Facebook, the relation's type or its origin, is enough; whatever else
        // JoinFrom holds becomes the game origin, so only two values occur here.
        mFromType =
            info.Type == FriendTypeFacebook || info.JoinFrom == JoinFromTypeFacebook
                ? JoinFromTypeFacebook
                : JoinFromTypeGame;
    }

    public user_data? UserData => mUserData;
    public FRIEND_TYPE_E Type => mType;
    public JOIN_FROM_TYPE_E FromType => mFromType;
    public string RemarkName => mRemarksName;
    public bool IsFaceBookFriend => mFromType == JoinFromTypeFacebook;

    /// <summary>The entry of the logged-in player himself.</summary>
    public bool IsAvatar =>
        mUserData != null
        && PlayerDataManager.sInstance is { } player
        && (PlayerData?)player.CurrentPlayerData is { } me
        && mUserData.UserId == me.UserId;

    public UserInfo? UserInfoData
    {
        get => mUserInfo;
        set => mUserInfo = value;
    }
}
