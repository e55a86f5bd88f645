/*
 * Holds the scene-wide light settings and turns them into shader values. Publish writes the sun,
 * ambient light, fog and nearest lamps to Shader.Globals for one viewer position, and
 * ApplyLocalLight writes what differs for a single renderer into that renderer's own block, which
 * a draw reads before the globals. The sun and the lamps are picked from Light.Active at each
 * call, so a light that changes counts from the next Publish on. Reset puts the defaults back,
 * first when the class is initialised and then whenever FrameLoop.Resetting is raised.
 */
namespace Tidewake.Engine.Rendering;

/// <summary>The scene's sky, ambient light and fog. They stay until they are set again, also across scene loads.</summary>
public static class Lighting
{
    /// <summary>
    /// The length of both lamp arrays. Graphics.LampLimit can lower the number of lamps used, but
    /// not raise it above this.
    /// </summary>
    private const int MostLamps = 4;
    private static readonly ShaderProperty sSunDirection = "_SunDirection",
        sSunColor = "_SunColor",
        sAmbientSky = "_AmbientSky",
        sAmbientGround = "_AmbientGround";
    private static readonly ShaderProperty sFogColor = "_FogColor",
        sFogFalloff = "_FogFalloff";
    private static readonly ShaderProperty sLampCount = "_LampCount",
        sLampPositions = "_LampPositions",
        sLampColors = "_LampColors";
    private static readonly ShaderProperty sLightmap = "_Lightmap",
        sLightmapDirection = "_LightmapDirection",
        sReflectionProbe = "_ReflectionProbe";

    static Lighting()
    {
        Reset();
        FrameLoop.Resetting += Reset;
    }

    /// <summary>Drawn on a dome around cameras that clear to the sky. Its shader places vertices with SkyToClip.</summary>
    public static Material? Skybox { get; set; }

    /// <summary>The light from above.</summary>
    public static Color AmbientColor { get; set; }

    /// <summary>The light from below, as a share of that from above.</summary>
    public static Color GroundBounce { get; set; }

    /// <summary>
    /// Only the falloff depends on this: FogColor is published either way.
    /// </summary>
    public static bool Fog { get; set; }
    public static Color FogColor { get; set; }
    public static FogMode FogMode { get; set; }
    public static float FogDensity { get; set; }
    /// <summary>
    /// Only the linear mode reads the start and the end; the other modes read FogDensity.
    /// </summary>
    public static float FogStart { get; set; }
    public static float FogEnd { get; set; }

    /// <summary>
    /// Indexed by a renderer's LightmapIndex. An index past the end gives an empty Lightmap, whose
    /// null textures clear the renderer's.
    /// </summary>
    public static Lightmap[] Lightmaps { get; set; } = [];
    public static LightmapMode LightmapMode { get; set; }
    public static LightProbes? Probes { get; set; }

    /// <summary>
    /// The most intense active directional light, or null without one. On a tie the first stays: of
    /// the intensities 1, 2 and 2 the second light wins.
    /// </summary>
    public static Light? Sun
    {
        get
        {
            Light? sun = null;
            foreach (var light in Light.Active)
            {
                if (light.Type == LightType.Directional && (sun is null || light.Intensity > sun.Intensity))
                    sun = light;
            }
            return sun;
        }
    }

    /// <summary>Towards the sun, as the shaders are given it.</summary>
    internal static Vector3 SunDirection => DirectionOf(Sun);

    /// <summary>
    /// A light shines along its forward, so the negated forward points back to it. Without a sun
    /// the null passes through the minus and straight up is taken, so shaders still get a unit
    /// vector.
    /// </summary>
    private static Vector3 DirectionOf(Light? sun) => -sun?.Transform.Forward ?? Vector3.UnitY;

    /// <summary>
    /// X and Y are the slope and offset of a line over distance, Z the exponential density, W the
    /// squared density; a mode leaves the terms it doesn't use neutral. Linear fog from 50 to 250
    /// gives X = -1/200 and Y = 1.25, which makes 1 at 50 and 0 at 250.
    /// </summary>
    private static Vector4 FogFalloff
    {
        get
        {
            // Keeps the divisions finite when the end is at or before the start.
            var depth = Math.Max(FogEnd - FogStart, 1e-3f);
            return (Fog, FogMode) switch
            {
                (false, _) => new Vector4(0, 1, 0, 0),
                (_, FogMode.Linear) => new Vector4(-1 / depth, FogEnd / depth, 0, 0),
                (_, FogMode.Exponential) => new Vector4(0, 1, FogDensity, 0),
                _ => new Vector4(0, 1, 0, FogDensity * FogDensity),
            };
        }
    }

