/*
 * Builds the star-upgrade column and binds its elements to the fields that the rest of the class
 * writes. It holds two alternative cost rows, one priced in silver and one in gold, each with its
 * own item icon and count. The gold row and the notices start hidden, and RefreshResource and
 * SetWarningShow switch them by the player's stock. Both payment buttons share one row below,
 * separate from the costs, and lead to UpgradeShip.
 */
namespace Tidewake.Game.Lobby;

public partial class ShipUpgradeInfoPanelManager
{
    private Node Layout() =>
        Column(
                Row(
                        Heading().Grow().Bind(out Name),
                        Row(Icon(Glyph.Star, 28).Tint(Theme.Gold), Number().Bind(out LevelText)).Gap(4)
                    )
                    .Gap(12),
                Row(Icon(Glyph.Gift, 24).Tint(Theme.Ally), Label("LOC_UPGRADE_FIRST_FREE").Tint(Theme.Ally))
                    .Gap(8)
                    .Bind(out FirstFreeText)
                    .Hidden(),
                Paragraph().Tint(Theme.Quiet).Bind(out Warning).Hidden(),
                Paragraph().Tint(Theme.Gold).Bind(out MaxWarning).Hidden(),
                Row(
                        Embed<ResourceIconButton>().Bind(out ResourceItemIcon),
                        Label().Bind(out ResoureItemText),
                        Spacer(),
                        Label().Bind(out ResoureSilver)
                    )
                    .Gap(8)
                    .Bind(out UpgradeCostPanel),
                Row(
                        Embed<ResourceIconButton>().Bind(out ResourceItemGoldIcon),
                        Label().Bind(out ResoureItemGoldText),
                        Spacer(),
                        Label().Bind(out ResoureGold)
                    )
                    .Gap(8)
                    .Bind(out UpgradeGoldCostPanel)
                    .Hidden(),
                Row(
                        Button("LOC_UPGRADE_STAR", UpgradeInSilver, Emphasis.Primary).Wide(),
                        Button("LOC_UPGRADE_STAR_GOLD", UpgradeInGold).Wide()
                    )
                    .Gap(8)
                    .Bind(out UpgradeButton)
            )
            .Gap(12);

    /// <summary>
    /// The buttons take a handler without arguments, so this and its twin fix the currency flag.
    /// </summary>
    private void UpgradeInSilver() => UpgradeShip(false);

    private void UpgradeInGold() => UpgradeShip(true);
}
