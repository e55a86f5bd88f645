/*
 * Fills a grid with one pooled card per munition row, keeps one card chosen and buys a piece of
 * it. Awake runs SetPanel, which allocates the cards and chooses the first. A later click comes
 * back through OnSelectItem, which moves the highlight and refreshes the price and the side
 * picture. The buy button asks for confirmation, and Buy reads the chosen card again once that is
 * given.
 */
namespace Tidewake.Game.Lobby;

/// <summary>The munition shop: the rows of its shop type, one piece a purchase, each at its table price.</summary>
public partial class UIMunitionShopPanel : UIComponent
{
    public const int ArmyAssets = (int)SHOP_TYPE.ArmyAssets;

    public Button BuyButton = null!;
    public MunitionSellItem MunitionItem = null!;
    public RectTransform GridTransform = null!;
    public Text PriceText = null!;

    // The side panel's large picture and name of the chosen munition.
    public RawImage ChosenPicture = null!;
    public Text ChosenName = null!;

    private List<ShopItemBasicData> mShopItemDataList = [];
    private ObjectPool<MunitionSellItem>? mItemObjectPool;
    private MunitionSellItem? mCurrentSelectItem;

    public MunitionSellItem? CurrentItem => mCurrentSelectItem;

    protected override void Awake()
    {
        base.Awake();
        SetPanel();
    }

    public void SetPanel()
    {
        mShopItemDataList = ShopItemDataManager.sInstance.GetShopItemDatas(ArmyAssets);
        if (mShopItemDataList.Count == 0)
            return;
        // The pool is made once; a refill hands the earlier cards back before it takes any.
        mItemObjectPool ??= new ObjectPool<MunitionSellItem>(MunitionItem);
        mItemObjectPool.FreeAll();
        for (var i = 0; i < mShopItemDataList.Count; i++)
        {
            var card = mItemObjectPool.Allocate(GridTransform);
            card.InitItem(mShopItemDataList[i], OnSelectItem);
            // The card must be filled before it is chosen, because its name and price texts are
            // copied to the side panel.
            if (i == 0)
                OnSelectItem(card);
        }
    }

    public void OnSelectItem(MunitionSellItem card)
    {
        // The old card goes off before the new one goes on, so choosing the same card twice still
        // leaves it highlighted.
        if (mCurrentSelectItem != null)
            mCurrentSelectItem.SelectItem(false);
        mCurrentSelectItem = card;
        card.SelectItem(true);
        SetPrice();
        ShowChosen(card);
    }

    private void ShowChosen(MunitionSellItem card)
    {
        ChosenName.Value = card.NameText.Value;
        if (card.ItemData is { } row)
            ResourceLoadHelper.LoadTexture(GlobalDefine.MUNITION_ICON_PATH + row.GoodsName, ChosenPicture);
    }

    public void SetPrice() => PriceText.Value = mCurrentSelectItem != null ? mCurrentSelectItem.PriceText.Value : "";

    public void OnClickBuyButton()
    {
        if (mCurrentSelectItem == null)
            return;
        UICommonMessageBox.ShowMessageBox(
            Loc.Format("LOC_SHOP_CONFIRM_ZERO", mCurrentSelectItem.PriceText.Value, mCurrentSelectItem.NameText.Value),
            CommonMessageBox.ConfirmOkAndCancel,
            Loc.Text("LOC_SHOP_CONFIRM_TITLE"),
            Buy
        );
    }

    /// <summary>Only a gold price is tested here; the server refuses any other shortage.</summary>
    public void Buy()
    {
        if (mCurrentSelectItem?.ItemData is not { } row)
            return;
        var player = PlayerDataManager.sInstance;
        // With 500 gold a price of 500 passes, while 501 opens the shortage prompt and sends
        // nothing.
        if (
            row.BuyPriceKind == (int)MONEY_TYPE.Gold
            && player.CurrentPlayerData.GetMoneyNum(MONEY_TYPE.Gold) < row.BuyPrice
        )
        {
            UIManager.sInstance.LessMoneyTo(MONEY_TYPE.Gold);
            return;
        }
        player.BuyGoods(row.ID, 1, 0);
    }
}
