/*
 * Nests one SerializableLocDict per language beside an array of language keys. Saving fills both
 * and loading joins them by index, so entry i of one belongs to entry i of the other.
 */
namespace Tidewake.Game.Data;

/// <summary>The saved form of all cached server texts.</summary>
public class SerializableLocLanguageDict
{
    public string[] LanguageKey = [];
    public SerializableLocDict[] LocDict = [];

    public void FromDictionary(Dictionary<string, Dictionary<string, LocalizedStringInfo>> languages)
    {
        LanguageKey = [.. languages.Keys];
        // Sized from the keys, so that both arrays match in length and the loop fills every slot.
        LocDict = new SerializableLocDict[LanguageKey.Length];
        for (var i = 0; i < LocDict.Length; i++)
        {
            LocDict[i] = new SerializableLocDict();
            LocDict[i].FromDictionary(languages[LanguageKey[i]]);
        }
    }

    public Dictionary<string, Dictionary<string, LocalizedStringInfo>> ToDictionary() =>
        LanguageKey.Index().ToDictionary(key => key.Item, key => LocDict[key.Index].ToDictionary());
}

public class SaveType_SerializableLocLanguageDict()
    : RecordCodec<SerializableLocLanguageDict>("SerializableLocLanguageDict", record => new
    {
        record.LanguageKey,
        record.LocDict,
    });
