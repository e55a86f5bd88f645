/*
 * Orders and filters the player's ships for display, and compares ship designs and paints.
 * OwnShipSort sorts the normal and limited ships together, then splits the result into those that
 * the filter admits and those that it rejects, and both keep the sorted order. The comparers for
 * ships build tuple keys, in which an earlier element outweighs all later ones.
 */
namespace Tidewake.Game.Lobby;

public partial class ShipPackage
{
    private FilterConfig? mFilterConfig;

    /// <summary>
    /// Null until the first call of OwnShipSort.
    /// </summary>
    public List<ShipData>? OwnAllSortShips;

    /// <summary>The ships that pass the filter.</summary>
    public List<ShipData> OwnShipSortList = [];

    /// <summary>The ships that fail it.</summary>
    public readonly List<ShipData> OwnShipSortChoseLeftList = [];

    public event Action? OnSortListChange;

    public List<ShipData> GetShipSortShowList() => OwnShipSortList;

    public List<ShipData> GetShipSortDisableList() => OwnShipSortChoseLeftList;

    public List<ShipData>? GetOwnAllSortShips() => OwnAllSortShips;

    public void OwnShipSort(
        List<int>? level,
        List<int>? type,
        List<int>? country,
        bool IsFrequent,
        bool checkGold = false,
        bool checkBlack = false,
        bool checkFavoriate = false,
        bool checkSilver = false
    )
    {
        // The lists passed in are kept, not copied, so a later change by the caller also changes
        // the stored filter.
        var filter = mFilterConfig = new()
        {
            ChoseLevel = level ?? [],
            ChoseType = type ?? [],
            ChoseCountry = country ?? [],
            IsFrequent = IsFrequent,
            IsGold = checkGold,
            IsBlack = checkBlack,
            IsFavorite = checkFavoriate,
            IsSilver = checkSilver,
        };
        // The sort is stable: ships with equal keys keep their order, with normal ships ahead of
        // limited ones.
        OwnAllSortShips =
        [
            .. mNormalShipDataList
                .Values.Concat(mLimitRewardShipList.Values)
                .Order(Comparer<ShipData>.Create(SortListByRules)),
        ];
        // This makes a new list at each call, so a reference from before goes stale, while the
        // list of rejected ships is refilled in place.
        OwnShipSortList = OwnAllSortShips.FindAll(filter.Admits);
        OwnShipSortChoseLeftList.Clear();
        OwnShipSortChoseLeftList.AddRange(OwnAllSortShips.Except(OwnShipSortList));
        // Raised last, when all three lists agree with each other.
        OnSortListChange?.Invoke();
    }

    /// <summary>Favourites first, then by nation, tier and type.</summary>
    public int SortListByRules(ShipData a, ShipData b)
    {
        return Key(a).CompareTo(Key(b));

        // False sorts before true, hence the negation that puts favourites at the head.
        static (bool, int, int, int) Key(ShipData ship) =>
            (
                !ship.IsFavorite,
                NationRank(ship.CurrentLevelInfo),
                ship.CurrentLevelInfo.DescLevel,
                ship.CurrentLevelInfo.Type
            );
    }

    /// <summary>By tier, nation and type.</summary>
    public int SortListByRules(ShipInfo a, ShipInfo b)
    {
        // Each design needs at least one level row, as the first one supplies the key.
        return Key(a.LevelInfoList[0]).CompareTo(Key(b.LevelInfoList[0]));

        static (int, int, int) Key(ShipLevelInfo ship) => (ship.DescLevel, NationRank(ship), ship.Type);
    }

    /// <summary>Paints that run out come first, the soonest at the head; then those bound to a ship.</summary>
    public int SortPaintItem(ItemInfoData item1, ItemInfoData item2)
    {
        var paints = Player.ShipPaintRunDataManger;
        // If either paint has no run-time data, the two count as equal.
        if (paints.GetPaint(item1.SubType) is not { } first || paints.GetPaint(item2.SubType) is not { } second)
            return 0;
        var byId = item1.ID.CompareTo(item2.ID);
        if (first.IsAlways != second.IsAlways)
            return first.IsAlways ? 1 : -1;
        if (!first.IsAlways)
            return first.LeftTime == second.LeftTime ? byId : first.LeftTime.CompareTo(second.LeftTime);
        var designs = PaintInfoDataManager.sInstance;
        // Two permanent paints are ranked by the first ship in their arrays. An empty array goes
        // behind a filled one, two empty ones go by item id, and a missing array makes the pair
        // equal.
        return (
            designs.GetPaintInfoData(item1.SubType)?.BuyShipIdArray,
            designs.GetPaintInfoData(item2.SubType)?.BuyShipIdArray
        ) switch
        {
            (null, _) or (_, null) => 0,
            ([], []) => byId,
            ([], _) => 1,
            (_, []) => -1,
            ([var firstShip, ..], [var secondShip, ..]) => CompareBoundShips(firstShip, secondShip),
        };
    }

    // Nation 1 stands before nation 0; the others follow by number.
    private static int NationRank(ShipLevelInfo ship) => ship.NationId is 0 or 1 ? 1 - ship.NationId : ship.NationId;

    private int CompareBoundShips(int first, int second)
    {
        // False sorts first, so a paint whose ship the package does not contain stands ahead of
        // one whose ship it does.
        var byOwnership = IsContainNormalShipType(first).CompareTo(IsContainNormalShipType(second));
        return byOwnership != 0 ? byOwnership : SortListByRules(GetShipData(first), GetShipData(second));
    }
}
