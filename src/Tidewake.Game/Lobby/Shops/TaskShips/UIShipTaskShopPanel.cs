/*
 * Offers the ships of one ship-task shop and sells the selected one for task currencies. The first
 * OnEnable fixes mShop and builds the list; later ones reorder it and select its first entry.
 * SetCurrentSelectedGoldShip is where the selection changes, and price, picture and purchase
 * follow from it. OnBuyShipClick asks for confirmation, Purchase checks the money and sends the
 * request, OnRewardAnswer handles a refusal, and OnShipPackageChanged ends the visit once the ship
 * is there.
 */
using System.Globalization;

namespace Tidewake.Game.Lobby;

/// <summary>
/// The task-ship tab: the ships of the ship-task shop that the tab was offered for, each for a task currency and
/// maybe further prices. The list is built at the first show and afterwards only reordered by the filter.
/// </summary>
public partial class UIShipTaskShopPanel : UIComponent
{
    private const int PoolCapacity = 10;
    private const float TipSeconds = 0.8f;
    private const float LoadingFadeSeconds = 0.5f;
    /// <summary>
    /// Bits of a shop's ShowMoney and the currency that each one shows, in the order of display. A
    /// value of 5 is 1 + 4 and shows Task1 and Task3.
    /// </summary>
    private static readonly (int Bit, MONEY_TYPE Money)[] ShownMoney =
    [
        (1, MONEY_TYPE.Task1),
        (2, MONEY_TYPE.Task2),
        (4, MONEY_TYPE.Task3),
        (8, MONEY_TYPE.Task4),
    ];

    public UIGoldShipSellListview GoldShipSellListview = null!;
    public Text CurrShipPriceText = null!;
    public SceneObject NoGoldShipGameObject = null!;
    public SceneObject PanelGameObject = null!;

    public Text ShipTaskMoney = null!;
    public SceneObject BuyButton = null!;

    // The large picture of the selected ship in the side panel.
    public RawImage ShipPicture = null!;
    public SceneObject BottomBanner = null!;
    public SceneObject OpenFilterObj = null!;
    public Action? OnClickOpenFilter;

    private ShipInfo? mCurrentSelectedShip;
    /// <summary>
    /// Belongs to mCurrentSelectedShip, but keeps the last entry when the selection is cleared.
    /// Whether anything is selected is told by the ship, not by this field.
    /// </summary>
    private GoldShipSellData? mCurrentGoldShipSellData;
    private ObjectPoolWithCollectiveReset<GoldShipSellData>? mGoldShipPool;
    /// <summary>
    /// Holds CheckCurrentItem back while the first build selects a ship, so that this automatic
    /// choice does not clear the ship's "new" mark.
    /// </summary>
    private bool mSuspendCheck;
    private bool mIsBuilt;
    /// <summary>
    /// Fixed at the first enabling and kept from then on, so list, prices and purchase requests
    /// refer to the same activity even if OfferedShop comes to give another.
    /// </summary>
    private ActivityConfigShipTaskShopInfo? mShop;
    /// <summary>
    /// True from sending a purchase until its answer, so that OnRewardAnswer passes over answers
    /// this tab did not ask for.
    /// </summary>
    private bool mIsBuying;

    private static PlayerDataManager Player => PlayerDataManager.sInstance;

    /// <summary>
    /// The shop that the page offers the tab for: the first in its time with a ship still to buy. The tab lists,
    /// prices and buys from this one only.
    /// </summary>
    public static ActivityConfigShipTaskShopInfo? OfferedShop =>
        AnnounceDataManager.sInstance.GetShipTaskShopActivity();

    /// <summary>The offered shop's rewards whose ship the player lacks, by their sort key, stably.</summary>
    public static List<ActivityConfigShipTaskShopReward> RewardsOf(ActivityConfigShipTaskShopInfo? shop) =>
        shop == null ? [] : [.. shop.Items.Where(item => !item.IsContains()).OrderBy(item => item.sortID)];

