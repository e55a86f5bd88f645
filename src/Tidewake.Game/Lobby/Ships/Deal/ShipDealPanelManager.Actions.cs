/*
 * Runs what the deal page's buttons and events ask for. BuyShip picks the action from
 * mCurrentState, which the pricing code sets, and leads to research, purchase, sale, the upgrade
 * page or a currency exchange. Requests go out through Player, and their outcome arrives later in
 * ShipStateChangeRefreshPrice, ShowDealComplete and OnBuyShipResult, which InitOnStart subscribes.
 * Amounts come from EffectivePrice, so SetRefreshPrice must have run for the current ship before a
 * handler uses them.
 */
using System.Globalization;

namespace Tidewake.Game.Lobby;

public partial class ShipDealPanelManager
{
    private const float PurchaseRepeatSeconds = 4;
    private const float TipSeconds = 0.8f;
    private const int CouponRunOut = 2024;

    /// <summary>The action of the page's state; every action button runs it.</summary>
    public void BuyShip()
    {
        if (mCurrentShip == null)
            return;
        // DisableBuy has no case here, so running the action in that state does nothing.
        switch (mCurrentState)
        {
            case ShipState.Rnd:
                Research(mCurrentShip);
                break;
            case ShipState.Buy:
                Purchase(mCurrentShip);
                break;
            case ShipState.Sell:
                OfferSale();
                break;
            case ShipState.Own:
                GoToUpgrades();
                break;
            case ShipState.Shop:
                UIManager.sInstance.LessMoneyTo(MONEY_TYPE.Silver);
                break;
            case ShipState.RndHonorLess:
                UIGoldExchange.sInstance.Show(ExchangeType.PrivateHonor);
                break;
            case ShipState.GoldLess:
                UIManager.sInstance.LessMoneyTo(MONEY_TYPE.Gold);
                break;
        }
    }

    public void RndShip()
    {
        // The loading screen shown next is hidden by ShipStateChangeRefreshPrice or
        // OnBuyShipResult, whichever reports the outcome.
        Player.UnlockShip(mShipId);
        UILoading.sInstance.Show(0.5f);
    }

    public void GoldBuyShip() => Player.BuyShip(mShipId);

    public void ExchangeSilver() => UIManager.sInstance.LessMoneyTo(MONEY_TYPE.Silver);

    /// <summary>
    /// Splits the research price between the ship's own experience and the free kind. With a price
    /// of 5000 and 3200 of its own, the box shows 3200 and 1800. Call it with a current ship set
    /// and less experience than the price, as Research does, or the second figure is not positive.
    /// </summary>
    public void ShowMessageBox(int privateHonor)
    {
        var price = EffectivePrice(mCurrentShip!.UnlockExpPrice);
        BoxPrivateHonorText.Value = Util.ToThousand(privateHonor);
        BoxHonorText.Value = Util.ToThousand(price - privateHonor);
        BoxObj.SetActive(true);
    }

    public void OnClickCloseBoxBtn() => BoxObj.SetActive(false);

    public void OnClickCanfirmBoxBtn()
    {
        BoxObj.SetActive(false);
        RndShip();
    }

    public void OnShipTaskClick()
    {
        // A ship that isn't owned can't be in battle, so the page opens for her without this
        // check.
        if (Ships.GetOwnShipData(mShipId) is { } owned && Ships.IsShipInBattle(owned))
        {
            UITipMessageBox.ShowLocId("LOC_SHIP_INUSE_TIPS_1", LOC_TYPE.l_error_code);
            return;
        }
        UIManager.sInstance.OpenPage<UIShipTaskPanel>(UIPAGE_TYPE.SHIP_TASK, tasks =>
        {
            if (mIsReturnShop)
                tasks.IsReturnShop = true;
            tasks.IsPreview = true;
            tasks.SetShip(mShipId);
            // Without a record for this id, the task page keeps whatever CurrentShipData it had.
            if (Ships.GetShipData(mShipId) is { } record)
                tasks.CurrentShipData = record;
        });
    }

    public void OnCloseButtonClick()
    {
        mPlayFadeAnim = true;
        ShipWareController.sInstance.RefreshShipForDeal(0, 0);
        UIManager.sInstance.ReturnToFirstPage();
    }

