/*
 * Flattens a dictionary of texts into two parallel arrays for the codec and pairs them up again by
 * index, so both arrays must keep the same length and order.
 */
namespace Tidewake.Game.Data;

/// <summary>The saved form of one language's server texts.</summary>
public class SerializableLocDict
{
    public string[] LocKeys = [];
    public LocalizedStringInfo[] LocInfoList = [];

    public void FromDictionary(Dictionary<string, LocalizedStringInfo> texts) =>
        (LocKeys, LocInfoList) = ([.. texts.Keys], [.. texts.Values]);

    /// <summary>
    /// A repeated key makes this throw.
    /// </summary>
    public Dictionary<string, LocalizedStringInfo> ToDictionary() =>
        LocKeys.Index().ToDictionary(key => key.Item, key => LocInfoList[key.Index]);
}

public class SaveType_SerializableLocDict()
    : RecordCodec<SerializableLocDict>("SerializableLocDict", record => new { record.LocKeys, record.LocInfoList });
