/*
 * Keeps the account's paints, one entry for each paint id that UpdateShipGlobalPaintList adds.
 */
namespace Tidewake.Game.Lobby;

public class UserShipGlobalPaintList(user_ship_global_paint_list? message = null)
{
    public List<ShipGlobalPaint> PaintList = [.. message?.PaintList.Select(paint => new ShipGlobalPaint(paint)) ?? []];

    public ShipGlobalPaint? GetPaint(int paintId) => PaintList.Find(paint => paint.PaintId == paintId);

    public void UpdateShipGlobalPaintList(ShipGlobalPaint paint)
    {
        // The former entry must go, or GetPaint would find it first and report its old time limit.
        if (GetPaint((int)paint.PaintId) is { } former)
            PaintList.Remove(former);
        PaintList.Add(paint);
    }
}
