/*
 * Builds the markup that text labels show: size and colour tags around a string, and quad tags
 * whose class picks an icon. Lookup methods turn a money, coupon or ship bonus type into a style
 * name, and the wrapping methods put that name into a quad. IconTag writes the quad for most
 * icons, while the ship bonus lines write their own. Colours become hex in two ways, one
 * truncating and one rounding, so the same Color can give different text.
 */
using System.Text.RegularExpressions;
using static Tidewake.Game.Core.GlobalDefine.COMMON_QUAD_STYLES;

namespace Tidewake.Game.Core;

public static partial class Util
{
    // The one ship bonus that is a number of points, not a percentage.
    private const int LeagueCupBuff = 8;

    /// <summary>
    /// The lazy match stops at the first "&gt;", so each opening tag is matched by itself. Tags
    /// with a named colour and closing tags are left alone.
    /// </summary>
    private static readonly Regex sColorTag = new("<color=#.*?>");

    public static string WrapSize(string? str, int size) => string.Format("<size={0}>{1}</size>", size, str);

    public static string WrapColor(string? str, string color) => string.Format("<color={0}>{1}</color>", color, str);

    /// <summary>
    /// Writes lower-case hex with the alpha last: 255, 128, 0, 255 becomes #ff8000ff.
    /// </summary>
    public static string WrapColor(string? str, Color32 color) =>
        WrapColor(str, $"#{color.R:x2}{color.G:x2}{color.B:x2}{color.A:x2}");

    /// <summary>Cuts each channel down to a byte, where <see cref="ColorToHex"/> rounds it.</summary>
    public static string WrapColor(string? str, Color color)
    {
        return WrapColor(str, new Color32(Truncate(color.R), Truncate(color.G), Truncate(color.B), Truncate(color.A)));

        // A channel of 0.5 is 127.5 and becomes 127, or 7f. Nothing clamps the channel, so callers
        // must keep it between 0 and 1.
        static byte Truncate(float channel) => (byte)(int)(channel * 255);
    }

    /// <summary>RRGGBBAA, without "#".</summary>
    public static string ColorToHex(Color color)
    {
        return string.Format(
            "{0:X2}{1:X2}{2:X2}{3:X2}",
            Round(color.R),
            Round(color.G),
            Round(color.B),
            Round(color.A)
        );

        // A half goes to the even neighbour, so 0.5 gives 128, or 80. Channels must not exceed 1:
        // a 2 would give 510, which prints as three digits and breaks the eight-digit form.
        static int Round(float channel) => (int)MathF.Round(channel * 255);
    }

    /// <summary>
    /// Changes every hex colour tag in the text to the one colour, and treats null as empty text.
    /// </summary>
    public static string ReplaceColor(string? str, Color color) =>
        sColorTag.Replace(str ?? "", string.Format("<color=#{0}>", ColorToHex(color)));

    /// <summary>A player's name behind the tag of their fleet, fitted to a text box if one is given.</summary>
    public static string GetTagName(string? fleetTag, string userName, Text? text = null)
    {
        if (!string.IsNullOrEmpty(fleetTag))
            userName = string.Format("<color={0}>[{1}]</color> {2}", GlobalDefine.HEX_COLOR_UI_06, fleetTag, userName);
        // The fleet tag is added first, so that the fitting works on the whole string to be shown,
        // markup included.
        return text == null ? userName : ClampStringByTextBox(userName, text);
    }

    /// <summary>
    /// The space stands outside the icon's tag, and is added even when the text is null or empty.
    /// </summary>
    public static string WrapHyperQuad(string? str, string quad, bool addSpaceChar = true) =>
        str + (addSpaceChar ? " " : "") + IconTag(quad);

    public static string WrapHyperQuadBefore(string? str, string quad, bool addSpaceChar = true) =>
        IconTag(quad) + (addSpaceChar ? " " : "") + str;

    public static string WrapMoneyType(string? str, MONEY_TYPE moneyType) =>
        WrapHyperQuad(str, GetMoneyTypeStyle(moneyType));

    /// <summary>
    /// A type without an icon gives an empty string; test for it before wrapping, or the quad gets
    /// an empty class.
    /// </summary>
    public static string GetMoneyTypeStyle(MONEY_TYPE moneyType) =>
        moneyType switch
        {
            MONEY_TYPE.Silver => SILVER,
            MONEY_TYPE.Gold => GOLD,
            MONEY_TYPE.Honor => HONOR,
            MONEY_TYPE.Fleet => FLEET,
            MONEY_TYPE.Ladder => LADDER,
            MONEY_TYPE.PrivateHonor => PRIVATE_HONOR,
            MONEY_TYPE.Captain => COMMANDER_HONOR,
            MONEY_TYPE.ArmAssets => MUNITION,
            MONEY_TYPE.Coupons => COUPON,
            MONEY_TYPE.League => LEAGUE_CUP,
            MONEY_TYPE.Task1 => SHIP_TASK_1,
            MONEY_TYPE.Task2 => SHIP_TASK_2,
            MONEY_TYPE.Task3 => SHIP_TASK_3,
            MONEY_TYPE.Task4 => SHIP_TASK_4,
            _ => "",
        };

