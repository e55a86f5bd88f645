namespace Tidewake.Game.Data;

/// <summary>What a type of warship is like: a difficulty out of 5 and four ratings out of 10.</summary>
public class ShipDesc(ship_desc_raw row)
{
    public int ShipType = row.ship_type;
    public string LocDescId = row.description;
    public int Difficulty = row.difficulty;
    public int Attr1 = row.attr_1;
    public int Attr2 = row.attr_2;
    public int Attr3 = row.attr_3;
    public int Attr4 = row.attr_4;

    public string Description => Loc.Text(LocDescId);
}
