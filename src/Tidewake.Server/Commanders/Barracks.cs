namespace Tidewake.Server.Commanders;

/// <summary>An account's commanders, kept as the client is told of them, and its recruitment counters.</summary>
[Stored("commanders")]
public sealed class Barracks
{
    public List<captain_info> Commanders = [];

    /// <summary>UTC seconds of the last free draw.</summary>
    public uint LastFree;

    /// <summary>Draws made on the server day of <see cref="LastTime"/>.</summary>
    public uint CountDay;

    /// <summary>UTC seconds of the last draw.</summary>
    public uint LastTime;

    public captain_info? Find(uint commanderId) => Commanders.Find(commander => commander.Captainid == commanderId);

    public captain_info? Aboard(uint shipId) => Commanders.Find(commander => commander.Leadshipid == shipId);
}
