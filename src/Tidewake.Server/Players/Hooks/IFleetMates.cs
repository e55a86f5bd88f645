namespace Tidewake.Server.Players;

/// <summary>The feature that knows who sails in the same fleet, for the fleet's chat channel.</summary>
public interface IFleetMates
{
    /// <summary>The players of the account's fleet, the account included; none outside a fleet.</summary>
    IEnumerable<Account> MatesOf(Account account);
}
