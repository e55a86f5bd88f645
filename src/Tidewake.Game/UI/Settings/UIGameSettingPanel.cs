/*
 * Fills a tab bar when it starts and shows one settings panel per tab under a common root. Most
 * tab handlers go through ShowTab, which copies a panel from its prototype the first time the tab
 * is switched on and afterwards only shows or hides that copy. The panels report changes back
 * through OnSettingChanged, and the owning window reads the resulting flag as it closes to decide
 * whether to send the options to analytics. SetJumpInfo has to come before Start, where the
 * opening tab is chosen.
 */
namespace Tidewake.Game.UI;

/// <summary>The tabs of the settings window, in harbour and in battle. Each tab's panel is made when it is first chosen.</summary>
public partial class UIGameSettingPanel : UIComponent
{
    /// <summary>
    /// Used both to add the tab and to find it for removal, so both calls must pass the same key.
    /// </summary>
    private const string RecommendTab = "LOC_RECOMMEND_TITLE";

    /// <summary>The harbour's window copies its tabs from this template.</summary>
    public const string TemplatePath = "UI/Prefab/Settings/UIGameSettingPanel";

    public UITabBarTemplate TabBar = null!;
    public RectTransform RootTrans = null!;
    /// <summary>
    /// This and the panel fields down to RecommendSetting are prototypes, bound by Layout and only
    /// copied from.
    /// </summary>
    public AccountPanel AccountPanel = null!;
    public VelmoraAccountPanel VelmoraAccountPanel = null!;
    public UIControlSetting ControlSetting = null!;
    public UIGraphicSetting GraphicSetting = null!;
    public UIAudioSetting AudioSetting = null!;
    public UIMiscSetting MiscSetting = null!;
    public UIRecommendSetting RecommendSetting = null!;
    public UIAccountHintPoint? AccountHint;

    /// <summary>
    /// These hold the live copies, each null until its tab is first switched on.
    /// </summary>
    private AccountPanel? mAccountPanel;
    private VelmoraAccountPanel? mVelmoraAccountPanel;
    private UIControlSetting? mControlsetting;
    private UIGraphicSetting? mGraphicSetting;
    private UIAudioSetting? mAudioSetting;
    private UIMiscSetting? mMiscSetting;
    private UIRecommendSetting? mRecommendSetting;
    /// <summary>
    /// A toggle stays null when AddTabs leaves its tab out, so code that uses one must allow for
    /// that.
    /// </summary>
    private UITabBarTemplate.ToggleItem? mAccountToggle;
    private UITabBarTemplate.ToggleItem? mControlToggle;
    private UITabBarTemplate.ToggleItem? mGraphicToggle;
    private UITabBarTemplate.ToggleItem? mAudioToggle;
    private UITabBarTemplate.ToggleItem? mMiscToggle;
    private UITabBarTemplate.ToggleItem? mRecommendToggle;
    /// <summary>
    /// Nothing resets it, and the harbour's window keeps this panel between uses: after one change,
    /// each later close of that window reports the options again.
    /// </summary>
    private bool mIsSettingChanged;
    private bool mIsJumpMigrateServer;

    /// <summary>Once true it stays so.</summary>
    public bool IsSettingChanged => mIsSettingChanged;
    public UIControlSetting? ControlSettingInstance => mControlsetting;
    public bool IsInBattle => BattleManager.sInstance != null;
    public AccountMode AccountMode => AccountMode.Korvath;

    private static PlayerDataManager Player => PlayerDataManager.sInstance;
    private static bool OffersRecommendations => Player.RecommendData?.RecommendData?.GlobalSwitch == 1;

    /// <summary>
    /// A missing row, a row of level 0 or missing player data keeps the tab closed. With a row of
    /// level 5, a player of level 4 lacks the tab and one of level 5 has it.
    /// </summary>
    private static bool IsControlTabOpen =>
        SystemUnlockDataManager.sInstance.GetData(SystemUnlockType.ControlSetting) is { Level: not 0 } row
        && Player.CurrentPlayerData?.Level >= row.Level;

