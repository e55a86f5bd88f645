/*
 * Keeps the room observer's two lists of player entries, one per side. Initialize calls
 * InitRealTimePlayerStats, which sorts the battle data, refills both lists from their pools and
 * hides the usual health display. The removal of a listed ship then sorts the data again and
 * reorders the entries to match.
 */
namespace Tidewake.Game.Battle;

public partial class UIObserverView
{
    public SceneObject FriendPlayerListRoot;
    public SceneObject EnemyPlayerListRoot;
    public Transform FriendPlayerGrid;
    public Transform EnemyPlayerGrid;
    public UIObserverShipStats FriendPlayerStatsTemplete;
    public UIObserverShipStats EnemyPlayerStatsTemplete;

    private readonly List<UIObserverShipStats> mPlayerStatsList = [];
    private ObjectPool<UIObserverShipStats>? mFriendPlayerStatsPool;
    private ObjectPool<UIObserverShipStats>? mEnemyPlayerStatsPool;

    public bool IsShowRealTimePlayerStats => FriendPlayerListRoot.ActiveSelf;

    private void InitRealTimePlayerStats(bool hasSwitches)
    {
        var data = BattleDataManager.sInstance;
        if (hasSwitches)
        {
            mPlayerStatsList.Clear();
            data.SortByShip();
            List(data.FriendsOrderList, mFriendPlayerStatsPool ??= new(FriendPlayerStatsTemplete), FriendPlayerGrid);
            List(data.EnemyOrderList, mEnemyPlayerStatsPool ??= new(EnemyPlayerStatsTemplete), EnemyPlayerGrid);
            Root.HpController?.SceneObject.SetActive(false);
        }
        // Without switches, or with nobody on a side, that list stays hidden.
        FriendPlayerListRoot.SetActive(hasSwitches && data.FriendsOrderList.Count > 0);
        EnemyPlayerListRoot.SetActive(hasSwitches && data.EnemyOrderList.Count > 0);
    }

    private void List(List<BattleUserData> side, ObjectPool<UIObserverShipStats> pool, Transform grid)
    {
        // Entries from an earlier fill go back to the pool before new ones are handed out.
        pool.FreeAll();
        foreach (var player in side)
        {
            var entry = pool.Allocate(grid);
            entry.Init(player);
            mPlayerStatsList.Add(entry);
            player.Ship?.OnObjectRemoveListener += OnShipDead;
        }
    }

    private void OnShipDead(GameUnit ship)
    {
        // A removed ship needs no further listening, so the handler detaches itself before
        // sorting.
        ship.OnObjectRemoveListener -= OnShipDead;
        SortInHierarchyByShip();
    }

    private void SortInHierarchyByShip()
    {
        BattleDataManager.sInstance.SortByShip();
        MemberOrder.Follow(mPlayerStatsList, entry => entry.UserData);
    }
}