    /// <summary>Any change to the owned ships ends the deal: bought, with the new ship's effect, or sold.</summary>
    public void ShowDealComplete()
    {
        // The package has already changed when this runs, so finding the ship in it means a
        // purchase and not finding her means a sale.
        var isOwned = Ships.GetOwnShipData(mShipId) != null;
        OnCloseButtonClick();
        if (isOwned)
        {
            AudioManager.sInstance?.PlaySfx(AudioManager.ClipType.SFX_ITEMBUY);
            ShipWareController.sInstance.PlayBuyShipEffect();
        }
        else
            AudioManager.sInstance?.PlaySfx(AudioManager.ClipType.SFX_ITEM_SELL);
    }

    public void ShipStateChangeRefreshPrice()
    {
        // The pattern also fails on null, so an unlock that arrives with no current ship is
        // ignored.
        if (mCurrentShip is not ({ IsSilverShip: true } or { IsSilverBuyGoldShip: true }))
            return;
        UILoading.sInstance.Hide();
        SetRefreshPrice();
        AudioManager.sInstance?.PlaySfx(AudioManager.ClipType.SFX_SHIP_UNLOCK);
        AttributionTrackerCallbacks.trackRichEvent(
            "atb_level_achieved",
            new() { ["atb_level"] = (mShipDataInfo?.FirstLevel?.DescLevel ?? 0).ToString(CultureInfo.InvariantCulture) }
        );
    }

    public void OnBuyShipResult(request_result result)
    {
        // A coupon that ran out gets its own message. The loading screen is hidden for every
        // result, so that a refused request doesn't leave the page covered.
        if (result.ErrorCode == CouponRunOut)
            UICommonMessageBox.ShowMessageBox(Loc.Text("LOC_COUPON_TIMEOUT_WARNING"), CommonMessageBox.ConfirmOk, "");
        UILoading.sInstance.Hide();
    }

    /// <summary>
    /// With a matching coupon the choice passes to the coupon box, which gets the price before the
    /// coupon, and the method ends there. Otherwise the ship is researched at once if her own
    /// experience covers the price, and the shortfall box asks first if free experience has to fill
    /// the gap. That both together suffice was settled by SetResearchState, which picks
    /// RndHonorLess when they don't.
    /// </summary>
    private void Research(ShipTechTree ship)
    {
        var ownExperience = Ships.GetPrivateHonor(ship.PreShipId1);
        var price = EffectivePrice(ship.UnlockExpPrice);
        var tier = mShipDataInfo?.FirstLevel?.DescLevel ?? ship.Level;
        if (
            !ship.IsSilverBuyGoldShip
            && Player.CouponDiscountDataManager.HasCouponDiscount(COUPON_DISCOUNT_MONEY_TYPE.CouponDiscountExp, tier)
        )
        {
            UIPurchaseUseCouponDiscountBox
                .Show()
                ?.Init(
                    mShipDataInfo!,
                    mDiscountPriceBeforeCouponDiscount,
                    COUPON_DISCOUNT_MONEY_TYPE.CouponDiscountExp,
                    ownExperience
                );
            return;
        }
        if (ownExperience < price)
            ShowMessageBox(ownExperience);
        else
            RndShip();
    }

