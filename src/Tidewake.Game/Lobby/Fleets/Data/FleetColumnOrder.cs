using System.Globalization;

namespace Tidewake.Game.Lobby;

/// <summary>What the fleet's lists of players order alike, whichever list they stand in.</summary>
public static class FleetColumnOrder
{
    /// <summary>None for a column that the list is not sorted by. Descending reverses the tie-break too.</summary>
    public static Comparison<T>? Of<T>(
        Dictionary<FLEET_TITLE_TYPE, Comparison<T>> comparisons,
        FLEET_TITLE_TYPE type,
        bool isDescendingOrder
    )
    {
        if (!comparisons.TryGetValue(type, out var comparison))
            return null;
        return isDescendingOrder ? (a, b) => -comparison(a, b) : comparison;
    }

    public static int ByName(string? a, string? b) =>
        string.Compare(a, b, CultureInfo.CurrentCulture, CompareOptions.None);

    public static int ByLevel(UserInfo? a, UserInfo? b) => (a?.Level ?? 0).CompareTo(b?.Level ?? 0);

    /// <summary>Those on line first.</summary>
    public static int OnlineFirst(UserInfo? a, UserInfo? b) => (b?.IsOnline ?? false).CompareTo(a?.IsOnline ?? false);
}
