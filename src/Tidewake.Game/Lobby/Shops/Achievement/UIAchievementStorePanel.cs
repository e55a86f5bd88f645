/*
 * Lists the achievement bundles as pooled cards beside the details and buy button of the selected
 * one. The first OnEnable builds the list and subscribes to purchase answers and money changes;
 * later ones do nothing more. Cards call back: OnItemSelect moves the selection and fills the side
 * pane, while OnSellOut takes a card out and clicks the first one left. Buying goes from
 * OnClickBuyBtn through a confirmation to Buy, which sends the request, and OnReceivePurchaseRsp
 * shows the reward. mCurrentItem and mCurrentItemData change together and are null while nothing
 * is selected.
 */
using System.Globalization;

namespace Tidewake.Game.Lobby;

/// <summary>
/// The achievement store: bundles that the calendar sells for game money, each an activity of its own with up to two
/// prices, a purchase limit and a time window. The list is built once; afterwards entries only leave it.
/// </summary>
public partial class UIAchievementStorePanel : UIComponent
{
    private const int Success = 2000;
    private const float TipSeconds = 0.8f;
    private const float LoadingFadeSeconds = 0.5f;
    /// <summary>
    /// The kinds of money that SetMoneyText writes, in this order.
    /// </summary>
    private static readonly MONEY_TYPE[] Holdings =
    [
        MONEY_TYPE.Task1,
        MONEY_TYPE.Task3,
        MONEY_TYPE.Task4,
        MONEY_TYPE.Coupons,
    ];

    public Text Tips = null!;
    public Text RemainTime = null!;
    public Text Price = null!;
    public SceneObject PriceRow = null!;
    public Button BuyBtn = null!;
    public RectTransform ItemParent = null!;
    public Text MoneyText = null!;
    public AchievementStoreItem StoreItemPrefab = null!;

    /// <summary>Stands in the grid's place while it holds no bundle.</summary>
    public SceneObject SoldOut = null!;

    private List<ActivityConfigAchievementStore> mGoodsList = [];
    private ObjectPool<AchievementStoreItem>? mStoreItemPool;
    private AchievementStoreItem? mCurrentItem;
    private ActivityConfigAchievementStore? mCurrentItemData;
    private bool mIsShown;

    private static PlayerDataManager Player => PlayerDataManager.sInstance;

    public AchievementStoreItem? CurrentItem => mCurrentItem;

    /// <summary>
    /// Empty until RefreshPanel has made the pool.
    /// </summary>
    public IReadOnlyList<AchievementStoreItem> Entries => mStoreItemPool?.AllocatedObjects ?? [];

    protected override void Awake()
    {
        base.Awake();
    }

    protected override void OnEnable()
    {
        base.OnEnable();
        // Hiding and showing the panel again must not subscribe twice. OnDestroy reads the same
        // flag, to undo only what was done.
        if (mIsShown)
            return;
        mIsShown = true;
        RefreshPanel();
        NetworkManager.sInstance.RegisterOnMessageReceived<purchase_bundle_rsp>(OnReceivePurchaseRsp);
        Player.OnUpdatePlayerData += SetMoneyText;
    }

    protected override void OnDestroy()
    {
        base.OnDestroy();
        if (!mIsShown)
            return;
        NetworkManager.sInstance?.UnregisterOnMessageReceived<purchase_bundle_rsp>(OnReceivePurchaseRsp);
        if (PlayerDataManager.sInstance is { } player)
            player.OnUpdatePlayerData -= SetMoneyText;
    }

    public void RefreshPanel()
    {
        SetMoneyText();
        // Without activities nothing is rebuilt: cards already there stay, and the sold-out notice
        // shows only if there are none.
        if (AnnounceDataManager.sInstance.GetAchievementStoreActivity() is not { } items)
        {
            SoldOut.SetActive(Entries.Count == 0);
            return;
        }
        SoldOut.SetActive(false);
        mStoreItemPool ??= new ObjectPool<AchievementStoreItem>(StoreItemPrefab);
        // The old cards go back before new ones are taken, so a rebuild replaces the list instead
        // of adding to it.
        mStoreItemPool.FreeAll();
        // The sort is stable: bundles with equal sort values keep the order they came in.
        mGoodsList = [.. items.OrderBy(item => item.BaseConfig.SortValue)];
        AchievementStoreItem? first = null;
        foreach (var item in mGoodsList)
        {
            var entry = mStoreItemPool.Allocate(ItemParent);
            entry.Transform.SiblingIndex = item.BaseConfig.SortValue;
            entry.SceneObject.Name = item.BaseConfig.SortValue.ToString(CultureInfo.InvariantCulture);
            // Both callbacks go in before SetItem, which checks the limit and may report the
            // bundle sold out at once, inside this loop.
            entry.OnItemSelect = OnItemSelect;
            entry.OnItemSellOut = OnSellOut;
            entry.SetItem(item);
            first ??= entry;
        }
        // The first card can sell out while it is being filled, so it is clicked only if it is
        // still active.
        if (first != null && first.SceneObject.ActiveSelf)
            first.OnClickItemBtn();
    }

