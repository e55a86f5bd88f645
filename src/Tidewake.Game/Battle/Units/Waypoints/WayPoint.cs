namespace Tidewake.Game.Battle;

/// <summary>A numbered place with weighted links to others. It also serves as a comparer of waypoints.</summary>
public class WayPoint : Component, IEqualityComparer
{
    public List<WayPoint>? Links;
    public int Key;
    public float Radius;
    public Dictionary<WayPoint, int> WeightsDic = [];

    /// <param name="addReverse">Link back as well, at the standard weight.</param>
    public void AddPoint(WayPoint node, int weight, bool addReverse)
    {
        Links ??= [];
        if (!Links.Contains(node))
        {
            Links.Add(node);
            WeightsDic[node] = weight;
        }
        if (addReverse)
            node.AddPoint(this, WayPointDataManager.LinkWeight, false);
    }

    public void RemovePoint(WayPoint node, bool reverse)
    {
        Links?.Remove(node);
        WeightsDic.Remove(node);
        if (reverse)
            node.RemovePoint(this, false);
    }

    public int GetWeight(WayPoint node) => WeightsDic.GetValueOrDefault(node);

    public new bool Equals(object? x, object? y) => object.Equals(x, y);

    public int GetHashCode(object? obj) => obj is WayPoint point ? point.Key : -1;

    /// <summary>Makes the linked waypoints forget this one.</summary>
    public void OnDestory() => Links?.FindAll(link => link != null).ForEach(link => link.RemovePoint(this, false));
}
