/*
 * Defines traits with four attribute slots and separate silver and honor values.
 */
namespace Tidewake.Sheets;

public sealed class trait_exceldata : ExcelTable<trait_raw>;

/// <summary>A trait that a fully reformed ship can take on.</summary>
public sealed class trait_raw
{
    public int TraitID;

    /// <summary>
    /// The name is marked as an l_ShipInfo text key, while TraitDesc is a plain string.
    /// </summary>
    [TextKey(LOC_TYPE.l_ShipInfo)]
    public string TraitName = "";
    public string TraitDesc = "";
    public string TraitIcon = "";
    public string analytics_name = "";
    /// <summary>
    /// A slot is only an attribute and its value, with no value type column as in paint_info_raw.
    /// </summary>
    public int Trait_Attr1;
    public float Trait_Attr1_Value;
    public int Trait_Attr2;
    public float Trait_Attr2_Value;
    public int Trait_Attr3;
    public float Trait_Attr3_Value;
    public int Trait_Attr4;
    public float Trait_Attr4_Value;
    public float silver;
    public float honor;
    public float Value1;
    public float Value2;
}
