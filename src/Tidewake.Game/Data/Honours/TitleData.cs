/*
 * Holds one row of the title sheet and derives from it what is shown: the localised name and
 * description, the rarity colour and the icon paths. Type and target are stored as plain integers
 * and cast to their enums on reading. The coloured forms of the name both take their colour from
 * GetLocTitleNameColor.
 */
namespace Tidewake.Game.Data;

/// <summary>A title that is worn beside the name, with the bonus that it gives.</summary>
public class TitleData(title_raw row)
{
    /// <summary>
    /// The sheet's title_tab is cast straight to these numbers, so inserting a member before the
    /// end would change the meaning of existing rows.
    /// </summary>
    public enum TitleType
    {
        All,
        Badge,
        Fleet,
        Rank,
        Battle,
        Special,
    }

    /// <summary>
    /// Starts at 1, so a target_type of 0 casts to a value that has no name here.
    /// </summary>
    public enum TargetType
    {
        Honor = 1,
        MilitaryRank,
        Rank,
        Division,
        League,
    }

    public enum TitleState
    {
        Achieved,
        UnAchieved,
        Using,
    }

    public static readonly Color C01 = Color.FromBytes(0xFF, 0xFF, 0xFF);
    public static readonly Color C02 = Color.FromBytes(0xB9, 0xFF, 0x33);
    public static readonly Color C03 = Color.FromBytes(0x3C, 0xBC, 0xFF);
    public static readonly Color C04 = Color.FromBytes(0xC8, 0x64, 0xFF);
    public static readonly Color C05 = Color.FromBytes(0xF3, 0xE3, 0x74);

    public int id = row.id;
    public string titleName = row.title_name;
    public string titleDes = row.title_desc;
    public int titleType = row.title_tab;
    public int titleRarity = row.title_rarity;
    public int targetType = row.target_type;
    public int targetValue = row.target_value;
    public int targetAmount = row.target_amount;
    public int compensationSilver = row.compensation_silver;
    public int attrShipNation = row.attr_shipnation;
    public int attrSuitableShipType = row.attr_ship_type;
    public int attrID = row.attr1;
    public int attrValueType = row.attr1_type;
    public float attrValue = row.attr1_value;
    /// <summary>
    /// Does not come from the sheet: it starts as Achieved, the enum's zero value, until something
    /// sets it.
    /// </summary>
    public TitleState titleState;

    public bool IsPercentAttrValue => attrValueType == 1;
    public TitleType GetTitleType => (TitleType)titleType;
    public TargetType GetTargetType => (TargetType)targetType;
    public string IconPath => GlobalDefine.RESOURCE_ICON_PATH + "kv_title_item";
    /// <summary>
    /// The icon has no fallback here, unlike the colour: a rarity of 7 gives a path ending in
    /// title_rarity_7, but the white of C01.
    /// </summary>
    public string RarityIconPath => $"{GlobalDefine.RESOURCE_ICON_PATH}title_rarity_{titleRarity}";
    private string PlainName => Loc.Text(titleName, LOC_TYPE.l_title);

    /// <summary>
    /// Rarity 1 has no case of its own and gets C01 by the default, like a value outside 2 to 5.
    /// </summary>
    public Color32 GetLocTitleNameColor() =>
        (Color32)(
            titleRarity switch
            {
                2 => C02,
                3 => C03,
                4 => C04,
                5 => C05,
                _ => C01,
            }
        );

    public string GetLocTitleName(bool applyColor = true) =>
        applyColor ? Util.WrapColor(PlainName, GetLocTitleNameColor()) : PlainName;

    /// <summary>The brackets come only with the colour.</summary>
    public string GetLocTitleNameWithBrackets(bool applyColor) =>
        applyColor ? Util.WrapColor($"[{PlainName}]", GetLocTitleNameColor()) : PlainName;

    public string GetLocTitleDes() => Loc.Text(titleDes, LOC_TYPE.l_title);
}
