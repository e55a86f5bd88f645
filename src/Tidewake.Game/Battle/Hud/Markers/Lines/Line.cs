namespace Tidewake.Game.Battle;

/// <summary>A poly-line in the world, drawn over everything. Its owner may move the points in place.</summary>
public class Line
{
    private const float WidthPerDistance = 0.002f;

    public Vector3[] points = [];
    public Color color = Color.White;
    public Material? mat;
    public bool active = true;

    private LineRenderer? mRenderer;

    /// <summary>Brings what is drawn up to date with the fields.</summary>
    public void DrawLine()
    {
        if (!active || points.Length < 2)
        {
            Erase();
            return;
        }
        if (mRenderer == null)
            mRenderer = new SceneObject(nameof(Line)).AddComponent<LineRenderer>();
        mRenderer.SharedMaterial = mat ??= new Material("Engine/OnTop") { Queue = RenderQueue.Overlay };
        var eye = Camera.Main?.Transform.Position ?? default;
        var through = mRenderer.Positions;
        through.Clear();
        for (var i = 1; i < points.Length; i++)
            AddRun(through, points[i - 1], points[i], eye);
        through.Add(points[^1]);
        mRenderer.StartColor = mRenderer.EndColor = color;
        mRenderer.WidthPerDistance = WidthPerDistance;
        (mRenderer.StartWidth, mRenderer.EndWidth) = (WidthAt(points[0]), WidthAt(points[^1]));
    }

    // The strip's width is set at its points and blends between them; so that a run passing close to the camera
    // stays thin there, its points close in on its nearest one, each about twice as near as the one before.
    private static void AddRun(List<Vector3> into, Vector3 from, Vector3 to, Vector3 eye)
    {
        into.Add(from);
        var length = Vector3.Distance(from, to);
        if (length < 1e-3f)
            return;
        var along = (to - from) / length;
        var nearest = Math.Clamp(Vector3.Dot(eye - from, along), 0, length);
        var reach = MathF.Max(Vector3.Distance(eye, from + along * nearest), length / 4096);
        var step = reach;
        while (step * 2 < nearest)
            step *= 2;
        for (; step >= reach; step /= 2)
        {
            if (nearest - step > 0)
                into.Add(from + along * (nearest - step));
        }
        if (nearest > 0 && nearest < length)
            into.Add(from + along * nearest);
        for (step = reach; nearest + step < length; step *= 2)
            into.Add(from + along * (nearest + step));
    }

    internal void Erase()
    {
        if (mRenderer != null)
            EngineObject.Destroy(mRenderer.SceneObject);
        mRenderer = null;
    }

    private static float WidthAt(Vector3 point) =>
        WidthPerDistance * Vector3.Distance(Camera.Main?.Transform.Position ?? default, point);
}
