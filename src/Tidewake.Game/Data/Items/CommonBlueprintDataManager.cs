/*
 * Serves the common blueprints straight from the asset's own list, which is not copied on load.
 */
namespace Tidewake.Game.Data;

public partial class CommonBlueprintDataManager
    : IDataManager<CommonBlueprintDataManager, CommonBlueprintDatabase>,
        IRows<CommonBlueprintData>
{
    private List<CommonBlueprintData> mCommonBlueprintDataList = [];

    /// <summary>
    /// Scans the list, so the first row in sheet order wins when several share a limit id.
    /// </summary>
    public CommonBlueprintData? GetDataByLimitId(int itemCode) =>
        mCommonBlueprintDataList.Find(row => row.LimitId == itemCode);

    public IEnumerator<CommonBlueprintData> GetEnumerator() => mCommonBlueprintDataList.GetEnumerator();

    protected override void OnLoaded(CommonBlueprintDatabase asset) =>
        mCommonBlueprintDataList = asset.CommonBlueprintDataList;
}
