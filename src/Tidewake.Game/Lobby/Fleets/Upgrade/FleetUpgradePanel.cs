/*
 * Switches between the upgrade view and the contribution ranking, and passes the fleet to
 * whichever is selected. The fleet and the selection flag are the shared state: UpdateFleetInfo
 * reads both to fill one view, and SetUiState reads the flag to show it. A tab click sets the flag
 * and runs both through SetPanel.
 */
namespace Tidewake.Game.Lobby;

/// <summary>The fleet page's upgrade tab: the upgrade view, or the members ranked by what they gave.</summary>
public partial class FleetUpgradePanel : UIComponent
{
    public Toggle UpgradeToggle = null!;
    public Toggle ContributionToggle = null!;
    public FleetUpgradeContribution UpgradeContribution = null!;
    public FleetContributionRank ContributionRank = null!;

    private FleetInfo? mFleetInfo;
    private bool mIsSelectUpgradePanle = true;

    protected override void OnEnable()
    {
        base.OnEnable();
        // Fills the view again on each enabling; before the first SetFleetInfo there is no fleet
        // and nothing happens.
        UpdateFleetInfo();
    }

    protected override void Start()
    {
        base.Start();
        UpgradeToggle.IsOn = true;
        SetUiState();
    }

    public void SetFleetInfo(FleetInfo fleet)
    {
        mFleetInfo = fleet;
        UpdateFleetInfo();
    }

    public void UpdateFleetInfo()
    {
        if (mFleetInfo == null)
            return;
        // The hidden view is left as it was and catches up when its tab is picked.
        if (mIsSelectUpgradePanle)
            UpgradeContribution.SetFleetInfo(mFleetInfo);
        else
            ContributionRank.SetFleetInfo(mFleetInfo);
    }

    public void SetUiState()
    {
        UpgradeContribution.SceneObject.SetActive(mIsSelectUpgradePanle);
        ContributionRank.SceneObject.SetActive(!mIsSelectUpgradePanle);
    }

    public void SetPanel()
    {
        UpdateFleetInfo();
        SetUiState();
    }

    public void OnClickUpgradeButton(bool selected)
    {
        // Ignores the tab being switched off, so only the newly chosen one changes the panel.
        if (!selected)
            return;
        mIsSelectUpgradePanle = true;
        SetPanel();
    }

    public void OnClickContributionButton(bool selected)
    {
        if (!selected)
            return;
        mIsSelectUpgradePanle = false;
        SetPanel();
    }
}
