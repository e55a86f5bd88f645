/*
 * Resolves texts by returning the id itself, whatever the sheet; the language is English and the
 * version number null.
 */
namespace Tidewake.Game.Data;

public partial class LocalizationManager : Singleton<LocalizationManager>
{
    public E_LANGUAGE CurrentLanguage => E_LANGUAGE.EN;

    public string? GetLocalizedString(string locID, LOC_TYPE sheet) => locID;

    public string? GetVersionNumber() => null;
}
