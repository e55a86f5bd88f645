/*
 * Lists the valid gold-limit offers in cells, shows the chosen one in the side panel and sends the
 * request to buy it. SetList fills the cells and then selects one; the selection ends in
 * OnBoxItemClickListener, which stores the offer and sets texts and buttons. OnBuyItemClick works
 * on that stored offer, so it does nothing before a selection. Paid gold and honor offers pass
 * through a confirmation before Purchase tests the balance and sends the request.
 */
namespace Tidewake.Game.Lobby;

/// <summary>
/// The gold-limit tab: offers for game money or free, limited in all or by the day. A daily offer used up stays
/// listed, greyed until the next server day.
/// </summary>
public partial class UIShopGoldLimitPage : ShopOfferPage<ActivityConfigGoldBuyLimit>
{
    public Text LeftTimeText = null!;
    public Text PreviewRemainTime = null!;
    public SceneObject PreviewObj = null!;

    private ActivityConfigGoldBuyLimit? mSelectedBuyLimit;
    private string mSelectedTitle = "";

    public ActivityConfigGoldBuyLimit? Selected => mSelectedBuyLimit;

    protected override ActivityConfigBase? SelectedHeader => mSelectedBuyLimit?.BaseConfig;

    public override void SetList()
    {
        ShowCells(AnnounceDataManager.sInstance.GetValidActivityConfigGoldBuyLimits());
        SelectBoxItem();
    }

    /// <summary>
    /// Keeps the player's choice across a new listing by matching the activity's id and type, not
    /// the cell, which may now hold another offer. If the chosen offer is gone, the first cell is
    /// taken. The cells must exist already, which is why SetList calls ShowCells first.
    /// </summary>
    public void SelectBoxItem()
    {
        var cells = mOfferCells!.Components;
        var cell = (
            mSelectedBuyLimit is { } selected
                ? cells.Find(cell =>
                    cell.GoldBuyLimit?.BaseConfig is { } header
                    && header.ActivityId == selected.BaseConfig.ActivityId
                    && header.ActivityType == selected.BaseConfig.ActivityType
                )
                : null
        ) ?? cells.FirstOrDefault();
        if (cell == null)
        {
            // With no selection, CheckCurrentItem and OnBuyItemClick return at once.
            mSelectedBuyLimit = null;
            BuyButton.SceneObject.SetActive(false);
            return;
        }
        cell.SelectToggle.IsOn = true;
        // Called directly as well, so that the side panel is brought up to date even if the toggle
        // was already on.
        OnBoxItemClickListener(cell);
    }

    public override void OnBoxItemClickListener(UIShopBoxItem cell)
    {
        mSelectedBuyLimit = cell.GoldBuyLimit;
        CheckCurrentItem();
        if (cell.GoldBuyLimit is not { } offer)
            return;
        if (offer.IsCanShowPreview)
        {
            AcceptButton.SceneObject.SetActive(false);
            BuyButton.SceneObject.SetActive(false);
            PreviewObj.SetActive(true);
            PreviewRemainTime.Value = AnnounceDataManager.sInstance.GetleftTimeString(
                offer.BaseConfig.BeginUTCTime,
                "LOC_NO_ACTIVE_EVENT_FORECAST_CD"
            );
            LeftTimeText.Value = offer.IsPreviewShowLimit
                ? Loc.Format("LOC_LIMIT_SHOP_TIMES", offer.GetLeftLimitCount())
                : "";
        }
        else
        {
            PreviewObj.SetActive(false);
            LeftTimeText.Value = "";
            // Both times are in seconds: an EndTime 3,600 above the server's time gives the text
            // for one hour.
            if (offer.ShowTime)
                LeftTimeText.Value =
                    Loc.Text("LOC_PVE_TEAM_REMAINTIME")
                    + Util.ConvertScendsToSingelUnitString(
                        offer.BaseConfig.EndTime - (int)NetworkManager.sInstance.ServerUTCTime
                    );
            // The cost picks the button: 0 shows the accepting one, 300 the buying one.
            AcceptButton.SceneObject.SetActive(offer.CostGold == 0);
            BuyButton.SceneObject.SetActive(offer.CostGold > 0);
            // Taken from the cell, so the panel and the confirmation, which reads this text again,
            // show the price just as the cell does.
            if (offer.CostGold > 0)
                PriceText.Value = cell.PriceText.Value;
            AcceptBtnText.Value = Loc.Text("LOC_ACCEPT");
            // Undoes the grey that an earlier used-up offer may have left, before this offer is
            // tested. The test needs a LimitCount above 0, because 0 means unlimited: 3 with none
            // left is greyed, 0 is not.
            SetButtonsGrey(false);
            if (offer.LimitCount > 0 && offer.GetLeftLimitCount() == 0)
            {
                SetButtonsGrey(true);
                AcceptBtnText.Value = Loc.Text("LOC_ALREADY_GET");
            }
        }
        // Emptied first because the title may arrive later; until then the confirmation uses its
        // wording without a title and not the previous offer's name.
        mSelectedTitle = "";
        LocalCacheManager.sInstance.GetLocalizedString(offer.BaseConfig.Title, title => mSelectedTitle = title);
        LocalCacheManager.sInstance.GetLocalizedString(offer.BaseConfig.Content, content =>
        {
            if (this != null)
                DescText.Value = content;
        });
    }

