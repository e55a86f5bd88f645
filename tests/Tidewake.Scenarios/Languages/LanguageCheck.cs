using System.Text.RegularExpressions;

namespace Tidewake.Scenarios;

/// <summary>
/// Reads a screen shown in another language for what is still English there, for keys shown as they are, and for
/// texts that do not fit their boxes.
/// </summary>
public sealed partial class LanguageCheck
{
    // A pattern's words must be this long together before a text that merely holds them counts as that pattern.
    private const int ShortestPatternWords = 4;

    // Shorter words in small letters, such as "of" or "x", may stand in a filled placeholder.
    private const int ShortestFillWord = 3;

    private const int ShortestSentenceWords = 3;
    private const int ShortestSentenceLetters = 12;

    // A box is let off by a pixel of rounding.
    private const float Slack = 1;

    private readonly HashSet<string> mEnglish = new(StringComparer.Ordinal);
    private readonly HashSet<string> mTranslated = new(StringComparer.Ordinal);
    private readonly HashSet<string> mUntranslated = new(StringComparer.Ordinal);
    private readonly HashSet<string> mOwn = new(StringComparer.Ordinal);
    private readonly List<string[]> mPatterns = [];
    private readonly List<string[]> mOwnPatterns = [];
    private readonly HashSet<string> mLatinRuns = new(StringComparer.Ordinal);
    private readonly bool mWritesOtherScript;

    // Two texts overlap when this share of the smaller one lies under the other.
    private const float OverlapShare = 0.2f;

    // Two labels of one prototype whose boxes lie this much over each other stand in one place on purpose: slides that
    // take turns there, as the harbour's banners do.
    private const float SlideShare = 0.8f;

    // A frosted backdrop this opaque leaves nothing legible behind it, nor does a plate three quarters solid, as the
    // ground of the ship strip that pops up over a page's list: what shows through that is a shadow of a word, not a
    // word.
    private const float VeilAlpha = 0.9f;
    private const float OpaqueAlpha = 0.75f;

    // A text this faint is a watermark that other texts stand on, as a challenge slot's big number.
    private const float WatermarkAlpha = 0.2f;

    /// <summary>
    /// Names that the screen shows as they are in every language, such as the player's own ("RookieCommander").
    /// </summary>
    public HashSet<string> Names { get; } = new(StringComparer.Ordinal);

    /// <param name="texts">Each key's English text and its text in the language checked.</param>
    public LanguageCheck(IEnumerable<(string English, string Translated)> texts)
        : this(texts.Select(text => ("", text.English, text.Translated))) { }

    /// <param name="texts">
    /// Each key, its English text and its text in the language checked. A key that names a ship, a person or a place
    /// may keep its English text: the name stays as it was invented.
    /// </param>
    public LanguageCheck(IEnumerable<(string Key, string English, string Translated)> texts)
    {
        var (otherScript, latinScript) = (0, 0);
        foreach (var (key, english, translated) in texts)
        {
            if (translated.Any(IsOtherScript))
                otherScript++;
            else if (translated.Any(char.IsAsciiLetter))
                latinScript++;
            foreach (Match run in LatinRun.Matches(Plain(translated)))
                mLatinRuns.Add(run.Value);
            if (english == translated && NameKey.IsMatch(key))
            {
                Names.Add(Plain(english));
                continue;
            }
            mTranslated.Add(Plain(translated));
            // The language's own wording with its placeholders filled, even where it writes one key as English does
            // ("Tier {0}" in Italian) and another otherwise.
            if (!(english == translated && IsSentence(english)) && PatternOf(translated) is { } own)
                mOwnPatterns.Add(own);
            // A word that the language writes as English does is no leftover; a sentence has not been translated.
            if (english == translated && IsSentence(english))
                mUntranslated.Add(Plain(english));
            if (english == translated || !HasLetters(english))
                continue;
            mEnglish.Add(Plain(english));
            mOwn.Add(Plain(translated));
            if (PatternOf(english) is { } pattern)
                mPatterns.Add(pattern);
        }
        mWritesOtherScript = otherScript > latinScript;
    }

