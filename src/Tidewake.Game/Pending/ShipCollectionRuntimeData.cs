/*
 * Ship collection reward queries; they answer false whatever the id, so no red point or received
 * state is reported.
 */
namespace Tidewake.Game.Lobby;

public partial class ShipCollectionRuntimeData : RuntimeDataManager
{
    public bool NeedShowRedPoint() => false;

    public bool IsRewardReceived(int rewardId) => false;

    public bool IsAllRewardReceived(int collectionId) => false;
}
