/*
 * Keeps the harbour button in step with the announce data. Waking subscribes SetActiveUI to
 * user-data changes and runs it once; it hides the button when no activity is configured, and
 * otherwise lets SetButton choose between the two highlights or hide a taken reward.
 * CheckFirstRechargeReward opens the panel by itself and stores the server day, which
 * CheckCondition compares on the next call. Both this route and a tap go through ShowRewardPanel,
 * which makes one panel and reuses it until the button is destroyed.
 */
using System.Globalization;

namespace Tidewake.Game.Lobby;

/// <summary>
/// The harbour's button of the first-purchase reward: shown while the activity runs and its reward is not taken,
/// lit anew once the reward is ready, opening the reward panel on a tap and by itself once a server day.
/// </summary>
public partial class VelmFirstRechargeRewardButton : MonoSingleton<VelmFirstRechargeRewardButton>
{
    private const int ReadyToClaim = 1;
    private const int Taken = 2;
    /// <summary>
    /// These two are keys of system config values, not levels: CheckCondition looks up the real
    /// bounds with them.
    /// </summary>
    private const int LowestLevelKey = 99;
    private const int HighestLevelKey = 100;

    public Button IconButton = null!;
    public SceneObject Effect_1 = null!;
    public SceneObject Effect_2 = null!;
    public VelmFirstRechargeRewardPanel RewardPanelPrefab = null!;

    private VelmFirstRechargeRewardPanel? mRewardPanel;

    private static PlayerDataManager Player => PlayerDataManager.sInstance;

    /// <summary>
    /// The user id is part of the key, so accounts that share a device each keep their own day.
    /// </summary>
    public static string CHECK_KEY =>
        Player.CurrentPlayerData.UserId.ToString(CultureInfo.InvariantCulture) + "Velmora_FirstRechargeReward";

    public VelmFirstRechargeRewardPanel? RewardPanel => mRewardPanel;

    /// <summary>One step of the harbour's pop-ups: opens the panel once a server day, for the levels that it is for.</summary>
    public bool CheckFirstRechargeReward()
    {
        if (!SceneObject.ActiveSelf || !CheckCondition())
            return false;
        ShowRewardPanel(OnCloseRewarPanel);
        Preferences.SetInt(CHECK_KEY, Today);
        return true;
    }

    public bool CheckCondition()
    {
        var settings = SystemConfigDataManager.sInstance;
        var lowest = settings.GetValue(SYS_CONFIG_E.SysSys, LowestLevelKey);
        var highest = settings.GetValue(SYS_CONFIG_E.SysSys, HighestLevelKey);
        var level = Player.CurrentPlayerData.Level;
        // Both bounds are inclusive: with 5 and 30 configured, levels 5 and 30 pass while 4 and 31
        // do not.
        if (level < lowest || level > highest)
            return false;
        return Preferences.GetInt(CHECK_KEY) != Today;
    }

    public void ShowRewardPanel(Action? onClose)
    {
        if (mRewardPanel == null)
            mRewardPanel = Dormancy.Outside(() => UIRoot.Create<VelmFirstRechargeRewardPanel>(SortOrder.Question));
        mRewardPanel.ShowPanel(onClose);
    }

    public void SetActiveUI()
    {
        if (this == null)
            return;
        if (AnnounceDataManager.sInstance.GetVelmFirstRechargeActivity() != null)
        {
            SetButton();
            return;
        }
        SceneObject.SetActive(false);
        HidePanel();
    }

    public void SetButton()
    {
        // State 0 or missing user info matches no case, so the highlights stay as they were last
        // set.
        switch (AnnounceDataManager.sInstance.GetVelmFirstRechargeUserInfo()?.FirstRechargeStat)
        {
            case ReadyToClaim:
                Effect_1.SetActive(false);
                Effect_2.SetActive(true);
                break;
            case Taken:
                SceneObject.SetActive(false);
                HidePanel();
                break;
        }
    }

    /// <summary>
    /// A tap passes no close action, so only the panel that opened by itself is followed by the ad
    /// check.
    /// </summary>
    public void OnClickIconButton() => ShowRewardPanel(null);

    public void OnCloseRewarPanel() => UIAdsManager.sInstance?.CheckAndShowAd();

    protected override void InitOnAwake()
    {
        // The highlights get their starting state before SetActiveUI, which may swap them at once
        // for a reward that is ready.
        Effect_1.SetActive(true);
        Effect_2.SetActive(false);
        IconButton.OnClick.AddListener(OnClickIconButton);
        if (Player.AnnounceData is { } runtime)
            runtime.OnActvityUserDataChange += SetActiveUI;
        SetActiveUI();
    }

    protected override void ReleaseOnDestroy()
    {
        if (Player.AnnounceData is { } runtime)
            runtime.OnActvityUserDataChange -= SetActiveUI;
        // The panel is created through UIRoot and not by this object's layout, so it is destroyed
        // here explicitly.
        if (mRewardPanel != null)
            Destroy(mRewardPanel.SceneObject);
    }

    /// <summary>
    /// The day becomes one number, year * 10000 + month * 100 + day, which fits an int and differs
    /// for each calendar day.
    /// </summary>
    private static int Today =>
        int.Parse(Player.LocalServerUTCDateTime.ToString("yyyyMMdd", CultureInfo.InvariantCulture));

    private void HidePanel()
    {
        if (mRewardPanel != null && mRewardPanel.SceneObject.ActiveSelf)
            mRewardPanel.SceneObject.SetActive(false);
    }
}