    /// <summary>
    /// Reads the shop offered at the moment of the call, not the one that the tab has stored.
    /// OfType drops the rewards that give no ship.
    /// </summary>
    public static IEnumerable<ShipInfo> RewardShips =>
        RewardsOf(OfferedShop).Select(item => item.GetShipInfo()).OfType<ShipInfo>();

    public ShipInfo? SelectedShip => mCurrentSelectedShip;

    protected override void OnEnable()
    {
        base.OnEnable();
        Player.ShipPackage.OnShipPackageChanged += OnShipPackageChanged;
        Player.OnUpdatePlayerData += UpdateMoney;
        NetworkManager.sInstance.RegisterOnMessageReceived<active_reward_rsp>(OnRewardAnswer);
        UpdateMoney();
        // Brings back the banner and the filter button in case the panel was disabled with the
        // filter open. The fresh FilterConfig below likewise keeps an earlier filter from lasting
        // into this visit.
        OnCloseShipFilter();
        ReorderItemIndexByShipFilter(new FilterConfig());
        if (mIsBuilt)
            return;
        mIsBuilt = true;
        mSuspendCheck = true;
        mShop = OfferedShop;
        // Repeated because the call above ran before mShop was set.
        UpdateMoney();
        UpdateShipListView();
        mSuspendCheck = false;
    }

    protected override void OnDisable()
    {
        base.OnDisable();
        // Needs no player manager, so it stands before the return that a missing one causes.
        NetworkManager.sInstance?.UnregisterOnMessageReceived<active_reward_rsp>(OnRewardAnswer);
        if (PlayerDataManager.sInstance is not { } player)
            return;
        player.ShipPackage.OnShipPackageChanged -= OnShipPackageChanged;
        player.OnUpdatePlayerData -= UpdateMoney;
    }

    public void OnClickOpenFilterBtn()
    {
        // Both stay hidden until OnCloseShipFilter, or the next enabling, shows them again.
        BottomBanner.SetActive(false);
        OpenFilterObj.SetActive(false);
        OnClickOpenFilter?.Invoke();
    }

    public void OnCloseShipFilter()
    {
        BottomBanner.SetActive(true);
        OpenFilterObj.SetActive(true);
    }

    public void UpdateMoney()
    {
        if (this == null)
            return;
        // Before the first build mShop is null and the offered shop decides. With neither, no bit
        // is set and the text is empty.
        var shown = (mShop ?? OfferedShop)?.ShowMoney ?? 0;
        var text = "";
        foreach (var (bit, money) in ShownMoney)
            if ((shown & bit) != 0)
                text += UIGoldShipSellItem.PriceText(Player.CurrentPlayerData.GetMoneyNum(money), money) + " ";
        ShipTaskMoney.Value = text;
    }

    public void GoldShipDataInit(GoldShipSellData entry) => GoldShipDataReset(entry);

    /// <summary>
    /// Serves the pool for new and for reset entries alike. It also connects OnSelectedAction,
    /// through which a chosen row reaches SetCurrentSelectedGoldShip.
    /// </summary>
    public void GoldShipDataReset(GoldShipSellData entry)
    {
        entry.Ship = null;
        entry.IsSelected = false;
        entry.MoneyType = (int)MONEY_TYPE.Task1;
        entry.OriginalPrice = 0;
        entry.OnSelectedAction = OnGoldShipSelected;
    }

    public void OnGoldShipSelected(GoldShipSellData entry) => SetCurrentSelectedGoldShip(entry);

