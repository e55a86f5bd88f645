/*
 * Drives the friend referral page from two shared managers: the referral manager supplies the
 * running activity, and the announcement data supplies the player's record in it. InitOnStart
 * hides the three tracks, subscribes to the reward and invite events, then calls ReadyServerData
 * before drawing, because the drawing code reads the fields it fills. Later reward answers and
 * invite changes run through OnActvityRewardResponse, which reloads those fields, redraws the
 * visible track and recomputes its red dot. A repeating UpdateTime shows the time left and closes
 * the page once the referral is no longer open.
 */
using static Client.ACTIVE_FRIEND_INVITE_REQ_TYPE;

namespace Tidewake.Game.Lobby;

/// <summary>
/// The friend referral's page: the activity's banner and dates, the player's ID to copy or share, and its three
/// tracks: points from invitees' levels, the number of invitees, and the newcomer's own levels or code entry.
/// </summary>
public partial class UIFriendReferPanel : UIPage
{
    private readonly ShownWebPicture mPicture = new();

    /// <summary>
    /// Both lengths are in seconds, the unit of LeftReferCloseTime and of the repeat interval.
    /// </summary>
    private const float Day = 86_400;
    private const float Hour = 3_600;
    private const float WideTab = 650;
    private const int ImageCacheDays = 30;
    private const string PointsTipFormat = "<size=32><color=#e9c15f>{0}</color></size> ";

    public RawImage RawImage = null!;
    public SceneObject Downloading = null!;
    public Text TitleTxt = null!;
    public Text TitleTxt2 = null!;
    public Text DayTxt = null!;
    public Text TimeTxt = null!;
    public Text IdTxt = null!;
    public Button BtnDetail = null!;
    public Button BtnRefer = null!;
    public Button BtnCopy = null!;
    public Button BtnBack = null!;
    public RectTransform toggleNewcomer = null!;
    public RectTransform canvasGroup = null!;
    public SceneObject redpoint_lv = null!;
    public SceneObject redpoint_count = null!;
    public SceneObject redpoint_new = null!;
    public SceneObject LevelUpGo = null!;
    public SceneObject InviteeCountGo = null!;
    public SceneObject NewcomerGo = null!;
    public SceneObject rightObj = null!;
    public Text TypeProcessTxtLevel = null!;
    public Text TypeProcessTxtCount = null!;
    public UIFrienLevelUpTrackView LevelUpTrackListView = null!;
    public UIFrienInfoProcessListView FriendUpInfoList = null!;
    public SceneObject EmptyDes = null!;
    public SceneObject ClaimBtnGray = null!;
    public Text PointTxt = null!;
    public UIFriendInviteeCountTrackListView InviteeCountTrackListView = null!;
    public SceneObject state0 = null!;
    public SceneObject state1 = null!;
    public SceneObject state2 = null!;
    public UIFriendNewcommerTrackListView NewcommerTrackListView = null!;
    public Text OverLevelTip = null!;
    public Text BindingTip = null!;
    public InputField InputText = null!;
    public UIMultipleRewardItem[] RewardItemShowing = [];
    public Toggle LevelUpToggle = null!;
    public Toggle InviteeCountToggle = null!;
    public Toggle NewcomerToggle = null!;

    /// <summary>A share box that nothing assigns, so the share button shares text.</summary>
    public UIBattleResultShareBox? uibrsb;

    /// <summary>
    /// Null until ReadyServerData finds a running activity, so the event handlers test it before
    /// use.
    /// </summary>
    private ActivityFriendReferData? curActivity;
    /// <summary>
    /// Once ReadyServerData has returned true, this and its Fid are both set, even for a player
    /// with no record.
    /// </summary>
    private active_user_info? userInfo;
    private int myFriendCount;
    private bool refreshFriendInfoView;

    /// <summary>The install link's settings: the attribution short link and the game's web page.</summary>
    public static string InstallLink = "https://tidewake.example/install";
    public static string WebPage = "https://www.tidewake.example";
    public static string WebSharePage = "https://www.tidewake.example";

    private static ActivityFriendReferDataManager Referral => ActivityFriendReferDataManager.sInstance;
    private static AnnounceRuntimeData Announces => PlayerDataManager.sInstance.AnnounceData;
    private static InviteDataManager Invites => PlayerDataManager.sInstance.InviteManager;
    private static PlayerData Me => PlayerDataManager.sInstance.CurrentPlayerData;