    /// <summary>
    /// The viewer's position matters only for choosing the lamps, so views from different places
    /// need their own call before they draw.
    /// </summary>
    internal static void Publish(Vector3 viewer)
    {
        // The sun is looked up once, so that its direction and colour come from the same light.
        var (globals, sun) = (Shader.Globals, Sun);
        globals.SetVector(sSunDirection, DirectionOf(sun));
        globals.SetVector(sSunColor, sun?.Radiance ?? Vector3.Zero);
        globals.SetColor(sAmbientSky, AmbientColor);
        globals.SetColor(sAmbientGround, AmbientColor * GroundBounce);
        globals.SetColor(sFogColor, FogColor);
        globals.SetVector(sFogFalloff, FogFalloff);
        PublishLamps(viewer);
    }

    /// <summary>Hands a renderer the baked light and the reflection that it asks for.</summary>
    internal static void ApplyLocalLight(MeshRenderer renderer)
    {
        // A negative index means no lightmap, and the block is left as it is.
        if (renderer.LightmapIndex >= 0)
        {
            var map = Lightmaps.ElementAtOrDefault(renderer.LightmapIndex);
            renderer.Properties.SetTexture(sLightmap, map.Color);
            // Null takes away a direction texture left from when the mode was Directional.
            renderer.Properties.SetTexture(
                sLightmapDirection,
                LightmapMode == LightmapMode.Directional ? map.Direction : null
            );
            renderer.Properties.SetVector(sLightmap.Tiling, renderer.LightmapScaleOffset);
        }
        // Overrides the global sky ambient for this renderer only, with the blend at its position.
        if (renderer.UsesLightProbes && Probes != null)
            renderer.Properties.SetVector(sAmbientSky, Probes.LightAt(renderer.Transform.Position));
        // ReflectionProbe.Current is null while a probe draws its own faces, so the picture is not
        // read while it is being written.
        var reflection =
            renderer.UsesReflectionProbe
            && ReflectionProbe.Current is { } probe
            && probe.Covers(renderer.Transform.Position)
                ? probe.Texture
                : null;
        // SetTexture raises the block's version even for an equal value, so it is called only on a
        // change.
        if (reflection != renderer.OwnProperties?.FindTexture(sReflectionProbe))
            renderer.Properties.SetTexture(sReflectionProbe, reflection);
    }

    /// <summary>
    /// Keeps the point lights nearest to the viewer, in no particular order. With room for two and
    /// lamps at distances 5, 9, 3 and 7, the first two fill the slots, 3 replaces 9, and 7 is
    /// dropped as neither 5 nor 3 is farther.
    /// </summary>
    private static void PublishLamps(Vector3 viewer)
    {
        Span<Vector4> positions = stackalloc Vector4[MostLamps];
        Span<Vector4> colors = stackalloc Vector4[MostLamps];
        var (count, room) = (0, Math.Min(MostLamps, Graphics.LampLimit));
        foreach (var lamp in Light.Active)
        {
            if (lamp.Type != LightType.Point || room <= 0)
                continue;
            var position = lamp.Transform.Position;
            var distance = Vector3.Distance(position, viewer);
            var slot = count < room ? count++ : FarthestBeyond(colors[..room], distance);
            // The inverse squared range goes into the position's W: a range of 10 gives 0.01.
            if (slot >= 0)
                (positions[slot], colors[slot]) = (
                    new Vector4(position, 1 / (lamp.Range * lamp.Range)),
                    new Vector4(lamp.Radiance, distance)
                );
        }
        Shader.SetGlobalKeyword("LAMPS", count > 0);
        Shader.Globals.SetFloat(sLampCount, count);
        // The whole arrays are sent whatever the count, so their length stays the same and the
        // block can reuse its storage.
        Shader.Globals.SetVectors(sLampPositions, positions);
        Shader.Globals.SetVectors(sLampColors, colors);
    }

    // Each lamp's distance rides in its colour's w.
    private static int FarthestBeyond(ReadOnlySpan<Vector4> colors, float distance)
    {
        // The distance serves as the bar and rises with each farther lamp found. -1 means that
        // none is farther than the newcomer, so at an equal distance the lamp already held stays.
        var farthest = -1;
        for (var i = 0; i < colors.Length; i++)
        {
            if (colors[i].W > distance)
                (farthest, distance) = (i, colors[i].W);
        }
        return farthest;
    }

    private static void Reset()
    {
        (Skybox, Probes, Lightmaps, LightmapMode) = (null, null, [], LightmapMode.NonDirectional);
        (AmbientColor, GroundBounce) = (new Color(0.35f, 0.4f, 0.48f, 1), new Color(0.5f, 0.55f, 0.55f, 1));
        (Fog, FogColor, FogMode, FogDensity, FogStart, FogEnd) = (
            false,
            new Color(0.5f, 0.5f, 0.5f, 1),
            FogMode.Linear,
            0.01f,
            0f,
            300f
        );
    }
}
