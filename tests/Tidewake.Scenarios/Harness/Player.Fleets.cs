using Tidewake.Server.Players;

namespace Tidewake.Scenarios;

public sealed partial class Player
{
    /// <summary>
    /// Seats the signed-in role in a fleet that the server knows, as far as the fleet shop asks, and gives the
    /// client's side the same fleet. Fleets are not kept yet; their feature will seat roles itself.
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
