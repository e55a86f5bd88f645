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

    protected override void FillMesh(MeshBuilder mesh) =>
        mesh.AddQuad(RectTransform.Rect, Color, MainTexture is null ? default : UvRect);
}
