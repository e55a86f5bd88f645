namespace Tidewake.Scenarios;

// With the language check on, every picture is also read for English left over, raw keys, and texts that are cut
// off, run out of their box or frame, or lie over one another. It reports and never fails: it is for people.
public sealed partial class Player
{
    /// <summary>What the check writes beside the pictures of each scenario, a finding a line.</summary>
    public const string LanguageFindingsFile = "languages.tsv";

    private (E_LANGUAGE Language, LanguageCheck Check)? mLanguageCheck;

    private readonly HashSet<string> mWritten = new(StringComparer.Ordinal);

    private void CheckLanguage(string step)
    {
        if (!mOptions.ChecksLanguage)
            return;
        var language = LocalizationManager.sInstance?.CurrentLanguage ?? E_LANGUAGE.EN;
        var check = language == E_LANGUAGE.EN ? null : LanguageCheckOf(language);
        if (check != null)
            AddOwnNames(check);
        var labels = ShownLabels()
            .Where(label => label.Value.Length > 0 && label.Color.A > 0 && !IsKitSample(label))
            .ToList();
        Transform?[] atSea =
        [
            InGameHudManager.sInstance?.IgnoreLayer.Transform,
            InGameHudManager.sInstance?.DamageShow.Transform,
            InGameHudManager.sInstance?.AcRange.Transform,
        ];
        var findings = new List<string>();
        foreach (var label in labels)
        {
            var fault = (check != null ? check.FaultOf(label.Value) : LanguageCheck.RawKeyOf(label.Value))
                ?? (IsOwnWords(label) ? null : check?.WordsLeftOverIn(label.Value))
                ?? LanguageCheck.FitOf(label)
                ?? LanguageCheck.FrameFitOf(label)
                ?? (IsAtSea(label, atSea) ? null : LanguageCheck.LetterSizeOf(label))
                ?? (IsOwnWords(label) || IsPlainDigits(label) ? null : LanguageCheck.GroupingOf(label.Value));
            if (fault != null)
                findings.Add(Finding(step, fault, label));
        }
        findings.AddRange(
            LanguageCheck
                .Overlaps(labels, atSea)
                .Select(pair => Finding(step, $"lies over {pair.Under.Transform.Path}", pair.Over))
        );
        findings.AddRange(
            LanguageCheck
                .PopUpsOver([.. labels.Where(label => !IsAtSea(label, atSea))])
                .Select(pair => Finding(step, $"pops up over {pair.Under.Transform.Path}", pair.PopUp))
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
        AddOwnNames(check);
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
        var texts = new List<(string, string, string)>();
        for (var sheet = (LOC_TYPE)0; sheet < LOC_TYPE.LOC_COUNT; sheet++)
        {
            var translated = DesignAssets.Shipped.Texts(sheet, language);
            foreach (var (key, english) in DesignAssets.Shipped.Texts(sheet))
                texts.Add((key, english, translated.GetValueOrDefault(key, english)));
        }
        var check = new LanguageCheck(texts);
        mLanguageCheck = (language, check);
        return check;
    }

    // The kit's gallery is no screen of the game: it shows its controls with sample words of its own, a cut line among
    // them on purpose.
    private static bool IsKitSample(Text label)
    {
        for (var above = label.Transform; above != null; above = above.Parent)
        {
            if (above.GetComponent<Gallery>() != null)
                return true;
        }
        return false;
    }

    // What a captain types into a box, and a line that he writes in chat, is shown in his own words, in whatever
    // language he wrote it.
    private static bool IsOwnWords(Text label) =>
        label.GetComponentInParent<InputField>() is { } box && box.Label == label
        || label.GetComponentInParent<UINewChatMessageItem>() != null
        || label.GetComponentInParent<UIChatMessageItem>() != null
        || label.GetComponentInParent<UIBattleChatMsgItem>() != null;

    // The HUD's large health bar writes "12345/67890" with no separators, as its own text states.
    private static bool IsPlainDigits(Text label) =>
        label.GetComponentInParent<UIHpController>() is { } bar && bar.HpPercentText == label;

    private static bool IsAtSea(Text label, Transform?[] atSea) =>
        atSea.Any(sea => sea != null && label.Transform.IsChildOf(sea));

    private static string Finding(string step, string fault, Text label) =>
        string.Join('\t', step, fault, LanguageCheck.Plain(label.Value).ReplaceLineEndings(" "), label.Transform.Path);

    /// <summary>
    /// Tells the check that a captain of the scenario, or the server's operator, writes this line himself (in chat, on
    /// a board, in a notice or a ban): it reads as he wrote it, in whatever language the screen shows. Lines that this
    /// player types are known without it.
    /// </summary>
    public void Writes(string line) => mWritten.Add(line);

    // The player's name is his own, and a new captain's is the server's, in every language; so are the lines that
    // captains write.
    private void AddOwnNames(LanguageCheck check)
    {
        if (PlayerDataManager.sInstance?.CurrentPlayerData?.Name is { Length: > 0 } name)
            check.Names.Add(name);
        check.Names.Add(GlobalDefine.DEFAULT_USERNAME);
        check.Names.UnionWith(mWritten);
    }
}
