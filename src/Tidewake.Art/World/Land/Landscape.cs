namespace Tidewake.Art.World;

/// <summary>Builds islands of one biome under one weather: ground, woods, and the surf round them.</summary>
internal sealed class Landscape
{
    private const float SurfHeight = 0.015f;
    private const float CliffFoot = -3;
    private const float HillFoot = 1.5f;

    private readonly Biome mBiome;
    private readonly Vector3 mToSun;
    private readonly Material mGround = new("World/Land") { MainTexture = WorldTextures.Grain };
    private readonly Material mSurf = new("World/Shallows") { MainTexture = WorldTextures.Waves };

    public Landscape(Biome biome, Weather weather)
    {
        (mBiome, mToSun, mSurf.Color) = (biome, weather.ToSun, biome.Shallows);
        mGround.SetColor("_Rock", biome.Rock);
        Solid.SetFloat("_LampsLit", weather.LampsLit);
    }

    /// <summary>Whether this land is only ever seen from afar, as the shores round a port, with its woods to match.</summary>
    public bool IsSeenFromAfar { get; init; }

    /// <summary>For whatever a <see cref="Mason"/> builds here.</summary>
    public Material Solid { get; } = new("World/Solid");

    /// <param name="cells">The fineness of its ground.</param>
    /// <param name="trees">How many are tried; the biome and the slopes thin them out.</param>
    /// <param name="mirroredCells">Above 0, the sea mirrors a ground this fine in place of the one that is seen.</param>
    public HeightGrid Raise(Transform parent, Island island, int cells, int trees, int mirroredCells = 0)
    {
        var grid = new HeightGrid(island, cells);
        var ground = Show(parent, Ground(grid, island), mGround);
        if (mirroredCells > 0)
        {
            ground.SceneObject.Layer = Layer.TERRAIN_NO_REFLECTION;
            var mirrored = Show(parent, Ground(new HeightGrid(island, mirroredCells), island), mGround);
            mirrored.SceneObject.Layer = Layer.ONLY_FOR_REFLECTION;
        }
        Show(parent, Woods(grid, island, trees), Solid).SceneObject.Layer = Layer.TERRAIN_NO_REFLECTION;
        Show(parent, Surf(new HeightGrid(island, cells / 2)), mSurf).SceneObject.Layer = Layer.TERRAIN_NO_REFLECTION;
        return grid;
    }

    [BuiltIn(GlobalDefine.BATTLE_TERRAIN_PREFAB_PREFIX + "*")]
    private static SceneObject? Terrain(string number)
    {
        if (!int.TryParse(number, out var id) || BattleMaps.Shipped.Find(id) is not { } map)
            return null;
        var root = new SceneObject("scene_terrain_" + number) { Layer = Layer.TERRAIN_REFLECTION };
        var landscape = new Landscape(Biome.Of(map.Land), Weather.Of(map.Sky));
        foreach (var island in map.Islands)
        {
            var node = SceneObject.Under(root.Transform, "Island");
            var area = island.Length * island.Width;
            var isScenery = MathF.Max(MathF.Abs(island.X), MathF.Abs(island.Z)) > map.Size / 2;
            landscape.Raise(
                node.Transform,
                island,
                (int)Math.Clamp(MathF.Sqrt(area) * 1.7f, 28, 54),
                isScenery ? 0 : (int)MathF.Min(area * 1.2f, 1400)
            );
            // Below the island, whose renderers a camera inside it finds through the parent.
            var obstacle = SceneObject.Under(node.Transform, "Obstacle");
            obstacle.AddComponent<MeshCollider>().Mesh = Obstacle(new HeightGrid(island, 22));
            obstacle.AddComponent<GameUnitCollider>();
            // The ground alone is a shell that a camera deep in a hill no longer touches; this is solid.
            if (Hill(new HeightGrid(island, 12)) is { Indices.Length: > 0 } hill)
            {
                var room = SceneObject.Under(node.Transform, "CameraVolume");
                room.Layer = Layer.CAMERA_VOLUME;
                room.AddComponent(new MeshCollider { Mesh = hill, IsConvex = true });
            }
        }
        return root;
    }

