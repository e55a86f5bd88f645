namespace Tidewake.Game.Data;

/// <summary>The rewards of a collection, the easiest first.</summary>
public class ShipCollectionRewardData(int collectionId, IEnumerable<ShipCollectionRewardItemData> steps)
{
    public int CollectionId = collectionId;
    public List<ShipCollectionRewardItemData> RewardList = [.. steps.OrderBy(step => step.RequireItemNum)];
}
