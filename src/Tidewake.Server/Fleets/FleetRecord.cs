namespace Tidewake.Server.Fleets;

/// <summary>One fleet, kept under its id: its description, members, applications, log and figures.</summary>
[Stored("fleet")]
public sealed class FleetRecord
{
    public fleet_base_info Info = new();

    /// <summary>Offices and contributions; the battle figures are filled in when the fleet is described.</summary>
    public List<fleet_member_info> Members = [];
    public List<fleet_join_req_info> Applications = [];

    /// <summary>The oldest first.</summary>
    public List<fleet_notice> Log = [];
    public fleet_stat_info Stat = new();

    /// <summary>Founded by simulated captains rather than by a player.</summary>
    public bool IsCaptains;

    /// <summary>When the captains last did something in the fleet, in server seconds.</summary>
    public uint CaptainsActedAt;

    public uint Id => Info.Id;

    public fleet_member_info? Member(uint userId) => Members.Find(member => member.UserId == userId);

    public fleet_member_info? Leader => Members.Find(member => member.Job == FLEET_JOB_TYPE.Leader);
}

/// <summary>The ids of all fleets, and the next to give.</summary>
[Stored("fleet directory")]
public sealed class FleetDirectory
{
    public uint NextId = 1;
    public List<uint> Ids = [];
}
