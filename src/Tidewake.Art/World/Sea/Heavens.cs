/*
 * Turns a Weather into the things seen overhead. Build makes the whole set for a live scene: sun,
 * fog and ambient light, a drifting dome, and thunder or a sun flare where the weather has them.
 * AddSun and AddDome also serve LoadingPictures, which sets its own fog and wants a sky that
 * stands still. The flare is made separately, by Flare, when its built-in path is asked for.
 */
namespace Tidewake.Art.World;

/// <summary>Builds a weather's sun, sky, haze and lightning.</summary>
internal static class Heavens
{
    /// <summary>
    /// Both the name handed to the FlareLoader and the end of the path that Flare answers to, so
    /// the two must stay one constant.
    /// </summary>
    private const string SunFlare = "Sun";
    /// <summary>
    /// The dome's corners lie only 1 from its middle, so bounds taken from them would let it be
    /// culled while the sky is in view.
    /// </summary>
    private static readonly Bounds sEverywhere = new(Vector3.Zero, new Vector3(20000));

    private static Mesh Dome => field ??= MakeDome();

    public static void Build(Transform root, Weather weather)
    {
        AddSun(root, weather);
        var air = root.SceneObject.AddComponent<LightmapConfig>();
        air.RefractionInfo = new OceanRfractionInfo { RefractionTex = WorldTextures.Grain, Size = new Vector2(0.004f) };
        air.LightMap = new LightmapProperty
        {
            Skybox = SkyMaterial("World/PlainSky", weather),
            AmbientColor = weather.Ambient,
            UseFog = true,
            FogColor = weather.Horizon,
            FogMode = FogMode.Exponential,
            FogDensity = weather.Haze,
        };

        // The drift is added here and not in AddDome, so a dome made for a photograph does not
        // move.
        var drift = AddDome(root, weather).SceneObject.AddComponent<CustomSkydomeController>();
        (drift.Direction, drift.Speed, drift.Fade) = (new Vector2(0.012f, 0.005f), 0.04f, 1);

        if (weather.HasThunder)
            AddThunder(root);
        if (weather.IsSunny)
        {
            var flare = SceneObject.Under(root, "Flare").AddComponent<FlareLoader>();
            (flare.FlareParent, flare.FlareName) = (flare.Transform, SunFlare);
        }
    }

    public static Light AddSun(Transform root, Weather weather)
    {
        var sun = SceneObject.Under(root, "Sun").AddComponent<Light>();
        (sun.Color, sun.ShadowStrength) = (weather.Sun, 0.85f);
        // The light shines away from the sun, hence the minus. WaterOf hands the same direction to
        // the water, so glint and shadows agree.
        sun.Transform.Rotation = Quaternion.LookRotation(-weather.ToSun);
        return sun;
    }

    public static MeshRenderer AddDome(Transform root, Weather weather)
    {
        var dome = MeshRenderer.Create("Sky", Dome, SkyMaterial("World/Sky", weather), root);
        (dome.SceneObject.Layer, dome.CastsShadows) = (Layer.SKY, false);
        return dome;
    }

    private static Material SkyMaterial(string shader, Weather weather)
    {
        // The skybox and the dome use different shaders but take their textures and colours from
        // here, so a property added here reaches both.
        var material = new Material(shader) { MainTexture = WorldTextures.HighCloud };
        material.SetTexture("_Heaps", Cumulus.Panorama);
        material.SetColor("_Zenith", weather.Zenith);
        material.SetColor("_CloudLight", weather.CloudLight);
        material.SetColor("_CloudShade", weather.CloudShade);
        material.SetVector("_Cover", new Vector4(weather.Cover, 0));
        return material;
    }

