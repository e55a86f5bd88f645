/*
 * Tests what a place brings to the picture: its ambient light, its bloom, and a sea with mirror
 * images of the scene and of wakes, besides the saving of screenshots. Lighting, quality and the
 * Graphics settings are global, so several tests check that these are handed back or restored when
 * a component goes or a render ends. SeaInTown builds the camera and water that the wake and ship
 * tests share, and SeenBy records which cameras drew an object.
 */
namespace Tidewake.Game.Tests;

public partial class SceneryTests : EngineTest
{
    [Fact]
    public void Light_of_a_place_that_goes_out_of_turn_leaves_the_latest_in_force()
    {
        var (first, second, third) = (Place(Color.Red), Place(Color.Green), Place(Color.Blue));
        EngineObject.DestroyImmediate(second);
        Assert.Equal(Color.Blue, Lighting.AmbientColor);
        // With green already gone, the light must fall back past it to red. A plain return to the
        // previous place would pick a destroyed one.
        EngineObject.DestroyImmediate(third);
        Assert.Equal((Color.Red, first), (Lighting.AmbientColor, LightmapConfig.sInstance));

        LightmapConfig Place(Color light)
        {
            var config = new SceneObject("Place").AddComponent<LightmapConfig>();
            config.LightMap = new LightmapProperty { AmbientColor = light };
            // The light is set before the step, so that it is there when the component first runs.
            Step();
            return config;
        }
    }

    [Theory]
    [InlineData(0.5f, true), InlineData(-0.5f, false)]
    public void Sea_mirrors_only_what_is_above_it(float height, bool isMirrored)
    {
        var camera = new SceneObject("Camera").AddComponent<Camera>();
        camera.Transform.Position = new Vector3(0, 3, -10);
        var ocean = new SceneObject("Sea").AddComponent<OceanWaterController>();
        // The mirror camera gets its place and projection in this call, so it has to come before
        // the mirror is read.
        ocean.OnWillRender(camera);
        var mirror = ocean.CreateWaterObjects(camera)!;

        var point = new Vector3(1, height, 0);
        // A point is in front of the near plane when its clip z exceeds -w. The mirror's near
        // plane lies along the water, so a point half a unit above passes and one half a unit
        // below is cut off.
        var clip = Vector4.Transform(point, mirror.WorldToCamera * mirror.Projection);
        Assert.Equal(isMirrored, clip.Z > -clip.W);
        // The mirror must show the point at the height on screen where the real camera would see
        // its image, at -height.
        Assert.Equal(
            camera.WorldToViewportPoint(point with { Y = -height }).Y,
            mirror.WorldToViewportPoint(point).Y,
            0.01f
        );
        // Mirroring reverses the winding of triangles, so culling is turned over for that render
        // and must be back to normal afterwards.
        Assert.False(Graphics.InvertCulling);
    }

    [Fact]
    public void Sea_takes_the_picture_of_the_wakes_only_while_one_is_in_view()
    {
        var (camera, water, mirror) = SeaInTown();
        mirror.m_WaveReflectLayers = Layer.WAVE_REFLECTION_MASK;
        Step();
        Assert.Null(water.GetTexture(OceanWaterController.WaveReflectionTexture));
        Assert.False(water.IsKeywordEnabled("WATER_WAKES_MIRRORED"));

        // The layer, not the material, makes this cube a wake: it is the one that
        // m_WaveReflectLayers lets through.
        var wake = MeshRenderer.Create("Wake", Primitives.Cube, new Material("Engine/Lit"));
        (wake.SceneObject.Layer, wake.Transform.Position) = (Layer.WAVE_REFLECTION, new Vector3(0, 0.5f, 0));
        Step();
        Assert.NotNull(water.GetTexture(OceanWaterController.WaveReflectionTexture));
        Assert.True(water.IsKeywordEnabled("WATER_WAKES_MIRRORED"));
    }

