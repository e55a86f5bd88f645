/*
 * Sets out reform limits as one wide row per nation, ship type and tier, with three columns for
 * each reform type instead of a row for each.
 */
namespace Tidewake.Sheets;

public sealed class upgrade_constraint_exceldata : ExcelTable<upgrade_constraint_raw>;

/// <summary>The limit, strength and display position of each of the eleven reform types, by nation, type and tier.</summary>
public sealed class upgrade_constraint_raw
{
    /// <summary>
    /// These first three columns identify a row together, though none is marked as a key.
    /// </summary>
    public int nation;
    public int ship_type;
    public int ship_level;
    /// <summary>
    /// The number in a column name is the reform type: type 3 uses pt3_max, pt3_coefficient and
    /// position3. A twelfth type would need three more columns.
    /// </summary>
    public int pt1_max;
    public float pt1_coefficient;
    public int position1;
    public int pt2_max;
    public float pt2_coefficient;
    public int position2;
    public int pt3_max;
    public float pt3_coefficient;
    public int position3;
    public int pt4_max;
    public float pt4_coefficient;
    public int position4;
    public int pt5_max;
    public float pt5_coefficient;
    public int position5;
    public int pt6_max;
    public float pt6_coefficient;
    public int position6;
    public int pt7_max;
    public float pt7_coefficient;
    public int position7;
    public int pt8_max;
    public float pt8_coefficient;
    public int position8;
    public int pt9_max;
    public float pt9_coefficient;
    public int position9;
    public int pt10_max;
    public float pt10_coefficient;
    public int position10;
    public int pt11_max;
    public float pt11_coefficient;
    public int position11;
}
