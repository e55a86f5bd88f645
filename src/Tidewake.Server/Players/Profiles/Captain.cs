namespace Tidewake.Server.Players;

/// <summary>A simulated player. The same id is always the same captain, with the same past.</summary>
/// <param name="Skill">From 0 to 1.</param>
public sealed record Captain(
    uint Id,
    string Name,
    int Level,
    uint AvatarId,
    float Skill,
    IReadOnlyList<ShipDesign> Ships
)
{
    private const int BattlesPerLevel = 14;
    private const int BattlesPerDay = 6;
    private const int DaysRemembered = 28;

    public user_data User => new() { UserId = Id, SvrId = Roles.DefaultServerId };

    /// <summary>Shared by all who ask: not to be changed.</summary>
    public ServiceRecord Record => field ??= InventPast(Id, Level, Skill, Ships);

    /// <summary>
    /// The past, then the battles of the last four weeks of play up to this day, each day's always the same: the
    /// figures move from day to day, and the last day's are today's.
    /// </summary>
    public ServiceRecord RecordAfter(int days)
    {
        var record = InventPast(Id, Level, Skill, Ships);
        for (var day = Math.Max(1, days - DaysRemembered + 1); day <= days; day++)
        {
            record.BeginDay();
            var dice = new Random((int)(Id * 31 + day * 1_000_003));
            for (var i = 0; i < BattlesPerDay; i++)
                record.Add(Fight(dice, Skill, Ships));
        }
        return record;
    }

    public static ServiceRecord InventPast(uint seed, int level, float skill, IReadOnlyList<ShipDesign> ships)
    {
        var (dice, record) = (new Random((int)seed), new ServiceRecord());
        var battles = level * BattlesPerLevel + dice.Next(BattlesPerLevel);
        for (var i = 0; i < battles; i++)
        {
            if (i % BattlesPerDay == 0)
                record.BeginDay();
            record.Add(Fight(dice, skill, ships));
        }
        return record;
    }

    private static BattleFeat Fight(Random dice, float skill, IReadOnlyList<ShipDesign> ships)
    {
        var ship = ships[dice.Next(ships.Count)];
        var form = (dice.NextSingle() + dice.NextSingle()) / 2 + (skill - 0.5f) / 6;
        var hasWon = dice.Next(50) == 0 ? (bool?)null : form > 0.5f;
        var damage = (uint)Math.Max(0, form * (9_000 + 7_000 * ship.Tier));
        var kills = (uint)Math.Max(0, form * 5 * dice.NextSingle());
        return new BattleFeat(
            (uint)ship.Id,
            ship.Class,
            hasWon,
            damage,
            kills,
            WasSunk: dice.NextSingle() > form,
            WasBest: form > 0.8f,
            Distance: dice.Next(250, 600)
        );
    }
}
