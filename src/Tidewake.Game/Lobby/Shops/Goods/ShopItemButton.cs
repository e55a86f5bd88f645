/*
 * Shows one goods and keeps it current through events. Setting Data runs Show, which stores the
 * goods, fills the rewards and picks a price path by the first reward's type. Fleet, GoodsIndex
 * and IsAdvancedAccount must be set before Data, because Show reads them as it runs; ShopID must
 * be set before sale answers arrive, as ItemChanged matches on it. From the first enable until
 * destruction, manager events drive ItemChanged, RefreshShipData, RefreshPriceTextColor and
 * OnFleetUpdate.
 */
using System.Globalization;

namespace Tidewake.Game.Lobby;

/// <summary>
/// One goods button of a shop list: the fleet shop's goods when a fleet is set, else a row of the shop sheet (the
/// premium days). It shows the goods' rewards, price and sold state, asks before buying and sends the purchase.
/// </summary>
public partial class ShopItemButton : UIComponent
{
    private const int FleetUpdate = 0;
    private const string EquipmentDescription = "LOC_EQUIPMENT_MTR_DESC\uFF3F";
    private const int EquipmentReward = 8;
    public const string BgYellowSpritePath = "UI/Texture/Shop/SpecialOfferCard";
    public const string BtnYellowSpritePath = "UI/Texture/Shop/SpecialOfferButton";

    public new Text Name = null!;
    public Text Price = null!;
    public Text DisalbePrice = null!;
    public Text? Desription;
    public RectTransform RewardGrid = null!;
    public UIGameItemBox RewardItemTemplate = null!;
    public SceneObject SelloutObj = null!;
    public SceneObject? DisalbeBuy;
    public Button BuyButton = null!;
    public Image BuyBtnImage = null!;
    public RawImage AdvanceAccountIcon = null!;

    /// <summary>None here: the button's own selected look marks the chosen package.</summary>
    public SceneObject? selectObj;
    public Image BgImage = null!;
    public Sprite BgYellowSprite = null!;
    public Sprite BtnYellowSprite = null!;
    public Toggle? ItemToggle;
    public int GoodsIndex;
    public Action<ShopItemButton>? OnSelected;

    private FreshShopSingleGoodsState? mData;
    private FleetInfo? mFleet;
    private int mShopId;
    private bool mIsAdvancedAccount;
    /// <summary>
    /// Kept apart from the text so that RefreshPriceTextColor can rebuild the price without asking
    /// the goods again.
    /// </summary>
    private int mSalePrice;
    private string mMoneyType = "";
    private int mCount;
    /// <summary>
    /// The item row behind a type 0 reward that is neither ship nor portrait. Show sets it right
    /// before SetBasicShopButtoInfo reads it, and clears it for reward types 1, 8 and 9.
    /// </summary>
    private ItemInfoData? temp;
    /// <summary>
    /// The box of the last reward row. The pool owns it, and SetRewardItem may hand it out again
    /// for other goods.
    /// </summary>
    private UIGameItemBox? mRewardItem;
    private ObjectPool<UIGameItemBox>? mRewardPool;
    /// <summary>
    /// Guards against subscribing twice, since OnEnable runs at each showing while the handlers
    /// come off only in OnDestroy. A hidden button therefore still follows its events.
    /// </summary>
    private bool mIsBound;

    private static PlayerDataManager Player => PlayerDataManager.sInstance;

    public bool IsAdvancedAccount
    {
        get => mIsAdvancedAccount;
        set => mIsAdvancedAccount = value;
    }

    /// <summary>
    /// Null means goods of the shop sheet. This one choice decides where Show finds the reward id,
    /// ListedPrice the amount and DivMoneyType the currency.
    /// </summary>
    public FleetInfo? Fleet
    {
        set => mFleet = value;
    }

    public int ShopID
    {
        set => mShopId = value;
    }

    public FreshShopSingleGoodsState? Data
    {
        // Null is ignored, so the goods shown before stay.
        set
        {
            if (value != null)
                Show(value);
        }
    }

    public FreshShopSingleGoodsState? Goods => mData;

    public int SalePrice => mSalePrice;

