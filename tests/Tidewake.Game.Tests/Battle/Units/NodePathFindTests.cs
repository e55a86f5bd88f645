namespace Tidewake.Game.Tests;

public class NodePathFindTests : EngineTest
{
    [Theory]
    [
        InlineData(1, 3, "1 2 3"),
        InlineData(3, 1, "3 2 1"),
        InlineData(1, 2, "1 2"),
        InlineData(1, 4, "1"),
        InlineData(2, 2, "2")
    ]
    public void Links_count_both_ways_and_a_link_to_oneself_is_harmless(ushort from, ushort to, string expected)
    {
        static NodePathFind.Node Node(ushort id, params ushort[] links) =>
            new()
            {
                idx = id,
                pos = new(id, 0, 0),
                numNeighbors = (ushort)links.Length,
                neighbors = [.. links],
            };
        var finder = new NodePathFind();
        finder.Init(new[] { Node(1, 1, 9), Node(2, 1, 3), Node(3), Node(4) }.ToDictionary(node => node.idx));
        finder.PathFind(from, to, out var road);
        Assert.Equal(expected, string.Join(' ', road.Select(node => node.idx)));
    }
}
