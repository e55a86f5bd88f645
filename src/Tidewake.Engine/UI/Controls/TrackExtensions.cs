namespace Tidewake.Engine.UI;

/// <summary>What controls do with the rectangles that they are dragged along.</summary>
internal static class TrackExtensions
{
    public static void SpanAnchors(this RectTransform rect, Axis axis, float from, float to)
    {
        var (min, max) = (rect.AnchorMin, rect.AnchorMax);
        (min[(int)axis], max[(int)axis]) = (from, to);
        rect.Place(min, max, rect.AnchoredPosition, rect.SizeDelta);
    }

    public static Vector2 PointOf(this RectTransform rect, PointerEvent pointer)
    {
        rect.ScreenToLocal(pointer.Position, pointer.Camera, out var point);
        return point;
    }

    /// <summary>0 at the left or bottom edge, 1 at the other; not clamped.</summary>
    public static float ShareAt(this RectTransform track, PointerEvent pointer, Axis axis) =>
        (track.PointOf(pointer) - track.Rect.Min)[(int)axis] / Math.Max(1, track.Size[(int)axis]);
}
