/*
 * Serves pool memberships from the loaded dictionary.
 */
namespace Tidewake.Game.Data;

public partial class BattlePassTaskPoolDataManager
    : IDataManager<BattlePassTaskPoolDataManager, BattlePassTaskPoolDatabase>,
        IRows<BattlePassTaskPool>
{
    private Dictionary<int, BattlePassTaskPool> mConfigData = [];

    /// <summary>
    /// Takes the id of a membership row, not of a pool or a task; to list a pool's tasks, enumerate
    /// the manager and filter.
    /// </summary>
    public BattlePassTaskPool? GetData(int id) => mConfigData.GetValueOrDefault(id);

    public IEnumerator<BattlePassTaskPool> GetEnumerator() => mConfigData.Values.GetEnumerator();

    protected override void OnLoaded(BattlePassTaskPoolDatabase asset) =>
        mConfigData = asset.SerializableDateDic.ToDictionary();
}
