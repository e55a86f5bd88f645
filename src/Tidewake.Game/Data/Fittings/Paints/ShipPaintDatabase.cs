/*
 * Builds the table of paints by ship id, then checks it for ids that a ship lists both as general
 * and as specific.
 */
namespace Tidewake.Game.Data;

public class ShipPaintDatabase() : SheetData(typeof(ship_paint_exceldata))
{
    public class ShipPaintDataDic : ScriptableDictionary<int, ShipPaintData>;

    public ShipPaintDataDic SerializableShipPaintData;

    protected override void Import()
    {
        SerializableShipPaintData = Rows<ship_paint_raw>()
            .ToTable(new ShipPaintDataDic(), row => row.ship_id, row => new ShipPaintData(row));
        // Only reports: a repeated id stays in both arrays, so a list that joins them holds that
        // paint twice.
        foreach (var ship in SerializableShipPaintData.Values)
        {
            foreach (var paint in ship.GeneralPaintsArray ?? [])
            {
                if (ship.SpecificPaintsArray?.Contains(paint) == true)
                    Log.Error("Repeat!!!!");
            }
        }
    }
}
