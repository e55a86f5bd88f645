using System.Runtime.InteropServices;

namespace Tidewake.Engine.UI;

/// <summary>
/// A text broken into lines and placed in a box, in canvas units and alike at every screen size. Asked again for the
/// same, it does no work.
/// </summary>
public sealed partial class TextLayout
{
    // Lets a box that was given the preferred size hold its text in spite of rounding.
    private const float Tolerance = 0.05f;
    private const int EllipsisCodePoint = '…';
    private const int UsualLines = 4;

    // How near a balanced text's lines come to the narrowest limit that keeps their number.
    private const float BalanceStep = 1;

    // A word wider than its line shrinks the text to this share of its size before it is cut with an ellipsis, though
    // the text has no shrinking of its own.
    private const float SmallestForWord = 0.75f;

    private static readonly Markup sMarkup = new();

    private readonly List<TextCharacter> mCharacters = [];
    private readonly List<TextLine> mLines = [];
    private readonly List<TextLink> mLinks = [];
    private string? mText;
    private TextSettings mSettings;
    private Rect? mBox;
    private float mUnwrappedWidth;
    private (float Width, float Height)? mWrapped;
    private readonly List<TextCharacter> mEllipses = [];
    private bool mHasOverlongWord;

    /// <summary>One for each 16-bit unit of the text, tags included, and a last one for its end.</summary>
    public ReadOnlySpan<TextCharacter> Characters => CollectionsMarshal.AsSpan(mCharacters);

    /// <summary>The lines that are shown; at least one.</summary>
    public ReadOnlySpan<TextLine> Lines => CollectionsMarshal.AsSpan(mLines);
    public IReadOnlyList<TextLink> Links => mLinks;

    /// <summary>Below 1 when the text was shrunk to fit.</summary>
    public float Shrink { get; private set; } = 1;

    /// <summary>Whether some of the text was left out for want of room.</summary>
    public bool IsCut { get; private set; }

    /// <summary>The size of its smallest letter as drawn, shrinking included; 0 when no letter is drawn.</summary>
    public float SmallestLetterSize
    {
        get
        {
            var smallest = float.MaxValue;
            foreach (ref readonly var character in Characters)
            {
                if (character.IsDrawn && character.Kind == CharacterKind.Glyph)
                    smallest = Math.Min(smallest, character.Size);
            }
            return smallest == float.MaxValue ? 0 : smallest * Shrink;
        }
    }

    /// <summary>The width of the longest line when none is wrapped.</summary>
    public float PreferredWidth => mUnwrappedWidth;

    private Span<TextCharacter> Editable => CollectionsMarshal.AsSpan(mCharacters);

    /// <summary>Takes room at once for a text of this many 16-bit units, tags included, on a few lines.</summary>
    public void Reserve(int length)
    {
        mCharacters.EnsureCapacity(length + 1);
        mLines.EnsureCapacity(UsualLines);
    }

    public void Set(string text, in TextSettings settings)
    {
        if (text == mText && settings == mSettings)
            return;
        (mText, mSettings, mBox, mWrapped) = (text, settings, null, null);
        CollectionsMarshal.SetCount(mCharacters, text.Length + 1);
        sMarkup.Read(text, settings, Editable, mLinks);
        mUnwrappedWidth = BreakLines(float.PositiveInfinity, 1).X;
    }

    public float PreferredHeight(float width)
    {
        if (mWrapped?.Width != width)
            (mWrapped, mBox) = ((width, BreakLines(WrapWidth(width), 1).Y), null);
        return mWrapped!.Value.Height;
    }

    public void Arrange(Rect box)
    {
        if (mBox == box)
            return;
        var size = ShrinkInto(box.Size);
        IsCut = false;
        mEllipses.Clear();
        if (mSettings.Overflow != TextOverflow.Spill)
            size.Y = DropLinesBelow(box.Height);
        Place(box, size.Y);
        mBox = box;
    }

    /// <summary>The gap between characters that lies nearest to a point: where a caret would go.</summary>
    public int IndexAt(Vector2 point)
    {
        var row = 0;
        while (row < mLines.Count - 1 && point.Y < mLines[row + 1].Top)
            row++;
        var line = mLines[row];
        for (var i = line.Start; i < line.End; i++)
            if (Characters[i].Advance > 0 && point.X < Characters[i].Cursor.X + Characters[i].Advance / 2)
                return i;
        var endsInBlank =
            row < mLines.Count - 1 && Characters[line.End - 1].Kind is CharacterKind.LineBreak or CharacterKind.Space;
        return endsInBlank ? line.End - 1 : line.End;
    }

    /// <summary>The cell of a character: its advance by the height of its line.</summary>
    public Rect CellOf(int index)
    {
        var character = Characters[index];
        var height = character.Line < 0 ? 0 : mLines[character.Line].Height;
        return new Rect(character.Cursor.X, character.Cursor.Y - height, character.Advance, height);
    }

