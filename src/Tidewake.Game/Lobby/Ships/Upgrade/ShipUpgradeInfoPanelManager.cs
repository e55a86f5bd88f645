/*
 * Shows what the next star of a ship costs and starts the upgrade. Assigning ShipCurrentData
 * writes the name and level and then calls RefreshResource, which the stock and player-data events
 * also call, so the costs follow the player's balance. RefreshResource either shows the free first
 * upgrade or counts the needed item and lets SetWarningShow pick the cost row. UpgradeShip checks
 * the money against the same level data, then asks PlayerDataManager for the star or points the
 * player to more money.
 */
namespace Tidewake.Game.Lobby;

/// <summary>The star level of the chosen ship, what the next star costs in silver and items or in gold, and its buttons.</summary>
public partial class ShipUpgradeInfoPanelManager : UIComponent
{
    private const int FirstReformCounter = (int)ROLE_SINGLE_FUNCD_ID.FirstReform;
    private const string PricePattern = "<color=FFFFFF><quad class=\"{0}\"></color> {1}";
    private const string FreePattern = "<quad class=\"{0}\"> {1}";

    public new Text Name = null!;
    public Text LevelText = null!;
    public Text ResoureSilver = null!;
    public Text ResoureGold = null!;
    public Text ResoureItemText = null!;
    public Text ResoureItemGoldText = null!;
    public ResourceIconButton ResourceItemIcon = null!;
    public ResourceIconButton ResourceItemGoldIcon = null!;
    public SceneObject FirstFreeText = null!;
    public Text Warning = null!;
    public Text MaxWarning = null!;
    public SceneObject UpgradeButton = null!;
    public SceneObject UpgradeCostPanel = null!;
    public SceneObject UpgradeGoldCostPanel = null!;

    private ShipData? mShipData;
    /// <summary>
    /// Written by RefreshResource and read by SetWarningShow, which therefore relies on a refresh
    /// having run for the current ship.
    /// </summary>
    private int mOwnResourceCount;

    public ShipData? ShipCurrentData
    {
        set
        {
            mShipData = value;
            SetInfo();
        }
    }

    public bool IsAllMaxLevel
    {
        set
        {
            if (mShipData is { ReformState.LeftUpdateTime: 0 })
                SetWarningShow();
        }
    }

    private ShipLevelInfo? Level => mShipData?.CurrentLevelInfo;

    private static PlayerDataManager Player => PlayerDataManager.sInstance;

    public void UpgradeShip(bool gold)
    {
        if (mShipData == null || Level is not { } level)
            return;
        var role = Player.CurrentPlayerData;
        // The free first upgrade asks nothing of the purse, in gold as in silver.
        var isFree = IsFirstReformUnused();
        if (gold)
        {
            // Gold equal to the price is enough: 100 covers a cost of 100. Gold asks for
            // confirmation first, with the price text as RefreshResource last drew it, while
            // silver goes ahead without a question.
            if (isFree || role.Gold >= level.Gold_ShipUp_cost)
                UICommonMessageBox.ShowMessageBox(
                    Loc.Format("LOC_GOLD_UPGRADE_SHIP_CONFIRM", ResoureGold.Value, Name.Value),
                    CommonMessageBox.ConfirmOkAndCancel,
                    Loc.Text("LOC_UPGRADE_GOLD_BTN_TITLE"),
                    () => Player.UpdateShipStar(mShipData.ShipId, true)
                );
            else
                UIManager.sInstance.LessMoneyTo(MONEY_TYPE.Gold);
        }
        else if (isFree || role.SliverNum >= level.Up_cost)
            Player.UpdateShipStar(mShipData.ShipId, false);
        else
            UIManager.sInstance.LessMoneyTo(MONEY_TYPE.Silver);
    }

