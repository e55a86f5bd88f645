/*
 * Copies one paint row and derives from it the asset paths, the list of bonuses and the test of
 * which ships may buy the paint. The attribute columns are kept twice, as separate fields and as
 * AttrList, and both are filled only at construction, so a later change to one does not reach the
 * other. PaintInfoDatabase creates the objects, and PaintInfoDataManager serves them.
 */
namespace Tidewake.Game.Data;

/// <summary>A camouflage: its look, its prices and its bonuses.</summary>
public class PaintInfoData(paint_info_raw row)
{
    public int Id = row.id;
    public string NameLocId = row.name;
    public string PrefabName = row.prefab_name;
    public string DiffusePaintbName = row.diffuse_paint_name;
    public string PaintName = row.paint_name;
    public string GunPaintName = row.gun_paint_name;
    public float OverrideTilling = row.override_tilling;
    public int LvLimit = row.lv_limit;
    public int ShipLvLimit = row.ship_lv_limit;
    public int BuyPriceKind = row.buy_price_kind;

    /// <summary>0 is sold for good, 2 by the day.</summary>
    public int BuyType = row.buy_type;
    /// <summary>
    /// Loaded from the sheet but not consulted by PlatformBuyType, which gives BuyType.
    /// </summary>
    public int BuyTypeVelmora = row.buy_type_velmora;
    public int BuyPriceDay = row.buy_price_day;
    public int BuyPriceDayExtra = row.buy_price_day_extra;
    public int BuyDay = row.buy_day;
    public int BuyDayExtra = row.buy_day_extra;
    public int BuyDayUltra = row.buy_day_ultra;
    public int BuyPriceDayUltra = row.buy_price_day_ultra;

    /// <summary>Empty for a paint of every ship.</summary>
    public int[] BuyShipIdArray = CellText.Integers(row.buy_ship_id, ',') ?? [];
    public int BuyPrice = row.buy_price;
    public int AttrId1 = row.attr_id_1;
    public float AttrIdValue1 = row.attr_value_1;
    public int AttrType1 = row.attr_type_1;
    public int AttrId2 = row.attr_id_2;
    public float AttrIdValue2 = row.attr_value_2;
    public int AttrType2 = row.attr_type_2;
    public int AttrId3 = row.attr_id_3;
    public float AttrValue3 = row.attr_value_3;
    public int AttrType3 = row.attr_type_3;
    public int AttrId4 = row.attr_id_4;
    public float AttrValue4 = row.attr_value_4;
    public int AttrType4 = row.attr_type_4;
    /// <summary>
    /// Places with an attribute id of 0 or less are dropped. A type above 0 marks the value as a
    /// percentage, otherwise it is a plain amount.
    /// </summary>
    public List<AttributeAdd> AttrList = new List<AttributeAdd>
    {
        new(row.attr_id_1, row.attr_value_1, row.attr_type_1 > 0),
        new(row.attr_id_2, row.attr_value_2, row.attr_type_2 > 0),
        new(row.attr_id_3, row.attr_value_3, row.attr_type_3 > 0),
        new(row.attr_id_4, row.attr_value_4, row.attr_type_4 > 0),
    }.FindAll(bonus => bonus.AttrId > 0);
    public float SilverAdd = row.silver;
    public int SilverType = row.silver_type;
    public float HonorAdd = row.honor;
    public int HonorType = row.honor_type;
    public int PaintType = row.paint_type;
    public int ShowVersion = row.show_version;

    /// <summary>The look of its special shells; 0 for none.</summary>
    public int BulletType = row.Bullet_type;
    public int CompensationSilver = row.compensation_silver;
    public int CompensationSilverVM = row.compensation_silver_vm;

    /// <summary>
    /// Looked up anew on each access, as NameLocId is a key and not the text.
    /// </summary>
    public string Name => Loc.Text(NameLocId);
    /// <summary>
    /// True when the paint names a prefab of its own.
    /// </summary>
    public bool IsReplacePrefab => !string.IsNullOrEmpty(PrefabName);
    /// <summary>
    /// The hull and the UI picture share one texture name and differ only in the base path.
    /// </summary>
    public string ShipPaintPath => GlobalDefine.SHIPPAINT_BASE_PATH + HullTexture;
    public string UIPaintPath => GlobalDefine.UIPAINT_BASE_PATH + HullTexture;
    /// <summary>
    /// The icon goes by PaintName even when a diffuse name is set, unlike the two paths above.
    /// </summary>
    public string UIPaintIconPath => GlobalDefine.UIPAINT_ICON_PATH + PaintName;
    public string GunPaintPath => GlobalDefine.GUNPAINT_BASE_PATH + GunPaintName;
    public int PlatformBuyType => BuyType;
    /// <summary>
    /// Gives the plain silver column; CompensationSilverVM plays no part in it.
    /// </summary>
    public int CompensationAmount => CompensationSilver;
    /// <summary>
    /// The diffuse name takes precedence; PaintName stands in when it is null or empty.
    /// </summary>
    private string HullTexture => string.IsNullOrEmpty(DiffusePaintbName) ? PaintName : DiffusePaintbName;

    /// <summary>
    /// An empty ship list opens the paint to all ships. With ships 10 and 12 listed, ship 11 is
    /// refused.
    /// </summary>
    public bool IsCanBuy(int shipId) => BuyShipIdArray.Length == 0 || IsSpecialBuy(shipId);

    /// <summary>
    /// True only for a ship that is named in the list, so a paint open to all ships gives false
    /// here although IsCanBuy gives true.
    /// </summary>
    public bool IsSpecialBuy(int shipId) => BuyShipIdArray.Contains(shipId);
}
