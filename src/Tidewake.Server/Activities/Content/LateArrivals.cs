namespace Tidewake.Server.Activities;

/// <summary>
/// A notice that the calendar gains at midday on its first day, a little after noon. A player who is online then
/// learns of it from the discovery at the next entry to the harbour; its arrival does not raise the version.
/// </summary>
public sealed class LateArrivals : ICalendarContent
{
    public const uint HarbourNews = 10_001;

    // Half a day and half a minute.
    private const double RevealDay = 43_230 / 86_400.0;

    public void AddTo(CalendarBuilder calendar)
    {
        calendar.Data.Notices.Add(
            new active_config_notice
            {
                BaseInfo = calendar.Header(
                    HarbourNews,
                    ACTIVE_TYPE.Notice,
                    RevealDay,
                    20,
                    "LOC_SV_HARBOUR_NEWS",
                    body: "LOC_SV_THE_QUARTERMASTER_HAS_POSTED_NEW_ORDERS"
                ),
            }
        );
        calendar.RevealAt(HarbourNews, RevealDay);
    }
}
