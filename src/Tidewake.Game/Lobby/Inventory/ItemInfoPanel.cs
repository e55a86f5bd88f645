/*
 * Describes one item and decides which of its craft, sell and use buttons show. Assigning
 * CurrentItem runs SetInfo, which fills either the coupon group or the normal group and then
 * settles the buttons. Selling opens ChosePanel for the item, crafting opens ItemCraftPanel, and
 * using goes through UseButtonClick, which sorts out the special items before it spends one. The
 * click handlers read mCurrentItem, so they act on whatever was assigned last.
 */
namespace Tidewake.Game.Lobby;

/// <summary>The chosen item of the stores, with the buttons that use, sell or craft it.</summary>
public partial class ItemInfoPanel : UIComponent
{
    private const int RefitPapers = 1001;
    private const int TechPapers = 1002;
    private const int ExpiringSubType = 1;

    /// <summary>Items whose use does nothing here.</summary>
    private static readonly int[] InertItems = [TechPapers, 4500, 4501];

    public new Text Name = null!;
    public RawImage Icon = null!;
    public Text Num = null!;
    public Text Expire = null!;
    public SceneObject NormalObject = null!;
    public SceneObject CouponObject = null!;
    public RawImage CouponIcon = null!;
    public Text CouponName = null!;
    public Text CouponShipLevelText = null!;
    public Text CouponLeftTimeText = null!;
    public Text CouponDiscountText = null!;
    public Text ExAccountDay = null!;
    public Text Description = null!;
    public Text ButtonText = null!;
    public ChosePanelManager ChosePanel = null!;
    public Text UseText = null!;
    public SceneObject SellButton = null!;
    public SceneObject UseButton = null!;
    public SceneObject CraftButton = null!;

    private ResourceData? mCurrentItem;

    private static PlayerDataManager Player => PlayerDataManager.sInstance;

    public ResourceData? CurrentItem
    {
        get => mCurrentItem;
        // Null is stored too, but SetInfo then returns at once and the panel keeps what it showed.
        set
        {
            mCurrentItem = value;
            SetInfo();
        }
    }

    public void SetInfo()
    {
        if (mCurrentItem is not { } entry)
            return;
        // Settled before the row is looked up, so it follows the new item even when that has no
        // ItemInfo.
        CraftButton.SetActive(ItemCraftDataManager.sInstance.IsAvailableItem(entry.GameItemId));
        if (entry.ItemInfo is not { } row)
            return;
        SceneObject.SetActive(true);
        var isCoupon = row.Type == (int)RESOURCE_TYPE.RtCouponDiscount;
        CouponObject.SetActive(isCoupon);
        NormalObject.SetActive(!isCoupon);
        if (isCoupon)
            ShowCoupon(entry, row);
        else
            ShowItem(entry, row);
        Description.Value = entry.Description;
        ChosePanel.SceneObject.SetActive(false);
        ButtonText.Value = Loc.Text("LOC_SELL");
        UseText.Value = Loc.Text("LOC_USE");
        // A price of 0 marks an item that can't be sold here; tokens lose the button whatever
        // their price.
        SellButton.SetActive(row.SellPrice != 0 && row.Type != (int)RESOURCE_TYPE.RtToken);
        // Switched on first because SetUseButtonShow and the step after it can only hide the
        // button.
        UseButton.SetActive(true);
        SetUseButtonShow(row);
        // A row with its own button text keeps the button only for boxes and supplies, which show
        // that text in place of the usual caption; for other types the text hides the button.
        if (!string.IsNullOrEmpty(row.ButtonWritte) && UseButton.ActiveSelf)
        {
            if (row.Type is (int)RESOURCE_TYPE.RtBox or (int)RESOURCE_TYPE.RtSupplies)
                UseText.Value = Loc.Text(row.ButtonWritte, LOC_TYPE.l_goods);
            else
                UseButton.SetActive(false);
        }
    }

