namespace Tidewake.Server.Ships;

/// <summary>An account's tech skills.</summary>
[Stored("tech-skills")]
public sealed class TechProgress
{
    /// <summary>By skill id.</summary>
    public Dictionary<int, int> Levels = [];

    /// <summary>By skill id, the UTC second at which its running upgrade is done.</summary>
    public Dictionary<int, uint> Upgrades = [];
}
