/*
 * Drives the water components frame by frame and reads back what they write into materials, shader
 * keywords and the camera's culling mask. Sea sets up a swell and steps it one frame, after which
 * a test calls OnWillRender itself; Surface does the same for foam but leaves the stepping to the
 * test. The spray tests go through SplashEffectManager and the effect pool, where an overlay must
 * be returned before the next can play. Several expected values are multiples of FrameSeconds, so
 * the number of steps taken matters.
 */
namespace Tidewake.Game.Tests;

/// <summary>The sea's swell and ripples, the foam of a lone water surface, and the spray thrown across the screen.</summary>
public class SeaMotionTests : ShipTest
{
    private const string WaveKeyword = "WATER_WAVE_ON";
    /// <summary>
    /// Culling masks hold one bit per layer, so the layer's number is shifted into its bit.
    /// </summary>
    private const int WakeLayer = 1 << Layer.WAVE_REFLECTION;

    /// <summary>
    /// Offline the keyword comes on between quality 2 and 3, online between 4 and 5. Online it also
    /// needs a tiling above zero, but the mirroring of wakes does not. Where the swell is off, an
    /// online battle reports a tiling of 0, while offline the configured 2 remains.
    /// </summary>
    [Theory]
    [InlineData(false, 3, 2f, true, true, 2f)]
    [InlineData(false, 2, 2f, false, false, 2f)]
    [InlineData(true, 4, 2f, false, false, 0f)]
    [InlineData(true, 5, 0f, false, true, 0f)]
    [InlineData(true, 5, 2f, true, true, 2f)]
    public void The_swell_rolls_only_in_an_online_battle_and_the_camera_leaves_the_wakes_to_the_mirror(
        bool isOnline,
        int quality,
        float tiling,
        bool keywordOn,
        bool isMirrored,
        float currentTiling
    )
    {
        if (isOnline)
            OnlineBattle();
        var camera = MainCamera();
        // The mask starts as the opposite of what is expected, so the call has to clear the wake
        // bit in one case and set it in the other.
        camera.CullingMask = isMirrored ? ~0 : ~WakeLayer;
        SetQuality(quality);
        // The high speed gives the single frame stepped by Sea a phase that is clearly not zero.
        var (waves, sea) = Sea(tiling, wavesPerSecond: 160);

        waves.OnWillRender(camera);

        Assert.Equal(keywordOn, sea.IsKeywordEnabled(WaveKeyword));
        Assert.Equal(!isMirrored, (camera.CullingMask & WakeLayer) != 0);
        Assert.Equal(currentTiling, waves.CurrentDisplaceTilling);
        // Only a rolling swell is given its phase.
        Assert.Equal(isOnline && keywordOn, sea.GetFloat("_DisplacementOffset") != 0);
    }

    [Fact]
    public void The_phase_wraps_at_one_wave_length_and_the_swell_centres_on_the_observed_ship()
    {
        OnlineBattle().ObservingShip = Launch(at: new Vector3(30, 0, -40));
        SetQuality(5);
        // Dividing by the frame time makes the one frame stepped by Sea advance the phase by
        // exactly 3.2.
        var (waves, sea) = Sea(tiling: 2, wavesPerSecond: 3.2f / FrameSeconds);
        waves.Displacement = 0.7f;
        // The new strength reaches the material through this call, so it must follow the
        // assignment.
        waves.UpdateDisplacement();
        Assert.Equal((0.7f, 2f), (sea.GetFloat("_Displacement"), sea.GetFloat("_DisplacementTiling")));

        waves.OnWillRender(MainCamera());

        // A tiling of 2 makes a wave length of pi: 3.2 is 0.058 into the next wave.
        Assert.Equal(3.2f - MathF.PI, sea.GetFloat("_DisplacementOffset"), 1e-4f);
        Assert.Equal(new Vector4(30, 0, -40, 0), sea.GetVector("_CenterPos"));
    }

