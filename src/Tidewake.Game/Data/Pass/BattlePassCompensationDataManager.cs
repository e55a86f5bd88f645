/*
 * Serves the compensation rows singly or all together, both from the one dictionary that a load
 * replaces.
 */
namespace Tidewake.Game.Data;

public partial class BattlePassCompensationDataManager
    : IDataManager<BattlePassCompensationDataManager, BattlePassCompensationDatabase>,
        IRows<BattlePassCompensationInfo>
{
    private Dictionary<int, BattlePassCompensationInfo> mConfigData = [];

    /// <summary>
    /// The id is the row's iap_id, by which the database keys its table; an unknown one gives null.
    /// </summary>
    public BattlePassCompensationInfo? GetData(int id) => mConfigData.GetValueOrDefault(id);

    public IEnumerator<BattlePassCompensationInfo> GetEnumerator() => mConfigData.Values.GetEnumerator();

    protected override void OnLoaded(BattlePassCompensationDatabase asset) =>
        mConfigData = asset.SerializableDateDic.ToDictionary();
}
