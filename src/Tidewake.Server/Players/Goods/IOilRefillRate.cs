namespace Tidewake.Server.Players;

/// <summary>A feature that brings a player's oil back sooner or later.</summary>
public interface IOilRefillRate
{
    /// <summary>What the time for a point of oil to come back is multiplied by.</summary>
    float RefillFactor(Account account);
}
