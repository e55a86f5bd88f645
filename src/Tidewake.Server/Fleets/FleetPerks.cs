namespace Tidewake.Server.Fleets;

/// <summary>
/// What a fleet gives its members: the functions its level has unlocked, and the buffs of its buildings while
/// they run.
/// </summary>
public sealed class FleetPerks(GameServer server) : Feature(server), Battles.IBattlePayBonus, IOilRefillRate
{
    private const int SilverPerk = 4;
    private const int HonourPerk = 5;
    private const int RefillPerk = 3;

    /// <summary>The share that a building adds while its buff runs: its value in percent, over 100; else 0.</summary>
    public float Buff(FleetRecord fleet, FLEET_BUILDING_ID id)
    {
        var building = fleet.Stat.Buildings.FirstOrDefault(building => building.BuildingId == (uint)id);
        if (building == null || building.ExpireTime < Server.UtcSeconds)
            return 0;
        return (Design.Rows<fleet_building_raw>().FirstOrDefault(row => row.id == (int)id)?.value ?? 0) / 100f;
    }

    /// <summary>The value of the grade of a function in force at the fleet's level: from its level downwards.</summary>
    public float? Perk(FleetRecord fleet, int kind) =>
        Design
            .Rows<fleet_reward_raw>()
            .Where(row => row.id == kind && row.level <= fleet.Info.Level)
            .MaxBy(row => row.level)
            ?.value;

    public REWARD_FROM_TYPE Source => REWARD_FROM_TYPE.RewardFromFleet;

    /// <summary>The shares of silver and honour that the player's fleet adds to a battle's.</summary>
    public (float Silver, float Honour) BattleBonus(Account account)
    {
        if (Use<FleetRegistry>().FleetOf(account) is not { } fleet)
            return (0, 0);
        return (
            (Perk(fleet, SilverPerk) ?? 0) + Buff(fleet, FLEET_BUILDING_ID.Port),
            (Perk(fleet, HonourPerk) ?? 0) + Buff(fleet, FLEET_BUILDING_ID.Hq)
        );
    }

    /// <summary>What a battle's oil for the fleet is multiplied by.</summary>
    public float FleetOilFactor(Account account) =>
        Use<FleetRegistry>().FleetOf(account) is { } fleet ? 1 + Buff(fleet, FLEET_BUILDING_ID.Warehouse) : 1;

    /// <summary>What the time for a point of the player's own oil to come back is multiplied by.</summary>
    public float RefillFactor(Account account) =>
        Use<FleetRegistry>().FleetOf(account) is { } fleet
            ? (Perk(fleet, RefillPerk) ?? 1) * (1 - Buff(fleet, FLEET_BUILDING_ID.Research))
            : 1;
}
