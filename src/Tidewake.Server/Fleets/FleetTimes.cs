namespace Tidewake.Server.Fleets;

/// <param name="CaptainPace">How long a captain takes over what he does in a fleet, such as answering an application.</param>
public sealed record FleetTimes(TimeSpan CaptainPace)
{
    public FleetTimes()
        : this(TimeSpan.FromMinutes(2)) { }
}