    public active_user_info? UserInfo => userInfo;

    protected override void InitOnStart()
    {
        base.InitOnStart();
        // OnActvityRewardResponse recognises the current track by which of these objects is
        // active, so they start out hidden.
        LevelUpGo.SetActive(false);
        InviteeCountGo.SetActive(false);
        NewcomerGo.SetActive(false);
        // Subscribing comes before the data check, so the removals in OnDestroy have a match even
        // when the page hides itself below.
        Announces.OnGetRewardResponse += OnActvityRewardResponse;
        Invites.OnInviteInfoListener += SetInviteFriendsPanelRedPoint;
        if (ReadyServerData())
        {
            RefreshRedTips();
            OnShowUI();
        }
        else
        {
            Log.Error("error--UIFriendReferPanel--open--");
            SceneObject.SetActive(false);
        }
    }

    protected override void PlayFadeInAnimation(Action? callback)
    {
        base.PlayFadeInAnimation(callback);
        UIManager.sInstance.BarController.HideRightBar();
    }

    protected override void OnDestroy()
    {
        mPicture.Release();
        base.OnDestroy();
        Announces.OnGetRewardResponse -= OnActvityRewardResponse;
        Invites.OnInviteInfoListener -= SetInviteFriendsPanelRedPoint;
    }

    /// <summary>
    /// Takes the current activity and then the player's record for the same id and type. With no
    /// activity it returns false and leaves userInfo as it was.
    /// </summary>
    public bool ReadyServerData()
    {
        curActivity = Referral.CurActivity;
        if (curActivity == null)
            return false;
        var header = curActivity.BaseConfig;
        // A missing record becomes an empty one that is kept only in this field, so readers of Fid
        // need no null check.
        userInfo = Announces.GetActiveUsrInfo(header.ActivityId, header.ActivityType)
            ?? new active_user_info { Fid = new friend_invite_data() };
        userInfo.Fid ??= new friend_invite_data();
        return true;
    }

    public void RefreshRedTips()
    {
        redpoint_lv.SetActive(Referral.RedTip_lv);
        redpoint_count.SetActive(Referral.RedTip_count);
        redpoint_new.SetActive(Referral.RedTip_new);
    }

    /// <summary>
    /// Draws the header: dates, title, banner and player ID. It does nothing when the referral is
    /// closed, so no timer is started then.
    /// </summary>
    public void OnShowUI()
    {
        if (!Referral.IsReferFriendOpen())
            return;
        // Cancelled first, so calling this method again does not leave two timers running.
        CancelInvoke(UpdateTime);
        // The interval is picked at this call: with 90,000 seconds left the text refreshes hourly,
        // with 86,400 or fewer it refreshes every second.
        InvokeRepeating(UpdateTime, 0.1f, Referral.LeftReferCloseTime <= Day ? 1 : Hour);
        if (curActivity is { } activity)
        {
            var header = activity.BaseConfig;
            // In a custom date format the slash stands for the culture's own separator; the
            // invariant culture keeps it a slash on every device.
            DayTxt.Value =
                Util.SecondsToDateTime(header.BegainTime)
                    .ToString("yyyy/MM/dd", System.Globalization.CultureInfo.InvariantCulture)
                + " - "
                + Util.SecondsToDateTime(header.EndTime)
                    .ToString("yyyy/MM/dd", System.Globalization.CultureInfo.InvariantCulture);
            // The text arrives through a callback, which may run after the page is gone, hence the
            // test of this before the labels are touched.
            LocalCacheManager.sInstance.GetLocalizedString(header.Title, title =>
            {
                if (this != null)
                    TitleTxt.Value = TitleTxt2.Value = title;
            });
            // Switched on before the lookup, so a callback that runs at once can still switch it
            // off.
            Downloading.SetActive(true);
            LocalCacheManager.sInstance.GetLocalizedString(header.IconUrl, url =>
            {
                if (this == null)
                    return;
                // Nothing to fetch: the page keeps its own picture.
                if (url == "")
                {
                    Downloading.SetActive(false);
                    return;
                }
                // The address may be relative to the server, so it is resolved first. The callback
                // returns true only when the texture was put on the page.
                mPicture.Load(
                    NetworkManager.ResolveServerAddress(url),
                    texture =>
                    {
                        if (this == null)
                            return false;
                        RawImage.Texture = texture;
                        Downloading.SetActive(false);
                        return true;
                    },
                    ImageCacheDays
                );
            });
            OnLevelUpToggleMove();
        }
        IdTxt.Value = Loc.Format("LOC_FRIEND_ID", Me.EncryptedUserId);
    }

