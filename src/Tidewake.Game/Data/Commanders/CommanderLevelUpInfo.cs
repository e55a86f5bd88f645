namespace Tidewake.Game.Data;

/// <summary>What it costs to leave a commander level, to retrain at it, and to reset that many skills.</summary>
public class CommanderLevelUpInfo(commander_level_raw row)
{
    public int CommanderExp = row.commander_exp;
    public int CommanderLevel = row.commander_level;
    public int RetrainingExp = row.retraining_exp;
    public int UndistributeExp = row.undistribute_exp;
    public int UndistributeGold = row.undistribute_gold;
    public int LevelUpGold = row.levelup_gold;
}
