using System.Globalization;

namespace Tidewake.Game.Lobby;

/// <summary>
/// One good of a limit shop: its rewards, price, what the player has bought of its stock, and a sold-out cover once
/// the server says it is sold out.
/// </summary>
public partial class UILimitShopItem : UIComponent
{
    public new Text Name = null!;
    public Text Price = null!;
    public Text SoldPrice = null!;
    public Text Desc = null!;
    public Text BoughtText = null!;
    public RectTransform Grid = null!;
    public Button BuyButton = null!;
    public SceneObject SoldOut = null!;
    public UIGameItemBox RewardItemPrefab = null!;

    private ObjectPool<UIGameItemBox>? mRewardPool;
    private FreshShopSingleGoodsState? mSlot;
    private int mCount;

    /// <summary>Asks the panel to buy this good once the player has confirmed.</summary>
    public Action<UILimitShopItem>? OnBuy;

    public FreshShopSingleGoodsState? Slot => mSlot;

    public void SetGoods(FreshShopSingleGoodsState slot)
    {
        mSlot = slot;
        var row = slot.BasicData;
        mCount = 0;
        Name.Value = "";
        mRewardPool ??= new ObjectPool<UIGameItemBox>(RewardItemPrefab);
        mRewardPool.FreeAll();
        var rewards = RewardDataManager.sInstance.GetData(row.RewardID) ?? [];
        foreach (var reward in rewards)
        {
            var box = mRewardPool.Allocate(Grid);
            var item = reward.CovertToResource();
            box.SetGameItem(item);
            box.HideItemBG();
            mCount = item.Count;
            Name.Value = box.Name.Value;
        }
        // Goods without a text of their own are told by the item they give.
        var description =
            row.GoodDEC.Length > 0 ? row.ShopGoodsDes
            : rewards is [{ RewardType: 0 } first, ..]
                ? ItemInfoDataManager.sInstance.GetItemInfoData(first.ItemId)?.Description
            : null;
        description ??= "";
        Desc.Value = description;
        Desc.SceneObject.SetActive(description.Length > 0);
        BoughtText.SceneObject.SetActive(row.Stock > 0);
        if (row.Stock > 0)
            BoughtText.Value = Loc.Format("LOC_LIMIT_SHOP_BOUGHT", Math.Min(slot.BoughtCount, row.Stock), row.Stock);
        Price.Value = SoldPrice.Value = ShopPrice.Of(row.BuyPrice, row.BuyPriceKind);
        SoldOut.SetActive(slot.IsSold);
        BuyButton.Interactable = !slot.IsSold;
    }

    public void OnClickBuy()
    {
        if (mSlot == null || mSlot.IsSold)
            return;
        ShopGoodCard.Confirm(Price.Value, mCount, Name.Value, Buy);
    }

    /// <summary>The money is tested after the confirmation, right before the request.</summary>
    public void Buy()
    {
        if (mSlot?.BasicData is not { } row)
            return;
        if (!PlayerDataManager.sInstance.IsMoneyEnough(row.BuyPrice, row.BuyPriceKind))
        {
            UIManager.sInstance.LessMoneyTo((MONEY_TYPE)row.BuyPriceKind);
            return;
        }
        OnBuy?.Invoke(this);
        AppEventManager.on_event_spend_virtual_currency(
            Name.Value,
            ((MONEY_TYPE)row.BuyPriceKind).ToString(),
            row.BuyPrice.ToString(CultureInfo.InvariantCulture)
        );
    }
}
