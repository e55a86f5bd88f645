/*
 * Copies the result of a cooperative battle against waves once, at construction. It does not
 * derive from PvpBattleResult, and only borrows its conversion of rewards.
 */
namespace Tidewake.Game.Battle;

public class PveCoopBattleResult(coop_battle_result result)
{
    public int CoopId = (int)result.CoopId;
    public int Difficulty = (int)result.Difficulty;
    public int KillBatch = (int)result.KillBatch;
    public int UseTime = (int)result.UseTime;
    public int ReminTime = (int)result.RemainTime;
    public int ReminShip = (int)result.RemainShip;
    public int ResultScore = (int)result.ResultScore;
    public int ScorePersonal = (int)result.ScorePersonal;
    public int ScoreWave = (int)result.ScoreWave;
    public int ScoreShip = (int)result.ScoreShip;
    public int ScoreTime = (int)result.ScoreTime;
    public string BattleId = result.BattleId;
    /// <summary>
    /// Stays null when the server sent no count, so readers must tell that apart from a count of
    /// zeros.
    /// </summary>
    public RodazeRiroDataCount? ShipDataCount = result.BattleCount == null ? null : new(result.BattleCount);
    public RewardDetailed? Reward = PvpBattleResult.RewardOf(result.Reward);
}
