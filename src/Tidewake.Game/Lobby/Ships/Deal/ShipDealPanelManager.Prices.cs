/*
 * Works out what the current ship costs, which state the deal is in and which widgets show it.
 * SetRefreshPrice is the entry: it chooses between owned, buyable and still to be researched, and
 * the method for that case sets the texts and mCurrentState. SetButtnType comes last and shows the
 * button for the final state. SetRndOrBuyShipPrice leaves the reduced price in mDiscoutnPrice,
 * which EffectivePrice reads here and in the purchase and research actions, so it must run before
 * any comparison with the player's money. Update starts it all again when a discount expires.
 */
namespace Tidewake.Game.Lobby;

public partial class ShipDealPanelManager
{
    private const int RateCoupon = 1;
    private const int AmountCoupon = 2;

    public void SetRefreshPrice()
    {
        LackHyperText.Value = "";
        LackHyperText.SceneObject.SetActive(false);
        if (mCurrentShip == null)
            return;
        mActivityDiscount = AnnounceDataManager.sInstance.GetShipDiscountData(mCurrentShip.ShipId);
        if (Ships.GetOwnShipData(mShipId) != null)
            SetOwnedState();
        else
        {
            ShowBuyPrice();
            // An unlocked ship, or one with a BuyPriceKind above 0, can be bought without
            // research.
            if (Ships.IsShipUnclockContain(mShipId) || mCurrentShip.BuyPriceKind > 0)
                SetBuyState(mCurrentShip);
            else
                SetResearchState(mCurrentShip);
        }
        SetButtnType();
    }

    private void SetOwnedState()
    {
        // Coming from the tech tree, an owned ship leads to her upgrades; from elsewhere the page
        // offers to sell her.
        if (mIsOpenedFromTechTree || UIManager.sInstance.GetLastPage() is { PageType: UIPAGE_TYPE.TECH_TREE_PAGE })
        {
            mCurrentState = ShipState.Own;
            PriceTitleText.SceneObject.SetActive(false);
            GoArmoryWarnText.SceneObject.SetActive(true);
            GoArmoryWarnText.Value = Loc.Text("LOC_OWN_SHIP");
            ImageBg.SetActive(false);
            return;
        }
        if (ShipIntroductionPanel.SceneObject.ActiveSelf)
            ShipIntroductionPanel.SceneObject.SetActive(false);
        SetRndOrBuyShipPrice("LOC_TOTAL_PRICE", mCurrentShip!.SellPrice, MONEY_TYPE.Silver, isSale: true);
        mCurrentState = ShipState.Sell;
        PriceTitleText.RectTransform.AnchoredPosition = SalePriceTitlePosition;
        ImageBgTitleText.Value = Loc.Text("LOC_SELL");
    }

    private void SetBuyState(ShipTechTree ship)
    {
        mCurrentState = ShipState.Buy;
        ButtonText.Value = Loc.Text("LOC_SHIP_BUY");
        ImageBgTitleText.Value = Loc.Text("LOC_TECH_TREE_SHIP_RESEARCH_1");
        if (ship.IsGoldBuyGoldShip)
        {
            SetRndOrBuyShipPrice("LOC_RND_PRICE", ship.BuyPrice, MONEY_TYPE.Gold, isSale: false);
            if (Role.Gold < EffectivePrice(ship.BuyPrice))
            {
                // The message replaces the amount, so the 0 is never shown.
                SetLackHyperText(MONEY_TYPE.Gold, 0, Loc.Text("LOC_GOLD_LESS"));
                mCurrentState = ShipState.GoldLess;
            }
            // A ship that must first be unlocked shows her tip and can't be bought.
            // SetWarnConfirmText sets DisableBuy, which overrides the Buy or GoldLess chosen
            // above.
            if (!ship.FirstBuy && !Ships.IsShipUnclockContain(mShipId) && !string.IsNullOrEmpty(ship.Tips))
            {
                BuySilver.SetActive(false);
                SetWarnConfirmText(Loc.Text(ship.Tips, LOC_TYPE.l_ShipInfo));
                PriceTitleText.SceneObject.SetActive(false);
            }
            return;
        }
        SetRndOrBuyShipPrice("LOC_RND_PRICE", ship.BuyPrice, MONEY_TYPE.Silver, isSale: false);
        var price = EffectivePrice(ship.BuyPrice);
        if (Role.SliverNum < price)
        {
            SetWarnConfirmText(Loc.Text("LOC_SILVER_LESS"));
            // Must follow SetWarnConfirmText, which sets DisableBuy; the other way round, the
            // button for getting silver would not appear.
            mCurrentState = ShipState.Shop;
            SetLackHyperText(MONEY_TYPE.Silver, price - Role.SliverNum, null);
        }
    }

