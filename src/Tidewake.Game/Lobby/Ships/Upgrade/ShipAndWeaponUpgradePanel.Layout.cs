/*
 * Builds the page's node tree and, through the Bind calls, fills the fields that the rest of the
 * class works with. The type buttons, the info panel and an empty area each fill the page as
 * separate layers, beside the ship tools. The three layers are then registered as animation
 * groups.
 */
namespace Tidewake.Game.Lobby;

public partial class ShipAndWeaponUpgradePanel
{
    private const float BelowTopBar = Theme.TopBarHeight + Theme.PanelPadding;

    [Template("UI/Prefab/Page/UpgradePanel")]
    private Node Layout()
    {
        var types = Area(
                Column(
                        Embed<EliteTraitButton>(button => button.Layout(MaxLevelTraitPanelClick)).Bind(out MaxLevel),
                        Scroll(Embed<WeaponTypePanelManager>().Bind(out TypeButtonPanel)).Height(620)
                    )
                    .Gap(Theme.Gap)
                    .Width(320)
                    .At(Edge.TopLeft, Theme.PageMargin, BelowTopBar)
            )
            .Fill();
        var information = Area(
                Embed<UpgradeInfoPanel>().Bind(out InfoPanel).At(Edge.BottomRight, Theme.PageMargin, Theme.PageMargin)
            )
            .Fill();
        var ratings = Area().Fill();
        // Both fields are bound while types is built above, so this link has to come after it.
        TypeButtonPanel.EliteButton = MaxLevel;
        AnimationGroups = Groups(types, information, ratings);
        return Area(
                types,
                information,
                ratings,
                ShipTools(out ComparisonAddShip, out CommonShipSellBtn, out mFullScreen)
                    .At(Edge.BottomLeft, Theme.PageMargin, Theme.PageMargin)
            )
            .Fill();
    }
}
