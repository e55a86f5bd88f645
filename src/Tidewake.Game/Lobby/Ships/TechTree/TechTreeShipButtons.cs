/*
 * Holds a node's ship and keeps its card true to the player's state. The owner sets
 * CurrentTechData, which finds the ship's data and draws the whole card; after that the player's,
 * package's and tasks' events, subscribed in Awake, redraw only the parts that they touch. Update
 * redraws the details once a discount has run out. Clicks are passed to OnClickListener, so what a
 * click opens is the owner's choice.
 */
namespace Tidewake.Game.Lobby;

/// <summary>One ship of a nation's tech tree: its state, its price or research cost, and the arrow from its predecessor.</summary>
public partial class TechTreeShipButtons : UIComponent
{
    // System configuration (1, 29): players below this level see which ship they can research now.
    private const int UnlockHighlightLevelKey = 29;

    // Few nodes show these: each is made as its node first shows it (TechTreeShipButtons.Layout.cs).
    public SceneObject? AbleUnlockLight;
    public SceneObject? AdviserIcon;
    public int AdviserIconShowLevel = 2;
    public int ShowAdviserIconShipId = 12001;
    /// <summary>
    /// Indexed by SHIPPRICETYPE, so it needs a colour for each of its values, in the same order.
    /// </summary>
    public Color[] BackImageColor = [];
    public int BuffFontSize = 21;
    public Text? BuffText;
    public Text? BuffText2;
    public Image ButtonBackImage = null!;
    public RawImage ShipIcon = null!;
    public RawImage ShipNation = null!;
    public Text ShipLevel = null!;
    public Text ShipName = null!;
    public UIShipTypeImageManager ShipTypeImage = null!;
    public Text ExpNum = null!;
    public Text Price = null!;
    public UselessPrice? OriginalPrice;
    public Text PrivateHonorText = null!;
    public string PrivateHonorType = "<quad class=\"privatehonor\">";
    public SceneObject ShipAllMaxLevelIcon = null!;
    public SceneObject? LimitedShipIcon;
    public SceneObject UserOwn = null!;
    public SceneObject? ExclusiveIcon;
    public SceneObject? ShipTaskGroup;
    public SceneObject? ShipTaskIcon;
    public SceneObject? ShipTaskCompleteIcon;
    public SceneObject? ShipTaskGetRewardIcon;
    public SceneObject? GoldShipTaskGroup;
    public SceneObject? GoldShipTaskIcon;
    public SceneObject? GoldShipTaskCompleteIcon;
    public SceneObject? GoldShipTaskGetRewardIcon;
    public Button? InfoButton;
    public UILineRenderer ArrowLine = null!;
    public float HeadWidth = 25;
    public float TailWidth = 40;
    /// <summary>
    /// On the exchange panel a ship shows its picture and details even when it is not open in the
    /// tree, and an owned one shows no flag.
    /// </summary>
    public bool IsOnExchangePanel;
    /// <summary>
    /// The gaps between neighbouring cards, across and down. The arrow is measured with them as
    /// CurrentTechData is set, so they must be set before it.
    /// </summary>
    public Vector2 Offset;
    public Action<TechTreeShipButtons>? OnClickListener;

    private ShipTechTree? mCurrentTechData;
    private ShipLevelInfo? mCurrentButtonShipData;
    private SHIPPRICETYPE mShipPriceType = SHIPPRICETYPE.NormalOwn;
    /// <summary>
    /// Whether a researched predecessor was found as the arrow was drawn.
    /// </summary>
    private bool mIsAbleUnlock;
    private int mShowUnlockImageMaxLevel;
    /// <summary>
    /// The discount found at the last pricing, or null where the ship had none.
    /// </summary>
    private ActivityConfigDiscount? mActivityDiscount;
    private RectTransform mRect = null!;

    /// <summary>
    /// The numbers are places in BackImageColor, so a change of order here changes the cards'
    /// colours.
    /// </summary>
    public enum SHIPPRICETYPE
    {
        NormalOwn = 0,
        NormalBuy = 1,
        GoldOwn = 2,
        GoldBuy = 3,
        ExpBuy = 4,
        DisableBuy = 5,
    }

    /// <summary>
    /// Set it after Awake, which supplies the mRect that the arrow measures. Null clears the data
    /// but leaves the card's last drawing on show, since SetShipButton then returns at once.
    /// </summary>
    public ShipTechTree? CurrentTechData
    {
        get => mCurrentTechData;
        set
        {
            mCurrentTechData = value;
            mCurrentButtonShipData =
                value == null ? null : ShipDataManager.sInstance.GetCurrentShipBaseLevelInfo(value.ShipId);
            SetShipButton();
        }
    }

    public bool IsShipGoldType => mCurrentTechData is { IsGoldShip: true };

    private static PlayerDataManager Player => PlayerDataManager.sInstance;
    private static ShipPackage Ships => Player.ShipPackage;

    /// <summary>
    /// A closed node is passed over: the details would replace its disabled look. On the exchange
    /// panel it is drawn all the same.
    /// </summary>
    public void RefreshShipButtonState()
    {
        if (mCurrentTechData is { IsOpen: true } || (mCurrentTechData != null && IsOnExchangePanel))
            SetButtonDetailInfo();
    }