    public void RefreshResource()
    {
        // The events can also arrive while the panel is hidden; drawing is skipped then, and
        // without level data.
        if (!SceneObject.ActiveInHierarchy || Level is not { } level)
            return;
        // The free case returns early, so the stock is not counted and SetWarningShow, which would
        // bring up the cost warnings, is not reached.
        if (IsFirstReformUnused())
        {
            ResoureSilver.Value = string.Format(FreePattern, "silver", "0");
            ResoureGold.Value = string.Format(FreePattern, "gold", "0");
            ResoureItemText.SceneObject.SetActive(false);
            FirstFreeText.SetActive(true);
            UpgradeGoldCostPanel.SetActive(false);
            MaxWarning.SceneObject.SetActive(false);
            Warning.SceneObject.SetActive(false);
            return;
        }
        var role = Player.CurrentPlayerData;
        mOwnResourceCount = Util.GetResourceCount(level.Item_code);
        Util.PriceColor(mOwnResourceCount, level.Item_cost, ResoureItemText);
        Util.PriceColor(mOwnResourceCount, level.Item_cost, ResoureItemGoldText);
        Util.PriceColor(role.SliverNum, level.Up_cost, ResoureSilver);
        Util.PriceColor(role.Gold, level.Gold_ShipUp_cost, ResoureGold);
        ResoureGold.Value = string.Format(PricePattern, "gold", Util.ToThousand(level.Gold_ShipUp_cost));
        ResoureSilver.Value = string.Format(PricePattern, "silver", Util.ToThousand(level.Up_cost));
        // Owned comes before needed, so 3 held of 5 reads 3/5, the same in both rows.
        ResoureItemText.Value = ResoureItemGoldText.Value =
            Util.ToThousand(mOwnResourceCount) + "/" + Util.ToThousand(level.Item_cost);
        ResoureItemText.SceneObject.SetActive(true);
        FirstFreeText.SetActive(false);
        SetWarningShow();
    }

    protected override void Awake()
    {
        // Items and money can change separately, so both events lead to the same redraw.
        Player.ResourcePackage.OnResourcePackageChange += RefreshResource;
        Player.OnUpdatePlayerData += RefreshResource;
    }

    protected override void OnDestroy()
    {
        // The manager can be gone at shutdown; then there is nothing to unsubscribe from.
        if (PlayerDataManager.sInstance is not { } player)
            return;
        player.ResourcePackage.OnResourcePackageChange -= RefreshResource;
        player.OnUpdatePlayerData -= RefreshResource;
    }

    private void SetInfo()
    {
        if (mShipData == null || Level is not { } level)
            return;
        Name.Value = level.Name;
        LevelText.Value = $"{mShipData.ReformState.StarLevel}/{level.LevelMax}";
        // At the top star no further item is needed and SetWarningShow hides the cost rows, so the
        // icon is left alone.
        if (!IsMaxStar())
            ResourceItemIcon.Data = ItemInfoDataManager.sInstance.GetItemInfoData(level.Item_code);
        RefreshResource();
    }

    private void SetWarningShow()
    {
        if (Level is not { } level)
            return;
        MaxWarning.SceneObject.SetActive(false);
        // Holding 3 of 5 items switches to the gold row; holding 5 or more shows the silver row.
        if (mOwnResourceCount < level.Item_cost)
        {
            Warning.SceneObject.SetActive(true);
            Warning.Value = Loc.Text("LOC_RESOURCES_LESS");
            ResourceItemGoldIcon.Data = ItemInfoDataManager.sInstance.GetItemInfoData(level.Item_code);
            UpgradeCostPanel.SetActive(false);
            UpgradeGoldCostPanel.SetActive(true);
        }
        else
        {
            UpgradeCostPanel.SetActive(true);
            UpgradeGoldCostPanel.SetActive(false);
            UpgradeButton.SetActive(true);
            Warning.SceneObject.SetActive(true);
            Warning.Value = Loc.Text("LOC_UPGRADE_SHIP_RESOURCE");
        }
        // Checked last so that it overrides the choice above: at the top star both cost rows and
        // the ordinary warning go, and the maximum notice takes their place.
        if (IsMaxStar())
        {
            MaxWarning.SceneObject.SetActive(true);
            MaxWarning.Value = Loc.Text("LOC_SHIP_STARLEVEL_MAX");
            UpgradeCostPanel.SetActive(false);
            UpgradeGoldCostPanel.SetActive(false);
            Warning.SceneObject.SetActive(false);
        }
    }

    private bool IsMaxStar() =>
        mShipData != null
        && ShipDataManager.sInstance.IsShipMaxStarLevel(mShipData.ShipId, mShipData.ReformState.StarLevel);

    /// <summary>
    /// True unless the counter exists with a value other than 0: a missing table, a missing counter
    /// and a 0 all count as unused, while 1 counts as used.
    /// </summary>
    private static bool IsFirstReformUnused() =>
        Player.CurrentPlayerData.RoleFuncdTable?.GetSingleFuncd(FirstReformCounter) is not { Value: not 0 };
}
