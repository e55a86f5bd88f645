namespace Tidewake.Server.Pass;

/// <summary>Which season of the pass runs, and since when.</summary>
[Stored("pass season")]
public sealed class PassSeasonState
{
    public uint Number;
    public uint Begin;
}
