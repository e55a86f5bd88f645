/*
 * Looks up a kind of ribbon by id in a dictionary that is replaced on each load; an unknown id
 * gives null.
 */
namespace Tidewake.Game.Data;

public partial class RibbonTypeDataManager : IDataManager<RibbonTypeDataManager, RibbonTypeDatabase>
{
    private Dictionary<int, RibbonTypeData> mRibbonDataDic = [];

    public RibbonTypeData? GetRibbonTypeData(int id) => mRibbonDataDic.GetValueOrDefault(id);

    protected override void OnLoaded(RibbonTypeDatabase asset) =>
        mRibbonDataDic = asset.serializeableRibbonTypeData.ToDictionary();
}
