namespace Tidewake.Engine.UI;

/// <summary>Multiplies a graphic by a colour that runs from its left to its right, or from its top to its bottom.</summary>
public class GradientTint : MeshModifier
{
    [field: Copied]
    public Color From
    {
        get;
        set => Set(ref field, value);
    } = Color.White;

    [field: Copied]
    public Color To
    {
        get;
        set => Set(ref field, value);
    } = Color.White;

    [field: Copied]
    public Axis Axis
    {
        get;
        set => Set(ref field, value);
    } = Axis.Vertical;

    public override void ModifyMesh(MeshBuilder mesh)
    {
        var rect = RectTransform.Rect;
        foreach (ref var vertex in mesh.Vertices)
        {
            var share = (vertex.Position.AsVector2() - rect.Min) / Vector2.Max(rect.Size, Vector2.One);
            vertex.Color = (Color)vertex.Color * Color.Lerp(From, To, Axis == Axis.Horizontal ? share.X : 1 - share.Y);
        }
    }
}
