/*
 * Builds an elliptical ring of 32 quads whose alpha rises from zero on the inside to the full
 * Color outside.
 */
namespace Tidewake.Game.Battle;

/// <summary>Colours the rim of its box and leaves the middle clear.</summary>
public class Vignette : Graphic
{
    private const int Segments = 32;
    private const float ClearShare = 0.36f;
    /// <summary>
    /// A corner lies about 0.707 of the box size from the centre, so 0.72 reaches past it.
    /// </summary>
    private const float RimShare = 0.72f;

    public Vignette() => RaycastTarget = false;

    protected override void FillMesh(MeshBuilder mesh)
    {
        var box = RectTransform.Rect;
        for (var i = 0; i <= Segments; i++)
        {
            var (x, y) = MathF.SinCos(MathF.Tau * i / Segments);
            var reach = new Vector2(x, y) * box.Size;
            mesh.AddVertex(box.Center + reach * ClearShare, Color.WithAlpha(0));
            mesh.AddVertex(box.Center + reach * RimShare, Color);
            if (i == 0)
                continue;
            // For i = 1 the quad is 0, 1, 3 and 3, 2, 0; even indices are inner.
            mesh.AddTriangle(2 * i - 2, 2 * i - 1, 2 * i + 1);
            mesh.AddTriangle(2 * i + 1, 2 * i, 2 * i - 2);
        }
    }
}
