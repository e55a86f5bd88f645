/*
 * Lets the player choose how many pieces of one shop row to buy, then confirms and sends the
 * purchase. Show loads the box if there is none, activates it and hands the row to SetShopData,
 * which fills the texts and starts at one piece. Buttons and long presses go through SetCurrNum,
 * which keeps quantity, total and texts in step. OnConfirm checks the money and the number held
 * and asks once more before sending; OnBuyResult takes the answer, tells the listener of a success
 * and hides the box.
 */
using System.Globalization;

namespace Tidewake.Game.Lobby;

/// <summary>
/// Buys a shop row in a chosen quantity: the unit price, 0 to 99 pieces by buttons, long presses or the most, and
/// the total. One box serves the whole client; it is hidden, not destroyed, when it closes.
/// </summary>
public partial class UIBuyShopItemBox : UIComponent
{
    public const string PrefabPath = "UI/Prefab/BuyGoodsMessageBox";
    private const int MostPieces = 99;
    private const int MostHeld = 99999;
    private const int Success = 2000;
    private const float RepeatSeconds = 0.1f;
    private const float LoadingFadeSeconds = 0.5f;
    /// <summary>
    /// Compared with the MsgType of a request result, to tell the answer to a purchase from that to
    /// another request.
    /// </summary>
    private static readonly string PurchaseType = typeof(purchase_item_req).FullName!;

    public static UIBuyShopItemBox? sInstance;

    public Action<ShopItemBasicData>? onBuySuccessListener;
    public LongPressEventTrigger AddLong = null!;
    public LongPressEventTrigger SubLong = null!;
    public Text Price = null!;
    public Text CurrNum = null!;
    public Text TotalPrice = null!;
    public Text ItemName = null!;

    private int mCurrNum;
    private ShopItemBasicData? mShopData;
    /// <summary>
    /// Pieces of the item already held when SetShopData ran; OnConfirm adds the chosen quantity to
    /// it.
    /// </summary>
    private int mLeftNum;
    private int mTotalPrice;
    /// <summary>
    /// Added to the quantity at each repetition: 1 or -1 while a button is held, 0 when nothing
    /// repeats.
    /// </summary>
    private int mRepeatStep;
    private float mNextRepeatAt;

    private static PlayerDataManager Player => PlayerDataManager.sInstance;

    public int Quantity => mCurrNum;

    /// <summary>
    /// Opens the box for a row. A row whose item has no item row is not opened: the box would show another item's
    /// texts and total while it bought this one.
    /// </summary>
    public static UIBuyShopItemBox? Show(ShopItemBasicData? goods, Action<ShopItemBasicData>? onSuccess)
    {
        if (goods == null || ItemInfoDataManager.sInstance.GetItemInfoData(goods.ItemID) == null)
            return null;
        if (sInstance == null)
            sInstance = UIRoot.Load<UIBuyShopItemBox>(PrefabPath);
        if (sInstance == null)
            return null;
        sInstance.SceneObject.SetActive(true);
        sInstance.SetShopData(goods, onSuccess);
        return sInstance;
    }

    protected override void Awake()
    {
        base.Awake();
        AddLong.onLongPress.AddListener(OnAddLong);
        SubLong.onLongPress.AddListener(OnSubLong);
    }

    protected override void OnEnable()
    {
        base.OnEnable();
        Player.MessageHandler.onRequestResultListener.AddListener(OnBuyResult);
    }

    protected override void OnDisable()
    {
        base.OnDisable();
        // Ends a repetition that is still running as the box closes; otherwise the count would run
        // on at the next show.
        mRepeatStep = 0;
        PlayerDataManager.sInstance?.MessageHandler.onRequestResultListener.RemoveListener(OnBuyResult);
    }

    protected override void OnDestroy()
    {
        base.OnDestroy();
        if (sInstance == this)
            sInstance = null;
    }

    protected override void Update()
    {
        if (mRepeatStep == 0 || Time.Now < mNextRepeatAt)
            return;
        // Counted from now and not from the time that was due, so a slow frame gives one step and
        // no burst to catch up.
        mNextRepeatAt = Time.Now + RepeatSeconds;
        SetCurrNum(mCurrNum + mRepeatStep);
    }

