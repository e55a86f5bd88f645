namespace Tidewake.Game.UI;

/// <summary>A polyline of bands, with an arrow head at its last point.</summary>
public partial class UILineRenderer : ShapeGraphic
{
    public float Width = 2.5f;
    public Color[]? Colors = [];
    public Vector2[]? Points;
    public bool ShowArrow = true;

    /// <summary>The head's width across the line, and its length along it.</summary>
    public Vector2 ArrowOffset = new(10, 5);

    [Copied]
    private int _selectedColorIndex = -1;

    /// <summary>The line is redrawn when it is shown, so hide a visible one first.</summary>
    /// <param name="points">In the parent's space.</param>
    /// <param name="colorIndex">One outside the palette means the graphic's own colour.</param>
    public void SetPoints(ReadOnlySpan<Vector2> points, int colorIndex)
    {
        _selectedColorIndex = colorIndex;
        Points = null;
        if (points.Length > 0)
        {
            Points = new Vector2[points.Length];
            for (var i = 0; i < points.Length; i++)
                Points[i] = points[i] - points[0];
            RectTransform.AnchoredPosition = points[0];
        }
        SceneObject.SetActive(Points != null);
    }

    public void SelectColor(int colorIndex)
    {
        _selectedColorIndex = colorIndex;
        SetVerticesDirty();
    }

    protected override void FillMesh(MeshBuilder vh)
    {
        if (Points is not { Length: >= 2 })
            return;
        var color =
            _selectedColorIndex >= 0 && _selectedColorIndex < Colors?.Length ? Colors[_selectedColorIndex] : Color;
        var vertexCount = 0;
        for (var i = 0; i < Points.Length - 1; i++)
            DrawLine(
                vh,
                Points[i],
                Points[i + 1],
                color,
                firstSegment: i == 0,
                lastSegment: i == Points.Length - 2,
                ref vertexCount
            );
        if (ShowArrow)
            DrawArrow(vh, color, ref vertexCount);
    }

    // Thickness is laid along a screen axis, so that the bands of a right-angled connector meet exactly.
    private static Vector2 Across(Vector2 direction) => Math.Abs(direction.X) > 0.5f ? Vector2.Up : Vector2.Left;

    private void DrawLine(
        MeshBuilder vh,
        Vector2 start,
        Vector2 end,
        Color color,
        bool firstSegment,
        bool lastSegment,
        ref int vertexCount
    )
    {
        var direction = DirectionOf(end - start);
        if (!firstSegment)
            start += direction * Width / 2;
        if (!lastSegment)
            end += direction * Width / 2;
        else if (ShowArrow)
            end -= direction * ArrowOffset.Y;

        var side = Across(direction) * Width / 2;
        vh.AddVertex(start + side, color);
        vh.AddVertex(start - side, color);
        vh.AddVertex(end + side, color);
        vh.AddVertex(end - side, color);
        vh.AddTriangle(vertexCount, vertexCount + 1, vertexCount + 3);
        vh.AddTriangle(vertexCount, vertexCount + 3, vertexCount + 2);
        vertexCount += 4;
    }

    private void DrawArrow(MeshBuilder vh, Color color, ref int vertexCount)
    {
        var tip = Points![^1];
        var direction = DirectionOf(tip - Points[^2]);
        var foot = tip - direction * ArrowOffset.Y;
        var side = Across(direction) * ArrowOffset.X / 2;
        vh.AddVertex(foot + side, color);
        vh.AddVertex(foot - side, color);
        vh.AddVertex(tip, color);
        vh.AddTriangle(vertexCount, vertexCount + 1, vertexCount + 2);
        vertexCount += 3;
    }
}
