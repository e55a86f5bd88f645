/*
 * Runs the fleet page and its static ways in. OpenFleet takes a fleet that is already known,
 * TryOpenFleet first asks the server for the player's own, and ShowOtherFleet asks for one by id.
 * Inside the OpenPage callback each hands the page its fleet and then switches a tab on. While
 * enabled, the page listens for fleet updates and refreshes the battle hint on a timer; its
 * message listener lives on until the page is destroyed. Views listed in FromUIList are hidden
 * when the page fades in and shown again when it is destroyed.
 */
namespace Tidewake.Game.Lobby;

/// <summary>
/// The fleet page: the player's own fleet under tabs (information, members, shop, the fleet list), or another fleet
/// with its information alone. Each tab makes its panel the first time it is chosen.
/// </summary>
public partial class UIPlayerFleet : UIPage
{
    private const string InformationTab = "LOC_PLAYER_FLEET";
    private const string OtherFleetTab = "LOC_FLEET_INFO";
    private const string UpgradeTab = "LOC_FLEET_UPGRADE";
    private const string ChallengeTab = "LOC_MISSION_FLEET_CHALLENGE";
    private const string BoardTab = "LOC_FLEET_BBS_NAME";
    /// <summary>
    /// In seconds: the hint is first refreshed 0.1 after the page is enabled, then once every 1.
    /// </summary>
    private const float BattleHintInterval = 1;
    private const float BattleHintDelay = 0.1f;

    public Transform SubPanelParent = null!;
    public Transform FleetSettingParent = null!;
    public SceneObject StateTips = null!;
    public CreateFleetPagePanel FleetSettingPrefab = null!;
    public UIFleetMembers FleetMembersPrefab = null!;
    public UIFleetJoin FleetJoinPrefab = null!;
    public FleetsListPanel FleetsListPrefab = null!;
    public UIFleetShopPanel FleetShopPanel = null!;
    public FleetUpgradePanel UpgradePanel = null!;
    public FleetsChallengePanel FleetsChallengePrefab = null!;
    public FleetMessageBoard MessageBoard = null!;

    private FleetInfo? mFleet;
    /// <summary>
    /// Read by FadeIn, which lets only the player's own fleet return to the first page.
    /// </summary>
    private bool mIsShowOtherFleet;
    private UserInfo? mPlayerUserInfo;
    private UIFleetInfo? mFleetInfo;
    private UIFleetMembers? mFleetMembers;
    private UIFleetJoin? mFleetJoin;
    private UIFleetShopPanel? mFleetShopPanel;
    private FleetsListPanel? mFleetsListPanel;
    private CreateFleetPagePanel? mFleetSettting;
    private FleetUpgradePanel? mUpgradePanel;
    private FleetsChallengePanel? mFleetsChallengePanel;
    private FleetMessageBoard? mMessageBoard;
    private UITabBarTemplate.ToggleItem? mFleetMemberToggle;
    private UITabBarTemplate.ToggleItem? mFleetChallengeToggle;
    private UITabBarTemplate.ToggleItem? mMessageItem;
    private UITabBarTemplate.ToggleItem? mFleetBattleToggle = null;
    private UITabBarTemplate.ToggleItem? mFleetRewardToggle = null;

    /// <summary>
    /// The views to hide while this page is up. ShowOtherFleet fills it; when it is null, FadeIn
    /// and OnDestroy have nothing to switch.
    /// </summary>
    public List<SceneObject>? FromUIList { get; set; }

    private static PlayerDataManager Player => PlayerDataManager.sInstance;
    private static FleetDataManager Fleets => Player.FleetManager;

    /// <summary>Opens the page on the player's own fleet, on the tab of that name.</summary>
    public static void OpenFleet(FleetInfo? fleetInfo, string subTab) =>
        UIManager.sInstance.OpenPage(UIPAGE_TYPE.PLAYER_FLEET, page =>
        {
            if (page is not UIPlayerFleet fleetPage)
                return;
            // The fleet is set before the tab, because choosing a tab can make its panel, which
            // needs the fleet. A tab name that the bar doesn't know leaves the current tab as it
            // is.
            fleetPage.SetFleet(fleetInfo);
            fleetPage.TabBar?.GetToggle(subTab)?.toggle.IsOn = true;
        });

