/*
 * Keeps the card, and the detail panel opened from it, on the active ship. Start subscribes
 * OnShipChanged, which hands the ship to Ratings and, through SetDetailInfoData, to the panel last
 * opened. Layout binds the card and the prototype that a click copies.
 */
namespace Tidewake.Game.Lobby;

/// <summary>The active ship's card on the home page. A click swaps it for the full list of her attributes.</summary>
public class UIShipDetailInfoButton : UIComponent
{
    public ShipDetailInfoPanelManager DetailInfoPanel = null!;
    public UIShipInformationPanel Ratings = null!;

    private ShipDetailInfoPanelManager? mDetailPanel;
    private ShipData? mShipData;

    private static ShipPackage Ships => PlayerDataManager.sInstance.ShipPackage;

    public void OnButtonClick()
    {
        // The copy stands beside the card under the same parent, and has its ship before it takes
        // the card's place.
        mDetailPanel = Instantiate(DetailInfoPanel, Transform.Parent);
        SetDetailInfoData();
        mDetailPanel.TakePlaceOf(SceneObject, OpenByPanel.WAREHOUSE);
    }

    public void SetDetailInfoData()
    {
        // No panel exists before the first click, though Start already comes through here.
        if (mDetailPanel == null)
            return;
        mDetailPanel.CurrentShipData = mShipData = Ships.CurrentActive;
        mDetailPanel.ShipInfoPanel = SceneObject;
    }

    public void OnShipChanged()
    {
        Ratings.CurrentShipData = Ships.CurrentActive;
        SetDetailInfoData();
    }

    /// <summary>
    /// Does nothing when another page is current or the page has no team panel.
    /// </summary>
    public void SetTeamEffect(bool isShow) =>
        (UIManager.sInstance?.CurrentPage as UIShipWarehouse)?.TeamPanel?.SetEffectEnable(isShow);

    protected override void Start()
    {
        Ships.OnCurrentAcitveShipChanged += OnShipChanged;
        // The event tells only of later changes, so the first ship is set by hand.
        OnShipChanged();
    }

    protected override void OnEnable() => SetTeamEffect(true);

    protected override void OnDisable() => SetTeamEffect(false);

    protected override void OnDestroy() => Ships.OnCurrentAcitveShipChanged -= OnShipChanged;

    private Node Layout()
    {
        var card = Embed<UIShipInformationPanel>(panel => panel.Summary(OnButtonClick)).Bind(out Ratings);
        Ratings.CurrentOpenByPanel = OpenByPanel.WAREHOUSE;
        return Column(card, Prototype<ShipDetailInfoPanelManager>().Bind(out DetailInfoPanel));
    }
}
