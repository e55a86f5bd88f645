/*
 * Runs the exchange window's life: Show opens it on a tab, the toggles' handlers switch the
 * groups, and OnClose hides it again. The open tab is kept in mCurrentExchangeType, which Show,
 * the tab handlers and OnClose write and which decides whether a table update redraws the honour
 * offer. Closing hides PanelObject only, so the component stays enabled and goes on following the
 * player's balances. The static helpers for refused exchanges and top-ups serve the embedded tabs
 * as well.
 */
using System.Globalization;

namespace Tidewake.Game.Lobby;

/// <summary>
/// The harbour's exchange window: gold for silver, for a day's honour offers, for the private honour of finished
/// ships, and for commanders' elite experience, one tab each. Other screens open it on a tab with <see cref="Show"/>.
/// </summary>
public partial class UIGoldExchange : MonoSingleton<UIGoldExchange>, IEscapeListener
{
    public Text[] GoldExchangeHint = [];
    public Text[] GetMoney = [];
    public Text[] GoldCost = [];
    public Text[] DisGoldCost = [];
    public SceneObject[] GoldButton = [];
    public SceneObject[] DisGoldButton = [];
    public Text[] SilverGet = [];
    public SceneObject PanelObject = null!;
    public Toggle[] ExchangeToggles = [];
    public SceneObject[] ExchangeGroups = [];
    public UIExchangeGetItem GetItemPrefab = null!;
    public Text PlayerGold = null!;
    public Text PlayerSilver = null!;
    public Text PlayerHonor = null!;

    /// <summary>
    /// None stands for a closed window, both before the first Show and after OnClose.
    /// </summary>
    private ExchangeType mCurrentExchangeType = ExchangeType.None;
    /// <summary>
    /// Stays null until a result has been floated, hence the null check in OnClose.
    /// </summary>
    private ObjectPool<UIExchangeGetItem>? mGetItemPool;
    private readonly ExchangeGetItemData mExchangeGetItemTemplate = new();
    private readonly gold_exchange_req mGoldExchangeReq = new();
    private int mCurrGoldExchangeNum;
    private GoldExchangeData? mCurrGoldExchangeData;

    private static PlayerDataManager Player => PlayerDataManager.sInstance;

    /// <summary>Made in the scene on first use.</summary>
    public static new UIGoldExchange sInstance =>
        MonoSingleton<UIGoldExchange>.sInstance
        ?? Dormancy.Outside(() => UIRoot.Create<UIGoldExchange>(SortOrder.Question));

    public ExchangeType CurrentExchangeType => mCurrentExchangeType;

    /// <summary>
    /// Both are asked because OnClose hides the panel and leaves the scene object active.
    /// </summary>
    public bool IsShown => PanelObject.ActiveSelf && SceneObject.ActiveInHierarchy;

    /// <summary>A window already up keeps its tab.</summary>
    public void Show(ExchangeType type)
    {
        // Returning early for a visible window also keeps the escape listener from being added a
        // second time.
        if (SceneObject.ActiveSelf)
        {
            if (PanelObject.ActiveSelf)
                return;
            PanelObject.SetActive(true);
        }
        else
            SceneObject.SetActive(true);
        // The type has to be stored first: SetGlobalExpExchangeType reads it and may replace it
        // before the toggle is chosen.
        mCurrentExchangeType = type;
        SetGlobalExpExchangeType();
        // The range check skips a type that has no tab. Turning the toggle on is what brings up
        // the group, through the tab's handler; nothing here touches ExchangeGroups.
        if ((int)mCurrentExchangeType >= 0 && (int)mCurrentExchangeType < ExchangeToggles.Length)
            ExchangeToggles[(int)mCurrentExchangeType].IsOn = true;
        EscapeListenerManager.sInstance.AddListener(this);
    }

    public void OnClose()
    {
        CloseCommanderEliteExp();
        // With the type back at None, a table update that arrives while the window is hidden no
        // longer redraws the honour offer.
        mCurrentExchangeType = ExchangeType.None;
        PanelObject.SetActive(false);
        mGetItemPool?.FreeAll();
        EscapeListenerManager.Forget(this);
    }

    public void onEscape() => OnClose();

    /// <summary>Private honour and elite experience share the way in: the larger store of the two decides.</summary>
    public void SetGlobalExpExchangeType()
    {
        if (mCurrentExchangeType is not (ExchangeType.PrivateHonor or ExchangeType.CommanderEliteExp))
            return;
        // With 500 private honour and 800 elite experience the elite tab opens; at 800 each the
        // comparison is not met and private honour wins the tie.
        mCurrentExchangeType =
            Player.ShipPackage.GetTotalPrivateHonor() < TotalEliteExchangeExp()
                ? ExchangeType.CommanderEliteExp
                : ExchangeType.PrivateHonor;
    }