    // A few words in a row of Latin letters, such as "Top up in total".
    [GeneratedRegex(@"[A-Za-z][A-Za-z'.-]*(?:[ ,]+[A-Za-z][A-Za-z'.-]*){2,}")]
    private static partial Regex LatinRun { get; }

    [GeneratedRegex(@"\{\d+(:[^}]*)?\}")]
    private static partial Regex Placeholder { get; }

    // Ships, captains and commanders, nations, ports, maps and the campaign's seas.
    [GeneratedRegex(
        @"^LOC_(ShipName|NPC_SHIP|COMMANDER|NATION|NATION_ADJECTIVE|PORT_NAME|MAP|RAID_CHAPTER|RAID_STAGE)_\d+$"
    )]
    private static partial Regex NameKey { get; }

    [GeneratedRegex(@"</?(color|size|b|i|a|quad|link|sprite)\b[^>]*>")]
    private static partial Regex Tags { get; }

    // "LOC_SHIP_NAME" anywhere, or a whole text of capitals joined by underscores.
    [GeneratedRegex(@"(?<![A-Za-z0-9])LOC_[A-Za-z0-9_]*|^[A-Z][A-Z0-9]*(_[A-Z0-9]+)+$")]
    private static partial Regex RawKey { get; }

    /// <summary>What is wrong with a text on the screen, or null.</summary>
    public string? FaultOf(string shown)
    {
        var text = Plain(shown);
        if (text.Length == 0 || Names.Contains(text))
            return null;
        if (RawKeyOf(text) is { } raw)
            return raw;
        if (mUntranslated.Contains(text))
            return "not translated";
        if (mTranslated.Contains(text))
            return null;
        if (mEnglish.Contains(text))
            return "English left over";
        if (mPatterns.Any(pattern => Fits(text, pattern)) && !mOwnPatterns.Any(pattern => Fits(text, pattern)))
            return "English left over";
        return null;
    }

    /// <summary>Whether a text shows a key as it is, in any language, English included.</summary>
    public static string? RawKeyOf(string shown) => RawKey.IsMatch(Plain(shown)) ? "raw key" : null;

    /// <summary>
    /// Where the language is written in a script of its own, a run of English words that none of its texts nor any
    /// name holds: a text written in English that the sheets never had, or one made up of English pieces.
    /// </summary>
    public string? WordsLeftOverIn(string shown)
    {
        if (!mWritesOtherScript)
            return null;
        var text = Plain(shown);
        foreach (Match run in LatinRun.Matches(text))
        {
            if (
                run.Value.Count(char.IsLetter) >= ShortestSentenceLetters
                && !mLatinRuns.Contains(run.Value)
                && !Names.Any(name => name.Contains(run.Value, StringComparison.Ordinal))
            )
                return "English words left over";
        }
        return null;
    }

    private static bool IsOtherScript(char letter) => char.IsLetter(letter) && letter > '\u024F';

    /// <summary>Whether the text is one that the language says otherwise than English does.</summary>
    public bool IsOwn(string shown) => mOwn.Contains(Plain(shown)) && !mEnglish.Contains(Plain(shown));

    /// <summary>
    /// Whether a label is caught in the middle of a pop, as a tally that swells when it counts and shrinks back: its
    /// size at rest is the one that has to fit, and it is seen swollen only for a moment.
    /// </summary>
    public static bool IsPopping(Text label)
    {
        // A tile that pops in, by a tween or its own clip, carries its count with it.
        for (var above = label.Transform; above != null; above = above.Parent)
        {
            if (
                above.LocalScale != Vector3.One
                && (
                    above.IsTweening()
                    || above.GetComponent<AnimationPlayer>() is { IsPlaying: true }
                    || above.GetComponent<Animator>() is { IsActiveAndEnabled: true }
                )
            )
                return true;
        }
        return false;
    }

