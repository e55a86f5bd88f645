namespace Tidewake.Game.UI;

public static partial class Kit
{
    private const string KeyPrefix = "LOC_";

    // The icons that texts embed by style name; the chat's emoji are "e" and a number.
    static Kit() =>
        TextStyles.Default.QuadSource = style =>
            ((Symbol)(IsEmoji(style) ? $"Emoji/{style}" : $"Money/{style}")).Sprite;

    private static bool IsEmoji(string style) => style is ['e', _, ..] && style.Skip(1).All(char.IsAsciiDigit);

    /// <summary>One line, which shrinks a little and then ends in dots where it does not fit.</summary>
    /// <param name="text">A "LOC_" key, or a literal.</param>
    public static Node Label(string text = "") => Lettering(new Text(), text, Theme.BodySize);

    public static Node Title(string text = "") => Lettering(new Text(), text, Theme.TitleSize).Bold();

    public static Node Heading(string text = "") => Lettering(new Text(), text, Theme.HeadingSize).Bold();

    public static Node Caption(string text = "") => Lettering(new Text(), text, Theme.CaptionSize).Tint(Theme.Quiet);

    public static Node Number(string text = "") => Label(text).Bold();

    /// <summary>For a label that is given a ship's <c>DescLevelStr</c>, which it shows as it comes: "7", or "A" for 10.</summary>
    public static Node TierLabel() => Number();

    public static Node Paragraph(string text = "") => Prose(new Text(), text);

    /// <summary>A paragraph whose links can be clicked.</summary>
    public static Node LinkedText(string text = "") => Prose(new HyperText(), text);

    /// <summary>A label of a class of the screen's own.</summary>
    public static Node Label<T>(string text = "")
        where T : Text, new() => Lettering(new T(), text, Theme.BodySize);

    /// <summary>An <see cref="Image"/>.</summary>
    public static Node Icon(Symbol symbol = default, float size = 32) =>
        new Node("Icon").Attach(new IconImage { Sprite = symbol.Sprite }).Size(size);

    /// <summary>A <see cref="RawImage"/> that fits inside its box.</summary>
    public static Node Picture(Symbol symbol = default) =>
        new Node("Picture").Attach(new PictureImage { Texture = symbol.Sprite?.Texture });

    /// <summary>A <see cref="RawImage"/> that fills its box.</summary>
    public static Node Cover(Symbol symbol = default) =>
        Picture(symbol).With<PictureImage>(picture => picture.Covers = true);

    /// <summary>For the sprite tables of a screen's logic.</summary>
    public static Sprite[] Sprites(params Symbol[] symbols) => [.. symbols.Select(symbol => symbol.Sprite!)];

    /// <summary>The symbols of the five classes, by class number less one.</summary>
    public static Sprite[] ShipClassSprites() =>
        Sprites(Naval.Destroyer, Naval.Cruiser, Naval.Battleship, Naval.Carrier, Naval.Submarine);

    /// <summary>A rounded box of one colour.</summary>
    public static Node Swatch(Color colour) => Decor("Swatch", Skin.Flat).Tint(colour);

    public static Node Disc(Color colour, float size = 16) => Decor("Disc", Skin.Dot).Tint(colour).Size(size);

    public static Node Divider() => Decor("Divider", Skin.Rule).Tint(Theme.Line).Height(1.5f);

    /// <summary>A glowing frame around its parent.</summary>
    public static Node Highlight() => Decor("Highlight", Skin.Frame).Tint(Theme.Sky).Fill();

    /// <summary>The look of the tab that is on, for tabs whose logic shows and hides it itself.</summary>
    public static Node ChosenMark() => Decor("ChosenMark", Skin.Chosen).Fill();

    /// <summary>Darkens its parent, with something centred on top: a lock, a tick, a countdown.</summary>
    public static Node Veil(params Node?[] children) =>
        Column(children)
            .Named("Veil")
            .Gap(4)
            .Centred()
            .Attach(new Plate { Color = Theme.Ground.WithAlpha(0.7f), RaycastTarget = false })
            .Fill();

    /// <summary>Darkens towards the foot of its parent, for text over a picture.</summary>
    public static Node Scrim() =>
        Decor("Scrim", new Skin(Theme.Ground.WithAlpha(0), Theme.Ground.WithAlpha(0.85f)).Square()).Fill();

    /// <summary>The width of the dot that says there is something new.</summary>
    public const float RedDotSize = 18;

    /// <summary>The dot in its parent's corner that says there is something new.</summary>
    public static Node RedDot() => Disc(Theme.Enemy, RedDotSize).Named("RedDot").At(Edge.TopRight, -5, -5);