    public void OnExchangeSilver(bool isOn)
    {
        // The handler runs for the tab switched off too. Only the one switched on writes the type,
        // so the result does not depend on which of the two is told first.
        if (isOn)
            mCurrentExchangeType = ExchangeType.Silver;
        ExchangeGroups[(int)ExchangeType.Silver].SetActive(isOn);
    }

    public void OnExchangeHonor(bool isOn)
    {
        if (isOn)
        {
            mCurrentExchangeType = ExchangeType.Honor;
            // The offer is filled in before its group is shown.
            UpdateHonorExchange();
        }
        ExchangeGroups[(int)ExchangeType.Honor].SetActive(isOn);
    }

    public void OnExchangePrivateHonor(bool isOn)
    {
        if (isOn)
            mCurrentExchangeType = ExchangeType.PrivateHonor;
        ExchangeGroups[(int)ExchangeType.PrivateHonor].SetActive(isOn);
    }

    public void OnExchangeCommanderEliteExp(bool isOn)
    {
        ExchangeGroups[(int)ExchangeType.CommanderEliteExp].SetActive(isOn);
        // A tab being left only hides its group; the elite experience data is set up on entering.
        if (!isOn)
            return;
        mCurrentExchangeType = ExchangeType.CommanderEliteExp;
        InitCommanderEliteExp();
    }

    /// <summary>Floats one result over the window; the data is copied.</summary>
    public void CreateGetItem(ExchangeGetItemData data) =>
        UIExchangeGetItem.Float(ref mGetItemPool, GetItemPrefab, PanelObject.Transform, data);

    public void OnPlayerDataChanged()
    {
        var player = Player.CurrentPlayerData;
        PlayerHonor.Value = Util.ToThousand(player.Honor);
        PlayerGold.Value = Util.ToThousand(player.Gold);
        PlayerSilver.Value = Util.ToThousand(player.SliverNum);
    }

    /// <summary>
    /// The table passed in is not read: the update serves as a signal, and only the honour tab is
    /// redrawn by it.
    /// </summary>
    public void OnUpdateCurrentExchange(object table)
    {
        if (mCurrentExchangeType == ExchangeType.Honor)
            UpdateHonorExchange();
    }

    /// <summary>The tip of a refused exchange: the result's name, or its number when it has none.</summary>
    public static void ShowResultError(GOLD_EXCHANGE_RESULT result) =>
        UITipMessageBox.ShowError(
            Enum.IsDefined(result) ? result.ToString() : ((int)result).ToString(CultureInfo.InvariantCulture)
        );

    /// <summary>Offers a top-up; confirming opens the shop's top-up and comes back to <paramref name="returnTo"/>.</summary>
    public static void OfferTopUp(ExchangeType returnTo, Action? beforeShop = null) =>
        UICommonMessageBox.ShowMessageBoxLocId(
            LOC_TYPE.l_common,
            "LOC_GOTO_PAY",
            CommonMessageBox.ConfirmOkAndCancel,
            "LOC_PAY",
            () =>
            {
                // Runs on confirmation only, and ahead of the shop; a cancelled offer leaves the
                // caller's state as it was.
                beforeShop?.Invoke();
                ShopPanelManager.ShowVipPay(returnTo, null);
            }
        );

    protected override void InitOnAwake()
    {
        base.InitOnAwake();
        PanelObject.SetActive(false);
    }

    /// <summary>
    /// Without a Canvas on the scene object nothing is assigned.
    /// </summary>
    protected override void Start() => SceneObject.GetComponent<Canvas>()?.Camera = UIManager.sInstance?.UICamera;

    protected override void OnEnable()
    {
        Player.MessageHandler.onUpdateRoleFuncdTable.AddListener(OnUpdateCurrentExchange);
        Player.OnUpdatePlayerData += OnPlayerDataChanged;
        // Changes made while the component was disabled raised no call here, so the balances are
        // read once by hand after subscribing.
        OnPlayerDataChanged();
    }

    protected override void OnDisable()
    {
        Player.MessageHandler.onUpdateRoleFuncdTable.RemoveListener(OnUpdateCurrentExchange);
        Player.OnUpdatePlayerData -= OnPlayerDataChanged;
    }

    /// <summary>
    /// A window destroyed without OnClose would otherwise stay registered for the escape key.
    /// </summary>
    protected override void ReleaseOnDestroy()
    {
        base.ReleaseOnDestroy();
        EscapeListenerManager.Forget(this);
    }
}
