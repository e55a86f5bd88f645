namespace Tidewake.Server.Battles;

/// <summary>A feature that adds to what a player's battles pay, as a line of its own source.</summary>
public interface IBattlePayBonus
{
    REWARD_FROM_TYPE Source { get; }

    /// <summary>The shares of the battle's silver and honour added.</summary>
    (float Silver, float Honour) BattleBonus(Account account);

    /// <summary>What the battle's oil for the fleet is multiplied by.</summary>
    float FleetOilFactor(Account account) => 1;
}
