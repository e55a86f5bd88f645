/*
 * Builds the row of consumable buttons for a ship. Initialize disposes of the old buttons and
 * finds the two chosen items; Carry then settles and saves each count, and CreatePropItem clones
 * the prototype. A button's place in the row decides its hot key, so the order of the two Carry
 * calls matters.
 */
namespace Tidewake.Game.Battle;

/// <summary>The consumable bar: the ship's repair item, then its damage-control item.</summary>
public class UIPropSelect : UIComponent
{
    /// <summary>Has the next build count afresh from the inventory, as after a respawn.</summary>
    public static bool IS_IGNORE_PLAYERPREFS_DATA_FLAG;

    public UIPropItem PropItem = null!;
    public Transform PropGroup = null!;

    private static PlayerDataManager Player => PlayerDataManager.sInstance;

    private UIPropItem[] Buttons => PropGroup.GetComponentsInChildren<UIPropItem>(includeInactive: true);

    public void Initialize(ShipData? ship)
    {
        // The old buttons must be gone before new ones are added, because CreatePropItem names
        // them and gives out keys by sibling index.
        foreach (var button in Buttons)
            button.Dispose();
        if (ship == null || CurrentBattle.Avatar == null)
            return;
        // Both items are required: if either is missing, the bar stays empty.
        if (
            ChosenItem(ship, UIPropItem.RepairKind) is not { } repair
            || ChosenItem(ship, UIPropItem.DamageControlKind) is not { } damageControl
        )
            return;
        // Looked up once: saving the first count creates the record, with none of the second item in it.
        var record = IS_IGNORE_PLAYERPREFS_DATA_FLAG
            ? null
            : Player.ShipGoodsManager.GetBattleGoodsRecord(ship.ShipId, ship.GridIndex);
        Carry(ship, repair, ship.CurrentLevelInfo.ConsumableRepair, record?.ConsumableHpLeftNum);
        Carry(ship, damageControl, ship.CurrentLevelInfo.ConsumableDC, record?.ConsumableFixLeftNum);
        // Works for one build only; an early return above leaves it set for the next.
        IS_IGNORE_PLAYERPREFS_DATA_FLAG = false;
    }

    public void CreatePropItem(ResourceData item)
    {
        var button = Instantiate(PropItem, PropGroup);
        button.Initialize(item);
        button.InitOnAvatarShipInitialized();
        button.Name = "PropItem_" + button.Transform.SiblingIndex;
        // Index 0 gets the first item key, and a place beyond the last key gets none.
        HotKeySlot.Assign(button, button.Transform.SiblingIndex, HotKey.HOTKEY_ITEM_1, HotKey.HOTKEY_ITEM_2);
    }

    /// <summary>
    /// Inactive buttons are searched too, the last match wins, and a button without data matches
    /// nothing.
    /// </summary>
    public UIPropItem? GetPropItem(int subType) =>
        Buttons.LastOrDefault(button => button.Data?.ItemInfo?.SubType == subType);

    public int GetActivePropItemCount() => PropGroup.Children.Count(child => child.SceneObject.ActiveSelf);

    private static int? ChosenItem(ShipData ship, int subType) =>
        ShopItemDataManager
            .sInstance.GetShopItemData(
                Player.ShipGoodsManager.ProvisionConfig.GetConsumableShopId(ship.ShipId, ship.GridIndex, subType)
            )
            ?.ItemID;

    /// <param name="left">What remains from earlier in this battle.</param>
    private void Carry(ShipData ship, int itemId, int capacity, int? left)
    {
        var owned = Player
            .ResourcePackage.GetResourceDataListAsType(RESOURCE_TYPE.RtProp)
            .FirstOrDefault(item => item.GameItemId == itemId);
        // A recorded count wins even when it is 0, so used items do not come back. Otherwise the
        // ship's capacity caps the stock: 10 owned with room for 3 gives 3.
        var carried = new ResourceData(itemId, left ?? Math.Min(owned?.Count ?? 0, capacity), owned?.InstanceId ?? -1);
        // Saving now gives OnUsePropItem a recorded count to subtract the first use from.
        Player.ShipGoodsManager.SaveConsumableLeftNum(
            ship.ShipId,
            ship.GridIndex,
            carried.Count,
            carried.ItemInfo!.SubType
        );
        CreatePropItem(carried);
    }

    private Node Layout() => Stack(Row().Bind(out PropGroup), Prototype<UIPropItem>().Bind(out PropItem));
}
