namespace Tidewake.Game.UI;

/// <summary>
/// Fades a line that runs through a clipped strip, as a ticker's, in at one end of the strip and out at the other: its
/// letters melt into the strip's ends instead of being sliced there.
/// </summary>
[NoPatch]
public class EdgeFade : MeshModifier
{
    /// <summary>How far in from each end of the strip the letters are wholly seen, in layout units.</summary>
    public float Width = 64;

    private Vector2 mDrawnAt;

    public override void ModifyMesh(MeshBuilder mesh)
    {
        if (StripOf() is not { } strip)
            return;
        var (left, right) = EndsIn(strip);
        mDrawnAt = Offset(strip);
        foreach (ref var vertex in mesh.Vertices)
        {
            var x = vertex.Position.X;
            var seen = Math.Clamp(Math.Min(x - left, right - x) / Width, 0, 1);
            vertex.Color = ((Color)vertex.Color).WithAlpha(((Color)vertex.Color).A * seen);
        }
    }

    // The line moves through the strip: where it stands there decides how each letter is faded.
    protected override void LateUpdate()
    {
        if (StripOf() is { } strip && Vector2.DistanceSquared(Offset(strip), mDrawnAt) > 0.01f)
            GetComponent<Graphic>()?.SetVerticesDirty();
    }

    private RectTransform? StripOf()
    {
        for (var above = Transform.Parent; above != null; above = above.Parent)
        {
            if (above.GetComponent<Mask>() is { Enabled: true } && above is RectTransform strip)
                return strip;
        }
        return null;
    }

    // The strip's ends in the line's own space, where its mesh lies.
    private (float Left, float Right) EndsIn(RectTransform strip)
    {
        var box = strip.Rect;
        var (a, b) = (
            Transform.InverseTransformPoint(strip.TransformPoint(new Vector3(box.XMin, 0, 0))).X,
            Transform.InverseTransformPoint(strip.TransformPoint(new Vector3(box.XMax, 0, 0))).X
        );
        return (Math.Min(a, b), Math.Max(a, b));
    }

    private Vector2 Offset(RectTransform strip) =>
        strip.InverseTransformPoint(Transform.TransformPoint(Vector3.Zero)).AsVector2();
}
