namespace Tidewake.Game.UI;

/// <summary>A graphic that draws a shape of its own instead of a picture.</summary>
public abstract class ShapeGraphic : Graphic
{
    /// <summary>The plain rectangle, for a patch that replaces the shape to fall back on.</summary>
    public void FillDefaultMesh(MeshBuilder vh) => base.FillMesh(vh);

    /// <summary>Zero for a vector too short to have a direction.</summary>
    public static Vector2 DirectionOf(Vector2 vector) =>
        vector.Length() > 0.00001f ? Vector2.Normalize(vector) : Vector2.Zero;
}
