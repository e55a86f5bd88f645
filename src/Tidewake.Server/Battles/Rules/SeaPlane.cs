namespace Tidewake.Server.Battles;

/// <summary>The sea's plane, on which what lies between two places is reckoned: across the water, not through it.</summary>
internal static class SeaPlane
{
    public static Vector2 Of(Vector3 place) => new(place.X, place.Z);

    /// <summary>How far the point lies from the nearest place between the two ends, across the water.</summary>
    public static float DistanceToSegment(Vector3 point, Vector3 start, Vector3 end) =>
        DistanceToSegment(Of(point), Of(start), Of(end));

    public static float DistanceToSegment(Vector2 point, Vector2 start, Vector2 end)
    {
        var way = end - start;
        var along = way == Vector2.Zero ? 0 : Math.Clamp(Vector2.Dot(point - start, way) / way.LengthSquared(), 0, 1);
        return Vector2.Distance(point, start + way * along);
    }
}
