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

    /// <summary>
    /// Cuts a mesh into square tiles, so that those out of view are not drawn: <paramref name="side"/> along each side of
    /// a square that reaches so far round a middle. Each triangle goes to the tile of its first corner; empty tiles are left out.
    /// </summary>
    public static Mesh[] Tiles(Mesh mesh, Vector2 middle, float reach, int side)
    {
        var (size, indices, positions) = (2 * reach / side, mesh.Indices, mesh.Positions);
        var tileOf = new int[indices.Length / 3];
        var counts = new int[side * side];
        for (var i = 0; i < tileOf.Length; i++)
        {
            var point = positions[indices[3 * i]];
            var (column, row) = (Across(point.X - middle.X), Across(point.Z - middle.Y));
            counts[tileOf[i] = row * side + column]++;
        }
        var tiles = new List<Mesh>();
        for (var tile = 0; tile < counts.Length; tile++)
        {
            if (counts[tile] == 0)
                continue;
            var (picked, next) = (new int[3 * counts[tile]], 0);
            for (var i = 0; i < tileOf.Length; i++)
            {
                if (tileOf[i] == tile)
                    (picked[next], picked[next + 1], picked[next + 2], next) = (
                        indices[3 * i],
                        indices[3 * i + 1],
                        indices[3 * i + 2],
                        next + 3
                    );
            }
            tiles.Add(Extract(mesh, picked));
        }
        return [.. tiles];

        int Across(float offset) => Math.Clamp((int)((offset + reach) / size), 0, side - 1);
    }

    /// <summary>
    /// Has one mesh draw the tiles (<see cref="Mesh.DrawnWithin"/>), their corners one tile after another as each tile
    /// holds them, so that tiles drawn one after another are one run of it; a tile then keeps only its positions and
    /// triangles, for its bounds and the way its faces turn.
    /// </summary>
    public static void DrawWithinOne(Mesh[] tiles)
    {
        var (vertices, indices) = (0, 0);
        foreach (var tile in tiles)
            (vertices, indices) = (vertices + tile.Positions.Length, indices + tile.Indices.Length);
        var whole = new Mesh
        {
            Name = tiles[0].Name,
            Positions = Join(tile => tile.Positions),
            Normals = Join(tile => tile.Normals),
            Colors = Join(tile => tile.Colors),
            Extras = Join(tile => tile.Extras),
        };
        var (joined, next, firstVertex) = (new int[indices], 0, 0);
        var runs = new SubMesh[tiles.Length];
        for (var i = 0; i < tiles.Length; i++)
        {
            var tile = tiles[i];
            runs[i] = new SubMesh(next, tile.Indices.Length);
            foreach (var index in tile.Indices)
                joined[next++] = firstVertex + index;
            firstVertex += tile.Positions.Length;
        }
        whole.Indices = joined;
        for (var i = 0; i < tiles.Length; i++)
        {
            var tile = tiles[i];
            (tile.Normals, tile.Colors, tile.Extras) = ([], [], []);
            tile.DrawnWithin = (whole, runs[i]);
        }

        T[] Join<T>(Func<Mesh, T[]> channel)
        {
            if (Array.Exists(tiles, tile => channel(tile).Length != tile.Positions.Length))
                return [];
            var (all, start) = (new T[vertices], 0);
            foreach (var tile in tiles)
            {
                channel(tile).CopyTo(all, start);
                start += tile.Positions.Length;
            }
            return all;
        }
    }

    private static Mesh Extract(Mesh mesh, int[] indices)
    {
        // Each corner keeps its place among those that the triangles use.
        var numbers = new int[mesh.Positions.Length];
        foreach (var index in indices)
            numbers[index] = 1;
        var used = new int[mesh.Positions.Length];
        var count = 0;
        for (var i = 0; i < numbers.Length; i++)
        {
            if (numbers[i] != 0)
                (used[count], numbers[i], count) = (i, count, count + 1);
        }
        used = used[..count];
        return new Mesh
        {
            Name = mesh.Name,
            Positions = Pick(mesh.Positions),
            Normals = Pick(mesh.Normals),
            Colors = Pick(mesh.Colors),
            Extras = Pick(mesh.Extras),
            Indices = Array.ConvertAll(indices, index => numbers[index]),
        };

        T[] Pick<T>(T[] values) => values.Length == 0 ? [] : Array.ConvertAll(used, index => values[index]);
    }
}