    private void SetResearchState(ShipTechTree ship)
    {
        ImageBgTitleText.Value = Loc.Text("LOC_TECH_TREE_SHIP_RESEARCH_1");
        RndBtnText.Value = Loc.Text("LOC_SHIP_RND");
        SetRndOrBuyShipPrice("LOC_RND_EXP", ship.UnlockExpPrice, MONEY_TYPE.PrivateHonor, isSale: false);
        var price = EffectivePrice(ship.UnlockExpPrice);
        var ownExperience = Ships.GetPrivateHonor(ship.PreShipId1);
        // Free experience and that of the preceding ship count together. With a price of 5000,
        // 1000 free and 3200 on the ship, 4200 falls short and the text asks for 800.
        if (Role.Honor + ownExperience < price)
        {
            SetWarnConfirmText(Loc.Text("LOC_PLAYER_HONOR_LESS"));
            mCurrentState = ShipState.RndHonorLess;
            RndBtnText.Value = Loc.Text("LOC_SHIP_RND_LACKHONOR");
            SetLackHyperText(
                ship.IsSilverBuyGoldShip ? MONEY_TYPE.Honor : MONEY_TYPE.PrivateHonor,
                price - Role.Honor - ownExperience,
                null
            );
        }
        else
            mCurrentState = ShipState.Rnd;
        // One unlocked predecessor out of the three is enough. The check is skipped when the first
        // two ids are equal, and it stands last so that its DisableBuy replaces the state set
        // above.
        int[] predecessors = [ship.PreShipId1, ship.PreShipId2, ship.PreShipId3];
        if (
            !ship.IsGoldShip
            && !ship.IsLimitedShip
            && ship.PreShipId2 != ship.PreShipId1
            && !predecessors.Any(Ships.IsShipUnclockContain)
        )
            SetWarnConfirmText(Loc.Text("LOC_SHIP_RND_ERROR"));
    }

    // A discounted price below 1 counts as none.
    private int EffectivePrice(int price) => mDiscoutnPrice >= 1 ? mDiscoutnPrice : price;

