/*
 * Timers with a pluggable stop condition, which judges a TimeInfo and can be null, so check it
 * before invoking.
 */
namespace Tidewake.Game.Account;

public partial class TimerRuntimeData : RuntimeDataManager
{
    /// <summary>
    /// Assign a single handler: a combined Func returns just the last handler's result.
    /// </summary>
    public Func<TimeInfo, bool>? ConditionalTimerStopFunc;
}