    public static string GetMoneyTypeStyle(COUPON_DISCOUNT_MONEY_TYPE couponDiscountMoneyType) =>
        couponDiscountMoneyType switch
        {
            COUPON_DISCOUNT_MONEY_TYPE.CouponDiscountExp => PRIVATE_HONOR,
            COUPON_DISCOUNT_MONEY_TYPE.CouponDiscountSilver => SILVER,
            COUPON_DISCOUNT_MONEY_TYPE.CouponDiscountGold => GOLD,
            _ => "",
        };

    /// <summary>
    /// Types 4 and 7 share an icon. Both SetGoldShipBuff methods rely on the empty string to return
    /// null, so a new type needs an entry here before its line appears.
    /// </summary>
    public static string GetShipBuffStyle(int buffType) =>
        buffType switch
        {
            1 => EXP,
            2 => GOLD,
            3 => SILVER,
            4 or 7 => PRIVATE_HONOR,
            LeagueCupBuff => LEAGUE_CUP,
            _ => "",
        };

    /// <summary>A premium ship's bonus line; null for a bonus without an icon.</summary>
    public static string? SetGoldShipBuff(int buffType, float addNum, int fontSize) =>
        GetShipBuffStyle(buffType) is { Length: > 0 } style
            ? string.Format(
                "<quad class=\"{0}\"><size={2}>{1}</size>",
                style,
                Fill("LOC_GOLD_SHIP_ADD", Loc.Number(addNum)),
                fontSize
            )
            : null;

    /// <summary>
    /// The colour covers the number and its signs but not the icon. Type 3 gets a percent sign
    /// after the number, LeagueCupBuff only the plus in front.
    /// </summary>
    public static string? SetGoldShipBuff(int buffType, float addNum, Color c) =>
        GetShipBuffStyle(buffType) is { Length: > 0 } style
            ? string.Format(
                "<quad class=\"{0}\">{1}",
                style,
                WrapColor("+" + Loc.Number(addNum) + (buffType == LeagueCupBuff ? "" : "%"), c)
            )
            : null;

    public static string GetLeagueCupText(long leagueScore, bool addColor = false)
    {
        var score = ToThousand(leagueScore);
        // The score is coloured before the icon is joined on, so the tag closes around the digits
        // alone. A score of 0 takes the colour of positive ones.
        if (addColor)
            score = WrapColor(score, leagueScore < 0 ? GlobalDefine.COLOR_T04 : GlobalDefine.COLOR_T06);
        return WrapHyperQuadBefore(score, LEAGUE_CUP);
    }

    /// <summary>
    /// Level 3 gives the icon class vip3, or the text under the key LOC_VIP_MEMBERSHIP_3.
    /// </summary>
    public static string GetVipLevel(int vipLevel, bool useQuad = true) =>
        useQuad ? IconTag("vip" + vipLevel) : CommonText("LOC_VIP_MEMBERSHIP_" + vipLevel);

    /// <summary>
    /// The rate is a fraction, not a percentage. The arms are tried from the top, so they must stay
    /// in falling order; 0.65 stops at the second.
    /// </summary>
    public static string GetHexColorByWinRate(float rate) =>
        (double)rate switch
        {
            >= 0.8 => GlobalDefine.COLOR_QUALITY4,
            >= 0.6 => GlobalDefine.COLOR_QUALITY3,
            >= 0.5 => GlobalDefine.COLOR_QUALITY2,
            _ => GlobalDefine.COLOR_WHITE,
        };

    public static Color GetQualityColor(int quality) =>
        quality switch
        {
            1 => Color.FromBytes(140, 147, 152),
            2 => Color.FromBytes(18, 149, 104),
            3 => Color.FromBytes(19, 121, 226),
            _ => Color.White,
        };

    /// <summary>
    /// Owning exactly the price counts as enough. White is set again in that case, so a label that
    /// showed a shortage recovers.
    /// </summary>
    public static void PriceColor(int ownNum, int NeedNum, Text text) =>
        text.Color = ownNum < NeedNum ? GlobalDefine.COLOR_UI_04 : Color.White;

    // White keeps the icon from being tinted by a colour tag around it.
    private static string IconTag(string style) => string.Format("<color=#ffffff><quad class=\"{0}\"></color>", style);
}
