/*
 * Draws the camera's picture through one grading material, made on first use and given the
 * profile's current values each time.
 */
namespace Tidewake.Engine.Rendering;

/// <summary>Grades its camera's picture while it has a profile.</summary>
public sealed class PostProcessor : Component, IImageEffect
{
    public PostProcessProfile? Profile;

    private Material? mMaterial;

    public bool IsIdle => Profile == null;

    public void OnRenderImage(RenderTexture source, RenderTexture? destination)
    {
        // A null profile would throw below, so callers must heed IsIdle.
        var profile = Profile!;
        mMaterial ??= new Material("Engine/Grade");
        // Exposure 1 doubles the tint, -1 halves it.
        mMaterial.SetColor("_Gain", profile.Tint * MathF.Pow(2, profile.Exposure));
        mMaterial.SetVector("_Grade", new Vector4(profile.Contrast, profile.Saturation, profile.Vignette, 0));
        Graphics.Blit(source, destination, mMaterial);
    }
}
