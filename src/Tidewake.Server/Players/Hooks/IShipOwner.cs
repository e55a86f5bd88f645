namespace Tidewake.Server.Players;

/// <summary>The feature that knows an account's ships.</summary>
public interface IShipOwner
{
    /// <summary>A new description, the caller's to change.</summary>
    role_ship_container ShipsOf(Account account);
}
