namespace Tidewake.Server.Tasks;

/// <summary>The collection rewards that a role has claimed, with the moment of each claim.</summary>
[Stored("ship collections")]
public sealed class CollectionRecord
{
    /// <summary>Server UTC seconds, by reward row id.</summary>
    public Dictionary<int, uint> ClaimedAt = [];
}
