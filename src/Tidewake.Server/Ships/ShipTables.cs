/*
 * Answers questions about ships from the design sheets, and joins an owned ship's progress to the
 * rows that apply to it. Most indexes are built on first use and then kept, so a later change to
 * the rows would not show in them. The order of rows carries meaning: a ship's star level is its
 * row's position among the rows with its id. For premium ships the stored star and reform levels
 * are ignored and the top ones used.
 */
using System.Globalization;

namespace Tidewake.Server.Ships;

/// <summary>The ships' design rows, indexed.</summary>
public sealed class ShipTables(GameServer server) : Feature(server)
{
    /// <summary>
    /// Reform types run from 1 to this number; ReadReformLines drops others before it builds column
    /// names from them.
    /// </summary>
    private const int LastReformType = 11;

    /// <summary>
    /// Filled by ReformLines, one entry per ship asked for. Callers receive the cached array
    /// itself, so they must not change it.
    /// </summary>
    private readonly Dictionary<int, ReformLine[]> mReformLines = [];

    public ShipRoster Roster => field ??= new(Design);
    public Dictionary<int, paint_info_raw> Paints =>
        field ??= Design.Rows<paint_info_raw>().ToDictionary(paint => paint.id);
    /// <summary>
    /// A repeated id makes ToDictionary throw here, as in Paints and TechSkills, whereas Places
    /// keeps the last row.
    /// </summary>
    public Dictionary<int, part_info_raw> Parts => field ??= Design.Rows<part_info_raw>().ToDictionary(part => part.id);
    public Dictionary<int, ship_tech_skill_raw> TechSkills =>
        field ??= Design.Rows<ship_tech_skill_raw>().ToDictionary(skill => skill.id);

    /// <summary>The ship's place in the tech tree; a later row replaces an earlier one.</summary>
    public ship_rnd_raw? Place(int shipId) => Places.GetValueOrDefault(shipId);

    private Dictionary<int, ship_rnd_raw> Places =>
        field ??= Design
            .Rows<ship_rnd_raw>()
            .GroupBy(row => row.ship_id)
            .ToDictionary(rows => rows.Key, rows => rows.Last());
    /// <summary>
    /// An unknown id yields an empty group rather than an error; methods that then take First, Last
    /// or ElementAt(0) throw.
    /// </summary>
    private ILookup<int, ship_info_raw> LevelRows => field ??= Design.Rows<ship_info_raw>().ToLookup(row => row.id);
    /// <summary>
    /// One premium row is enough, even if Places has replaced it with a later row for the same
    /// ship.
    /// </summary>
    private HashSet<int> PremiumShips =>
        field ??= [
            .. Design.Rows<ship_rnd_raw>().Where(ship => ship.premium_ship is 1 or 2).Select(ship => ship.ship_id),
        ];
    private Dictionary<(int Type, int Tier, int Level), upgrade_raw> Steps =>
        field ??= Design
            .Rows<upgrade_raw>()
            .ToDictionary(step => (step.upgradeType, step.ship_level, step.upgradeLevel));

    /// <summary>The numbers of a cell such as "1|2" or "1,2".</summary>
    public static IEnumerable<int> Numbers(string cell) =>
        cell.Split(['|', ','], StringSplitOptions.RemoveEmptyEntries | StringSplitOptions.TrimEntries)
            .Select(piece => int.Parse(piece, CultureInfo.InvariantCulture));

    /// <summary>A row for each star level; none for an unknown ship.</summary>
    public List<ship_info_raw> Levels(int shipId) => [.. LevelRows[shipId]];

    /// <summary>The row of the first star level, as <c>Levels(shipId)[0]</c> without copying the others.</summary>
    public ship_info_raw FirstLevel(int shipId) => LevelRows[shipId].ElementAt(0);

    /// <summary>A premium ship stands at its top star, as it comes fully reformed.</summary>
    public int StarLevel(OwnedShip ship) =>
        PremiumShips.Contains(ship.Id) ? LevelRows[ship.Id].Count() : ship.StarLevel;

    /// <summary>
    /// With three rows, star level 2 picks index 1. A level outside the rows, such as 0 or 5, falls
    /// back to the last row.
    /// </summary>
    public ship_info_raw Level(OwnedShip ship) =>
        LevelRows[ship.Id].ElementAtOrDefault(StarLevel(ship) - 1) ?? LevelRows[ship.Id].Last();

    public int Tier(int shipId) => LevelRows[shipId].First().desc_level;

    public trait_raw? Trait(int traitId) => Design.Rows<trait_raw>().LastOrDefault(trait => trait.TraitID == traitId);

    public ReformLine[] ReformLines(int shipId) =>
        mReformLines.TryGetValue(shipId, out var lines)
            ? lines
            : mReformLines[shipId] = ReadReformLines(LevelRows[shipId].First());

    /// <summary>
    /// Steps are keyed by tier and not by ship, so ships of one tier share them. Null when the
    /// sheet has no such step.
    /// </summary>
    public upgrade_raw? ReformStep(int shipId, int type, int level) =>
        Steps.GetValueOrDefault((type, Tier(shipId), level));

    public bool IsPremium(int shipId) => PremiumShips.Contains(shipId);

    /// <summary>A premium ship comes fully reformed.</summary>
    public int ReformLevel(OwnedShip ship, ReformLine line) =>
        PremiumShips.Contains(ship.Id)
            ? line.MaxLevel
            : Math.Min(ship.Reforms.GetValueOrDefault(line.Type), line.MaxLevel);

    public IEnumerable<(int Type, int Level)> ReformLevels(OwnedShip ship) =>
        ReformLines(ship.Id).Select(line => (line.Type, ReformLevel(ship, line)));

    /// <summary>
    /// A type listed twice in the ship's reform_point would make this throw.
    /// </summary>
    public Dictionary<int, int> FullReforms(int shipId) =>
        ReformLines(shipId).ToDictionary(line => line.Type, line => line.MaxLevel);

    /// <summary>Every reform is at its top level.</summary>
    public bool IsElite(OwnedShip ship) => ReformLines(ship.Id).All(line => ReformLevel(ship, line) == line.MaxLevel);

    /// <summary>
    /// The last row that matches nation, type and tier wins. Without one the ship has no reform
    /// lines, and IsElite is then true because there is nothing left to check.
    /// </summary>
    private ReformLine[] ReadReformLines(ship_info_raw ship)
    {
        if (
            Design
                .Rows<upgrade_constraint_raw>()
                .LastOrDefault(row =>
                    (row.nation, row.ship_type, row.ship_level) == (ship.nation, ship.type, ship.desc_level)
                )
            is not { } limits
        )
            return [];
        // A reform_point of "1|4|12" gives lines for 1 and 4, read from pt1_max, pt1_coefficient
        // and so on; 12 is out of range.
        return
        [
            .. Numbers(ship.reform_point)
                .Where(type => type is >= 1 and <= LastReformType)
                .Select(type => new ReformLine(type, Cell<int>($"pt{type}_max"), Cell<float>($"pt{type}_coefficient"))),
        ];

        // Columns are found by name at run time, so renaming a field still compiles but fails
        // here. The cast unboxes, so T must be the field's exact type.
        T Cell<T>(string column) => (T)typeof(upgrade_constraint_raw).GetField(column)!.GetValue(limits)!;
    }
}
