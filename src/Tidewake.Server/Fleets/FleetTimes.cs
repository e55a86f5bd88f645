namespace Tidewake.Server.Fleets;

/// <param name="CaptainPace">How long a captain takes over what he does in a fleet, such as answering an application.</param>
/// <param name="ChallengeSeason">How long a season of fleet challenge tasks lasts.</param>
public sealed record FleetTimes(TimeSpan CaptainPace, TimeSpan ChallengeSeason)
{
    public FleetTimes()
        : this(TimeSpan.FromMinutes(2), TimeSpan.FromDays(7)) { }
}