    [Fact]
    public void Sea_mirrors_a_ship_one_level_coarser_than_the_view_shows_her()
    {
        var (camera, _, ocean) = SeaInTown();
        var ship = new SceneObject("Ship").AddComponent<LodGroup>();
        (ship.Transform.Position, ship.Size) = (new Vector3(0, 1, 0), 5);
        var levels = Enumerable
            .Range(0, 3)
            .Select(_ => MeshRenderer.Create("Hull", Primitives.Cube, new Material("Engine/Lit"), ship.Transform))
            .ToArray();
        // Each level has its own renderer, so the cameras recorded on a hull tell which level they
        // drew.
        ship.Levels = [new(0.15f, levels[0]), new(0.035f, levels[1]), new(0, levels[2])];
        var seen = levels.Select(level => level.SceneObject.AddComponent<SeenBy>()).ToArray();
        Step();
        var mirror = ocean.CreateWaterObjects(camera)!;
        // The camera draws level 0, the mirror level 1, and level 2 is not drawn. Distinct is
        // there because a camera may call on a hull more than once.
        Assert.Equal(
            [
                [camera],
                [mirror],
                [],
            ],
            seen.Select(level => level.Cameras.Distinct())
        );
        // The limit that makes the mirror coarser is global, and left raised it would coarsen the
        // main view too.
        Assert.Equal(0, Graphics.FinestLod);
    }

    // A camera over a harbour's sea, which it sees whole.
    private static (Camera Camera, Material Water, OceanWaterController Sea) SeaInTown()
    {
        var camera = new SceneObject("Camera").AddComponent<Camera>();
        camera.Transform.Position = new Vector3(0, 3, -10);
        var water = new Material("Engine/Lit");
        water.SetTag("OCEAN_WATER", "True");
        // The quad is turned to lie flat and stretched to 50 units, so that it fills the view
        // below the camera.
        var sea = MeshRenderer.Create("Sea", Primitives.Quad, water);
        (sea.Transform.Rotation, sea.Transform.LocalScale) = (Quaternion.Euler(90, 0, 0), Vector3.One * 50);
        var ocean = sea.SceneObject.AddComponent<OceanWaterController>();
        ocean.IsInTown = true;
        return (camera, water, ocean);
    }

    private sealed class SeenBy : Component, IWillRender
    {
        public List<Camera> Cameras { get; } = [];

        public void OnWillRender(Camera camera) => Cameras.Add(camera);
    }

    [Fact]
    public void Bloom_follows_the_quality_and_goes_with_its_scene()
    {
        var camera = new SceneObject("Camera") { Tag = Camera.MainTag }.AddComponent<Camera>();
        var config = new SceneObject("Place").AddComponent<BloomConfig>();
        // The order 5, 4, 6 switches bloom on, off and on again, so both directions are tried on
        // the same component.
        foreach (var level in (int[])[5, 4, 6])
        {
            QualityManager.sInstance.CurrentConfig.QualityLevel = level;
            QualityManager.sInstance.SetQualitySettings();
            Assert.Equal(level >= 5, camera.GetComponent<BloomEffect>()!.Enabled);
        }
        EngineObject.DestroyImmediate(config);
        Assert.Null(camera.GetComponent<BloomEffect>());
    }

    /// <summary>
    /// Nothing here creates the folder; that is left to the saver. One file may remain, and its
    /// width of 2 proves that the 4 wide picture did not replace it.
    /// </summary>
    [Fact]
    public void Screenshots_are_only_written_as_new_png_files()
    {
        var folder = Path.Combine(Application.DataPath, "shots");
        CameraScreenShot.SaveTexture2DToPNG(new Texture(2, 2), Path.Combine(folder, "a"));
        CameraScreenShot.SaveTexture2DToPNG(new Texture(4, 4), Path.Combine(folder, "a.png"));
        CameraScreenShot.SaveTexture2DToPNG(new Texture(2, 2), Path.Combine(folder, "b.PNG"));
        Assert.Equal(2, Texture.Decode(File.ReadAllBytes(Assert.Single(Directory.GetFiles(folder))))!.Width);
    }
}
