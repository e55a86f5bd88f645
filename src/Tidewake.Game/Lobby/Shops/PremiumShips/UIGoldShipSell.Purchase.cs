/*
 * Takes the selected ship from the buy button to the server's answer. OnBuyShipClick turns the
 * player away in a team, passes a gold purchase with a coupon discount to its own box, and
 * otherwise asks for confirmation before Purchase checks the money and sends the request. The
 * loading screen shown there is closed by OnBuyShipResult or by the change of the ship package,
 * whichever comes first. A ship that turns out to be owned then ends the visit to the shop.
 */
using System.Globalization;

namespace Tidewake.Game.Lobby;

public partial class UIGoldShipSell
{
    private const float TipSeconds = 0.8f;
    private const float LoadingFadeSeconds = 0.5f;

    public void OnBuyShipClick()
    {
        if (mCurrentSelectedShip?.FirstLevel is not { } level || mCurrentGoldShipSellData is not { } entry)
            return;
        CheckCurrentItem();
        if (Player.TeamDataMangaer.IsInTeam)
        {
            UITipMessageBox.Show(Loc.Text("LOC_DISABLE_BUY_INTEAM"), TipSeconds);
            return;
        }
        // Only gold purchases look for a coupon discount; the box gets the price after any
        // activity discount, and the plain confirmation below is skipped.
        if (
            MoneyType == (int)MONEY_TYPE.Gold
            && Player.CouponDiscountDataManager.HasCouponDiscount(
                COUPON_DISCOUNT_MONEY_TYPE.CouponDiscountGold,
                level.DescLevel
            )
        )
        {
            UIPurchaseUseCouponDiscountBox
                .Show()
                ?.Init(mCurrentSelectedShip, mDiscountPrice, COUPON_DISCOUNT_MONEY_TYPE.CouponDiscountGold, -1);
            return;
        }
        // The callback holds the level and entry of this click, so another selection made before
        // the answer does not change which ship is bought.
        UICommonMessageBox.ShowMessageBox(
            Loc.Format("LOC_SHOP_CONFIRM_ZERO", CurrShipPriceText.Value, level.Name),
            CommonMessageBox.ConfirmOkAndCancel,
            Loc.Text("LOC_SHOP_CONFIRM_TITLE"),
            () => Purchase(level, entry)
        );
    }

    private void Purchase(ShipLevelInfo level, GoldShipSellData entry)
    {
        var money = (MONEY_TYPE)entry.MoneyType;
        // Checked before the loading screen appears, since no server answer would follow to close
        // it.
        if (!Player.IsMoneyEnough(mDiscountPrice, money))
        {
            if (money != MONEY_TYPE.Coupons)
                UIManager.sInstance.LessMoneyTo(money);
            else
                UICommonMessageBox.ShowMessageBox(
                    Loc.Text("LOC_NO_COUPON_TIPS"),
                    CommonMessageBox.ConfirmOkAndCancel,
                    "",
                    () => UIManager.sInstance.LessMoneyTo(MONEY_TYPE.Coupons)
                );
            return;
        }
        UILoading.sInstance.Show(LoadingFadeSeconds);
        if (MoneyType == (int)MONEY_TYPE.Coupons)
        {
            if (Activities.LocalConfigData.CouponsShop.FirstOrDefault() is { } shop)
                Player.BuyCouponsShip(shop.BaseConfig.ActivityId, entry.Idx);
        }
        else
            Player.BuyShip(level.ShipID);
        AppEventManager.on_event_spend_virtual_currency(
            level.ShipID.ToString(CultureInfo.InvariantCulture),
            ((MONEY_TYPE)MoneyType).ToString(),
            mDiscountPrice.ToString(CultureInfo.InvariantCulture)
        );
    }

    public void OnBuyShipResult(request_result result)
    {
        if (result.ErrorCode == CouponRunOut)
            UICommonMessageBox.ShowMessageBox(Loc.Text("LOC_COUPON_TIMEOUT_WARNING"), CommonMessageBox.ConfirmOk, "");
        UILoading.sInstance.Hide();
    }

    /// <summary>The bought ship ends the visit: back to the harbour, where she arrives with the purchase effect.</summary>
    public void OnShipPackageChanged() => EndVisitIfBought(mCurrentSelectedShip);

    /// <summary>
    /// The package can change for other reasons than this purchase, so the ship must be found among
    /// the owned ones before the player is sent to the first page. The loading screen closes either
    /// way.
    /// </summary>
    internal static void EndVisitIfBought(ShipInfo? ship)
    {
        UILoading.sInstance.Hide();
        if (ship?.FirstLevel is not { } level || Player.ShipPackage.GetOwnShipData(level.ShipID) == null)
            return;
        UIManager.sInstance.ReturnToFirstPage();
        AudioManager.sInstance?.PlaySfx(AudioManager.ClipType.SFX_ITEMBUY);
        ShipWareController.sInstance.PlayBuyShipEffect();
    }
}
