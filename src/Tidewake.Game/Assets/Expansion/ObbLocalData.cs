namespace Tidewake.Game.Assets;

/// <summary>The saved record of the last expansion file that was downloaded whole.</summary>
public class ObbLocalData
{
    public const string IDENTIFIER = "OBB_FILE_INFO";

    public string ObbPath = "";
    public long ObbFileSize;

    public bool IsValid => !string.IsNullOrEmpty(ObbPath);

    public void Save() => SaveStore.Save(this, IDENTIFIER);

    /// <summary>Takes over the saved values. A damaged record counts as none.</summary>
    public ObbLocalData Load()
    {
        if (SaveStore.TryLoad<ObbLocalData>(IDENTIFIER) is { } saved)
            (ObbPath, ObbFileSize) = (saved.ObbPath, saved.ObbFileSize);
        return this;
    }

    /// <summary>Deletes every other expansion file in the expansion folder.</summary>
    public void ClearInvalidObbFiles()
    {
        if (!IsValid)
            return;
        foreach (var file in Directory.GetFiles(ICustomSdk.ObbDirPath, "*.obb"))
        {
            if (Path.GetFileName(file) != Path.GetFileName(ObbPath))
                File.Delete(file);
        }
    }
}

public class SaveType_ObbLocalData()
    : RecordCodec<ObbLocalData>("ObbLocalData", data => new { data.ObbPath, data.ObbFileSize });
