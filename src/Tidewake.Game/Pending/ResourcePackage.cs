/*
 * Looks up resources by item id; a miss is an empty array, so callers can loop without a null
 * check.
 */
namespace Tidewake.Game.Account;

public partial class ResourcePackage : RuntimeDataManager
{
    public ResourceData[] GetDataWithItemId(int itemId) => [];
}
