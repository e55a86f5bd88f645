/*
 * Turns the activity's price lists and the player's draw counts into the two draw buttons, and
 * guards what those and the reset send. SetDrawButtons stores the prices in mMoneyPrice and
 * mCouponPrice, which the click handlers later check against the player's funds. A draw or a reset
 * asks for confirmation before its request goes out through the roulette data manager;
 * ReceiveLuckyRsp and ReceiveResetRsp take the replies.
 */
namespace Tidewake.Game.Lobby;

// The draw and reset buttons: their prices, the confirmations and the check of the money they take.
public partial class UIRoulettePanel
{
    /// <summary>
    /// Also stores the price in mMoneyPrice for the click's check. For prices 10, 20 and 30, one
    /// earlier draw gives 20 and five give 30. An empty list cannot be indexed, so the field then
    /// keeps its value; a price under 1 yields the empty text that hides the button.
    /// </summary>
    private string MoneyPriceText()
    {
        var config = mRouletteConfigData!;
        if (config.CostMoneyList.Count > 0)
            mMoneyPrice = NextPrice(config.CostMoneyList, Roulette.MoneyLuckyNum);
        return mMoneyPrice < 1
            ? ""
            : Util.WrapHyperQuad(Util.ToThousand(mMoneyPrice), Util.GetMoneyTypeStyle((MONEY_TYPE)config.MoneyType));
    }

    private string CouponPriceText()
    {
        var config = mRouletteConfigData!;
        if (config.CostCouponList.Count > 0)
            mCouponPrice = NextPrice(config.CostCouponList, Roulette.CouponLuckyNum);
        return mCouponPrice < 1
            ? ""
            : Util.WrapHyperQuad(Util.ToThousand(mCouponPrice), AnnounceDataManager.DivTokenType(config.CouponId));
    }

    /// <summary>The price of the draw after so many; past the list's end, its last.</summary>
    public static int NextPrice(List<int> prices, uint drawn) => prices[(int)Math.Min(drawn, (uint)prices.Count - 1)];

    /// <summary>
    /// Runs after LayOutSlots, which fills mAvailableItemList, and before SetBottomBanner, which
    /// writes the coupon count only if LeftCouponObj is active.
    /// </summary>
    private void SetDrawButtons()
    {
        var money = MoneyPriceText();
        var coupons = CouponPriceText();
        MoneyLuckyText.Value = money;
        CouponLuckyText.Value = coupons;
        var canDraw = mAvailableItemList.Count > 0;
        foreach (var button in new[] { MoneyLuckyButton, CouponLuckyButton })
        {
            button.Interactable = canDraw;
            Grey(button, !canDraw);
        }
        MoneyLuckyBtn.SetActive(money != "");
        CouponLuckyBtn.SetActive(coupons != "");
        LeftCouponObj.SetActive(coupons != "");
    }

    public void OnClickMoneyLuckyButton()
    {
        if (mRouletteConfigData is not { } config)
            return;
        // The price is checked on confirming, not on the click, against the money held at that
        // moment.
        ConfirmDraw(MoneyLuckyText.Value, () =>
        {
            if (IsEnoughMoney(mMoneyPrice, config.MoneyType))
                Roulette.SendForLuckyReq(ByMoney);
        });
    }

    public void OnClickCouponLuckyButton()
    {
        // MyCouponNum is the count SetBottomBanner took at the last UpdatePanel; a shortage ends
        // here with a tip, before any confirmation.
        if (MyCouponNum < mCouponPrice)
        {
            UITipMessageBox.ShowLocId("LOC_EXCHANGE_ITEM_INSUFFICIENT", LOC_TYPE.l_error_code);
            return;
        }
        ConfirmDraw(CouponLuckyText.Value, () => Roulette.SendForLuckyReq(ByCoupons));
    }

    private static void ConfirmDraw(string price, Action onConfirm) =>
        UICommonMessageBox.ShowMessageBox(
            Loc.Format("LOC_ROULETTE_DRAW_CONFIRM", price),
            CommonMessageBox.ConfirmOkAndCancel,
            Loc.Text("LOC_ROULETTE_DRAW"),
            onConfirm
        );

    public void OnClickResetButton()
    {
        if (mRouletteConfigData is not { } config)
            return;
        UICommonMessageBox.ShowMessageBox(
            Loc.Text("LOC_ROULETTE_RESET_CONFIRM"),
            CommonMessageBox.ConfirmOkAndCancel,
            Loc.Text("LOC_ROULETTE_RESET"),
            () =>
            {
                if (IsEnoughMoney(config.ResetPrice, config.ResetMoneyType))
                    Roulette.SendForResetReq();
            }
        );
    }

    /// <summary>
    /// Each guarded case matches only a shortage, so a sufficient sum, or a currency without a
    /// case, falls to the default and passes. With 80 gold a price of 80 passes; with 79 it calls
    /// LessMoneyTo and returns false.
    /// </summary>
    public static bool IsEnoughMoney(int amount, int moneyType)
    {
        var player = PlayerDataManager.sInstance.CurrentPlayerData;
        switch ((MONEY_TYPE)moneyType)
        {
            case MONEY_TYPE.Silver when player.SliverNum < amount:
                UIManager.sInstance.LessMoneyTo(MONEY_TYPE.Silver);
                return false;
            case MONEY_TYPE.Gold when player.Gold < amount:
                UIManager.sInstance.LessMoneyTo(MONEY_TYPE.Gold);
                return false;
            case MONEY_TYPE.ArmAssets when player.MunitionMoney < amount:
                UICommonMessageBox.ShowMessageBox(
                    Loc.Text("LOC_NO_VOUCHER_TIPS"),
                    CommonMessageBox.ConfirmOkAndCancel,
                    Loc.Text("LOC_SHOP_CONFIRM_TITLE"),
                    ShopPanelManager.ShowBuyMunition
                );
                return false;
            default:
                return true;
        }
    }

    public void OnClickRateButton()
    {
        if (mRouletteConfigData is { } config)
            UICheckExchangeRatePanel.Instance.Show(config.CouponId, 0);
    }

    public void OnClickExplainButton()
    {
        if (mRouletteConfigData is { } config)
            UIRouletteHelpBox.Instance?.Show(config);
    }

    /// <summary>
    /// Takes nothing from the reply: slots and prices are redrawn from the progress the roulette
    /// data manager holds.
    /// </summary>
    public void ReceiveResetRsp(reset_roulette_rsp message) => UpdatePanel();
}