    // It drops sheer at the waterline, so that a keel touches land where the server's chart has it.
    private static Mesh Obstacle(HeightGrid grid)
    {
        var mesh = grid.Cut("Obstacle", (_, highest) => highest > 0);
        mesh.Positions = Array.ConvertAll(mesh.Positions, point => point.Y > 0 ? point : point with { Y = CliffFoot });
        return mesh;
    }

    // What stands above a low camera: the hull round it reaches out over the beaches only.
    private static Mesh Hill(HeightGrid grid) => grid.Cut("CameraVolume", (_, highest) => highest > HillFoot);

    private static MeshRenderer Show(Transform parent, Mesh mesh, Material material)
    {
        var shown = MeshRenderer.Create(mesh.Name, mesh, material, parent);
        (shown.CastsShadows, shown.Enabled) = (false, mesh.Indices.Length > 0);
        return shown;
    }

    private static Mesh Surf(HeightGrid grid)
    {
        var edge = -grid.ShelfWidth * HeightGrid.Fall * 0.97f;
        var mesh = grid.Cut("Surf", (lowest, highest) => lowest < 0.3f && highest > edge);
        mesh.Extras = Array.ConvertAll(mesh.Positions, point => new Vector4(
            -MathF.Min(point.Y, 0.3f) / HeightGrid.Fall,
            point.Y / edge,
            0,
            0
        ));
        mesh.Positions = Array.ConvertAll(mesh.Positions, point => point with { Y = SurfHeight });
        return mesh;
    }

    private Mesh Ground(HeightGrid grid, Island island)
    {
        var mesh = grid.Cut("Ground", (_, highest) => highest > -0.15f);
        var count = mesh.Positions.Length;
        var (normals, colours, extras) = (new Vector3[count], new Color32[count], new Vector4[count]);
        var grain = 0.42f / MathF.Pow(island.Length * island.Width, 0.25f);
        Parallel.For(0, count, i =>
        {
            var point = mesh.Positions[i];
            var (altitude, prominence) = (point.Y / island.Height, grid.Prominence(point));
            normals[i] = grid.NormalAt(point);
            colours[i] = mBiome.CoverAt(point, altitude).WithAlpha(grid.SunlightAt(point, mToSun));
            var bareness = (1 - normals[i].Y) * 1.25f + prominence * 1.1f + altitude * 0.2f + mBiome.Bareness;
            extras[i] = new Vector4(bareness, Math.Clamp(1 + prominence * 1.6f, 0.6f, 1.1f), grain, 0);
        });
        (mesh.Normals, mesh.Colors, mesh.Extras) = (normals, colours, extras);
        return mesh;
    }

    private Mesh Woods(HeightGrid grid, Island island, int tries)
    {
        var (dice, mason) = (new Random(island.Seed), new Mason { TreesSeenFromAfar = IsSeenFromAfar });
        for (var i = 0; i < tries * mBiome.Woods; i++)
        {
            var offset = new Vector3(
                (dice.NextSingle() - 0.5f) * island.Width,
                0,
                (dice.NextSingle() - 0.5f) * island.Length
            );
            var foot = new Vector3(island.X, 0, island.Z) + Quaternion.Euler(0, island.Heading, 0) * offset;
            foot.Y = grid.HeightAt(foot.X, foot.Z);
            if (
                foot.Y < 0.5f
                || foot.Y > island.Height * 0.72f
                || grid.NormalAt(foot).Y < 0.68f
                || Biome.Thicket(foot) < dice.NextSingle() * 0.3f - 0.2f
            )
                continue;
            mason.Sunlight = grid.SunlightAt(foot + Vector3.UnitY * 0.3f, mToSun);
            mason.Tree(
                foot,
                0.45f + dice.NextSingle() * 0.4f,
                mBiome.Leaves * (0.8f + dice.NextSingle() * 0.55f),
                mBiome.HasConifers
            );
        }
        return mason.Finish("Woods");
    }
}