    /// <summary>
    /// Each offset is a world coordinate times the texture scale of (2, 3). Along the axes, x 0.3
    /// and z 0.1 give 0.6 and 0.3; inverted, z goes to u and x to v, giving 0.2 and 0.9.
    /// </summary>
    [Theory]
    [InlineData(true, 0.2f, 0.9f)]
    [InlineData(false, 0.6f, 0.3f)]
    public void The_ripples_follow_the_seas_place_in_the_world_across_or_along_the_axes(bool invertUv, float u, float v)
    {
        var (waves, sea) = Sea(tiling: 2, wavesPerSecond: 0);
        sea.SetTextureScale("_BumpMap1", new Vector2(2, 3));
        (waves.InvertUV, waves.PixelSize, waves.Transform.Position) = (
            invertUv,
            Vector2.One,
            new Vector3(0.3f, 0, 0.1f)
        );
        // The texture scale and pixel size were set after Sea had stepped the component, so they
        // have to be taken up before the render.
        waves.UpdateUvScale();

        waves.OnWillRender(MainCamera());

        var offset = sea.GetTextureOffset("_BumpMap1");
        Assert.Equal(u, offset.X, 1e-5f);
        Assert.Equal(v, offset.Y, 1e-5f);
    }

    [Fact]
    public void The_ring_of_a_shell_takes_the_seas_colours_once_a_sea_has_started()
    {
        var effect = new Material("Engine/Lit");
        var ring = MeshRenderer.Create("Ring", Primitives.Quad, effect);
        // The object is inactive while the component is added, so that it first becomes active
        // with its Renderer in place.
        ring.SceneObject.SetActive(false);
        var splash = ring.SceneObject.AddComponent<HitWaterWaveEffect>();
        splash.Renderer = ring;
        ring.SceneObject.SetActive(true);

        var water = new Material("Engine/Lit");
        water.SetTag("OCEAN_WATER", "True");
        water.SetFloat("_Shininess", 40);
        water.SetColor("_BaseColor", Color.Red);
        MeshRenderer.Create("Sea", Primitives.Quad, water).SceneObject.AddComponent<OceanWaterController>();
        Step();
        // The ring was already active when the sea started, and it does not look again by itself.
        // Colours are taken when it is activated, which is why it is switched off and on below.
        Assert.Equal(0, effect.GetFloat("_Shininess"));

        ring.SceneObject.SetActive(false);
        ring.SceneObject.SetActive(true);
        Assert.Equal((40f, Color.Red), (effect.GetFloat("_Shininess"), effect.GetColor("_BaseColor")));
    }

    [Fact]
    public void Foam_is_born_on_a_line_across_the_waves_behind_the_surface_and_drifts_with_them()
    {
        var lagoon = Surface(new Vector3(5, 0, 3), foam: true, waveDir: new Vector2(1, 0));
        _ = Surface(Vector3.Zero, foam: false, waveDir: Vector2.Zero);
        var otherSurface = SceneObject.FindAll<WaterWaveAnim>().Single(water => !water.HasFoam).SceneObject;
        // Switched off before the first step, this surface cannot start yet and has no say over
        // the foam keyword.
        otherSurface.SetActive(false);
        Step();
        Assert.Contains("WATER_FOAM", Shader.GlobalKeywords.Names);

        var patches = Enumerable.Range(0, 5).Select(slot => lagoon.GetVector("_FoamInfo" + slot)).ToList();
        // Ten units back against the waves, spread along z, two units a second downwind, fading in at 1.2 a second.
        Assert.All(patches, patch => Assert.Equal(-5 + 2 * FrameSeconds, patch.X, 1e-4f));
        Assert.All(patches, patch => Assert.InRange(patch.Y, 3 - 4f, 3 + 4f));
        Assert.All(patches, patch => Assert.Equal((1.5f, 1.2f * FrameSeconds), (patch.Z, patch.W)));
        // The places along z are drawn at random, so they must not all coincide.
        Assert.True(patches.Select(patch => patch.Y).Distinct().Count() > 1);
        // At 1.2 a second the fade would pass 0.6 by now, so this value is the cap. The patches
        // are still within their life of one second.
        RunFor(0.6f);
        Assert.All(Enumerable.Range(0, 5), slot => Assert.Equal(0.6f, lagoon.GetVector("_FoamInfo" + slot).W));

        // The surface that starts last decides the keyword for every material.
        otherSurface.SetActive(true);
        Step();
        Assert.DoesNotContain("WATER_FOAM", Shader.GlobalKeywords.Names);
    }

