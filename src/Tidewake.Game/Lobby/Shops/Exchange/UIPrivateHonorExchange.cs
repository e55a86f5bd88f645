/*
 * Holds the state of the private honour tab: which ships are ticked, how much honour they hold
 * together, the rate, and the maximum that follows from these. RefreshData rebuilds the ship
 * entries and totals from the player's records, and SelectShipItem and SelectAllShips adjust them
 * on a tick. A change of ships or rate goes through RecomputeMaximum before the amount is set,
 * because the amount is bounded by mMaxHonor. An exchange runs from OnClickExchangeBtn over the
 * confirmation to SendForExchangePrivateHonor, and its reply comes back to ReceiveExchangeResult.
 */
using System.Globalization;

namespace Tidewake.Game.Lobby;

/// <summary>
/// Tab 2 of the exchange window: the private honour of finished ships turned into honour, one for one, for a gold
/// for each rate's worth. The player ticks the ships that give theirs and picks an amount in whole rates.
/// </summary>
public partial class UIPrivateHonorExchange : UIComponent
{
    private const float RateRowHeight = 50;

    public Button ExchangeBtn = null!;
    public TouchPad AddHonorBtn = null!;
    public TouchPad ReduceHonorBtn = null!;
    public TouchPad AddGoldBtn = null!;
    public TouchPad ReduceGoldBtn = null!;
    public Button SelectAllShipsBtn = null!;
    public SceneObject SelectAllShipsIconObj = null!;
    public Text PrivateHonorText = null!;
    public Text TotalPrivateHonorText = null!;
    public InputField HonorText = null!;
    public InputField NeedGoldText = null!;
    public ExchangeHonorShipItem ShipItem = null!;
    public Transform ShipsGridTrans = null!;
    public RectTransform RateRectTrans = null!;
    public RectTransform ShipsRectTrans = null!;
    public RectTransform ExchangeRectTrans = null!;
    public UIExchangeGetItem GetItemPrefab = null!;
    public SceneObject PanelObject = null!;
    public SceneObject NoPrivateHonorRemindObj = null!;
    public UIGoldExchange ExchangePanel = null!;
    public SceneObject NormalExchange = null!;
    public PrivateHonorExchangeRate NormalExchangeRate = new();
    public Text ActivityEndTimeText = null!;
    public SceneObject DiscountExchange = null!;
    public PrivateHonorExchangeRate DiscountExchangeCurrentRate = new();
    public PrivateHonorExchangeRate DiscountExchangeOriginalRate = new();
    public Text DiscountExchangeEndTime = null!;

    private ObjectPool<UIExchangeGetItem>? mGetItemPool;
    /// <summary>
    /// Filled when a request is sent and shown when its reply arrives.
    /// </summary>
    private readonly ExchangeGetItemData mExchangeGetItemTemplate = new();
    /// <summary>
    /// Fetched in Awake and read again by each RefreshData.
    /// </summary>
    private List<ship_private_honor> mShipPrivateHonorList = [];
    /// <summary>
    /// Carries the ticks from one refresh to the next, which the records themselves do not hold.
    /// </summary>
    private readonly List<ExchangeShipData> mExchangeShipDataList = [];
    private int mExchangeHonorNum;
    private int mNeedGoldNum;
    /// <summary>
    /// Ids of the ticked ships, as sent with the request; kept in step with
    /// mHaveExchangePrivateHonorNum, the sum of their honour.
    /// </summary>
    private readonly List<uint> mExchangeShipsList = [];
    private int mHaveExchangePrivateHonorNum;
    /// <summary>
    /// Honour bought by one gold. SetExchangeRate replaces this first value when the tab is
    /// enabled.
    /// </summary>
    private int mExchangeRate = 25;
    private ObjectPool<ExchangeHonorShipItem>? mShipItemPool;
    /// <summary>
    /// Largest whole number of rates within the total: 1010 held at rate 25 gives 40 gold and 1000
    /// honour.
    /// </summary>
    private int mMaxHonor;
    private int mMaxGold;
    private readonly Vector2 mShowPos = Vector2.Zero;
    private ActivityConfigDiscount? mActivityDiscount;

    private static ShipPackage Ships => PlayerDataManager.sInstance.ShipPackage;

    public int ExchangeHonorNum => mExchangeHonorNum;
    public int NeedGoldNum => mNeedGoldNum;
    public int TotalPrivateHonor => mHaveExchangePrivateHonorNum;
    public int ExchangeRate => mExchangeRate;
    public IReadOnlyList<uint> ExchangeShipsList => mExchangeShipsList;

