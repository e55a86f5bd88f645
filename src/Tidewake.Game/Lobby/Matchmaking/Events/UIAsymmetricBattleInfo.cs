/*
 * Drives the asymmetric battle's lobby page. Start binds the buttons and calls SetPanelUI, which
 * stores the running activity in mConfigData and fills the texts, both fleets, the clock and the
 * ship. From then on the clock repeats on a timer, and a change of the active ship runs
 * SetSelectedShip, which sets the hint and then the battle button. Pressing that button queues for
 * a match, and network messages, listened to only while the component is enabled, open or close
 * the matching panel.
 */
using System.Globalization;

namespace Tidewake.Game.Lobby;

/// <summary>
/// The asymmetric battle's lobby: its dates and daily windows, the two unequal sides with their tiers, sizes and
/// bonuses, the current ship, and a battle button that queues alone.
/// </summary>
public partial class UIAsymmetricBattleInfo : UIComponent
{
    /// <summary>
    /// The timer's first tick comes after one second, the later ones a minute apart.
    /// </summary>
    private const float FirstClockSeconds = 1;
    private const float ClockSeconds = 60;

    public Button BattleButton = null!;
    public Button TipButton = null!;
    public Button SelectShipButton = null!;
    public Text ActivityTimeText = null!;
    public Text ServerTimeText = null!;
    public Text DailyBattleTimeText = null!;
    public Text BattleTimeTitleText = null!;
    public Text BattleTimeText = null!;
    public Text SelectShipText = null!;
    public Text TeamAPlayersText = null!;
    public Text TeamAShipText = null!;
    public Text TeamASilverText = null!;
    public Text TeamAHonorText = null!;
    public Text TeamBPlayersText = null!;
    public Text TeamBShipText = null!;
    public Transform TeamAFleet = null!;
    public Transform TeamBFleet = null!;
    public Text TeamBSilverText = null!;
    public Text TeamBHonorText = null!;
    public Transform ShipRootTrans = null!;
    public UIShipPackageShipButton ShipPrefab = null!;
    public SceneObject HintObj = null!;
    public UIShipSelect ShipSelectTemplate = null!;
    public Transform? ShipSelectRoot;

    /// <summary>
    /// Null until SetPanelUI finds a running activity; clock, ship test, ship filter and battle
    /// button all check for that.
    /// </summary>
    private ActivityConfigAsymmetricBattle? mConfigData;
    private UIShipPackageShipButton? mSelectedShip;
    private UIShipSelect? mShipSelect;

    private static PlayerDataManager Player => PlayerDataManager.sInstance;

    // A side's ships, one mark each: the few high-tier ones large, the many low-tier ones small.
    private const float HeavyShipSize = 64;
    private const float LightShipSize = 44;
    private const int MostShipsShown = 12;

    /// <summary>
    /// Draws one icon per ship, held between 0 and 12: a count of 15 shows 12. A row that already
    /// has the right number is left as it is, so the size is not compared; each side is always
    /// drawn with its own fixed size.
    /// </summary>
    private static void ShowFleet(Transform fleet, long count, float size)
    {
        var shown = (int)Math.Clamp(count, 0, MostShipsShown);
        if (fleet.ChildCount == shown)
            return;
        // Goes from the last child to the first, so that removals cannot shift the indexes still
        // to be visited.
        for (var i = fleet.ChildCount - 1; i >= 0; i--)
            Destroy(fleet.GetChild(i).SceneObject);
        var row = new Node((RectTransform)fleet);
        for (var i = 0; i < shown; i++)
            row.Add(Icon(Naval.Battleship, size).Tint(Theme.Sky));
    }

    private static UIQuickMatchCancelButton MatchingPanel => UIQuickMatchCancelButton.sInstance;

