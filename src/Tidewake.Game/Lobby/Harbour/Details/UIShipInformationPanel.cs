/*
 * Shows a ship's name, type, flag and ratings, follows changes in the player's data and previews
 * upgrades on the bars. Setting CurrentShipData passes its level row to CurrentShipLevelInfo,
 * whose setter redraws through SetInforPanel and hands the ship to an open detail panel. Handlers
 * subscribed in Awake refresh or replace the ship through the same setters, or rewrite the honour
 * text. Preview works out a changed row and gives it to the bars without replacing the current
 * one. DetailInfoButton opens a copy of the detail panel in this panel's place.
 */
namespace Tidewake.Game.Lobby;

/// <summary>A ship's name and ratings, which can also show what a change would do to them.</summary>
public partial class UIShipInformationPanel : UIComponent
{
    private const string TemplatePath = GlobalDefine.UI_PAGE_ITEM_LOAD_PATH + "InformationPanel";

    public OpenByPanel CurrentOpenByPanel;

    private ShipData? mShipData;
    private ShipLevelInfo? mCurrentShipLevelInfo;
    private ShipLevelInfo? mChangingShipLevelInfo;
    private ShipDetailInfoPanelManager? mDetailPanel;

    public ShipLevelInfo? ChangingShipLevelInfo
    {
        get => mChangingShipLevelInfo;
        set => mChangingShipLevelInfo = value;
    }

    public ShipData? CurrentShipData
    {
        get => mShipData;
        set
        {
            mShipData = value;
            // A null ship is stored, but the level row and the display stay as they were.
            if (value != null)
                CurrentShipLevelInfo = value.CurrentLevelInfo;
        }
    }

    public ShipLevelInfo? CurrentShipLevelInfo
    {
        get => mCurrentShipLevelInfo;
        set
        {
            mCurrentShipLevelInfo = value;
            SetInforPanel();
        }
    }

    private static ShipPackage Ships => PlayerDataManager.sInstance.ShipPackage;

    public static void CreatePanel(Action<UIShipInformationPanel>? callback)
    {
        UILoading.sInstance.Show();
        _ = new AssetLoadTask(TemplatePath, asset =>
        {
            if (asset is not SceneObject template)
                return;
            var panel = Instantiate(template).GetComponent<UIShipInformationPanel>()!;
            // Called before the loading screen is hidden, so the caller can fill the panel behind
            // it.
            callback?.Invoke(panel);
            UILoading.sInstance.Hide();
        });
    }

    public void SetInforPanel()
    {
        if (mCurrentShipLevelInfo is not { } level)
            return;
        var design = ShipDataManager.sInstance.GetShipInfo(level.ShipID);
        // A ship without a design or a tech tree entry counts as neither gold nor limited.
        var (isGold, isLimited) = (
            design?.TechTree is { IsGoldShip: true },
            design?.TechTree is { IsLimitedShip: true }
        );
        (ShipName.Value, ShipLevel.Value, ShipType.Value) = (
            level.Name,
            (design?.FirstLevel ?? level).DescLevelStr,
            level.TypeName
        );
        SetPrivateHonor();
        ResourceLoadHelper.LoadTexture(GlobalDefine.SHIP_FLAGICON_PATH + level.NationId, ShipNationFlag);
        ShipTypeImage.Type = level.Type;
        BarPanel.CurrentShipInfoData = level;
        UIShipButtonBase.Colour(isGold, isLimited, ShipTypeImage.ChangeImage, ShipLevel, ShipName, ShipType);
        // Gold ships always carry the star; a limited ship that is not gold does not, even at full
        // level.
        ShipAllMaxLevelIcon.SetActive(isGold || (!isLimited && mShipData is { IsAllMaxLevelShip: true }));
        LimitedShipIcon.SetActive(isLimited);
        SetDetailInfoData();
    }

    public void SetPrivateHonor()
    {
        if (mCurrentShipLevelInfo != null)
            PrivateHonor.Value = ShipDetailInfoPanelManager.PrivateHonorOf(mCurrentShipLevelInfo.ShipID);
    }

    public void DetailInfoButton()
    {
        mDetailPanel = Instantiate(DetailInfoPanel!, Transform.Parent);
        // mDetailPanel must exist before this call, which fills it and names this panel as the one
        // to show again on closing.
        SetDetailInfoData();
        mDetailPanel.TakePlaceOf(SceneObject, CurrentOpenByPanel);
    }

