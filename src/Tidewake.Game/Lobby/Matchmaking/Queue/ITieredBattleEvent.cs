namespace Tidewake.Game.Lobby;

/// <summary>A timed battle mode that admits some tiers only.</summary>
public interface ITieredBattleEvent
{
    int ShipMinLevel { get; }
    int ShipMaxLevel { get; }

    /// <summary>Whether it can be played at this hour.</summary>
    bool IsInTime { get; }
}
