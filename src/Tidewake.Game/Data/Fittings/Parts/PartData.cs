/*
 * Copies one part row and derives its display texts, its prices and its effect on ship attributes.
 * Exclusive parts have fixed prices to buy and sell, while the prices of others are multiplied by
 * a factor that the system configuration gives for a ship's tier. Prices therefore depend on the
 * ship that is active when they are read, and should not be cached across a change of ship.
 * Modifiers gathers the four attribute columns, for both the description and the calculation.
 */
namespace Tidewake.Game.Data;

/// <summary>A module that is fitted into a slot of a ship.</summary>
public class PartData(part_info_raw row)
{
    private const string ExclusiveColor = "#E9C15FFF";
    private const string LabelColor = "#FFFFFFFF";
    private const string ValueColor = "#5BBCE4FF";
    /// <summary>
    /// The sale rate sits in the same configuration group as the tier factors, so this key must
    /// stay clear of the tier numbers.
    /// </summary>
    private const int SaleRateKey = 100;
    /// <summary>
    /// How a modifier applies: as a fraction of the source value, or as an amount added to it.
    /// </summary>
    private const int Relative = 0;
    private const int Absolute = 1;

    public int Id = row.id;
    public int Slot = row.slot;
    public string Icon = row.icon;
    public string Name = row.name;
    public string Description = row.description;
    public int LevelLimitMin = row.level_limit_min;
    public int LevelLimitMax = row.level_limit_max;
    /// <summary>
    /// The three limits are lists joined by a bar, split again on each access by Weapons, Nations
    /// and ShipTypes.
    /// </summary>
    public string WeaponLimit = row.weapon_limit;
    public string NationLimit = row.nation_limit;
    public string ShipTypeLimit = row.shiptype_limit;
    public int Attribute01Type = row.attribute1_type;
    public int Attribute01ValueType = row.attribute1_value_type;
    public float Attribute01Value = row.attribute1_value;
    public int Attribute02Type = row.attribute2_type;
    public int Attribute02ValueType = row.attribute2_value_type;
    public float Attribute02Value = row.attribute2_value;
    public int Attribute03Type = row.attribute3_type;
    public int Attribute03ValueType = row.attribute3_value_type;
    public float Attribute03Value = row.attribute3_value;
    public int Attribute04Type = row.attribute4_type;
    public int Attribute04ValueType = row.attribute4_value_type;
    public float Attribute04Value = row.attribute4_value;
    public int PriceType = row.price_type;
    public int PriceValue = row.price_value;
    public bool ExclusiveEquipment = row.exclusive_equipment > 0;

    /// <summary>A ship that the part fits whatever its other limits say.</summary>
    public int ShipIdLimit = row.shipid_limit;
    public int Price2Type = row.price2_type;
    public int Price2Value = row.price2_value;
    /// <summary>
    /// Sale type and value count for exclusive parts only; the others sell in the currency they are
    /// bought with, at a share of their price.
    /// </summary>
    public int SaleType = row.sale_type;
    public int SaleValue = row.sale_value;

    /// <summary>
    /// Exclusive parts have the colour markup inside the name, so use this where rich text is
    /// rendered.
    /// </summary>
    public string LocName => ExclusiveEquipment ? Util.WrapColor(PlainName, ExclusiveColor) : PlainName;
    public string LocDes => Loc.Text(Description, LOC_TYPE.l_goods);
    /// <summary>
    /// Names the slot rather than the part: slot 3 reads the key LOC_PART_THEME_03.
    /// </summary>
    public string PartName => Loc.Text($"LOC_PART_THEME_{Slot:d2}", LOC_TYPE.l_goods);
    /// <summary>
    /// An empty limit gives one empty string and not an empty array, so a length of 0 cannot be
    /// used to detect a part without limits.
    /// </summary>
    public string[] Weapons => WeaponLimit.Split('|');
    public string[] Nations => NationLimit.Split('|');
    public string[] ShipTypes => ShipTypeLimit.Split('|');

    /// <summary>One line for each modifier.</summary>
    public string Attribute => string.Concat(Modifiers.Where(modifier => modifier.Value != 0).Select(Describe));

