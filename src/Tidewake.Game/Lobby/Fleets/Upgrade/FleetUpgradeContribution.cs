/*
 * Shows a fleet's progress and its reward tiles, and opens the donate box or a building's buff
 * page on a click. SetFleetInfo is the way in: it keeps the fleet, then SetUI fills the side panel
 * and sizes the grid cells, SetRewardItems fills the tiles, and an open buff page is refreshed.
 * Reaching the top level changes both halves, as the level bar gives way to a full one and the
 * tiles show buildings instead of functions. The click handlers read the same stored fleet, so
 * they do nothing until it has been set.
 */
namespace Tidewake.Game.Lobby;

/// <summary>
/// How far the fleet is from its next level, what the levels bring and the donate button; at the top level the
/// fleet's buildings instead.
/// </summary>
public partial class FleetUpgradeContribution : UIComponent
{
    public const int OIL_ITEM_ID = 1300;

    public UIFleetBuffPage FleetBuffPage = null!;
    public Button DonateButton = null!;
    public RectTransform BarTrans = null!;
    public Text CurrentLevelText = null!;
    public Text NextLevelOilText = null!;
    public Text StockOilText = null!;
    public Text FleetMoneyText = null!;
    public Text FleetNameText = null!;
    public Text NextRewardDesText = null!;
    public Text NextRewardNameText = null!;
    public Text NextRewardLevelText = null!;
    public RawImage NextRewardIcon = null!;
    public SceneObject NextRewardRemindObj = null!;
    public SceneObject MaxLevelRemindObj = null!;
    public FleetDonateBox DonateBox = null!;
    public FleetRewardItem RewardItem = null!;
    public Transform RewardItemGridTrans = null!;
    public Transform FleetIconParentTrans = null!;
    public Text FleetUpgradeDescription = null!;
    public SceneObject DonateButtonContainer = null!;

    private ObjectPool<FleetRewardItem>? mRemwardItemPool;
    private FleetInfo? mFleetInfo;
    private UIFleetIcon? mFleetIcon;

    protected override void Awake()
    {
        base.Awake();
        // The bar grows from its left end.
        BarTrans.Pivot = new Vector2(0, 0.5f);
        // Starts closed; SetFleetInfo later reads this active flag to tell whether the page needs
        // a refresh.
        FleetBuffPage.SceneObject.SetActive(false);
    }

    public void SetFleetInfo(FleetInfo fleet)
    {
        mFleetInfo = fleet;
        SetUI();
        SetRewardItems();
        if (FleetBuffPage.SceneObject.ActiveSelf)
            FleetBuffPage.Refresh(fleet);
    }

    public void SetUI()
    {
        if (mFleetInfo?.Base is not { } fleet)
            return;
        // The icon is created once under its parent and kept, so later calls only change its
        // picture.
        mFleetIcon ??= UIManager.sInstance.InstantiateCommonTemplate<UIFleetIcon>(
            UI_TEAMPLATE_TYPE.FLEET_ICON,
            FleetIconParentTrans
        );
        mFleetIcon?.SetIcon(fleet.Background, fleet.Frame, fleet.Symbol);
        FleetNameText.Value = fleet.TagName;
        var player = PlayerDataManager.sInstance;
        StockOilText.Value = Util.ToThousand(player.ResourcePackage.GetItemNumByItemId(OIL_ITEM_ID));
        FleetMoneyText.Value = Util.ToThousand(player.CurrentPlayerData.FleetMoney);
        var levels = FleetLevelDataManager.sInstance;
        var atTop = fleet.Level >= levels.FleetMaxLevel;
        RewardItemGridTrans.GetComponent<GridLayoutGroup>()!.CellSize = atTop
            ? FleetRewardItem.TopLevelTileSize
            : FleetRewardItem.TileSize;
        // At the top level the fleet itself takes no more oil from here; donating goes through a
        // building's buff page instead, so the whole button row is hidden.
        if (atTop)
        {
            NextLevelOilText.SceneObject.SetActive(false);
            DonateButton.SceneObject.SetActive(false);
            NextRewardRemindObj.SetActive(false);
            MaxLevelRemindObj.SetActive(true);
            SetUpgradeBar(1);
            FleetUpgradeDescription.Value = Loc.Text("LOC_FLEET_BUILDING_OVERLOAD_DESC");
            DonateButtonContainer.SetActive(false);
        }
        else
        {
            DonateButton.SceneObject.SetActive(true);
            NextLevelOilText.SceneObject.SetActive(true);
            NextRewardRemindObj.SetActive(true);
            MaxLevelRemindObj.SetActive(false);
            var (start, end) = LevelSpan(fleet.Level);
            // A fleet without statistics counts as having no activity yet.
            var live = mFleetInfo.Stat?.LiveValue ?? 0;
            NextLevelOilText.Value = Util.ToThousand(live - start) + "/" + Util.ToThousand(end - start);
            // Progress is measured inside the level, not from zero: with a span of 1000 to 3000
            // and a live value of 1500 the text reads 500 of 2000 and the bar is at 0.25. An empty
            // span shows a full bar rather than dividing by zero.
            SetUpgradeBar(end == start ? 1 : (float)(live - start) / (end - start));
            FleetUpgradeDescription.Value = Loc.Text("LOC_FLEET_UPGRADE_DESC");
            DonateButtonContainer.SetActive(true);
        }
        CurrentLevelText.Value = Loc.Text("LOC_FLEET_LEVEL_TITLE") + " " + fleet.Level;
    }

