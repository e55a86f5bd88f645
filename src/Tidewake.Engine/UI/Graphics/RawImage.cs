namespace Tidewake.Engine.UI;

/// <summary>Shows a texture as it is: a large picture, a repeating one, or a camera's.</summary>
public class RawImage : Graphic
{
    [field: Copied]
    public Texture? Texture
    {
        get;
        set => SetLook(ref field, value);
    }

    [field: Copied]
    public Rect UvRect
    {
        get;
        set => SetLook(ref field, value);
    } = new(0, 0, 1, 1);

    public override Texture? MainTexture => Texture != null ? Texture : base.MainTexture;

    protected override void FillMesh(MeshBuilder mesh)
    {
        var (rect, uv) = (RectTransform.Rect, UvRect);
        if (MainTexture is not { } texture)
            mesh.AddQuad(rect, Color);
        else if (ClearPart(texture, rect, uv) is { } hole)
            AddAround(mesh, rect, uv, hole);
        else
            mesh.AddQuad(rect, Color, uv);
    }

    /// <summary>The part of the rectangle where the plain look blends nothing in, or null when it is not worth leaving out.</summary>
    private Rect? ClearPart(Texture texture, Rect rect, Rect uv)
    {
        if (
            Material != null
            || uv.XMin < 0
            || uv.YMin < 0
            || uv.XMax > 1
            || uv.YMax > 1
            || uv.Width <= 0
            || uv.Height <= 0
            || rect.Width <= 0
            || rect.Height <= 0
            || texture.MipBias > 0
            || ClearMiddle.Of(texture) is not { } clear
        )
            return null;
        var texelsPerPixel = Math.Max(
            texture.Width * uv.Width / (rect.Width * PixelScale),
            texture.Height * uv.Height / (rect.Height * PixelScale)
        );
        if (texture.HasMipmaps && texelsPerPixel > ClearMiddle.FarthestTexelsPerPixel)
            return null;
        var (min, max) = (Vector2.Max(clear.Min, uv.Min), Vector2.Min(clear.Max, uv.Max));
        if (min.X >= max.X || min.Y >= max.Y)
            return null;
        return Rect.FromCorners(Place(min), Place(max));

        Vector2 Place(Vector2 point) => rect.Min + (point - uv.Min) / uv.Size * rect.Size;
    }

    // Four bands round the hole, each with the texture as the whole rectangle has it.
    private void AddAround(MeshBuilder mesh, Rect rect, Rect uv, Rect hole)
    {
        AddBand(new(rect.XMin, rect.YMin), new(rect.XMax, hole.YMin));
        AddBand(new(rect.XMin, hole.YMax), new(rect.XMax, rect.YMax));
        AddBand(new(rect.XMin, hole.YMin), new(hole.XMin, hole.YMax));
        AddBand(new(hole.XMax, hole.YMin), new(rect.XMax, hole.YMax));

        void AddBand(Vector2 min, Vector2 max) =>
            mesh.AddQuad(Rect.FromCorners(min, max), Color, Rect.FromCorners(UvAt(min), UvAt(max)));

        Vector2 UvAt(Vector2 point) => uv.Min + (point - rect.Min) / rect.Size * uv.Size;
    }
}
