/*
 * Shows one good of the rank shop as a card and buys it for ladder money. The panel sets Shop and
 * then calls SetItemInfo, which fills the texts and takes a pooled box for each reward. A click
 * runs through OnClickBuy, the confirmation, BuyItem with its money check and SendBuyMsg;
 * OnBuyResult ends the wait and shows the rewards. The fields for the current reward keep the last
 * one of the loop, and RefreshShipData works from them whenever ship data change.
 */
using System.Globalization;

namespace Tidewake.Game.Lobby;

/// <summary>One good of the rank shop: its rewards, name, description and price in ladder money.</summary>
public partial class UIRankShopItem : UIComponent
{
    private const int Success = 2000;
    private const float TipSeconds = 0.8f;
    private static readonly string PurchaseType = typeof(purchase_item_req).FullName!;

    public Text Price = null!;
    public Text GrayButtonPrice = null!;
    public Text? Desc;
    public new Text Name = null!;
    public SceneObject GrayBtn = null!;
    public UIGameItemBox RewardItemPrefab = null!;
    public RectTransform Grid = null!;
    public Button BuyButton = null!;
    public Image BuyButtonImage = null!;

    /// <summary>The activity whose good this card shows; the purchase names it.</summary>
    public ActivityConfigShopInfo? Shop;

    private ObjectPool<UIGameItemBox>? mRewardPool;
    private ActivityConfigShopInfoItem? mShopItemInfo;
    /// <summary>
    /// True from sending until the answer to a purchase. Enabled cards hear the same results, and
    /// this flag keeps those that sent nothing from reacting.
    /// </summary>
    private bool mIsSendBuyMsg;
    private int mCount;
    private GameItemBase? mCurRewardItemData;
    private UIGameItemBox? mRewardItem;
    private bool mIsAwake;

    private static PlayerDataManager Player => PlayerDataManager.sInstance;

    public ActivityConfigShopInfoItem? ShopItemInfo => mShopItemInfo;

    public bool IsWaiting => mIsSendBuyMsg;

    protected override void OnEnable()
    {
        base.OnEnable();
        // Ship data are followed from the first enabling until OnDestroy, so a disabled card stays
        // current too. The result listener below comes and goes with each enabling.
        if (!mIsAwake)
        {
            mIsAwake = true;
            Player.ShipPackage.OnShipDataRefresh += RefreshShipData;
        }
        Player.MessageHandler.onRequestResultListener.AddListener(OnBuyResult);
    }

    protected override void OnDisable()
    {
        base.OnDisable();
        PlayerDataManager.sInstance?.MessageHandler.onRequestResultListener.RemoveListener(OnBuyResult);
    }

    protected override void OnDestroy()
    {
        base.OnDestroy();
        if (mIsAwake && PlayerDataManager.sInstance is { } player)
            player.ShipPackage.OnShipDataRefresh -= RefreshShipData;
    }

    public static string PriceText(int price) =>
        Util.WrapColor(
            string.Format(CultureInfo.InvariantCulture, "{0} <quad class=\"{1}\">", Util.ToThousand(price), "ladder"),
            Color.White
        );

    public void SetItemInfo(ActivityConfigShopInfoItem good)
    {
        mShopItemInfo = good;
        if (!string.IsNullOrEmpty(good.Desc))
            LocalCacheManager.sInstance.GetLocalizedString(good.Desc, text =>
            {
                // The text arrives through a callback, and the card may be destroyed by then.
                if (this != null && Desc != null)
                    Desc.Value = text;
            });
        Price.Value = GrayButtonPrice.Value = PriceText(good.Price);
        mRewardPool ??= new ObjectPool<UIGameItemBox>(RewardItemPrefab);
        // A card can be filled more than once; its old boxes go back first, or they would stand
        // beside the new ones.
        mRewardPool.FreeAll();
        if (RewardDataManager.sInstance.GetData(good.RewardId) is not { } rows)
            return;
        foreach (var row in rows)
        {
            var box = mRewardPool.Allocate(Grid);
            // Each round overwrites these fields, so with several rewards the last one gives the
            // name, the count and the item that RefreshShipData checks later.
            mRewardItem = box;
            mCurRewardItemData = row.CovertToResource();
            box.SetGameItem(mCurRewardItemData);
            box.HideItemBG();
            mCount = mCurRewardItemData.Count;
            Name.Value = box.Name.Value;
            RefreshShipData();
            if (box.TickIfOwned() is { } canBuy)
                SetBuyable(canBuy);
        }
    }

    private void SetBuyable(bool on)
    {
        BuyButton.Interactable = on;
        BuyButtonImage.Material = on ? null : Theme.GreyMaterial;
    }

    /// <summary>
    /// Runs for each reward in SetItemInfo and again as ship data change. An owned ship brings up
    /// the grey button and marks its box as got; other items, and ships with a UseableLimitTime
    /// other than 0, are left alone.
    /// </summary>
    public void RefreshShipData()
    {
        if (this == null || mCurRewardItemData is not { ItemType: GameItemType.SHIP, UseableLimitTime: 0 } ship)
            return;
        if (Player.ShipPackage.GetOwnShipData(ship.GameItemId, 0) == null)
            return;
        GrayBtn.SetActive(true);
        if (mRewardItem != null)
            mRewardItem.IsGot = true;
    }

    public void OnClickBuy()
    {
        ShopGoodCard.Confirm(Price.Value, mCount, Name.Value, BuyItem);
    }

    public void BuyItem()
    {
        if (mShopItemInfo == null)
            return;
        // At a price of 500, 499 ladder money gives the tip and 500 goes on to the request.
        if (Player.CurrentPlayerData.LadderMoney < mShopItemInfo.Price)
        {
            UITipMessageBox.Show(Loc.Text("LOC_LADDER_MONEY_LESS"), TipSeconds);
            return;
        }
        SendBuyMsg();
    }

    /// <summary>Names the activity shown, so that the goods id buys this good and no other shop's.</summary>
    public void SendBuyMsg()
    {
        if (mShopItemInfo == null || Shop == null)
            return;
        mIsSendBuyMsg = true;
        // One good is bought, however many pieces it gives: mCount goes to the confirmation and
        // not into the request.
        Player.BuyGoods(Shop.BaseInfo.ActivityId, 1, mShopItemInfo.GoodsId);
        AudioManager.sInstance?.PlaySfx(AudioManager.ClipType.SFX_GOODS_RECEIVING);
    }

    /// <summary>Only the answer to a purchase ends the wait: another request's success opens no reward box.</summary>
    public void OnBuyResult(object message)
    {
        if (!mIsSendBuyMsg || message is not request_result { MsgType: var type } result || type != PurchaseType)
            return;
        // Cleared before the result is judged, so a refusal ends the wait as well.
        mIsSendBuyMsg = false;
        if (result.ErrorCode != Success || mShopItemInfo == null)
            return;
        if (RewardDataManager.sInstance.GetData(mShopItemInfo.RewardId) is { } rows)
            UIGetRewardBox.sInstance.Show(
                [.. rows.Select(row => row.CovertToResource())],
                GetRewardBoxButtonType.Ok,
                GetRewardBoxType.GotReward
            );
    }
}
