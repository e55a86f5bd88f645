using static Client.FRIEND_TYPE_E;

namespace Tidewake.Game.Lobby;

// What the pages ask of the lists, and the friends button's red dot. The player's own entry in the friends
// list is left out of every count and of the information handed on.
public partial class FriendsDataManager
{
    /// <summary>A game friend; a Facebook relation does not count.</summary>
    public bool IsFriend(uint userId) =>
        mFriendsList?.Exists(entry => entry.Type == FriendTypeFriends && entry.UserData?.UserId == userId) == true;

    public bool IsFriend(UserInfo info) => IsFriend(info.UserId);

    public bool IsShielded(user_data? user) =>
        user != null && mShieldList?.Exists(entry => entry.UserData is { } data && data.UserId == user.UserId) == true;

    public bool IsHaveApply() => mApplyList is { Count: > 0 };

    /// <summary>The friends on line and all friends.</summary>
    public void GetOnlineNum(out int online, out int total)
    {
        if (mFriendsList is not { Count: > 1 } friends)
        {
            (online, total) = (0, 0);
            return;
        }
        online = Math.Max(0, friends.Count(entry => entry.UserInfoData?.IsOnline == true) - 1);
        total = friends.Count - 1;
    }

    public List<UserInfo> GetFriendsUserInfo(bool isOrder)
    {
        if (isOrder)
            mFriendsList?.Sort(FriendMemberInfo.CompareByOnline);
        if (mFriendsList is not { Count: > 0 } friends)
        {
            CheckFriendList();
            return [];
        }
        var own = Me?.UserId;
        return
        [
            .. friends
                .Where(entry => entry.UserData?.UserId != own)
                .Select(entry => entry.UserInfoData)
                .OfType<UserInfo>(),
        ];
    }

    /// <summary>
    /// The manager's own list of that type, sorted in place by the column's comparison; unsorted for a column
    /// outside the table, and none for a type without a list.
    /// </summary>
    public List<FriendMemberInfo>? GetFriendDataOrderList(LIST_TYPE type, FLEET_TITLE_TYPE title)
    {
        var list = type switch
        {
            LIST_TYPE.FRIEND_LIST => mFriendsList,
            LIST_TYPE.APPLY_LIST => mApplyList,
            LIST_TYPE.BLOCK_LIST => mShieldList,
            _ => null,
        };
        if (list is not { Count: > 0 })
        {
            CheckFriendList();
            return list;
        }
        Comparison<FriendMemberInfo>? comparison = title switch
        {
            FLEET_TITLE_TYPE.TOTAL_BATTLE_AMOUNT => FriendMemberInfo.CompareByBattleNum,
            FLEET_TITLE_TYPE.WIN_RATE => FriendMemberInfo.CompareByVictoryRate,
            FLEET_TITLE_TYPE.LEAGUE_SCORE => FriendMemberInfo.CompareByLeagueScore,
            FLEET_TITLE_TYPE.LOGIN_TIME => FriendMemberInfo.CompareByLoginTime,
            FLEET_TITLE_TYPE.ADD_FROM => FriendMemberInfo.CompareByAddFrom,
            FLEET_TITLE_TYPE.NAME_AZ => FriendMemberInfo.CompareByNameAZ,
            _ => null,
        };
        if (comparison != null)
            list.Sort(comparison);
        return list;
    }

    /// <summary>Adds a red-dot listener, once, and tells it the decision now.</summary>
    public void OperablePrompt(Action<bool> callback)
    {
        if (mOperableCallBack?.GetInvocationList().Contains(callback) != true)
            mOperableCallBack += callback;
        OperableJudge();
    }

    public void FriendRedTriggerCheck() => OperableJudge();

    public void OperableJudge()
    {
        var decision = mApplyList is { Count: > 0 } || Player.InviteManager.IsShowInviteHint() || ReferFriendRed();
        mOperableCallBack?.Invoke(decision);
        IsOperableFriends = decision;
    }

    public bool ReferFriendRed()
    {
        var referral = ActivityFriendReferDataManager.sInstance;
        referral.InitFriendRefreRedTips(false);
        return referral.NewRedTip || referral.RedTip_lv || referral.RedTip_count || referral.RedTip_new;
    }
}
