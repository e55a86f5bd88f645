namespace Tidewake.Server.Battles;

/// <summary>The sea's plane, on which what lies between two places is reckoned: across the water, not through it.</summary>
internal static class SeaPlane
{
    public static Vector2 Of(Vector3 place) => new(place.X, place.Z);
}
