using System.Text;

namespace Tidewake.Game.Battle;

/// <summary>
/// Writes a value that is shown afresh every frame into a label, in the current culture, and makes a string only when
/// the text changes.
/// </summary>
public static class LiveText
{
    private const int LongestText = 128;

    public static void Write<T>(Text label, T value, string format)
        where T : ISpanFormattable
    {
        Span<char> text = stackalloc char[LongestText];
        if (value.TryFormat(text, out var written, format, null))
            Show(label, text[..written]);
        else
            label.Value = value.ToString(format, null);
    }

    public static void Write<T>(Text label, CompositeFormat format, T value)
    {
        Span<char> text = stackalloc char[LongestText];
        if (text.TryWrite(null, format, out var written, value))
            Show(label, text[..written]);
        else
            label.Value = string.Format(null, format, value);
    }

    private static void Show(Text label, ReadOnlySpan<char> text)
    {
        if (!text.SequenceEqual(label.Value))
            label.Value = new string(text);
    }
}
