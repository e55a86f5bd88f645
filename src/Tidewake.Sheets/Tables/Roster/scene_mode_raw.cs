namespace Tidewake.Sheets;

public sealed class scene_mode_exceldata : ExcelTable<scene_mode_raw>;

/// <summary>A game mode that is played on every map.</summary>
public sealed class scene_mode_raw
{
    [Key]
    public int mode;

    /// <summary>A <see cref="PointLayout"/>.</summary>
    public int points;
    public int min_role;
    public int max_role;
    public int limit_time;
    public int relive_wait_time;

    /// <summary>The gold that a sunk ship pays to come back before the wait is over; 0 where it may not.</summary>
    public int relive_money;

    /// <summary>Seconds of the buying phase before the battle starts; 0 for none.</summary>
    public int buy_item_time;
}
