using System.Text;

namespace Tidewake.Game.Battle;

/// <summary>
/// Writes a value that is shown afresh every frame into a label, as the current language writes numbers, and makes a string only when
/// the text changes.
/// </summary>
public static class LiveText
{
    private const int LongestText = 128;

    public static void Write<T>(Text label, T value, string format)
        where T : ISpanFormattable
    {
        Span<char> text = stackalloc char[LongestText];
        if (value.TryFormat(text, out var written, format, Loc.Numbers))
            Show(label, text[..written]);
        else
            label.Value = value.ToString(format, Loc.Numbers);
    }

    public static void Write<T>(Text label, CompositeFormat format, T value)
    {
        Span<char> text = stackalloc char[LongestText];
        if (text.TryWrite(Loc.Numbers, format, out var written, value))
            Show(label, text[..written]);
        else
            label.Value = string.Format(Loc.Numbers, format, value);
    }

    private static void Show(Text label, ReadOnlySpan<char> text)
    {
        if (!text.SequenceEqual(label.Value))
            label.Value = new string(text);
    }
}
