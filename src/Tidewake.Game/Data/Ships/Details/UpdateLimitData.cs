namespace Tidewake.Game.Data;

/// <summary>The highest ratings of a type of warship.</summary>
public class UpdateLimitData(ship_attrmax_raw row)
{
    public int id = row.id;
    public int Type = row.type;

    /// <summary>Indexed by <see cref="SHIP_SHOW_ATTR_TYPE"/>.</summary>
    public int[] PropertyList =
    [
        row.dp_max,
        row.speed_max,
        row.artillery_max,
        row.torpedo_max,
        row.filght_max,
        row.aa_max,
        row.concealment_max,
    ];
}
