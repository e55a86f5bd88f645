/*
 * Shows the first daily offer's rows as cells and keeps the chosen row in mSelectedBuyItem, which
 * the header, the hint check and the purchase read. SetList makes the cells, then SelectBoxItem
 * picks one and hands it to OnBoxItemClickListener, which fills the description, price and
 * buttons. OnBuyItemClick then claims a free row by an activity request or starts a store payment
 * for a paid one.
 */
namespace Tidewake.Game.Lobby;

/// <summary>
/// The daily-purchase page: the rows of the first daily offer, each paid in the store or free and taken a number of
/// times a day. It has no tab; the shop's handler shows it.
/// </summary>
public partial class UIShopIAPEveryDayPage : ShopOfferPage<ActivityConfigIAPEveryDataItem>
{
    private ActivityConfigIAPEveryDataItem? mSelectedBuyItem;

    protected override ActivityConfigBase? SelectedHeader => mSelectedBuyItem?.BaseConfig;

    protected override string PaymentTrace => "_____OnGetRewardResponse";

    public override void SetList()
    {
        if (AnnounceDataManager.sInstance.LocalConfigData.IAPEveryDayList.FirstOrDefault() is not { } daily)
            return;
        if (daily.IAPEveryDayItems.Count == 0)
            return;
        AcceptBtnText.Value = Loc.Text("LOC_ACCEPT");
        ShowCells(daily.IAPEveryDayItems);
        SelectBoxItem();
    }

    // Rows of one recharge, such as the free ones, cannot be told apart: the first of them is chosen again.
    public void SelectBoxItem()
    {
        var cells = mOfferCells!.Components;
        // The old choice is matched by RechargeId, not by reference; with no choice yet, or none
        // that matches, the first cell is taken.
        var cell = (
            mSelectedBuyItem is { } selected
                ? cells.Find(cell => cell.IAPEveryDataItem?.RechargeId == selected.RechargeId)
                : null
        ) ?? cells.FirstOrDefault();
        if (cell == null)
            return;
        cell.SelectToggle.IsOn = true;
        OnBoxItemClickListener(cell);
    }

    public override void OnBoxItemClickListener(UIShopBoxItem cell)
    {
        mSelectedBuyItem = cell.IAPEveryDataItem;
        CheckCurrentItem();
        if (cell.IAPEveryDataItem is not { } row)
            return;
        // The text comes through a callback, which may run after the page is destroyed, hence the
        // check on this.
        LocalCacheManager.sInstance.GetLocalizedString(row.BaseConfig.Content, content =>
        {
            if (this != null)
                DescText.Value = content;
        });
        PriceText.Value = cell.PriceText.Value;
        SetButtonsGrey(false);
        var isFree = row.IsFreeIAP();
        BuyButton.SceneObject.SetActive(!isFree);
        AcceptButton.SceneObject.SetActive(isFree);
        AcceptBtnText.Value = Loc.Text("LOC_ACCEPT");
        // This must follow the resets above, since it overrides them. A limit below 1 means no
        // limit here: with TimesEveryDay 3 and none left the buttons turn grey, with 0 they stay
        // live.
        if (row.TimesEveryDay >= 1 && row.GetLeftLimitCount() == 0)
        {
            SetButtonsGrey(true);
            AcceptBtnText.Value = Loc.Text("LOC_ALREADY_GET");
        }
    }

    public void OnBuyItemClick()
    {
        CheckCurrentItem();
        if (mSelectedBuyItem is not { } row || mIsButtonDisable)
            return;
        // A free row is claimed by its activity and its Index; a paid one needs a product for its
        // RechargeId, and without one the press does nothing.
        if (row.IsFreeIAP())
            Runtime.SendActivityRewardRequest(row.BaseConfig.ActivityId, row.BaseConfig.ActivityType, row.Index, 0);
        else if (RechargeRewardDataManager.sInstance.GetDataByGold(row.RechargeId) is { } product)
            PlayerDataManager.sInstance.PayRecharge(product.ID);
    }

    public void CheckCurrentItem()
    {
        if (mSuspendCheck || mSelectedBuyItem is not { } row)
            return;
        if (!ShopNewController.sInstance.CheckIapEveryDay(row))
            return;
        // The cell is sought by unique id because several rows can share a RechargeId, and the
        // hint must leave the right one.
        var key = ShopNewController.GetIapEveryDayUniqueId(row);
        mOfferCells
            ?.Find(cell => cell.IAPEveryDataItem is { } shown && ShopNewController.GetIapEveryDayUniqueId(shown) == key)
            ?.ShowNewHint(false);
    }
}
