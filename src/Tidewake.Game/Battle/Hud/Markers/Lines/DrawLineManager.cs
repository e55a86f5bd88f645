/*
 * Keeps the list of lines and redraws them in LateUpdate, so that points moved during Update show
 * in the same frame. A line stays until Remove or Clear takes it out.
 */
namespace Tidewake.Game.Battle;

/// <summary>Keeps the lines that link widgets to places in the scene.</summary>
public class DrawLineManager : MonoSingleton<DrawLineManager>
{
    public List<Line> lines = new(10);

    public Line DrawLine(Vector3[] points, Color color, Material? mat = null)
    {
        DrawLine(
            new Line
            {
                points = points,
                color = color,
                mat = mat,
            }
        );
        return lines[^1];
    }

    public void DrawLine(Line line) => lines.Add(line);

    public void Remove(Line? line)
    {
        if (line != null && lines.Remove(line))
            line.Erase();
    }

    public void Clear()
    {
        // Erased before the list is emptied, since each line holds the only reference to its
        // renderer.
        lines.ForEach(static line => line.Erase());
        lines.Clear();
    }

    protected override void LateUpdate() => lines.ForEach(static line => line.DrawLine());

    protected override void ReleaseOnDestroy() => Clear();
}