    /// <summary>
    /// Can be called again to refill the page. Side A takes the higher tier with the HonorMax and
    /// SilverMax bonuses, side B the lower tier with Honor and Silver. Without an activity it
    /// returns early and leaves the texts as they stand.
    /// </summary>
    public void SetPanelUI()
    {
        mConfigData = AnnounceDataManager.sInstance.GetAsymmetricBattleActivity();
        if (mConfigData is not { } config)
            return;
        ActivityTimeText.Value = EventLobbyPanel.Dates(
            config.BaseConfig.GetBeginDateTime(),
            config.BaseConfig.GetEndDateTime()
        );
        SelectShipText.Value =
            $"{Loc.Text("LOC_CHOSE_ACTIVE_SHIP")}({Util.ConvertShipLevelToRomanNumStr(config.MinShipLevel)},{Util.ConvertShipLevelToRomanNumStr(config.MaxShipLevel)})";
        var sizes = SystemConfigDataManager.sInstance;
        TeamAPlayersText.Value = sizes
            .GetValue(SYS_CONFIG_E.SysGamemode, (int)SYS_GM_E.SysGmUnbalancedHighCount)
            .ToString(CultureInfo.InvariantCulture);
        TeamAShipText.Value = Util.ConvertShipLevelToRomanNumStr(config.MaxShipLevel);
        TeamAHonorText.Value = Bonus(config.HonorMax, GlobalDefine.COMMON_QUAD_STYLES.HONOR);
        TeamASilverText.Value = Bonus(config.SilverMax, GlobalDefine.COMMON_QUAD_STYLES.SILVER);
        TeamBPlayersText.Value = sizes
            .GetValue(SYS_CONFIG_E.SysGamemode, (int)SYS_GM_E.SysGmUnbalancedLowCount)
            .ToString(CultureInfo.InvariantCulture);
        TeamBShipText.Value = Util.ConvertShipLevelToRomanNumStr(config.MinShipLevel);
        TeamBHonorText.Value = Bonus(config.Honor, GlobalDefine.COMMON_QUAD_STYLES.HONOR);
        TeamBSilverText.Value = Bonus(config.Silver, GlobalDefine.COMMON_QUAD_STYLES.SILVER);
        ShowFleet(
            TeamAFleet,
            sizes.GetValue(SYS_CONFIG_E.SysGamemode, (int)SYS_GM_E.SysGmUnbalancedHighCount),
            HeavyShipSize
        );
        ShowFleet(
            TeamBFleet,
            sizes.GetValue(SYS_CONFIG_E.SysGamemode, (int)SYS_GM_E.SysGmUnbalancedLowCount),
            LightShipSize
        );
        DailyBattleTimeText.Value = EventLobbyPanel.DailyWindows(config.TimeList);
        UpdateTime();
        SetSelectedShip();
        SetBattleButton();
    }

    /// <summary>
    /// The clock, and the time left in the open window or until the next one opens. The dates are not asked: the
    /// stored activity's windows go on being told after its end.
    /// </summary>
    public void UpdateTime()
    {
        if (mConfigData is { } config)
            EventLobbyPanel.ShowClock(ServerTimeText, BattleTimeTitleText, BattleTimeText, config.TimeList);
    }

    /// <summary>
    /// Also runs on each change of the active ship. The ship's view is made once and reused. The
    /// hint must be set before SetBattleButton, which reads the hint's state to decide whether the
    /// button shows.
    /// </summary>
    public void SetSelectedShip()
    {
        // The button only shows the ship: its light never comes on.
        mSelectedShip ??= Instantiate(ShipPrefab, ShipRootTrans, keepWorldPose: false);
        mSelectedShip.ShowAsPicture(Player.ShipPackage.CurrentActive);
        HintObj.SetActive(!IsAvailableShip(mSelectedShip.ShipData));
        SetBattleButton();
    }

    /// <summary>Only the two tiers of the sides sail; their class does not matter.</summary>
    public bool IsAvailableShip(ShipData? ship) =>
        mConfigData is { } config
        && ship?.CurrentLevelInfo.DescLevel is { } tier
        && (tier == config.MinShipLevel || tier == config.MaxShipLevel);

    // The clock does not refresh it: it follows the ship and the panel's filling.
    public void SetBattleButton() =>
        BattleButton.SceneObject.SetActive(!HintObj.ActiveSelf && mConfigData is { IsInBattleTime: true });

    /// <summary>
    /// Offers just the two tiers, not the range between them: with 5 and 8, tiers 6 and 7 are not
    /// listed. It needs both the activity and an existing selection panel.
    /// </summary>
    public void SetShipChoose()
    {
        if (mConfigData is not { } config || mShipSelect == null)
            return;
        var filter = new FilterConfig();
        filter.ChoseLevel.AddRange([config.MinShipLevel, config.MaxShipLevel]);
        mShipSelect.ChooseGroup.InitChoosePanel(true, filter);
    }

    /// <summary>
    /// The loading display raised here is taken down in ReceiveMatchBeginRsp.
    /// </summary>
    public void OnClickBattleButton()
    {
        UILoading.sInstance.Show(0.5f, -1);
        Player.MatchManager.QuickMatch(GAME_MODE.GmUnbalanced, false);
    }

