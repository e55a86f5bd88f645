/*
 * Builds the node tree for the ship conditions and binds the fields that the rest of the class
 * fills. It also loads the class and nation sprites, whose array positions are what the icon
 * lookups rely on. Two alternative columns, one of icons and one of named ships, start hidden, and
 * Init shows the one it needs.
 */
namespace Tidewake.Game.Lobby;

public partial class UIAnnounceWinAmountShipInfo
{
    // Nation sprites are indexed by nation id, so they run to the highest one.
    private const int NationSlots = 26;

    private Node Layout()
    {
        ShipTypeSprites = ShipClassSprites();
        // Covers ids 0 to 25 in order. The position in the array is the nation id, so leaving one
        // out would shift every later flag.
        ShipNationSprites = Sprites([
            .. Enumerable.Range(0, NationSlots).Select(nation => (Symbol)$"PackageIcon/Flag/{nation}"),
        ]);
        // Each icon row is bound twice, as the parent for pooled icons and as the object that
        // hides the whole line. The prototype icons inside them are what the pools are built from.
        return Well(
                Label().Bind(out ShipInfo),
                Column(
                        Row(Prototype(Icon(Naval.Cruiser, 28)).Bind(out ShipTypePrefab))
                            .Gap(6)
                            .Bind(out ShipTypeParent)
                            .Bind(out ShipTypeLine),
                        Row(Prototype(Icon("PackageIcon/Flag/0", 28)).Bind(out ShipNationPrefab))
                            .Gap(6)
                            .Bind(out ShipNationParent)
                            .Bind(out ShipNationLine)
                    )
                    .Gap(6)
                    .Bind(out ShipTypeAndNationObject)
                    .Hidden(),
                Column(
                        Row(
                                Icon(Naval.Cruiser, 28).Bind(out Ship01Type),
                                Label().Bind(out Ship01Name),
                                Icon(Glyph.Star, 24).Tint(Theme.Gold).Bind(out Ship01Golden).Hidden(),
                                Icon(Glyph.Clock, 24).Tint(Theme.Violet).Bind(out Ship01Limited).Hidden()
                            )
                            .Gap(8),
                        Row(
                                Icon(Naval.Cruiser, 28).Bind(out Ship02Type),
                                Label().Bind(out Ship02Name),
                                Icon(Glyph.Star, 24).Tint(Theme.Gold).Bind(out Ship02Golden).Hidden(),
                                Icon(Glyph.Clock, 24).Tint(Theme.Violet).Bind(out Ship02Limited).Hidden()
                            )
                            .Gap(8)
                            .Bind(out Ship02Object)
                    )
                    .Gap(6)
                    .Bind(out ShipTypeAndNameObject)
                    .Hidden()
            )
            .Gap(8);
    }
}
