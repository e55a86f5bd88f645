/*
 * Builds the card's row and fills both sprite arrays that ConstructShip later picks from by class
 * and nation. Each Bind hands the built element to a field of the other half of the class, so the
 * fields are null until this has run.
 */
namespace Tidewake.Game.Lobby;

public partial class UIActivityTaskShipItem
{
    // Nation sprites are indexed by nation id, so they run to the highest one.
    private const int NationSlots = 26;

    private Node Layout()
    {
        ShipTypeSprites = ShipClassSprites();
        // Slots 0 to 25, so nation 25 is the last with a flag.
        ShipNationSprites = Sprites([
            .. Enumerable.Range(0, NationSlots).Select(nation => (Symbol)$"PackageIcon/Flag/{nation}"),
        ]);
        return Entry(
                Icon("PackageIcon/Flag/0", 32).Bind(out ShipNation),
                Icon(Naval.Cruiser, 32).Bind(out ShipType),
                Number().Bind(out ShipLevel),
                Label().Bind(out ShipName).Grow(),
                Icon(Glyph.Star, 24).Tint(Theme.Gold).Bind(out GoldShip).Hidden(),
                Icon(Glyph.Clock, 24).Tint(Theme.Violet).Bind(out LimitedShip).Hidden()
            )
            .Gap(8)
            .Height(56);
    }
}
