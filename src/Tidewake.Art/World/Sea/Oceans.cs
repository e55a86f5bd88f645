/*
 * Builds the sea and the scene round it. Outdoors hangs the sky, bloom, a camera follower and a
 * mirrored water surface under one root, and BattleOcean adds a second, lower plane of water to
 * that for battles. WaterOf makes the material from the weather, for these scenes and for the
 * loading screen's photographs. The parts find each other by component, by parent and by the name
 * "Flare", so the hierarchy matters as much as the components.
 */
namespace Tidewake.Art.World;

/// <summary>Builds open water under a sky.</summary>
internal static class Oceans
{
    /// <summary>
    /// Names what the sea must not mirror: water, effects, interface and the stage of the loading
    /// pictures. Being a complement, it lets any layer not listed be mirrored, a new one included.
    /// </summary>
    private const int Mirrored = ~(
        Layer.OCEAN_MASK
        | Layer.FAKE_OCEAN_MASK
        | Layer.WAVE_REFLECTION_MASK
        | Layer.TERRAIN_NO_REFLECTION_MASK
        | Layer.INGAME_EFFECT_MASK
        | Layer.UI_MASK
        | Layer.UI2D_MASK
        | Layer.UI3D_MASK
        | Layer.LOADING_SCREEN_MASK
    );

    /// <summary>A whole outdoors without land: sky, light, bloom and a sea that keeps under the camera.</summary>
    /// <param name="isSheltered">The calm water of a port, which mirrors things as they really look.</param>
    public static SceneObject Outdoors<TFollower>(string name, Weather weather, bool isSheltered)
        where TFollower : CameraFollower, new()
    {
        var root = new SceneObject(name);
        Heavens.Build(root.Transform, weather);
        var bloom = root.AddComponent<BloomConfig>();
        (bloom.threshhold, bloom.intensity, bloom.blurSize) = (0.8f, 2.2f, 2.6f);

        var follower = SceneObject.Under(root.Transform, "Sea").AddComponent<TFollower>();
        // Exposure scales the waves: 1 on the open sea, 0.55 in a port. The surface is a child of
        // the follower, and BattleOcean relies on that when it takes the surface's parent.
        var waves = AddSurface(follower.Transform, WaterOf(weather, isSheltered ? 0.55f : 1, isSheltered), Layer.WATER);
        (waves.Bump1Speed, waves.Bump2Speed) = (new Vector2(0.012f, 0.034f), new Vector2(-0.004f, -0.016f));
        (waves.WaveDir, waves.WaveSpeed, waves.DisplaceTilling) = (new Vector2(0.6f, 0.8f), 1.1f, new Vector2(0.8f));
        (waves.InvertUV, waves.Displacement) = (false, 0.1f * weather.Chop);

        var mirror = waves.SceneObject.AddComponent<OceanWaterController>();
        (mirror.IsInTown, mirror.BackgroundColor) = (isSheltered, Color.Clear);
        (mirror.m_ReflectLayers, mirror.m_WaveReflectLayers) = (Mirrored, Layer.WAVE_REFLECTION_MASK);
        return root;
    }

    [BuiltIn(GlobalDefine.BATTLE_OCEAN_PREFAB_PREFIX + "*")]
    private static SceneObject? BattleOcean(string number)
    {
        // TryParse also accepts numbers that no palette has, such as "99", so IsDefined must turn
        // those away.
        if (!Enum.TryParse(number, out SkyPalette palette) || !Enum.IsDefined(palette))
            return null;
        var root = Outdoors<CameraFollower>("scene_ocean_" + number, Weather.Of(palette), isSheltered: false);
        // Fetched before the plane sea is added, because that brings a second controller of the
        // same type under this root.
        var waves = root.GetComponentInChildren<WaterWaveAnimController>(includeInactive: true)!;
        var helper = root.AddComponent<FakeOceanHelper>();
        helper.SeaFollower = waves.Transform.Parent!.GetComponent<CameraFollower>();
        // Heavens.Build adds a flare only in sunny weather, so this stays null in others.
        helper.FlareObject = root.Transform.Find("Flare")?.SceneObject;

        // It lies under the real sea, so it is shaded only where a camera sees no other.
        var planeSea = SceneObject.Under(root.Transform, "Plane sea").AddComponent<FakeOceanController>();
        planeSea.Transform.LocalPosition = new Vector3(0, -0.4f, 0);
        planeSea.MainWaveController = waves;
        // Both surfaces share one material, so a change to the water shows on both, and SeaSurface
        // picks the same mesh for both.
        planeSea.SelfWaveController = AddSurface(planeSea.Transform, waves.SharedOceanMat!, Layer.FAKE_OCEAN);
        planeSea.mRenders = [planeSea.SelfWaveController.GetComponent<Renderer>()];
        helper.PlaneSea = planeSea;
        return root;
    }

    private static WaterWaveAnimController AddSurface(Transform parent, Material water, int layer)
    {
        // Flat is only the mesh to begin with: the SeaSurface added below picks the flat or the
        // rolling one before each render, by the material's displacement.
        var surface = MeshRenderer.Create("Surface", SeaSurface.Flat, water, parent);
        (surface.SceneObject.Layer, surface.CastsShadows) = (layer, false);
        var waves = surface.SceneObject.AddComponent<WaterWaveAnimController>();
        waves.SharedOceanMat = water;
        surface.SceneObject.AddComponent<SeaSurface>();
        return waves;
    }

    /// <param name="isSheltered">A port's water, seen from the quay.</param>
    public static Material WaterOf(Weather weather, float exposure, bool isSheltered = false)
    {
        // A new material on each call, so LoadingPictures can put its own reflection and keywords
        // on one without touching a live sea.
        var (water, chop) = (new Material("World/Ocean"), weather.Chop * exposure);
        water.SetTexture("_BumpMap1", WorldTextures.CrispWaves);
        water.SetTexture("_BumpMap2", WorldTextures.CrispWaves);
        water.SetTexture("_GustTex", isSheltered ? WorldTextures.CalmGusts : WorldTextures.CrispWaves);
        // A lower exposure repeats the waves more often and so makes them smaller: 0.24 becomes
        // about 0.44 at 0.55. The second layer is nearly eight times as coarse, which hides the
        // repetition of the first.
        water.SetTextureScale("_BumpMap1", new Vector2(0.24f / exposure));
        water.SetTextureScale("_BumpMap2", new Vector2(0.031f / exposure));
        water.SetColor("_BaseColor", weather.Deep);
        water.SetColor("_CrestColor", weather.Crest);
        water.SetColor("_ReflectionColor", weather.Mirrored);
        water.SetColor("_ReflectionColorFar", weather.Horizon);
        water.SetColor("_SpecularColor", weather.Sun * (weather.IsSunny ? 1 : 0.25f));
        water.SetVector("_WorldLightDir", new Vector4(-weather.ToSun, 0));
        // Distortion falls in step with the exposure but whitecaps with its square: at 0.55 a port
        // keeps 55% of the chop and only 30% of the whitecaps.
        water.SetVector(
            "_DistortParams",
            new Vector4(0.66f * chop, 0.42f * chop, 0.3f, weather.Whitecaps * exposure * exposure)
        );
        water.SetFloat("_FresnelScale", 0.95f);
        // Under a sunny sky the glint is small and sharp; otherwise it is broad, and the specular
        // colour above is cut to a quarter.
        water.SetFloat("_Shininess", weather.IsSunny ? 420 : 40);
        water.SetFloat("_ShadowDarkness", 0.6f);
        return water;
    }
}
