/*
 * Looks up level rows and totals the experience they ask for. Reaching level 3 takes the ExpNeed
 * of every row below 3, such as levels 1 and 2, but not that of 3 itself.
 */
namespace Tidewake.Game.Data;

public partial class PlayerDatabaseManager : IDataManager<PlayerDatabaseManager, PlayerDatabase>
{
    public Dictionary<int, PlayerExcelData> PlayerDatabaseDic = [];

    public PlayerExcelData? GetPlayerDataInLevel(int level) => PlayerDatabaseDic.GetValueOrDefault(level);

    /// <summary>All the experience that it takes to reach a level.</summary>
    public int GetTotalNeedExpLeLevel(int level) =>
        level < 1 ? 0 : PlayerDatabaseDic.Values.Where(row => row.Level < level).Sum(row => row.ExpNeed);

    protected override void OnLoaded(PlayerDatabase asset) =>
        PlayerDatabaseDic = asset.SerializablePlayerDatabaseDic.ToDictionary();
}
