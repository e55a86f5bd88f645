/*
 * Start saves the global lighting, applies LightMap in its place and, except for a cutscene, adds
 * the component to a shared stack. OnDestroy removes it and lets the top of the stack apply its
 * light again. StoreLightmapSettings and ApplyLightmapConfig mirror each other, so a setting added
 * to one belongs in the other as well.
 */
namespace Tidewake.Game.Render;

/// <summary>Lights the scene as its place asks, and hands back to the place before it when it goes.</summary>
public class LightmapConfig : Component
{
    /// <summary>
    /// In the order in which the configs started; the last entry is the one returned to.
    /// </summary>
    private static readonly List<LightmapConfig> sConfigStack = [];
    private static LightmapConfig? _instance;

    public LightmapProperty? LightMap;

    /// <summary>Applied, but never returned to.</summary>
    public bool IsForCutscene;
    public OceanRfractionInfo RefractionInfo = new();

    /// <summary>
    /// The lighting found just before this config's latest switch; null until it has switched once.
    /// </summary>
    private LightmapProperty? OriginalLightMap;

    /// <summary>The one that applied its light last.</summary>
    public static LightmapConfig? sInstance => _instance;

    public void SwichLightmapConfig()
    {
        if (LightMap is null)
            return;
        // Has to come before the new light is applied, or it would save that light instead.
        StoreLightmapSettings(OriginalLightMap = new());
        ApplyLightmapConfig(LightMap);
    }

    public void StoreCurrentConfig() => StoreLightmapSettings(LightMap ??= new());

    /// <summary>
    /// Changes the lighting only: the stack and sInstance stay as they are, and the refraction
    /// applied is this config's own.
    /// </summary>
    public void RestoreLightmapConfig()
    {
        if (OriginalLightMap is not null)
            ApplyLightmapConfig(OriginalLightMap);
    }

    public void StoreLightmapSettings(LightmapProperty set)
    {
        set.LightmapsLight = Array.ConvertAll(Lighting.Lightmaps, map => map.Color);
        set.LightmapsDir = Array.ConvertAll(Lighting.Lightmaps, map => map.Direction);
        (set.Mode, set.Probes, set.Skybox, set.AmbientColor) = (
            Lighting.LightmapMode,
            Lighting.Probes,
            Lighting.Skybox,
            Lighting.AmbientColor
        );
        (set.UseFog, set.FogColor, set.FogMode, set.FogDensity) = (
            Lighting.Fog,
            Lighting.FogColor,
            Lighting.FogMode,
            Lighting.FogDensity
        );
        (set.LinearFogStartDistance, set.LinearFogEndDistance) = (Lighting.FogStart, Lighting.FogEnd);
        // Covers only meshes below this object. Those with index -1 are left out, so applying the
        // set does not touch them.
        set.RendererInfos =
        [
            .. GetComponentsInChildren<MeshRenderer>()
                .Where(mesh => mesh.LightmapIndex != -1)
                .Select(mesh => new RendererInfo(mesh, mesh.LightmapIndex, mesh.LightmapScaleOffset)),
        ];
    }

    public void ApplyLightmapConfig(LightmapProperty set)
    {
        (Lighting.LightmapMode, Lighting.Probes, Lighting.Skybox, Lighting.AmbientColor) = (
            set.Mode,
            set.Probes,
            set.Skybox,
            set.AmbientColor
        );
        (Lighting.Fog, Lighting.FogColor, Lighting.FogMode, Lighting.FogDensity) = (
            set.UseFog,
            set.FogColor,
            set.FogMode,
            set.FogDensity
        );
        (Lighting.FogStart, Lighting.FogEnd) = (set.LinearFogStartDistance, set.LinearFogEndDistance);
        // The light maps decide the count: with 3 of them and 2 direction maps, slot 2 gets a null
        // direction.
        Lighting.Lightmaps =
        [
            .. set.LightmapsLight.Select(
                (light, slot) => new Lightmap(light, set.LightmapsDir.ElementAtOrDefault(slot))
            ),
        ];
        foreach (var (mesh, slot, placement) in set.RendererInfos)
            (mesh.LightmapIndex, mesh.LightmapScaleOffset) = (slot, placement);
        OceanWaterController.UpdateRfractionMap(RefractionInfo);
    }

    protected override void Start()
    {
        TakeOver();
        if (!IsForCutscene)
            sConfigStack.Add(this);
    }

    protected override void OnDestroy()
    {
        // Finds itself by reference and also sweeps out entries that compare as null, so that the
        // top is one that can still take over.
        sConfigStack.RemoveAll(config => ReferenceEquals(config, this) || config == null);
        // Happens whichever config goes, including a cutscene's, which was never on the stack.
        // With an empty stack the lighting stays as it is.
        if (sConfigStack.Count > 0)
            sConfigStack[^1].TakeOver();
    }

    private void TakeOver()
    {
        _instance = this;
        SwichLightmapConfig();
    }
}
