/*
 * Models an owned or offered item by its count.
 */
namespace Tidewake.Game.Account;

public partial class GameItemBase
{
    public int Count { get; set; }

    public virtual bool IsOwned() => false;

    /// <summary>
    /// Keeps only count; the other four arguments are not stored.
    /// </summary>
    public GameItemBase(int gameItemId, GameItemType gameItemType, int count, int instanceId, int shipUseableTime) =>
        Count = count;
}
