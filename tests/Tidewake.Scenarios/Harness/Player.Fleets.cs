using Tidewake.Server.Fleets;

namespace Tidewake.Scenarios;

public sealed partial class Player
{
    /// <summary>
    /// Seats the signed-in role in a fleet as far as the fleet shop asks, and gives the client's side the same
    /// fleet. No fleet record stands behind the seat, so the fleet pages see none.
    /// </summary>
    public FleetInfo SeatInFleet(uint fleetId, int level)
    {
        OnServer(account =>
        {
            var seat = account.Get<FleetSeat>();
            (seat.FleetId, seat.Level) = (fleetId, level);
        });
        return new FleetInfo
        {
            Base = new FleetBaseInfo { Id = (int)fleetId, Level = level },
        };
    }
}
