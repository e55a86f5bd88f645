/*
 * Builds the coupon kinds from their sheet, keyed by the row's id, for CouponInfoDataManager to
 * take over when it loads.
 */
namespace Tidewake.Game.Data;

public class CouponInfoDatabase() : SheetData(typeof(coupon_info_exceldata))
{
    public class CouponInfoDataDic : ScriptableDictionary<int, CouponInfoData>;

    public CouponInfoDataDic SerializableCouponInfoData;

    protected override void Import() =>
        SerializableCouponInfoData = Rows<coupon_info_raw>()
            .ToTable(new CouponInfoDataDic(), row => row.id, row => new CouponInfoData(row));
}
