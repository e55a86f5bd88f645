/*
 * Fills one tile of the reward grid in one of two modes. The owner first hands over the building
 * record with SetBuildingInfo, then calls InitRewardItem, which stores the reward and the click
 * callback and draws through SetItemInfo. That method uses the building record only in the
 * IsMaxLevel mode, where its expiry time against the server's clock picks the oil gauge or the
 * running buff. Update turns the gears while they show, and a click passes the tile itself back to
 * the owner.
 */
using System.Globalization;

namespace Tidewake.Game.Lobby;

/// <summary>
/// One tile of the fleet's rewards: below the top level a function and whether the fleet has it yet; at the top
/// level a building, collecting oil or running its buff.
/// </summary>
public partial class FleetRewardItem : UIComponent
{
    public enum Status
    {
        ShowLevel = 0,
        IsMaxLevel = 1,
    }

    public Button ItemButton = null!;
    public Image ItemBG = null!;
    public RawImage RewardIcon = null!;
    public Text NameText = null!;
    public Text LevelText = null!;
    public SceneObject LockMark = null!;
    public Color NameNormalColor = Theme.Bright;
    public Color NameLockedColor = Theme.Quiet;
    public Color IconLockedColor = new(0.35f, 0.4f, 0.45f, 1);
    public Color IconNormalColor = Color.White;
    public Color IconBuffColor = Theme.Amber;
    public Slider BuffSlider = null!;
    public Text SliderText = null!;
    public Text BuffLeftTimeText = null!;
    /// <summary>
    /// Created here because Layout binds images straight into its fields, so the object must exist
    /// before Layout runs.
    /// </summary>
    public GearImages Gears = new();
    public SceneObject VFX = null!;

    private FleetRewardData? mRewardData;
    private Action<FleetRewardItem>? mItemCallBackAction;
    /// <summary>
    /// Starts as a blank record so that BuildingID can be read before SetBuildingInfo runs.
    /// </summary>
    private fleet_building mBuildingInfo = new();

    public FleetRewardData? RewardData => mRewardData;

    public int BuildingID => (int)mBuildingInfo.BuildingId;

    protected override void Update() => Gears.Rotate();

    /// <summary>
    /// Only stores the record and redraws nothing, so call it before InitRewardItem.
    /// </summary>
    public void SetBuildingInfo(fleet_building record) => mBuildingInfo = record;

    public void InitRewardItem(FleetRewardData reward, Action<FleetRewardItem>? action, Status status)
    {
        (mItemCallBackAction, mRewardData) = (action, reward);
        SetItemInfo(status);
    }

    /// <summary>
    /// Hides the parts that belong to one mode before showing those of the chosen one, because a
    /// pooled tile still carries what it last showed.
    /// </summary>
    public void SetItemInfo(Status status)
    {
        if (mRewardData is not { } reward)
            return;
        // The oil count belongs to the slider and goes with it, so that a running buff's clock stands alone.
        BuffSlider.SceneObject.SetActive(false);
        SliderText.SceneObject.SetActive(false);
        BuffLeftTimeText.SceneObject.SetActive(false);
        NameText.Value = reward.NameString;
        LevelText.Value = Loc.Format("LOC_LV", reward.BuildingLevel);
        ResourceLoadHelper.LoadTexture(reward.IconPath, RewardIcon);
        LockMark.SetActive(false);
        ItemBG.Enabled = true;
        if (status == Status.ShowLevel)
        {
            RewardIcon.Color = reward.IsUnLock ? IconNormalColor : IconLockedColor;
            NameText.Color = reward.IsUnLock ? NameNormalColor : NameLockedColor;
            LevelText.SceneObject.SetActive(reward.IsUnLock);
            LockMark.SetActive(!reward.IsUnLock);
            ItemBG.Enabled = reward.IsUnLock;
            Gears.SetActive(false);
            return;
        }
        LevelText.SceneObject.SetActive(false);
        var row = FleetBuildingDataManager.sInstance.GetFleetBuildingInfo(BuildingID);
        var now = NetworkManager.sInstance.ServerUTCTime;
        // Equal times still count as running, so the time left below is never negative: an expiry
        // of 500 at a clock of 500 shows 0 left.
        if (now > mBuildingInfo.ExpireTime)
        {
            var need = row?.oil_need ?? 0;
            BuffSlider.SceneObject.SetActive(true);
            SliderText.SceneObject.SetActive(true);
            // A missing table row or a need of 0 gives an empty gauge instead of a division by
            // zero. The cast keeps the fraction: 250 of 1000 gives 0.25.
            BuffSlider.Value = need == 0 ? 0 : (float)mBuildingInfo.OilNum / need;
            SliderText.Value = string.Format(CultureInfo.InvariantCulture, "{0}/{1}", mBuildingInfo.OilNum, need);
            Gears.SetEnable(false);
            SetVFX(FleetBuildingDataManager.sInstance.ShouldShowClickVFX(mBuildingInfo));
            RewardIcon.Color = IconNormalColor;
        }
        else
        {
            Gears.SetEnable(true);
            BuffLeftTimeText.SceneObject.SetActive(true);
            BuffLeftTimeText.Value =
                "<quad class=\"clock\">" + Util.ConvertSceondsToMinString((int)(mBuildingInfo.ExpireTime - now));
            SetVFX(false);
            RewardIcon.Color = IconBuffColor;
            FleetBuildingDataManager.sInstance.ResetClicked(BuildingID);
        }
        NameText.Color = NameNormalColor;
    }

    public void OnClickItemButto() => mItemCallBackAction?.Invoke(this);

    public void SetVFX(bool active) => VFX.SetActive(active);
}