    /// <summary>
    /// Writes the time left on each tick, then checks whether the referral is still open.
    /// </summary>
    public void UpdateTime()
    {
        TimeTxt.Value = Util.ConvertSecondsToHourString((int)Referral.LeftReferCloseTime, false);
        if (Referral.IsReferFriendOpen())
            return;
        // The timer stops before the page closes, so no later tick repeats the closing.
        // GetActiveActivity runs in between to have the manager look up its activity again.
        CancelInvoke(UpdateTime);
        Referral.GetActiveActivity();
        Close();
    }

    /// <summary>
    /// Claims the points with mark and index 0. ClaimBtnGray goes up at once, and the answer is
    /// handled in OnActvityRewardResponse.
    /// </summary>
    public void OnClickClaim()
    {
        ClaimBtnGray.SetActive(true);
        if (curActivity == null || userInfo == null)
            return;
        refreshFriendInfoView = false;
        ReceiveAction(0, 0, 0);
    }

    public void ReceiveAction(int markid, int index, uint boxType) =>
        Referral.SendActivityRewardRequest_FriendRefer(markid, index, (int)FriendInviteReqTypePointsGet);

    /// <summary>
    /// Handles a reward answer, or only refreshes the page when given null, as
    /// SetInviteFriendsPanelRedPoint does. A failed answer also leads to a redraw, but opens no
    /// reward box.
    /// </summary>
    public void OnActvityRewardResponse(active_reward_rsp? rsp)
    {
        if (curActivity == null)
            return;
        UILoading.sInstance.Hide();
        var header = curActivity.BaseConfig;
        // The event is shared with other activities, so both the id and the type must match before
        // the goods are shown here.
        if (
            rsp is { Result: active_reward_rsp.Types.ERROR_CODE.Ok, RewardRecord: { } record }
            && rsp.ActiveId == header.ActivityId
            && rsp.ActiveType == header.ActivityType
        )
            UIGetRewardBox.sInstance.Show(
                new RewardDetailed(record).ToItemBaseArray(),
                GetRewardBoxButtonType.Ok,
                GetRewardBoxType.GotReward
            );
        // Fetched again before the redraw, so that the track and its red dot are worked out from
        // the current record.
        ReadyServerData();
        // Redraws the visible track alone and recomputes its flag; RefreshRedTips then copies all
        // three flags to the dots, so it has to come last.
        if (LevelUpGo.ActiveSelf)
        {
            UpdateUI_LevelUp();
            Referral.CalLvRedTip();
        }
        else if (InviteeCountGo.ActiveSelf)
        {
            UpdateUI_InviteeCount();
            Referral.CalFCountRedTip();
        }
        else if (NewcomerGo.ActiveSelf)
        {
            UpdateUI_Newcomer();
            Referral.CalNewRedTip();
        }
        RefreshRedTips();
        if (rsp is { Result: active_reward_rsp.Types.ERROR_CODE.Ok, FriendInviteReqType: FriendInviteReqTypePointsGet })
            UITipMessageBox.Show(string.Format(PointsTipFormat, Loc.Text("LOC_FRIEND_LEVELUP_TRACK_NOTIFICATION")));
    }

    public void SetInviteFriendsPanelRedPoint() => OnActvityRewardResponse(null);

    /// <summary>
    /// The cap on invitees is put into the help text, as 0 when the activity or its settings are
    /// missing.
    /// </summary>
    public void OnClickDetailButton() =>
        UICommentBox.sInstance.Show(
            Loc.Text("LOC_FRIEND_REFERRAL_TAB_1"),
            Loc.Format("LOC_FRIEND_REFERRAL_INFO", curActivity?.originData?.Fic?.InviteeCountCap ?? 0)
        );
}
