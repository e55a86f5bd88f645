namespace Tidewake.Game.Account;

// The player is shown battles, never experience.
public partial class PlayerDataManager
{
    private const int ExpPerBattle = 1000;

    public static int GetLevelBattleCount(int exp) => (int)MathF.Ceiling(exp / (float)ExpPerBattle);

    public static int GetExpByBattleCount(int count) => count * ExpPerBattle;

    public static int GetLevelTotalBattleCountByLevel(int level) =>
        GetLevelBattleCount(PlayerDatabaseManager.sInstance.GetTotalNeedExpLeLevel(level));

    /// <summary>The battles that lead from the level before to this one.</summary>
    public static int GetLevelBattleCountByLevel(int level) =>
        GetLevelTotalBattleCountByLevel(level) - GetLevelTotalBattleCountByLevel(Math.Max(0, level - 1));
}
