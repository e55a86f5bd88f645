namespace Tidewake.Game.Battle;

/// <summary>Shortest paths over a graph of numbered nodes, for patch scripts.</summary>
public class NodePathFind
{
    /// <summary>The distance between two nodes that are not linked.</summary>
    public const float INF = 1e20f;

    private Dictionary<ushort, Node> _nodes = [];
    private Dictionary<ushort, Dictionary<ushort, float>> _matrix = [];

    /// <summary>A link counts both ways, whichever node lists it.</summary>
    public void Init(Dictionary<ushort, Node> nodes)
    {
        _nodes = nodes;
        _matrix = nodes.Keys.ToDictionary(
            from => from,
            from => nodes.Keys.ToDictionary(to => to, to => to == from ? 0 : INF)
        );
        foreach (var (key, node) in nodes)
        {
            foreach (var neighbor in node.neighbors?.Take(node.numNeighbors) ?? [])
            {
                if (nodes.TryGetValue(neighbor, out var other))
                    _matrix[key][neighbor] = _matrix[neighbor][key] = Vector3.Distance(node.pos, other.pos);
                else
                    Log.Info($"start: {key} to: {neighbor} error: there is no such node");
            }
        }
    }

    public void PathFind(ushort start, ushort end, out List<Node> road)
    {
        clearPath();
        dijkstra(start, end, out road);
    }

    /// <param name="road">From the start to the end; the start alone when the end cannot be reached.</param>
    public void dijkstra(ushort start, ushort end, out List<Node> road)
    {
        var distances = _matrix.Keys.ToDictionary(id => id, id => id == start ? 0 : INF);
        var predecessors = new Dictionary<ushort, ushort>();
        var open = _matrix.Keys.ToList();
        while (open.Count > 0 && open.MinBy(id => distances[id]) is var nearest && distances[nearest] < INF)
        {
            open.Remove(nearest);
            foreach (var id in open)
            {
                var distance = distances[nearest] + _matrix[nearest][id];
                if (distance < distances[id])
                    (distances[id], predecessors[id]) = (distance, nearest);
            }
        }

        road = [];
        for (var id = end; predecessors.TryGetValue(id, out var previous); id = previous)
            road.Add(_nodes[id]);
        road.Add(_nodes[start]);
        road.Reverse();
    }

    /// <summary>A place for patches to forget the last search.</summary>
    public void clearPath() { }

    public struct Node
    {
        public ushort idx;
        public Vector3 pos;

        /// <summary>How many of <see cref="neighbors"/> count.</summary>
        public ushort numNeighbors;
        public List<ushort>? neighbors;
    }
}