    public TextLink? LinkAt(Vector2 point)
    {
        foreach (var link in mLinks)
            for (var i = link.Start; i < link.End; i++)
                if (CellOf(i).Contains(point))
                    return link;
        return null;
    }

    private static float AdvanceOf(in TextCharacter character, float shrink) =>
        character.Kind == CharacterKind.SoftHyphen ? 0 : ShownAdvanceOf(character, shrink);

    // A soft hyphen's is that of the hyphen that it shows where a word breaks at it.
    private static float ShownAdvanceOf(in TextCharacter character, float shrink) =>
        character.Size
        * shrink
        * character switch
        {
            { Quad: { Sprite.Size: var size } quad } => quad.SizeScale * size.X / size.Y,
            _ => character.Glyph.Advance,
        };

    /// <summary>The soft hyphen at which a line breaks, if it does.</summary>
    private int HyphenOf(in TextLine line) =>
        line.End < mText!.Length && line.End > line.Start && Characters[line.End - 1].Kind == CharacterKind.SoftHyphen
            ? line.End - 1
            : -1;

    private float WrapWidth(float width) => mSettings.Wraps && width > 0 ? width + Tolerance : float.PositiveInfinity;

    // A text shrinks as far as its own least size lets it; one with no shrinking keeps its size unless a word is wider
    // than its line, and then shrinks to three quarters at most. A word still too wide ends in an ellipsis.
    private Vector2 ShrinkInto(Vector2 room)
    {
        var full = mSettings.FontSize;
        var smallest = Math.Clamp(mSettings.MinFontSize ?? full, Math.Min(1, full), full);
        var smallestForWord = mSettings.MinFontSize is null ? Math.Min(smallest, full * SmallestForWord) : smallest;
        for (var fontSize = full; ; )
        {
            Shrink = fontSize / full;
            var size = BreakLines(BalancedLimit(WrapWidth(room.X), Shrink), Shrink);
            // A single line may lose the room above and below its letters before it has to shrink.
            var height = mLines.Count == 1 ? size.Y / Font.LineHeight : size.Y;
            var least = mHasOverlongWord ? smallestForWord : smallest;
            if (fontSize <= least || (size.X <= room.X + Tolerance && height <= room.Y + Tolerance))
                return size;
            fontSize = Math.Max(least, fontSize - 1);
        }
    }

    // A balanced text breaks at the narrowest limit that keeps the number of lines that the whole limit gives.
    private float BalancedLimit(float limit, float shrink)
    {
        if (!mSettings.Balances || float.IsPositiveInfinity(limit))
            return limit;
        BreakLines(limit, shrink);
        var lines = mLines.Count;
        if (lines < 2 || mHasOverlongWord)
            return limit;
        var (narrow, wide) = (0f, limit);
        while (wide - narrow > BalanceStep)
        {
            var middle = (narrow + wide) / 2;
            BreakLines(middle, shrink);
            if (mLines.Count == lines && !mHasOverlongWord)
                wide = middle;
            else
                narrow = middle;
        }
        return wide;
    }

    /// <returns>The size of the block of lines.</returns>
    private Vector2 BreakLines(float limit, float shrink)
    {
        mLines.Clear();
        mHasOverlongWord = false;
        var block = Vector2.Zero;
        var (start, isLast) = (0, false);
        while (!isLast)
        {
            var line = MeasureLine(start, EndOfLine(start, limit, shrink), shrink);
            block = new Vector2(Math.Max(block.X, line.Width), block.Y + Leading(mLines.Count) + line.Height);
            mLines.Add(line);
            isLast = line.End == mText!.Length && (line.End == start || mText[^1] != '\n');
            start = line.End;
        }
        return block;
    }

    private float Leading(int row) => row == 0 ? 0 : mLines[row - 1].Height * (mSettings.LineSpacing - 1);

    // A line ends where a line may break. A word wider than the whole line is kept whole on a line of its own, wider
    // than the limit, unless the text breaks inside words.
    private int EndOfLine(int start, float limit, float shrink)
    {
        var (width, lastBreak, followsSpace, isOverlong) = (0f, start, false, false);
        for (var i = start; i < mText!.Length; i++)
        {
            ref readonly var character = ref Characters[i];
            if (character.Kind == CharacterKind.LineBreak)
                return i + 1;
            if (
                character.Kind == CharacterKind.SoftHyphen
                && width > 0
                && (isOverlong || width + ShownAdvanceOf(character, shrink) <= limit)
            )
            {
                if (isOverlong)
                    return i + 1;
                lastBreak = i + 1;
            }
            if (character.Kind is CharacterKind.Hidden or CharacterKind.SoftHyphen)
                continue;
            var advance = AdvanceOf(character, shrink);
            if (character.Kind != CharacterKind.Space && width > 0)
            {
                if (followsSpace || character.MayStartLine)
                {
                    if (isOverlong)
                        return i;
                    lastBreak = i;
                }
                if (!isOverlong && advance > 0 && width + advance > limit)
                {
                    if (lastBreak > start)
                        return lastBreak;
                    mHasOverlongWord = true;
                    if (mSettings.BreaksInsideWords)
                        return i;
                    isOverlong = true;
                }
            }
            followsSpace = character.Kind == CharacterKind.Space;
            width += advance;
        }
        return mText.Length;
    }

