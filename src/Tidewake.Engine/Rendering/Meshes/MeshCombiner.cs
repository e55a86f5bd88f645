/*
 * Bakes placed parts into one new mesh. Combine first gathers the triangles, shifting each part's
 * indices past the vertices before it, then has Join lay out each vertex array in the same part
 * order. Both must step by a part's position count, or indices would point at another part's
 * vertices.
 */
namespace Tidewake.Engine.Rendering;

internal static class MeshCombiner
{
    public static Mesh Combine(MeshPart[] parts, bool mergeSubMeshes)
    {
        var indices = new List<int>();
        var subMeshes = new List<SubMesh>();
        var firstVertex = 0;
        foreach (var part in parts)
        {
            var run = part.SubMesh is { } index
                ? part.Mesh.GetSubMesh(index)
                : new SubMesh(0, part.Mesh.Indices.Length);
            subMeshes.Add(run with { FirstIndex = indices.Count });
            var source = part.Mesh.Indices;
            // A negative determinant mirrors the part and would turn its triangles back to front,
            // so corners 0, 1, 2 are written 0, 2, 1.
            var isMirrored = part.Placement.GetDeterminant() < 0;
            for (var i = run.FirstIndex; i < run.FirstIndex + run.IndexCount; i += 3)
            {
                indices.Add(firstVertex + source[i]);
                indices.Add(firstVertex + source[isMirrored ? i + 2 : i + 1]);
                indices.Add(firstVertex + source[isMirrored ? i + 1 : i + 2]);
            }
            // Join copies all vertices of a part, even for one sub-mesh: after a part of 4, index
            // 2 becomes 6.
            firstVertex += part.Mesh.Positions.Length;
        }
        return new Mesh
        {
            Positions = Join(parts, PlacedPositions, Vector3.Zero),
            Normals = Join(parts, PlacedNormals, Vector3.UnitY),
            Colors = Join(parts, part => part.Mesh.Colors, Color32.White),
            Uvs = Join(parts, part => part.Mesh.Uvs, Vector2.Zero),
            Extras = Join(parts, part => part.Mesh.Extras, Vector4.Zero),
            Indices = [.. indices],
            SubMeshes = mergeSubMeshes ? [] : [.. subMeshes],
        };
    }

    private static Vector3[] PlacedPositions(MeshPart part) =>
        Array.ConvertAll(part.Mesh.Positions, position => Vector3.Transform(position, part.Placement));

    private static Vector3[] PlacedNormals(MeshPart part)
    {
        Matrix4x4.Invert(part.Placement, out var inverse);
        // The inverse transpose keeps normals at right angles to a surface scaled unevenly.
        var turn = Matrix4x4.Transpose(inverse);
        return Array.ConvertAll(part.Mesh.Normals, normal => Vector3.TransformNormal(normal, turn).Normalized);
    }

    // A part that lacks what the others have is filled in, so that the arrays stay in step.
    private static T[] Join<T>(MeshPart[] parts, Func<MeshPart, T[]> channel, T missing)
    {
        var arrays = Array.ConvertAll(parts, part => channel(part));
        if (arrays.All(array => array.Length == 0))
            return [];
        var joined = new T[parts.Sum(part => part.Mesh.Positions.Length)];
        Array.Fill(joined, missing);
        // A part with an empty array copies nothing but still advances the start, leaving its
        // range at the missing value.
        for (int i = 0, start = 0; i < parts.Length; start += parts[i++].Mesh.Positions.Length)
            arrays[i].CopyTo(joined, start);
        return joined;
    }
}
