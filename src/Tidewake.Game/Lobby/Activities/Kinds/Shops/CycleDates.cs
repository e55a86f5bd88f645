namespace Tidewake.Game.Lobby;

/// <summary>The day of a daily count, kept in a record's <c>circle_value</c> as yyyyMMdd.</summary>
internal static class CycleDates
{
    /// <summary>
    /// Whether the counted day is not yet a whole day behind the server's local now. No day (0), or a value that is
    /// no date, counts as another day.
    /// </summary>
    public static bool IsToday(uint circleValue)
    {
        if (circleValue == 0 || !TryRead((int)circleValue, out var day))
            return false;
        return (PlayerDataManager.sInstance.LocalServerUTCDateTime - day).Days < 1;
    }

    private static bool TryRead(int value, out DateTime day)
    {
        var (year, month, date) = (value / 10000, value % 10000 / 100, value % 100);
        var isDate =
            year is >= 1 and <= 9999
            && month is >= 1 and <= 12
            && date >= 1
            && date <= DateTime.DaysInMonth(year, month);
        day = isDate ? Util.ConvertyyyyMMddToDateTime(value) : default;
        return isDate;
    }
}