    /// <summary>Tells analytics how the options stand.</summary>
    public static void ReportOptions()
    {
        // Reads the managers and saved preferences rather than the panels, so it works even for
        // tabs that were never opened.
        var (quality, audio) = (QualityManager.sInstance.CurrentConfig, GameAudioData.sInstance);
        AnalyticsManager.OptionsChanged(
            Preferences.GetInt(GlobalDefine.MOVECONTROLMODE).ToString(),
            quality.QualityName,
            LocalizationManager.sInstance.CurrentLanguage.ToString(),
            audio.IsSfxMute,
            audio.IsMusicMute,
            audio.IsInGameChatMute,
            quality.FpsLevel,
            Preferences.GetInt(GlobalDefine.FREEDOMCAMERASTATE) > 0,
            LocalNotificationDataManager.sInstance.GetAnalyticsNotificationConfig()
        );
    }

    /// <summary>Counts only before the panel starts.</summary>
    public void SetJumpInfo(bool isJumpMigrateServer) => mIsJumpMigrateServer = isJumpMigrateServer;

    /// <summary>
    /// Does nothing before Start has run, or in battle, where there is no account tab.
    /// </summary>
    public void SetAccountToDefaultToggleOn() => mAccountToggle?.toggle.IsOn = true;

    public void OnSettingChanged() => mIsSettingChanged = true;

    public void UpdateAccountToggleRemindPoint(bool isShown) => mAccountToggle?.SetRemindPointActive(isShown);

    public void OnAccountToggle(bool isOn) => ShowTab(ref mAccountPanel, AccountPanel, isOn);

    public void OnVelmoraAccountToggle(bool isOn) => ShowTab(ref mVelmoraAccountPanel, VelmoraAccountPanel, isOn);

    public void OnControlToggle(bool isOn) => ShowTab(ref mControlsetting, ControlSetting, isOn);

    public void OnAudioToggle(bool isOn) => ShowTab(ref mAudioSetting, AudioSetting, isOn);

    public void OnMiscToggle(bool isOn) => ShowTab(ref mMiscSetting, MiscSetting, isOn);

    public void OnGraphicToggle(bool isOn)
    {
        ShowTab(ref mGraphicSetting, GraphicSetting, isOn);
        // Applied on each switch, after ShowTab has had its chance to make the copy; there is
        // still none if the tab is switched off before its first use.
        mGraphicSetting?.ColorOption?.SetActive(!IsInBattle);
    }

    /// <summary>Without the recommendation data the panel keeps whatever it shows.</summary>
    public void OnVelmoraRecommendSetting(bool isOn)
    {
        // Made here and not through ShowTab, so this copy is not hooked to OnSettingChanged.
        if (isOn && mRecommendSetting == null)
            mRecommendSetting = Instantiate(RecommendSetting, RootTrans);
        if (OffersRecommendations)
            mRecommendSetting?.SceneObject.SetActive(isOn);
    }

    public void UpdateRecommendToggle()
    {
        // Youth protection outranks the recommendation switch. When neither condition holds, a tab
        // already added stays, so turning the switch off does not remove it.
        if (Player.VelmoraYouthProtectData is { IsYouthProtectOpen: true })
        {
            TabBar.RemoveToggle(RecommendTab);
            mRecommendToggle = null;
        }
        else if (OffersRecommendations)
            mRecommendToggle = TabBar.AddToggle(RecommendTab, callback: OnVelmoraRecommendSetting);
    }

    public void OnVelmoraYouthProtectChanged() => UpdateRecommendToggle();

