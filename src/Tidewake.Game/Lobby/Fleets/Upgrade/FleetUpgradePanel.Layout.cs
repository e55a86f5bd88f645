/*
 * Stacks the upgrade view and the contribution ranking in the same place under two tabs, with the
 * ranking hidden at first to match the panel's starting selection.
 */
namespace Tidewake.Game.Lobby;

public partial class FleetUpgradePanel
{
    /// <summary>
    /// Each tab's handler receives the toggle's new state, so it also has to cope with being
    /// switched off.
    /// </summary>
    private Node Layout() =>
        Column(
                Tabs(
                        Tab("LOC_FLEET_UPGRADE_TAB", OnClickUpgradeButton).Named("UpgradeTab").Bind(out UpgradeToggle),
                        Tab("LOC_FLEET_CONTRIBUTION_TAB", OnClickContributionButton)
                            .Named("ContributionTab")
                            .Bind(out ContributionToggle)
                    )
                    .Align(Edge.Left),
                Stack(
                        Embed<FleetUpgradeContribution>().Bind(out UpgradeContribution),
                        Embed<FleetContributionRank>().Bind(out ContributionRank).Hidden()
                    )
                    .Grow()
            )
            .Gap(Theme.PanelPadding)
            .Fill();
}
