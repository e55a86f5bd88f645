namespace Tidewake.Game.UI;

/// <summary>The glyphs that the icon library lacks.</summary>
public enum Naval
{
    Destroyer,
    Cruiser,
    Battleship,
    Carrier,
    Submarine,
    Fortress,
    Transport,
    Warship,
    Turret,
    SecondaryGun,
    AntiAir,
    Torpedo,
    Shell,
    Salvo,
    DepthCharge,
    Warplane,
}