    // The amounts follow every change of the rate, so that the confirmation tells what is paid.
    public void SetExchangeRate()
    {
        var configured = SystemConfigDataManager.sInstance.GetValue(SYS_S_E.SysSHonorPrice);
        mExchangeRate = configured;
        mActivityDiscount = AnnounceDataManager.sInstance.GetExchangeHonorDiscountData();
        // A higher rate is the better one, since a gold then buys more: at 40 instead of 25, 1000
        // honour costs 25 gold and not 40. An activity that only equals the configured rate, or
        // falls below it, is shown as the normal rate.
        if (mActivityDiscount != null && (int)mActivityDiscount.DisCount_1 > configured)
        {
            NormalExchange.SetActive(false);
            DiscountExchange.SetActive(true);
            mExchangeRate = (int)mActivityDiscount.DisCount_1;
            DiscountExchangeOriginalRate.SetValue(configured, 1, configured);
            DiscountExchangeCurrentRate.SetValue(mExchangeRate, 1, mExchangeRate);
        }
        else
        {
            NormalExchange.SetActive(true);
            DiscountExchange.SetActive(false);
            RateRectTrans.SizeDelta = RateRectTrans.SizeDelta with { Y = RateRowHeight };
            ActivityEndTimeText.SceneObject.SetActive(false);
            NormalExchangeRate.SetValue(mExchangeRate, 1, mExchangeRate);
        }
        // The maximum comes first, as the amount is then cut down to it.
        RecomputeMaximum();
        KeepAmountInWholeRates();
    }

    public void RefreshExchangeShipData()
    {
        // A ship not seen before starts ticked; one already listed keeps the player's choice.
        foreach (var record in mShipPrivateHonorList)
            if (!mExchangeShipDataList.Exists(entry => entry.ShipId == (int)record.Id))
                mExchangeShipDataList.Add(new ExchangeShipData((int)record.Id, (int)record.Honor, isSelected: true));
    }

    public void RefreshData()
    {
        RefreshExchangeShipData();
        mShipItemPool ??= new ObjectPool<ExchangeHonorShipItem>(ShipItem);
        // Items go back to the pool and are laid out anew below, in the order of the entries.
        mShipItemPool.FreeAll();
        mExchangeShipsList.Clear();
        mHaveExchangePrivateHonorNum = 0;
        // The predicate does more than choose what to remove: for each entry that stays it also
        // takes over the current honour and, if ticked, adds it to the total and the id list. Both
        // were reset just above, so nothing is counted twice.
        mExchangeShipDataList.RemoveAll(entry =>
        {
            if (mShipPrivateHonorList.Find(record => record.Id == (uint)entry.ShipId) is not { } record)
                return true;
            entry.PrivateHonor = (int)record.Honor;
            if (entry.IsSelected)
            {
                mHaveExchangePrivateHonorNum += entry.PrivateHonor;
                mExchangeShipsList.Add((uint)entry.ShipId);
            }
            return false;
        });
        foreach (var entry in mExchangeShipDataList)
            UpdateShipItems(entry);
        RecomputeMaximum();
        // Leaves the amount at 0, so after an exchange the player has to pick again. OnEnable
        // raises it to the maximum afterwards.
        SetMaxExchangeHonor(false);
        NoPrivateHonorRemindObj.SetActive(mShipItemPool.AllocatedObjects.Count == 0);
        // With no entries TrueForAll is true, and the tick shows.
        SelectAllShipsIconObj.SetActive(mExchangeShipDataList.TrueForAll(entry => entry.IsSelected));
    }

    public void UpdateShipItems(ExchangeShipData entry)
    {
        var item = mShipItemPool!.Allocate(ShipsGridTrans);
        // A reused item may stand anywhere in the row; moving it last keeps the row in entry
        // order.
        item.Transform.SetAsLastSibling();
        item.SetItem(entry, SelectShipItem);
    }

