/*
 * Keeps one number, mCurrGoldNum, and derives both fields from it: steps, holds and edits go
 * through SetGold, which clamps the gold, rewrites the fields and swaps the exchange buttons.
 * SetExchangeRate supplies the multiplier, on enabling and again when Update sees the discount run
 * out. An exchange goes from OnExchangeClick through the confirmation to Exchange, which prepares
 * the result before it sends the request; OnExchangeSilverRsp then shows that result if the server
 * accepts. Replies are heard only while the component is enabled.
 */
using System.Globalization;

namespace Tidewake.Game.Lobby;

/// <summary>
/// Tab 0 of the exchange window: any amount of gold, up to 400000, for silver at the configured rate, or at a better
/// one while an exchange discount runs.
/// </summary>
public partial class UIExchangeSilver : UIComponent
{
    public const int MaxGold = 400000;

    private const int HeldStep = 10;
    private const float HeldInterval = 0.1f;
    private const float RateRowHeight = 50;
    private const float LoadingFadeSeconds = 0.5f;

    public SceneObject PanelObject = null!;
    public UIExchangeGetItem GetItemPrefab = null!;
    public UIGoldExchange ExchangePanel = null!;
    public RectTransform RateRectTrans = null!;
    public InputField GoldInputField = null!;
    public InputField SilverInputField = null!;
    public SceneObject NormalExchange = null!;
    public SceneObject NormalExchangeBtn = null!;
    public ExchangeRate NormalExchangeRate = new();
    public Text NormalExchangeEndTimeText = null!;
    public SceneObject DiscountExchange = null!;
    public SceneObject DisExchangeBtn = null!;
    public ExchangeRate DiscountExchangeCurrentRate = new();
    public ExchangeRate DiscountExchangeOriginalRate = new();
    public Text DiscountExchangeEndTime = null!;

    private int mExchangeRate;
    private int mConfiguredRate;
    private int mCurrGoldNum;
    private ObjectPool<UIExchangeGetItem>? mGetItemPool;
    private int mLastGoldNum;
    private readonly ExchangeGetItemData mExchangeGetItemTemplate = new();
    private ActivityConfigDiscount? mActivityDiscount;

    public int ExchangeRateInForce => mExchangeRate;
    public int GoldAmount => mCurrGoldNum;

    // A rate change moves the silver and what the confirmation says at once.
    public void SetExchangeRate()
    {
        // With no such row, the rate read last stays in use, or 0 if none was read yet.
        if (
            SystemConfigDataManager.sInstance.GetSystemConfigData(
                (int)SYS_CONFIG_E.SysSys,
                (int)SYS_S_E.SysSGoldToSilver
            ) is
            { } row
        )
            mConfiguredRate = row.Value;
        var configured = mConfiguredRate;
        mExchangeRate = configured;
        mActivityDiscount = AnnounceDataManager.sInstance.GetExchangeSilverDiscountData();
        // A discount counts only when it gives more silver for a gold than the configured rate.
        // With 100 configured, 120 shows 100 faded above 120, while 100 or less leaves the normal
        // board.
        if (mActivityDiscount != null && mActivityDiscount.DisCount_2 > configured)
        {
            NormalExchange.SetActive(false);
            DiscountExchange.SetActive(true);
            mExchangeRate = (int)mActivityDiscount.DisCount_2;
            DiscountExchangeOriginalRate.SetValue(1, configured);
            DiscountExchangeCurrentRate.SetValue(1, mExchangeRate);
        }
        else
        {
            NormalExchange.SetActive(true);
            DiscountExchange.SetActive(false);
            RateRectTrans.SizeDelta = RateRectTrans.SizeDelta with { Y = RateRowHeight };
            NormalExchangeEndTimeText.SceneObject.SetActive(false);
            NormalExchangeRate.SetValue(1, mExchangeRate);
        }
        UpdateCurrGoldAndSilver();
    }

