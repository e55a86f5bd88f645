namespace Tidewake.Game.Data;

/// <summary>A text that the server supplied for a marker.</summary>
public class LocalizedStringInfo(string locId, string localizedStr)
{
    public string LocId = locId;
    public string LocalizedStr = localizedStr;

    public LocalizedStringInfo()
        : this("", "") { }
}

public class SaveType_LocalizedStringInfo()
    : RecordCodec<LocalizedStringInfo>("LocalizedStringInfo", record => new { record.LocId, record.LocalizedStr });
