using System.Text.RegularExpressions;

namespace Tidewake.Sheets;

public sealed partial class DesignDraft
{
    /// <summary>The languages that have a folder of their own: each of them must give every English text.</summary>
    private readonly SortedSet<E_LANGUAGE> mTranslatedLanguages = [];

    // Each text in a translated language, those of the expansions too, against its English text.
    private void CheckTranslations()
    {
        foreach (var texts in mTexts.Values)
        {
            foreach (string key in texts.Keys)
            {
                string english = texts.TextOf(key, E_LANGUAGE.EN);
                if (english.Length == 0)
                    continue;
                foreach (var language in mTranslatedLanguages)
                {
                    var origin = texts.TranslationOf(key, language) ?? texts.Origins[key];
                    foreach (string fault in FaultsOf(texts.TextOf(key, language), english))
                        Fail(origin, $"Sheet :{texts.Name} {language} text of {key} {fault}");
                }
            }
        }
    }

    /// <summary>What a translation lacks or adds of its English text's placeholders, tags and list.</summary>
    internal static IEnumerable<string> FaultsOf(string text, string english)
    {
        if (text.Length == 0)
        {
            yield return "is missing";
            yield break;
        }
        foreach (string fault in Differences("placeholder", Placeholders(text), Placeholders(english)))
            yield return fault;
        foreach (string fault in Differences("tag", Tags(text), Tags(english)))
            yield return fault;
        int parts = english.Count(c => c == ListSeparator) + 1;
        if (parts > 1 && text.Count(c => c == ListSeparator) + 1 != parts)
            yield return $"has {text.Count(c => c == ListSeparator) + 1} parts between \"|\" where English has {parts}";
    }

    private const char ListSeparator = '|';

    // A placeholder may be used more or fewer times than in English, and in another order; a tag is counted, since
    // each opens or closes once.
    private static IEnumerable<string> Differences(string what, List<string> translated, List<string> english)
    {
        var counted = what == "tag";
        var lacking = counted ? Without(english, translated) : english.Distinct().Except(translated);
        var adding = counted ? Without(translated, english) : translated.Distinct().Except(english);
        foreach (string item in lacking.Distinct())
            yield return $"lacks the {what} {item}";
        foreach (string item in adding.Distinct())
            yield return $"has the {what} {item}, which English lacks";
    }

    private static List<string> Without(List<string> items, List<string> taken)
    {
        var left = new List<string>(items);
        foreach (string item in taken)
            left.Remove(item);
        return left;
    }

    private static List<string> Placeholders(string text) =>
        [.. PlaceholderPattern().Matches(text).Select(match => match.Value)];

    private static List<string> Tags(string text) => [.. TagPattern().Matches(text).Select(match => match.Value)];

    [GeneratedRegex(@"\{[^{}]*\}")]
    private static partial Regex PlaceholderPattern();

    // Colour, size, bold, quads, links and the chat's emotes alike: anything of the form <name ...> or </name>.
    [GeneratedRegex(@"</?[A-Za-z][^<>]*>")]
    private static partial Regex TagPattern();
}