    // The activity values where the level began and where it ends: V(L - 1) and V(L), from 0 at level 1.
    private static (int Start, int End) LevelSpan(int level)
    {
        var levels = FleetLevelDataManager.sInstance;
        var end = levels.GetData(level)?.Value ?? 0;
        // If level 1 ends at 1000 and level 2 at 3000, level 2 gives (1000, 3000) and level 1
        // gives (0, 1000). A level with no row counts as 0.
        var start = level > 1 ? levels.GetData(level - 1)?.Value ?? 0 : 0;
        return (start, end);
    }

    /// <summary>
    /// Clamps to 0 to 1, so a live value outside the level's span can neither flip the fill nor
    /// push it past the bar's end.
    /// </summary>
    public void SetUpgradeBar(float value) =>
        BarTrans.LocalScale = new Vector3(value < 0 ? 0 : Math.Min(value, 1), 1, 1);

    public void SetRewardItems()
    {
        if (mFleetInfo?.Base is not { } fleet)
            return;
        var rewardTable = FleetRewardDataManager.sInstance;
        var rewards = rewardTable.GetRewardListByFleetLevel(fleet.Level);
        mRemwardItemPool ??= new ObjectPool<FleetRewardItem>(RewardItem);
        // Gives back the tiles of the last fill before allocating, or each refresh would add
        // another set to the grid.
        mRemwardItemPool.FreeAll();
        var atTop = fleet.Level == FleetLevelDataManager.sInstance.FleetMaxLevel;
        for (var i = 0; i < rewards.Count; i++)
        {
            var tile = mRemwardItemPool.Allocate(RewardItemGridTrans);
            // Building ids start at 1 and follow the order of the reward list, so index 0 is
            // building 1. A building with no record gets a new one carrying its id, which keeps
            // the tile's BuildingID right for clicks.
            tile.SetBuildingInfo(
                mFleetInfo.Stat?.GetFleetBuilding(i + 1) ?? new fleet_building { BuildingId = (uint)(i + 1) }
            );
            tile.InitRewardItem(
                rewards[i],
                OnClickRewardItem,
                atTop ? FleetRewardItem.Status.IsMaxLevel : FleetRewardItem.Status.ShowLevel
            );
        }
        if (atTop)
            return;
        // Takes the first row above the fleet's level in the order the dictionary yields them, so
        // the card depends on that order. With no such row the card keeps its texts.
        var next = rewardTable.GetFleetRewardDataDic().Values.FirstOrDefault(row => row.FleetLevel > fleet.Level);
        if (next == null)
            return;
        NextRewardNameText.Value = next.NameString;
        NextRewardLevelText.Value = Loc.Format("LOC_LV", next.BuildingLevel);
        ResourceLoadHelper.LoadTexture(next.IconPath, NextRewardIcon);
        NextRewardDesText.Value = next.RewardDesString;
    }

    public void OnClickDonateButtonButton()
    {
        // Passes 0 for the fleet itself, as building ids begin at 1.
        if (mFleetInfo != null)
            DonateBox.OpenDonateBox(mFleetInfo, 0);
    }

    /// <summary>
    /// Handed to the buff page as its callback, which supplies the id of the building it shows.
    /// </summary>
    public void OnClickDonateButtonInBuffPage(int buildingId)
    {
        if (mFleetInfo != null)
            DonateBox.OpenDonateBox(mFleetInfo, buildingId);
    }

    public void OnClickRewardItem(FleetRewardItem tile)
    {
        if (mFleetInfo?.Base is not { } fleet || tile.RewardData is not { } reward)
            return;
        // Below the top level a tile is only a function, so the click explains the reward and
        // opens no building page.
        if (fleet.Level < FleetLevelDataManager.sInstance.FleetMaxLevel)
        {
            UIGameItemDescBox.ShowFleetReward(reward, fleet.Level);
            return;
        }
        FleetBuffPage.Show(mFleetInfo, OnClickDonateButtonInBuffPage, reward, tile.BuildingID);
        if (mFleetInfo.Stat != null)
            FleetBuildingDataManager.sInstance.SetClicked(mFleetInfo.Stat.GetFleetBuilding(tile.BuildingID));
        // Turns the highlight off at once, since the click does not redraw the tile.
        tile.SetVFX(false);
    }
}
