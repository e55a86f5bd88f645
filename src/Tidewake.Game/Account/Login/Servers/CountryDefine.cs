/*
 * Builds a lookup from two-letter country codes to region keys, so "DE" gives LOC_KV_REGION_EU; a
 * country in neither list has no entry.
 */
namespace Tidewake.Game.Account;

/// <summary>The region whose server a country's players are offered first.</summary>
public static class CountryDefine
{
    private const string Europe =
        "AT AX BA BE BG CH CS CY CZ DE DK EE ES FI FO FR GB GG GI GR HR HU IE IM IS "
        + "IT JE LI LT LU LV MC MD ME MK MT NL NO PL PT RO RS SE SI SJ SK SM VA XK";

    /// <summary>
    /// ToDictionary throws on a repeated key, so a code may stand only once across both lists.
    /// </summary>
    public static readonly Dictionary<string, string> country = Region("LOC_KV_REGION_EU", Europe)
        .Concat(Region("LOC_KV_REGION_RU", "BY KG KZ RU UA"))
        .ToDictionary();

    private static IEnumerable<(string, string)> Region(string key, string codes) =>
        codes.Split(' ').Select(code => (code, key));
}
