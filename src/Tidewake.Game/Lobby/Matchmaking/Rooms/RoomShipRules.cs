namespace Tidewake.Game.Lobby;

/// <summary>The ship rules of a custom room: which tiers sail, and how many ships of each class.</summary>
public static class RoomShipRules
{
    public const int Forbidden = -1;
    public const int Unlimited = 0;
    public const int MostOfAClass = 7;

    /// <summary>True when the count keeps the limit: 0 is no limit, −1 allows none.</summary>
    public static bool CheckShipLimit(int limit, int count) =>
        limit == Unlimited || count <= 0 || (limit != Forbidden && count <= limit);

    public static bool IsTierOpen(uint openShipLevel, int tier) =>
        tier >= 1 && (openShipLevel & (1u << (tier - 1))) != 0;

    /// <summary>The open tiers as runs of Roman numerals: "Ⅲ, Ⅴ-Ⅶ, Ⅹ".</summary>
    public static string LevelText(uint openShipLevel)
    {
        var text = new System.Text.StringBuilder();
        var start = 0;
        for (var level = 1; level <= GlobalDefine.MAX_SHIP_LEVEL; level++)
        {
            if (!IsTierOpen(openShipLevel, level))
                continue;
            if (start == 0)
                start = level;
            if (level == GlobalDefine.MAX_SHIP_LEVEL || !IsTierOpen(openShipLevel, level + 1))
            {
                text.Append(start == level ? Roman(level) : Roman(start) + "-" + Roman(level)).Append(", ");
                start = 0;
            }
        }
        return text.Length == 0 ? "" : text.ToString(0, text.Length - 2);
    }

    /// <summary>The tier result; the four class results are for destroyers, cruisers, battleships and carriers.</summary>
    public static bool CheckShipLimitInfo(
        team_ship_limit_info limits,
        IEnumerable<team_member_info?> players,
        int battleSeats,
        out bool destroyers,
        out bool cruisers,
        out bool battleships,
        out bool carriers
    )
    {
        var counts = new int[(int)SHIPTYPE.AircraftCarrier + 1];
        var isLevelOpen = true;
        foreach (var player in players)
        {
            if (player is not { ShipInfo: [var first, ..] } || player.Index > battleSeats)
                continue;
            var ship = PlayerDataManager.sInstance.ShipPackage.GetShipData((int)first.ShipId).CurrentLevelInfo;
            if (ship.Type is >= (int)SHIPTYPE.Destroyer and <= (int)SHIPTYPE.AircraftCarrier)
                counts[ship.Type]++;
            isLevelOpen &= IsTierOpen(limits.OpenShipLevel, ship.DescLevel);
        }
        destroyers = CheckShipLimit(limits.DestroyerCount, counts[(int)SHIPTYPE.Destroyer]);
        cruisers = CheckShipLimit(limits.CruiserCount, counts[(int)SHIPTYPE.Cryiser]);
        battleships = CheckShipLimit(limits.RodazeriroCount, counts[(int)SHIPTYPE.RodazeRiro]);
        carriers = CheckShipLimit(limits.AircraftCarrierCount, counts[(int)SHIPTYPE.AircraftCarrier]);
        return isLevelOpen;
    }

    private static string Roman(int level) => GlobalDefine.SHIP_LEVEL[level];
}