    /// <summary>A small coloured tag. Its <see cref="Image"/> is the plate.</summary>
    public static Node Badge(string text = "", Color? colour = null) =>
        Row(Caption(text).Bold().Tint(Theme.Ground))
            .Named("Badge")
            .Attach(
                new Plate
                {
                    Skin = Skin.Glossy,
                    Color = colour ?? Theme.Sky,
                    RaycastTarget = false,
                }
            )
            .Pad(10, 0)
            .Centred()
            .Height(28)
            .Snug()
            .With<Unsqueezed>();

    public static Node KeyCap(string key = "") =>
        Row(Label(key).Bold().FontSize(Theme.CaptionSize))
            .Named("KeyCap")
            .Attach(new Plate { Skin = Skin.Key, RaycastTarget = false })
            .Pad(8, 0)
            .Centred()
            .Height(28)
            .Snug()
            .With<LayoutElement>(element => element.MinWidth = 28);

    /// <summary>An icon and a number: a price, a count.</summary>
    public static Node Amount(Symbol symbol, string text = "") =>
        Row(Icon(symbol), Number(text)).Named("Amount").Gap(8);

    /// <summary>A progress bar. Its <see cref="Image"/> is the fill.</summary>
    public static Node Bar(Color? colour = null, float fill = 1)
    {
        var heart = BarFill(colour ?? Theme.Sky, fill);
        var bar = Decor("Bar", Skin.Track).Add(heart).Height(12).Stretchy();
        bar.Heart = heart;
        return bar;
    }

    /// <summary>A fill without a track, to lay over or under a bar's own.</summary>
    public static Node BarFill(Color colour, float fill = 1) =>
        Decor("Fill", Skin.Glossy)
            .Tint(colour)
            .With<Image>(image => (image.Type, image.FillAmount) = (ImageType.Filled, fill))
            .Fill(1);

    /// <summary>A bar that the logic drives as a <see cref="Engine.UI.Slider"/>.</summary>
    public static Node Gauge(Color? colour = null)
    {
        var heart = Decor("Fill", Skin.Glossy).Tint(colour ?? Theme.Sky).Fill();
        var bar = Decor("Gauge", Skin.Track)
            .Add(heart)
            .Attach(new Slider { Fill = heart.Rect, IsTabStop = false })
            .Height(12)
            .Stretchy();
        bar.Heart = heart;
        return bar;
    }

    /// <summary>An <see cref="Image"/> filled round the clock; a thickness of 0 makes a pie.</summary>
    public static Node Ring(Color? colour = null, float thickness = 6, float fill = 1) =>
        new Node("Ring").Attach(
            new Arc
            {
                Color = colour ?? Theme.Sky,
                Thickness = thickness,
                FillAmount = fill,
            }
        );

    public static Node Spinner(float size = 64) =>
        Stack(Ring(Theme.Line), Ring(fill: 0.3f).With<Rotor>()).Named("Spinner").Size(size);

    /// <summary>What a list says while it is empty, under an icon in the words' own quiet ink.</summary>
    public static Node EmptyState(string text = "LOC_LIST_EMPTY", Symbol? symbol = null) =>
        Column(Icon(symbol ?? Glyph.Waves, 72).Tint(Theme.Quiet), Paragraph(text).Tint(Theme.Quiet))
            .Named("EmptyState")
            .Gap(8)
            .Centred();

    internal static string Localized(string text) => text.StartsWith(KeyPrefix) ? Loc.Text(text) : text;

    private static Node Lettering(Text label, string text, int size)
    {
        // A long text gives up a third of its size to fit, but never goes below a caption, the least that can be read.
        (label.FontSize, label.MinFontSize, label.Color) = (
            size,
            Math.Max(size * 2 / 3, Theme.CaptionSize),
            Theme.Bright
        );
        (label.Alignment, label.Wraps) = (Alignment.MiddleLeft, false);
        (label.ShrinkToFit, label.Overflow) = (true, TextOverflow.Ellipsis);
        var node = new Node("Text").Attach(label);
        if (text.StartsWith(KeyPrefix))
            return node.Attach(new UILocalizationHelper { LocId = text });
        label.Value = text;
        return node;
    }

    private static Node Prose(Text label, string text) =>
        Lettering(label, text, Theme.BodySize)
            .With<Text>(_ => (label.Wraps, label.LineSpacing, label.Alignment) = (true, 1.15f, Alignment.UpperLeft));

    private static Node Decor(string name, Skin skin) =>
        new Node(name).Attach(new Plate { Skin = skin, RaycastTarget = false });

    /// <summary>For things with no width of their own: they ask for a little, and take what is left.</summary>
    private static Node Stretchy(this Node node) =>
        node.With<LayoutElement>(element => (element.PreferredWidth, element.FlexibleWidth) = (240, 1));
}
