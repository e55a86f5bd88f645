/*
 * Keeps one amount, mExchangeGoldNum, from which the EXP shown and sent is worked out by
 * multiplying with mExchangeRate. Init reads the rate, fills the list with all rows ticked and
 * then applies a discount if there is one. A change of typing, ticks or rate leads to
 * UpdateExchangeGold, which caps the amount and redraws the fields and buttons. OnEnable and
 * OnDisable attach and detach the listeners, while Update and a one-second repeat follow the
 * discount's remaining time.
 */
using System.Globalization;

namespace Tidewake.Game.Lobby;

/// <summary>
/// Tab 3 of the exchange window: the elite EXP of top-level commanders turned into global EXP, a rate's worth
/// for each gold. The amount is set in gold or in EXP and is always whole gold, within the player's gold and
/// the selection.
/// </summary>
public partial class UICommanderEliteExpExchange : UIComponent
{
    private const int EliteRateSystem = 19;
    private const int EliteRateKey = 4;
    private const float HoldInterval = 0.05f;

    public UICommanderEliteExpListView CommanderEliteExpListView = null!;
    public SceneObject EliteExpListViewEmptyTip = null!;
    public SceneObject ExchangeBtnObject = null!;
    public SceneObject ExchangeDisBtnObject = null!;
    public Text EliteExpText = null!;
    public Text TotalEliteExpText = null!;
    public InputField GoldInputField = null!;
    public InputField HonorInputField = null!;
    public Action<ExchangeGetItemData>? OnExchangeEliteSuccessListener;
    public Toggle SelectAllBtn = null!;
    public SceneObject NormalExchange = null!;
    public EliteExpExchangeRate NormalExchangeRate = new();
    public SceneObject DiscountExchange = null!;
    public EliteExpExchangeRate DiscountExchangeCurrentRate = new();
    public EliteExpExchangeRate DiscountExchangeOriginalRate = new();
    public Text DiscountExchangeEndTime = null!;
    public Text DiscountText = null!;

    private int mExchangedElite;
    /// <summary>
    /// Written in UpdateExchangeGold alone, so the caps hold for it; the input fields only display
    /// it or propose a new value.
    /// </summary>
    private int mExchangeGoldNum;
    private int mExchangeRate;
    private bool mInited;
    /// <summary>
    /// Set only while the discount's rate beats the configured one, so the countdowns can take null
    /// to mean that there is nothing to count.
    /// </summary>
    private ActivityConfigDiscount? mActivityDiscount;

    private static CommanderRuntimeDataManager Commanders => PlayerDataManager.sInstance.CommanderManager;

    public int ExchangeGoldNum => mExchangeGoldNum;
    public int ExchangeRate => mExchangeRate;

    // A missing row or one of 0 makes the rate 0: nothing can be exchanged, and nothing is divided by it.
    private static int ConfiguredRate =>
        Math.Max(0, SystemConfigDataManager.sInstance.GetSystemConfigData(EliteRateSystem, EliteRateKey)?.Value ?? 0);

    /// <summary>
    /// Does its work once until Close is called. The order matters: filling the list divides by the
    /// rate, and SetExchangeFormula caps the amount by the list's selection.
    /// </summary>
    public void Init()
    {
        if (mInited)
            return;
        mInited = true;
        mExchangeRate = ConfiguredRate;
        InitCommanderEliteExpListView();
        SetExchangeFormula();
    }

    /// <summary>
    /// Lets the next Init read the rate, the commanders and the discount afresh.
    /// </summary>
    public void Close() => mInited = false;

    protected override void OnEnable()
    {
        base.OnEnable();
        SelectAllBtn.OnValueChanged.AddListener(OnSelectAllClick);
        // Must stay paired with the removal in OnDisable, or one reply would be handled twice
        // after the panel is shown again.
        Commanders.OnCommanderRspListener += OnCommanderRspListener;
        InvokeRepeating(UpdateDiscountTime, 0.1f, 1);
    }

    protected override void OnDisable()
    {
        base.OnDisable();
        // Without an argument this stops the discount timer and also a held button's repeat.
        CancelInvoke();
        SelectAllBtn.OnValueChanged.RemoveListener(OnSelectAllClick);
        Commanders.OnCommanderRspListener -= OnCommanderRspListener;
    }

    protected override void Update()
    {
        if (mActivityDiscount is not { } discount)
            return;
        var left = discount.ActivityLeftTime;
        // Once under a second is left, the discount is asked for again; if none beats the
        // configured rate, the normal rate returns and the countdown stops.
        if (left < 1)
            SetExchangeFormula();
        else
            DiscountExchangeEndTime.Value = Util.ConvertSceondsToString(left);
    }

    private void InitCommanderEliteExpListView()
    {
        var rows = new ObservableList<CommanderEliteExpItemData>();
        var commanders = Commanders.CurrentCommanderInfoList?.GetExpGreater0EliteCommanderList() ?? [];
        foreach (var commander in commanders.OrderByDescending(commander => commander.GetEliteExp()))
        {
            var row = new CommanderEliteExpItemData { CommanderInfo = commander, OnSelectListener = OnSelectListener };
            row.SetSelect(true);
            rows.Add(row);
        }
        // Assigned before the total is taken, because GetSelectedEliteExp adds up the rows of
        // DataSource.
        CommanderEliteExpListView.DataSource = rows;
        UpdateExchangeEliteExp(CommanderEliteExpListView.GetSelectedEliteExp());
        SelectAllBtn.IsOn = true;
        EliteExpListViewEmptyTip.SetActive(rows.Count == 0);
    }

