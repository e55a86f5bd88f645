using static Client.FRIEND_LIST_RES_E;
using static Client.FRIEND_OPERATE_RET_E;
using static Client.FRIEND_TYPE_E;
using static Client.JOIN_FROM_TYPE_E;

namespace Tidewake.Game.Lobby;

/// <summary>
/// The player's friends, the applications addressed to him and the players he blocks, as the server keeps them.
/// It sends the friend requests, follows the server's list pushes and on-line notices, decides the friends
/// button's red dot, and keeps the members of the player's own fleet for team invitations.
/// </summary>
public partial class FriendsDataManager : RuntimeDataManager
{
    private const int LeagueQuery = (int)CLIENT_QUERY_TYPE_E.CqteRoleLeagueInfo;
    private const int FleetOk = 1;

    /// <summary>The members of the player's own fleet other than the player; null without one.</summary>
    public List<UserInfo>? FleetMembersInfoList;

    /// <summary>The callback of the latest answer to an application, called for every later answer.</summary>
    public Action<friend_add_rsp>? OnAddFriendRsp;

    /// <summary>Raised when a list or an on-line state changed.</summary>
    public Action? FriendDataUpdate;

    /// <summary>Raised when <see cref="FleetMembersInfoList"/> was set.</summary>
    public Action? FleetMemUpdate;

    public Action<UserInfo>? OnAddFriendCallBack;

    /// <summary>The last red-dot decision.</summary>
    public bool IsOperableFriends;

    private Action<bool>? mOperableCallBack;
    private List<FriendMemberInfo>? mFriendsList = [];
    private List<FriendMemberInfo>? mApplyList = [];
    private List<FriendMemberInfo>? mShieldList = [];

    // The own entry comes with the list at login; a battle, which changes the level, leaves it behind.
    private bool mIsOwnEntryStale = true;

    private static PlayerDataManager Player => PlayerDataManager.sInstance;
    private static PlayerData? Me => Player is { } player ? (PlayerData?)player.CurrentPlayerData : null;

    public override void Initialize()
    {
        base.Initialize();
        ClearData();
        SendFriendListReq();
    }

    public override void RegisterMessage()
    {
        base.RegisterMessage();
        Listen<friend_on_off_notify>(FriendOnOffNotify);
        Listen<friend_list_rsp>(OnGetFriendsList);
        Listen<friend_add_rsp>(OnAddFrientRsp);
        Player.InviteManager.OnInviteInfoListener -= OperableJudge;
        Player.InviteManager.OnInviteInfoListener += OperableJudge;
    }

    public override void UnregisterMessage()
    {
        base.UnregisterMessage();
        Player.InviteManager.OnInviteInfoListener -= OperableJudge;
    }

    public override void Clear()
    {
        base.Clear();
        ClearData();
    }

    public override void ClearOnLoadLevel()
    {
        base.ClearOnLoadLevel();
        mOperableCallBack = null;
        FriendDataUpdate = null;
        mIsOwnEntryStale = true;
    }

    /// <summary>Forgets this account's relations, including its fleet mates, which the next account must not see.</summary>
    public void ClearData()
    {
        (mFriendsList ??= []).Clear();
        (mApplyList ??= []).Clear();
        (mShieldList ??= []).Clear();
        mIsOwnEntryStale = true;
        FleetMembersInfoList = null;
        mOperableCallBack = null;
        OnAddFriendCallBack = null;
    }

    public void SendFriendListReq() =>
        NetworkManager.sInstance.Send(new friend_list_req { Time = NetworkManager.sInstance.ServerUTCTime });

    public void CheckFriendList()
    {
        if (mFriendsList is not { Count: > 0 })
            SendFriendListReq();
    }

    /// <summary>
    /// Asks again for the player's own record, which his entry shows, when a battle or a new name or face may have
    /// left it behind: the list came at his login. Opened again with nothing changed, the page asks nothing.
    /// </summary>
    public void RefreshOwnEntry()
    {
        if (Me is not { } me || mFriendsList?.Find(entry => entry.IsAvatar) is not { } own)
            return;
        var shown = own.UserInfoData;
        if (!mIsOwnEntryStale && shown != null && shown.Name == me.Name && shown.AvatarId == me.AvatarId)
            return;
        mIsOwnEntryStale = false;
        LocalCacheManager.sInstance.GetNewestUserInfo(me.UserData, (CLIENT_QUERY_TYPE_E)LeagueQuery, info =>
        {
            if (info == null)
                return;
            own.UserInfoData = info;
            FriendDataUpdate?.Invoke();
        });
    }

    /// <summary>Asks to befriend (0) or block (2) a player; refuses with a tip what cannot be asked.</summary>
    public void AddFrindReq(user_data user, FRIEND_TYPE_E type, string name)
    {
        var request = new friend_add_req { User = user, Type = type };
        switch (type)
        {
            case FriendTypeShielding:
                if (IsFriend(user.UserId))
                    DelFriend(user, FriendTypeFriends, name);
                NetworkManager.sInstance.Send(request);
                UITipMessageBox.ShowLocId("LOC_SHIEDING_SURE");
                break;
            case FriendTypeFriends when IsShielded(user):
                UITipMessageBox.ShowLocId("LOC_SHIELDED_REMIND");
                break;
            case FriendTypeFriends when IsFriend(user.UserId):
                UITipMessageBox.ShowLocId("LOC_IS_FRIEND_ALREAD");
                break;
            case FriendTypeFriends:
                NetworkManager.sInstance.Send(request);
                UITipMessageBox.ShowLocId("LOC_SEND_FRIEND_INVITE");
                break;
            default:
                NetworkManager.sInstance.Send(request);
                break;
        }
    }

