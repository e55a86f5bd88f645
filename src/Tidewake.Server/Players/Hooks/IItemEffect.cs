namespace Tidewake.Server.Players;

/// <summary>A feature that gives a meaning to the use of some items. They have already left the inventory.</summary>
public interface IItemEffect
{
    /// <returns>Whether the item is one of its own.</returns>
    bool TryApply(Account account, item_info_raw item, int count);

    /// <summary>
    /// Whether the item's use takes effect outside the store, where a refusal of the request could not undo it, as a
    /// kit does in battle.
    /// </summary>
    bool ActsAtOnce(item_info_raw item);

    /// <summary>
    /// Whether the items of one request that act at once may all take effect, each used as many times as it says;
    /// nothing changes yet.
    /// </summary>
    bool Admits(Account account, IReadOnlyList<(item_info_raw Item, uint Count)> items) => true;
}
