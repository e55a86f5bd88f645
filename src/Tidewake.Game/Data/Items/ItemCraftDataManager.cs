/*
 * Finds recipes by the item they make. The table is keyed by the recipe's key rather than by item,
 * so the queries scan its rows. GetItemCraftDataList first finds one recipe through
 * GetItemCraftData and then gathers those that share its group and target type.
 */
namespace Tidewake.Game.Data;

public partial class ItemCraftDataManager : IDataManager<ItemCraftDataManager, ItemCraftDatabase>, IRows<ItemCraftData>
{
    private Dictionary<int, ItemCraftData> mItemCraftDataDic = [];

    /// <summary>
    /// Recipes of both kinds count, but only by their first target.
    /// </summary>
    public bool IsAvailableItem(int itemId) => this.Any(recipe => recipe.TargetItem == itemId);

    public ItemCraftData? GetItemCraftData(int itemId, bool isCompound)
    {
        var kind = isCompound ? ItemCraftData.Fusion : ItemCraftData.Deconstruction;
        return this.FirstOrDefault(recipe => recipe.UIGroup == kind && recipe.TargetItem == itemId);
    }

    /// <summary>The targets that are offered together with this one, last row first.</summary>
    public List<int>? GetItemCraftDataList(int itemId, bool isCompound) =>
        GetItemCraftData(itemId, isCompound) is { } found
            ?
            [
                .. this.Where(recipe => recipe.UIGroup == found.UIGroup && recipe.TargetType == found.TargetType)
                    .Select(recipe => recipe.TargetItem)
                    .Reverse(),
            ]
            : null;

    public IEnumerator<ItemCraftData> GetEnumerator() => mItemCraftDataDic.Values.GetEnumerator();

    /// <summary>
    /// A repeated key makes ToDictionary throw before the assignment, so the earlier table stays in
    /// place.
    /// </summary>
    protected override void OnLoaded(ItemCraftDatabase asset) =>
        mItemCraftDataDic = asset.SerializableItemCraftData.ToDictionary();
}
