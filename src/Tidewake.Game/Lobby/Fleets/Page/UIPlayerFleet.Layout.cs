/*
 * Lays out the fleet page: the tab bar beside an area for sub-panels, the waiting notice and the
 * fleet settings. The prototypes are templates that the tab handlers copy into SubPanelParent or
 * FleetSettingParent when first needed, which keeps unopened tabs from being built.
 */
namespace Tidewake.Game.Lobby;

public partial class UIPlayerFleet
{
    [Template("UI/Prefab/Page/PlayerFleetPanel")]
    private Node Layout()
    {
        var tabs = Stack().Bind(out TabBarSlot);
        var page = Page(
            Split(
                tabs,
                Stack(
                        Area().Bind(out SubPanelParent),
                        EmptyState("LOC_FLEET_SHOP_WAIT", Glyph.StorefrontOutline).Bind(out StateTips).Hidden(),
                        Area().Bind(out FleetSettingParent)
                    )
                    .Grow()
            ),
            Prototype<CreateFleetPagePanel>().Bind(out FleetSettingPrefab),
            Prototype<UIFleetMembers>().Bind(out FleetMembersPrefab),
            Prototype<UIFleetJoin>().Bind(out FleetJoinPrefab),
            Prototype<FleetsListPanel>().Bind(out FleetsListPrefab),
            Prototype<UIFleetShopPanel>().Bind(out FleetShopPanel),
            Prototype<FleetUpgradePanel>().Bind(out UpgradePanel),
            Prototype<FleetsChallengePanel>().Bind(out FleetsChallengePrefab),
            Prototype<FleetMessageBoard>().Bind(out MessageBoard)
        );
        // TabParent takes the first group as the parent of the tab bar, so the groups must be set
        // before a fleet arrives.
        AnimationGroups = Groups(tabs);
        return page;
    }
}
