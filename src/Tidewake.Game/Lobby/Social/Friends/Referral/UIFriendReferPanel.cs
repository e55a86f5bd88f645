using static Client.ACTIVE_FRIEND_INVITE_REQ_TYPE;

namespace Tidewake.Game.Lobby;

/// <summary>
/// The friend referral's page: the activity's banner and dates, the player's ID to copy or share, and its three
/// tracks: points from invitees' levels, the number of invitees, and the newcomer's own levels or code entry.
/// </summary>
public partial class UIFriendReferPanel : UIPage
{
    private readonly ShownWebPicture mPicture = new();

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

    private ActivityFriendReferData? curActivity;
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
        LevelUpGo.SetActive(false);
        InviteeCountGo.SetActive(false);
        NewcomerGo.SetActive(false);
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

    public bool ReadyServerData()
    {
        curActivity = Referral.CurActivity;
        if (curActivity == null)
            return false;
        var header = curActivity.BaseConfig;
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

    public void OnShowUI()
    {
        if (!Referral.IsReferFriendOpen())
            return;
        CancelInvoke(UpdateTime);
        InvokeRepeating(UpdateTime, 0.1f, Referral.LeftReferCloseTime <= Day ? 1 : Hour);
        if (curActivity is { } activity)
        {
            var header = activity.BaseConfig;
            DayTxt.Value =
                Util.SecondsToDateTime(header.BegainTime)
                    .ToString("yyyy/MM/dd", System.Globalization.CultureInfo.InvariantCulture)
                + " - "
                + Util.SecondsToDateTime(header.EndTime)
                    .ToString("yyyy/MM/dd", System.Globalization.CultureInfo.InvariantCulture);
            LocalCacheManager.sInstance.GetLocalizedString(header.Title, title =>
            {
                if (this != null)
                    TitleTxt.Value = TitleTxt2.Value = title;
            });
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

    public void UpdateTime()
    {
        TimeTxt.Value = Util.ConvertSecondsToHourString((int)Referral.LeftReferCloseTime, false);
        if (Referral.IsReferFriendOpen())
            return;
        CancelInvoke(UpdateTime);
        Referral.GetActiveActivity();
        Close();
    }

    public void OnLevelUpToggleMove()
    {
        var showNewcomer = Referral.IsNeedShowNewToggle();
        toggleNewcomer.SceneObject.SetActive(showNewcomer);
        if (showNewcomer)
        {
            var claimed = userInfo?.Fid?.SelfLevelUpRewards.Count ?? 0;
            var stages = curActivity?.originData?.Fic?.Ulrp.Count ?? 0;
            if (claimed == stages)
            {
                toggleNewcomer.SetAsLastSibling();
                LevelUpToggle.IsOn = true;
                OnLevelUpToggle(true);
            }
            else
                NewcomerToggle.IsOn = true;
            return;
        }
        LevelUpToggle.IsOn = true;
        OnLevelUpToggle(true);
        foreach (var name in new[] { "InviteeTrack", "LvupTrack" })
            if (canvasGroup.Find(name)?.SceneObject.GetComponent<LayoutElement>() is { } tab)
                tab.PreferredWidth = WideTab;
        canvasGroup.SceneObject.GetComponent<LayoutController>()?.SetLayoutDirty();
    }

    public void OnLevelUpToggle(bool isOn) => ShowTrack(isOn, LevelUpGo, UpdateUI_LevelUp);

    public void OnInviteeCountToggle(bool isOn) => ShowTrack(isOn, InviteeCountGo, UpdateUI_InviteeCount);

    public void OnNewcomerToggle(bool isOn) => ShowTrack(isOn, NewcomerGo, UpdateUI_Newcomer);

    private void ShowTrack(bool isOn, SceneObject root, Action update)
    {
        if (!isOn || curActivity == null || root.ActiveSelf)
            return;
        foreach (var track in new[] { LevelUpGo, InviteeCountGo, NewcomerGo })
            track.SetActive(track == root);
        update();
    }

    public void UpdateUI_LevelUp()
    {
        if (curActivity is not { } activity || userInfo is not { Fid: { } data } user)
            return;
        rightObj.Transform.Find("levelupTitle")?.SceneObject.SetActive(true);
        rightObj.Transform.Find("InviteeCount")?.SceneObject.SetActive(false);
        TypeProcessTxtLevel.Value = data.ReferralPoints.ToString();
        LevelUpTrackListView.UpdateListView(user, activity);
        LevelUpTrackListView.ScrollTo(Conditon2());
        if (!refreshFriendInfoView)
        {
            refreshFriendInfoView = true;
            EmptyDes.SetActive(data.InviteeUsers.Count == 0);
            myFriendCount = data.InviteeUsers.Count;
            if (myFriendCount > 0)
                LocalCacheManager.sInstance.GetMutiLatestUserInf(
                    [
                        .. data.InviteeUsers.Select(invitee => new user_data
                        {
                            UserId = invitee.UserId,
                            SvrId = Me.UserData.SvrId,
                        }),
                    ],
                    infos =>
                    {
                        if (this == null)
                            return;
                        var points = FriendUpInfoList.UpdateListView(user, activity, infos ?? []);
                        ClaimBtnGray.SetActive(points == 0);
                        PointTxt.Value = points.ToString();
                    }
                );
        }
        LevelUpGo.Transform.Find("FriendInfoPanel")?.SceneObject.SetActive(data.InviteeUsers.Count > 0);
        LevelUpGo.Transform.Find("EmptyPanel")?.SceneObject.SetActive(data.InviteeUsers.Count == 0);
    }

    public void UpdateUI_InviteeCount()
    {
        if (curActivity is not { } activity || userInfo is not { Fid: { } data } user)
            return;
        rightObj.Transform.Find("levelupTitle")?.SceneObject.SetActive(false);
        rightObj.Transform.Find("InviteeCount")?.SceneObject.SetActive(true);
        myFriendCount = data.InviteeUsers.Count;
        TypeProcessTxtCount.Value = myFriendCount.ToString();
        InviteeCountTrackListView.UpdateListView(user, activity);
        InviteeCountTrackListView.ScrollTo(Condition());
    }

    public void UpdateUI_Newcomer()
    {
        if (curActivity is not { } activity)
            return;
        rightObj.Transform.Find("levelupTitle")?.SceneObject.SetActive(false);
        rightObj.Transform.Find("InviteeCount")?.SceneObject.SetActive(false);
        var limit = Referral.OpenLevel;
        if (Invites.IsSelfInvited)
        {
            ShowState(state1);
            NewcommerTrackListView.UpdateListView(userInfo ?? new(), activity);
            NewcommerTrackListView.ScrollTo(Condition3());
            return;
        }
        if (limit < Me.Level)
        {
            OverLevelTip.Value = Loc.Format("LOC_FRIEND_REFERRAL_INPUTID_DES2", limit);
            ShowState(state2);
            return;
        }
        ShowState(state0);
        BindingTip.Value = Loc.Format("LOC_FRIEND_NEWCOMER_TRACK_INTRO_2", limit);
        var rewardIds = activity.originData?.Fic?.InviteeRewardIdList ?? [];
        for (var i = 0; i < RewardItemShowing.Length; i++)
        {
            var slot = RewardItemShowing[i];
            slot.SceneObject.SetActive(i < rewardIds.Count);
            if (i >= rewardIds.Count)
                continue;
            slot.SetRewardBoxByRewardID((int)rewardIds[i]);
            slot.SetItemAlreadyGot(false, false);
            slot.SetLock(true);
            slot.Transform.Find("NormalEdge")?.SceneObject.SetActive(false);
            slot.Transform.Find("Locked")?.SceneObject.SetActive(false);
            slot.RectTransform.LocalScale = new Vector3(1.2f, 1.2f, 1);
            slot.GameItem.Num.SceneObject.SetActive(false);
            var icon = slot.GameItem.Icon.RectTransform;
            (icon.AnchorMin, icon.AnchorMax) = (new Vector2(0.5f, 0.5f), new Vector2(0.5f, 0.5f));
            (icon.SizeDelta, icon.AnchoredPosition) = (new Vector2(104, 104), Vector2.Zero);
        }
    }

    private void ShowState(SceneObject shown)
    {
        foreach (var state in new[] { state0, state1, state2 })
            state.SetActive(state == shown);
    }

    public int Conditon2()
    {
        var stages = curActivity?.originData?.Fic?.Rpr ?? [];
        var points = userInfo?.Fid?.ReferralPoints ?? 0;
        return FirstAtOrAbove(stages.Select(stage => stage.ReferralPoints).ToList(), points);
    }

    public int Condition()
    {
        var pairs = DoubleInviteeCount.Pair(curActivity?.originData?.Fic?.Icr ?? []);
        if (pairs.Count == 0)
            return 0;
        var index = pairs.FindIndex(pair =>
            pair.InviteeLData.InviteeCount >= myFriendCount || pair.InviteeRData?.InviteeCount >= myFriendCount
        );
        return index >= 0 ? index : pairs.Count - 1;
    }

    public int Condition3()
    {
        var stages = curActivity?.originData?.Fic?.Ulrp ?? [];
        return FirstAtOrAbove(stages.Select(stage => stage.UserLevel).ToList(), (uint)Me.Level);
    }

    /// <summary>The first threshold at or above the value; the last when all are below; 0 for none.</summary>
    public static int FirstAtOrAbove(List<uint> thresholds, uint value)
    {
        if (thresholds.Count == 0)
            return 0;
        var index = thresholds.FindIndex(threshold => threshold >= value);
        return index >= 0 ? index : thresholds.Count - 1;
    }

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

    public void OnActvityRewardResponse(active_reward_rsp? rsp)
    {
        if (curActivity == null)
            return;
        UILoading.sInstance.Hide();
        var header = curActivity.BaseConfig;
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
        ReadyServerData();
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

    public void OnClickInvite()
    {
        if (InputText.Value == "")
        {
            UITipMessageBox.ShowLocId("LOC_FRIENDINVITE_RESULT_TIPS3");
            return;
        }
        Invites.SendUserInviteReq(InputText.Value);
    }

    public void OnClickDetailButton() =>
        UICommentBox.sInstance.Show(
            Loc.Text("LOC_FRIEND_REFERRAL_TAB_1"),
            Loc.Format("LOC_FRIEND_REFERRAL_INFO", curActivity?.originData?.Fic?.InviteeCountCap ?? 0)
        );

    public void CopyBtnClick()
    {
        ICustomSdk.CopyStringToClipboard(Me.EncryptedUserId);
        UITipMessageBox.ShowLocId("LOC_FRIEND_ID_COPIED");
    }

    public void OnClickShare()
    {
        if (uibrsb == null)
            ShareKorvath();
    }

    public void ShareKorvath() => ICustomSdk.StartToShare("", ShareText(Me.Name, Me.EncryptedUserId), "", null, null);

    /// <summary>The share sentence with the install link, whose query tells where the install came from.</summary>
    public static string ShareText(string name, string code) =>
        Loc.Format("LOC_FRIEND_SHARE_INVITATION", name, code)
        + " "
        + InstallLink
        + "?pid=share&c=victory&atb_dp="
        + Uri.EscapeDataString("tidewake://")
        + "&atb_web_dp="
        + Uri.EscapeDataString(WebPage);

    public void SharePress_Velmora()
    {
        var link =
            WebSharePage
            + "/m/share?name="
            + Uri.EscapeDataString(Me.Name)
            + "&code="
            + Invites.GetInviteCode()
            + "&channel=";
        ICustomSdk.StartToShare(Loc.Text("LOC_FRIENDINVITE_1"), Loc.Text("LOC_FRIENDINVITE_DES_1"), link, null, null);
    }
}
