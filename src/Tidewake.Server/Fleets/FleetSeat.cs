namespace Tidewake.Server.Fleets;

/// <summary>The fleet that a role sits in, with the fleet's level as the shop prices it.</summary>
[Stored("fleet seat")]
public sealed class FleetSeat
{
    public uint FleetId;
    public int Level;

    public bool IsSeated => FleetId != 0;
}
