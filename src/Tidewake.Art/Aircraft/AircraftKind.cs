/*
 * Selects the size, paint, landing gear and load that Airframe draws.
 */
namespace Tidewake.Art.Aircraft;

public enum AircraftKind
{
    Fighter,
    Bomber,
    TorpedoBomber,
    FloatPlane,
}
