namespace Tidewake.Game.Render;

/// <summary>For each piece of scenery, in how many of its trigger volumes a camera is.</summary>
public class ObstacleCounts
{
    private readonly Dictionary<Renderer, int> mCounts = [];

    /// <summary>Changes the count of every renderer at or below a node.</summary>
    public void Add(Transform root, int change)
    {
        foreach (var renderer in root.GetComponentsInChildren<Renderer>())
            mCounts[renderer] = Math.Max(0, mCounts.GetValueOrDefault(renderer) + change);
    }

    public void HideOnlyThoseInTheWay()
    {
        foreach (var (renderer, count) in mCounts.Where(entry => entry.Key != null))
            renderer.Enabled = count == 0;
    }

    public void ShowThoseInTheWay(bool show)
    {
        foreach (var (renderer, _) in mCounts.Where(entry => entry.Key != null && entry.Value > 0))
            renderer.Enabled = show;
    }
}
