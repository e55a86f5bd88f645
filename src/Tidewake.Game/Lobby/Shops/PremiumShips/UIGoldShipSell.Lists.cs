/*
 * Fills the tab's grid and keeps the selection, the side panel and the price in step. Start calls
 * one of the two Update methods, which take entries from the pool, mark one, select it, hand the
 * list to the grid and then reorder it with a fresh FilterConfig. Selection from code and from
 * clicks ends in SetCurrentSelectedGoldShip, which refreshes the price, the ship's summary and the
 * picture. SetCurrentShipPrice leaves its result in mDiscountPrice and mActivityDiscount, which
 * the purchase and the countdown in Update read.
 */
namespace Tidewake.Game.Lobby;

public partial class UIGoldShipSell
{
    public void UpdateGoldShipListView()
    {
        mGoldShipPool ??= new(PoolCapacity, GoldShipDataReset, GoldShipDataInit);
        var initial = mInitialSelectedShipId > 0 ? ShipDataManager.sInstance.GetShipInfo(mInitialSelectedShipId) : null;
        // Used up by this build, so a later one falls back to the usual choice in Mark.
        mInitialSelectedShipId = 0;
        var entries = new List<GoldShipSellData>();
        foreach (var ship in ShipDataManager.sInstance.GetGoldShipList())
        {
            var entry = TakeEntry();
            (entry.Ship, entry.OriginalPrice, entry.MoneyType) = (ship, ship.BaseTechTree?.BuyPrice ?? 0, MoneyType);
            entries.Add(entry);
        }
        var chosen = Mark(entries, initial);
        SetCurrentSelectedGoldShip(chosen);
        GoldShipSellListview.SetItems(entries);
        BottomBannerObj?.SetActive(true);
        ReorderItemIndexByShipFilter(new FilterConfig());
        if (initial == null)
            return;
        // Searched after the reorder, because the filter pass can move the ship; an index of -1
        // leaves the scroll position alone.
        var index = GoldShipSellListview.DataSource.ToList().FindIndex(entry => entry.Ship == initial);
        if (index >= 0)
            this.WaitFrames(1, () => FocusOn(index));
    }

    // A frame after the build, once the grid has laid out its items; the tab may have gone in between.
    private void FocusOn(int index)
    {
        if (this != null && index < GoldShipSellListview.DataSource.Count)
            GoldShipSellListview.ScrollTo(index);
    }

    public void UpdateCouponShipListView()
    {
        mGoldShipPool ??= new(PoolCapacity, GoldShipDataReset, GoldShipDataInit);
        var entries = new List<GoldShipSellData>();
        var shop = Activities.LocalConfigData.CouponsShop.FirstOrDefault();
        // An item whose reward holds no ship cannot be shown as an offer.
        foreach (var item in shop?.GetCoupontsItemList() ?? [])
        {
            if (item.GetShipInfo() is not { } ship)
                continue;
            // Idx is the item's place in the coupon shop, which Purchase sends to name the offer,
            // whereas a gold ship is bought by its ship ID.
            var entry = TakeEntry();
            (entry.Idx, entry.Ship, entry.OriginalPrice, entry.MoneyType) = (item.Index, ship, item.Price, MoneyType);
            entries.Add(entry);
        }
        SetCurrentSelectedGoldShip(Mark(entries, null));
        GoldShipSellListview.SetItems(entries);
        BottomBannerObj?.SetActive(true);
        ReorderItemIndexByShipFilter(new FilterConfig());
    }

    // Marks the offer to select, without callbacks: the initial ship's, else the first, else the one selected before.
    private GoldShipSellData? Mark(List<GoldShipSellData> entries, ShipInfo? initial)
    {
        var chosen =
            initial != null ? entries.Find(entry => entry.Ship == initial)
            : mCurrentSelectedShip == null ? entries.FirstOrDefault()
            : entries.Find(entry => entry.Ship == mCurrentSelectedShip);
        chosen?.IsSelected = true;
        return chosen;
    }

