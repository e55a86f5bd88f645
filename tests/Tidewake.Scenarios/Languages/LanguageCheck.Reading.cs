using System.Text.RegularExpressions;

namespace Tidewake.Scenarios;

// What a player can read and what lies in his way: letters too small to read, and a toast or pop-up that stands over a
// page's title or rows with no veil between.
public sealed partial class LanguageCheck
{
    // Sizes are told on a screen of 720 lines, the smallest window the game is made for.
    public const float ReadingLines = 720;

    /// <summary>The smallest letter that a player reads with ease, at 720 lines: the interface's caption, 21 px on its
    /// canvas of 1080 lines.</summary>
    public const float SmallestLetters = 14;

    // A letter a tenth of a pixel short of the caption is a caption rounded.
    private const float LetterSlack = 0.1f;

    // A box this much of the screen is a page.
    private const float PageShare = 0.6f;

    // A pop-up covers a text when this share of the text's ink lies under it.
    private const float CoverShare = 0.2f;

    /// <summary>How large a label's smallest letter is drawn on a screen of 720 lines, when that is too small to read.</summary>
    public static string? LetterSizeOf(Text label)
    {
        if (IsPopping(label) || label.RectTransform is not { } rect || InkOnScreen(label) is null)
            return null;
        var size = label.Layout.SmallestLetterSize;
        if (size <= 0)
            return null;
        var camera = Canvas.Above(rect)?.EventCamera;
        var (foot, head) = (
            RectTransform.WorldToScreen(rect.TransformPoint(Vector3.Zero), camera),
            RectTransform.WorldToScreen(rect.TransformPoint(new Vector3(0, size, 0)), camera)
        );
        var drawn = Vector2.Distance(foot, head) * ReadingLines / Screen.Height;
        return drawn < SmallestLetters - LetterSlack
            ? $"letters of {drawn:0.#} px at 720 lines, under {SmallestLetters:0.#}"
            : null;
    }

    // A count of five digits or more written whole, not within a word, a code, an id or a date: "12000", "(0/50000)".
    [GeneratedRegex(@"(?<![\p{L}\d#.,:_-]|\bID\s*[:：]?\s*)\d{5,}(?![\p{L}\d.,:_-])")]
    private static partial Regex UngroupedCount { get; }

    /// <summary>A count shown with its digits in one run, where counts are grouped by threes ("12 000").</summary>
    public static string? GroupingOf(string shown) =>
        UngroupedCount.Match(Plain(shown)) is { Success: true } count ? $"digits of {count.Value} not grouped" : null;

    /// <summary>
    /// The texts of a page that a toast or a pop-up on a layer drawn over the page's covers, where no veil lies between
    /// them to say that the page waits behind it. A drop list, which the player opened over its own box, is let off.
    /// </summary>
    public static IEnumerable<(Text PopUp, Text Under)> PopUpsOver(IReadOnlyList<Text> labels)
    {
        var screen = (float)Screen.Width * Screen.Height;
        // A backdrop, or the solid ground of a page that hides what lies behind it.
        List<Graphic> veils =
        [
            .. SceneObject.FindAll<BlurImage>().Where(veil => veil.IsActiveAndEnabled),
            .. SceneObject
                .FindAll<Graphic>()
                .Where(ground =>
                    ground is Image or Plate
                    && IsOpaque(ground, OpaqueAlpha)
                    && Area(ground.RectTransform.ScreenRect) >= PageShare * screen
                ),
        ];
        var layers = labels
            .Select(label => (Label: label, Layer: LayerOf(label.Transform), Ink: InkOnScreen(label)))
            .Where(entry => entry.Layer != null && entry.Ink != null && !IsPopping(entry.Label))
            .ToList();
        foreach (var over in layers)
        {
            if (over.Layer!.SortingOrder >= Theme.DropListOrder && over.Layer.SortingOrder < SortOrder.Veil)
                continue;
            var cover = PlateOf(over.Label)?.ScreenRect ?? over.Ink!.Value;
            // What covers most of the screen is a page or a screen of its own, no pop-up.
            if (Area(cover) >= PageShare * screen)
                continue;
            foreach (var under in layers)
            {
                if (under.Layer == over.Layer || RankOf(over.Layer).CompareTo(RankOf(under.Layer!)) <= 0)
                    continue;
                var ink = under.Ink!.Value;
                if (Area(cover.Intersect(ink)) <= CoverShare * Area(ink))
                    continue;
                if (IsVeiled(under.Label, ink, veils))
                    continue;
                yield return (over.Label, under.Label);
            }
        }
    }

    // The box that a pop-up's text stands in: the outermost plate around it on its own layer.
    private static RectTransform? PlateOf(Text label)
    {
        var layer = LayerOf(label.Transform);
        RectTransform? plate = null;
        for (var above = label.Transform.Parent; above != null && LayerOf(above) == layer; above = above.Parent)
        {
            if (above is RectTransform box && IsFrame(above) && box.GetComponent<BlurImage>() == null)
                plate = box;
        }
        return plate;
    }
}