    /// <summary>
    /// Callers may pass any sum, as the range is kept here: 5 less a held step of 10 gives 0, and
    /// 399995 plus 10 gives 400000.
    /// </summary>
    public void SetGold(int gold)
    {
        mCurrGoldNum = Math.Clamp(gold, 0, MaxGold);
        UpdateCurrGoldAndSilver();
        NormalExchangeBtn.SetActive(mCurrGoldNum > 0);
        DisExchangeBtn.SetActive(mCurrGoldNum == 0);
    }

    public void UpdateCurrGoldAndSilver()
    {
        // Set without notice, so that rewriting a field does not run its own change handler again.
        GoldInputField.SetValueWithoutNotify(Whole(mCurrGoldNum));
        SilverInputField.SetValueWithoutNotify(Whole(unchecked(mExchangeRate * mCurrGoldNum)));
    }

    public void OnGoldSubClick() => SetGold(mCurrGoldNum - 1);

    public void OnGoldAddClick() => SetGold(mCurrGoldNum + 1);

    public void OnSilverSubClick() => SetGold(mCurrGoldNum - 1);

    public void OnSilverAddClick() => SetGold(mCurrGoldNum + 1);

    public void OnGoldSubLongClick(bool isPressed) => Hold(isPressed, SetGoldLongSub);

    public void OnGoldAddLongClick(bool isPressed) => Hold(isPressed, SetGoldLongAdd);

    public void OnSilverSubLongClick(bool isPressed) => Hold(isPressed, SetGoldLongSub);

    public void OnSilverAddLongClick(bool isPressed) => Hold(isPressed, SetGoldLongAdd);

    public void SetGoldLongAdd() => SetGold(mCurrGoldNum + HeldStep);

    public void SetGoldLongSub() => SetGold(mCurrGoldNum - HeldStep);

    public void OnGoldInputChange(string text)
    {
        // Only typing counts. Emptied text reads as 0, so the field then shows 0 and the gold
        // follows at once.
        if (!GoldInputField.IsFocused)
            return;
        var clamped = Whole(Math.Clamp(ReadWhole(text), 0, MaxGold));
        GoldInputField.SetValueWithoutNotify(clamped);
        SetGoldFromInput(clamped);
    }

    public void OnGoldInputEnd(string text) => SetGoldFromInput(GoldInputField.Value);

    public void SetGoldFromInput(string text)
    {
        if (int.TryParse(text, NumberStyles.Integer, CultureInfo.InvariantCulture, out var gold))
            SetGold(gold);
    }

    /// <summary>
    /// Limits the text but leaves the gold alone until the edit ends. Converting at each key would
    /// rewrite the digits: at a rate of 100, the 2 of 250 would turn into 1 gold and read 100.
    /// </summary>
    public void OnSilverInputChange(string text)
    {
        if (!SilverInputField.IsFocused)
            return;
        // Multiplied as long, since from a rate of 5369 the silver for 400000 gold passes
        // int.MaxValue. The inner Max keeps the upper bound from falling below 0, on which
        // Math.Clamp would throw.
        var most = (int)Math.Min(int.MaxValue, (long)mExchangeRate * MaxGold);
        SilverInputField.SetValueWithoutNotify(Whole(Math.Clamp(ReadWhole(text), 0, Math.Max(0, most))));
    }

    public void OnSilverInputEnd(string text) => SetSilverFromInput(SilverInputField.Value);

    /// <summary>The smallest amount of gold that buys at least the silver typed.</summary>
    public void SetSilverFromInput(string text)
    {
        if (!float.TryParse(text, NumberStyles.Float, CultureInfo.InvariantCulture, out var silver))
            return;
        // At a rate of 100, 250 silver gives 2.5, rounded up to 3 gold, and the silver field then
        // reads 300. A rate of 0 gives infinity or NaN, which becomes 0 gold; the clamp comes
        // before the cast so that the value fits an int.
        var gold = Math.Ceiling(silver / (float)mExchangeRate);
        SetGold(double.IsFinite(gold) ? (int)Math.Clamp(gold, 0, MaxGold) : 0);
    }

