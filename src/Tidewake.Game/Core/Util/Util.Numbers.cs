using System.Globalization;

namespace Tidewake.Game.Core;

/// <summary>The small chores that screens and loaders share.</summary>
public static partial class Util
{
    private const long Kilobyte = 1024;
    private const long Megabyte = 1024 * Kilobyte;

    private static readonly (int Value, string Letters)[] sRomanNumerals =
    [
        (1000, "M"),
        (900, "CM"),
        (500, "D"),
        (400, "CD"),
        (100, "C"),
        (90, "XC"),
        (50, "L"),
        (40, "XL"),
        (10, "X"),
        (9, "IX"),
        (5, "V"),
        (4, "IV"),
        (1, "I"),
    ];

    private static NumberFormatInfo? sNi;

    private static NumberFormatInfo Grouping =>
        sNi ??= new() { NumberGroupSeparator = LocalizationManager.sInstance.CurrentNumSeparator };

    public static string ToThousand(int num) => ToThousand((long)num);

    public static string ToThousand(long num) => num.ToString("N0", Grouping);

    public static string ToThousand(ulong num) => num.ToString("N0", Grouping);

    public static string ToThousand(uint num) => ToThousand((ulong)num);

    public static string ToThousand(float num) => FloatStringToThousand(num.ToText());

    /// <summary>
    /// Groups the whole part of a decimal text, the text before its first point (all of it when it has none or
    /// begins with one); the rest follows unchanged.
    /// </summary>
    public static string FloatStringToThousand(string floatString)
    {
        var point = floatString.IndexOf('.');
        if (point <= 0)
            return HandleForMoneyText(floatString);

        // Read as an integer, the "-0" of "-0.5" would lose its sign.
        var whole = floatString[..point];
        return (whole == "-0" ? whole : HandleForMoneyText(whole)) + floatString[point..];
    }

    /// <summary>Groups the digits of a whole number, which may have one symbol in front.</summary>
    public static string HandleForMoneyText(string moneytxt)
    {
        if (string.IsNullOrEmpty(moneytxt))
            return moneytxt;
        if (int.TryParse(moneytxt, out var amount))
            return ToThousand(amount);
        return int.TryParse(moneytxt.AsSpan(1), out amount) ? moneytxt[0] + ToThousand(amount) : moneytxt;
    }

    public static string ToStringForAppendK(int num) => LocalizationManager.sInstance.ConvertUnitNumByLanguage(num);

    public static string GetByteSizeString(long size, string? toStringFormat = null)
    {
        if (size < Kilobyte)
            return size + "B";
        var (unit, suffix) = size >= Megabyte ? (Megabyte, "MB") : (Kilobyte, "KB");
        return Math.Round((double)size / unit, 1).ToString(toStringFormat) + suffix;
    }

    public static string GetPercentStrWithSymbol(float value) => GetStrWithSymbol(value * 100) + "%";

    public static string GetStrWithSymbol(float value) =>
        value >= 0 ? "+" + Loc.Number(MathF.Abs(value)) : Loc.Number(value);

    public static string AppendColon(string input) => string.IsNullOrEmpty(input) ? input : input + ":";

    public static string ReplacePercentSpace(string str) => str.Replace(" %", "%");

    public static string ToRoman(int number)
    {
        if (number is < 0 or > 3999)
            throw new ArgumentOutOfRangeException(nameof(number), "insert value betwheen 1 and 3999");
        var text = "";
        foreach (var (value, letters) in sRomanNumerals)
        {
            for (; number >= value; number -= value)
                text += letters;
        }
        return text;
    }

    /// <summary>One character: the digits, then A for tier 10 and so on.</summary>
    public static string ConvertShipLevelToStr(int ShipDesLevel) =>
        ShipDesLevel < 10 ? ShipDesLevel.ToString() : ((char)('A' + ShipDesLevel - 10)).ToString();

    public static string ConvertShipLevelToRomanNumStr(int shipDesLevel) => GlobalDefine.SHIP_LEVEL[shipDesLevel];
}
