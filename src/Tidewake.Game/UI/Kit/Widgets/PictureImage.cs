namespace Tidewake.Game.UI;

/// <summary>A raw image that keeps its texture's shape, and is invisible while it has none.</summary>
[NoPatch]
public class PictureImage : RawImage
{
    /// <summary>Fills the box and loses what sticks out, instead of fitting inside it.</summary>
    public bool Covers;

    public PictureImage() => RaycastTarget = false;

    protected override void FillMesh(MeshBuilder mesh)
    {
        if (Texture == null)
            return;
        var box = RectTransform.Rect;
        var ratio = box.Size / (new Vector2(Texture.Width, Texture.Height) * Vector2.Abs(UvRect.Size));
        if (ratio.X <= 0 || ratio.Y <= 0)
            return;
        if (Covers)
            mesh.AddQuad(box, Color, Scaled(UvRect, ratio / Math.Max(ratio.X, ratio.Y)));
        else
            mesh.AddQuad(Scaled(box, new Vector2(Math.Min(ratio.X, ratio.Y)) / ratio), Color, UvRect);
    }

    private static Rect Scaled(Rect rect, Vector2 scale) => new(rect.Center - rect.Size * scale / 2, rect.Size * scale);
}