    /// <summary>Unless the part is exclusive, its price follows the tier of the active ship.</summary>
    public int Price => ExclusiveEquipment ? PriceValue : PriceValue * TierFactor;
    public string PriceString => WithCurrency(Price, PriceType);
    /// <summary>
    /// Checks the price for the active ship's tier, in the buying currency.
    /// </summary>
    public bool IsEnoughMoney => PlayerDataManager.sInstance.IsMoneyEnough(Price, PriceType);
    public int SellPriceValue => SellPriceValueAt(ActiveTier);
    public string SellPrice => WithCurrency(SellPriceValue, ExclusiveEquipment ? SaleType : PriceType);

    /// <summary>
    /// Falls back to tier 1 when there is no active ship or it has no level info.
    /// </summary>
    private static int ActiveTier =>
        PlayerDataManager.sInstance.ShipPackage.CurrentActive?.CurrentLevelInfo?.DescLevel ?? 1;
    private static int TierFactor => TierFactorAt(ActiveTier);
    /// <summary>
    /// A rate of 500 means half. A price of 2000 with a tier factor of 3 then sells for 2000 * 3 *
    /// 500 / 1000 = 3000. The product is computed as a long, since it can pass the int range before
    /// the division, which drops any remainder.
    /// </summary>
    private static int SaleThousandths =>
        SystemConfigDataManager.sInstance.GetValue(SYS_CONFIG_E.SysPartShip, SaleRateKey);
    private string PlainName => Loc.Text(Name, LOC_TYPE.l_goods);

    /// <summary>What the part fetches when it comes off a ship of that tier.</summary>
    public int SellPriceValueAt(int tier) =>
        ExclusiveEquipment ? SaleValue : (int)((long)PriceValue * TierFactorAt(tier) * SaleThousandths / 1000);

    /// <summary>
    /// A tier without a configured factor leaves the price unchanged.
    /// </summary>
    private static int TierFactorAt(int tier) =>
        SystemConfigDataManager.sInstance.GetValue(SYS_CONFIG_E.SysPartShip, tier, fallback: 1);

    /// <summary>
    /// Built from the fields on each access, in column order, which decides the modifier that
    /// GetPartPropertyAdd finds first.
    /// </summary>
    private (int Attribute, int ValueType, float Value)[] Modifiers =>
        [
            (Attribute01Type, Attribute01ValueType, Attribute01Value),
            (Attribute02Type, Attribute02ValueType, Attribute02Value),
            (Attribute03Type, Attribute03ValueType, Attribute03Value),
            (Attribute04Type, Attribute04ValueType, Attribute04Value),
        ];

    /// <summary>A value after the part's first modifier of that attribute.</summary>
    public float GetPartPropertyAdd(float sourceValue, int mType)
    {
        foreach (var (attribute, valueType, value) in Modifiers)
        {
            // A relative 0.1 turns 200 into 1.1 * 200 = 220; an absolute 15 turns it into 215. The
            // search ends here, so a second modifier of the same attribute is not applied.
            if (attribute == mType)
                return valueType == Relative ? (value + 1) * sourceValue : value + sourceValue;
        }
        // A part without that attribute leaves the value as it was.
        return sourceValue;
    }

    private static string WithCurrency(int amount, int moneyType) =>
        Util.WrapMoneyType(Util.ToThousand(amount), (MONEY_TYPE)moneyType);

    private string Describe((int Attribute, int ValueType, float Value) modifier)
    {
        // Exclusive parts show label and amount in one colour, others in two.
        var (labelColor, valueColor) = ExclusiveEquipment ? (ExclusiveColor, ExclusiveColor) : (LabelColor, ValueColor);
        var label = Util.WrapColor(Util.AppendColon(Loc.Text("LOC_SHIP_ATTR_" + modifier.Attribute)), labelColor);
        // Relative values are stored as fractions, so 0.05 is shown as 5%.
        var amount =
            modifier.ValueType == Absolute ? Loc.Number(modifier.Value) : Loc.Number(modifier.Value * 100) + "%";
        // Only a positive value gets a sign here. The closing line break lets Attribute join the
        // lines without a separator.
        return $"{label}  <color={valueColor}>{(modifier.Value > 0 ? "+" : "")}{amount}</color>\n";
    }
}
