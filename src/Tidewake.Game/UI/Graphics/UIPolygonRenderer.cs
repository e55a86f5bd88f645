namespace Tidewake.Game.UI;

/// <summary>Fills a polygon whose every corner can be seen from the first.</summary>
public class UIPolygonRenderer : ShapeGraphic
{
    public Vector2[]? Points;

    protected override void FillMesh(MeshBuilder vh)
    {
        for (var i = 2; i < Points?.Length; i++)
        {
            var first = vh.VertexCount;
            vh.AddVertex(Points[0], Color);
            vh.AddVertex(Points[i - 1], Color);
            vh.AddVertex(Points[i], Color);
            vh.AddTriangle(first, first + 1, first + 2);
        }
    }
}
