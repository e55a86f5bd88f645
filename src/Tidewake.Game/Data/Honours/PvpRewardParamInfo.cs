/*
 * Carries one row of the battle reward sheet unchanged, as matching sets of merit and silver
 * parameters; no payout is computed here.
 */
namespace Tidewake.Game.Data;

/// <summary>The merit ("prevelige") and silver that a battle of one match level pays.</summary>
public class PvpRewardParamInfo(pvp_reward_param_raw row)
{
    public int MatchLevel = row.matchlevel;
    public int PreveligeBase = row.prevelige_base;
    public float PreveligeFactor = row.prevelige_factor;
    public int PreveligeKill = row.prevelige_kill;
    /// <summary>
    /// Merit alone has a parameter for plane kills; the silver set has no counterpart.
    /// </summary>
    public int PreveligePlaneKill = row.prevelige_planekill;
    /// <summary>
    /// The capital L differs from the neighbouring names, so a case-sensitive search for
    /// "Prevelige" misses this field.
    /// </summary>
    public int PreveLigeDeath = row.prevelige_death;
    public float PreveligeWinFactor = row.prevelige_win_factor;
    public int SilverBase = row.silver_base;
    public float SilverFactor = row.silver_factor;
    public int SilverKill = row.silver_kill;
    public int SilverDeath = row.silver_death;
    public float SilverWinFactor = row.silver_win_factor;
    public int PreveligeCp = row.prevelige_cp;
    public int SilverCp = row.silver_cp;
    public float PreveligeTeamplay = row.prevelige_teamplay;
    public float SilverTeamplay = row.silver_teamplay;
}
