/*
 * Looks up the see-through shader once, by name, and afterwards swaps only when the wanted state
 * differs from IsOutline.
 */
namespace Tidewake.Game.Battle;

/// <summary>Swaps one renderer's shader for its see-through variant and back.</summary>
public class SeeThroughControl
{
    public Shader? OriginalShader;
    public Shader? OutlineShader;
    public bool IsOutline;

    private readonly MeshRenderer mMeshRenderer;
    private Material? mMat;

    public SeeThroughControl(MeshRenderer renderer)
    {
        mMeshRenderer = renderer;
        OriginalShader = renderer.SharedMaterial?.Shader;
        OutlineShader = Shader.Find(OriginalShader?.Name + "_SeeThrough");
    }

    public Material Mat => mMat ??= mMeshRenderer.Material;

    public void SetSeeThroughVisible(bool visible)
    {
        if (visible == IsOutline)
            return;
        IsOutline = visible;
        // When the lookup gave null, the original shader stays on, though IsOutline still turns
        // true.
        Mat.Shader = visible ? OutlineShader ?? OriginalShader : OriginalShader;
    }
}