    /// <summary>Whether a label's text is cut short, or runs out of its own box.</summary>
    public static string? FitOf(Text label)
    {
        if (label.Value.Length == 0 || label.RectTransform is not { } rect || RunsThroughStrip(rect))
            return null;
        var layout = label.Layout;
        if (layout.IsCut)
            return "cut off";
        if (label.Overflow != TextOverflow.Spill)
            return null;
        var box = rect.Rect;
        var ink = InkOf(layout);
        if (ink is not { } drawn)
            return null;
        var lines = layout.Lines;
        // A single line may lose the room above and below its letters, as the layout itself allows.
        var room = lines.Length == 1 ? box.Height * Font.LineHeight : box.Height;
        if (drawn.Width > box.Width + Slack || drawn.X < box.X - Slack || drawn.XMax > box.XMax + Slack)
            return "runs out of its box";
        if (drawn.Height > room + Slack)
            return "runs out of its box";
        return null;
    }

    /// <summary>Where the lines of a laid-out text lie, in the label's own space; null when nothing is drawn.</summary>
    public static Rect? InkOf(TextLayout layout)
    {
        Rect? ink = null;
        foreach (var line in layout.Lines)
        {
            if (line.Width <= 0)
                continue;
            var start = layout.Characters[line.Start].Cursor.X;
            var box = new Rect(start, line.Top - line.Height, line.Width, line.Height);
            ink = ink is { } known
                ? Rect.FromCorners(Vector2.Min(known.Min, box.Min), Vector2.Max(known.Max, box.Max))
                : box;
        }
        return ink;
    }

    public static string Plain(string text) => Tags.Replace(text, "").Trim();

    /// <summary>
    /// Whether a label's ink runs out of the nearest plate or control around it; a key cap that hangs below a button
    /// has a plate of its own.
    /// </summary>
    public static string? FrameFitOf(Text label)
    {
        var frame = label.Transform.Parent;
        while (frame != null && !IsFrame(frame))
            frame = frame.Parent;
        if (
            frame is not RectTransform plate
            || IsPopping(label)
            || RunsThroughStrip(label.RectTransform)
            || InkOnScreen(label) is not { } ink
        )
            return null;
        var room = plate.ScreenRect;
        // A name that hangs below its box lies outside it on purpose.
        if (!room.Contains(label.RectTransform.ScreenRect.Center))
            return null;
        return
            ink.X < room.X - Slack
            || ink.XMax > room.XMax + Slack
            || ink.Y < room.Y - Slack
            || ink.YMax > room.YMax + Slack
            ? "runs out of its frame"
            : null;
    }

    /// <summary>
    /// The pairs of labels of one canvas whose ink lies over each other. Labels under <paramref name="atSea"/> follow
    /// ships, planes and shells over the water, as the numbers of hits that drift up from where they struck, and pass
    /// over one another and the rest as the battle moves them. A label behind a frosted backdrop (the battle's start
    /// banner behind the scoreboard, a page behind a dialog's backdrop on a canvas drawn over it) or a solid plate (a
    /// button's first word under the plate of its second) is not seen at all, and a watermark lies under what stands on
    /// it.
    /// </summary>
    public static IEnumerable<(Text Over, Text Under)> Overlaps(IReadOnlyList<Text> labels, params Transform?[] atSea)
    {
        List<Graphic> veils =
        [
            .. SceneObject.FindAll<BlurImage>().Where(veil => IsOpaque(veil, VeilAlpha)),
            .. SceneObject
                .FindAll<Plate>()
                .Where(plate =>
                    plate.Sprite == null
                    && Math.Min(plate.Skin.Top.A, plate.Skin.Bottom.A) >= OpaqueAlpha
                    && IsOpaque(plate, OpaqueAlpha)
                ),
        ];
        // Only texts of one canvas can collide: another canvas lies wholly above or below.
        foreach (var group in labels.GroupBy(label => Canvas.Above(label.Transform)))
        {
            var inks = group
                .Where(label =>
                    !atSea.Any(sea => sea != null && label.Transform.IsChildOf(sea))
                    && !IsPopping(label)
                    && !IsRising(label)
                    && label.Color.A >= WatermarkAlpha
                )
                .Select(label => (Label: label, Ink: InkOnScreen(label)))
                .Where(pair => pair.Ink is { } ink && !IsVeiled(pair.Label, ink, veils))
                .ToList();
            for (var i = 0; i < inks.Count; i++)
            for (var j = i + 1; j < inks.Count; j++)
            {
                var (a, b) = (inks[i], inks[j]);
                if (a.Label.Transform.IsChildOf(b.Label.Transform) || b.Label.Transform.IsChildOf(a.Label.Transform))
                    continue;
                var shared = Area(a.Ink!.Value.Intersect(b.Ink!.Value));
                var smaller = Math.Min(Area(a.Ink.Value), Area(b.Ink.Value));
                if (smaller <= 0 || shared <= OverlapShare * smaller)
                    continue;
                if (
                    a.Label.Transform.Path == b.Label.Transform.Path
                    && (IsOnePlace(a.Label, b.Label) || IsCrossFading(a.Label, b.Label))
                )
                    continue;
                yield return (b.Label, a.Label);
            }
        }
    }