    public void SetMoneyText()
    {
        if (this == null)
            return;
        MoneyText.Value = string.Join(
            " ",
            Holdings.Select(money =>
                Util.WrapHyperQuad(
                    Util.ToThousand(Player.CurrentPlayerData.GetMoneyNum(money)),
                    Util.GetMoneyTypeStyle(money)
                )
            )
        );
    }

    public void OnItemSelect(AchievementStoreItem entry)
    {
        if (entry == mCurrentItem)
            return;
        if (mCurrentItem != null)
            mCurrentItem.SelectItem(false);
        (mCurrentItem, mCurrentItemData) = (entry, entry.ItemData);
        entry.SelectItem(true);
        SetSelectItemInfo();
    }

    public void SetSelectItemInfo()
    {
        if (mCurrentItem == null || mCurrentItemData is not { } item)
            return;
        // OnSellOut hides both when the last bundle goes, so a selection has to bring them back.
        BuyBtn.SceneObject.SetActive(true);
        PriceRow.SetActive(true);
        // Copied from the card's own text, so the card's SetPrice must have run by now.
        Price.Value = mCurrentItem.Price.Value;
        Tips.Value = item.Content ?? "";
        RemainTime.Value = item.IsShowRemainTime ? GetLeftTimeString(item.BaseConfig.GetEndDateTime()) : "";
    }

    public static string GetLeftTimeString(DateTime end)
    {
        // Whole days and the hours beyond them, with minutes dropped: 2 days, 5 hours and 40
        // minutes give 2 and 5. It is worked out on selection and not counted down.
        var left = end - Player.LocalServerUTCDateTime;
        return " " + Loc.Format("LOC_D", left.Days) + " " + Loc.Format("LOC_H", left.Hours);
    }

    public void OnSellOut(AchievementStoreItem entry)
    {
        // Cards back in the pool still hear activity changes and report again; only those in the
        // list count.
        if (mStoreItemPool == null || !mStoreItemPool.AllocatedObjects.Contains(entry))
            return;
        mStoreItemPool.Free(entry);
        // Clearing the selection keeps OnClickBuyBtn from offering a bundle that has left.
        if (entry == mCurrentItem)
            (mCurrentItem, mCurrentItemData) = (null, null);
        if (mStoreItemPool.AllocatedObjects is [var next, ..])
        {
            // Does nothing if that card is already the selected one, since its SelectBox is on.
            next.OnClickItemBtn();
            return;
        }
        Tips.Value = Loc.Text("LOC_STORE_ACHIEVEMENT_SELL_OUT");
        SoldOut.SetActive(true);
        BuyBtn.SceneObject.SetActive(false);
        // The price of the bundle last shown would stand under the line that all is bought.
        PriceRow.SetActive(false);
        RemainTime.Value = "";
    }

    public void OnClickBuyBtn()
    {
        if (mCurrentItem == null || mCurrentItemData is not { } item)
            return;
        if (Player.TeamDataMangaer.IsInTeam)
        {
            UITipMessageBox.Show(Loc.Text("LOC_DISABLE_BUY_INTEAM"), TipSeconds);
            return;
        }
        // The callback holds on to this item, so OK buys the bundle that the box named even if the
        // selection has changed since.
        UICommonMessageBox.ShowMessageBox(
            Loc.Format("LOC_SHOP_CONFIRM_ZERO", Price.Value, mCurrentItem.Title.Value),
            CommonMessageBox.ConfirmOkAndCancel,
            Loc.Text("LOC_SHOP_CONFIRM_TITLE"),
            () => Buy(item)
        );
    }

    private static void Buy(ActivityConfigAchievementStore item)
    {
        // Each of the two prices has to be covered; if either is short, nothing is sent.
        if (
            !Player.IsMoneyEnough(item.MoneyNum1, (MONEY_TYPE)item.MoneyType1)
            || !Player.IsMoneyEnough(item.MoneyNum2, (MONEY_TYPE)item.MoneyType2)
        )
        {
            UITipMessageBox.Show(Loc.Text("LOC_COIN_LESS", LOC_TYPE.l_error_code), TipSeconds);
            return;
        }
        // Stays up until OnReceivePurchaseRsp hides it, whatever the result.
        UILoading.sInstance.Show(LoadingFadeSeconds);
        NetworkManager.sInstance.Send(new purchase_bundle_req { ActiveId = (uint)item.BaseConfig.ActivityId });
    }

    public void OnReceivePurchaseRsp(purchase_bundle_rsp answer)
    {
        UILoading.sInstance.Hide();
        if (answer.Result != Success)
        {
            Log.Info("PurchaseResult:" + answer.Result.ToString(CultureInfo.InvariantCulture));
            return;
        }
        // The reward shows only if the answer is for the bundle still selected, its id cast as it
        // was when sent. The card isn't removed here: it leaves through SetLimitTimes when the
        // activity data changes.
        if (mCurrentItemData is { } item && answer.ActiveId == (uint)item.BaseConfig.ActivityId)
            UIGetRewardBox.sInstance.Show(
                item.Reward.ToGameItemArray(),
                GetRewardBoxButtonType.Ok,
                GetRewardBoxType.GotReward
            );
    }
}