    /// <summary>
    /// The checks run in order, and the first that fails ends the purchase: team, free slot,
    /// coupon, money, repeated click. Only a click that passes them all reaches Player.BuyShip.
    /// </summary>
    private void Purchase(ShipTechTree ship)
    {
        if (Player.TeamDataMangaer.IsInTeam)
        {
            UITipMessageBox.Show(Loc.Text("LOC_DISABLE_BUY_INTEAM"), TipSeconds);
            return;
        }
        // The slot check applies just to a BuyPriceKind below 1. With 10 slots and 10 ships, 10 -
        // 10 is below 1, so a silver ship brings up the slot offer while one of kind 1 goes on.
        if (Role.ShipsSize - Ships.GetNormalShipList().Count < 1 && ship.BuyPriceKind < 1)
        {
            UICommonMessageBox.ShowMessageBox(
                Loc.Text("LOC_NO_SHIPSLOT_DES"),
                CommonMessageBox.ConfirmOkAndCancel,
                Loc.Text("LOC_NO_SHIPSLOT"),
                ShipPortPanelManager.Show
            );
            return;
        }
        var price = EffectivePrice(ship.BuyPrice);
        var couponMoney =
            ship.BuyPriceKind != 0
                ? COUPON_DISCOUNT_MONEY_TYPE.CouponDiscountGold
                : COUPON_DISCOUNT_MONEY_TYPE.CouponDiscountSilver;
        var tier = mShipDataInfo?.FirstLevel?.DescLevel ?? ship.Level;
        if (!ship.IsSilverBuyGoldShip && Player.CouponDiscountDataManager.HasCouponDiscount(couponMoney, tier))
        {
            // The coupon box takes over from here; -1 goes where Research passes the ship's
            // experience.
            UIPurchaseUseCouponDiscountBox
                .Show()
                ?.Init(mShipDataInfo!, mDiscountPriceBeforeCouponDiscount, couponMoney, -1);
            return;
        }
        if (!Player.IsMoneyEnough(price, ship.BuyPriceKind != 0 ? MONEY_TYPE.Gold : MONEY_TYPE.Silver))
        {
            UIManager.sInstance.LessMoneyTo(MONEY_TYPE.Gold);
            return;
        }
        // mLastRealTime holds the moment from which buying is allowed again, not that of the last
        // click. A purchase at 100 s sets it to 104, and clicks up to and including 104 are
        // dropped, so a double click sends one request.
        if (Time.RealSinceStartup <= mLastRealTime)
            return;
        mLastRealTime = Time.RealSinceStartup + PurchaseRepeatSeconds;
        Player.BuyShip(mShipId);
    }

    private void OfferSale()
    {
        if (Player.TeamDataMangaer.IsInTeam)
        {
            UITipMessageBox.Show(Loc.Text("LOC_DISABLE_SALE_INTEAM"), TipSeconds);
            return;
        }
        UICommonMessageBox.ShowMessageBox(
            Loc.Text("LOC_SHIP_SELL_CONFIRM"),
            CommonMessageBox.ConfirmOkAndCancel,
            Loc.Text("LOC_SELL_SHIP_TITLE"),
            () =>
            {
                // Looked up when the player confirms, not when the box opens, so nothing is sent
                // if the ship has gone in the meantime. The sale names her by grid index, not by
                // ship id.
                if (Ships.GetOwnShipData(mShipId) is { } owned)
                    Player.SellShip(owned.GridIndex);
            }
        );
    }

    private void GoToUpgrades()
    {
        var required = SystemUnlockDataManager.sInstance.GetData(SystemUnlockType.ArmyFactory);
        // No unlock record means no level requirement.
        if (required != null && Role.Level < required.Level)
        {
            UITipMessageBox.Show(
                Loc.Format("LOC_UPGRADE_LEVEL_UNLOCK", Loc.Text($"LOC_RANK_{required.Level:d3}", LOC_TYPE.l_rank)),
                TipSeconds
            );
            return;
        }
        // The owned ship is found by the id of the first level, and without either one there is
        // nothing to upgrade.
        if (mShipDataInfo?.FirstLevel is not { } first || Ships.GetOwnShipData(first.ShipID) is not { } owned)
            return;
        if (!UIManager.sInstance.CanOpenPageIfShipIsInBattle(UIPAGE_TYPE.UPGRADE_PAGE, owned))
            return;
        // The battle check has just been made with the owned ship, so OpenPage is told not to
        // check again.
        UIManager.sInstance.OpenPage(
            UIPAGE_TYPE.UPGRADE_PAGE,
            page =>
            {
                if (page is ShipAndWeaponUpgradePanel upgrades)
                {
                    upgrades.PlayFadeAnim = true;
                    upgrades.CurrentShipData = owned;
                }
                var armory = UIManager.sInstance.TopBar.ArmoryPanelBar;
                armory.RefreshButtonState(ArmoryPageType.UPGRADE);
                armory.CurrentChoseShipData = owned;
                ShipWareController.sInstance.RefreshShipForDeal(owned.ShipId, 0);
                // The ship to upgrade also becomes the active one. Both grid index and ship id are
                // compared, and the call is skipped when she is active already.
                if (
                    Ships.CurrentActive is not { } active
                    || active.GridIndex != owned.GridIndex
                    || active.ShipId != owned.ShipId
                )
                    Player.ActivateShip(owned.GridIndex, owned.ShipId);
            },
            checkCanOpenPage: false
        );
    }
}
