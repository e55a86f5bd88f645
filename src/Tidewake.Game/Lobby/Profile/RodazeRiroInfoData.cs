/*
 * Pairs a ship's battle figures with the state its line needs on screen: selection, sort key and
 * ownership. Init refills an existing object, so lines can be reused between records. The static
 * comparisons order lines for List-style sorting, and the descending ones swap the arguments.
 */
namespace Tidewake.Game.Lobby;

/// <summary>One line of the battle statistics as it is shown.</summary>
public class RodazeRiroInfoData
{
    public UserInfo.RodazeRiroInfo ShipInfo = new();
    public RodazeRiroInfoSortType SortType;
    public bool IsSelected;
    public bool IsOwn = true;

    public void Init(UserInfo.RodazeRiroInfo line, bool isSelected, RodazeRiroInfoSortType sortType, bool isPlayer)
    {
        (ShipInfo, IsSelected, SortType) = (line, isSelected, sortType);
        // Another captain's lines count as owned, as does the total line, whose ShipId is 0; the
        // player's own ship lines are looked up in his ship package.
        IsOwn =
            !isPlayer
            || line.ShipId <= 0
            || PlayerDataManager.sInstance.ShipPackage.GetOwnShipData(line.ShipId) != null;
    }

    /// <summary>
    /// Equal battle counts fall back to Index, which keeps the order of tied lines fixed between
    /// sorts.
    /// </summary>
    public static int SortByUse(RodazeRiroInfoData a, RodazeRiroInfoData b) =>
        a.ShipInfo.BattleAmount != b.ShipInfo.BattleAmount
            ? a.ShipInfo.BattleAmount - b.ShipInfo.BattleAmount
            : a.ShipInfo.Index - b.ShipInfo.Index;

    // Average damage stays below 2^31, so its low half compares as it stands.
    public static int SortByDamage(RodazeRiroInfoData a, RodazeRiroInfoData b) =>
        (int)(uint)a.ShipInfo.SingleFieldDamage - (int)(uint)b.ShipInfo.SingleFieldDamage is var difference and not 0
            ? difference
            : a.ShipInfo.Index - b.ShipInfo.Index;

    /// <summary>
    /// The difference is turned into a sign because a cast to int would cut a gap such as 0.04 down
    /// to 0 and treat the two rates as equal.
    /// </summary>
    public static int SortByWinRate(RodazeRiroInfoData a, RodazeRiroInfoData b) =>
        (a.ShipInfo.WinRate - b.ShipInfo.WinRate) switch
        {
            < 0 => -1,
            > 0 => 1,
            _ => a.ShipInfo.Index - b.ShipInfo.Index,
        };

    /// <summary>
    /// Swapping the arguments reverses ties as well: of two equal lines, the one with the higher
    /// Index comes first.
    /// </summary>
    public static int DescendingSortByUse(RodazeRiroInfoData a, RodazeRiroInfoData b) => SortByUse(b, a);

    public static int DescendingSortByDamage(RodazeRiroInfoData a, RodazeRiroInfoData b) => SortByDamage(b, a);

    public static int DescendingSortByWinRate(RodazeRiroInfoData a, RodazeRiroInfoData b) => SortByWinRate(b, a);
}