    /// <summary>Accepts or refuses an application; the callback takes the place of the last one.</summary>
    public void SendAnswerForApply(user_data user, bool answer, string name, Action<friend_add_rsp>? callback)
    {
        OnAddFriendRsp = callback;
        NetworkManager.sInstance.Send(new friend_add_ret { Allow = answer, User = user });
    }

    /// <summary>Ends a relation: 0 a friendship, 4 a Facebook friendship, 2 a block.</summary>
    public void DelFriend(user_data user, FRIEND_TYPE_E type, string name) =>
        NetworkManager.sInstance.Send(new friend_del_req { Type = type, User = user });

    public void OnGetFriendsList(friend_list_rsp message)
    {
        List<friend_info> records = [.. message.Fi];
        List<user_data> users = [.. records.Select(record => record.User ?? new user_data())];
        switch (message.ListType)
        {
            case FlreList:
                (mFriendsList ??= []).Clear();
                (mApplyList ??= []).Clear();
                (mShieldList ??= []).Clear();
                mIsOwnEntryStale = true;
                if (Me is { } me)
                {
                    records.Add(
                        new friend_info
                        {
                            User = me.UserData,
                            Type = FriendTypeFriends,
                            JoinFrom = JoinFromTypeGame,
                        }
                    );
                    users.Add(me.UserData);
                }
                AddFriendData(records, users);
                break;
            case FlreAdd:
                AddFriendData(records, users);
                break;
            case FlreDel:
                HandleDeleteFriends(records);
                break;
        }
    }

    public void AddFriendData(List<friend_info> records, List<user_data> users) =>
        LocalCacheManager.sInstance.GetMultiUserInfo(users, (CLIENT_QUERY_TYPE_E)LeagueQuery, infos =>
            HandleAddFriends(records, infos)
        );

    public void HandleAddFriends(List<friend_info> records, List<UserInfo>? infos)
    {
        foreach (var record in records)
        {
            var entry = new FriendMemberInfo(record)
            {
                UserInfoData = infos?.FirstOrDefault(info => info.UserId == record.User?.UserId),
            };
            ListOf(record.Type)?.Add(entry);
        }
        FriendDataUpdate?.Invoke();
        OperableJudge();
    }

    public void HandleDeleteFriends(List<friend_info> records)
    {
        foreach (var record in records)
            ListOf(record.Type)?.RemoveAll(entry => entry.UserData?.UserId == record.User?.UserId);
        FriendDataUpdate?.Invoke();
        OperableJudge();
    }

    public void OnAddFrientRsp(friend_add_rsp message)
    {
        var text = message.Ret switch
        {
            CroreFriendNumLimit => "LOC_FRIEND_LIST_FULL_ALREAD",
            CroreFriendNumLimitOther => "LOC_TARGET_FRIEND_LIST_FULL_ALREAD",
            _ => null,
        };
        if (text != null)
            UICommonMessageBox.ShowMessageBoxLocId(
                LOC_TYPE.l_common,
                text,
                CommonMessageBox.ConfirmOk,
                "LOC_APPLY_LIST"
            );
        OnAddFriendRsp?.Invoke(message);
    }

    public void FriendOnOffNotify(friend_on_off_notify message)
    {
        if (message.User is not { } user)
            return;
        LocalCacheManager.sInstance.GetUserInfo(user, info =>
        {
            if (info != null)
                info.IsOnline = message.Online;
            FriendDataUpdate?.Invoke();
        });
    }

    /// <summary>Friends of kinds 0 and 4, applications and blocks; none for any other kind.</summary>
    private List<FriendMemberInfo>? ListOf(FRIEND_TYPE_E type) =>
        type switch
        {
            FriendTypeFriends or FriendTypeFacebook => mFriendsList ??= [],
            FriendTypeApply => mApplyList ??= [],
            FriendTypeShielding => mShieldList ??= [],
            _ => null,
        };

    /// <summary>Keeps the other members of the player's own fleet from every answer to a fleet query.</summary>
    public void RecevieFleetMemRsp(FleetRsp answer)
    {
        if (answer.Code_ != FleetOk || Me is not { } me)
        {
            FleetMembersInfoList = null;
            FleetMemUpdate?.Invoke();
            return;
        }
        LocalCacheManager.sInstance.GetUserInfo(me.UserData, own =>
        {
            if (own == null || answer.Fleet?.Base is not { } fleet || own.FleetId != fleet.Id)
                return;
            List<user_data> members = [.. answer.Fleet.Members.Select(member => member.UserData)];
            if (members.Count == 1)
            {
                FleetMembersInfoList = null;
                FleetMemUpdate?.Invoke();
            }
            else if (members.Count > 1)
                LocalCacheManager.sInstance.GetMutiLatestUserInf(members, infos =>
                {
                    var list = infos ?? [];
                    if (list.FindIndex(info => info.UserId == me.UserId) is >= 0 and var index)
                        list.RemoveAt(index);
                    FleetMembersInfoList = list;
                    FleetMemUpdate?.Invoke();
                });
        });
    }
}
