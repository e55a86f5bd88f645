/*
 * Serves the coupon kinds by id, null when unknown, and lets callers enumerate them all. Each load
 * swaps in a new table, so neither works on the old one.
 */
namespace Tidewake.Game.Data;

public partial class CouponInfoDataManager
    : IDataManager<CouponInfoDataManager, CouponInfoDatabase>,
        IRows<CouponInfoData>
{
    private Dictionary<int, CouponInfoData> mCouponInfoList = [];

    public CouponInfoData? GetCouponInfoData(int id) => mCouponInfoList.GetValueOrDefault(id);

    public IEnumerator<CouponInfoData> GetEnumerator() => mCouponInfoList.Values.GetEnumerator();

    protected override void OnLoaded(CouponInfoDatabase asset) =>
        mCouponInfoList = asset.SerializableCouponInfoData.ToDictionary();
}
