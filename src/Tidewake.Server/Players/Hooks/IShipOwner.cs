namespace Tidewake.Server.Players;

/// <summary>The feature that knows an account's ships.</summary>
public interface IShipOwner
{
    role_ship_container ShipsOf(Account account);
}