    /// <summary>Asks for the player's fleet, then opens its page, or the founding page when he has none.</summary>
    public static void TryOpenFleet(string subTab)
    {
        UILoading.sInstance.Show();
        // The listener is added before the request goes out and takes itself off at the first
        // answer, whatever its code. Were it left on, later fleet answers would open the page
        // again. It is a named local function so that the same delegate can be removed.
        Fleets.OnFleetRspListener += OnOwnFleet;
        Fleets.SendGetFleet(0, 0, false, 0);

        void OnOwnFleet(FleetRsp answer)
        {
            Fleets.OnFleetRspListener -= OnOwnFleet;
            UILoading.sInstance.Hide();
            if (answer.Code_ == (int)FLEET_RESPOND_CODE.Ok)
                OpenFleet(answer.Fleet, subTab);
            else if (answer.Code_ == (int)FLEET_RESPOND_CODE.None)
                UIManager.sInstance.OpenPage(UIPAGE_TYPE.CREATEFLEET);
        }
    }

    /// <summary>Another player's fleet, over the views that asked for it.</summary>
    public static void ShowOtherFleet(int fleetId, List<SceneObject>? fromUIList)
    {
        UILoading.sInstance.Show();
        Fleets.SendGetFleetById(
            fleetId,
            true,
            answer =>
            {
                // The loading cover goes before the answer is judged, so a failed request doesn't
                // leave it up. In that case nothing else has changed either: the asking views are
                // still showing, since only FadeIn hides them.
                UILoading.sInstance.Hide();
                if (answer.Code_ != (int)FLEET_RESPOND_CODE.Ok || answer.Fleet == null)
                    return;
                UIManager.sInstance.OpenPage(UIPAGE_TYPE.PLAYER_FLEET, page =>
                {
                    if (page is not UIPlayerFleet fleetPage)
                        return;
                    fleetPage.FromUIList = fromUIList;
                    fleetPage.SetShowOtherFleetInfo(answer.Fleet);
                    fleetPage.TabBar?.GetToggle(OtherFleetTab)?.toggle.IsOn = true;
                });
            },
            0
        );
    }

    public override void onEscape()
    {
        // An open settings panel takes the escape key for itself, and the page stays. The check is
        // on being active, so a panel that was made earlier and is now hidden doesn't hold the key
        // back.
        if (mFleetSettting != null && mFleetSettting.SceneObject.ActiveInHierarchy)
            mFleetSettting.CancleFleetButton();
        else
            base.onEscape();
    }

    protected override void OnEnable()
    {
        base.OnEnable();
        Fleets.OnFleetUpdateListener += OnFleetUpdate;
        InvokeRepeating(UpdateFleetBattleHint, BattleHintDelay, BattleHintInterval);
    }

    protected override void InitOnStart()
    {
        base.InitOnStart();
        // IsInBattleTime and HasNextBattleTime answer false until this call has built the windows,
        // so it comes before the hint's refresh.
        Fleets.InitializeFleetBattleTime();
        UpdateFleetBattleHint();
        // Removing a handler that isn't there does nothing, so this pair leaves one subscription
        // even if the method runs twice. OnDestroy ends it, not OnDisable, so new messages are
        // still noticed while the page is disabled.
        Player.FleetMessageManager.OnHaveNewMessage -= SetMessageRemind;
        Player.FleetMessageManager.OnHaveNewMessage += SetMessageRemind;
    }

    protected override void OnDisable()
    {
        base.OnDisable();
        Fleets.OnFleetUpdateListener -= OnFleetUpdate;
        CancelInvoke(UpdateFleetBattleHint);
    }

    protected override void OnDestroy()
    {
        base.OnDestroy();
        Player.FleetMessageManager.OnHaveNewMessage -= SetMessageRemind;
        // Gives the asking views back. Entries that have become null in the meantime are skipped.
        FromUIList?.ForEach(view => view?.SetActive(true));
    }

    public override void FadeIn(Action? callback = null)
    {
        base.FadeIn(callback);
        IsReturnToFirstPage = !mIsShowOtherFleet;
        FromUIList?.ForEach(view => view?.SetActive(false));
    }
}
