/*
 * Keeps a row of ship icons for each side in step with the battle. InitPlayerShipTypeList fills
 * both rows and has a row rebuilt when a ship joins its side; the items also receive their row's
 * update method as a callback. A rebuild frees the whole row to its pool and allocates it again
 * from the sorted list of WithRemoved, which still includes ships that have been taken out of the
 * battle.
 */
namespace Tidewake.Game.Battle;

public partial class UIPvpController
{
    public RectTransform PlayerShipTypeParent;
    public RectTransform RivalShipTypeParent;
    public UIRodazeRiroTypeItem PlayerShipTypeItem;
    public UIRodazeRiroTypeItem RivalShipTypeItem;

    private ObjectPool<UIRodazeRiroTypeItem>? mRodazeRiroTypeItemList;
    private ObjectPool<UIRodazeRiroTypeItem>? mBattleRivalShipTypeItemList;

    public void InitPlayerShipTypeList()
    {
        BattleManager.sInstance.OnEnemyShipAddedListener += (_, _) => UpdateRivalShipTypeList();
        BattleManager.sInstance.OnFriendlyShipAddedListener += (_, _) => UpdatePlayerShipTypeList();
        UpdatePlayerShipTypeList();
        UpdateRivalShipTypeList();
    }

    /// <summary>Mirrors the rivals' row, so that both read outward from the clock.</summary>
    public void UpdatePlayerShipTypeList()
    {
        var ships = WithRemoved(BattleManager.sInstance.FriendlyShipList, (avatar, ship) =>
            avatar.AIController.IsInSameSide(ship) || (avatar.IsObserverInRoomMode() && ship.IsFriendInRoomMode())
        );
        (mRodazeRiroTypeItemList ??= new(PlayerShipTypeItem)).FreeAll();
        foreach (var ship in ships)
        {
            var item = mRodazeRiroTypeItemList.Allocate(PlayerShipTypeParent);
            item.Init(ship, UpdatePlayerShipTypeList);
            // Putting each item in front reverses the order: ships sorted A, B, C stand as C, B,
            // A, with A next to the clock.
            item.Transform.SetAsFirstSibling();
        }
    }

    public void UpdateRivalShipTypeList()
    {
        var ships = WithRemoved(BattleManager.sInstance.EnemyShipList, (avatar, ship) =>
            avatar.AIController.IsRivalSide(ship) && !ship.IsObserverInRoomMode()
        );
        (mBattleRivalShipTypeItemList ??= new(RivalShipTypeItem)).FreeAll();
        foreach (var ship in ships)
            mBattleRivalShipTypeItemList.Allocate(RivalShipTypeParent).Init(ship, UpdateRivalShipTypeList);
    }

    private static List<ShipController> WithRemoved(
        List<ShipController> side,
        Func<ShipController, ShipController, bool> belongs
    )
    {
        var avatar = CurrentBattle.Avatar;
        var removed = BattleManager
            .sInstance.GetRemovedShips()
            .Values.Where(ship => avatar != null && belongs(avatar, ship));
        // Union lists a ship found in both sources once and yields a new list, so the sort below
        // does not reorder the battle manager's own. Without an avatar no removed ship can be
        // assigned to a side, and only the present ones remain.
        var ships = side.Union(removed).Where(ship => !ship.IsInvisibilityAirport).ToList();
        ships.Sort(ShipTypeItemData.SortByShipType);
        return ships;
    }
}