    public void OnClickTipButton() => UICommentBox.sInstance.ShowLocId("LOC_GAME_MODE_31", "LOC_ASBMODE_HINT");

    /// <summary>
    /// The panel is passed by reference so that the toggle can store it in mShipSelect, and
    /// SetShipChoose is handed over to set its filter.
    /// </summary>
    public void OnClickSelectShip() =>
        EventLobbyPanel.ToggleShipSelect(ref mShipSelect, ShipSelectTemplate, ShipSelectRoot, SetShipChoose);

    public void OnMatchResult(rsp_match_game message)
    {
        // Only a refusal is handled here; on success the matching panel is opened by the
        // match_game_begin message.
        if (message.Result != (int)MATCH_RESULT.MrOk)
            MatchingPanel.SetVisible(false);
    }

    /// <summary>
    /// Passes the cancel handler to the shared matching panel, so its cancel button comes back to
    /// this page.
    /// </summary>
    public void ReceiveMatchBeginRsp(match_game_begin message)
    {
        UILoading.sInstance.Hide();
        MatchingPanel.OnStartMatch(message.GameMode, (int)message.PredictMatchTime, OnClickCancelMatchBtn);
    }

    public void OnDisconnected(EventObj connectionEvent)
    {
        // A page that is not visible shows no failure message and leaves the shared matching panel
        // alone.
        if (!SceneObject.ActiveInHierarchy)
            return;
        UICommonMessageBox.ShowMessageBoxLocId(LOC_TYPE.l_error_code, "LOC_MATCH_FAILED", CommonMessageBox.ConfirmOk);
        MatchingPanel.SetVisible(false);
    }

    /// <summary>
    /// Closes the panel at once, without waiting for the server's answer.
    /// </summary>
    public void OnClickCancelMatchBtn()
    {
        Player.MatchManager.CancelQuickMatch();
        MatchingPanel.SetVisible(false);
    }

    /// <summary>
    /// The ship event stays subscribed until OnDestroy, even while the page is disabled, so the
    /// shown ship is current when the page comes back.
    /// </summary>
    protected override void Start()
    {
        BattleButton.OnClick.Bind(OnClickBattleButton);
        TipButton.OnClick.Bind(OnClickTipButton);
        SelectShipButton.OnClick.Bind(OnClickSelectShip);
        Player.ShipPackage.OnCurrentAcitveShipChanged += SetSelectedShip;
        SetPanelUI();
    }

    /// <summary>
    /// Pairs with OnDisable: each handler and the timer started here is ended there, or enabling
    /// again would register them twice.
    /// </summary>
    protected override void OnEnable()
    {
        var network = NetworkManager.sInstance;
        network.RegisterOnMessageReceived<rsp_match_game>(OnMatchResult);
        network.RegisterOnMessageReceived<match_game_begin>(ReceiveMatchBeginRsp);
        network.RegisterEvent(BuildinEvent.DISCONNECT, OnDisconnected);
        InvokeRepeating(UpdateTime, FirstClockSeconds, ClockSeconds);
    }

    protected override void OnDisable()
    {
        // The network manager may be gone already, for instance at shutdown; the timer is
        // cancelled either way.
        if (NetworkManager.sInstance is { } network)
        {
            network.UnregisterOnMessageReceived<rsp_match_game>(OnMatchResult);
            network.UnregisterOnMessageReceived<match_game_begin>(ReceiveMatchBeginRsp);
            network.UnregisterEvent(BuildinEvent.DISCONNECT, OnDisconnected);
        }
        CancelInvoke(UpdateTime);
    }

    /// <summary>
    /// ShipPackage outlives this page, so without the removal it would go on calling a destroyed
    /// component. The reset takes back the filter that SetShipChoose put on the choose panel.
    /// </summary>
    protected override void OnDestroy()
    {
        Player.ShipPackage.OnCurrentAcitveShipChanged -= SetSelectedShip;
        mShipSelect?.ChooseGroup.ResetChoosePanel();
    }

    /// <summary>
    /// Turns 50 into "+50%" and adds the currency's icon through the given style, which is why the
    /// bonus labels are HyperText.
    /// </summary>
    private static string Bonus(int percent, string style) => Util.WrapHyperQuadBefore($"+{percent}%", style);
}
