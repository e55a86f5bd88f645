/*
 * Sets battle pay by match level, with the prevelige and silver columns largely mirroring each
 * other.
 */
namespace Tidewake.Sheets;

public sealed class pvp_reward_param_exceldata : ExcelTable<pvp_reward_param_raw>;

/// <summary>What a battle of a match level pays.</summary>
public sealed class pvp_reward_param_raw
{
    /// <summary>
    /// The match level is itself the key, so a level has one row.
    /// </summary>
    [Key]
    public int matchlevel;
    public int prevelige_base;
    /// <summary>
    /// Factors are floats while base and per-kill amounts are integers, so only the factors can
    /// hold a fraction.
    /// </summary>
    public float prevelige_factor;
    public int prevelige_kill;
    public int prevelige_planekill;
    public int prevelige_death;
    public float prevelige_win_factor;
    public int silver_base;
    public float silver_factor;
    public int silver_kill;
    public int silver_planekill;
    public int silver_death;
    public float silver_win_factor;
    public int prevelige_cp;
    public int silver_cp;
    public int br_rank_prevelige_base;
    public int br_rank_silver_base;
    public float prevelige_teamplay;
    public float silver_teamplay;
}
