namespace Tidewake.Server.Players;

/// <summary>Told of the items that a shop's row has just put into a player's store.</summary>
public interface IGoodsBought
{
    void OnBought(Account account, item_info_raw item, long count);
}
