/*
 * Serves battle-pass tasks by id, with null for an unknown one, and enumerates them all without
 * regard to week or Order; a caller who needs an order must sort.
 */
namespace Tidewake.Game.Data;

public partial class BattlePassTaskInfoDataManager
    : IDataManager<BattlePassTaskInfoDataManager, BattlePassTaskInfoDatabase>,
        IRows<BattlePassTaskInfo>
{
    private Dictionary<int, BattlePassTaskInfo> mConfigData = [];

    public BattlePassTaskInfo? GetData(int id) => mConfigData.GetValueOrDefault(id);

    public IEnumerator<BattlePassTaskInfo> GetEnumerator() => mConfigData.Values.GetEnumerator();

    protected override void OnLoaded(BattlePassTaskInfoDatabase asset) =>
        mConfigData = asset.SerializableDateDic.ToDictionary();
}
