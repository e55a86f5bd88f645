/*
 * Checks the age text of a fleet application against the server clock.
 */
namespace Tidewake.Game.Tests;

public sealed class FleetJoinRequestAgeTests : PlayerTest
{
    private FleetJoinReqInfo AppliedAt(long secondsFromNow) =>
        new(new fleet_join_req_info { UserId = 7, ReqTime = (uint)(Network.ServerUTCTime + secondsFromNow) });

    [Fact]
    public void An_application_reads_its_age_and_one_stamped_ahead_of_the_client_s_clock_reads_as_just_made()
    {
        // On a clock at zero, a time 5400 seconds earlier would not fit the unsigned ReqTime.
        Assert.NotEqual(0u, Network.ServerUTCTime);
        Assert.Equal("1h ago", AppliedAt(-90 * 60).LastReqTimeString);
        Assert.Equal("0s ago", AppliedAt(150).LastReqTimeString);
    }
}
