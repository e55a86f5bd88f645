namespace Tidewake.Server.Players;

/// <summary>
/// The fleet that a role sits in, as far as the fleet shop needs it: its id and level. Fleets themselves are not
/// kept yet, so nothing but a test seats a role; the fleets' feature takes this record over.
/// </summary>
[Stored("fleet seat")]
public sealed class FleetSeat
{
    public uint FleetId;
    public int Level;

    public bool IsSeated => FleetId != 0;
}
