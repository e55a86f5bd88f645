/*
 * Tells apart the three outlines a turret can have.
 */
namespace Tidewake.Art.Ships;

internal enum TurretShape
{
    Faceted,
    Domed,
    Wedge,
}
