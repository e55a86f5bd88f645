/*
 * Holds what a ship's introduction tells: its history, its measurements and the lines that title
 * up to four weapons.
 */
namespace Tidewake.Sheets;

public sealed class ship_introduction_exceldata : ExcelTable<ship_introduction_raw>;

/// <summary>A ship's class, year, dimensions, story and weapon titles. A later row replaces an earlier one.</summary>
public sealed class ship_introduction_raw
{
    public int ID;

    /// <summary>
    /// Only Name is marked as a key into the l_ShipInfo text sheet; the weapon lines, the
    /// introduction and Class bear no such mark.
    /// </summary>
    [TextKey(LOC_TYPE.l_ShipInfo)]
    public string Name = "";
    public string Weapon1_line1 = "";
    public string Weapon1_line2 = "";
    public string Weapon2_line1 = "";
    public string Weapon2_line2 = "";
    public string Weapon2_line3 = "";
    public string Weapon2_line4 = "";
    public string Weapon2_line5 = "";
    public string Weapon3_line1 = "";
    public string Weapon3_line2 = "";
    public string Weapon4_line1 = "";
    public string Weapon4_line2 = "";
    public string introduction = "";
    public int Year;
    public float Length;
    public int Power;
    public int Tonnage;
    public float Width;
    public string Class = "";
}
