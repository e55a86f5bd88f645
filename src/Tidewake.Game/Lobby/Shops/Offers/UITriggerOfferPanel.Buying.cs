/*
 * Works out what the current offer costs, shows it and starts its purchase. Refrash calls SetPrice
 * and then CheckButtonPrice, which a timer started at opening also repeats until Price holds text.
 * OnBuyClick pays for a store offer through mPayData, which SetPrice sets, and asks for a
 * game-money offer by a request once the balance suffices. OnRewardResponse takes the server's
 * answer, lets an ended offer go and shows the reward.
 */
namespace Tidewake.Game.Lobby;

// The price, in game money or in the store, and the purchase; a player short of money is offered a top-up.
public partial class UITriggerOfferPanel
{
    /// <summary>While no store price has come, the marker shows and the prices are asked again.</summary>
    public void CheckButtonPrice()
    {
        var isEmpty = Price.Value.Length == 0;
        PriceLoading.SetActive(isEmpty);
        BtnConfirmText.SetActive(!isEmpty);
        OriginalPrice.SceneObject.SetActive(!isEmpty);
        // The marker was set from the text before this call, so a price found by SetPrice here
        // lifts it only at the next check.
        if (isEmpty)
            SetPrice();
        else
            CancelInvoke(CheckButtonPrice);
    }

    public void OnBuyClick()
    {
        if (mCureTriggerOfferData is not { } offer)
            return;
        if (!IsCurrencyOffer(offer))
        {
            if (mPayData != null)
                PlayerDataManager.sInstance.PayRecharge(mPayData.ID);
            return;
        }
        // The request names only the activity, not the price; the balance is compared here so that
        // a short player gets a top-up instead of a request.
        if (PlayerDataManager.sInstance.CurrentPlayerData.GetMoneyNum(offer.MoneyType) >= offer.Price)
        {
            NetworkManager.sInstance.Send(
                new active_reward_req
                {
                    ActiveId = (uint)offer.BaseConfig.ActivityId,
                    ActiveType = (uint)offer.BaseConfig.ActivityType,
                }
            );
            return;
        }
        switch (offer.MoneyType)
        {
            case MONEY_TYPE.ArmAssets:
                AskForMoney("LOC_NO_VOUCHER_TIPS", MONEY_TYPE.ArmAssets);
                break;
            case MONEY_TYPE.Silver:
                AskForMoney("LOC_EXCHANGE_SILVER_LESS", MONEY_TYPE.Silver);
                break;
            case MONEY_TYPE.Gold:
                UIManager.sInstance.LessMoneyTo(MONEY_TYPE.Gold, OnCloseClick);
                break;
        }
    }

    public void OnRewardResponse(active_reward_rsp answer)
    {
        // Only a successful answer whose id and type both match the offer on the page counts;
        // others are ignored.
        if (
            mCureTriggerOfferData is not { } offer
            || answer.Result != active_reward_rsp.Types.ERROR_CODE.Ok
            || answer.ActiveId != offer.BaseConfig.ActivityId
            || answer.ActiveType != offer.BaseConfig.ActivityType
        )
            return;
        // This runs before the reward box: when the last offer has sold out, the panel closes
        // first and the box then opens. It may clear the current offer, so the box is filled from
        // the answer alone.
        CheckCurActiveIsEnd();
        UIGetRewardBox.sInstance.Show(
            new RewardDetailed(answer.RewardRecord ?? new reward_detailed()).ToItemBaseArray(),
            GetRewardBoxButtonType.Ok,
            GetRewardBoxType.GotReward
        );
    }

    /// <summary>
    /// Price decides the kind of offer: 80 means 80 of MoneyType, while 0 or less means a store
    /// product looked up by RechargeNeedValue.
    /// </summary>
    private static bool IsCurrencyOffer(ActivityConfigLimitPurchase offer) => offer.Price > 0;

    private void AskForMoney(string messageKey, MONEY_TYPE money) =>
        UICommonMessageBox.ShowMessageBoxLocId(
            LOC_TYPE.l_common,
            messageKey,
            CommonMessageBox.ConfirmOkAndCancel,
            "LOC_SHOP_CONFIRM_TITLE",
            () =>
            {
                // The panel closes, running any OnCloseEvent, before the top-up opens.
                OnCloseClick();
                UIManager.sInstance.LessMoneyTo(money);
            }
        );

    private void SetPrice()
    {
        (ActualPrice.Value, OriginalPrice.Value, Price.Value) = ("", "", "");
        // The texts are emptied first, so every early return without a price leaves Price empty,
        // which CheckButtonPrice takes as not yet come.
        if (mCureTriggerOfferData is not { } offer)
            return;
        if (IsCurrencyOffer(offer))
        {
            // With Price 80 and a former price of 100, PriceRoot shows 100 beside 80 and the
            // button's own price hides; with a former price of 0 only the button shows 80. Price
            // gets its text even when hidden, because CheckButtonPrice reads it.
            PriceRoot.SetActive(offer.OriginalRechargeNeedValue > 0);
            Price.SceneObject.SetActive(offer.OriginalRechargeNeedValue < 1);
            var style = Util.GetMoneyTypeStyle(offer.MoneyType);
            if (offer.OriginalRechargeNeedValue != 0)
                OriginalPrice.Value = Util.WrapHyperQuad(offer.OriginalRechargeNeedValue.ToString(), style);
            ActualPrice.Value = Util.WrapHyperQuad(offer.Price.ToString(), style);
            Price.Value = ActualPrice.Value;
            return;
        }
        var table = RechargeRewardDataManager.sInstance;
        if (table.GetDataByGold(offer.RechargeNeedValue) is not { } product)
        {
            Log.Info("_____recharge data is null");
            // Cleared so that a press cannot pay for the product of a page shown earlier.
            mPayData = null;
            return;
        }
        mPayData = product;
        var former = table.GetDataByGold(offer.OriginalRechargeNeedValue);
        PriceRoot.SetActive(former != null);
        Price.SceneObject.SetActive(former == null);
        if (former != null)
            OriginalPrice.Value = LimitPurchaseItem.PriceText(former);
        Price.Value = ActualPrice.Value = LimitPurchaseItem.PriceText(product);
    }
}
