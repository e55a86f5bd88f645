using Tidewake.Server.Activities;

namespace Tidewake.Server.Ranked;

// Which events run follows from the calendar's drawing-up, which never changes, and the second alone; a board's rows
// and each captain described ask it again and again, so it is found once a second and drawing-up.
public sealed partial class Boards
{
    private Moment mMoment = new(null, 0);

    private sealed class Moment(Calendar? calendar, uint now)
    {
        public Calendar? Calendar { get; } = calendar;
        public uint Now { get; } = now;
        public uint? Defence { get; set; }
        public Dictionary<GAME_MODE, (uint, int)> Events { get; } = [];
    }

    private ActivityCalendar? Calendars => field ??= Server.FeaturesThatAre<ActivityCalendar>().FirstOrDefault();

    private Moment AtMoment()
    {
        var (calendar, now) = (Calendars?.Current, Server.UtcSeconds);
        if (mMoment.Calendar != calendar || mMoment.Now != now)
            mMoment = new Moment(calendar, now);
        return mMoment;
    }
}
