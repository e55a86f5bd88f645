/*
 * Air strike variant of a plane mount; its minimum and maximum range are separate from the
 * inherited MaxRange.
 */
namespace Tidewake.Game.Battle;

public partial class ShipAirStrikeMount : ShipPlane
{
    public float AirStrikeMaxRange => 0;
    public float AirStrikeMinRange => 0;
}
