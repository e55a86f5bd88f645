/*
 * Draws an arrow as a mesh whose origin is the start point. Init stores the destination, direction
 * and state, and FillMesh later derives the shaft's size from them and adds boxes and a head, in
 * the vertex order that the index tables expect. With UseChild set, the children's positions give
 * the shape instead, and only the colour still depends on the state.
 */
namespace Tidewake.Game.UI;

/// <summary>An arrow to the right, straight or after one bend, coloured by whether what it starts from is acquired.</summary>
public class UICustomArrowLine : ShapeGraphic
{
    public enum EArrowDirection
    {
        Up,
        Down,
        Horizontal,
    }

    /// <summary>Draws a quad through the first four children instead.</summary>
    public bool UseChild;
    public EArrowDirection ArrowDirection = EArrowDirection.Horizontal;
    public float Width = 30;
    public float Height = 100;
    /// <summary>
    /// FillMesh overwrites this for an arrow, and Height too for a bent one, so values set by hand
    /// do not last.
    /// </summary>
    public float Length = 200;

    /// <summary>How far short of the destination the tip stops.</summary>
    public float LengthOffset;
    public float TriangleLength = 20;

    /// <summary>A barb's place: along the arrow from the end of the shaft, and outwards from its edge.</summary>
    public Vector2 TriangleOffset = new(-10, 15);
    public Color AcquiredColor;
    public Color NonAcquiredColor;

    /// <summary>
    /// In the same space as AnchoredPosition, because FillMesh subtracts one from the other.
    /// </summary>
    private Vector2 mDestPosition;
    private bool mAcquired;

    /// <summary>
    /// Corners 0 to 3 are the shaft, clockwise from top left; 4 is the tip, 5 and 6 the upper and
    /// lower barbs. In the bent table a second box takes 4 to 7 and the head 8 to 10. Indices count
    /// from the first vertex, so the mesh must start empty.
    /// </summary>
    private static ReadOnlySpan<int> StraightTriangles => [0, 1, 2, 0, 2, 3, 1, 4, 2, 1, 5, 4, 2, 4, 6];
    private static ReadOnlySpan<int> BentTriangles => [0, 1, 2, 2, 3, 0, 4, 5, 6, 4, 6, 7, 5, 8, 6, 5, 9, 8, 6, 8, 10];
    private Color32 ShownColor => mAcquired ? AcquiredColor : NonAcquiredColor;

    public void Init(Vector2 position, Vector2 destination, EArrowDirection direction, bool acquired)
    {
        RectTransform.AnchoredPosition = position;
        ArrowDirection = direction;
        SceneObject.SetActive(true);
        (mAcquired, mDestPosition) = (acquired, destination);
    }

    public void SetIsAcquired(bool acquired)
    {
        mAcquired = acquired;
        // The colour is stored in the vertices, so a new state shows only once the mesh is
        // rebuilt.
        SetVerticesDirty();
    }

    protected override void FillMesh(MeshBuilder vh)
    {
        if (UseChild)
        {
            AddChildQuad(vh);
            return;
        }
        var way = mDestPosition - RectTransform.AnchoredPosition;
        // With 200 to cover, a head of 20 and an offset of 10, the shaft is 170 long and the tip
        // lies at 190. The height difference is ignored for a horizontal arrow.
        Length = way.X - TriangleLength - LengthOffset;
        if (ArrowDirection == EArrowDirection.Horizontal)
        {
            AddStraightArrow(vh);
            return;
        }
        (Length, Height) = (Length - Width / 2, Math.Abs(way.Y));
        // The bar starts at the upright's right edge, half a width from the origin, hence the
        // shorter Length. The sign of way.Y is dropped: ArrowDirection alone decides between up
        // and down.
        AddBentArrow(vh);
    }

    private static void AddTriangles(MeshBuilder vh, ReadOnlySpan<int> indices)
    {
        for (var i = 0; i < indices.Length; i += 3)
            vh.AddTriangle(indices[i], indices[i + 1], indices[i + 2]);
    }

    private void AddChildQuad(MeshBuilder vh)
    {
        foreach (var child in Transform.Children)
            vh.AddVertex(UIVertex.Default with { Position = child.LocalPosition, Color = ShownColor });
        // Fewer than four children draw nothing; later ones add vertices that no triangle uses.
        // The first four must follow one another round the outline.
        if (vh.VertexCount >= 4)
            AddTriangles(vh, [0, 1, 2, 2, 3, 0]);
    }

    private void AddStraightArrow(MeshBuilder vh)
    {
        var half = Width / 2;
        AddBox(vh, 0, Length, half, -half);
        AddHead(vh, Length, half, -half);
        AddTriangles(vh, StraightTriangles);
    }

    private void AddBentArrow(MeshBuilder vh)
    {
        var (half, goesUp) = (Width / 2, ArrowDirection == EArrowDirection.Up);
        // The bar lies inside the upright's far end. With Height 100 and Width 30 it spans 70 to
        // 100 going up and -100 to -70 going down, so the tip is at 85 or -85.
        var barTop = goesUp ? Height : Width - Height;
        AddBox(vh, -half, half, goesUp ? Height : 0, goesUp ? 0 : -Height);
        AddBox(vh, half, half + Length, barTop, barTop - Width);
        AddHead(vh, half + Length, barTop, barTop - Width);
        AddTriangles(vh, BentTriangles);
    }

    private void AddBox(MeshBuilder vh, float left, float right, float top, float bottom) =>
        AddPoints(vh, [new(left, top), new(right, top), new(right, bottom), new(left, bottom)]);

    /// <summary>
    /// For a shaft ending at 180 with edges at 15 and -15, the default sizes put the tip at (200,
    /// 0) and the barbs at (170, 30) and (170, -30).
    /// </summary>
    private void AddHead(MeshBuilder vh, float x, float top, float bottom) =>
        AddPoints(
            vh,
            [
                new(x + TriangleLength, (top + bottom) / 2),
                new(x + TriangleOffset.X, top + TriangleOffset.Y),
                new(x + TriangleOffset.X, bottom - TriangleOffset.Y),
            ]
        );

    private void AddPoints(MeshBuilder vh, ReadOnlySpan<Vector2> points)
    {
        foreach (var point in points)
            vh.AddVertex(point, ShownColor);
    }
}
