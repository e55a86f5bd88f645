/*
 * Converts positions between engine vectors and map position messages, component by component with
 * no scaling or axis swap.
 */
namespace Tidewake.Game.Battle;

public static partial class DataConverter
{
    /// <summary>
    /// A null position becomes the origin, so callers cannot tell the two apart.
    /// </summary>
    public static Vector3 MapPosToVector3(client_map_pos? pos) => pos is null ? Vector3.Zero : new(pos.X, pos.Y, pos.Z);

    public static client_map_pos Vector3ToMapPos(Vector3 position) =>
        new()
        {
            X = position.X,
            Y = position.Y,
            Z = position.Z,
        };

    /// <summary>
    /// Overwrites the caller's message instead of allocating one; pos must not be null.
    /// </summary>
    public static void Vector3ToMapPos(client_map_pos pos, Vector3 position) =>
        (pos.X, pos.Y, pos.Z) = (position.X, position.Y, position.Z);
}
