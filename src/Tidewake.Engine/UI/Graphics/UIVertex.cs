namespace Tidewake.Engine.UI;

/// <summary>A vertex of a graphic, in the graphic's own space.</summary>
public struct UIVertex
{
    public static readonly UIVertex Default = new()
    {
        Normal = new Vector3(0, 0, -1),
        Tangent = new Vector4(1, 0, 0, -1),
        Color = Color32.White,
    };

    public Vector3 Position;
    public Vector3 Normal;
    public Vector4 Tangent;
    public Color32 Color;
    public Vector2 Uv0;
    public Vector2 Uv1;

    /// <summary>For the triangles that start with this vertex; null for the graphic's main texture.</summary>
    public Texture? Texture;

    public static UIVertex At(Vector2 position, Color32 color, Vector2 uv = default, Texture? texture = null) =>
        Default with
        {
            Position = new Vector3(position, 0),
            Color = color,
            Uv0 = uv,
            Texture = texture,
        };

    internal readonly CanvasVertex ToCanvasVertex() =>
        new()
        {
            Position = Position,
            Color = Color,
            Uv = Uv0,
            Uv1 = Uv1,
            Normal = Normal,
            Tangent = Tangent,
        };
}
