namespace Tidewake.Sheets;

/// <summary>Numbered as the ship table's type column is.</summary>
public enum ShipClass
{
    Destroyer = 1,
    Cruiser = 2,
    Battleship = 3,
    Carrier = 4,
    Submarine = 5,
}
