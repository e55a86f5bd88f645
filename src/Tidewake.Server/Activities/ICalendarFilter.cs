namespace Tidewake.Server.Activities;

/// <summary>A feature that keeps some activities of the calendar from some players, who neither see nor claim them.</summary>
public interface ICalendarFilter
{
    bool Hides(Account account, active_config_base header);
}