    /// <summary>A reward whose group gives no ship cannot be offered, and is left out.</summary>
    public void UpdateShipListView()
    {
        mGoldShipPool ??= new(PoolCapacity, GoldShipDataReset, GoldShipDataInit);
        var entries = new List<GoldShipSellData>();
        foreach (var reward in RewardsOf(mShop))
        {
            if (reward.GetShipInfo() is not { } ship)
                continue;
            var entry = TakeEntry();
            (entry.Idx, entry.Ship, entry.OriginalPrice, entry.MoneyType) = (
                reward.Index,
                ship,
                reward.CostGold,
                reward.MoneyType
            );
            if (reward.additionalGold.Count > 0)
                entry.additionalPrice = reward.additionalGold;
            else
                entry.additionalPrice.Clear();
            if (reward.additionalMoneyType.Count > 0)
                entry.additionalMoneyType.AddRange(reward.additionalMoneyType.Select(money => (MONEY_TYPE)money));
            else
                entry.additionalMoneyType.Clear();
            entries.Add(entry);
        }
        // With no selection yet the first entry is chosen, otherwise the one with the same ship,
        // or none if that ship is no longer listed. The reordering at the end then moves the
        // selection to the first entry of its order.
        var chosen =
            mCurrentSelectedShip == null
                ? entries.FirstOrDefault()
                : entries.Find(entry => entry.Ship == mCurrentSelectedShip);
        // The list gets its items only after the selection, so the entry itself must carry the
        // mark into it.
        chosen?.IsSelected = true;
        SetCurrentSelectedGoldShip(chosen);
        GoldShipSellListview.SetItems(entries);
        ReorderItemIndexByShipFilter(new FilterConfig());
    }

    /// <summary>Brings the offers that the filter admits to the front; none is hidden.</summary>
    public void ReorderItemIndexByShipFilter(FilterConfig config)
    {
        if (GoldShipSellListview == null)
            return;
        var ordered = GoldShipSellData.AdmittedFirst(GoldShipSellListview.DataSource, config);
        if (ordered.Count == 0)
        {
            SetCurrentSelectedGoldShip(null);
            return;
        }
        // The selection moves to the new first entry, whatever was selected before.
        SetCurrentSelectedGoldShip(ordered[0]);
        GoldShipSellListview.SetItems(ordered);
    }

    public void SetCurrentSelectedGoldShip(GoldShipSellData? entry)
    {
        NoGoldShipGameObject.SetActive(entry == null);
        BuyButton.SetActive(entry != null);
        if (entry?.Ship is not { } ship)
        {
            mCurrentSelectedShip = null;
            return;
        }
        // Selecting the same ship again only clears its mark. Price and picture are already right,
        // and the selection event is not reported a second time.
        if (ship == mCurrentSelectedShip)
        {
            CheckCurrentItem();
            return;
        }
        // The old row is unmarked while the field still names its ship; the assignment below
        // overwrites it. The new values must then be in place before the price and the mark are
        // handled, since both methods read the fields.
        if (mCurrentSelectedShip != null)
            GoldShipSellListview.SetSelect(mCurrentSelectedShip, false);
        (mCurrentGoldShipSellData, mCurrentSelectedShip) = (entry, ship);
        GoldShipSellListview.SetSelect(ship, true);
        SetCurrentShipPrice();
        CheckCurrentItem();
        ShipShopLayout.ShowShip(ShipPicture, ship);
        AppEventManager.on_event_select_content_shop(
            "LOC_SHIP_MISSION_SHOP",
            (ship.BaseTechTree?.ShipId ?? 0).ToString(CultureInfo.InvariantCulture)
        );
    }

    public void SetCurrentShipPrice()
    {
        if (mCurrentGoldShipSellData is not { } entry)
            return;
        CurrShipPriceText.Value = PriceLine(entry);
    }

    /// <summary>
    /// Joins the prices with plus signs: a price of 300 with extras of 20 and 5 gives the texts for
    /// 300, 20 and 5 with " + " between them, each in its own currency.
    /// </summary>
    public static string PriceLine(GoldShipSellData entry)
    {
        var text = UIGoldShipSellItem.PriceText(entry.OriginalPrice, (MONEY_TYPE)entry.MoneyType);
        if (HasExtraPrices(entry))
            for (var i = 0; i < entry.additionalPrice.Count; i++)
                text += " + " + UIGoldShipSellItem.PriceText(entry.additionalPrice[i], entry.additionalMoneyType[i]);
        return text;
    }

    /// <summary>
    /// Prices and currencies are paired by index, so their counts must agree. Two prices with one
    /// currency count as no extras, both in the price line and in the money check of Purchase.
    /// </summary>
    private static bool HasExtraPrices(GoldShipSellData entry) =>
        entry.additionalPrice.Count > 0 && entry.additionalPrice.Count == entry.additionalMoneyType.Count;

