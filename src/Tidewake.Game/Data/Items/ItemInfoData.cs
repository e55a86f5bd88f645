/*
 * Holds one item row and derives its texts, icon paths and sort order. The fields are filled once
 * at construction, while names, descriptions and language-dependent icons are worked out at each
 * read, so they follow the current language and player state. What SubType means depends on Type,
 * so test Type before using it.
 */
namespace Tidewake.Game.Data;

/// <summary>A kind of inventory item.</summary>
public class ItemInfoData(item_info_raw row, int duration = 0) : PackageData
{
    public const int BOX_TYPE = 9;

    public int ID = row.id;

    /// <summary>A <see cref="RESOURCE_TYPE"/>.</summary>
    public int Type = row.type;

    /// <summary>By type: the kind of consumable, or the id of the paint, the coupon or the pass purchase.</summary>
    public int SubType = row.sub_tpye;
    public string Icon = row.icon;
    public int StackMax = row.stack_max;
    public int SellPriceKind = row.sell_price_kind;
    public int SellPrice = row.sell_price;
    public int EffectId = row.effect_id;
    /// <summary>
    /// The whole cool-down, effect time included: a row CD of 30 with a duration of 10 gives a
    /// RawCD of 30 and a CD of 20.
    /// </summary>
    public int RawCD = row.CD;

    /// <summary>What is left of the cool-down once the effect has ended.</summary>
    public int CD = row.CD - duration;
    /// <summary>
    /// Supplied by ItemInfoDatabase from the effects sheet; 0 when the item's effect has no
    /// duration there.
    /// </summary>
    public int Duration = duration;
    public int TabTypeId = row.tab_id;
    public int ResourceEffectId = row.resource_id;
    public int RewardId = row.reward_id;
    public int SortId = row.sort_id;
    public string ButtonWritte = row.button_writte;
    public string NameLocID = row.name;
    public string DescLocID = row.description;

    public bool IsBox => Type == BOX_TYPE;
    public bool IsPaint => Type == (int)RESOURCE_TYPE.RtPaint;
    public string Name => TextOf(NameLocID);
    public string IconPath => GlobalDefine.RESOURCE_ICON_PATH + IconString;
    public string GreyIconPath => $"{GlobalDefine.RESOURCE_ICON_PATH}{Icon}_02";

    public string Description
    {
        get
        {
            // A resource effect takes precedence over the item's own text. If its row is missing
            // the result is empty, with no fallback to DescLocID.
            if (ResourceEffectId != 0)
                return ResourceEffectDataManager.sInstance.GetData(ResourceEffectId)?.GetDescription() ?? "";
            return Type == (int)RESOURCE_TYPE.RtCouponDiscount ? DescribeCoupon() : TextOf(DescLocID);
        }
    }

    /// <summary>
    /// Only items of the utility tab have language variants: "a" becomes "a_ru" in Russian and
    /// stays "a" in English.
    /// </summary>
    public string IconString =>
        ((TabType)TabTypeId, LocalizationManager.sInstance.CurrentLanguage) switch
        {
            (TabType.Utility, E_LANGUAGE.RU) => Icon + "_ru",
            (TabType.Utility, E_LANGUAGE.TR) => Icon + "_tr",
            _ => Icon,
        };

    /// <summary>
    /// Orders by SortId first. Ties between two paints go to the ship package's own comparison;
    /// other ties go to the lower id.
    /// </summary>
    public static int SortItemInfo(ItemInfoData data1, ItemInfoData data2)
    {
        if (data1.SortId != data2.SortId)
            return data1.SortId.CompareTo(data2.SortId);
        return data1.IsPaint && data2.IsPaint
            ? PlayerDataManager.sInstance.ShipPackage.SortPaintItem(data1, data2)
            : data1.ID.CompareTo(data2.ID);
    }

    private string TextOf(string key)
    {
        // Names and descriptions of this type exist in two variants. "_2" is chosen when SubType
        // equals the config's IapId2, and "_1" otherwise, also when there is no config.
        if (Type == (int)RESOURCE_TYPE.RtBp)
            key += PlayerDataManager.sInstance.BattlePassRuntimeData.WarOrderBoxConfig?.IapId2 == SubType ? "_2" : "_1";
        return Loc.Text(key, IsBox ? LOC_TYPE.l_common : LOC_TYPE.l_goods);
    }

    /// <summary>
    /// SubType is the coupon's id here. The tier and the discount fill the text's placeholders in
    /// that order.
    /// </summary>
    private string DescribeCoupon() =>
        CouponInfoDataManager.sInstance.GetCouponInfoData(SubType) is { } coupon
            ? Loc.Format(LOC_TYPE.l_goods, DescLocID, coupon.TierText, coupon.DiscountText)
            : "";
}
