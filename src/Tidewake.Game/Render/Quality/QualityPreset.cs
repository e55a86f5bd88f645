namespace Tidewake.Game.Render;

/// <summary>What one step of quality asks of the renderer.</summary>
public sealed record QualityPreset(float ShadowDistance, int ShadowResolution, int LampLimit, float LodBias)
{
    public const int HighShadowResolution = 2048;

    /// <summary>From plain to rich. The quality manager never picks the last one.</summary>
    public static readonly QualityPreset[] All =
    [
        new(0, 512, 0, 0.6f),
        new(0, 512, 1, 0.8f),
        new(0, 1024, 2, 1f),
        new(40, 1024, 3, 1f),
        new(50, HighShadowResolution, 4, 1.25f),
        new(70, 4096, 4, 1.6f),
        new(90, 4096, 4, 2f),
    ];

    public void Apply()
    {
        Graphics.ShadowDistance = DeviceInfo.IsSoftwareRenderer ? 0 : ShadowDistance;
        (Graphics.ShadowResolution, Graphics.LampLimit, Graphics.LodBias) = (ShadowResolution, LampLimit, LodBias);
    }
}
