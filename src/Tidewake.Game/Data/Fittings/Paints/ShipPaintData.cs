/*
 * Holds a ship's three lists of paint ids, parsed from comma-separated cells. Each may be null, so
 * readers must allow for that.
 */
namespace Tidewake.Game.Data;

/// <summary>The paints that a ship can wear.</summary>
public class ShipPaintData(ship_paint_raw row)
{
    public int ShipId = row.ship_id;
    public int[]? GeneralPaintsArray = CellText.Integers(row.general_paints, ',');
    public int[]? SpecificPaintsArray = CellText.Integers(row.specific_paints, ',');
    public int[]? DefaultPaintsArray = CellText.Integers(row.default_paints, ',');
}
