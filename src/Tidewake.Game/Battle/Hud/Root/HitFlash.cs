/*
 * Each activation fades the graphic from Strength to nothing and then deactivates it, so showing
 * it again means activating it again. FillMesh draws a border that is solid at the screen side and
 * transparent Depth units inward.
 */
namespace Tidewake.Game.Battle;

/// <summary>Reddens the edges of the screen for a moment, and then hides itself.</summary>
public class HitFlash : Graphic
{
    private const float Seconds = 0.6f;
    private const float Strength = 0.4f;
    private const float Depth = 130;

    public HitFlash() => (RaycastTarget, Color) = (false, Theme.Enemy);

    protected override void OnEnable()
    {
        base.OnEnable();
        // A fade left from an earlier activation would otherwise complete during this one and hide
        // it early.
        this.KillTweens();
        Alpha = Strength;
        this.TweenAlpha(0, Seconds).OnComplete(() => SceneObject.SetActive(false));
    }

    protected override void FillMesh(MeshBuilder mesh)
    {
        var box = RectTransform.Rect;
        ReadOnlySpan<Vector2> corners = [new(-1, -1), new(-1, 1), new(1, 1), new(1, -1)];
        foreach (var corner in corners)
        {
            var outer = box.Center + corner * box.Size / 2;
            mesh.AddVertex(outer, Color);
            mesh.AddVertex(outer - corner * Depth, Color.WithAlpha(0));
        }
        for (var side = 0; side < mesh.VertexCount; side += 2)
        {
            // Even vertices are outer and odd ones inner. The remainder closes the ring: with 8
            // vertices, side 6 joins back to 0.
            var next = (side + 2) % mesh.VertexCount;
            mesh.AddTriangle(side, next, next + 1);
            mesh.AddTriangle(next + 1, side + 1, side);
        }
    }

    private Node Layout() => Hud();
}
