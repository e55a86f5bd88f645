/*
 * Instantiates a template for each waypoint, gives it a key and a radius, and keeps it in a list.
 * While debug lines are shown, LateUpdate goes through that list and draws each point's links,
 * with a red ring around points that have a radius. The set of drawn pairs lasts for one pass, so
 * a link listed once is drawn once per frame.
 */
namespace Tidewake.Game.Battle;

/// <summary>Makes numbered waypoints below itself, and shows their network while debug lines are drawn.</summary>
public class WayPointDataManager : Component
{
    private const string TemplatePath = "Prefab/WayPoint";
    private const int DiscPoints = 20;

    /// <summary>
    /// WayPoint.AddPoint gives this weight to the link back, whatever the forward link weighs.
    /// </summary>
    public static int LinkWeight = 10;

    public bool OpenPathLog;

    private readonly List<WayPoint> mListPoints = [];
    private readonly HashSet<(WayPoint, WayPoint)> mDrawLinks = [];
    private SceneObject? mPrefab;
    /// <summary>
    /// Null until the first pass with lines shown, then the live list itself, so points created
    /// later are drawn too.
    /// </summary>
    private List<WayPoint>? mCompareList;
    private Mesh? mUnitDisc;

    /// <summary>The largest key in use.</summary>
    public int NextKey => mListPoints.Aggregate(0, (largest, point) => Math.Max(largest, point.Key));

    public WayPoint Create(int key, Vector3 pos, float radius)
    {
        mPrefab ??= (SceneObject)LocalResources.Load(TemplatePath)!;
        var holder = Instantiate(mPrefab, Transform);
        holder.Name = key.ToString();
        holder.Transform.Position = pos;
        // The label is optional; a template without a Text still gets its name.
        holder.GetComponentInChildren<Text>()?.Value = holder.Name;
        var point = holder.AddComponent(new WayPoint { Key = key, Radius = radius });
        mListPoints.Add(point);
        return point;
    }

    /// <summary>
    /// Keys start at 1, because NextKey is 0 while there are no points.
    /// </summary>
    public WayPoint CreateAutoKey(Vector3 pos, float radius) => Create(NextKey + 1, pos, radius);

    public void DrawNode(WayPoint start)
    {
        if (start.Links is null)
            return;
        // Destroyed waypoints must go before the loop, since DrawLine reads the position of each
        // end.
        start.Links.RemoveAll(static link => link == null);
        foreach (var end in start.Links)
            DrawLine(start, end);
    }

    public void DrawLine(WayPoint start, WayPoint end)
    {
        // The pair is ordered, so a link and its link back count as two lines.
        if (mDrawLinks.Add((start, end)))
            DebugLines.Draw(start.Transform.Position, end.Transform.Position, Color.White);
        if (start.Radius <= 0)
            return;
        // One disc of radius 1 is built on first use and scaled by each point's radius.
        var rim = (mUnitDisc ??= MeshRound(1, DiscPoints)).Positions;
        var centre = start.Transform.Position + Vector3.Down;
        for (var i = 1; i < rim.Length; i++)
            DebugLines.Draw(
                centre + rim[i - 1] * start.Radius,
                centre + rim[i] * start.Radius,
                Color.Red.WithAlpha(0.2f)
            );
    }

    /// <summary>A flat disc, whose last corner lies on its first.</summary>
    public Mesh MeshRound(float radius, int pointAmount)
    {
        // With 20 points there are 21 corners, 18 degrees apart, and the triangles fan out from
        // corner 0: (0, 1, 2) up to (0, 19, 20). The extra corner lets DrawLine close the ring by
        // joining neighbours.
        var disc = new Mesh
        {
            Positions =
            [
                .. Enumerable
                    .Range(0, pointAmount + 1)
                    .Select(i => Quaternion.Euler(0, 360f / pointAmount * i, 0) * Vector3.Forward * radius),
            ],
            Indices = [.. Enumerable.Range(2, pointAmount - 1).SelectMany(k => new[] { 0, k - 1, k })],
        };
        disc.RecalculateNormals();
        return disc;
    }

    public void OnDestory() => Log.Info("WayPointManager destory");

    protected override void LateUpdate()
    {
        // Destroyed points are dropped only while lines are shown, and a pass that drops some
        // draws nothing.
        if (!DebugLines.AreShown || mListPoints.RemoveAll(static point => point == null) > 0)
            return;
        for (var i = 0; mCompareList is { Count: > 1 } && i < mCompareList.Count; i++)
            DrawNode(mCompareList[i]);
        mCompareList = mListPoints;
        mDrawLinks.Clear();
    }

    [BuiltIn(TemplatePath)]
    private static SceneObject BuildTemplate() => new("WayPoint");
}
