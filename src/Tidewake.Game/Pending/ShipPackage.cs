/*
 * The player's ships: lookups, updates driven by server messages, and paint ordering. Lookups
 * answer null or false, so callers must handle a ship that is not there.
 */
namespace Tidewake.Game.Lobby;

public partial class ShipPackage : RuntimeDataManager
{
    public ShipData? CurrentActive => null;

    /// <summary>
    /// Null means no such ship; useableTime does not affect the result.
    /// </summary>
    public ShipData? GetOwnShipData(int shipId, uint useableTime) => null;

    public bool IsContainNormalShipType(int shipId) => false;

    /// <summary>
    /// Ascending by ID, in the shape List.Sort expects: 3 against 7 gives a negative result. Equal
    /// IDs give 0, and List.Sort promises no order among those.
    /// </summary>
    public int SortPaintItem(ItemInfoData first, ItemInfoData second) => first.ID.CompareTo(second.ID);

    public bool IsShipInBattle(ShipData ship) => false;

    public void SendLimitShipOverTimeMsg(int shipId) { }

    public void UpdatePackage(role_ship_container ships) { }

    public void UpdateUnlockShipList(ship_unlock_state state) { }

    public void UpdateAndRemoveLimitShip(remove_limit_ship_rsp message) { }

    public void UpdateReformData(ship_reform message) { }

    public void UpdateInRodazeRiroList(user_battle_ship_list message) { }
}