    public void SetUseButtonShow(ItemInfoData row)
    {
        // Equipment and props have no use button; the two paper items lose it while the player's
        // level is below that of their feature.
        if (row.Type is (int)RESOURCE_TYPE.RtEquipment or (int)RESOURCE_TYPE.RtProp)
            UseButton.SetActive(false);
        else if (row.ID == RefitPapers && Player.CurrentPlayerData.Level < GetLockLevel(SystemUnlockType.Refit))
            UseButton.SetActive(false);
        else if (row.ID == TechPapers && Player.CurrentPlayerData.Level < GetLockLevel(SystemUnlockType.Tech))
            UseButton.SetActive(false);
    }

    /// <summary>
    /// A feature without data counts as level 0, so a player of level 0 or more passes it.
    /// </summary>
    public static int GetLockLevel(SystemUnlockType feature) =>
        SystemUnlockDataManager.sInstance.GetData(feature)?.Level ?? 0;

    // The chooser covers the page, not the panel that it belongs to.
    protected override void Start()
    {
        if (SceneObject.GetComponentInParent<UIPage>() is { } page)
            ChosePanel.Transform.SetParent(page.Transform, false);
    }

    public void SellButtonClick()
    {
        ChosePanel.CurrentItem = mCurrentItem;
        ChosePanel.SceneObject.SetActive(true);
    }

    public void UseButtonClick()
    {
        if (mCurrentItem?.ItemInfo is not { } row)
            return;
        // Refit papers aren't spent here; they open the upgrade page on the active ship.
        if (row.ID == RefitPapers)
        {
            UIManager.sInstance.OpenPage<ShipAndWeaponUpgradePanel>(UIPAGE_TYPE.UPGRADE_PAGE, page =>
                page.CurrentShipData = Player.ShipPackage.CurrentActive
            );
            return;
        }
        if (InertItems.Contains(row.ID) || row.RewardId == 0)
            return;
        if (UIGetResrouceItemFaildBox.sInstance.TryShow(row.RewardId, false))
            return;
        Player.UseGoods(row.ID, 1);
    }

    public void OnClickCraft()
    {
        if (mCurrentItem != null)
            ItemCraftPanel.Show(mCurrentItem.GameItemId);
    }

    private void ShowItem(ResourceData entry, ItemInfoData row)
    {
        ResourceLoadHelper.LoadTexture(IconPathOf(row), Icon);
        ExAccountDay.Value = entry.ExAccountDay;
        ExAccountDay.SceneObject.SetActive(ExAccountDay.Value.Length > 0);
        Name.Value = row.Name;
        Num.Value = Util.ToThousand(entry.Count);
        var expire = entry.ItemPackage.Expire;
        // The date shows only for the RtGasha type with sub-type 1 and a time of at least 1;
        // otherwise the text is cleared, as the panel is reused between items.
        Expire.Value =
            expire >= 1 && row.Type == (int)RESOURCE_TYPE.RtGasha && row.SubType == ExpiringSubType
                ? Loc.Format(
                    "LOC_KEY_EXPIRE",
                    PlayerDataManager.GetLocalUTCDateTime((uint)expire).ToString("yyyy/MM/dd")
                )
                : "";
    }

    private void ShowCoupon(ResourceData entry, ItemInfoData row)
    {
        ResourceLoadHelper.LoadTexture(GlobalDefine.COUPON_ICON_PATH + row.IconString, CouponIcon);
        CouponName.Value = row.Name;
        // Discount, tier and time come from the player's own coupon, found by the entry's
        // InstanceId, not from the item row.
        if (Player.CouponDiscountDataManager.GetCouponDiscountByCouponId((ulong)entry.InstanceId) is not { } coupon)
            return;
        CouponDiscountText.Value = ItemButtonManager.DiscountText(coupon, CouponDiscountText.Value);
        CouponLeftTimeText.Value = coupon.IsAlways ? "" : Util.ConvertScendsToSingelUnitString(coupon.LeftTime);
        CouponShipLevelText.Value = ItemButtonManager.TierRange(coupon);
    }

    /// <summary>
    /// Paints have their own folder and read Icon; other types read IconString.
    /// </summary>
    public static string IconPathOf(ItemInfoData row) =>
        row.Type == (int)RESOURCE_TYPE.RtPaint
            ? GlobalDefine.UIPAINT_ICON_PATH + row.Icon
            : GlobalDefine.RESOURCE_ICON_PATH + row.IconString;
}
