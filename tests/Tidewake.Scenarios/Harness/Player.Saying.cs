namespace Tidewake.Scenarios;

// A scenario is written in English. Played in another language, a target that is an English text stands also for
// what the same keys say in that language, so that the scenario finds the same controls.
public sealed partial class Player
{
    private E_LANGUAGE mSayingsLanguage = E_LANGUAGE.EN;
    private Dictionary<string, string[]> mSayings = [];

    /// <summary>The target, and what its English text is in the language that the game shows now.</summary>
    private string[] SayingsOf(string target)
    {
        var language = LocalizationManager.sInstance?.CurrentLanguage ?? E_LANGUAGE.EN;
        if (language == E_LANGUAGE.EN)
            return [target];
        if (language != mSayingsLanguage)
            (mSayings, mSayingsLanguage) = (Translations(language), language);
        return mSayings.TryGetValue(target, out var said) ? said : [target];
    }

    private static Dictionary<string, string[]> Translations(E_LANGUAGE language)
    {
        var found = new Dictionary<string, HashSet<string>>(StringComparer.OrdinalIgnoreCase);
        for (var sheet = (LOC_TYPE)0; sheet < LOC_TYPE.LOC_COUNT; sheet++)
        {
            var translated = DesignAssets.Shipped.Texts(sheet, language);
            foreach (var (key, english) in DesignAssets.Shipped.Texts(sheet))
            {
                if (english.Length == 0 || !translated.TryGetValue(key, out var text) || text == english)
                    continue;
                if (!found.TryGetValue(english, out var texts))
                    found[english] = texts = new HashSet<string>(StringComparer.OrdinalIgnoreCase) { english };
                texts.Add(text);
            }
        }
        return found.ToDictionary(pair => pair.Key, pair => pair.Value.ToArray(), StringComparer.OrdinalIgnoreCase);
    }
}
