/*
 * Draws a wide band round a circular hole. LateUpdate works out the hole from the parent's size
 * and this object's offset, and marks the mesh only when it has changed; FillMesh then draws from
 * the stored hole.
 */
namespace Tidewake.Game.Battle;

/// <summary>Shades what lies outside the circle that fills its parent. Something above has to clip it.</summary>
public class OutsideShade : Graphic
{
    private const int Segments = 64;

    private (Vector2 Centre, float Radius) mHole;

    public OutsideShade() => (RaycastTarget, Color) = (false, Theme.Violet.WithAlpha(0.35f));

    protected override void LateUpdate()
    {
        // The offset is negated because the hole stays with the parent while this object moves.
        var hole = (-RectTransform.AnchoredPosition, ((RectTransform)Transform.Parent!).SizeDelta.X / 2);
        if (hole == mHole)
            return;
        mHole = hole;
        SetVerticesDirty();
    }

    protected override void FillMesh(MeshBuilder mesh)
    {
        var reach = mHole.Radius + 2 * RectTransform.Rect.Width;
        for (var i = 0; i <= Segments; i++)
        {
            var (x, y) = MathF.SinCos(MathF.Tau * i / Segments);
            mesh.AddVertex(mHole.Centre + new Vector2(x, y) * mHole.Radius, Color);
            mesh.AddVertex(mHole.Centre + new Vector2(x, y) * reach, Color);
            // The first pair of vertices has no pair before it to join. The last pair repeats the
            // first and closes the band.
            if (i == 0)
                continue;
            mesh.AddTriangle(2 * i - 2, 2 * i - 1, 2 * i + 1);
            mesh.AddTriangle(2 * i + 1, 2 * i, 2 * i - 2);
        }
    }
}