    /// <summary>Where a label's ink is seen on the screen, what masks around it let through; null when none is.</summary>
    public static Rect? InkOnScreen(Text label)
    {
        if (InkOf(label.Layout) is not { } ink)
            return null;
        var rect = label.RectTransform;
        var camera = Canvas.Above(rect)?.EventCamera;
        var (min, max) = (
            RectTransform.WorldToScreen(rect.TransformPoint(new Vector3(ink.Min, 0)), camera),
            RectTransform.WorldToScreen(rect.TransformPoint(new Vector3(ink.Max, 0)), camera)
        );
        var shown = Rect.FromCorners(Vector2.Min(min, max), Vector2.Max(min, max));
        // What a mask around it cuts away is not seen, and collides with nothing.
        for (var above = rect.Parent; above != null; above = above.Parent)
        {
            if (above.GetComponent<Mask>() is { Enabled: true } && above is RectTransform opening)
                shown = shown.Intersect(opening.ScreenRect);
        }
        return shown.Width > 0 && shown.Height > 0 ? shown : null;
    }

    // A line that scrolls through a clipped strip, as the marquee's and the new-mode tip's do, is longer than the strip
    // or partly beyond it while it moves: the strip cuts it on purpose.
    private static bool RunsThroughStrip(RectTransform rect)
    {
        var box = rect.ScreenRect;
        for (var above = rect.Parent; above != null; above = above.Parent)
        {
            if (above.GetComponent<Mask>() is not { Enabled: true } || above is not RectTransform strip)
                continue;
            var opening = strip.ScreenRect;
            if (box.X < opening.X - Slack || box.XMax > opening.XMax + Slack)
                return true;
        }
        return false;
    }

    private static bool IsOpaque(Graphic graphic, float alpha) =>
        graphic.IsActiveAndEnabled && graphic.Color.A * graphic.Tint.A >= alpha;

    // Behind a backdrop or a solid plate drawn after it and wholly over its ink.
    private static bool IsVeiled(Text label, Rect ink, List<Graphic> veils) =>
        veils.Any(veil =>
            Area(veil.RectTransform.ScreenRect.Intersect(ink)) >= Area(ink) - Slack
            && DrawsOver(veil.Transform, label.Transform)
        );

    // Within the layer of one canvas, in the order of its tree; across layers, by the layers' order: an overlay over
    // the canvases of cameras, and then by the canvas's sorting order. Layers that tie say nothing.
    private static bool DrawsOver(Transform a, Transform b)
    {
        var (layerA, layerB) = (LayerOf(a), LayerOf(b));
        if (layerA == null || layerB == null)
            return false;
        if (layerA == layerB)
            return DrawsAfter(a, b);
        return RankOf(layerA).CompareTo(RankOf(layerB)) > 0;
    }

    // The canvas whose layer draws a transform: the nearest that sorts on its own, or the root.
    private static Canvas? LayerOf(Transform transform)
    {
        for (var canvas = Canvas.Above(transform); canvas != null; canvas = Canvas.Above(canvas.Transform.Parent))
        {
            if (canvas.OverrideSorting || canvas.IsRoot)
                return canvas;
        }
        return null;
    }

    private static (int Mode, float Depth, int Order) RankOf(Canvas layer)
    {
        var root = layer.Root;
        var camera = root.Mode == CanvasMode.Camera ? root.Camera : null;
        var mode = root.Mode == CanvasMode.Camera && camera == null ? CanvasMode.Overlay : root.Mode;
        return (-(int)mode, camera?.Depth ?? 0, layer.SortingOrder);
    }

