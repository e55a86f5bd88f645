namespace Tidewake.Art.World;

/// <summary>Builds islands of one biome under one weather: ground, woods, and the surf round them.</summary>
internal sealed class Landscape
{
    private const float SurfHeight = 0.015f;
    private const float CliffFoot = -3;
    private const float HillFoot = 1.5f;

    /// <summary>The side of the tiles that battle land is cut into, at most <see cref="MostTiles"/> along each side of an island.</summary>
    /// <remarks>
    /// Joined where they follow one another in their island's mesh, tiles of 20 units left out ~2.9k triangles a
    /// battle frame for ~4 calls more, and the driver's time fell; tiles of 14 took ~7 calls more again, and it rose.
    /// </remarks>
    private const float TileSize = 20;

    private const int MostTiles = 8;

    /// <summary>How much coarser a far island's ground is than its near ground.</summary>
    private const int FarCoarseness = 2;

    /// <summary>
    /// A far tree, one cone, strays from the full one by at most this share of its height: at its foot, where the cone
    /// is widest and the trunk is narrow.
    /// </summary>
    private const float FarTreeStray = 0.34f;

    /// <summary>
    /// The pixels by which far trees may stray before the full ones are drawn: a tree is a speck of a few pixels there,
    /// and a full one costs ~28 triangles.
    /// </summary>
    private const float FarWoodsPixels = 2;

    private const float ShortestTree = 0.45f;
    private const float TreeHeights = 0.4f;
    private const float TallestTree = ShortestTree + TreeHeights;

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

    /// <summary>
    /// Whether the ground and woods are cut into tiles that a view culls apart, and a far island drawn from a coarser
    /// ground and with one cone a tree where the two differ on the screen by less than a pixel: the battle's islands, of
    /// which most stand far off or reach out of the view.
    /// </summary>
    public bool IsCoarserAfar { get; init; }

    /// <summary>For whatever a <see cref="Mason"/> builds here.</summary>
    public Material Solid { get; } = new("World/Solid");

    /// <param name="cells">The fineness of its ground.</param>
    /// <param name="trees">How many are tried; the biome and the slopes thin them out.</param>
    /// <param name="mirroredCells">Above 0, the sea mirrors a ground this fine in place of the one that is seen.</param>
    public HeightGrid Raise(Transform parent, Island island, int cells, int trees, int mirroredCells = 0)
    {
        var grid = new HeightGrid(island, cells);
        var nearGround = Ground(grid, island);
        var ground = Show(parent, island, nearGround, mGround);
        if (mirroredCells > 0)
        {
            ground[0].SceneObject.Layer = Layer.TERRAIN_NO_REFLECTION;
            var mirrored = Show(parent, island, Ground(new HeightGrid(island, mirroredCells), island), mGround);
            mirrored[0].SceneObject.Layer = Layer.ONLY_FOR_REFLECTION;
        }
        var hasFarWoods = IsCoarserAfar && !IsSeenFromAfar && trees > 0;
        var woods = Woods(grid, island, trees, hasFarWoods);
        var nearWoods = Show(parent, island, woods[0], Solid, Layer.TERRAIN_NO_REFLECTION);
        // Whole: cut into tiles, the surf took ~3.5 times the draws for a quarter fewer triangles, and a draw costs the
        // driver about as much as a couple of hundred triangles.
        Show(
            parent,
            island,
            Surf(new HeightGrid(island, cells / 2)),
            mSurf,
            Layer.TERRAIN_NO_REFLECTION,
            isTiled: false
        );
        if (IsCoarserAfar && mirroredCells == 0 && cells / FarCoarseness >= 2)
        {
            var farGrid = new HeightGrid(island, cells / FarCoarseness);
            var farGround = Show(parent, island, Ground(farGrid, island, "FarGround"), mGround);
            ShowByDistance(parent, island, "GroundDetail", ground, farGround, Stray(nearGround, farGrid), pixels: 1);
        }
        if (hasFarWoods)
        {
            var farWoods = Show(parent, island, woods[1], Solid, Layer.TERRAIN_NO_REFLECTION);
            ShowByDistance(
                parent,
                island,
                "WoodsDetail",
                nearWoods,
                farWoods,
                FarTreeStray * TallestTree,
                FarWoodsPixels
            );
        }
        return grid;
    }

    // The near one is drawn while the two would differ by so many pixels or more anywhere on the island.
    private static void ShowByDistance(
        Transform parent,
        Island island,
        string name,
        Renderer[] near,
        Renderer[] far,
        float stray,
        float pixels
    )
    {
        var place = SceneObject.Under(parent, name);
        place.Transform.LocalPosition = new Vector3(island.X, 0, island.Z);
        var group = place.AddComponent<LodGroup>();
        (group.Size, group.Reach, group.IsJudgedInPixels) = (stray, float.Hypot(island.Reach, island.Height), true);
        group.Levels = [new LodLevel(pixels, near), new LodLevel(0, far)];
    }

    // The farthest that a coarser ground lies above or below the corners of a finer one.
    private static float Stray(Mesh near, HeightGrid coarser)
    {
        var stray = 0f;
        foreach (var point in near.Positions)
            stray = MathF.Max(stray, MathF.Abs(point.Y - coarser.HeightAt(point.X, point.Z)));
        return stray;
    }

