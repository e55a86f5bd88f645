/*
 * Paint ownership lookups by paint id; GetPaint can return null, so check before reading the time
 * left.
 */
namespace Tidewake.Game.Lobby;

public partial class ShipPaintRuntimeDataManager : RuntimeDataManager
{
    public bool IsForeverOwn(int paintId) => false;

    public ShipGlobalPaint? GetPaint(int paintId) => null;
}
