/*
 * Serves paints by id and by filter from the table that OnLoaded fills. The filters walk the class
 * itself, through GetEnumerator.
 */
namespace Tidewake.Game.Data;

public partial class PaintInfoDataManager : IDataManager<PaintInfoDataManager, PaintInfoDatabase>, IRows<PaintInfoData>
{
    private Dictionary<int, PaintInfoData> mPaintInfoList = [];

    public PaintInfoData? GetPaintInfoData(int id) => mPaintInfoList.GetValueOrDefault(id);

    /// <summary>
    /// Needs a paint type of at least 1, and leaves out show version 2 as well as 0 and below.
    /// </summary>
    public List<PaintInfoData> GetSpecialPaints() =>
        [.. this.Where(paint => paint is { PaintType: >= 1, ShowVersion: 1 or >= 3 })];

    /// <summary>
    /// Paints open to all ships are not included.
    /// </summary>
    public List<int> GetShipAvailableSpecificPaintIdList(int shipId) =>
        [.. this.Where(paint => paint.IsSpecialBuy(shipId)).Select(paint => paint.Id)];

    public IEnumerator<PaintInfoData> GetEnumerator() => mPaintInfoList.Values.GetEnumerator();

    protected override void OnLoaded(PaintInfoDatabase asset) =>
        mPaintInfoList = asset.SerializablePaintInfoData.ToDictionary();
}
