namespace Tidewake.Server.Players;

/// <summary>A feature whose activities take an item in exchange, such as the token exchange.</summary>
public interface IItemExchanges
{
    /// <summary>The activities, by id, that take the item now.</summary>
    IEnumerable<uint> ActivitiesTaking(int itemId);
}