    /// <summary>Clears the "new" mark of the ship in view.</summary>
    public void CheckCurrentItem()
    {
        if (mSuspendCheck || mCurrentSelectedShip?.FirstLevel is not { } level)
            return;
        // The row is looked up by ship and may be missing, in which case there is no hint to hide.
        if (ShopNewController.sInstance.CheckTaskShip(level.ShipID))
            GoldShipSellListview.GetGoldShipSellItem(mCurrentSelectedShip)?.ShowNewHint(false);
    }

    public void OnBuyShipClick()
    {
        // The callback below keeps these two locals, so the purchase is for the ship named in the
        // confirmation even if the selection changes meanwhile.
        if (mCurrentSelectedShip is not { } ship || mCurrentGoldShipSellData is not { } entry)
            return;
        CheckCurrentItem();
        if (Player.TeamDataMangaer.IsInTeam)
        {
            UITipMessageBox.Show(Loc.Text("LOC_DISABLE_BUY_INTEAM"), TipSeconds);
            return;
        }
        UICommonMessageBox.ShowMessageBox(
            Loc.Format("LOC_SHOP_CONFIRM_ZERO", CurrShipPriceText.Value, ship.FirstLevel?.Name ?? ""),
            CommonMessageBox.ConfirmOkAndCancel,
            Loc.Text("LOC_SHOP_CONFIRM_TITLE"),
            () => Purchase(ship, entry)
        );
    }

    private void Purchase(ShipInfo ship, GoldShipSellData entry)
    {
        // Checked after the confirmation, against the money held at that moment. Each price must
        // be covered on its own: with prices of 300 and 20, holding 300 and 19 still refuses.
        var lacks =
            !Player.IsMoneyEnough(entry.OriginalPrice, (MONEY_TYPE)entry.MoneyType)
            || (
                HasExtraPrices(entry)
                && entry
                    .additionalPrice.Where((price, i) => !Player.IsMoneyEnough(price, entry.additionalMoneyType[i]))
                    .Any()
            );
        if (lacks)
        {
            UITipMessageBox.Show(Loc.Text("LOC_COIN_LESS", LOC_TYPE.l_error_code), TipSeconds);
            return;
        }
        // The request names a reward by its index, so the ship is looked up in the shop first.
        // Without a match the method ends before the overlay is shown, which no answer would then
        // take down.
        if (mShop?.GetShipReward(ship.BaseTechTree?.ShipId ?? 0) is not { } reward)
            return;
        UILoading.sInstance.Show(LoadingFadeSeconds);
        // Set before the request goes out, so that the answer finds it.
        mIsBuying = true;
        Player.AnnounceData.SendActivityRewardRequest(
            mShop.Config.ActivityId,
            mShop.Config.ActivityType,
            reward.Index,
            0
        );
        AppEventManager.on_event_spend_virtual_currency(
            ship.Introduction?.LocName ?? "",
            MONEY_TYPE.Gold.ToString(),
            entry.OriginalPrice.ToString(CultureInfo.InvariantCulture)
        );
    }

    /// <summary>A refusal of this shop's purchase takes the overlay down at once, not at its time limit.</summary>
    public void OnRewardAnswer(active_reward_rsp answer)
    {
        if (
            !mIsBuying
            || mShop == null
            || answer.ActiveId != (uint)mShop.Config.ActivityId
            || answer.ActiveType != (uint)mShop.Config.ActivityType
        )
            return;
        // Cleared for a success and a refusal alike. After an Ok the overlay is left up here, and
        // the change of the ship package leads on to the end of the visit.
        mIsBuying = false;
        if (answer.Result != active_reward_rsp.Types.ERROR_CODE.Ok)
            UILoading.sInstance.Hide();
    }

    /// <summary>The bought ship ends the visit: back to the harbour, where she arrives with the purchase effect.</summary>
    public void OnShipPackageChanged() => UIGoldShipSell.EndVisitIfBought(mCurrentSelectedShip);

    // The pool hands out its entries in order and never takes one back.
    private GoldShipSellData TakeEntry() => mGoldShipPool!.New();
}
