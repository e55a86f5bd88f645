using System.Globalization;

namespace Tidewake.Game.Data;

/// <summary>Texts of the current language, for short.</summary>
[NoPatch]
public static class Loc
{
    /// <summary>The text of a key; the key itself when the sheet lacks it, and empty where a look-up has no answer.</summary>
    public static string Text(string? key, LOC_TYPE sheet = LOC_TYPE.l_common) =>
        LocalizationManager.sInstance.GetLocalizedString(key, sheet) ?? "";

    public static string Format(string key, params ReadOnlySpan<object?> values) =>
        Format(LOC_TYPE.l_common, key, values);

    /// <summary>The text of a key with its {0}, {1} and so on filled in.</summary>
    public static string Format(LOC_TYPE sheet, string key, params ReadOnlySpan<object?> values)
    {
        var shown = values.ToArray();
        for (var i = 0; i < shown.Length; i++)
        {
            if (shown[i] is float number)
                shown[i] = new ShownFloat(number);
        }
        return string.Format(Numbers, Text(key, sheet), shown);
    }

    /// <summary>How a text's placeholders write numbers: a point before the decimals, the common group separator.</summary>
    public static NumberFormatInfo Numbers => LocalizationManager.sInstance.CurrentNumberFormat;

    /// <summary>A float as the player reads it, with at most seven digits and a point before the decimals.</summary>
    public static string Number(float value) => value.ToString(ShownDigits, Numbers);

    private const string ShownDigits = "G7";

    // Keeps 0.1f * 3 from showing as 0.30000001, while a placeholder's own format still applies.
    private sealed class ShownFloat(float value) : IFormattable
    {
        public string ToString(string? format, IFormatProvider? provider) =>
            value.ToString(string.IsNullOrEmpty(format) ? ShownDigits : format, provider);
    }
}
