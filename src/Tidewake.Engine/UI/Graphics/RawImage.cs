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
        else if (DrawnParts(texture, rect, uv) is { } parts)
            AddParts(mesh, rect, uv, parts);
        else
            mesh.AddQuad(rect, Color, uv);
    }

    /// <summary>
    /// The parts of the texture, in uv, outside which the plain look blends nothing in, or null when leaving the rest
    /// out is not worth it.
    /// </summary>
    private IReadOnlyList<Rect>? DrawnParts(Texture texture, Rect rect, Rect uv)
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
        )
            return null;
        var texelsPerPixel = Math.Max(
            texture.Width * uv.Width / (rect.Width * PixelScale),
            texture.Height * uv.Height / (rect.Height * PixelScale)
        );
        if (texture.HasMipmaps && texelsPerPixel > ClearCells.FarthestTexelsPerPixel)
            return null;
        return ClearCells.Of(texture, texture.HasMipmaps && texelsPerPixel > ClearCells.NearestTexelsPerPixel);
    }

    // Each part with the texture as the whole rectangle has it.
    private void AddParts(MeshBuilder mesh, Rect rect, Rect uv, IReadOnlyList<Rect> parts)
    {
        foreach (var part in parts)
        {
            var (min, max) = (Vector2.Max(part.Min, uv.Min), Vector2.Min(part.Max, uv.Max));
            if (min.X < max.X && min.Y < max.Y)
                mesh.AddQuad(Rect.FromCorners(Place(min), Place(max)), Color, Rect.FromCorners(min, max));
        }

        Vector2 Place(Vector2 point) => rect.Min + (point - uv.Min) / uv.Size * rect.Size;
    }
}
