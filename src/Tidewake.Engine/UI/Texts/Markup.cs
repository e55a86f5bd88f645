/*
 * Turns a string with tags into one TextCharacter for each 16-bit unit and a list of links. Read
 * walks the text once: TagAt looks for a tag at the present index, Apply or ApplyPictureCode
 * changes the open state or places a picture, and what is no tag goes to Describe for its kind,
 * glyph and break permission. That open state lives in the instance and is reset when Read starts,
 * so an instance can serve many texts, but one at a time.
 */
using System.Globalization;
using System.Text;

namespace Tidewake.Engine.UI;

/// <summary>
/// Reads a text with its color, size, b, i, quad and a tags, and the picture codes that its settings name. Anything else
/// between angle brackets is plain text, a stray closing tag does nothing, and a tag that is never closed runs to the end.
/// </summary>
internal sealed class Markup
{
    private const float LargestSize = 500;
    private const float SpacesPerTab = 4;

    // Where a long word may break, in languages that join words into one.
    internal const char SoftHyphen = '\u00AD';
    internal const char ZeroWidthSpace = '\u200B';

    private static readonly Dictionary<string, uint> NamedColors = new(StringComparer.OrdinalIgnoreCase)
    {
        ["white"] = 0xFFFFFF,
        ["black"] = 0x000000,
        ["grey"] = 0x808080,
        ["gray"] = 0x808080,
        ["silver"] = 0xC0C0C0,
        ["red"] = 0xFF0000,
        ["green"] = 0x008000,
        ["lime"] = 0x00FF00,
        ["blue"] = 0x0000FF,
        ["yellow"] = 0xFFFF00,
        ["orange"] = 0xFFA500,
        ["cyan"] = 0x00FFFF,
        ["magenta"] = 0xFF00FF,
        ["purple"] = 0x800080,
    };

    // Room for the tags that texts nest, made at once: a stack's first growth runs framework code over its kind that
    // only the first text with such a tag would otherwise compile.
    private const int NestingRoom = 4;
    /// <summary>
    /// A null entry stands for the text's own color.
    /// </summary>
    private readonly Stack<Color32?> mColors = new(NestingRoom);
    private readonly Stack<float> mSizes = new(NestingRoom);
    private TextSettings mSettings;
    private List<TextLink> mLinks = [];
    /// <summary>
    /// A count of open tags, so nested bold text stays bold until the outermost tag closes.
    /// </summary>
    private int mBold;
    private int mItalic;
    private bool mIsInLink;
    private bool mIsJapanese;

    private TextStyles Styles => mSettings.Styles ?? TextStyles.Default;

    /// <summary>Fills in one character for each of the text's, and one more for its end.</summary>
    public void Read(string text, in TextSettings settings, Span<TextCharacter> characters, List<TextLink> links)
    {
        (mSettings, mLinks, mBold, mItalic, mIsInLink) = (settings, links, 0, 0, false);
        mColors.Clear();
        mSizes.Clear();
        links.Clear();
        // The loop passes over the units inside tags and the second half of surrogate pairs, so
        // without this they would keep values of an earlier text.
        characters.Clear();
        var previous = 0;
        // Judged once for the whole text, tags included: a single kana changes where all of it may
        // break.
        mIsJapanese = LineBreaks.IsJapanese(text);
        for (var i = 0; i < text.Length; )
        {
            ref var character = ref characters[i];
            // Set before looking for a tag: a picture takes its size from here, and a color or
            // size tag with an unreadable value falls back on these.
            character.Size = mSizes.TryPeek(out var size) ? size : settings.FontSize;
            character.Color = mColors.TryPeek(out var color) ? color : null;
            character.IsInLink = mIsInLink;
            if (
                (settings.RichText || settings.PictureCodes is not null)
                && TagAt(text, i) is { IsEmpty: false } tag
                && (settings.RichText ? Apply(tag, i, ref character) : ApplyPictureCode(tag, ref character))
            )
            {
                // The two are the brackets, which the tag leaves out. The previous character stays
                // as it was, so a break is judged across the tag.
                i += tag.Length + 2;
                continue;
            }
            // A surrogate pair is described at its first unit. A lone surrogate decodes to the
            // replacement character with length 1, so the loop still moves on.
            Rune.DecodeFromUtf16(text.AsSpan(i), out var rune, out var length);
            Describe(rune, previous, ref character);
            (previous, i) = (rune.Value, i + length);
        }
        CloseLink(text.Length);
    }

    private static ReadOnlySpan<char> TagAt(string text, int index)
    {
        if (text[index] != '<')
            return [];
        var rest = text.AsSpan(index + 1);
        var end = rest.IndexOfAny('<', '>');
        // An empty result means no tag: "<>" holds nothing, and in "<b<i>" the first bracket meets
        // another opening one and stays text.
        return end > 0 && rest[end] == '>' ? rest[..end] : [];
    }

    private static ReadOnlySpan<char> Attribute(ReadOnlySpan<char> tag, string opening)
    {
        // Finds the attribute anywhere in the tag. A quoted value runs to the next quote, a bare
        // one to the next space, and either to the tag's end if that is missing.
        var start = tag.IndexOf(opening);
        if (start < 0)
            return [];
        var value = tag[(start + opening.Length)..];
        var isQuoted = value is ['"', ..];
        value = isQuoted ? value[1..] : value;
        return value.IndexOf(isQuoted ? '"' : ' ') is >= 0 and var end ? value[..end] : value;
    }

