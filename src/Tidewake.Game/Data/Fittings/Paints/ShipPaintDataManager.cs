namespace Tidewake.Game.Data;

public partial class ShipPaintDataManager : IDataManager<ShipPaintDataManager, ShipPaintDatabase>
{
    private Dictionary<int, ShipPaintData> mShipPaintDataDic = [];

    public Dictionary<int, ShipPaintData> ShipPaintDataDic => mShipPaintDataDic;

    /// <summary>The ship's general paints and then its own; null stands for an id without a row.</summary>
    public List<PaintInfoData?> GetShipAvailablePaintIdList(int shipId)
    {
        var ship = mShipPaintDataDic.GetValueOrDefault(shipId);
        List<int> ids = [.. ship?.GeneralPaintsArray ?? [], .. ship?.SpecificPaintsArray ?? []];
        return ids.ConvertAll(PaintInfoDataManager.sInstance.GetPaintInfoData);
    }

    protected override void OnLoaded(ShipPaintDatabase asset) =>
        mShipPaintDataDic = asset.SerializableShipPaintData.ToDictionary();
}