    /// <summary>
    /// Passed to each ship item as its callback. It adds or subtracts the ship's honour without
    /// looking at the earlier state, so it expects to be called only when the tick changes. With
    /// ships of 600 and 410 ticked at rate 25 the maximum is 1000; unticking the second leaves 600
    /// honour for 24 gold.
    /// </summary>
    public void SelectShipItem(int shipId, bool isSelected)
    {
        var entries = mExchangeShipDataList.FindAll(entry => entry.ShipId == shipId);
        foreach (var entry in entries)
            entry.IsSelected = isSelected;
        var honour = entries.FirstOrDefault()?.PrivateHonor ?? 0;
        if (isSelected)
        {
            mExchangeShipsList.Add((uint)shipId);
            mHaveExchangePrivateHonorNum += honour;
            SelectAllShipsIconObj.SetActive(mExchangeShipDataList.TrueForAll(entry => entry.IsSelected));
        }
        else
        {
            mHaveExchangePrivateHonorNum -= honour;
            // A total below 0 means the sum no longer fits the ticks, so everything is unticked
            // and the count starts again from 0.
            if (mHaveExchangePrivateHonorNum < 0)
                SelectAllShips(false);
            mExchangeShipsList.Remove((uint)shipId);
            SelectAllShipsIconObj.SetActive(false);
        }
        RecomputeMaximum();
        // A changed selection moves the amount to the new maximum, replacing what had been typed.
        SetMaxExchangeHonor(true);
    }

    public void SelectAllShips(bool isSelected)
    {
        // The items are set first and the totals rebuilt from the entries after, so anything an
        // item reports back in between is overwritten.
        foreach (var item in mShipItemPool?.AllocatedObjects ?? [])
            item.SetSelected(isSelected);
        mExchangeShipsList.Clear();
        mHaveExchangePrivateHonorNum = 0;
        foreach (var entry in mExchangeShipDataList)
        {
            entry.IsSelected = isSelected;
            if (!isSelected)
                continue;
            mHaveExchangePrivateHonorNum += entry.PrivateHonor;
            mExchangeShipsList.Add((uint)entry.ShipId);
        }
        RecomputeMaximum();
        SetMaxExchangeHonor(true);
    }

    public void OnClickSelectAllShips()
    {
        // The icon is flipped first, and its new state is then the choice for all ships.
        SelectAllShipsIconObj.SetActive(!SelectAllShipsIconObj.ActiveSelf);
        SelectAllShips(SelectAllShipsIconObj.ActiveSelf);
    }

    public void ShowShips()
    {
        ShipsRectTrans.AnchoredPosition = mShowPos;
        ExchangeRectTrans.AnchoredPosition = mShowPos;
    }

    public void OnClickExchangeBtn()
    {
        // Without enough gold nothing is sent: the window closes and a top-up is offered that
        // leads back to this tab's type.
        if (!PlayerDataManager.sInstance.IsMoneyEnough(mNeedGoldNum, MONEY_TYPE.Gold))
        {
            ExchangePanel.OnClose();
            UIGoldExchange.OfferTopUp(ExchangeType.PrivateHonor);
            return;
        }
        UICommonMessageBox.ShowMessageBox(
            Loc.Format(
                "LOC_SHOP_CONFIRM",
                Util.WrapHyperQuad(Whole(mNeedGoldNum), GlobalDefine.COMMON_QUAD_STYLES.GOLD),
                Util.WrapHyperQuad(Whole(mExchangeHonorNum), GlobalDefine.COMMON_QUAD_STYLES.HONOR),
                ""
            ),
            CommonMessageBox.ConfirmOkAndCancel,
            Loc.Text("LOC_EXCHANGE"),
            SendForExchangePrivateHonor
        );
    }

    public void SendForExchangePrivateHonor()
    {
        // The honour and the ship ids go out together; the gold is not part of the request.
        NetworkManager.sInstance.Send(
            new honor_exchange_req { PrivateHonor = (uint)mExchangeHonorNum, ShipIdList = { mExchangeShipsList } }
        );
        // Noted now because RefreshData sets the amount to 0 before the result is floated. The
        // type is Honor, as that is what the player receives.
        mExchangeGetItemTemplate.num = mExchangeHonorNum;
        mExchangeGetItemTemplate.type = ExchangeType.Honor;
        mExchangeGetItemTemplate.critical = false;
    }

    public void ReceiveExchangeResult(honor_exchange_rsp message)
    {
        // A refusal leaves ticks and amount as they are, so the player can try again.
        if (message.Result != GOLD_EXCHANGE_RESULT.Ok)
        {
            UIGoldExchange.ShowResultError(message.Result);
            return;
        }
        RefreshData();
        CreateGetItem(mExchangeGetItemTemplate);
    }

    public void CreateGetItem(ExchangeGetItemData data) =>
        UIExchangeGetItem.Float(ref mGetItemPool, GetItemPrefab, PanelObject.Transform, data);

