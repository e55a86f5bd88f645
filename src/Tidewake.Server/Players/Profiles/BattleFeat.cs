namespace Tidewake.Server.Players;

/// <summary>What one player did in one battle.</summary>
/// <param name="HasWon">Null for a draw.</param>
/// <param name="Distance">In world units.</param>
public sealed record BattleFeat(
    uint ShipId,
    ShipClass Class,
    bool? HasWon,
    uint Damage,
    uint Kills,
    bool WasSunk,
    bool WasBest = false,
    float Distance = 0
)
{
    public IEnumerable<honor_info> Honours { get; init; } = [];

    /// <summary>What the battle paid the ship in private honour.</summary>
    public uint PrivateHonour { get; init; }

    /// <summary>The mode that the player asked for, such as a random battle, whatever mode the battle turned out to be.</summary>
    public GAME_MODE Mode { get; init; }
}