    // A canvas draws its tree depth first: a parent before its children, and siblings in order.
    private static bool DrawsAfter(Transform a, Transform b)
    {
        var (lineA, lineB) = (LineFromRoot(a), LineFromRoot(b));
        var at = 0;
        while (at < lineA.Count && at < lineB.Count && lineA[at] == lineB[at])
            at++;
        if (at == lineA.Count || at == lineB.Count)
            return lineA.Count > lineB.Count;
        return lineA[at].SiblingIndex > lineB[at].SiblingIndex;
    }

    private static List<Transform> LineFromRoot(Transform transform)
    {
        var line = new List<Transform>();
        for (Transform? at = transform; at != null; at = at.Parent)
            line.Add(at);
        line.Reverse();
        return line;
    }

    // A line that reports what the box did and rises out of sight over it, on a plate of its own, passes over the
    // box's texts for that moment.
    private static bool IsRising(Text label)
    {
        for (var above = label.Transform.Parent; above != null; above = above.Parent)
        {
            if (above.IsTweening())
                return true;
        }
        return false;
    }

    private static bool IsOnePlace(Text a, Text b)
    {
        var (boxA, boxB) = (a.RectTransform.ScreenRect, b.RectTransform.ScreenRect);
        return Area(boxA.Intersect(boxB)) >= SlideShare * Math.Max(Area(boxA), Area(boxB));
    }

    // Slides of one prototype that take turns in one place, as the harbour's banners do, fade one into the other: for
    // that moment both are seen, each part transparent, wherever its own text makes its box end.
    private static bool IsCrossFading(Text a, Text b) => a.Color.A < 1 || b.Color.A < 1;

    private static bool IsFrame(Transform transform) =>
        transform.GetComponent<Pressable>() != null
        || transform.GetComponent<Image>() is { Enabled: true, Color.A: > 0f };

    private static float Area(Rect rect) => rect.Width * rect.Height;

    // A lone letter is as likely a logo's or a grade's as a word.
    private static bool HasLetters(string text) => text.Count(char.IsLetter) > 1;

    // Names of ships, people and places stay as they are; a sentence of a few words does not.
    private static bool IsSentence(string text) =>
        text.Count(char.IsLetter) >= ShortestSentenceLetters
        && text.Split(' ', StringSplitOptions.RemoveEmptyEntries).Length >= ShortestSentenceWords;

    // The pieces around the placeholders, in order, with the first at the start and the last at the end. Placeholders
    // are filled with numbers and names: a fill that holds a word in small letters is the language's own wording that
    // merely begins or ends as the English does, as "Tier del equipo: VI" begins as "Tier {0}".
    private static bool Fits(string text, string[] pieces)
    {
        if (
            !text.StartsWith(pieces[0], StringComparison.Ordinal)
            || !text.EndsWith(pieces[^1], StringComparison.Ordinal)
        )
            return false;
        var at = pieces[0].Length;
        for (var i = 1; i < pieces.Length - 1; i++)
        {
            var next = text.IndexOf(pieces[i], at, StringComparison.Ordinal);
            if (next < 0 || HasWord(text[at..next]))
                return false;
            at = next + pieces[i].Length;
        }
        var end = text.Length - pieces[^1].Length;
        return at <= end && !HasWord(text[at..end]);
    }

    // The pieces of a text with placeholders, when they hold enough letters to tell a text by them.
    private static string[]? PatternOf(string text)
    {
        if (!Placeholder.IsMatch(text))
            return null;
        var pieces = Placeholder.Split(Plain(text));
        return pieces.Sum(piece => piece.Count(char.IsLetter)) >= ShortestPatternWords ? pieces : null;
    }

    private static bool HasWord(string fill) =>
        fill.Split(' ', StringSplitOptions.RemoveEmptyEntries)
            .Select(word => word.Trim(':', ',', '.', ';', '!', '?', '(', ')'))
            .Any(word => word.Length >= ShortestFillWord && char.IsLower(word[0]) && word.All(char.IsLetter));
}
