/*
 * Builds the panel's controls and binds them to the fields that the property setters and drawing
 * methods write to. Notes that apply only at times, such as the free reform, the top level, the
 * shortage and the substitute blueprints, start hidden and are switched on while drawing. Both buy
 * buttons lead to Upgrade and differ only in the currency they pass. The prototype at the end is
 * the pattern for the pool of attribute lines.
 */
namespace Tidewake.Game.Lobby;

public partial class ItemUpgradePanelManager
{
    private Node Layout()
    {
        // By nation id: every navy of the design has its flag.
        var nations = CountryConfigManager.sInstance.Select(nation => nation.CountryId).ToHashSet();
        // The array reaches up to the highest id so that an id can be used as its index: ids 1 and
        // 3 give four slots, with null in 0 and 2. DefaultIfEmpty keeps Max from throwing when
        // there are no countries and leaves a single null slot.
        NationFlags =
        [
            .. Enumerable
                .Range(0, nations.DefaultIfEmpty().Max() + 1)
                .Select(id => nations.Contains(id) ? Sprites($"PackageIcon/Flag/{id}")[0].Texture : null),
        ];
        // UpgradeButtonPanel encloses the resource counts and both buttons, so hiding it at the
        // top level removes them together, while UpgradeButton is only the row of buttons. The
        // silver button's plate is kept in a field because SetWarningShow greys it on a shortage;
        // the gold one is not greyed.
        return Column(
                Row(
                        Cover().Size(48, 32).Bind(out Flag),
                        Heading().Grow().Bind(out CurrentShip),
                        Number().FontSize(30).Bind(out LevelText)
                    )
                    .Gap(12),
                Label().Tint(Theme.Sky).Bind(out ItemName),
                Column().Gap(4).Bind(out AttrPanel),
                Paragraph().Wrapped().Tint(Theme.Quiet).Bind(out ReformHint),
                Row(Icon(Glyph.Gift, 24).Tint(Theme.Ally), Label("LOC_UPGRADE_FIRST_FREE").Tint(Theme.Ally))
                    .Gap(8)
                    .Bind(out FirstFreeText)
                    .Hidden(),
                Paragraph().Tint(Theme.Gold).Bind(out MaxWarning).Hidden(),
                Row(Icon(Glyph.AlertCircleOutline, 24).Tint(Theme.Amber), Caption("LOC_UPGRADE_ITEMS_SHORT").Grow())
                    .Gap(8)
                    .Bind(out RemindHintObj)
                    .Hidden(),
                Column(
                        Row(
                                Embed<ResourceIconButton>().Bind(out ResourceIcon),
                                Label().Bind(out ResourcePriceText),
                                Icon(Glyph.Plus, 24).Tint(Theme.Quiet).Bind(out CommonPrintPlusObj).Hidden(),
                                Row(
                                        Embed<ResourceIconButton>().Bind(out CommonPrintIcon),
                                        Label().Bind(out CommonPrintCountText)
                                    )
                                    .Gap(8)
                                    .Bind(out CommonPrintObj)
                                    .Hidden(),
                                Spacer(),
                                Embed<ResourceIconButton>().Bind(out ResourceGoldIcon).Hidden(),
                                Label().Bind(out ResourceGoldText).Hidden()
                            )
                            .Gap(8),
                        Row(
                                Button(Label().Bind(out PriceText), UpgradeSilver, Emphasis.Primary)
                                    .Wide()
                                    .With<Graphic>(plate => UpgradeSilverButton = plate),
                                Button(Label().Bind(out GoldPriceText), UpgradeGold).Wide()
                            )
                            .Gap(8)
                            .Bind(out UpgradeButton)
                    )
                    .Gap(12)
                    .Bind(out UpgradeButtonPanel),
                Row().Bind(out UpgradeGoldPanel).Hidden(),
                Prototype<SingleItemShipAttrManager>().Bind(out SingleAttrItem)
            )
            .Gap(12);
    }

    private void UpgradeSilver() => Upgrade(false);

    /// <summary>
    /// Paying in gold skips the resource and silver checks, but asks for confirmation before
    /// anything is sent.
    /// </summary>
    private void UpgradeGold() => Upgrade(true);
}