    private TextLine MeasureLine(int start, int end, float shrink)
    {
        float width = 0,
            inked = 0,
            size = 0;
        foreach (ref readonly var character in Characters[start..end])
        {
            if (character.Kind == CharacterKind.Hidden)
                continue;
            width += AdvanceOf(character, shrink);
            inked = character.Kind == CharacterKind.Space ? inked : width;
            size = Math.Max(size, character.Size);
        }
        if (HyphenOf(new TextLine(start, end, 0, 0)) is >= 0 and var hyphen)
            inked = width += ShownAdvanceOf(Characters[hyphen], shrink);
        // The spaces at which a line was wrapped hang beyond it.
        var shown = end == mText!.Length ? width : inked;
        return new TextLine(start, end, shown, (size > 0 ? size : mSettings.FontSize) * shrink * Font.LineHeight);
    }

    private float DropLinesBelow(float room)
    {
        var (kept, height) = (1, mLines[0].Height);
        for (; kept < mLines.Count && height + Leading(kept) + mLines[kept].Height <= room + Tolerance; kept++)
            height += Leading(kept) + mLines[kept].Height;
        IsCut = kept < mLines.Count && mLines[kept].Start < mText!.Length;
        mLines.RemoveRange(kept, mLines.Count - kept);
        return height;
    }

    /// <summary>Shortens a line to the box, leaving room for the ellipsis where one is wanted.</summary>
    private (TextLine Line, TextCharacter Mark) Shorten(TextLine line, float room, bool withEllipsis)
    {
        var mark = new TextCharacter { Size = mSettings.FontSize };
        if (withEllipsis)
            (mark.Kind, mark.Glyph) = (
                CharacterKind.Glyph,
                mSettings.Font.FaceFor(mSettings.Style).GlyphOf(EllipsisCodePoint)
            );
        mark.Advance = AdvanceOf(mark, Shrink);

        var (end, inked, width) = (line.Start, 0f, 0f);
        for (var i = line.Start; i < line.End; i++)
        {
            width += AdvanceOf(Characters[i], Shrink);
            if (width + mark.Advance > room + Tolerance)
                break;
            if (Characters[i].Kind is CharacterKind.Glyph or CharacterKind.Quad)
                (end, inked, mark.Color) = (i + 1, width, Characters[i].Color);
        }
        IsCut = true;
        return (line with { End = end, Width = inked + mark.Advance }, mark);
    }

    private void Place(Rect box, float height)
    {
        foreach (ref var character in Editable)
            (character.Line, character.Advance) = (-1, AdvanceOf(character, Shrink));
        var hasLostLines = IsCut;
        var pen = new Vector2(0, box.YMax - (box.Height - height) * mSettings.Alignment.Share(Axis.Vertical));
        for (var row = 0; row < mLines.Count; row++)
        {
            var (line, isLast) = (mLines[row], row == mLines.Count - 1);
            var isTooWide = line.Width > box.Width + Tolerance;
            // Only a word wider than the box makes a wrapped line so wide: it is cut with an ellipsis whatever the
            // overflow, for a word is never split inside.
            var holdsOverlongWord = isTooWide && mSettings.Wraps && !mSettings.BreaksInsideWords;
            var mark = default(TextCharacter);
            if (
                holdsOverlongWord
                || (mSettings.Overflow != TextOverflow.Spill && (isTooWide || (isLast && hasLostLines)))
            )
                (line, mark) = Shorten(
                    line,
                    box.Width,
                    holdsOverlongWord || (mSettings.Overflow == TextOverflow.Ellipsis && isLast)
                );
            pen = new Vector2(
                box.X + (box.Width - line.Width) * mSettings.Alignment.Share(Axis.Horizontal),
                pen.Y - Leading(row)
            );
            mLines[row] = line with { Top = pen.Y, Baseline = pen.Y - line.Height * Font.Ascent / Font.LineHeight };
            if (HyphenOf(line) is >= 0 and var hyphen)
                Editable[hyphen].Advance = ShownAdvanceOf(Editable[hyphen], Shrink);
            foreach (ref var character in Editable[line.Start..line.End])
            {
                (character.Cursor, character.Line) = (pen, row);
                pen.X += character.Advance;
            }
            (Editable[^1].Cursor, Editable[^1].Line) = (mark.Cursor, mark.Line) = (pen, row);
            if (mark.IsDrawn)
                mEllipses.Add(mark);
            pen.Y -= line.Height;
        }
    }
}
