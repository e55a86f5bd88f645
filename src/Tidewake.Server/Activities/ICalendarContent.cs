namespace Tidewake.Server.Activities;

/// <summary>
/// Puts some activities on the calendar. Every class that implements it is found and asked, in the order of
/// their names, whenever the calendar is drawn up. It must give the same activities for the same epoch.
/// </summary>
public interface ICalendarContent
{
    void AddTo(CalendarBuilder calendar);
}
