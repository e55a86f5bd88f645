/*
 * Copies a position's three coordinates, unscaled and axis for axis, into its wire message.
 */
namespace Tidewake.Server.Battles;

internal static class WirePositions
{
    public static client_map_pos ToWire(this Vector3 point) =>
        new()
        {
            X = point.X,
            Y = point.Y,
            Z = point.Z,
        };
}