    public void OnBuyItemClick()
    {
        CheckCurrentItem();
        if (mSelectedBuyLimit is not { } offer || mIsButtonDisable)
            return;
        var money = (MONEY_TYPE)offer.MoneyType;
        // The cost test applies to gold and honor alike, as the pattern binds before the &&. Free
        // offers and other moneys go straight to Purchase.
        if (money is MONEY_TYPE.Gold or MONEY_TYPE.Honor && offer.CostGold >= 1)
        {
            var message =
                mSelectedTitle.Length > 0
                    ? Loc.Format("LOC_SHOP_CONFIRM_ZERO", PriceText.Value, mSelectedTitle)
                    : Loc.Format("LOC_SHOP_CONFIRM_COMMON", PriceText.Value);
            // The callback keeps the offer that the question named, so a selection changed
            // meanwhile does not change what is bought.
            UICommonMessageBox.ShowMessageBox(
                message,
                CommonMessageBox.ConfirmOkAndCancel,
                Loc.Text("LOC_SHOP_CONFIRM_TITLE"),
                () => Purchase(offer)
            );
            return;
        }
        Purchase(offer);
    }

    /// <summary>
    /// Takes the new mark off the selected offer's cell when CheckGoldLimit answers true for its
    /// id; nothing happens while mSuspendCheck is set.
    /// </summary>
    public void CheckCurrentItem()
    {
        if (mSuspendCheck || mSelectedBuyLimit is not { } offer)
            return;
        var id = offer.BaseConfig.ActivityId;
        if (ShopNewController.sInstance.CheckGoldLimit(id))
            mOfferCells?.Find(cell => cell.GoldBuyLimit?.BaseConfig.ActivityId == id)?.ShowNewHint(false);
    }

    // The money is tested after the question, so a gold offer that the player cannot afford still asks first.
    private void Purchase(ActivityConfigGoldBuyLimit offer)
    {
        var money = (MONEY_TYPE)offer.MoneyType;
        // A balance equal to the cost is enough: 300 against 300 goes on, 299 ends below without a
        // request.
        if (PlayerDataManager.sInstance.CurrentPlayerData.GetMoneyNum(money) < offer.CostGold)
        {
            switch (money)
            {
                case MONEY_TYPE.Gold or MONEY_TYPE.Silver:
                    UIManager.sInstance.LessMoneyTo(money);
                    break;
                case MONEY_TYPE.Honor:
                    UICommonMessageBox.ShowMessageBoxLocId(
                        LOC_TYPE.l_common,
                        "LOC_FREE_XP_LESS",
                        CommonMessageBox.ConfirmOk
                    );
                    break;
            }
            return;
        }
        UILoading.sInstance.Show();
        Runtime.SendActivityRewardRequest(offer.BaseConfig.ActivityId, offer.BaseConfig.ActivityType, 0, 0);
        // Recorded as the request goes out, without waiting for the server's answer.
        AppEventManager.on_event_spend_virtual_currency(
            offer.BaseConfig.Title ?? "",
            money.ToString(),
            offer.CostGold.ToString()
        );
    }
}
