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
        mRenderer.Positions.Clear();
        mRenderer.Positions.AddRange(points);
        mRenderer.StartColor = mRenderer.EndColor = color;
        (mRenderer.StartWidth, mRenderer.EndWidth) = (WidthAt(points[0]), WidthAt(points[^1]));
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