    public void SetShopData(ShopItemBasicData goods, Action<ShopItemBasicData>? onSuccess)
    {
        (mShopData, onBuySuccessListener) = (goods, onSuccess);
        if (ItemInfoDataManager.sInstance.GetItemInfoData(goods.ItemID) is not { } item)
            return;
        ItemName.Value = item.Name;
        // Reads the first stack of the item; with no stack the number held is 0.
        mLeftNum = Player.ResourcePackage.GetDataWithItemId(goods.ItemID) is [var stack, ..] ? stack.Count : 0;
        Price.Value = Util.WrapHyperQuad(
            goods.BuyPrice.ToString(CultureInfo.InvariantCulture),
            Util.GetMoneyTypeStyle((MONEY_TYPE)goods.BuyPriceKind)
        );
        SetCurrNum(1);
    }

    public void SetCurrNum(int count)
    {
        // Steps past either end stay there: 99 + 1 gives 99, and 0 - 1 gives 0. At a unit price of
        // 250, three pieces make a total of 750.
        mCurrNum = Math.Clamp(count, 0, MostPieces);
        CurrNum.Value = Util.ToThousand(mCurrNum);
        mTotalPrice = mCurrNum * (mShopData?.BuyPrice ?? 0);
        TotalPrice.Value = Util.WrapHyperQuad(
            Util.ToThousand(mTotalPrice),
            Util.GetMoneyTypeStyle((MONEY_TYPE)(mShopData?.BuyPriceKind ?? 0))
        );
    }

    public void OnAdd() => SetCurrNum(mCurrNum + 1);

    public void OnSub() => SetCurrNum(mCurrNum - 1);

    public void OnMax() => SetCurrNum(MostPieces);

    public void OnAddLong(bool pressed) => Repeat(pressed, 1);

    public void OnSubLong(bool pressed) => Repeat(pressed, -1);

    // A press steps at once and then every tenth of a second; a release ends every repetition.
    private void Repeat(bool pressed, int step)
    {
        mRepeatStep = pressed ? step : 0;
        if (!pressed)
            return;
        SetCurrNum(mCurrNum + step);
        mNextRepeatAt = Time.Now + RepeatSeconds;
    }

    public void OnConfirm()
    {
        if (mCurrNum == 0 || mShopData is not { } goods)
            return;
        var money = (MONEY_TYPE)goods.BuyPriceKind;
        if (Player.CurrentPlayerData.GetMoneyNum(money) < mTotalPrice)
        {
            OnCancel();
            UIManager.sInstance.LessMoneyTo(money);
            return;
        }
        // With 99950 held, 49 pieces reach 99999 and pass, while 50 are refused. The box stays
        // open here, so a smaller number can be chosen.
        if (mCurrNum + mLeftNum > MostHeld)
        {
            UICommonMessageBox.ShowMessageBox(
                Loc.Text("LOC_GET_FAILD") + MostHeld.ToString(CultureInfo.InvariantCulture),
                CommonMessageBox.ConfirmOk,
                ""
            );
            return;
        }
        var name = ItemInfoDataManager.sInstance.GetItemInfoData(goods.ItemID)?.Name ?? "";
        // Copied so that the callback buys the number that the confirmation priced, even if
        // mCurrNum changes before the player answers.
        var count = mCurrNum;
        UIMoneyCostMessageBox
            .Show("LOC_SHOP_CONFIRM_TITLE", "", new Dictionary<MONEY_TYPE, int> { [money] = mTotalPrice }, () =>
            {
                UILoading.sInstance.Show(LoadingFadeSeconds);
                Player.BuyGoods(goods.ID, (uint)count, 0);
            })
            ?.SetDescription(Loc.Format("LOC_SHOP_CONFIRM_ZERO", "", name));
    }

    public void OnCancel() => SceneObject.SetActive(false);

    public void OnBuyResult(object message)
    {
        if (message is not request_result result)
            return;
        UILoading.sInstance.Hide();
        if (result.MsgType == PurchaseType && result.ErrorCode == Success && mShopData is { } goods)
        {
            // Taken out of the field before the call, so one SetShopData leads to one call at
            // most.
            var listener = onBuySuccessListener;
            onBuySuccessListener = null;
            listener?.Invoke(goods);
        }
        OnCancel();
    }
}