    [BuiltIn(GlobalDefine.BATTLE_TERRAIN_PREFAB_PREFIX + "*")]
    private static SceneObject? Terrain(string number)
    {
        if (!int.TryParse(number, out var id) || BattleMaps.Shipped.Find(id) is not { } map)
            return null;
        var root = new SceneObject("scene_terrain_" + number) { Layer = Layer.TERRAIN_REFLECTION };
        var landscape = new Landscape(Biome.Of(map.Land), Weather.Of(map.Sky)) { IsCoarserAfar = true };
        foreach (var island in map.Islands)
        {
            var node = SceneObject.Under(root.Transform, "Island");
            var area = island.Length * island.Width;
            var isScenery = MathF.Max(MathF.Abs(island.X), MathF.Abs(island.Z)) > map.Size / 2;
            var ground = landscape.Raise(
                node.Transform,
                island,
                GroundCells(island),
                isScenery ? 0 : (int)MathF.Min(area * 1.2f, 1400)
            );
            // Below the island, whose renderers a camera inside it finds through the parent. It is cut from the ground
            // that is drawn, so that a shell meets the land where it is seen, and not in the air over a beach.
            var obstacle = SceneObject.Under(node.Transform, "Obstacle");
            obstacle.AddComponent<MeshCollider>().Mesh = Obstacle(ground);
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

    /// <summary>The fineness of a battle island's ground, as it is drawn and as ships and shells meet it.</summary>
    internal static int GroundCells(Island island) =>
        (int)Math.Clamp(MathF.Sqrt(island.Length * island.Width) * 1.7f, 28, 54);

    // It drops sheer at the waterline, so that a keel touches land where the server's chart has it.
    private static Mesh Obstacle(HeightGrid grid)
    {
        var mesh = grid.Cut("Obstacle", (_, highest) => highest > 0);
        mesh.Positions = Array.ConvertAll(mesh.Positions, point => point.Y > 0 ? point : point with { Y = CliffFoot });
        return mesh;
    }

    // What stands above a low camera: the hull round it reaches out over the beaches only.
    private static Mesh Hill(HeightGrid grid) => grid.Cut("CameraVolume", (_, highest) => highest > HillFoot);

    // Land that is cut for the view is shown in tiles, each culled by its own bounds.
    private MeshRenderer[] Show(
        Transform parent,
        Island island,
        Mesh mesh,
        Material material,
        int? layer = null,
        bool isTiled = true
    )
    {
        var side =
            IsCoarserAfar && isTiled ? (int)Math.Clamp(MathF.Ceiling(2 * island.Reach / TileSize), 1, MostTiles) : 1;
        var tiles = side > 1 ? Panorama.Tiles(mesh, new Vector2(island.X, island.Z), island.Reach, side) : [mesh];
        if (tiles.Length > 1)
            Panorama.DrawWithinOne(tiles);
        // Out at sea, a battle's islands mostly reach out of the view, and their hills turn half away from it.
        if (IsCoarserAfar && tiles.Length > 0 && (tiles[0].DrawnWithin?.Whole ?? tiles[0]) is var drawn)
        {
            drawn.IsSentSeenOnly = true;
            // Not at the first frame that draws it.
            drawn.MeasureFacesNow();
        }
        return Array.ConvertAll(tiles, tile =>
        {
            var shown = MeshRenderer.Create(tile.Name, tile, material, parent);
            (shown.CastsShadows, shown.Enabled) = (false, tile.Indices.Length > 0);
            // The far sides of hills and of islands show only their backs.
            shown.IsLeftOutWhenTurnedAway = IsCoarserAfar && material == mGround;
            // Far off, a tile's triangles often cover no pixel's middle though its box does.
            shown.IsTestedByItsTriangles = IsCoarserAfar;
            // Not at the tile's first test, amid a battle frame.
            if (shown.IsLeftOutWhenTurnedAway)
                tile.MeasureFacesNow();
            if (layer is { } own)
                shown.SceneObject.Layer = own;
            return shown;
        });
    }

    private static Mesh Surf(HeightGrid grid)
    {
        var edge = -grid.ShelfWidth * HeightGrid.Fall * 0.97f;
        var mesh = grid.Cut("Surf", (lowest, highest) => lowest < 0.3f && highest > edge, isDrawn: true);
        mesh.Extras = Array.ConvertAll(mesh.Positions, point => new Vector4(
            -MathF.Min(point.Y, 0.3f) / HeightGrid.Fall,
            point.Y / edge,
            0,
            0
        ));
        mesh.Positions = Array.ConvertAll(mesh.Positions, point => point with { Y = SurfHeight });
        return mesh;
    }

    private Mesh Ground(HeightGrid grid, Island island, string name = "Ground")
    {
        var mesh = grid.Cut(name, (_, highest) => highest > -0.15f, isDrawn: true);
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

    /// <returns>The woods as they are built here, and with <paramref name="hasFar"/> as seen from afar too.</returns>
    private Mesh[] Woods(HeightGrid grid, Island island, int tries, bool hasFar)
    {
        Mason[] masons = hasFar
            ? [new Mason { TreesSeenFromAfar = IsSeenFromAfar }, new Mason { TreesSeenFromAfar = true }]
            : [new Mason { TreesSeenFromAfar = IsSeenFromAfar }];
        var dice = new Random(island.Seed);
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
            var sunlight = grid.SunlightAt(foot + Vector3.UnitY * 0.3f, mToSun);
            var height = ShortestTree + dice.NextSingle() * TreeHeights;
            var leaves = mBiome.Leaves * (0.8f + dice.NextSingle() * 0.55f);
            foreach (var mason in masons)
            {
                mason.Sunlight = sunlight;
                mason.Tree(foot, height, leaves, mBiome.HasConifers);
            }
        }
        return hasFar ? [masons[0].Finish("Woods"), masons[1].Finish("FarWoods")] : [masons[0].Finish("Woods")];
    }
}
