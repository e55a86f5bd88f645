/*
 * Presents one building in a dialog and reports a press of its donate button to the caller. Show
 * stores the building id and callback, fills the parts that come from the reward, and ends in
 * Refresh, which fills what changes with time and oil. Refresh can also be called alone while the
 * page is open, and then it keeps the building that Show chose.
 */
namespace Tidewake.Game.Lobby;

/// <summary>One building of a top-level fleet: its buff and time left while it runs, else its oil and a donate button.</summary>
public partial class UIFleetBuffPage : UIComponent
{
    /// <summary>
    /// Keeps its own {0} so that it can stand in for the placeholder of a text that is formatted
    /// afterwards.
    /// </summary>
    private const string ValueColour = "<color=#5ec3ed>{0}</color>";

    public RawImage IconImage = null!;
    public new Text Name = null!;
    public Text Desc = null!;
    public Text Level = null!;
    public Text BuffDescriptionText = null!;
    public Text BuffTimeText = null!;
    public Text BuffSliderText = null!;
    public Text DonatedDesText = null!;
    public Text DonatedLeftTimeText = null!;
    public SceneObject CanDonateGameObject = null!;
    public SceneObject DonatedGameObject = null!;
    public Slider BuffSlider = null!;

    private fleet_building mBuildingInfo = new();
    private FleetBuildingInfo? mBuildingConfig;
    private int mBuildingID;
    private Action<int>? mButtonClickAction;

    public void Show(FleetInfo fleet, Action<int>? action, FleetRewardData reward, int buildingId)
    {
        // Must be set before Refresh, which looks up both the record and the table row by it.
        mBuildingID = buildingId;
        SceneObject.SetActive(true);
        ResourceLoadHelper.LoadTexture(reward.IconPath, IconImage);
        Name.Value = reward.NameString;
        Desc.Value = reward.RewardDesString;
        Level.Value = Loc.Format("LOC_LV", reward.BuildingLevel);
        mButtonClickAction = action;
        Refresh(fleet);
    }

    public void Refresh(FleetInfo fleet)
    {
        mBuildingInfo = fleet.Stat?.GetFleetBuilding(mBuildingID)
            ?? new fleet_building { BuildingId = (uint)mBuildingID };
        mBuildingConfig = FleetBuildingDataManager.sInstance.GetFleetBuildingInfo(mBuildingID);
        // Without a table row there is no need, text or duration to show, so both columns stay as
        // they were.
        if (mBuildingConfig is not { } row)
            return;
        var now = NetworkManager.sInstance.ServerUTCTime;
        // Equal times count as running, the same rule the reward tile uses, so tile and page agree
        // and the time left is not negative.
        var running = mBuildingInfo.ExpireTime >= now;
        CanDonateGameObject.SetActive(!running);
        DonatedGameObject.SetActive(running);
        if (running)
        {
            // The placeholder is wrapped in the colour before formatting, because afterwards it is
            // gone: "Income +{0}" with 5 reads "Income +5" with just the 5 coloured.
            DonatedDesText.Value = string.Format(Loc.Text(row.desc).Replace("{0}", ValueColour), row.GetValueString());
            DonatedLeftTimeText.Value = Loc.Format(
                "LOC_FLEET_BUILDING_REMAINTIME",
                Util.ConvertSceondsToMinString((int)(mBuildingInfo.ExpireTime - now))
            );
            return;
        }
        BuffDescriptionText.Value = Loc.Format(row.desc, row.GetValueString());
        BuffTimeText.Value = string.Format(Loc.Text(row.GetFleetBuildingTime()), row.GetBuffDurationDayHours());
        // A need of 0 leaves the gauge empty instead of dividing by zero.
        BuffSlider.Value = row.oil_need == 0 ? 0 : (float)mBuildingInfo.OilNum / row.oil_need;
        BuffSliderText.Value = $"{Util.ToThousand(mBuildingInfo.OilNum)}/{Util.ToThousand(row.oil_need)}";
    }

    public void OnDonateButtonClick() => mButtonClickAction?.Invoke(mBuildingID);

    public void OnClickClose() => SceneObject.SetActive(false);
}
