/*
 * Holds up to three currency bonuses and one service bonus, and renders them as a single text.
 * GetDescription passes each bonus that is not zero to Describe and joins the results in a fixed
 * order.
 */
namespace Tidewake.Game.Data;

/// <summary>A booster's currency and service bonuses. A value type of 0 marks an amount, any other a fraction.</summary>
public class ResourceEffect(resource_effect_raw row)
{
    public int Id = row.id;
    public int Type = row.type;
    public int Money1Type = row.money1_type;
    public int Money1ValueType = row.money1_value_type;
    public float Money1Value = row.money1_value;
    public int Money2Type = row.money2_type;
    public int Money2ValueType = row.money2_value_type;
    public float Money2Value = row.money2_value;
    public int Money3Type = row.money3_type;
    public int Money3ValueType = row.money3_value_type;
    public float Money3Value = row.money3_value;
    public int ServiceValueType = row.service_value_type;
    public float ServiceValue = row.service_value;

    /// <summary>
    /// Each currency line brings its own line break, while the service line comes last without one.
    /// </summary>
    public string GetDescription() =>
        GetDescAsMoneyType(Money1Type, Money1ValueType, Money1Value)
        + GetDescAsMoneyType(Money2Type, Money2ValueType, Money2Value)
        + GetDescAsMoneyType(Money3Type, Money3ValueType, Money3Value)
        + (
            ServiceValue == 0
                ? ""
                : Describe(Loc.Text("LOC_BATTLE_RESULT_SERVICE"), ServiceValueType, ServiceValue, ServiceValue > 0)
        );

    /// <summary>
    /// The plus sign depends on the value type here, so fractions get one and amounts do not; the
    /// service line goes by the sign of its value instead.
    /// </summary>
    private static string GetDescAsMoneyType(int type, int valueType, float value) =>
        value == 0
            ? ""
            : Describe(Loc.Text("LOC_MONEY_NAME_" + type, LOC_TYPE.l_goods), valueType, value, valueType > 0) + "\n";

    private static string Describe(string label, int valueType, float value, bool hasPlus)
    {
        // Fractions are shown as percentages: 0.25 is formatted as 25 and followed by "%", while
        // an amount of 500 is formatted as it is.
        var amount = valueType == 0 ? Util.ToThousand(value) : Util.ToThousand(value * 100) + "%";
        return $"{Util.AppendColon(label)} {Util.WrapColor(hasPlus ? "+" + amount : amount, GlobalDefine.COLOR_T03)}";
    }
}