    /// <summary>
    /// Fills the price line and sets three fields: mDiscoutnPrice, the price before a coupon, and
    /// the coupon whose expiry Update watches. A sale returns early, with no discount applied.
    /// </summary>
    private void SetRndOrBuyShipPrice(string title, int price, MONEY_TYPE money, bool isSale)
    {
        PriceTitleText.Value = Loc.Text(title);
        // Cleared first, so that a reduction found for another ship or currency can't survive; 0
        // makes EffectivePrice return the full price.
        mDiscoutnPrice = 0;
        var style = Util.GetMoneyTypeStyle(money);
        PriceTitleText.SceneObject.SetActive(true);
        SellShipItem.SetActive(false);
        SellPartItem.SetActive(false);
        if (isSale)
        {
            var parts = Ships.GetShipPartSellPrice(mShipId, (int)money);
            // The headline is hull plus parts: 300000 and 20000 show as 320000. The two rows below
            // appear only if the parts are worth something.
            ShipPriceText.Value = PriceOf(price + parts, style);
            if (parts > 0)
            {
                SellShipItem.SetActive(true);
                SellPartItem.SetActive(true);
                SellPartPrice.Value = PriceOf(parts, style);
                SellShipPrice.Value = PriceOf(price, style);
            }
            return;
        }
        var rate = GetDiscount((int)money);
        if (rate != 0)
        {
            PastShipPrice.SceneObject.SetActive(true);
            mDiscoutnPrice = AnnounceDataManager.sInstance.GetDiscountValue(rate, price);
            ShipPriceText.Value = DiscountIcon + PriceOf(mDiscoutnPrice, style);
            PastShipPrice.SetPrice(price, money, false);
        }
        else
        {
            PastShipPrice.SceneObject.SetActive(false);
            ShipPriceText.Value = PriceOf(price, style);
        }
        // Coupons are reckoned from the price after the activity discount, if there is one.
        mDiscountPriceBeforeCouponDiscount = mDiscoutnPrice > 0 ? mDiscoutnPrice : price;
        if (mCurrentShip!.IsSilverBuyGoldShip)
            return;
        var couponMoney = CouponMoneyOf(money);
        var coupons = Player.CouponDiscountDataManager;
        var shown = coupons.GetCouponDiscount(couponMoney, mCurrentShip.Level);
        if (money == MONEY_TYPE.PrivateHonor)
            mRndCouponDiscount = shown;
        else
            mBuyCouponDiscount = shown;
        // A coupon adds its icon but leaves the number as it was. Its saving goes into
        // mDiscoutnPrice, which the money checks use.
        if (shown != null)
            ShipPriceText.Value = CouponIcon + ShipPriceText.Value;
        // An empty list leaves the price without a coupon; otherwise the first entry is the one
        // applied.
        if (
            coupons.GetMatchedCouponDiscountList(couponMoney, mCurrentShip.Level, mDiscountPriceBeforeCouponDiscount)
            is not [{ } best, ..]
        )
            return;
        float value;
        // A rate is the share taken off, an amount is subtracted. From 800, a rate of 0.25 gives
        // 600 and an amount of 300 gives 500.
        if (best.DiscountType == RateCoupon)
            value = (1 - best.DiscountValue) * mDiscountPriceBeforeCouponDiscount;
        else if (best.DiscountType == AmountCoupon)
            value = mDiscountPriceBeforeCouponDiscount - best.DiscountValue;
        else
            return;
        // Halves go to the even number, so 802.5 becomes 802, and an amount above the price stops
        // at 0.
        mDiscoutnPrice = Math.Max(0, (int)MathF.Round(value, MidpointRounding.ToEven));
    }

    /// <summary>
    /// Fills the separate purchase price row, which SetButtnType shows in the research states, so
    /// the player sees what buying will cost afterwards. It doesn't touch mDiscoutnPrice, which
    /// belongs to the price line.
    /// </summary>
    private void ShowBuyPrice()
    {
        var ship = mCurrentShip!;
        var money = ship.BuyPriceKind == 0 ? MONEY_TYPE.Silver : MONEY_TYPE.Gold;
        var rate = GetDiscount(ship.BuyPriceKind);
        var style = Util.GetMoneyTypeStyle(money);
        if (rate != 0)
        {
            OriginalPrice.SceneObject.SetActive(true);
            BuyPrice.Value =
                DiscountIcon + PriceOf(AnnounceDataManager.sInstance.GetDiscountValue(rate, ship.BuyPrice), style);
            // The cast relies on BuyPriceKind using the numbers of MONEY_TYPE.
            OriginalPrice.SetPrice(ship.BuyPrice, (MONEY_TYPE)ship.BuyPriceKind, false);
        }
        else
        {
            OriginalPrice.SceneObject.SetActive(false);
            BuyPrice.Value = PriceOf(ship.BuyPrice, style);
        }
        if (ship.IsSilverBuyGoldShip)
            return;
        mBuyCouponDiscount = Player.CouponDiscountDataManager.GetCouponDiscount(
            ship.BuyPriceKind != 0
                ? COUPON_DISCOUNT_MONEY_TYPE.CouponDiscountGold
                : COUPON_DISCOUNT_MONEY_TYPE.CouponDiscountSilver,
            ship.Level
        );
        if (mBuyCouponDiscount != null)
            BuyPrice.Value = CouponIcon + BuyPrice.Value;
    }