    protected override void OnEnable()
    {
        base.OnEnable();
        if (mIsBound)
            return;
        mIsBound = true;
        FreshShopDataManager.sInstance.FreshGoodsStateChange += ItemChanged;
        Player.ShipPackage.OnShipDataRefresh += RefreshShipData;
        Player.OnUpdatePlayerData += RefreshPriceTextColor;
        Player.FleetManager.OnFleetUpdateListener += OnFleetUpdate;
    }

    protected override void OnDestroy()
    {
        base.OnDestroy();
        // A button that was never enabled has no handlers to take off.
        if (!mIsBound)
            return;
        FreshShopDataManager.sInstance.FreshGoodsStateChange -= ItemChanged;
        // The player manager may already be gone at teardown; the shop manager's handler is taken
        // off before this test, so it is removed either way.
        if (PlayerDataManager.sInstance is not { } player)
            return;
        player.ShipPackage.OnShipDataRefresh -= RefreshShipData;
        player.OnUpdatePlayerData -= RefreshPriceTextColor;
        player.FleetManager.OnFleetUpdateListener -= OnFleetUpdate;
    }

    private bool IsFleetGoods => mFleet != null;

    private void Show(FreshShopSingleGoodsState state)
    {
        mData = state;
        // Fleet goods without a ShopItem ask for reward id 0.
        var rewardId = IsFleetGoods ? state.ShopItem?.RewardId ?? 0 : state.BasicData.RewardID;
        var rows = RewardDataManager.sInstance.GetData(rewardId);
        DivMoneyType();
        SetRewardItem(rows);
        // Must come before the switch: a fixed reward that gives a plain item first gets the offer
        // text here, then the item's own description from SetBasicShopButtoInfo.
        SetFixedRewardLook();
        // The first row alone chooses the path, however many rows the reward has.
        if (rows is not [var first, ..])
            return;
        // Type 0 covers several kinds, so ships and portraits are split off by item type before
        // the plain item case. Types 5 and 10 share the ship path, with ItemId taken as the ship
        // id.
        switch (first.RewardType)
        {
            case 0 when first.ItemType == GameItemType.SHIP:
                SetShipGoodsButtonInfo(first.ItemId);
                break;
            case 0 when first.ItemType == GameItemType.AVATAR_PORTRAIT:
                SetFleetShopItemData();
                break;
            case 0:
                temp = ItemInfoDataManager.sInstance.GetItemInfoData(first.ItemId);
                SetBasicShopButtoInfo();
                break;
            case 1 or 9:
                temp = null;
                mSalePrice = ListedPrice;
                SetFleetShopItemData();
                break;
            case 5 or 10:
                SetShipGoodsButtonInfo(first.ItemId);
                break;
            case EquipmentReward:
                temp = null;
                mSalePrice = ListedPrice;
                SetFleetShopItemData();
                DescribeEquipment(first.ItemId);
                break;
            default:
                SetFleetShopItemData();
                break;
        }
    }

    /// <summary>
    /// Fleet goods are priced by their configured item, whatever their money: a fleet's goods have no shop row.
    /// </summary>
    private int ListedPrice => IsFleetGoods ? mData?.ShopItem?.Price ?? 0 : mData?.BasicData.BuyPrice ?? 0;

    /// <summary>
    /// Reads the currency from the same source that ListedPrice uses for the amount, so the two
    /// stay a pair; without goods the kind is 0.
    /// </summary>
    private void DivMoneyType()
    {
        var money = IsFleetGoods ? mData?.MoneyType ?? 0 : mData?.BasicData.BuyPriceKind ?? 0;
        mMoneyType = Util.GetMoneyTypeStyle((MONEY_TYPE)money);
    }

    /// <summary>
    /// Also runs on each player data update. It works the currency style out again but takes the
    /// amount from mSalePrice, so a price path has to set that first.
    /// </summary>
    public void RefreshPriceTextColor()
    {
        DivMoneyType();
        Price.Value = Util.WrapColor(
            string.Format(
                CultureInfo.InvariantCulture,
                "{0} <quad class=\"{1}\">",
                Util.ToThousand(mSalePrice),
                mMoneyType
            ),
            Color.White
        );
    }

