namespace Tidewake.Game.Battle;

/// <summary>The result of a survival battle against waves of bots.</summary>
public class PveExistenceBattleResult : PvpBattleResult
{
    /// <summary>The stage that the server reports for a run that was won.</summary>
    public const uint ClearedStage = 1000;

    public uint Score;
    public int Difficulty;
    public bool IsWin;
    public uint Damage;

    /// <summary>The last wave that was beaten.</summary>
    public uint Wave;
    public int RemainShip;
    public uint RemainTime;

    /// <summary>The guarded ship's health, in percent.</summary>
    public uint NPCHP;

    public PveExistenceBattleResult(existence_battle_result result)
    {
        (Score, Damage, Difficulty) = (result.Score, result.AttackDamage, (int)result.Difficulty);
        (GameMode, MatchLevel) = ((int)GAME_MODE.GmPveTeamExistence, (int)result.MatchLevel);
        (Reward, ScoreInfo, BattleId) = (RewardOf(result.Reward), result.ScoreDetailed, result.BattleId);
        IsWin = result.Stage == ClearedStage;
        (Win, Wave, RemainTime) = IsWin
            ? (1, result.MaxBatch, result.RemainTime)
            : (0, Math.Max(result.Stage, 1) - 1, 0);
        NPCHP = result.TargetLife / 100;
        RemainShip = result.BattleInfo?.Users.Count(user => user.DeadAmount == 0) ?? 0;
        ShipDataCount = new(result.BattleCount);
    }
}
