namespace Tidewake.Art.World;

/// <summary>Trims scenery that is only ever seen from round the origin.</summary>
internal static class Panorama
{
    /// <summary>How far from the origin a camera, or its mirror image, may be.</summary>
    private const float EyeReach = 17;
    private const float SliceDegrees = 12;

    /// <summary>Drops the faces that no camera can see, and cuts the rest into slices, so that those out of view are not drawn.</summary>
    public static void Slice(MeshRenderer whole)
    {
        var mesh = whole.Mesh!;
        var slices = mesh
            .Indices.Chunk(3)
            .Where(corners =>
                CanBeSeen(mesh.Positions[corners[0]], mesh.Positions[corners[1]], mesh.Positions[corners[2]])
            )
            .GroupBy(corners => SliceOf(mesh.Positions[corners[0]]));
        foreach (var triangles in slices)
        {
            var part = Extract(mesh, [.. triangles.SelectMany(corners => corners)]);
            var slice = MeshRenderer.Create(whole.Name, part, whole.SharedMaterial!, whole.Transform.Parent);
            (slice.SceneObject.Layer, slice.CastsShadows) = (whole.SceneObject.Layer, whole.CastsShadows);
        }
        EngineObject.DestroyImmediate(whole.SceneObject);
    }

    private static bool CanBeSeen(Vector3 a, Vector3 b, Vector3 c) =>
        Vector3.Dot(Vector3.Cross(b - a, c - a).Normalized, a) < EyeReach;

    private static int SliceOf(Vector3 point) =>
        Maths.FloorToInt(float.RadiansToDegrees(MathF.Atan2(point.X, point.Z)) / SliceDegrees);

    private static Mesh Extract(Mesh mesh, int[] indices)
    {
        var used = indices.Distinct().Order().ToArray();
        return new Mesh
        {
            Name = mesh.Name,
            Positions = Pick(mesh.Positions),
            Normals = Pick(mesh.Normals),
            Colors = Pick(mesh.Colors),
            Extras = Pick(mesh.Extras),
            Indices = Array.ConvertAll(indices, index => Array.BinarySearch(used, index)),
        };

        T[] Pick<T>(T[] values) => values.Length == 0 ? [] : Array.ConvertAll(used, index => values[index]);
    }
}
