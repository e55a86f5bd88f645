/*
 * Gives the rating limits of a ship type from a dictionary that OnLoaded replaces as a whole; a
 * type without limits gives null.
 */
namespace Tidewake.Game.Data;

public partial class ShipShowAttrLimitDataManager
    : IDataManager<ShipShowAttrLimitDataManager, ShipShowAttrLimitDatabase>
{
    private Dictionary<int, UpdateLimitData> mShowAttrDataList = [];

    public UpdateLimitData? GetAttrMaxdata(int shipType) => mShowAttrDataList.GetValueOrDefault(shipType);

    protected override void OnLoaded(ShipShowAttrLimitDatabase asset) =>
        mShowAttrDataList = asset.SerializableUpdateAttrLimitData.ToDictionary();
}
