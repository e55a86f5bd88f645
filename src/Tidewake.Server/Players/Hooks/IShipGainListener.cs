namespace Tidewake.Server.Players;

/// <summary>A feature that is told when an account gains a ship, for good or on loan, once the client knows of it.</summary>
public interface IShipGainListener
{
    void OnShipGained(Account account, int shipId);
}
