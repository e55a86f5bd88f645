namespace Tidewake.Game.Data;

public class CouponInfoDatabase() : SheetData(typeof(coupon_info_exceldata))
{
    public ScriptableDictionary<int, CouponInfoData> SerializableCouponInfoData;

    protected override void Import() =>
        SerializableCouponInfoData = Rows<coupon_info_raw>().ToTable(row => row.id, row => new CouponInfoData(row));
}