    private static Color32? ParseColor(ReadOnlySpan<char> value)
    {
        // Doubles each digit of the short form: #f80 becomes ff8800.
        if (value is ['#', var r, var g, var b])
            value = new string([r, r, g, g, b, b]);
        if (Color.TryParse(value, out var color))
            return color;
        return NamedColors.GetAlternateLookup<ReadOnlySpan<char>>().TryGetValue(value, out var rgb)
            ? Color.Hex(rgb)
            : null;
    }

    /// <summary>
    /// False means that the tag is unknown and its bracket is then described as plain text.
    /// </summary>
    private bool Apply(ReadOnlySpan<char> tag, int index, ref TextCharacter character)
    {
        switch (tag)
        {
            case "b" or "/b":
                // Kept from going below zero, or a stray closing tag would cancel the next opening
                // one.
                mBold = Math.Max(0, mBold + (tag is "b" ? 1 : -1));
                return true;
            case "i" or "/i":
                mItalic = Math.Max(0, mItalic + (tag is "i" ? 1 : -1));
                return true;
            case "/color":
                mColors.TryPop(out _);
                return true;
            case "/size":
                mSizes.TryPop(out _);
                return true;
            case "/a":
                CloseLink(index);
                return true;
            case var _ when tag.StartsWith("color="):
                // Pushes even when the color is unreadable, so that the closing tag pops this
                // entry and not an outer one.
                mColors.Push(ParseColor(Attribute(tag, "color=")) ?? character.Color);
                return true;
            case var _ when tag.StartsWith("size="):
                var isNumber = float.TryParse(Attribute(tag, "size="), CultureInfo.InvariantCulture, out var size);
                // A size of 900 becomes 500; one below 1, or no number, repeats the surrounding
                // size.
                mSizes.Push(isNumber && size >= 1 ? Math.Min(size, LargestSize) : character.Size);
                return true;
            case var _ when tag.StartsWith("quad "):
                // A class without a style still uses up the tag, but shows nothing.
                character.Quad = Styles.FindQuad(Attribute(tag, "class="));
                character.Kind = character.Quad is null ? CharacterKind.Hidden : CharacterKind.Quad;
                return true;
            case var _ when tag.StartsWith("a name="):
                // Links don't nest: a new one ends the one still open.
                CloseLink(index);
                // The link starts after the tag, and its end stays 0 until CloseLink sets it. In
                // "<a name=x>Hi</a>" the tag has 8 characters, so the link runs from 10 up to, but
                // not including, 12.
                mLinks.Add(
                    new TextLink(
                        Attribute(tag, "name=").ToString(),
                        Attribute(tag, "class=").ToString(),
                        index + tag.Length + 2,
                        0
                    )
                );
                mIsInLink = true;
                return true;
            default:
                return ApplyPictureCode(tag, ref character);
        }
    }

    /// <summary>Draws a tag that names a picture as that picture, where the text takes such codes.</summary>
    private bool ApplyPictureCode(ReadOnlySpan<char> tag, ref TextCharacter character)
    {
        // Both the code and its style must be found, or the tag is left as text.
        if (mSettings.PictureCodes?.Invoke(tag) is not { } name || Styles.FindQuad(name) is not { } quad)
            return false;
        (character.Quad, character.Kind) = (quad, CharacterKind.Quad);
        return true;
    }

    private void CloseLink(int end)
    {
        if (mIsInLink)
            mLinks[^1] = mLinks[^1] with { End = end };
        mIsInLink = false;
    }

    private void Describe(Rune rune, int previous, ref TextCharacter character)
    {
        // Order matters: the line break and tab are control characters and the soft hyphen a
        // format one, so they must match before the arm that hides those categories.
        character.Kind = rune.Value switch
        {
            '\n' => CharacterKind.LineBreak,
            ' ' or '\t' or '\u3000' => CharacterKind.Space,
            SoftHyphen => CharacterKind.SoftHyphen,
            >= 0xFE00 and <= 0xFE0F => CharacterKind.Hidden,
            _ when Rune.GetUnicodeCategory(rune) is UnicodeCategory.Control or UnicodeCategory.Format =>
                CharacterKind.Hidden,
            _ => CharacterKind.Glyph,
        };
        if (character.Kind is not (CharacterKind.Glyph or CharacterKind.Space or CharacterKind.SoftHyphen))
            return;
        // Tags only add to the label's own style; a closing tag can't take its bold away.
        var style = mSettings.Style | (mBold > 0 ? FontStyle.Bold : 0) | (mItalic > 0 ? FontStyle.Italic : 0);
        var shown = rune.Value switch
        {
            '\t' => ' ',
            SoftHyphen => '-',
            var other => other,
        };
        var glyph = mSettings.Font.FaceFor(style).GlyphOf(shown);
        character.Glyph = rune.Value == '\t' ? glyph with { Advance = glyph.Advance * SpacesPerTab } : glyph;
        // A zero-width space takes no room and lets a line break after it, as inside an address.
        character.MayStartLine =
            (previous == '-' && Rune.IsLetter(rune))
            || previous == ZeroWidthSpace
            || LineBreaks.MayBreakBetween(previous, rune.Value, mIsJapanese);
    }
}
