/*
 * Copies a fleet battle's result into the common PvP fields and its own. The message's mode is not
 * consulted: GameMode is always GmFleetBattle.
 */
namespace Tidewake.Game.Battle;

public class FleetBattleResult : PvpBattleResult
{
    public uint AttackDamage;
    public uint DeadAmount;
    public uint ShipId;
    public uint FleetId;

    /// <summary>
    /// Base fields not named here, such as MatchLevel, keep their defaults.
    /// </summary>
    public FleetBattleResult(fleet_battle_result result)
    {
        (Win, KillAmount, Rank, Mvp) = (result.Win, (int)result.KillAmount, (int)result.Rank, (int)result.Mvp);
        (AttackDamage, DeadAmount, ShipId, FleetId) = (
            result.AttackDamage,
            result.DeadAmount,
            result.ShipId,
            result.FleetId
        );
        (GameMode, Reward, BattleId) = ((int)GAME_MODE.GmFleetBattle, RewardOf(result.Reward), result.BattleId);
    }
}