    // The amounts are worked out again with the new rate, so that what the player confirms is what is sent.
    private void SetExchangeFormula()
    {
        var configured = ConfiguredRate;
        mExchangeRate = configured;
        mActivityDiscount = AnnounceDataManager.sInstance.GetCommanderExpDiscountData();
        EliteExpExchangeRate shown;
        // A discount that only equals the configured rate counts as none. DisCount_3 is itself the
        // EXP for one gold, not a percentage.
        if (mActivityDiscount != null && mActivityDiscount.DisCount_3 > mExchangeRate)
        {
            NormalExchange.SetActive(false);
            DiscountExchange.SetActive(true);
            DiscountExchangeOriginalRate.SetValue(configured, 1, configured);
            mExchangeRate = (int)mActivityDiscount.DisCount_3;
            shown = DiscountExchangeCurrentRate;
        }
        else
        {
            mActivityDiscount = null;
            NormalExchange.SetActive(true);
            DiscountExchange.SetActive(false);
            DiscountText.SceneObject.SetActive(false);
            shown = NormalExchangeRate;
        }
        shown.SetValue(mExchangeRate, 1, mExchangeRate);
        // With 1200 EXP selected, 12 gold at a rate of 100 becomes 10 gold at 120, as 12 would
        // need 1440 EXP.
        UpdateExchangeGold(mExchangeGoldNum);
    }

    private void UpdateExchangeGold(int gold)
    {
        var amount = gold < 0 ? 0 : Math.Min(gold, PlayerDataManager.sInstance.CurrentPlayerData.Gold);
        // The integer division drops a remainder too small for a whole gold: 950 selected EXP at a
        // rate of 100 allows 9 gold, even if 15 is asked for and the player has 20.
        var cap = mExchangeRate > 0 ? CommanderEliteExpListView.GetSelectedEliteExp() / mExchangeRate : 0;
        mExchangeGoldNum = Math.Min(amount, cap);
        UpdateGoldAndGlobalExp();
    }

    private void UpdateGoldAndGlobalExp()
    {
        var exp = (mExchangeGoldNum * (long)mExchangeRate).ToString(CultureInfo.InvariantCulture);
        GoldInputField.Value = mExchangeGoldNum.ToString(CultureInfo.InvariantCulture);
        HonorInputField.Value = exp;
        EliteExpText.Value = exp;
        TotalEliteExpText.Value = Util.HandleForMoneyText(
            CommanderEliteExpListView.GetSelectedEliteExp().ToString(CultureInfo.InvariantCulture)
        );
        ExchangeDisBtnObject.SetActive(mExchangeGoldNum == 0);
        ExchangeBtnObject.SetActive(mExchangeGoldNum > 0);
    }

    /// <summary>EXP is rounded up to whole gold, and then capped.</summary>
    private void UpdateExchangeEliteExp(int exp) =>
        UpdateExchangeGold(mExchangeRate > 0 ? (int)MathF.Ceiling((float)exp / mExchangeRate) : 0);

    /// <summary>
    /// Runs for each row whose tick changes. The handler is detached meanwhile, so that a box
    /// cleared for one row does not untick the others.
    /// </summary>
    private void OnSelectListener(CommanderEliteExpItemData row)
    {
        SelectAllBtn.OnValueChanged.RemoveListener(OnSelectAllClick);
        SelectAllBtn.IsOn = CommanderEliteExpListView.DataSource.All(each => each.IsSelected);
        SelectAllBtn.OnValueChanged.AddListener(OnSelectAllClick);
        // Asks for the whole selection: 950 EXP at a rate of 100 is rounded up to 10 gold and then
        // capped to 9. An amount the player typed earlier is replaced.
        UpdateExchangeEliteExp(CommanderEliteExpListView.GetSelectedEliteExp());
    }

    private void OnSelectAllClick(bool isOn)
    {
        // Each row changed here calls OnSelectListener, which rewrites the box while the rows are
        // half done; after the last row it agrees with isOn again.
        CommanderEliteExpListView.SelectAll(isOn);
        UpdateExchangeEliteExp(isOn ? CommanderEliteExpListView.GetSelectedEliteExp() : 0);
    }

    private void UpdateDiscountTime()
    {
        // The repeat starts with OnEnable, which may come before Init, and goes on idly while
        // there is no discount.
        if (!mInited || mActivityDiscount is not { } discount)
            return;
        var left = discount.ActivityLeftTime;
        if (left < 1)
        {
            InitCommanderEliteExpListView();
            CancelInvoke(UpdateDiscountTime);
            return;
        }
        DiscountText.Value = Loc.Text("LOC_DISCOUNT_EVENT_TIME") + Util.ConvertSceondsToString(left);
    }
}
