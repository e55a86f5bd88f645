namespace Tidewake.Engine.Rendering;

/// <summary>Simple meshes, centred on the origin and one unit across unless a size is given. The properties are shared: do not edit them.</summary>
public static class Primitives
{
    /// <summary>Upright, facing a viewer who looks along +z.</summary>
    public static Mesh Quad { get; } =
        Surface("Quad", 1, 1, (u, v) => (new Vector3(u - 0.5f, v - 0.5f, 0), -Vector3.UnitZ));

    public static Mesh Cube { get; } = MakeCube();
    public static Mesh Sphere { get; } = MakeSphere(24, 16);

    /// <summary>A level grid that faces up.</summary>
    public static Mesh Plane(float width, float length, int columns = 1, int rows = 1) =>
        Surface("Plane", columns, rows, (u, v) =>
            (new Vector3((u - 0.5f) * width, 0, (v - 0.5f) * length), Vector3.UnitY)
        );

    /// <summary>A grid bent by a function of uv. From its front, u runs to the right and v upward.</summary>
    public static Mesh Surface(
        string name,
        int columns,
        int rows,
        Func<float, float, (Vector3 Position, Vector3 Normal)> point
    )
    {
        var stride = columns + 1;
        var count = stride * (rows + 1);
        var mesh = new Mesh
        {
            Name = name,
            Positions = new Vector3[count],
            Normals = new Vector3[count],
            Uvs = new Vector2[count],
        };
        var indices = new List<int>(columns * rows * 6);
        for (var i = 0; i < count; i++)
        {
            var (row, column) = Math.DivRem(i, stride);
            var uv = mesh.Uvs[i] = new Vector2((float)column / columns, (float)row / rows);
            (mesh.Positions[i], mesh.Normals[i]) = point(uv.X, uv.Y);
            if (row < rows && column < columns)
                indices.AddRange(i, i + stride, i + stride + 1, i, i + stride + 1, i + 1);
        }
        mesh.Indices = [.. indices];
        return mesh;
    }

    /// <summary>A unit sphere seen from inside, its rings crowding towards the horizon where a sky changes fastest.</summary>
    internal static Mesh MakeSkyDome() => Surface("Sky", 48, 24, (u, v) =>
        {
            var height = v * 2 - 1;
            var direction = OnSphere(-u, height * MathF.Abs(height) * MathF.PI / 2);
            return (direction, -direction);
        });

    private static Mesh MakeSphere(int columns, int rows) => Surface("Sphere", columns, rows, (u, v) =>
        {
            var direction = OnSphere(u, (v - 0.5f) * MathF.PI);
            return (direction / 2, direction);
        });

    private static Vector3 OnSphere(float turns, float latitude)
    {
        var (sin, cos) = float.SinCosPi(turns * 2);
        var radius = MathF.Cos(latitude);
        return new Vector3(cos * radius, MathF.Sin(latitude), sin * radius);
    }

    private static Mesh MakeCube()
    {
        Vector2[] faces = [new(0, 0), new(0, 1), new(0, 2), new(0, 3), new(1, 0), new(3, 0)];
        var outward = Matrix4x4.CreateTranslation(0, 0, -0.5f);
        var cube = Mesh.Combine(
            faces.Select(quarters => new MeshPart(
                Quad,
                outward * Matrix4x4.CreateFromYawPitchRoll(quarters.Y * MathF.PI / 2, quarters.X * MathF.PI / 2, 0)
            ))
        );
        cube.Name = "Cube";
        return cube;
    }
}
