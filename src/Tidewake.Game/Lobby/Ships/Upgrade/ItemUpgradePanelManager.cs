/*
 * Keeps the chosen ship and reform row, and buys the next level. CurrentShipData has to be set
 * before Info, whose setter looks up the next row and the level limit and then draws the panel.
 * Upgrade compares the prices and counts left by that drawing with what the player holds, and Send
 * passes the request to the network without changing any state here. The panel is drawn again
 * through the player data events, which Awake subscribes to and OnDestroy releases.
 */
namespace Tidewake.Game.Lobby;

/// <summary>One reform type of the chosen ship: its level, what the next level changes and costs, and its two buy buttons.</summary>
public partial class ItemUpgradePanelManager : UIComponent
{
    // The first reform of this type is free while the role's counter of first reforms is 0.
    private const int FreeReformType = 10;
    private const int FirstReformCounter = (int)ROLE_SINGLE_FUNCD_ID.FirstReform;
    private const float TipSeconds = 0.8f;
    /// <summary>
    /// Argument 0 is the class of the currency icon and argument 1 the amount. Here the icon
    /// follows the amount; in FreePattern it comes first.
    /// </summary>
    private const string PricePattern = "{1} <color=FFFFFF><quad class=\"{0}\"></color>";
    private const string FreePattern = "<color=FFFFFF><quad class=\"{0}\"></color> {1}";

    public Text CurrentShip = null!;
    public RawImage Flag = null!;
    public Texture?[] NationFlags = [];
    public Text LevelText = null!;
    public Text ItemName = null!;
    public RectTransform AttrPanel = null!;
    public SingleItemShipAttrManager SingleAttrItem = null!;
    public Text PriceText = null!;
    public Text GoldPriceText = null!;
    public ResourceIconButton ResourceIcon = null!;
    public ResourceIconButton ResourceGoldIcon = null!;
    public Text ResourcePriceText = null!;
    public Text ResourceGoldText = null!;
    public SceneObject CommonPrintObj = null!;
    public SceneObject CommonPrintPlusObj = null!;
    public ResourceIconButton CommonPrintIcon = null!;
    public Text CommonPrintCountText = null!;
    public SceneObject FirstFreeText = null!;
    public Text MaxWarning = null!;
    public Text ReformHint = null!;
    public SceneObject RemindHintObj = null!;
    public SceneObject UpgradeButtonPanel = null!;
    public SceneObject UpgradeGoldPanel = null!;
    public SceneObject UpgradeButton = null!;
    public Graphic UpgradeSilverButton = null!;
    public Material? GreyMat;
    public Transform? WeaponButtonRoot;
    /// <summary>
    /// Holds the owned count plus any substitutes that fill the gap, so after drawing it can be
    /// higher than what the player has of the item itself.
    /// </summary>
    public int OwnResourceCount;

    private ShipData? mShipData;
    private ShipReformInfo? mCurrentInfo;
    private ShipReformInfo? mNextLevelInfo;
    private UpgradeConstraintProp? mConstraintProp;
    private int mPrice;
    private int mGoldPrice;
    /// <summary>
    /// How many common blueprints a silver upgrade would use up; 0 if none are needed or they
    /// cannot cover the gap.
    /// </summary>
    private int mConsumeCommonResourceNum;
    private ItemInfoData? mCommonInfoData;
    private bool mIsFirstUpgrade;
    private ObjectPool<SingleItemShipAttrManager>? mShipAttrPool;

    public ShipData? CurrentShipData
    {
        set
        {
            // Stored before the check, so a null ship is remembered and blocks Upgrade, although
            // the name and flag on screen stay as they were.
            mShipData = value;
            if (value?.BaseInfo?.FirstLevel is not { } first)
                return;
            CurrentShip.Value = first.Name;
            // An id beyond the array keeps the previous flag instead of failing on the index.
            if (first.NationId < NationFlags.Length)
                Flag.Texture = NationFlags[first.NationId];
        }
    }

    public ShipReformInfo? Info
    {
        set
        {
            // A null row leaves the old drawing in place, but Upgrade and the refresh methods do
            // nothing until a row is set again.
            mCurrentInfo = value;
            if (value == null)
                return;
            mNextLevelInfo = ShipDataManager.sInstance.GetNextReformInfoLevel(value);
            // Reads mShipData, which is why the ship has to be assigned first.
            mConstraintProp = ShipDataManager.sInstance.GetUpgradeConstraintTypeProp(mShipData?.BaseInfo, value.Type);
            SetInfo();
        }
    }

    /// <summary>The row that the buttons buy: the next level, or the current one at the top.</summary>
    private ShipReformInfo mUpgradingInfo => mNextLevelInfo ?? mCurrentInfo!;

