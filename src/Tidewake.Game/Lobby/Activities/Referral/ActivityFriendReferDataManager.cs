using System.Globalization;

namespace Tidewake.Game.Lobby;

/// <summary>
/// The friend-referral activity: which one runs, whether its entry and newcomer tab show, and the red tips of its
/// reward tracks. It is given every configuration set that is saved; the set's cache never holds it.
/// </summary>
public partial class ActivityFriendReferDataManager : Singleton<ActivityFriendReferDataManager>
{
    private const int OpenLevelSystem = 21;
    private const int OpenLevelKey = 32;

    // Without its row the newcomer track is open to nobody.
    private const int OpenLevelWithoutRow = 0;

    private List<ActivityFriendReferData>? mConfigList;
    private int mOpenLevel = -1;
    private int cacheLevel;
    private bool initCalRed;
    private bool initNotify;

    public ActivityFriendReferData? CurActivity;

    public bool RedTip_new;
    public bool RedTip_lv;
    public bool RedTip_count;
    public bool NewRedTip;

    public void Initialize(ActivityConfigData data)
    {
        mConfigList = data.FriendReferConfigList;
        GetActiveActivity();
        InitFriendRefreRedTips(false);
    }

    public void Release() { }

    /// <summary>The first entry that runs now on its configured times.</summary>
    public void GetActiveActivity()
    {
        var now = (long)NetworkManager.sInstance.ServerUTCTime;
        CurActivity = mConfigList?.Find(activity =>
            activity.originData != null && activity.BaseConfig.BegainTime < now && now < activity.BaseConfig.EndTime
        );
    }

    public int OpenLevel =>
        mOpenLevel >= 0
            ? mOpenLevel
            : mOpenLevel = SystemConfigDataManager.sInstance.GetValue(
                OpenLevelSystem,
                OpenLevelKey,
                OpenLevelWithoutRow
            );

    public uint LeftReferCloseTime
    {
        get
        {
            if (CurActivity?.originData?.BaseInfo is not { } header)
                return 0;
            var now = NetworkManager.sInstance.ServerUTCTime;
            return now >= header.EndTime ? 0 : header.EndTime - now;
        }
    }

    public bool IsReferFriendOpen() => LeftReferCloseTime != 0;

    public bool IsNeedShowNewToggle()
    {
        if (CurActivity == null)
            return false;
        var invites = PlayerDataManager.sInstance.InviteManager;
        if (invites.BeinviteActiveId != 0 && invites.BeinviteActiveId != CurActivity.BaseConfig.ActivityId)
            return false;
        return invites.IsSelfInvited || PlayerLevel <= OpenLevel;
    }

    /// <summary>Records that the player opened the referral entry.</summary>
    public void SetNewRedTips()
    {
        if (CurActivity == null)
            return;
        NewRedTip = false;
        Preferences.SetInt(SeenKey(CurActivity), 1);
    }

    /// <summary>Sends a stage claim: the stage by its threshold, the reward chosen in it, and the track's request type.</summary>
    public void SendActivityRewardRequest_FriendRefer(int stageId, int rewardIndex, int requestType)
    {
        if (CurActivity == null)
            return;
        NetworkManager.sInstance.Send(
            new active_reward_req
            {
                ActiveId = (uint)CurActivity.BaseConfig.ActivityId,
                ActiveType = (uint)CurActivity.BaseConfig.ActivityType,
                Index = (uint)stageId,
                Resign = (uint)rewardIndex,
                FriendInviteReqType = (ACTIVE_FRIEND_INVITE_REQ_TYPE)requestType,
            }
        );
    }

    private static int PlayerLevel => PlayerDataManager.sInstance.CurrentPlayerData.Level;

    private static string SeenKey(ActivityFriendReferData activity) =>
        "refer"
        + activity.BaseConfig.ActivityId.ToString(CultureInfo.InvariantCulture)
        + "|"
        + PlayerDataManager.sInstance.CurrentPlayerData.EncryptedUserId;
}
