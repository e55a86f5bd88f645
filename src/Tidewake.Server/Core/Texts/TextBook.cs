using System.Collections.Concurrent;
using System.Globalization;
using System.Runtime.CompilerServices;

namespace Tidewake.Server.Core;

/// <summary>
/// The texts that the server words itself, which live in the common text sheet under keys that begin with
/// <see cref="Prefix"/>, in every language that the sheets give them in.
/// </summary>
public sealed class TextBook
{
    public const string Prefix = "LOC_SV_";

    private static readonly ConditionalWeakTable<Design, TextBook> sBooks = [];

    private readonly Design mDesign;
    private readonly ConcurrentDictionary<E_LANGUAGE, Dictionary<string, string>> mSheets = [];

    private TextBook(Design design) => mDesign = design;

    /// <summary>The book of a design, read once for each language.</summary>
    public static TextBook Of(Design design) => sBooks.GetValue(design, design => new TextBook(design));

    /// <summary>
    /// The key's text in a language, the English one where that language lacks it, and the key itself where the
    /// sheets have no such text.
    /// </summary>
    public string Get(string key, E_LANGUAGE language = E_LANGUAGE.EN) =>
        Find(key, language) is { Length: > 0 } text ? text : Find(key, E_LANGUAGE.EN) ?? key;

    /// <summary>The key's text as the sheets give it in that language; null for a key they do not have.</summary>
    public string? Find(string key, E_LANGUAGE language) => Sheet(language).GetValueOrDefault(key);

    public bool Has(string key) => Sheet(E_LANGUAGE.EN).ContainsKey(key);

    /// <summary>The text of a key that takes values, such as "{0} has begun!".</summary>
    public string Format(string key, E_LANGUAGE language, params object[] values) =>
        string.Format(CultureInfo.InvariantCulture, Get(key, language), values);

    private Dictionary<string, string> Sheet(E_LANGUAGE language) =>
        mSheets.GetOrAdd(LocalizationExcelData.Languages.Contains(language) ? language : E_LANGUAGE.EN, language =>
            mDesign.Texts(LOC_TYPE.l_common, language)
        );
}
