/*
 * Maps each ship to its general, specific and default paints, which are text columns though they
 * refer to rows of paint_info_raw.
 */
namespace Tidewake.Sheets;

public sealed class ship_paint_exceldata : ExcelTable<ship_paint_raw>;

/// <summary>The paints that a ship may wear.</summary>
public sealed class ship_paint_raw
{
    [Key, RefersTo<ship_info_raw>]
    public int ship_id;

    [RefersTo<paint_info_raw>]
    public string general_paints = "";

    [RefersTo<paint_info_raw>]
    public string specific_paints = "";

    [RefersTo<paint_info_raw>]
    public string default_paints = "";
}
