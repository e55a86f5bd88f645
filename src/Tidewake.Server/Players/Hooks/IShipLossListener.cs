namespace Tidewake.Server.Players;

/// <summary>A feature that is told when an account loses a ship: sold, scrapped, or its loan run out.</summary>
public interface IShipLossListener
{
    void OnShipLost(Account account, int shipId);
}
