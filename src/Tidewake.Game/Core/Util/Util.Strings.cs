/*
 * Converts text between the forms that the game data uses: enum names in two styles,
 * comma-separated numbers, and text with certain characters taken out. The two enum-name
 * converters share one static builder, which each clears and then edits in place, so only one
 * thread may be in them at a time. The list readers share a parser that turns a bad piece into 0,
 * while the vector reader throws on one.
 */
using System.Text;

namespace Tidewake.Game.Core;

public static partial class Util
{
    private static readonly StringBuilder sb = new();

    public static string GetUTF8stringWithoutBOM(byte[] bytes) => Encoding.UTF8.GetString(bytes).Replace("\uFEFF", "");

    /// <summary>Blanks both halves of every character outside the basic plane with the code 0.</summary>
    public static string CheckSystemEmoji(string input) =>
        string.Concat(input.Select(unit => char.IsSurrogate(unit) ? '\0' : unit));

    public static string CheckNotNull(string? value) => value ?? "";

    /// <summary>Every position of a text in another, overlapping ones included.</summary>
    public static int[] RepeateIndexOf(string str, string value)
    {
        ArgumentException.ThrowIfNullOrEmpty(value);
        var positions = new List<int>();
        // Restarting one past each hit finds the overlaps: "aa" in "aaa" gives 0 and 1.
        for (var next = 0; str.IndexOf(value, next, StringComparison.Ordinal) is var found and >= 0; next = found + 1)
            positions.Add(found);
        return [.. positions];
    }

    /// <summary>SHIP_DEAL_PANEL gives ShipDealPanel.</summary>
    public static string ToNewEnumStringType(string oldEnumName)
    {
        sb.Clear().Append(oldEnumName);
        // Underscores mark where words begin, so they must stay until the loop is done and are
        // removed only afterwards.
        for (var i = 0; i < sb.Length; i++)
            sb[i] = i == 0 || sb[i - 1] == '_' ? char.ToUpperInvariant(sb[i]) : char.ToLowerInvariant(sb[i]);
        return sb.Replace("_", "").ToString();
    }

    /// <summary>ShipDealPanel gives SHIP_DEAL_PANEL.</summary>
    public static string ToOldEnumString(string enumName)
    {
        sb.Clear().Append(enumName);
        for (var i = 1; i < sb.Length; i++)
        {
            // An insertion moves the capital to i + 1, where the next step meets it behind an
            // underscore and leaves it alone. The first character stays as given, since the loop
            // starts at 1.
            if (char.IsUpper(sb[i]) && sb[i - 1] != '_')
                sb.Insert(i, '_');
            else
                sb[i] = char.ToUpperInvariant(sb[i]);
        }
        return sb.ToString();
    }

    public static string ToOldEnumString(string prefix, string enumName) => prefix + ToOldEnumString(enumName);

    /// <summary>Empty pieces are dropped, and unreadable ones count as 0.</summary>
    public static int[] ReturnIntArray(string content) => ParseList<int>(content);

    public static float[] ReturnFloatArray(string content) => ParseList<float>(content);

    /// <summary>Reads up to three whole numbers between commas.</summary>
    public static Vector3 CovertToVector3(string? str)
    {
        var vector = Vector3.Zero;
        // Null or empty text gives the zero vector, and missing pieces stay 0: "1,2" gives (1, 2,
        // 0).
        var pieces = string.IsNullOrEmpty(str) ? [] : str.Split(',');
        for (var i = 0; i < pieces.Length; i++)
            vector[i] = int.Parse(pieces[i]);
        return vector;
    }

    /// <summary>
    /// "1,,x,4" gives 1, 0, 4.
    /// </summary>
    private static T[] ParseList<T>(string content)
        where T : struct, IParsable<T> =>
        Array.ConvertAll(content.Split(',', StringSplitOptions.RemoveEmptyEntries), piece =>
            T.TryParse(piece, null, out var value) ? value : default
        );
}
