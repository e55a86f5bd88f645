namespace Tidewake.Scenarios;

// With the language check on, every picture is also read for English left over, raw keys, and texts that are cut
// off, run out of their box or frame, or lie over one another. It reports and never fails: it is for people.
public sealed partial class Player
{
    /// <summary>What the check writes beside the pictures of each scenario, a finding a line.</summary>
    public const string LanguageFindingsFile = "languages.tsv";

    // Two texts overlap when this share of the smaller one lies under the other.
    private const float OverlapShare = 0.2f;

    private (E_LANGUAGE Language, LanguageCheck Check)? mLanguageCheck;

    private void CheckLanguage(string step)
    {
        if (!mOptions.ChecksLanguage)
            return;
        var language = LocalizationManager.sInstance?.CurrentLanguage ?? E_LANGUAGE.EN;
        var check = language == E_LANGUAGE.EN ? null : LanguageCheckOf(language);
        var labels = ShownLabels().Where(label => label.Value.Length > 0 && label.Color.A > 0).ToList();
        var findings = new List<string>();
        foreach (var label in labels)
        {
            var fault = check?.FaultOf(label.Value) ?? LanguageCheck.FitOf(label) ?? FrameFitOf(label);
            if (fault != null)
                findings.Add(Finding(step, fault, label));
        }
        findings.AddRange(
            Overlaps(labels).Select(pair => Finding(step, $"lies over {pair.Under.Transform.Path}", pair.Over))
        );
        if (findings.Count == 0)
            return;
        if (mOptions.PictureFolder == null)
            findings.ForEach(Console.WriteLine);
        else
            File.AppendAllLines(
                Path.Combine(
                    Directory.CreateDirectory(Path.Combine(mOptions.PictureFolder, mScenario.Name)).FullName,
                    LanguageFindingsFile
                ),
                findings
            );
    }

    /// <summary>
    /// Fails unless the screen reads in the language that the game shows: some label says what that language says
    /// otherwise than English, and none is English left over or a raw key.
    /// </summary>
    public void ReadsInItsLanguage()
    {
        var language = LocalizationManager.sInstance.CurrentLanguage;
        var check = LanguageCheckOf(language);
        var texts = Texts().ToList();
        var wrong = texts.Where(text => check.FaultOf(text) is "English left over" or "raw key").ToList();
        if (wrong.Count > 0)
            throw new ScenarioFailure($"The screen is to read in {language}, and says: {string.Join(" | ", wrong)}");
        if (!texts.Any(check.IsOwn))
            throw new ScenarioFailure($"Nothing on the screen reads in {language}.");
    }

    private LanguageCheck LanguageCheckOf(E_LANGUAGE language)
    {
        if (mLanguageCheck is { } known && known.Language == language)
            return known.Check;
        var texts = new List<(string, string)>();
        for (var sheet = (LOC_TYPE)0; sheet < LOC_TYPE.LOC_COUNT; sheet++)
        {
            var translated = DesignAssets.Shipped.Texts(sheet, language);
            foreach (var (key, english) in DesignAssets.Shipped.Texts(sheet))
                texts.Add((english, translated.GetValueOrDefault(key, english)));
        }
        var check = new LanguageCheck(texts);
        mLanguageCheck = (language, check);
        return check;
    }

    private static string Finding(string step, string fault, Text label) =>
        string.Join('\t', step, fault, LanguageCheck.Plain(label.Value).ReplaceLineEndings(" "), label.Transform.Path);

    // A label's frame is the nearest plate or control around it: a key cap that hangs below a button has its own.
    private static string? FrameFitOf(Text label)
    {
        var frame = label.Transform.Parent;
        while (frame != null && !IsFrame(frame))
            frame = frame.Parent;
        if (frame is not RectTransform plate || InkOnScreen(label) is not { } ink)
            return null;
        var room = plate.ScreenRect;
        // A name that hangs below its box lies outside it on purpose.
        if (!room.Contains(label.RectTransform.ScreenRect.Center))
            return null;
        return ink.X < room.X - 1 || ink.XMax > room.XMax + 1 || ink.Y < room.Y - 1 || ink.YMax > room.YMax + 1
            ? "runs out of its frame"
            : null;
    }

    private static bool IsFrame(Transform transform) =>
        transform.GetComponent<Pressable>() != null
        || transform.GetComponent<Image>() is { Enabled: true, Color.A: > 0f };

    private static IEnumerable<(Text Over, Text Under)> Overlaps(List<Text> labels)
    {
        // Only texts of one canvas can collide: another canvas lies wholly above or below.
        foreach (var group in labels.GroupBy(label => Canvas.Above(label.Transform)))
        {
            var inks = group
                .Select(label => (Label: label, Ink: InkOnScreen(label)))
                .Where(pair => pair.Ink != null)
                .ToList();
            for (var i = 0; i < inks.Count; i++)
            for (var j = i + 1; j < inks.Count; j++)
            {
                var (a, b) = (inks[i], inks[j]);
                if (a.Label.Transform.IsChildOf(b.Label.Transform) || b.Label.Transform.IsChildOf(a.Label.Transform))
                    continue;
                var shared = a.Ink!.Value.Intersect(b.Ink!.Value);
                var smaller = Math.Min(Area(a.Ink.Value), Area(b.Ink.Value));
                if (smaller > 0 && Area(shared) > OverlapShare * smaller)
                    yield return (b.Label, a.Label);
            }
        }
    }

    private static float Area(Rect rect) => rect.Width * rect.Height;

    private static Rect? InkOnScreen(Text label)
    {
        if (LanguageCheck.InkOf(label.Layout) is not { } ink)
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
}
