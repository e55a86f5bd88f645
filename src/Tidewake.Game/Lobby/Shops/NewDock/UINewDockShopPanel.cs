/*
 * Shows the dock offers on pooled cards, tracks the selected one and buys it by a request to the
 * server. InitData subscribes to the player's activity events and fills the panel; a card's
 * selection then returns through OnClickItem. A purchase runs from OnClickBuy through a
 * confirmation to Buy, and the answer arrives in OnGetRewardRsp, which shows the rewards and
 * rebuilds the list. The selected offer links these steps: the answer is matched against whatever
 * is selected when it arrives.
 */
namespace Tidewake.Game.Lobby;

/// <summary>
/// The new-dock tab: offers sold once each for one or two currencies, beside the player's three ship-task monies,
/// the selected offer's price and description.
/// </summary>
public partial class UINewDockShopPanel : UIComponent
{
    public Text Stock = null!;
    public Text Price = null!;
    public Text Desc = null!;
    public UINewDockItem DockItemPrefab = null!;
    public RectTransform ItemParent = null!;
    public ToggleGroup ItemGroup = null!;
    public SceneObject SoldOutState = null!;
    public SceneObject BuyButton = null!;

    private List<ActivityConfigNewDock>? mNewDocks;
    private ObjectPool<UINewDockItem>? mDockItemPool;
    private ActivityConfigNewDock? mCurSelectItemData;
    private bool mIsListening;

    private static AnnounceRuntimeData? Runtime => PlayerDataManager.sInstance.AnnounceData;

    public IReadOnlyList<UINewDockItem> Items => mDockItemPool?.AllocatedObjects ?? [];
    public ActivityConfigNewDock? Selected => mCurSelectItemData;

    public void InitData()
    {
        Listen();
        mNewDocks ??= AnnNewDockDataManager.sInstance.ShowDockList;
        RefrashPanel();
    }

    public void RefrashPanel()
    {
        InitDockItems();
        SetStockMoney();
    }

    public void InitDockItems()
    {
        (Price.Value, Desc.Value) = ("", "");
        mDockItemPool ??= new ObjectPool<UINewDockItem>(DockItemPrefab);
        mDockItemPool.FreeAll();
        mNewDocks = AnnNewDockDataManager.sInstance.ShowDockList;
        // With every offer sold the tab says so, and offers nothing to buy.
        SoldOutState.SetActive(mNewDocks.Count == 0);
        BuyButton.SetActive(mNewDocks.Count > 0);
        if (mNewDocks.Count == 0)
        {
            Stock.Value = "";
            // Without a selection, a buy click or a late answer returns early.
            mCurSelectItemData = null;
            return;
        }
        UINewDockItem? first = null;
        foreach (var offer in mNewDocks)
        {
            var item = mDockItemPool.Allocate(ItemParent);
            item.SceneObject.SetActive(true);
            item.InitItem(offer, OnClickItem);
            item.ItemToggle.Group = ItemGroup;
            first ??= item;
        }
        // Setting IsOn may raise no change if a reused card is already on, so the handler is also
        // called directly. When both fire, the second pass only repeats the same selection. The
        // list is not empty here, so there is a first card.
        first!.ItemToggle.IsOn = true;
        first.SetDefaultToggleOn();
    }

    public void SetStockMoney()
    {
        var player = PlayerDataManager.sInstance.CurrentPlayerData;
        // Each balance is styled as its own money and ends with a space, which keeps the three
        // apart on one line.
        Stock.Value = string.Concat(
            new[] { MONEY_TYPE.Task1, MONEY_TYPE.Task3, MONEY_TYPE.Task4 }.Select(money =>
                Util.WrapMoneyType(Util.ToThousand(player.GetMoneyNum(money)), money) + " "
            )
        );
    }

    public void OnClickItem(ActivityConfigNewDock offer)
    {
        mCurSelectItemData = offer;
        Price.Value = offer.GetPriceString();
        if (!string.IsNullOrEmpty(offer.BaseInfo.Content))
            LocalCacheManager.sInstance.GetLocalizedString(offer.BaseInfo.Content, content =>
            {
                if (this != null)
                    Desc.Value = content;
            });
        CheckCurItem();
    }