    private int MaxLevel => mConstraintProp?.MaxLevel ?? 0;

    public bool IsFirstUpgrade => mIsFirstUpgrade;

    private static PlayerDataManager Player => PlayerDataManager.sInstance;

    public void Upgrade(bool gold)
    {
        if (mShipData == null || mCurrentInfo == null)
            return;
        var role = Player.CurrentPlayerData;
        if (gold)
        {
            // The free first reform asks nothing of the purse, in gold as in silver.
            if (mIsFirstUpgrade || role.Gold >= mGoldPrice)
                UICommonMessageBox.ShowMessageBox(
                    Loc.Format("LOC_GOLD_UPGRADE_SHIP_CONFIRM", GoldPriceText.Value, ItemName.Value),
                    CommonMessageBox.ConfirmOkAndCancel,
                    Loc.Text("LOC_UPGRADE_GOLD_BTN_TITLE"),
                    () => Send(costGold: true)
                );
            else
                UIManager.sInstance.LessMoneyTo(MONEY_TYPE.Gold);
            return;
        }
        // The checks run in order: resources with substitutes included, then silver, then whether
        // substitutes would be spent. With 30 of 50 owned and 20 commons filling the gap, the
        // count is 50, so the first check passes and the player is asked before the 20 are used.
        if (OwnResourceCount < mUpgradingInfo.ResourceCost && !mIsFirstUpgrade)
            UITipMessageBox.Show(Loc.Format("LOC_UPGRADE_SHIP_GOLD"), TipSeconds);
        else if (role.SliverNum < mPrice && !mIsFirstUpgrade)
            UIManager.sInstance.LessMoneyTo(MONEY_TYPE.Silver);
        else if (mConsumeCommonResourceNum < 1)
            Send(costGold: false);
        else if (mCommonInfoData != null)
            UICommentBox.sInstance.ShowShipUpgrade(mCommonInfoData, mConsumeCommonResourceNum, () =>
                Send(costGold: false)
            );
    }

    /// <summary>
    /// Sends at once, without the checks and the confirmation of Upgrade, so a ship and a reform
    /// row must already be set.
    /// </summary>
    public void AutoUpgrade() => Send(costGold: true);

    public void RefreshResource()
    {
        if (!SceneObject.ActiveInHierarchy || mCurrentInfo == null)
            return;
        // SetResPriceShow reads this count again in the normal case, but returns before doing so
        // for a free first reform; there, this line alone keeps it current.
        OwnResourceCount = Util.GetResourceCount(mUpgradingInfo.ResourceCostItemCode);
        RrfreshResPriceShow();
    }

    public void RrfreshResPriceShow()
    {
        if (SceneObject.ActiveInHierarchy && mCurrentInfo != null)
            SetResPriceShow();
    }

    public void RefreshData()
    {
        // A refresh counts only while the panel is visible on the upgrade page and the player owns
        // the ship; otherwise the ship and drawing stay as they are.
        if (
            !SceneObject.ActiveInHierarchy
            || UIManager.sInstance.TopBar.ArmoryPanelBar.PageType != ArmoryPageType.UPGRADE
            || mShipData == null
            || Player.ShipPackage.GetOwnShipData(mShipData.ShipId, 0) is not { } ship
        )
            return;
        // The new ship goes in first because the Info setter reads it. Assigning the same row
        // again is what repeats the lookups and the drawing.
        CurrentShipData = ship;
        Info = mCurrentInfo;
    }

    protected override void Awake()
    {
        Player.ShipPackage.OnShipDataRefresh += RefreshData;
        Player.ResourcePackage.OnResourcePackageChange += RefreshResource;
        Player.OnUpdatePlayerData += RrfreshResPriceShow;
        mIsFirstUpgrade = false;
    }

    protected override void OnDestroy()
    {
        // If the manager is already gone there is nothing left to unsubscribe from.
        if (PlayerDataManager.sInstance is not { } player)
            return;
        // Mirrors the three subscriptions in Awake; one left behind would go on calling a
        // destroyed panel.
        player.ShipPackage.OnShipDataRefresh -= RefreshData;
        player.ResourcePackage.OnResourcePackageChange -= RefreshResource;
        player.OnUpdatePlayerData -= RrfreshResPriceShow;
    }

    /// <summary>
    /// Names only the ship, the reform type and the currency, with no level or price. Both
    /// mShipData and mCurrentInfo must be set, because they are read here without a null check.
    /// </summary>
    private void Send(bool costGold) =>
        NetworkManager.sInstance.Send(
            new update_reform_ship
            {
                ShipId = (uint)mShipData!.ShipId,
                ReformType = (uint)mUpgradingInfo.Type,
                UpdateMax = false,
                CostGlod = costGold,
            }
        );
}
