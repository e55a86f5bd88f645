/*
 * Shows one pass offer and starts its payment. Enabling subscribes to the pass data's update event
 * and refreshes; UpdateUI fills title and discount, picks the price form and restarts the
 * UpdatePrice routine, which asks again for prices until the labels have text. UpdatePrice also
 * stores the product id that OnPurchaseClick needs, so a click does nothing before the product's
 * row is found. Disabling unsubscribes and stops the routine.
 */
namespace Tidewake.Game.Lobby;

/// <summary>One offer of the pass: the store's price, a crossed-out regular price and discount, and its purchase.</summary>
public partial class UIBattlePassPackage : UIComponent
{
    private const float PricePollSeconds = 0.1f;

    /// <summary>False: the pass's own offer; true: the bundle.</summary>
    public bool IsAdvanced;

    public Text TitleText = null!;
    public Button PurchaseButton = null!;
    public Text PurchaseText = null!;
    public SceneObject? PriceObject;
    public Text CurrentText = null!;
    public Text OriginalText = null!;

    /// <summary>The line through the regular price.</summary>
    public RectTransform OriginalStrike = null!;
    public SceneObject? DiscountObject;
    public Text DiscountNumText = null!;
    public SceneObject PriceLoading = null!;

    /// <summary>
    /// Empty until UpdatePrice finds the recharge row of this offer's product; it is kept when the
    /// card is disabled.
    /// </summary>
    private string mProductId = "";
    private Routine? mPricePoll;

    private static BattlePassDataManager Pass => PlayerDataManager.sInstance.BattlePassRuntimeData;

    protected override void OnEnable()
    {
        base.OnEnable();
        Pass.OnWarOrderInfoUpdate += UpdateUI;
        UpdateUI();
    }

    protected override void OnDisable()
    {
        Pass.OnWarOrderInfoUpdate -= UpdateUI;
        mPricePoll?.Stop();
        mPricePoll = null;
        base.OnDisable();
    }

    public void UpdateUI()
    {
        if (Pass is not { WarOrderBoxConfig: { } season, CurrentWarOrderInfo: { } progress })
            return;
        TitleText.Value = Loc.Text(IsAdvanced ? "LOC_BATTLE_PASS_PRODUCT_2" : "LOC_BATTLE_PASS_PRODUCT_1");
        var discount = IsAdvanced ? season.IapId2Discount : season.IapIdDiscount;
        var priceKey = IsAdvanced ? season.IapId2Price : season.IapIdPrice;
        // A zero discount hides the badge; 20 reads as "-20%".
        DiscountObject?.SetActive(discount != 0);
        DiscountNumText.Value = "-" + discount + "%";
        // A price key of zero means there is no regular price to compare with, so the plain
        // PurchaseText is shown instead of the pair.
        PurchaseText.SceneObject.SetActive(priceKey == 0);
        PriceObject?.SetActive(priceKey != 0);
        if (progress.Advanced)
            return;
        // One poll at a time: an update that comes while one runs replaces it.
        mPricePoll?.Stop();
        mPricePoll = StartRoutine(UpdatePrice());
    }

    public IEnumerator UpdatePrice()
    {
        while (true)
        {
            if (Pass.WarOrderBoxConfig is not { } season)
                yield break;
            var product = IsAdvanced ? season.IapId2 : season.IapId;
            var priceKey = IsAdvanced ? season.IapId2Price : season.IapIdPrice;
            var recharge = RechargeRewardDataManager.sInstance;
            bool done;
            if (priceKey != 0)
            {
                if (recharge.GetDataByGold(product) is { } row)
                {
                    mProductId = row.ID;
                    CurrentText.Value = Util.HandleForMoneyText(ICustomSdk.GetCurrencyPrice(mProductId));
                }
                if (recharge.GetDataByGold(priceKey) is { } regular)
                    OriginalText.Value = Util.HandleForMoneyText(ICustomSdk.GetCurrencyPrice(regular.ID));
                // Both labels must have text before the spinner goes. A row that is not found
                // leaves its label alone, and an empty label keeps the loop running.
                done = CurrentText.Value != "" && OriginalText.Value != "";
            }
            else
            {
                if (recharge.GetDataByGold(product) is { } row)
                {
                    mProductId = row.ID;
                    PurchaseText.Value = Util.HandleForMoneyText(ICustomSdk.GetCurrencyPrice(mProductId));
                }
                done = PurchaseText.Value != "";
            }
            PriceLoading.SetActive(!done);
            if (done)
                break;
            // Counts frame time up to the limit: at 0.03 s a frame, four frames pass before the
            // next try.
            for (var waited = 0f; waited < PricePollSeconds; waited += Time.Delta)
                yield return null;
        }
        mPricePoll = null;
    }

    public void OnPurchaseClick()
    {
        if (mProductId == "" || Pass.WarOrderBoxConfig is not { } season)
            return;
        // After the show window the season is over: nothing is sold for it.
        if (!season.IsInShowTime)
            return;
        // Still in the show window but outside the effective time, the player must confirm first,
        // and Purchase runs from the message box.
        if (season.IsInEffectiveTime)
            Purchase();
        else
            UICommonMessageBox.ShowMessageBoxLocId(
                LOC_TYPE.l_common,
                "LOC_BATTLE_PASS_BUY_CONFIRM",
                CommonMessageBox.ConfirmOkAndCancel,
                "",
                Purchase
            );
    }

    private void Purchase()
    {
        Pass.IsInfiniteBox = false;
        PlayerDataManager.sInstance.PayRecharge(mProductId);
    }
}