    /// <summary>
    /// With a message, the amount and currency are ignored; without one, the text gives the missing
    /// amount and the currency's icon.
    /// </summary>
    private void SetLackHyperText(MONEY_TYPE money, int amount, string? message)
    {
        LackHyperText.Value =
            message != null
                ? string.Format("<color={0}>{1}</color>", GlobalDefine.HEX_COLOR_UI_04, message)
                : string.Format(
                    "<color={0}>{1} {2}</color> <quad class=\"{3}\">",
                    GlobalDefine.HEX_COLOR_UI_04,
                    Loc.Text("LOC_RND_REQUIRED"),
                    Util.ToThousand(amount),
                    Util.GetMoneyTypeStyle(money)
                );
        LackHyperText.SceneObject.SetActive(true);
    }

    /// <summary>
    /// Also sets the state to DisableBuy. A caller that wants another state has to set it after
    /// this call.
    /// </summary>
    private void SetWarnConfirmText(string? text)
    {
        WarnText.SceneObject.SetActive(true);
        if (!string.IsNullOrEmpty(text))
            LocalCacheManager.sInstance.GetLocalizedString(text, final =>
            {
                // The text can arrive after the page is gone, hence the test inside the callback.
                if (WarnText != null)
                    WarnText.Value = final;
            });
        mCurrentState = ShipState.DisableBuy;
    }

    private void SetButtnType()
    {
        // Everything is switched off first, so each case names just what it shows, and DisableBuy
        // leaves no button at all.
        foreach (
            var button in new[]
            {
                ExchangeButton,
                ExchangeSilverButton,
                BuyButton,
                RndButton,
                SellButton,
                GoButton,
                BuySilver,
            }
        )
            button.SetActive(false);
        switch (mCurrentState)
        {
            case ShipState.Rnd:
                RndButton.SetActive(true);
                BuySilver.SetActive(true);
                break;
            case ShipState.Sell:
                SellButton.SetActive(true);
                break;
            case ShipState.Own:
                GoButton.SetActive(true);
                break;
            case ShipState.Shop:
                ExchangeSilverButton.SetActive(true);
                // The missing amount in LackHyperText already tells the player, so the warning
                // switched on by SetWarnConfirmText is hidden again.
                WarnText.SceneObject.SetActive(false);
                break;
            case ShipState.DisableBuy:
                break;
            case ShipState.RndHonorLess:
                ExchangeButton.SetActive(true);
                BuySilver.SetActive(true);
                WarnText.SceneObject.SetActive(false);
                break;
            // Buy and GoldLess both end here. They share the button, and BuyShip sends GoldLess to
            // the gold shortage instead of a purchase.
            default:
                BuyButton.SetActive(true);
                break;
        }
    }

    protected override void Update()
    {
        // A null discount doesn't match, and a coupon marked IsAlways is never treated as expired,
        // whatever its LeftTime.
        if (
            mActivityDiscount is { ActivityLeftTime: < 0 }
            || mBuyCouponDiscount is { IsAlways: false, LeftTime: < 0 }
            || mRndCouponDiscount is { IsAlways: false, LeftTime: < 0 }
        )
            SetRefreshPrice();
    }

    private static string PriceOf(int amount, string style) =>
        Util.WrapHyperQuad(Util.ToThousand(amount), style, false);

    private static string DiscountIcon => Util.WrapHyperQuad("", GlobalDefine.COMMON_QUAD_STYLES.DISCOUNT, false);

    private static string CouponIcon => Util.WrapHyperQuad("", GlobalDefine.COMMON_QUAD_STYLES.DISCOUNT_COUPON, false);

    /// <summary>
    /// A currency without coupons of its own maps to CouponDiscountNone.
    /// </summary>
    private static COUPON_DISCOUNT_MONEY_TYPE CouponMoneyOf(MONEY_TYPE money) =>
        money switch
        {
            MONEY_TYPE.Silver => COUPON_DISCOUNT_MONEY_TYPE.CouponDiscountSilver,
            MONEY_TYPE.Gold => COUPON_DISCOUNT_MONEY_TYPE.CouponDiscountGold,
            MONEY_TYPE.PrivateHonor => COUPON_DISCOUNT_MONEY_TYPE.CouponDiscountExp,
            _ => COUPON_DISCOUNT_MONEY_TYPE.CouponDiscountNone,
        };
}
