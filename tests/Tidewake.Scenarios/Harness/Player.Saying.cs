using System.Text.RegularExpressions;

namespace Tidewake.Scenarios;

// A scenario is written in English. Played in another language, a target that is an English text stands also for
// what the same keys say in that language, so that the scenario finds the same controls. A target may also be a part
// of a longer text ("does not answer"), or a text whose placeholders are filled in ("Views left today: 3/3"): it then
// stands for the same part, or the same filling, of that text's translation.
public sealed partial class Player
{
    // A part of a text is looked for in the texts that hold it only when it is of two words or at least this long, so
    // that a short word does not stand for every sentence that uses it.
    private const int ShortestSoughtPart = 8;

    // What is left of a translated text around its placeholders must have this many letters to be recognised.
    private const int FewestPatternLetters = 3;

    // An English pattern whose own words have no more letters than this is not filled in.
    private const int ShortestFilledWords = 2;

    private E_LANGUAGE mSayingsLanguage = E_LANGUAGE.EN;
    private LanguageTexts? mLanguageTexts;
    private readonly Dictionary<string, Saying[]> mSayings = new(StringComparer.OrdinalIgnoreCase);

    [GeneratedRegex(@"\{(\d+)(:[^}]*)?\}")]
    private static partial Regex PlaceholderOf { get; }

    // What in a value is not its digits, escaped.
    [GeneratedRegex(@"(?:[^0-9\\]|\\.)+")]
    private static partial Regex Digits { get; }

    /// <summary>The ways that the target is said in the language that the game shows now, the target itself first.</summary>
    private Saying[] SayingsOf(string target)
    {
        var language = LocalizationManager.sInstance?.CurrentLanguage ?? E_LANGUAGE.EN;
        if (language == E_LANGUAGE.EN)
            return [Saying.Itself(target)];
        if (language != mSayingsLanguage || mLanguageTexts == null)
        {
            (mLanguageTexts, mSayingsLanguage) = (LanguageTexts.Of(language), language);
            mSayings.Clear();
        }
        if (!mSayings.TryGetValue(target, out var sayings))
            mSayings[target] = sayings = [Saying.Itself(target), .. mLanguageTexts.SayingsOf(target)];
        return sayings;
    }

    /// <summary>
    /// What an English text of the sheets says in the language that the game shows, for a scenario that compares what
    /// a label reads; the English itself where the language has no text of its own for it.
    /// </summary>
    public string Said(string english)
    {
        var language = LocalizationManager.sInstance?.CurrentLanguage ?? E_LANGUAGE.EN;
        if (language == E_LANGUAGE.EN)
            return english;
        SayingsOf(english);
        return mLanguageTexts?.Whole(english) ?? english;
    }

    /// <summary>Whether a label's whole text is what an English text of the sheets says in the language shown.</summary>
    public bool SaysAs(string english, string shown) =>
        shown.Equals(english, StringComparison.OrdinalIgnoreCase)
        || SayingsOf(english).Any(saying => !saying.IsTarget && saying.IsAllOf(shown));

    /// <summary>One way of saying a target: a text, or the pattern of a translated text with placeholders open.</summary>
    private sealed record Saying(string Text, Regex? Pattern, bool IsTarget, bool IsPart = false)
    {
        public static Saying Itself(string target) => new(target, null, IsTarget: true);

        /// <summary>Whether a label's text holds this saying.</summary>
        public bool IsHeldBy(string text) => Pattern != null ? Pattern.IsMatch(text) : Holds(text, Text, IsTarget);

        /// <summary>Whether a label says just this.</summary>
        public bool IsAllOf(string text) =>
            IsPart ? false
            : Pattern != null ? Pattern.Match(text) is { Success: true } match && match.Length == text.Length
            : text.Equals(Text, StringComparison.OrdinalIgnoreCase);
    }

    /// <summary>Each English text beside its text in one language, without tags.</summary>
    private sealed class LanguageTexts
    {
        private readonly Dictionary<string, HashSet<string>> mWhole = new(StringComparer.OrdinalIgnoreCase);

        // "Prize Wheel" and "Prize wheel" may be two texts that a language words apart: the one written alike wins.
        private readonly Dictionary<string, string> mExactly = new(StringComparer.Ordinal);
        private readonly List<(string English, string Translated)> mPairs = [];
        private readonly List<(Regex English, string[] Numbers, string Translated)> mPatterns = [];

        public static LanguageTexts Of(E_LANGUAGE language)
        {
            var texts = new LanguageTexts();
            for (var sheet = (LOC_TYPE)0; sheet < LOC_TYPE.LOC_COUNT; sheet++)
            {
                var translated = DesignAssets.Shipped.Texts(sheet, language);
                foreach (var (key, english) in DesignAssets.Shipped.Texts(sheet))
                {
                    if (english.Length == 0 || !translated.TryGetValue(key, out var text) || text == english)
                        continue;
                    texts.Add(LanguageCheck.Plain(english), LanguageCheck.Plain(text));
                }
            }
            return texts;
        }

