/*
 * Names the languages that DeviceInfo.Language can report, with Unknown as the zero value.
 */
namespace Tidewake.Device;

public enum SystemLanguage
{
    Unknown,
    Chinese,
    ChineseSimplified,
    ChineseTraditional,
    English,
    French,
    German,
    Italian,
    Japanese,
    Korean,
    Portuguese,
    Russian,
    Spanish,
    Turkish,
}
