namespace Tidewake.Engine.UI;

/// <summary>
/// Where a line may break between two characters of scripts written without spaces. Chinese breaks between any two
/// characters but before closing marks and after opening ones. Japanese breaks only where a word starts: a run of
/// kanji or of katakana stays whole, and so do the kana that follow it, such as the particles after a noun. A slash
/// never starts a line, and in Japanese it binds the words on either side into one, as in 撃沈/被撃沈比.
/// </summary>
internal static class LineBreaks
{
    // Scripts from here up are written without spaces.
    private const int FirstIdeograph = 0x2E80;

    private const string NeverFirstOnLine =
        "、。，．！？：；）」』】〉》〕］｝〙〗ー…‥・ゝゞヽヾ々"
        + "ぁぃぅぇぉっゃゅょゎゕゖァィゥェォッャュョヮヵヶㇰㇱㇲㇳㇴㇵㇶㇷㇸㇹㇺㇻㇼㇽㇾㇿ"
        + "ｧｨｩｪｫｯｬｭｮｰ｡､";
    private const string NeverLastOnLine = "（「『【〈《〔［｛〘〖";
    private const string Slashes = "/／";

    public static bool IsUnspaced(int codePoint) => codePoint is >= FirstIdeograph and not (>= 0xAC00 and <= 0xD7AF);

    /// <summary>Kana are written in Japanese alone; a text with none breaks as Chinese does.</summary>
    public static bool IsJapanese(ReadOnlySpan<char> text)
    {
        foreach (var character in text)
            if (IsHiragana(character) || IsKatakana(character))
                return true;
        return false;
    }

    /// <summary>Whether a line may start with the second although no space comes between them.</summary>
    public static bool MayBreakBetween(int previous, int next, bool isJapanese)
    {
        if (!IsUnspaced(next) && !IsUnspaced(previous))
            return false;
        if (IsListed(NeverFirstOnLine, next) || IsListed(NeverLastOnLine, previous) || IsListed(Slashes, next))
            return false;
        if (!isJapanese)
            return true;
        if (IsListed(Slashes, previous))
            return false;
        // A number keeps its counter and a name its particle: 3隻, Ashkariの.
        var isLatin = previous < 0x80 && char.IsAsciiLetterOrDigit((char)previous);
        if (IsHiragana(next) && (IsKana(previous) || IsKanji(previous) || isLatin))
            return false;
        if (previous < 0x80 && char.IsAsciiDigit((char)previous) && IsKanji(next))
            return false;
        return !(IsKatakana(previous) && IsKatakana(next)) && !(IsKanji(previous) && IsKanji(next));
    }

    private static bool IsKana(int codePoint) => IsHiragana(codePoint) || IsKatakana(codePoint);

    private static bool IsListed(string marks, int codePoint) =>
        codePoint <= char.MaxValue && marks.Contains((char)codePoint);

    private static bool IsHiragana(int codePoint) => codePoint is >= 0x3041 and <= 0x309F;

    private static bool IsKatakana(int codePoint) =>
        codePoint
            is (>= 0x30A1 and <= 0x30FA)
                or (>= 0x30FC and <= 0x30FF)
                or (>= 0x31F0 and <= 0x31FF)
                or (>= 0xFF66 and <= 0xFF9F);

    private static bool IsKanji(int codePoint) =>
        codePoint
            is (>= 0x4E00 and <= 0x9FFF)
                or (>= 0x3400 and <= 0x4DBF)
                or (>= 0xF900 and <= 0xFAFF)
                or (>= 0x20000 and <= 0x3FFFF)
                or 0x3005;
}
