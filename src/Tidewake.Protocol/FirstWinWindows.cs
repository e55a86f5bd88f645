namespace Tidewake.Protocol;

/// <summary>
/// When a ship's first-win bonus is due again, as the server pays it and the ship cards offer it. It is due once a
/// daily reset has passed since the ship's last first win. Yesterday's resets count too, so the window that the day's
/// last reset opens runs on past midnight to the next day's first; reckoned from today's alone, no ship could earn
/// its bonus between midnight and the day's first reset. A day of fewer resets than <see cref="FewestResets"/>
/// offers no bonus at all.
/// </summary>
public static class FirstWinWindows
{
    public const int FewestResets = 2;

    private const long SecondsADay = 24 * 60 * 60;

    /// <param name="todaysResets">Today's resets, in whole seconds of one clock with the other two.</param>
    /// <param name="lastWin">The ship's last first win; 0 for a ship that has never won.</param>
    public static bool IsDue(IReadOnlyCollection<long> todaysResets, long lastWin, long now)
    {
        if (todaysResets.Count < FewestResets)
            return false;
        foreach (var reset in todaysResets)
        {
            if (HasPassed(reset - SecondsADay) || HasPassed(reset))
                return true;
        }
        return false;

        bool HasPassed(long reset) => lastWin < reset && reset < now;
    }
}