    public void OnExchangeClick()
    {
        if (PlayerDataManager.sInstance.CurrentPlayerData.Gold < mCurrGoldNum)
        {
            // OnDisable sets the gold to 0, so the amount is kept apart during the top-up. The
            // callback restores only the number; OnEnable draws it.
            mLastGoldNum = mCurrGoldNum;
            ExchangePanel.OnClose();
            UIGoldExchange.OfferTopUp(ExchangeType.Silver, () => mCurrGoldNum = mLastGoldNum);
            return;
        }
        if (mCurrGoldNum < 1)
            return;
        UICommonMessageBox.ShowMessageBox(
            Loc.Format(
                "LOC_SHOP_CONFIRM",
                Util.WrapHyperQuad(GoldInputField.Value, GlobalDefine.COMMON_QUAD_STYLES.GOLD),
                // The icon takes the last place, so that no blank is left before the question mark.
                SilverInputField.Value,
                Util.WrapHyperQuad("", GlobalDefine.COMMON_QUAD_STYLES.SILVER, addSpaceChar: false)
            ),
            CommonMessageBox.ConfirmOkAndCancel,
            Loc.Text("LOC_EXCHANGE"),
            Exchange
        );
    }

    public void Exchange()
    {
        UILoading.sInstance.Show(LoadingFadeSeconds);
        // Worked out when sending, because the rate may change and the gold is cleared before the
        // result is shown.
        mExchangeGetItemTemplate.num = unchecked(mExchangeRate * mCurrGoldNum);
        mExchangeGetItemTemplate.type = ExchangeType.Silver;
        mExchangeGetItemTemplate.critical = false;
        NetworkManager.sInstance.Send(
            new gold_exchange_req { DestMoney = MONEY_TYPE.Silver, UseGoldNum = (uint)mCurrGoldNum }
        );
    }

    public void OnExchangeSilverRsp(gold_exchange_rsq message)
    {
        UILoading.sInstance.Hide();
        if (message.Result != GOLD_EXCHANGE_RESULT.Ok)
        {
            UIGoldExchange.ShowResultError(message.Result);
            return;
        }
        // A refused exchange returns above and keeps the amount for another try.
        SetGold(0);
        CreateGetItem(mExchangeGetItemTemplate);
    }

    public void CreateGetItem(ExchangeGetItemData data) =>
        UIExchangeGetItem.Float(ref mGetItemPool, GetItemPrefab, PanelObject.Transform, data);

    protected override void OnEnable()
    {
        // Needed besides SetExchangeRate, which redraws the amounts but does not swap the exchange
        // buttons.
        SetGold(mCurrGoldNum);
        NetworkManager.sInstance?.RegisterOnMessageReceived<gold_exchange_rsq>(OnExchangeSilverRsp);
        SetExchangeRate();
    }

    protected override void OnDisable()
    {
        // Stops a held step that would otherwise go on repeating if the tab closes before the
        // release.
        CancelInvoke();
        SetGold(0);
        NetworkManager.sInstance?.UnregisterOnMessageReceived<gold_exchange_rsq>(OnExchangeSilverRsp);
    }

    protected override void Update()
    {
        if (mActivityDiscount == null)
            return;
        var left = mActivityDiscount.ActivityLeftTime;
        // Asks for the discount again, so the board returns to the normal rate or takes up another
        // discount.
        if (left < 1)
            SetExchangeRate();
        else
            DiscountExchangeEndTime.Value = Util.ConvertSceondsToString(left);
    }

    private void Hold(bool isPressed, Action step)
    {
        // Cancelled on a press too, so that two repeats never add up. A hold moves 10 gold each
        // 0.1 seconds, about 100 a second.
        CancelInvoke();
        if (isPressed)
            InvokeRepeating(step, 0, HeldInterval);
    }

    private static int ReadWhole(string text) =>
        int.TryParse(text, NumberStyles.Integer, CultureInfo.InvariantCulture, out var value) ? value : 0;

    private static string Whole(int value) => value.ToString(CultureInfo.InvariantCulture);
}
