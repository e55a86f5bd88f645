/*
 * Copies one raw recipe row into fields and names the two kinds of recipe that
 * ItemCraftDataManager tells apart.
 */
namespace Tidewake.Game.Data;

/// <summary>A recipe that fuses blueprints or breaks them down.</summary>
public class ItemCraftData(item_craft_raw row)
{
    /// <summary>
    /// This and Deconstruction are values of UIGroup, not of TargetType.
    /// </summary>
    public const int Fusion = 1;
    public const int Deconstruction = 2;

    public int Key = row.key;
    public int TargetItem = row.target_item;
    public int TargetItemNumber = row.target_item_number;
    /// <summary>
    /// Together with UIGroup it decides which recipes GetItemCraftDataList offers side by side.
    /// </summary>
    public int TargetType = row.Target_type;
    public int TargetItem2 = row.target_item2;
    public int TargetItemNumber2 = row.target_item2_number;
    public int UIGroup = row.ui_group;
    public int IngredientItem1 = row.ingredient_item1;
    public int IngredientItemNumber1 = row.ingredient_item1_number;
    public int IngredientItem2 = row.ingredient_item2;
    public int IngredientItemNumber2 = row.ingredient_item2_number;
    public int MoneyType = row.money_type;
    public int MoneyNumber = row.money_number;
}
