namespace Tidewake.Server.Battles;

/// <summary>What is settled beforehand about the battles to come. Whatever is null is left to chance and the sheets.</summary>
/// <param name="Mode">What a random battle turns out to be.</param>
/// <param name="Salvos">
/// The only fire of the bots in a battle that the matchmaker launches, on the clock, in place of their own: the benchmark's battle, whose
/// frames must hold the same work whatever the bots would have made of the sheets.
/// </param>
public sealed record Arrangement(
    int? Seed = null,
    int? Map = null,
    GAME_MODE? Mode = null,
    bool? HasCarriers = null,
    int? SideSize = null,
    IReadOnlyList<ScriptedSalvo>? Salvos = null
)
{
    /// <summary>The dice of a battle that starts now: from the arranged seed, else from the clock.</summary>
    public Random Dice(DateTimeOffset now) => new(Seed ?? unchecked((int)now.UtcTicks));
}

/// <summary>
/// A salvo of a bot's main guns at a point of the sea, fired at a second of the battle whatever the bot sees. The
/// shooter is counted among the bots that carry main guns, in the battle's order of its ships, and counted round when
/// the number is beyond them; a bot that has sunk by then fires nothing.
/// </summary>
public sealed record ScriptedSalvo(float Second, int Shooter, float X, float Z);
