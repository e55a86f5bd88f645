/*
 * Runs a profile page whose tabs switch between four embedded views. Setting CurrentUser stores
 * the user, builds the tab bar the first time and turns on the first tab; each tab's handler then
 * passes the user to its view where needed and shows or hides it. The page also hides an open chat
 * panel while it is up, and keeps the first tab's red point in step with completed tasks.
 */
namespace Tidewake.Game.Lobby;

/// <summary>The profile page of the player or of another captain: his card, statistics, honours and, for the player, his last battles.</summary>
public partial class UIAvatarInfo : UIPage
{
    public UIPlayerInfoDetail AvatarIntro = null!;
    public UIAvatarBattleInfo AvatarBattleInfo = null!;
    public UIBattleHonor BattleHonor = null!;
    public UIAvatarHistoryBattleInfo AvatarHistoryBattleInfo = null!;

    private UserInfo? mCurrentUserInfo;
    private bool mChatVisible;
    private UITabBarTemplate.ToggleItem? mSelfInfoToggleItem;

    private static PlayerDataManager Player => PlayerDataManager.sInstance;

    /// <summary>
    /// False while no user is set.
    /// </summary>
    private bool IsPlayerSelf => mCurrentUserInfo?.UserId == Player.CurrentPlayerData.UserId;

    public UserInfo? CurrentUser
    {
        get => mCurrentUserInfo;
        set
        {
            mCurrentUserInfo = value;
            // With a tab bar in place, a new user is just stored; the views receive him when their
            // tabs are next switched on.
            if (mTabBar != null)
                return;
            var bar = InstantiateTabBar(AnimationGroups.Length > 0 ? AnimationGroups[0].group : null);
            mSelfInfoToggleItem = bar.AddToggle("LOC_SELF_INFO", true, OnSelectAvatarInfo);
            UpdateCollegeRedPoint();
            bar.AddToggle("LOC_BATTLE_STATISTIC", true, OnSelectAvatarBattleInfo);
            bar.AddToggle("LOC_BATTLE_HONOR", true, OnSelectBattleHonor);
            // The history comes from this device's own player, so the tab is left out for other
            // captains.
            if (IsPlayerSelf)
                bar.AddToggle("LOC_BATTLE_HISTORY", true, OnSelectBattleHistory);
            // The first tab is turned on last, after the user is stored and the tabs exist, since
            // its handler reads the user.
            mSelfInfoToggleItem.toggle.IsOn = true;
        }
    }

    /// <summary>
    /// Task events can arrive before the tab bar is built, hence the null test.
    /// </summary>
    public void UpdateCollegeRedPoint() =>
        mSelfInfoToggleItem?.SetRemindPointActive(
            IsPlayerSelf && Player.TaskDataManager.GetAvaGetRerwardNavalCollegeTask().Count > 0
        );

    public void OnSelectAvatarInfo(bool isOn)
    {
        if (isOn)
            AvatarIntro.CurrentUser = mCurrentUserInfo;
        AvatarIntro.SceneObject.SetActive(isOn);
    }

    public void OnSelectAvatarBattleInfo(bool isOn)
    {
        // The user has to be set before the view is activated: its Start selects a tab at once,
        // and that loads nothing without a user.
        if (isOn)
            AvatarBattleInfo.CurrentUserData = mCurrentUserInfo?.UserData;
        AvatarBattleInfo.SceneObject.SetActive(isOn);
    }

    public void OnSelectBattleHonor(bool isOn)
    {
        BattleHonor.SceneObject.SetActive(isOn);
        if (isOn && mCurrentUserInfo != null)
            BattleHonor.Initialzie(mCurrentUserInfo);
    }

    public void OnSelectBattleHistory(bool isOn) => AvatarHistoryBattleInfo.SceneObject.SetActive(isOn);

    public override void Close()
    {
        // The chat comes back just if this page hid it, so a chat that was closed before stays
        // closed.
        if (mChatVisible)
            UIChat.sInstance.SetVisible(true);
        base.Close();
    }

    protected override void InitOnStart()
    {
        if (UIChat.sInstance.IsChatPanelVisible)
        {
            mChatVisible = true;
            UIChat.sInstance.SetVisible(false);
        }
        base.InitOnStart();
    }

    /// <summary>
    /// Subscribing here and unsubscribing in OnDisable keeps a disabled page from being called by
    /// the task manager.
    /// </summary>
    protected override void OnEnable() => Player.TaskDataManager.OnTaskCompletedListener += UpdateCollegeRedPoint;

    protected override void OnDisable() => Player.TaskDataManager.OnTaskCompletedListener -= UpdateCollegeRedPoint;

    protected override void OnFadeIn()
    {
        // The title for another captain is written after the base call, so that it replaces
        // whatever title that call may set.
        base.OnFadeIn();
        if (mCurrentUserInfo is { } user && !IsPlayerSelf)
            UIManager.sInstance.TopBar.PanelName?.Value = Loc.Format("LOC_OTHER_PLAYER_NAME", user.Name);
    }
}
