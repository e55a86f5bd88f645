namespace Tidewake.Server.Battles;

internal static class Flattening
{
    /// <summary>A place on the sea's plane: what lies between two places is reckoned on the water, not through it.</summary>
    public static Vector2 Flat(this Vector3 place) => new(place.X, place.Z);
}
