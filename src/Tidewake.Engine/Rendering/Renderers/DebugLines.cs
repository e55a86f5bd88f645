/*
 * Draw keeps coloured segments in a static list, WriteGeometry turns each into a strip facing the
 * given view, and Expire drops those whose time is up.
 */
namespace Tidewake.Engine.Rendering;

/// <summary>Lines that the main camera draws over the scene for a while, when <see cref="AreShown"/>.</summary>
public static class DebugLines
{
    private const float ShareOfViewHeight = 0.001f;
    private static readonly List<(Vector3 From, Vector3 To, Color32 Color, float Until)> sLines = [];

    public static bool AreShown { get; set; }

    internal static bool Any => sLines.Count > 0;
    internal static Material Material => field ??= new Material("Engine/Blended") { Queue = RenderQueue.Overlay };

    /// <summary>With no duration, the line lasts for this frame.</summary>
    public static void Draw(Vector3 from, Vector3 to, Color color, float seconds = 0f)
    {
        if (AreShown)
            sLines.Add((from, to, color, Time.Now + seconds));
    }

    internal static void WriteGeometry(GeometryStream stream, in CameraView view)
    {
        foreach (var (from, to, color, _) in sLines)
        {
            // Perpendicular to both the line and the direction to the camera, so the strip faces
            // the view; scaling by the view's height at each end keeps its on-screen width even.
            var side = Vector3.Cross(view.Position - from, to - from).Normalized * ShareOfViewHeight;
            var (near, far) = (side * view.HeightAt(from), side * view.HeightAt(to));
            var vertices = stream.AddStrip(2);
            (vertices[0], vertices[1]) = (new(from - near, color, default), new(from + near, color, default));
            (vertices[2], vertices[3]) = (new(to - far, color, default), new(to + far, color, default));
        }
    }

    /// <summary>
    /// Must run after the frame's drawing: a line of 0 seconds already has Until equal to Time.Now,
    /// so an earlier call would remove it undrawn.
    /// </summary>
    internal static void Expire() => sLines.RemoveAll(static line => !AreShown || line.Until <= Time.Now);
}