    public void SetPrivateHonor()
    {
        if (mCurrentButtonShipData is { } card)
            PrivateHonorText.Value = Util.ToThousand(Ships.GetPrivateHonor(card.ShipID)) + PrivateHonorType;
    }

    public void SetShipTask()
    {
        if (mCurrentButtonShipData is not { } card || mCurrentTechData is not { } place)
        {
            ShipTaskGroup?.SetActive(false);
            GoldShipTaskGroup?.SetActive(false);
            return;
        }
        var hasTask = TaskDataManger.sInstance.HasShipTask(card.ShipID);
        // A premium or limited ship counts as premium here only if it has a bonus; without one it
        // uses the ordinary task marks.
        var isPremium = (place.IsGoldShip || place.IsLimitedShip) && (place.AddType > 0 || place.AddType2 > 0);
        // Making a group also fills its three icon fields, so this must come before they are read
        // below.
        Show(ref ShipTaskGroup, hasTask && !isPremium, MakeShipTaskMarks);
        Show(ref GoldShipTaskGroup, hasTask && isPremium, MakeGoldShipTaskMarks);
        if (!hasTask)
            return;
        var (task, complete, reward) = isPremium
            ? (GoldShipTaskIcon!, GoldShipTaskCompleteIcon!, GoldShipTaskGetRewardIcon!)
            : (ShipTaskIcon!, ShipTaskCompleteIcon!, ShipTaskGetRewardIcon!);
        var tasks = Player.TaskDataManager.ShipTask;
        var isComplete = tasks?.IsAllComplete(card.ShipID) == true;
        // One of the three marks shows at a time: complete comes before a reward to collect, and
        // the plain task is what remains, also when the player has no task data.
        var canCollect = !isComplete && tasks?.CanGetReward(card.ShipID) == true;
        complete.SetActive(isComplete);
        reward.SetActive(canCollect);
        task.SetActive(!isComplete && !canCollect);
    }

    /// <summary>
    /// Lights the node when its ship can be researched now: its predecessor is researched, it still
    /// waits for research, and the player has Honor enough and is below the configured level. With
    /// a limit of 10, level 9 still sees the light and level 10 does not.
    /// </summary>
    public void SetRndAbleLightShow()
    {
        // Hidden up front, because the adviser is considered again only when the light is shown.
        AdviserIcon?.SetActive(false);
        var role = Player.CurrentPlayerData;
        var isShown =
            mIsAbleUnlock
            && mShipPriceType == SHIPPRICETYPE.ExpBuy
            && mCurrentTechData != null
            && role != null
            && role.Honor >= mCurrentTechData.UnlockExpPrice
            && role.Level < mShowUnlockImageMaxLevel;
        Show(ref AbleUnlockLight, isShown, MakeAbleUnlockLight);
        if (isShown)
            Show(
                ref AdviserIcon,
                role!.Level <= AdviserIconShowLevel && mCurrentTechData!.ShipId == ShowAdviserIconShipId,
                MakeAdviserIcon
            );
    }

    public void ButtonClick()
    {
        AnalyticsManager.UiInteraction(
            "tech_tree",
            "tt_ship_btn_press",
            mCurrentButtonShipData?.AnalyticsName ?? "",
            "btn"
        );
        OnClickListener?.Invoke(this);
    }

    public void OnInfoButtonClick() => TechTreeShipInfoPanel.OpenTechTreeShipInfoPanel(mCurrentTechData?.Info, null);

    protected override void Awake()
    {
        // These events belong to the player's shared data, not to the node, so each handler added
        // here needs its counterpart in OnDestroy; otherwise a destroyed node would still be
        // called to redraw itself.
        Player.OnUpdatePlayerData += SetRndAbleLightShow;
        Ships.OnUnlockShipChanged += RefreshShipButtonState;
        Ships.OnShipPackageChanged += RefreshShipButtonState;
        Ships.OnShipDataRefresh += RefreshShipButtonState;
        Ships.OnPrivateHonorChanged += SetPrivateHonor;
        Player.TaskDataManager.OnUpdateShipTask += SetShipTask;
        mShowUnlockImageMaxLevel = SystemConfigDataManager.sInstance.GetValue(
            SYS_CONFIG_E.SysSys,
            UnlockHighlightLevelKey
        );
        mRect = RectTransform;
    }

    protected override void OnDestroy()
    {
        Player.OnUpdatePlayerData -= SetRndAbleLightShow;
        Ships.OnUnlockShipChanged -= RefreshShipButtonState;
        Ships.OnShipPackageChanged -= RefreshShipButtonState;
        Ships.OnShipDataRefresh -= RefreshShipButtonState;
        Ships.OnPrivateHonorChanged -= SetPrivateHonor;
        Player.TaskDataManager.OnUpdateShipTask -= SetShipTask;
    }

    /// <summary>
    /// A discount's end raises no event here, so its time left is checked every frame. Once that is
    /// below zero the details are drawn again, and a ship not yet owned has its discount looked up
    /// afresh by SetPriceOrExp.
    /// </summary>
    protected override void Update()
    {
        if (
            mActivityDiscount is { ActivityLeftTime: < 0 }
            && (mCurrentTechData is { IsOpen: true } || IsOnExchangePanel)
        )
            SetButtonDetailInfo();
    }
}
