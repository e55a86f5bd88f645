/*
 * Describes one recipe a row: up to two target items, up to two ingredients and a money cost, each
 * paired with its own number.
 */
namespace Tidewake.Sheets;

public sealed class item_craft_exceldata : ExcelTable<item_craft_raw>;

/// <summary>A recipe that turns items into others.</summary>
public sealed class item_craft_raw
{
    [Key]
    public int key;

    /// <summary>
    /// The first target and first ingredient are marked as item references; the second ones are
    /// plain integers.
    /// </summary>
    [RefersTo<item_info_raw>]
    public int target_item;
    public int target_item_number;
    public int Target_type;
    public int target_item2;
    public int target_item2_number;
    public int ui_group;

    [RefersTo<item_info_raw>]
    public int ingredient_item1;
    public int ingredient_item1_number;
    public int ingredient_item2;
    public int ingredient_item2_number;
    public int money_type;
    public int money_number;
}
