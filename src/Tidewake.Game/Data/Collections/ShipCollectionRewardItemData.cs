namespace Tidewake.Game.Data;

/// <summary>What owning a number of a collection's members earns.</summary>
public class ShipCollectionRewardItemData(ship_collection_reward_raw row)
{
    public int Id = row.id;
    public int CollectionId = row.collection_id;
    public int RequireItemNum = row.require_collection_item_num;
    public int RewardId = row.reward;
}