        private void Add(string english, string translated)
        {
            if (!mWhole.TryGetValue(english, out var texts))
                mWhole[english] = texts = new HashSet<string>(StringComparer.OrdinalIgnoreCase);
            texts.Add(translated);
            mExactly.TryAdd(english, translated);
            mPairs.Add((english, translated));
            // A pattern of placeholders and little else ("{0} {1}") would fit any target.
            if (
                PlaceholderOf.IsMatch(english)
                && PlaceholderOf.Replace(english, "").Count(char.IsLetter) > ShortestFilledWords
            )
            {
                var numbers = new List<string>();
                var pattern = PlaceholderOf.Replace(Regex.Escape(english).Replace(@"\{", "{"), placeholder =>
                {
                    numbers.Add(placeholder.Groups[1].Value);
                    return "(.+?)";
                });
                mPatterns.Add((new Regex("^" + pattern + "$", RegexOptions.IgnoreCase), [.. numbers], translated));
            }
        }

        public IEnumerable<Saying> SayingsOf(string target)
        {
            if (mWhole.TryGetValue(target, out var whole))
                return [.. whole.Select(text => new Saying(text, null, IsTarget: false)), .. PartsOf(target)];
            var filled = mPatterns
                .Select(pattern => Filled(pattern.English, pattern.Numbers, pattern.Translated, target))
                .OfType<string>()
                .Distinct(StringComparer.OrdinalIgnoreCase)
                .Select(pattern => new Regex(pattern, RegexOptions.IgnoreCase | RegexOptions.Singleline))
                .Select(pattern => new Saying(pattern.ToString(), pattern, IsTarget: true))
                .ToList();
            return filled.Count > 0 ? filled : PartsOf(target);
        }

        // An English target is seen inside a longer text, but only a label that says just it is clicked.
        private List<Saying> PartsOf(string target) =>
            target.Count(char.IsLetter) < ShortestSoughtPart && !target.Trim().Contains(' ')
                ? []
                :
                [
                    .. mPairs
                        .Where(pair =>
                            pair.English.Contains(target, StringComparison.OrdinalIgnoreCase)
                            && !pair.English.Equals(target, StringComparison.OrdinalIgnoreCase)
                        )
                        .Select(pair => pair.Translated)
                        .Distinct(StringComparer.OrdinalIgnoreCase)
                        .Select(OpenPattern)
                        .OfType<Regex>()
                        .Select(pattern => new Saying(pattern.ToString(), pattern, IsTarget: true, IsPart: true)),
                ];

        /// <summary>
        /// A text of this language whose English is the given text, or the translation of the pattern that the given
        /// text fills in, filled alike; null if there is none.
        /// </summary>
        public string? Whole(string english)
        {
            if (mExactly.TryGetValue(english, out var exact))
                return exact;
            if (mWhole.TryGetValue(english, out var whole))
                return whole.First();
            foreach (var (pattern, numbers, translated) in mPatterns)
            {
                if (pattern.Match(english) is not { Success: true } match)
                    continue;
                var values = new Dictionary<string, string>();
                for (var i = 0; i < numbers.Length; i++)
                    values.TryAdd(numbers[i], match.Groups[i + 1].Value);
                return PlaceholderOf.Replace(translated, placeholder =>
                    values.GetValueOrDefault(placeholder.Groups[1].Value, placeholder.Value)
                );
            }
            return null;
        }

        // "Views left today: 3/3" fills "Views left today: {0}/{1}"; its translation is filled alike. The digits of a
        // value stay, and its words ("7h29m", "Asia") may be written as the language writes them.
        private static string? Filled(Regex english, string[] numbers, string translated, string target)
        {
            var match = english.Match(target);
            if (!match.Success)
                return null;
            var values = new Dictionary<string, string>();
            for (var i = 0; i < numbers.Length; i++)
                values.TryAdd(numbers[i], Digits.Replace(Regex.Escape(match.Groups[i + 1].Value), @"\D*?"));
            var pattern = new System.Text.StringBuilder();
            var at = 0;
            foreach (Match placeholder in PlaceholderOf.Matches(translated))
            {
                pattern.Append(Regex.Escape(translated[at..placeholder.Index]));
                pattern.Append(values.GetValueOrDefault(placeholder.Groups[1].Value, ".*?"));
                at = placeholder.Index + placeholder.Length;
            }
            return pattern.Append(Regex.Escape(translated[at..])).ToString();
        }

        // A translated text with anything in place of its placeholders, when enough of its own words are left.
        private static Regex? OpenPattern(string translated)
        {
            var pieces = PlaceholderOf.Replace(translated, "\u0000").Split('\u0000');
            if (string.Concat(pieces).Count(char.IsLetter) < FewestPatternLetters)
                return null;
            return new Regex(
                string.Join(".*?", pieces.Select(Regex.Escape)),
                RegexOptions.IgnoreCase | RegexOptions.Singleline
            );
        }
    }
}