    /// <summary>
    /// Ship goods count as owned when the player has the ship and the last reward box holds an item
    /// with UseableLimitTime 0. With a nonzero limit the goods stay open even to an owner of the
    /// ship.
    /// </summary>
    public void SetShipGoodsButtonInfo(int shipId)
    {
        mSalePrice = ListedPrice;
        SetFleetShopItemData();
        if (
            Player.ShipPackage.GetOwnShipData(shipId, 0) != null
            && mRewardItem != null
            && mRewardItem.GameItem is { UseableLimitTime: 0 }
        )
        {
            // An owned fixed reward takes its whole button off the list; other owned goods stay
            // visible under the DisalbeBuy cover.
            if (GoodsIndex < 0)
                SceneObject.SetActive(false);
            // Sold goods have their own cover, SelloutObj, so the owned cover is not raised over
            // it.
            if (mData?.IsSold != true)
            {
                DisalbeBuy?.SetActive(true);
                DisalbePrice.Value = Price.Value;
            }
            mRewardItem.IsGot = true;
        }
        else
            DisalbeBuy?.SetActive(false);
    }

    public void SetBasicShopButtoInfo()
    {
        mSalePrice = ListedPrice;
        SetFleetShopItemData();
        // Without an item row the name stays as the reward box wrote it.
        if (temp == null)
            return;
        Name.Value = temp.Name;
        if (Desription != null)
            Desription.Value = temp.Description;
    }

    /// <summary>Shop id 0 answers a fixed reward, by the positive counterpart of its index.</summary>
    public void ItemChanged(FreshShopSingleGoodsState state, int shopId)
    {
        // The handlers are bound at enable, which can come before Data is set; without goods there
        // is nothing to match.
        if (this == null || mData == null)
            return;
        // Index 4 in shop 2 answers only to shop 2 with good 4. Index -3 answers only to shop 0
        // with good 3, whatever mShopId holds.
        var isMine =
            (shopId == mShopId && shopId != 0 && state.GoodId == GoodsIndex)
            || (shopId == 0 && GoodsIndex < 0 && state.GoodId == -GoodsIndex);
        if (!isMine)
            return;
        if (!state.IsSold)
        {
            SelloutObj.SetActive(false);
            DisalbeBuy?.SetActive(false);
            return;
        }
        // Marked on the button's own data, which SetShipGoodsButtonInfo reads when the bought ship
        // arrives and RefreshShipData runs.
        mData.IsSold = true;
        DisalbePrice.Value = Price.Value;
        SelloutObj.SetActive(true);
        DisalbeBuy?.SetActive(false);
        // Goods of the shop sheet stop here; the reward box and the removal of a fixed reward are
        // for fleet goods only.
        if (!IsFleetGoods)
            return;
        UIGetRewardBox.sInstance.Show(
            mData.ShopItem?.RewardId ?? 0,
            GetRewardBoxButtonType.OkAndCancel,
            GetRewardBoxType.GotReward
        );
        if (shopId == 0)
            Player.FleetManager.TryRemoveShopFixedReward(mData);
    }

    public void RefreshShipData()
    {
        // Goods without a ShopItem are passed over, so this refresh works on configured goods
        // only.
        if (this == null || mData?.ShopItem == null)
            return;
        if (RewardDataManager.sInstance.GetData(mData.ShopItem.RewardId) is not [var first, ..])
            return;
        // Runs the ship path again, so a ship gained while the button exists turns its goods to
        // owned.
        if (first.RewardType == 5 || (first.RewardType == 0 && first.ItemType == GameItemType.SHIP))
            SetShipGoodsButtonInfo(first.ItemId);
    }

    public void OnItemToggleOn(bool isOn)
    {
        // Switching off is ignored; only the button switched on reports itself to OnSelected and
        // the event log.
        if (!isOn)
            return;
        OnSelected?.Invoke(this);
        AppEventManager.on_event_select_content_shop(
            "LOC_EX_ACCOUNT_GOLD",
            (mData?.BasicData.ID ?? 0).ToString(CultureInfo.InvariantCulture)
        );
        selectObj?.SetActive(true);
    }
}
