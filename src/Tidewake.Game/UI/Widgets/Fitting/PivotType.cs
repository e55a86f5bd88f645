namespace Tidewake.Game.UI;

public static class PivotType
{
    public static readonly Vector2 LEFT_BOTTOM = new(0, 0);
    public static readonly Vector2 LEFT_TOP = new(0, 1);
    public static readonly Vector2 RIGHT_BOTTOM = new(1, 0);
    public static readonly Vector2 RIGHT_TOP = new(1, 1);

    /// <summary>The pivot with which a pop-up at this offset from the middle opens towards the middle.</summary>
    public static Vector2 GetPivot(Vector2 anchorPosition) =>
        anchorPosition switch
        {
            { X: <= 0, Y: >= 0 } => LEFT_TOP,
            { X: > 0, Y: > 0 } => RIGHT_TOP,
            { X: > 0, Y: < 0 } => RIGHT_BOTTOM,
            _ => LEFT_BOTTOM,
        };
}
