/*
 * Paint ownership time; IsAlways false with LeftTime 0 describes a paint that is neither permanent
 * nor has time left.
 */
namespace Tidewake.Game.Lobby;

public partial class ShipGlobalPaint
{
    public bool IsAlways => false;

    public int LeftTime => 0;
}
