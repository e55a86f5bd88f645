/*
 * Carries a ship's introduction row in fields, with the weapon columns gathered into lists. The
 * name is a text key, which LocName looks up among the ship texts at each read.
 */
namespace Tidewake.Game.Data;

/// <summary>A ship's history and particulars.</summary>
public class ShipIntroductionData(ship_introduction_raw row)
{
    public int ID = row.ID;
    public string Name = row.Name;
    /// <summary>
    /// Only this list drops blank lines, so it may have fewer than two entries.
    /// </summary>
    public List<string> Weapon1 = [.. new[] { row.Weapon1_line1, row.Weapon1_line2 }.Where(line => line != "")];
    /// <summary>
    /// Keeps its five entries even where they are blank, so an index still tells the sheet line.
    /// </summary>
    public List<string> Weapon2 =
    [
        row.Weapon2_line1,
        row.Weapon2_line2,
        row.Weapon2_line3,
        row.Weapon2_line4,
        row.Weapon2_line5,
    ];
    public List<string> Weapon3 = [row.Weapon3_line1, row.Weapon3_line2];
    public List<string> Weapon4 = [row.Weapon4_line1, row.Weapon4_line2];
    public string introduction = row.introduction;
    public int Year = row.Year;
    public float Length = row.Length;
    public int Power = row.Power;
    public int Tonnage = row.Tonnage;
    public float Width = row.Width;
    public string Class = row.Class;

    public string LocName => Loc.Text(Name, LOC_TYPE.l_ShipInfo);
}