    /// <summary>
    /// Without a wave direction there is no line to spread along and no way back against the waves,
    /// so the patch starts at the surface's own x and z and does not drift.
    /// </summary>
    [Fact]
    public void Foam_of_still_water_stays_where_it_is_born()
    {
        var pond = Surface(new Vector3(5, 0, 3), foam: true, waveDir: Vector2.Zero);
        RunFor(1);
        var patch = pond.GetVector("_FoamInfo0");
        Assert.Equal((5f, 3f), (patch.X, patch.Y));
    }

    [Fact]
    public void A_patch_of_foam_fades_in_lasts_its_life_fades_out_and_is_gone()
    {
        var patch = new WaterWaveAnim.FoamController(Vector2.Zero, new Vector2(1, 0), 1, 1, 0.6f, 0.5f);
        var states = Enumerable
            .Range(0, 8)
            .Select(_ =>
            {
                // Each update covers a quarter of a second. Opacity rises to 0.6 over half a
                // second, by 0.3 a step, holds for one second, which is four steps, and falls at
                // the same rate. The step that ends the life still shows full opacity, as fading
                // begins with the next one.
                patch.Update(0.25f);
                return (patch.State, patch.CurrentOpaque);
            })
            .ToList();

        Assert.Equal(
            [
                (WaterWaveAnim.FoamState.FadeIn, 0.3f),
                (WaterWaveAnim.FoamState.Active, 0.6f),
                (WaterWaveAnim.FoamState.Active, 0.6f),
                (WaterWaveAnim.FoamState.Active, 0.6f),
                (WaterWaveAnim.FoamState.Active, 0.6f),
                (WaterWaveAnim.FoamState.FadeOut, 0.6f),
                (WaterWaveAnim.FoamState.FadeOut, 0.3f),
                (WaterWaveAnim.FoamState.Deactive, 0f),
            ],
            states.Select(state => (state.State, MathF.Round(state.CurrentOpaque, 4)))
        );
        // The patch moves in every state: eight quarter seconds at one unit a second bring it to x
        // 2.
        Assert.Equal(new Vector4(2, 0, 1, 0), patch.Info);
    }

    [Fact]
    public void One_spray_at_a_time_crosses_the_screen_where_it_was_laid_out_and_fades_after_two_and_a_half_seconds()
    {
        IngameEffectPool.AddToScene();
        new SceneObject("Input").AddComponent(new InputManager { Enabled = false });
        var splashes = SplashEffectManager.sInstance;
        var spray = Spray(image => image.Transform.LocalPosition = new Vector3(5, 6, 0));

        var shown = Assert.IsType<RandomSplashEffect>(splashes.PlaySplashEffect2D(spray));
        // While the first overlay is out, a second request is refused with null.
        Assert.Null(splashes.PlaySplashEffect2D(spray));
        var image = shown.Effect!;
        // The pool puts the overlay under another parent, which must not change its laid out
        // position or scale.
        Assert.Equal(
            (new Vector3(5, 6, 0), Vector3.One, 1f),
            (image.Transform.LocalPosition, image.Transform.LocalScale, image.Color.A)
        );
        RunFor(2.4f);
        Assert.Equal(1, image.Color.A);
        // This makes 3.1 seconds in all, enough for the fade that starts after 2.5 to finish.
        RunFor(0.7f);
        Assert.Equal(0, image.Color.A);

        // Returning the overlay to the pool is what frees the manager for another.
        IngameEffectPool.DespawnEffect(shown.Transform);
        Assert.False(splashes.IsCurrentPlayingEffect);
        // An overlay that cannot say when it goes blocks nothing.
        Assert.Null(splashes.PlaySplashEffect2D(Template(new SceneObject("Plain"))));
        Assert.NotNull(splashes.PlaySplashEffect2D(spray));
    }

