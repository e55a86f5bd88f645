/*
 * Passes the mask's world rectangle to the particle materials below it, inactive ones included, so
 * that their shader can clip to it.
 */
namespace Tidewake.Game.Render;

/// <summary>A mask that also confines the masked particles below it.</summary>
public class MaskParticle : Mask
{
    /// <summary>
    /// Start calls this once; call it again after the mask moves or changes size.
    /// </summary>
    public void Refresh()
    {
        Span<Vector3> corners = stackalloc Vector3[4];
        ((RectTransform)Transform).GetWorldCorners(corners);
        foreach (var particles in GetComponentsInChildren<Renderer>(includeInactive: true))
        {
            if (particles.SharedMaterial is not { Shader.Name: "Custom/Particles/MaskAdditive" } material)
                continue;
            // Corner 0 is the lower left and corner 2 the upper right.
            material.SetFloat("_MinX", corners[0].X);
            material.SetFloat("_MinY", corners[0].Y);
            material.SetFloat("_MaxX", corners[2].X);
            material.SetFloat("_MaxY", corners[2].Y);
        }
    }

    protected override void Start()
    {
        base.Start();
        Refresh();
    }
}
