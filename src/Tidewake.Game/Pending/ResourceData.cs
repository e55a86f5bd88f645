/*
 * Resource item that maps its constructor arguments onto GameItemBase, with the type fixed as
 * RESOURCE.
 */
namespace Tidewake.Game.Account;

public partial class ResourceData : GameItemBase
{
    /// <summary>
    /// The last base argument is a fixed 0, in the slot where ShipGameItem passes its useableTime.
    /// </summary>
    public ResourceData(int gameItemId, int count, int instanceId, List<int>? exchangeActiveIdList, int expire)
        : base(gameItemId, GameItemType.RESOURCE, count, instanceId, 0) { }
}
