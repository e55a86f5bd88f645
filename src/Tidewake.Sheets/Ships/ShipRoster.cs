namespace Tidewake.Sheets;

/// <summary>The design of every ship, line by line and tier by tier.</summary>
public sealed class ShipRoster
{
    private static readonly Lazy<ShipRoster> sShipped = new(() => new ShipRoster(Design.Load()));

    private readonly Dictionary<int, ShipDesign> mById;
    private readonly Dictionary<string, ShipDesign> mByPrefab;

    /// <summary>A ship that lacks its hull, class, nation or doctrine is left out; the design build reports it.</summary>
    public ShipRoster(IDesignRows design)
    {
        All =
        [
            .. (
                from line in design.Rows<ship_line_raw>()
                from name in line.names.Split('|').Index()
                join hull in design.Rows<ship_hull_raw>()
                    on (line.type, line.first_tier + name.Index) equals (hull.type, hull.tier)
                join kind in design.Rows<ship_class_raw>() on line.type equals kind.type
                join nation in design.Rows<ship_nation_raw>() on line.nation equals nation.id
                join doctrine in design.Rows<ship_doctrine_raw>() on line.doctrine equals doctrine.id
                select new ShipDesign
                {
                    Name = name.Item,
                    Builder = nation,
                    Line = line,
                    Kind = kind,
                    Hull = hull,
                    Doctrine = doctrine,
                }
            ).DistinctBy(ship => ship.Id),
        ];
        mById = All.ToDictionary(ship => ship.Id);
        mByPrefab = All.ToDictionary(ship => ship.Prefab);
    }

    /// <summary>The roster of the content beside the program.</summary>
    public static ShipRoster Shipped => sShipped.Value;

    public IReadOnlyList<ShipDesign> All { get; }

    public ShipDesign? Find(int id) => mById.GetValueOrDefault(id);

    public ShipDesign? Find(string prefab) => mByPrefab.GetValueOrDefault(prefab);

    /// <summary>The ship before it in its line. A line's first ship branches off the cruiser one tier below.</summary>
    public ShipDesign? Predecessor(ShipDesign ship) =>
        ship.IsPremium
            ? null
            : All.Where(other => other.Nation == ship.Nation && other.Tier == ship.Tier - 1 && !other.IsPremium)
                .OrderByDescending(other => (other.Class == ship.Class, other.Class == ShipClass.Cruiser))
                .FirstOrDefault();
}