    protected override void Awake()
    {
        ExchangeBtn.OnClick.Bind(OnClickExchangeBtn);
        SelectAllShipsBtn.OnClick.Bind(OnClickSelectAllShips);
        // Has to be in place before OnEnable, whose RefreshData looks every entry up in this list
        // and drops those it does not find.
        mShipPrivateHonorList = Ships.GetAvailableShipPrivateHonorList();
        SelectAllShipsIconObj.SetActive(true);
        ExchangeBtn.SceneObject.SetActive(false);
    }

    protected override void OnEnable()
    {
        // The order matters: RefreshData needs the rate to work out the maximum, and it leaves the
        // amount at 0, so only the call after it can select the maximum.
        SetExchangeRate();
        RefreshData();
        SetMaxExchangeHonor(true);
        ShowShips();
        NetworkManager.sInstance?.RegisterOnMessageReceived<honor_exchange_rsp>(ReceiveExchangeResult);
        AddHonorBtn.OnTouchStart.AddListener(OnTouchHonorAddPadStart);
        ReduceHonorBtn.OnTouchStart.AddListener(OnTouchHonorReducePadStart);
        AddGoldBtn.OnTouchStart.AddListener(OnTouchGoldAddPadStart);
        ReduceGoldBtn.OnTouchStart.AddListener(OnTouchGoldReducePadStart);
        foreach (var pad in Pads)
            pad.OnTouchEnd.AddListener(OnTouchPadUp);
    }

    protected override void OnDisable()
    {
        // Once the listeners below are gone no release is heard, and a hold would carry on when
        // the tab is enabled again.
        ResetTimer();
        mGetItemPool?.FreeAll();
        // A reply that arrives while the tab is disabled is therefore not handled here.
        NetworkManager.sInstance?.UnregisterOnMessageReceived<honor_exchange_rsp>(ReceiveExchangeResult);
        AddHonorBtn.OnTouchStart.RemoveListener(OnTouchHonorAddPadStart);
        ReduceHonorBtn.OnTouchStart.RemoveListener(OnTouchHonorReducePadStart);
        AddGoldBtn.OnTouchStart.RemoveListener(OnTouchGoldAddPadStart);
        ReduceGoldBtn.OnTouchStart.RemoveListener(OnTouchGoldReducePadStart);
        foreach (var pad in Pads)
            pad.OnTouchEnd.RemoveListener(OnTouchPadUp);
    }

    protected override void Update()
    {
        UpdateHold();
        if (mActivityDiscount == null)
            return;
        var left = mActivityDiscount.ActivityLeftTime;
        // When the activity runs out during the tab's life, the rate is read again and the amount
        // is fitted to whatever rate comes back.
        if (left < 1)
            SetExchangeRate();
        else
            DiscountExchangeEndTime.Value = Util.ConvertSceondsToString(left);
    }

    protected override void OnApplicationFocus(bool hasFocus)
    {
        // A finger lifted while the application is in the background may go unreported, so losing
        // focus ends the hold.
        if (!hasFocus)
            ResetTimer();
    }

    private TouchPad[] Pads => [AddHonorBtn, ReduceHonorBtn, AddGoldBtn, ReduceGoldBtn];

    // A rate of 0 in the configuration would leave nothing to exchange.
    private void RecomputeMaximum()
    {
        TotalPrivateHonorText.Value = Util.ToThousand(mHaveExchangePrivateHonorNum);
        mMaxGold = mExchangeRate > 0 ? mHaveExchangePrivateHonorNum / mExchangeRate : 0;
        mMaxHonor = mMaxGold * mExchangeRate;
    }

    // The amount stays a whole number of rates within the maximum, and its fee follows.
    private void KeepAmountInWholeRates()
    {
        // Division and multiplication drop the remainder: 100 honour chosen at rate 25 becomes 80
        // when the rate changes to 40, and the fee 2 gold.
        mExchangeHonorNum =
            mExchangeRate > 0 ? Math.Min(mExchangeHonorNum / mExchangeRate * mExchangeRate, mMaxHonor) : 0;
        mNeedGoldNum = mExchangeRate > 0 ? mExchangeHonorNum / mExchangeRate : 0;
        ShowAmount(mExchangeHonorNum, mNeedGoldNum);
        RefreshExchangeButtonState(mExchangeHonorNum);
    }

    private static string Whole(int value) => value.ToString(CultureInfo.InvariantCulture);
}