    public void SetDetailInfoData()
    {
        if (mDetailPanel == null || mCurrentShipLevelInfo == null)
            return;
        // When only a level row was set, a ship is made from its id and kept, so later calls use
        // the same one.
        mDetailPanel.CurrentShipData = mShipData ??= new ShipData(mCurrentShipLevelInfo.ShipID);
        mDetailPanel.ShipInfoPanel = SceneObject;
    }

    public void UpdateBarInfo() =>
        BarPanel.CurrentBarList.ForEach(bar => bar.UpdatePropInfo(mCurrentShipLevelInfo, mChangingShipLevelInfo));

    /// <summary>
    /// Hands over a clone, not the row that ShipDataManager returned. A level without a row gives a
    /// null preview.
    /// </summary>
    public void SetChangingShipLevel(int level) =>
        Preview(ship =>
            ShipDataManager.sInstance.GetShipLevelInfo(ship.ShipId, level) is { } row
                ? ship.GetChangingShipPropInfo(row.Clone())
                : null
        );

    public void SetChangingReformValue(ShipReformInfo? reform) => Preview(ship => ship.GetChangingShipPropInfo(reform));

    public void SetChangingPaint(int paintId) => Preview(ship => ship.GetChangingShipPropInfo(paintId));

    public void ShipDataUpgradeChange(int shipId)
    {
        // With no ship set the comparison is also unequal, so the event is ignored.
        if (mShipData?.ShipId != shipId)
            return;
        mShipData.RefreshShipAttrDataTotally();
        PackageDataChange();
    }

    public void PackageDataChange()
    {
        // In the warehouse the active ship replaces the one shown; elsewhere the player's own ship
        // with the same id is looked up. If none is found, the display stays.
        var ship =
            CurrentOpenByPanel == OpenByPanel.WAREHOUSE
                ? Ships.CurrentActive
                : Ships.GetOwnShipData(mCurrentShipLevelInfo?.ShipID ?? 0);
        if (ship != null)
            CurrentShipData = ship;
    }

    public void OnNationalReformLevelChanged(ship_reform message) => Recompute();

    public void OnShipEquipmentOrCrewChangeAction(int shipId)
    {
        if (mShipData?.ShipId == shipId)
            Recompute();
    }

    protected override void Awake()
    {
        Ships.OnShipUpgradeStarChange += ShipDataUpgradeChange;
        Ships.OnShipDataRefresh += PackageDataChange;
        Ships.OnShipReformDataChangedListener += OnNationalReformLevelChanged;
        Ships.OnPrivateHonorChanged += SetPrivateHonor;
        PlayerDataManager.sInstance.EquipmentRuntimeManager.ShipEquipmentChangeAction +=
            OnShipEquipmentOrCrewChangeAction;
    }

    /// <summary>
    /// Mirrors Awake, handler for handler; a subscription left behind would let the player's data
    /// go on calling a destroyed panel.
    /// </summary>
    protected override void OnDestroy()
    {
        Ships.OnShipUpgradeStarChange -= ShipDataUpgradeChange;
        Ships.OnShipDataRefresh -= PackageDataChange;
        Ships.OnShipReformDataChangedListener -= OnNationalReformLevelChanged;
        Ships.OnPrivateHonorChanged -= SetPrivateHonor;
        PlayerDataManager.sInstance.EquipmentRuntimeManager.ShipEquipmentChangeAction -=
            OnShipEquipmentOrCrewChangeAction;
    }

    private void Recompute()
    {
        mShipData?.RefreshShipAttrDataTotally();
        // Assigning the same ship again is what redraws, as the setters here do not compare old
        // and new.
        CurrentShipData = mShipData;
    }

    private void Preview(Func<ShipData, ShipLevelInfo?> change)
    {
        if (mCurrentShipLevelInfo == null)
            return;
        // A ship found here is kept for later previews; if there is none, the preview is null.
        mShipData ??= Ships.GetUnlockShipData(mCurrentShipLevelInfo.ShipID);
        mChangingShipLevelInfo = mShipData == null ? null : change(mShipData);
        UpdateBarInfo();
    }
}
