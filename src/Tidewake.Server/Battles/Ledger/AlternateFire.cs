namespace Tidewake.Server.Battles;

/// <summary>The first volley of an alternate fire, whose later volleys repeat its seed and mounts.</summary>
internal sealed record AlternateFire(uint Seed, uint[] Mounts, float At)
{
    /// <summary>The later volleys relayed so far, by their index.</summary>
    public HashSet<uint> Relayed { get; } = [];
}