    private static Mesh MakeDome()
    {
        var dome = Primitives.Surface("Sky dome", 36, 11, (u, v) =>
        {
            // The pitch starts 1 degree below the horizon at v = 0 and ends at the zenith, -90, at
            // v = 1. Squaring v packs the rings near the horizon: v = 0.5 is only 21.75 degrees
            // up. The normals point inward, to the viewer.
            var direction = Quaternion.Euler(1 - 91 * v * v, 360 * u, 0) * Vector3.UnitZ;
            return (direction, -direction);
        });
        dome.Bounds = sEverywhere;
        return dome;
    }

    [BuiltIn(GlobalDefine.SCENE_PORT_FLARE_PREFIX + SunFlare)]
    private static SceneObject Flare()
    {
        var rays = WorldTextures.Paint(128, 128, (u, v) =>
        {
            var fade = MathF.Max(0, 1 - 2 * Vector2.Distance(new(u, v), new(0.5f)));
            // The noise is read by angle alone, scaled to 0 to 1 round the middle, so it varies
            // from ray to ray and not along a ray.
            var spokes = WorldTextures.Noise(MathF.Atan2(v - 0.5f, u - 0.5f) / MathF.Tau + 0.5f, 0, 24, 2);
            return Color.White.WithAlpha(fade * fade * (0.2f + 0.09f * spokes));
        });
        // The wide bounds go on a copy, so that Primitives.Quad keeps its own.
        var quad = EngineObject.Instantiate(Primitives.Quad);
        quad.Bounds = sEverywhere;
        var flare = MeshRenderer.Create(SunFlare, quad, new Material("World/Flare") { MainTexture = rays });
        // The shader spreads the unit quad 0.45 across round the sun's direction.
        (flare.SceneObject.Layer, flare.CastsShadows, flare.SunFlareReach) = (Layer.FAKE_OCEAN, false, 0.45f / 2);
        return flare.SceneObject;
    }

    private static void AddThunder(Transform root)
    {
        var bolts = new Material("Engine/Additive") { MainTexture = WorldTextures.Paint(256, 256, Bolt) };
        // The texture holds eight bolts, four across and two up, and this scale shows one of them
        // at a time.
        bolts.SetTextureScale("_MainTex", new Vector2(0.25f, 0.5f));
        var flash = SceneObject.Under(root, "Thunder").AddComponent<ParticleSystem>();
        (flash.Space, flash.EmissionEnabled) = (SimulationSpace.World, false);
        (flash.StartSize, flash.StartLifetime, flash.StartSpeed) = (28f, 0.45f, 0f);
        // Two flashes in one life of 0.45 seconds: one at the start and a second at 0.4 of it,
        // after 0.18 seconds.
        flash.ColorOverLifetime = new Gradient(
            (0, Color.White),
            (0.25f, Color.Clear),
            (0.4f, Color.White),
            (1, Color.Clear)
        );
        var look = flash.Renderer;
        (look.SharedMaterial, look.Alignment, look.LengthScale, look.Pivot) = (
            bolts,
            ParticleAlignment.Vertical,
            2,
            new Vector2(0, 0.5f)
        );
        flash.SceneObject.AddComponent<ThunderController>().ThunderEmitter = flash;
    }

    private static Color Bolt(float u, float v)
    {
        // Splits the texture into its frames: u = 0.6, v = 0.7 falls in frame 2 + 4 = 6, at -0.1
        // across and 0.4 up. The frame number goes into the noise, which gives each bolt its own
        // path.
        var (across, up, frame) = (u * 4 % 1 - 0.5f, v * 2 % 1, (int)(u * 4) + 4 * (int)(v * 2));
        var miss = MathF.Abs(across - 0.25f * LandNoise.Layered(up * 4, 0, frame * 9, 5));
        // A core that is gone 0.02 from the path, inside a faint glow that reaches 0.2. The last
        // factor fades the bolt out over the top quarter of its frame.
        var light = Maths.Clamp01(1.4f - miss * 70) + 0.3f * Maths.Clamp01(1 - miss * 5);
        return new Color(0.85f, 0.9f, 1, light * Maths.Clamp01(4 - up * 4));
    }
}
