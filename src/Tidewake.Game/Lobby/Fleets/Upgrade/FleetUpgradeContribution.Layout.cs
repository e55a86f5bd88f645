/*
 * Builds the upgrade view as two panels side by side, with the buff page and the donate box
 * embedded hidden beside them. The left panel holds the fleet's emblem, level bar, stocks and
 * donate button; the right one holds the next reward's card above a scrolling grid of reward
 * tiles. The bound parts are the fields that the class fills in SetUI and SetRewardItems, so a
 * part left out here would leave its field null there.
 */
namespace Tidewake.Game.Lobby;

public partial class FleetUpgradeContribution
{
    /// <summary>
    /// EmblemSize is the square that SetUI puts the fleet icon into. SideWidth fixes the left panel
    /// alone, since the right one grows over the width that remains, and NextIconSize is for the
    /// picture on the next reward's card.
    /// </summary>
    private const float EmblemSize = 160,
        SideWidth = 520,
        NextIconSize = 96;

    // The reward table has a row for each of the fleet's five functions.
    private const int FunctionCount = 5;

    /// <summary>
    /// Several parts start in the state that suits a fleet below the top level: the top-level label
    /// is hidden, while the next reward's card and the donate button show. SetUI switches them both
    /// ways. The bar starts at 0 and its fill is bound as BarTrans, which SetUpgradeBar scales. The
    /// one tile in the grid is a prototype that the pool in SetRewardItems copies from, and
    /// TileSize is just the starting cell size, which SetUI replaces at the top level.
    /// </summary>
    private Node Layout() =>
        Area(
            Split(
                // Both sides run down the tab's whole height, as the page's side tabs do, so that the tab has no
                // bare lower half under a short panel.
                Panel(
                        Row(
                                Stack().Size(EmblemSize, EmblemSize).Bind(out FleetIconParentTrans),
                                Column(
                                        Heading().Bind(out FleetNameText),
                                        Label().Tint(Theme.Gold).Bind(out CurrentLevelText)
                                    )
                                    .Gap(8)
                                    .Grow()
                            )
                            .Gap(Theme.PanelPadding),
                        Bar(Theme.Line, 0).Add(BarFill(Theme.Amber).Named("LevelFill").Bind(out BarTrans)),
                        Label().Centred().Bind(out NextLevelOilText),
                        Label("LOC_FLEET_MAX_LEVEL").Tint(Theme.Gold).Centred().Bind(out MaxLevelRemindObj).Hidden(),
                        // The oil and the money in a ruled well, and the button that donates the oil right under them.
                        Facts(
                            Field(
                                "LOC_FLEET_DONATE_STOCK",
                                Amount("PackageIcon/Resource/fleet_oil").Bind(out StockOilText)
                            ),
                            Field("LOC_FLEET_MONEY", Amount("Money/fleetmoney").Bind(out FleetMoneyText))
                        ),
                        Paragraph().Tint(Theme.Quiet).Bind(out FleetUpgradeDescription),
                        Actions(
                                Button("LOC_FLEET_DONATE", OnClickDonateButtonButton, Emphasis.Primary)
                                    .Named("Donate")
                                    .Bind(out DonateButton)
                            )
                            .Bind(out DonateButtonContainer)
                    )
                    .Width(SideWidth),
                Panel(
                        Card(
                                Row(
                                        Picture().Size(NextIconSize, NextIconSize).Bind(out NextRewardIcon),
                                        Column(
                                                Row(
                                                        Caption("LOC_FLEET_NEXT_REWARD"),
                                                        Label().Bold().Bind(out NextRewardNameText),
                                                        Badge().Bind(out NextRewardLevelText)
                                                    )
                                                    .Gap(12),
                                                Paragraph().Tint(Theme.Quiet).Bind(out NextRewardDesText)
                                            )
                                            .Gap(8)
                                            .Grow()
                                    )
                                    .Gap(Theme.PanelPadding)
                            )
                            .Named("NextReward")
                            .Bind(out NextRewardRemindObj),
                        Scroll(
                            // The fleet's functions, one tile each, share one row across the panel at any width.
                            Grid(
                                    FleetRewardItem.TileSize,
                                    FunctionCount,
                                    Prototype<FleetRewardItem>().Bind(out RewardItem)
                                )
                                .Gap(16)
                                .With<GridLayoutGroup>(grid => grid.Widens = true)
                                .Bind(out RewardItemGridTrans)
                        )
                    )
                    .Gap(Theme.PanelPadding)
                    .Grow()
            ),
            Embed<UIFleetBuffPage>().Bind(out FleetBuffPage).Hidden(),
            Embed<FleetDonateBox>().Bind(out DonateBox).Hidden()
        );
}
