using System.Diagnostics.CodeAnalysis;

namespace Tidewake.Engine.UI;

/// <summary>A label. Its glyphs are drawn for the pixels that they land on, so it is sharp at every scale.</summary>
public class Text : Graphic, ILayoutSource
{
    private static readonly TextLayout sScratch = new();

    private TextLayout? mLayout;

    public Text() => RaycastTarget = false;

    [AllowNull]
    [field: Copied]
    public string Value
    {
        get;
        set => SetShape(ref field, value ?? "");
    } = "";

    [field: Copied]
    public Font Font
    {
        get;
        set => SetShape(ref field, value);
    } = Font.Regular;

    [field: Copied]
    public int FontSize
    {
        get;
        set => SetShape(ref field, Math.Max(1, value));
    } = 24;

    [field: Copied]
    public FontStyle Style
    {
        get;
        set => SetShape(ref field, value);
    }

    [field: Copied]
    public Alignment Alignment
    {
        get;
        set => SetLook(ref field, value);
    }

    [field: Copied]
    public bool Wraps
    {
        get;
        set => SetShape(ref field, value);
    } = true;

    [field: Copied]
    public TextOverflow Overflow
    {
        get;
        set => SetLook(ref field, value);
    }

    /// <summary>
    /// Lowers the size, down to <see cref="MinFontSize"/>, until the text fits; a word still wider than its line then
    /// ends in an ellipsis. Without it a text keeps its size, but for a word wider than its line, which shrinks it to
    /// three quarters at most before the ellipsis.
    /// </summary>
    [field: Copied]
    public bool ShrinkToFit
    {
        get;
        set => SetLook(ref field, value);
    }

    [field: Copied]
    public int MinFontSize
    {
        get;
        set => SetLook(ref field, value);
    } = 14;

    [field: Copied]
    public float LineSpacing
    {
        get;
        set => SetShape(ref field, value);
    } = 1;

    /// <summary>
    /// A word wider than its line is split at the character that runs over, as typed text is, so that every character
    /// keeps a place for the caret; otherwise a word is never split inside.
    /// </summary>
    [field: Copied]
    public bool BreaksInsideWords
    {
        get;
        set => SetShape(ref field, value);
    }

    /// <summary>
    /// Wrapped lines share the words about evenly, as many lines as the full width gives, so that no word is left alone
    /// on the last: for a heading or a short paragraph.
    /// </summary>
    [field: Copied]
    public bool Balances
    {
        get;
        set => SetShape(ref field, value);
    }

    /// <summary>When off, tags are shown as they are written.</summary>
    [field: Copied]
    public bool RichText
    {
        get;
        set => SetShape(ref field, value);
    } = true;

    /// <summary>
    /// The tags that are drawn as a picture, also while <see cref="RichText"/> is off: each takes the room of that one
    /// picture, and every other tag is shown as it is written.
    /// </summary>
    [field: Copied]
    public PictureCode? PictureCodes
    {
        get;
        set => SetShape(ref field, value);
    }

    /// <summary>Null for the default ones.</summary>
    [field: Copied]
    public TextStyles? Styles
    {
        get;
        set => SetShape(ref field, value);
    }

    /// <summary>Draws links in the text's own colour.</summary>
    [field: Copied]
    public bool OverridesLinkColor
    {
        get;
        set => SetLook(ref field, value);
    }

    /// <summary>The text as it lies in its box now, in the object's own space.</summary>
    public TextLayout Layout
    {
        get
        {
            var layout = Measured;
            layout.Arrange(RectTransform.Rect);
            return layout;
        }
    }

    /// <summary>The width at which no line wraps.</summary>
    public float PreferredWidth => Measured.PreferredWidth;

    /// <summary>The height of all lines at the present width.</summary>
    public float PreferredHeight => Measured.PreferredHeight(RectTransform.Size.X);

    /// <summary>What is laid out and drawn for <see cref="Value"/>.</summary>
    protected virtual string ShownText => Value;

    internal override bool SnapsToPixels => true;

    private TextSettings Settings =>
        new(
            Font,
            FontSize,
            Style,
            RichText,
            Styles,
            Alignment,
            Wraps,
            Overflow,
            LineSpacing,
            ShrinkToFit ? MinFontSize : null,
            PictureCodes,
            BreaksInsideWords,
            Balances
        );

    private TextLayout Measured
    {
        get
        {
            mLayout ??= new TextLayout();
            mLayout.Set(ShownText, Settings);
            return mLayout;
        }
    }

    /// <summary>
    /// Takes room at once for a text of this many 16-bit units, tags included, of which this many are glyphs or pictures:
    /// its first such text is then laid out and drawn in that room.
    /// </summary>
    public void ReserveRoom(int length, int drawn)
    {
        (mLayout ??= new TextLayout()).Reserve(length);
        ReserveRoom(drawn);
    }

    /// <summary>The width that another text would have in this label.</summary>
    public float MeasureWidth(string text)
    {
        sScratch.Set(text, Settings);
        return sScratch.PreferredWidth;
    }

    public LayoutSize GetLayoutSize(Axis axis) =>
        new(0, axis == Axis.Horizontal ? PreferredWidth : PreferredHeight, -1);

    protected override void FillMesh(MeshBuilder mesh) =>
        Layout.AddTo(mesh, Color, OverridesLinkColor ? null : (Styles ?? TextStyles.Default).LinkColor, PixelScale);
}
