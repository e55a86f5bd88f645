/*
 * Lays out one row and fills the sprite arrays that SetShipInfo picks from by index. The ship
 * parts start hidden, and SetBaseInfo shows them for ships only.
 */
namespace Tidewake.Game.Lobby;

public partial class UIDropRateItem
{
    private Node Layout()
    {
        ShipTypes = ShipClassSprites();
        // Flags 0 to 25 stand at their own nation id, so the order must not change.
        ShipNations = Sprites([.. Enumerable.Range(0, 26).Select(nation => (Symbol)$"PackageIcon/Flag/{nation}")]);
        // SetShipInfo takes index 0 for a gold ship and 1 for a limited one.
        SpecialShipTypes = Sprites(Glyph.Crown, Glyph.TimerSand);
        return Entry(
                Icon(Glyph.Crown, 24).Bind(out ShipSpecial).Hidden(),
                Icon(Naval.Warship, 28).Bind(out ShipType).Hidden(),
                Icon("PackageIcon/Flag/0", 28).Bind(out ShipNation).Hidden(),
                Label().Bind(out ShipLevel).Width(56).Hidden(),
                Label<HyperText>().Bind(out Name).Grow(),
                Number().Tint(Theme.Sky).Bind(out Rate).Width(150),
                Label<HyperText>().Bind(out Compensation).Width(200)
            )
            .Gap(12)
            // A line of rewards that come together grows a line for each; a single reward's stands at the least.
            .With<LayoutElement>(element => (element.MinHeight, element.FlexibleHeight) = (64, 0));
    }
}
