/*
 * Holds a wave battle's result, copied field by field from the server's message with its numbers
 * cast to int.
 */
namespace Tidewake.Game.Battle;

/// <summary>The result of a wave battle.</summary>
public class PveBattleResult
{
    public int PveId;
    public int Difficulty;
    public int KillBatch;
    public int UseTime;
    public RewardDetailed? Reward;
    public string BattleId = "";

    public PveBattleResult InitFromProto(pve_battle_result result)
    {
        (PveId, Difficulty, KillBatch, UseTime) = (
            (int)result.PveId,
            (int)result.Difficulty,
            (int)result.KillBatch,
            (int)result.UseTime
        );
        // Stays null when the message carries no reward, so readers must test for it.
        Reward = result.Reward is { } reward ? new RewardDetailed(reward) : null;
        BattleId = result.BattleId;
        return this;
    }
}
