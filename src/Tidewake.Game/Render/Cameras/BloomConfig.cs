namespace Tidewake.Game.Render;

/// <summary>Gives the main camera a scene's bloom, at the qualities that have one.</summary>
public class BloomConfig : MonoSingleton<BloomConfig>
{
    public float threshhold = 0.25f;
    public float intensity = 0.75f;
    public float blurSize = 1;
    public Resolution resolution;
    public int blurIterations = 1;
    public BlurType blurType;

    private BloomEffect? mBloom;

    public enum Resolution
    {
        Low,
        High,
    }

    public enum BlurType
    {
        Standard,
        Sgx,
    }

    public static bool CheckQuality() => QualityManager.sInstance.CurrentQuality >= BloomEffect.LowestQuality;

    public void OnQualityChanged()
    {
        if (mBloom != null)
            mBloom.Enabled = CheckQuality();
    }

    protected override void InitOnAwake()
    {
        if (mBloom == null && Camera.Main is { } camera)
        {
            mBloom = camera.SceneObject.GetOrAddComponent<BloomEffect>();
            mBloom.Enabled = CheckQuality();
            mBloom.UpdateConfig(threshhold, intensity, blurSize, (int)resolution, blurIterations, (int)blurType);
        }
        QualityManager.sInstance.OnQualityChangedListener += OnQualityChanged;
    }

    protected override void ReleaseOnDestroy()
    {
        QualityManager.sInstance.OnQualityChangedListener -= OnQualityChanged;
        // At once, so that a port loaded in the same frame does not adopt an effect that is about to go.
        DestroyImmediate(mBloom);
    }
}