    /// <summary>
    /// Takes the new mark off the selected offer. CheckNewDock is true only if a mark was there to
    /// remove, so the badge is touched on the first selection and later ones change nothing.
    /// </summary>
    public void CheckCurItem()
    {
        if (mCurSelectItemData is not { } offer)
            return;
        var id = offer.BaseInfo.ActivityId;
        if (ShopNewController.sInstance.CheckNewDock(id))
            Items.FirstOrDefault(item => item.CheckActivity(id))?.ShowNewHint(false);
    }

    public void OnClickInfo() =>
        UICommonMessageBox.ShowMessageBoxLocId(
            LOC_TYPE.l_common,
            "LOC_SHIP_CURRENCY_DES",
            CommonMessageBox.ConfirmOk,
            "LOC_SHIP_CURRENCY_TITLE"
        );

    // The name counts only when the cache has it at once: the box is made at the click.
    public void OnClickBuy()
    {
        if (mCurSelectItemData is not { } offer)
            return;
        var name = "";
        if (!string.IsNullOrEmpty(offer.BaseInfo.Title))
            LocalCacheManager.sInstance.GetLocalizedString(offer.BaseInfo.Title, title => name = title);
        // The confirmation keeps the offer taken at the click, so the one bought is the one named
        // in the box even if the selection changes meanwhile.
        UICommonMessageBox.ShowMessageBox(
            Loc.Format("LOC_SHOP_CONFIRM_ZERO", offer.GetPriceString(), name),
            CommonMessageBox.ConfirmOkAndCancel,
            Loc.Text("LOC_SHOP_CONFIRM_TITLE"),
            () => Buy(offer)
        );
    }

    public void OnGetRewardRsp(active_reward_rsp answer)
    {
        if (mCurSelectItemData is not { } offer)
            return;
        // An answer must be Ok and agree in both id and type: one with the selected id but another
        // type is only logged.
        if (
            answer.Result != active_reward_rsp.Types.ERROR_CODE.Ok
            || answer.ActiveId != offer.BaseInfo.ActivityId
            || answer.ActiveType != offer.BaseInfo.ActivityType
        )
        {
            Log.Info("_____UINewDockShopPanel:" + answer.Result);
            return;
        }
        UIGetRewardBox.sInstance.Show(
            offer.Rewards.ToGameItemArray(),
            GetRewardBoxButtonType.OkAndCancel,
            GetRewardBoxType.GotReward
        );
        // The list and balances are read anew, and the selection returns to the first card.
        RefrashPanel();
    }

    public void OnActivityUserDataUpdate()
    {
        Log.Info("_____OnActivityUserDataUpdate");
        SetStockMoney();
    }

    /// <summary>
    /// Handlers are removed only if Listen added them. The runtime data belongs to the player, not
    /// to this panel, and its events would otherwise go on calling a destroyed panel.
    /// </summary>
    protected override void OnDestroy()
    {
        mNewDocks = null;
        if (!mIsListening || Runtime is not { } runtime)
            return;
        runtime.OnActvityUserDataChange -= OnActivityUserDataUpdate;
        runtime.OnGetRewardResponse -= OnGetRewardRsp;
    }

    /// <summary>
    /// Subscribes at most once, since a second subscription would handle each answer twice. If the
    /// announce data is still null the flag stays false, and the next InitData tries again.
    /// </summary>
    private void Listen()
    {
        if (mIsListening || Runtime is not { } runtime)
            return;
        mIsListening = true;
        runtime.OnActvityUserDataChange += OnActivityUserDataUpdate;
        runtime.OnGetRewardResponse += OnGetRewardRsp;
    }

    // Both prices are tested before anything is sent; the server takes them.
    private static void Buy(ActivityConfigNewDock offer)
    {
        var player = PlayerDataManager.sInstance.CurrentPlayerData;
        // A balance equal to the price is enough: 100 against 100 passes, 99 does not. The second
        // price counts only when MoneyType2 is above zero, so an offer in one currency is judged
        // by its first price alone.
        if (
            player.GetMoneyNum(offer.GetMoneyType()) < offer.Price
            || (offer.MoneyType2 > 0 && player.GetMoneyNum(offer.GetMoneyType2()) < offer.Price2)
        )
        {
            UITipMessageBox.Show(Loc.Text("LOC_COIN_LESS", LOC_TYPE.l_error_code), 0.8f);
            return;
        }
        PlayerDataManager.sInstance.AnnounceData!.SendActivityRewardRequest(
            offer.BaseInfo.ActivityId,
            offer.BaseInfo.ActivityType,
            0,
            0
        );
    }
}