    [Fact]
    public void A_random_spray_shows_one_of_its_pictures_at_one_of_its_places_and_every_place_comes_up()
    {
        IngameEffectPool.AddToScene();
        new SceneObject("Input").AddComponent(new InputManager { Enabled = false });
        Vector2[] places = [new(-600, 200), new(0, -300), new(500, 100)];
        var spray = Spray(_ => { }, pictures: 2, places);
        HashSet<Vector2> seen = [];
        // With an even draw, the chance that one of three places is missing after sixty goes is
        // below one in ten billion, so the test is random but steady.
        for (var i = 0; i < 60; i++)
        {
            var shown = (RandomSplashEffect)SplashEffectManager.sInstance.PlaySplashEffect2D(spray)!;
            Assert.Single(shown.Images, picture => picture.SceneObject.ActiveSelf);
            // Effect starts as the first picture, so it must be moved to whichever one was picked.
            Assert.True(shown.Effect!.SceneObject.ActiveSelf);
            seen.Add(shown.Effect.Transform.LocalPosition.XY);
            // Without this return the next request would give null and the cast result could not
            // be used.
            IngameEffectPool.DespawnEffect(shown.Transform);
        }
        Assert.Equal(places.ToHashSet(), seen);
    }

    /// <summary>
    /// At least one image is made, for Effect. With no pictures asked for, Images stays unset and
    /// the overlay keeps the position that the place callback gave it.
    /// </summary>
    private static SceneObject Spray(Action<Image> place, int pictures = 0, Vector2[]? places = null)
    {
        var root = RectTransform.Create("Spray").SceneObject;
        var overlay = root.AddComponent<RandomSplashEffect>();
        var images = Enumerable
            .Range(0, Math.Max(pictures, 1))
            .Select(i =>
            {
                var image = RectTransform.Create("Drops" + i, root.Transform).SceneObject.AddComponent<Image>();
                place(image);
                return image;
            })
            .ToArray();
        (overlay.Effect, overlay.Positions) = (images[0], places ?? []);
        if (pictures > 0)
            overlay.Images = images;
        return Template(root);
    }

    private static SceneObject Template(SceneObject root)
    {
        // The original is switched off, so what shows on the screen is an instance from the pool.
        root.SetActive(false);
        return root;
    }

    private static Material Surface(Vector3 at, bool foam, Vector2 waveDir)
    {
        var surface = MeshRenderer.Create("Water", Primitives.Quad, new Material("Engine/Lit"));
        surface.Transform.Position = at;
        var water = surface.SceneObject.AddComponent<WaterWaveAnim>();
        (water.HasFoam, water.WaveDir, water.FoamStartDis, water.FoamMoveSpeed) = (foam, waveDir, 10, 2);
        (water.FoamScale, water.LifeTime, water.RandomRange) = (new(1.5f), new(1), new(-4, 4, 0, 0));
        return surface.Material;
    }

    /// <summary>
    /// The swell takes the battle as online from these two objects, so both must exist before it is
    /// rendered. The manager itself is not enabled; it is returned for its ObservingShip.
    /// </summary>
    private static BattleManager OnlineBattle()
    {
        new SceneObject("Network").AddComponent<NetworkManager>();
        return new SceneObject("Battle").AddComponent(new BattleManager { Enabled = false });
    }

    /// <summary>
    /// An existing main camera is reused, so a test never ends up with two carrying the tag.
    /// </summary>
    private static Camera MainCamera() =>
        Camera.Main ?? new SceneObject("Camera") { Tag = Camera.MainTag }.AddComponent<Camera>();

    private static void SetQuality(int level)
    {
        QualityManager.sInstance.CurrentConfig.QualityLevel = level;
        QualityManager.sInstance.SetQualitySettings();
    }

    private (WaterWaveAnimController Waves, Material Sea) Sea(float tiling, float wavesPerSecond)
    {
        var sea = new Material("Engine/Lit");
        var waves = new SceneObject("Sea").AddComponent<WaterWaveAnimController>();
        (waves.mOceanMat, waves.DisplaceTilling, waves.WaveSpeed) = (sea, new Vector2(2, tiling), wavesPerSecond);
        Step();
        return (waves, sea);
    }
}
