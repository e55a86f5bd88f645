/*
 * Reads the reform limits of one sheet row into an array indexed by reform type, and builds the
 * number under which the row is stored and found.
 */
namespace Tidewake.Game.Data;

/// <summary>How far the ships of one nation, type and tier can be reformed.</summary>
public class UpgradeConstraint(upgrade_constraint_raw row)
{
    /// <summary>
    /// The row must have the three columns of ReadLimit for each type from 1 to this number.
    /// </summary>
    private const int ReformTypeCount = 11;

    public int NationId = row.nation;
    public WARSHIP_TYPE ShipType = (WARSHIP_TYPE)row.ship_type;
    public int ShipLevel = row.ship_level;

    /// <summary>By reform type; entry 0 is empty.</summary>
    public UpgradeConstraintProp[] Props =
    [
        new(),
        .. Enumerable.Range(1, ReformTypeCount).Select(type => ReadLimit(row, type)),
    ];

    public int Id => GetConstraintId(NationId, (int)ShipType, ShipLevel);

    /// <summary>
    /// Nation 2, type 3 and tier 10 give 20310. Types and tiers must stay below 100, or two
    /// combinations could share a number.
    /// </summary>
    public static int GetConstraintId(int nation, int type, int shipLevel) => nation * 10000 + type * 100 + shipLevel;

    /// <summary>
    /// Type 0 gives null rather than the blank entry, and so does a type past the end.
    /// </summary>
    public UpgradeConstraintProp? GetProperty(int type) => type >= 1 ? Props.ElementAtOrDefault(type) : null;

    private static UpgradeConstraintProp ReadLimit(upgrade_constraint_raw row, int type) =>
        new()
        {
            UpgradeType = type,
            MaxLevel = CellText.Column<int>(row, $"pt{type}_max"),
            Position = CellText.Column<int>(row, $"position{type}"),
            PercentCoefficient = CellText.Column<float>(row, $"pt{type}_coefficient"),
        };
}
