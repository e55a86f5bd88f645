namespace Tidewake.Game.Render;

/// <summary>Makes the ring that a shell leaves match the sea that it lies on.</summary>
public class HitWaterWaveEffect : Component
{
    private static readonly ShaderProperty[] sShared =
    [
        "_ShadowDarkness",
        "_FresnelScale",
        "_Shininess",
        "_DistortParams",
        "_WorldLightDir",
        "_BaseColor",
        "_ReflectionColor",
        "_ReflectionColorFar",
        "_SpecularColor",
    ];

    public Renderer? Renderer;

    /// <summary>The values of the present ocean have been copied.</summary>
    public static bool sIsInitialized { get; set; }

    public void Initialize()
    {
        if (sIsInitialized || OceanWaterController.sCurrentMat is not { } ocean)
            return;
        foreach (var property in sShared)
            Renderer?.SharedMaterial?.SetVector(property, ocean.GetVector(property));
        sIsInitialized = true;
    }

    protected override void OnEnable() => Initialize();
}