    /// <summary>Brings the offers that the filter admits to the front; none is hidden.</summary>
    public void ReorderItemIndexByShipFilter(FilterConfig config)
    {
        if (GoldShipSellListview == null)
            return;
        var ordered = GoldShipSellData.AdmittedFirst(GoldShipSellListview.DataSource, config);
        if (ordered.Count == 0)
            return;
        // Selected before SetItems, so that the cards find IsSelected already up to date when they
        // are filled from the reordered entries.
        SetCurrentSelectedGoldShip(ordered[0]);
        GoldShipSellListview.SetItems(ordered);
    }

    /// <summary>
    /// Null shows the empty state in place of the side panel. Choosing the ship already selected
    /// only clears its "new" mark, so its price and picture are not loaded again.
    /// </summary>
    public void SetCurrentSelectedGoldShip(GoldShipSellData? entry)
    {
        NoGoldShipGameObject.SetActive(entry == null);
        PanelGameObject.SetActive(entry != null);
        if (entry?.Ship is not { } ship)
        {
            mCurrentSelectedShip = null;
            return;
        }
        if (ship == mCurrentSelectedShip)
        {
            CheckCurrentItem();
            return;
        }
        // The old card is unmarked while the field still names it. Both fields then switch before
        // the new card is marked: should marking report the selection back here, the equality test
        // above ends that second call instead of repeating the work.
        if (mCurrentSelectedShip != null)
            GoldShipSellListview.SetSelect(mCurrentSelectedShip, false);
        (mCurrentGoldShipSellData, mCurrentSelectedShip) = (entry, ship);
        GoldShipSellListview.SetSelect(ship, true);
        CheckCurrentItem();
        SetCurrentShipPrice();
        SampleShipInfo.SetShip(Player.ShipPackage.GetShipData(ship.FirstLevel?.ShipID ?? 0));
        ShipShopLayout.ShowShip(ShipPicture, ship);
    }

    /// <summary>
    /// Prices the selected entry. With an OriginalPrice of 1000 and a discount value of 850, the
    /// panel shows 850 and the time left; if the value comes out as 1000 again, the offer counts as
    /// undiscounted and the time line stays hidden. Update calls this again when the activity's
    /// time is up.
    /// </summary>
    public void SetCurrentShipPrice()
    {
        if (mCurrentGoldShipSellData is not { Ship: { } ship } entry)
            return;
        mActivityDiscount = Activities.GetShipDiscountData(ship.BaseTechTree?.ShipId ?? 0);
        mDiscountPrice = entry.OriginalPrice;
        if (mActivityDiscount != null)
            mDiscountPrice = Activities.GetDiscountValue(
                mActivityDiscount.GetShipDiscount(entry.MoneyType),
                entry.OriginalPrice
            );
        var isDiscounted = mDiscountPrice != entry.OriginalPrice;
        ActivityDiscountTimeText.SceneObject.SetActive(isDiscounted);
        // A price can differ only if an activity was found above, hence the non-null
        // mActivityDiscount here.
        if (isDiscounted)
            ActivityDiscountTimeText.Value = DiscountTimeText(mActivityDiscount!.ActivityLeftTime);
        CurrShipPriceText.Value = UIGoldShipSellItem.PriceText(
            isDiscounted ? mDiscountPrice : entry.OriginalPrice,
            (MONEY_TYPE)entry.MoneyType
        );
    }

    /// <summary>Clears the "new" mark of the coupon ship in view.</summary>
    public void CheckCurrentItem()
    {
        // Start suspends this while it builds the list, so that automatic selections do not count
        // as the player having seen a ship.
        if (mSuspendCheck || mCurrentSelectedShip?.FirstLevel is not { } level || MoneyType != (int)MONEY_TYPE.Coupons)
            return;
        if (ShopNewController.sInstance.CheckCouponsShip(level.ShipID))
            GoldShipSellListview.GetGoldShipSellItem(mCurrentSelectedShip)?.ShowNewHint(false);
    }
}
