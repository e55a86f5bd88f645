namespace Tidewake.Engine.UI;

// A camera of null stands for an overlay canvas, whose world is the screen.
public sealed partial class RectTransform
{
    /// <summary>The box around the rectangle in screen pixels, as its canvas shows it.</summary>
    public Rect ScreenRect
    {
        get
        {
            var camera = UI.Canvas.Above(this)?.EventCamera;
            Span<Vector3> corners = stackalloc Vector3[4];
            GetWorldCorners(corners);
            Vector2 min = new(float.MaxValue),
                max = new(float.MinValue);
            foreach (var corner in corners)
            {
                var point = WorldToScreen(corner, camera);
                (min, max) = (Vector2.Min(min, point), Vector2.Max(max, point));
            }
            return Rect.FromCorners(min, max);
        }
    }

    public static Vector2 WorldToScreen(Vector3 world, Camera? camera) =>
        (camera == null ? world : camera.WorldToScreenPoint(world)).AsVector2();

    /// <summary>Bottom left, top left, top right, bottom right.</summary>
    public void GetWorldCorners(Span<Vector3> corners)
    {
        var rect = Rect;
        corners[0] = TransformPoint(new Vector3(rect.XMin, rect.YMin, 0));
        corners[1] = TransformPoint(new Vector3(rect.XMin, rect.YMax, 0));
        corners[2] = TransformPoint(new Vector3(rect.XMax, rect.YMax, 0));
        corners[3] = TransformPoint(new Vector3(rect.XMax, rect.YMin, 0));
    }

    /// <summary>Where a screen point lies on the rectangle's plane; false when it looks away from that.</summary>
    public bool ScreenToWorld(Vector2 screenPoint, Camera? camera, out Vector3 world)
    {
        if (camera == null)
        {
            world = new Vector3(screenPoint, Position.Z);
            return true;
        }
        var ray = camera.ScreenPointToRay(screenPoint);
        var hits = ray.HitsPlane(Forward, Position, out var distance);
        world = ray.GetPoint(distance);
        return hits;
    }

    public bool ScreenToLocal(Vector2 screenPoint, Camera? camera, out Vector2 local)
    {
        var hits = ScreenToWorld(screenPoint, camera, out var world);
        local = InverseTransformPoint(world).AsVector2();
        return hits;
    }

    public bool ContainsScreenPoint(Vector2 screenPoint, Camera? camera) =>
        ScreenToLocal(screenPoint, camera, out var local)
        && WorldScale is { X: not 0, Y: not 0 }
        && Rect.Contains(local);
}
