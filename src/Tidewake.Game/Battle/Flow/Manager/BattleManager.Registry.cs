/*
 * Holds the ships of the battle: mShips finds them by instance id, and three lists sort them into
 * friends, enemies and observers. The public Register methods put a ship into both through the
 * private Register and then announce her. Ships taken out by RemoveShip are put into the recycle
 * bin by OnShipRemove, and a returning role can get hers back from there. The list properties hand
 * out the live collections, so callers see later changes.
 */
namespace Tidewake.Game.Battle;

public partial class BattleManager
{
    public int friendTotalMatchWeight;
    public int enemyTotalMatchWeight;

    private readonly List<ShipController> mFriendlyShipSortList = [];
    private readonly List<ShipController> mEnemyShipSortList = [];
    private readonly List<ShipController> mObserverShipSortList = [];
    private readonly Dictionary<ulong, ShipController> mShips = [];
    private readonly Dictionary<ulong, ShipController> mShipsRecycleBin = [];

    public List<ShipController> FriendlyShipList => mFriendlyShipSortList;
    public List<ShipController> EnemyShipList => mEnemyShipSortList;
    public Dictionary<ulong, ShipController> AllShipDic => mShips;

    /// <summary>For a ship placed in the scene, whose layer tells her side.</summary>
    public void RegisterShip(ulong instId, ShipController ship, int layer)
    {
        if (layer == Layer.INGAME_ENEMY_TEAM)
            RegisterEnemyShip(instId, ship);
        else if (layer == Layer.INGAME_PLAYER_TEAM)
            RegisterPlayerShip(instId, ship);
        else
            Log.Warning(ship.Name + "'s layer is not correct!");
    }

    public void RegisterPlayerShip(ulong instId, ShipController ship)
    {
        Register(instId, ship, mFriendlyShipSortList);
        OnFriendlyShipAddedListener?.Invoke(instId, ship);
    }

    public void RegisterEnemyShip(ulong instId, ShipController ship)
    {
        Register(instId, ship, mEnemyShipSortList);
        OnEnemyShipAddedListener?.Invoke(instId, ship);
    }

    public void RegisterObserverShip(ulong instId, ShipController ship)
    {
        Register(instId, ship, mObserverShipSortList);
        OnObserverShipAddedListener?.Invoke(instId, ship);
    }

    /// <summary>
    /// Returns null for an unknown id. The ship is not put into the recycle bin here; OnShipRemove
    /// does that.
    /// </summary>
    public ShipController? RemoveShip(ulong instId)
    {
        if (mShips.Remove(instId, out var ship) && !mFriendlyShipSortList.Remove(ship))
            mEnemyShipSortList.Remove(ship);
        return ship;
    }

    public ShipController? GetShipController(ulong instId) => mShips.GetValueOrDefault(instId);

    public ShipController? GetShipControllerByName(string name) =>
        mShips.Values.FirstOrDefault(ship => ship.ShipProperty?.UserName == name);

    public List<ShipController> GetVisibleEnemyShips() =>
        mEnemyShipSortList.FindAll(static ship => ship.Materials != null && ship.Materials.Visible);

    public Dictionary<ulong, ShipController> GetRemovedShips() => mShipsRecycleBin;

    /// <summary>
    /// The totals are a snapshot, so call this again after the lists change. A ship without ship
    /// info counts as 0.
    /// </summary>
    public void UpdateMatchWeight()
    {
        friendTotalMatchWeight = mFriendlyShipSortList.Sum(MatchValueOf);
        enemyTotalMatchWeight = mEnemyShipSortList.Sum(MatchValueOf);

        static int MatchValueOf(ShipController ship) => ship.ShipProperty?.ShipInfo?.MatchValue ?? 0;
    }

    private ShipController? ShipOf(role_data? role) => role == null ? null : GetShipController(role.InstId);

    private void Register(ulong instId, ShipController ship, List<ShipController> side)
    {
        // The old entry must go first, because Add below throws on an id that is already present.
        if (mShips.Remove(instId, out var old))
        {
            // Only the list that she joins is cleaned here, so SortIntoSide takes a ship that
            // changes sides out of the other lists before registering her anew.
            side.Remove(old);
            // A ship that only changes sides sails on; one that moves to an observer's seat is hidden.
            if (old != null && (old != ship || side == mObserverShipSortList))
                old.SceneObject.SetActive(false);
            // Captains who aim at the replaced ship are turned to her successor; otherwise they
            // would keep a target that is no longer in the registry.
            foreach (var other in mShips.Values)
            {
                if (other != null && other.AIController is { } captain && ReferenceEquals(captain.DesiredTarget, old))
                    captain.DesiredTarget = ship;
            }
        }
        side.Add(ship);
        mShips.Add(instId, ship);
    }
}