    protected override void Start()
    {
        // Comes first, since the reminder point below is set on the account toggle made here.
        AddTabs();
        UpdateAccountToggleRemindPoint(false);
        AccountHint?.HintChanged += UpdateAccountToggleRemindPoint;
        if (AccountMode == AccountMode.Velmora)
            Player.VelmoraYouthProtectData?.OnYouthProtectDataChanged += OnVelmoraYouthProtectChanged;
    }

    /// <summary>
    /// The player data belongs to a singleton that can outlive this panel, so a handler left there
    /// would call into a destroyed object. Removing one that Start never added does nothing.
    /// </summary>
    protected override void OnDestroy()
    {
        AccountHint?.HintChanged -= UpdateAccountToggleRemindPoint;
        Player.VelmoraYouthProtectData?.OnYouthProtectDataChanged -= OnVelmoraYouthProtectChanged;
    }

    private void AddTabs()
    {
        if (!IsInBattle && AccountMode != AccountMode.None)
            mAccountToggle = TabBar.AddToggle(
                "LOC_KV_SETTING_ACCOUNT",
                callback: AccountMode == AccountMode.Korvath ? OnAccountToggle : OnVelmoraAccountToggle
            );
        if (IsControlTabOpen)
            mControlToggle = TabBar.AddToggle("LOC_CONTROL_SET", callback: OnControlToggle);
        // Added in harbour and battle alike, which makes it the last resort when the opening tab
        // is chosen below.
        var graphics = mGraphicToggle = TabBar.AddToggle("LOC_Q_SETTING", callback: OnGraphicToggle);
        mAudioToggle = TabBar.AddToggle("LOC_SOUND_SETTING", callback: OnAudioToggle);
        if (!IsInBattle)
            mMiscToggle = TabBar.AddToggle("LOC_SETTING_OTHER_TAB", callback: OnMiscToggle);
        if (AccountMode == AccountMode.Velmora)
            UpdateRecommendToggle();
        // A jump opens the misc tab if there is one; otherwise the order is account, control,
        // graphics. In battle the misc and account toggles are null, so even a jump opens control,
        // or graphics while control is locked. In harbour without a jump, account opens.
        var first = mIsJumpMigrateServer && mMiscToggle != null ? mMiscToggle : mAccountToggle ?? mControlToggle;
        (first ?? graphics).toggle.IsOn = true;
    }

    /// <summary>
    /// The panel is passed by reference so that the new copy lands in the caller's field. Switching
    /// off a tab never shown makes nothing.
    /// </summary>
    private void ShowTab<T>(ref T? panel, T template, bool isOn)
        where T : Component
    {
        if (isOn && panel == null)
        {
            // The change listener is added only as the copy is made, so showing the tab again does
            // not add it twice. A panel that is not a UISettingBase gets no listener and cannot
            // set the changed flag this way.
            panel = Instantiate(template, RootTrans);
            (panel as UISettingBase)?.OnSettingChangedListener += OnSettingChanged;
        }
        panel?.SceneObject.SetActive(isOn);
    }

    /// <summary>
    /// A new tab needs a prototype bound here, a field for its copy, a handler and an AddToggle
    /// call in AddTabs.
    /// </summary>
    [Template(TemplatePath)]
    private Node Layout() =>
        Split(
                Embed<UITabBarTemplate>().Bind(out TabBar),
                Stack(
                        Prototype<AccountPanel>().Bind(out AccountPanel),
                        Prototype<VelmoraAccountPanel>().Bind(out VelmoraAccountPanel),
                        Prototype<UIControlSetting>().Bind(out ControlSetting),
                        Prototype<UIGraphicSetting>().Bind(out GraphicSetting),
                        Prototype<UIAudioSetting>().Bind(out AudioSetting),
                        Prototype<UIMiscSetting>().Bind(out MiscSetting),
                        Prototype<UIRecommendSetting>().Bind(out RecommendSetting)
                    )
                    .Grow()
                    .Bind(out RootTrans)
            )
            .Gap(32)
            .Bind(out AccountHint);
}
