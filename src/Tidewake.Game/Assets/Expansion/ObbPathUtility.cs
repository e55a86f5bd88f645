namespace Tidewake.Game.Assets;

/// <summary>Tells whether the expansion file on the device is whole.</summary>
public static class ObbPathUtility
{
    public static bool IsObbFileValid(string obbFilePath) =>
        File.Exists(obbFilePath)
        && (
            IsUseLocalObbFile(obbFilePath)
            || (
                new ObbLocalData().Load() is { IsValid: true } saved
                && saved.ObbPath == obbFilePath
                && saved.ObbFileSize == new FileInfo(obbFilePath).Length
            )
        );

    /// <summary>Whether the file was delivered with a size file beside it that names its length.</summary>
    public static bool IsUseLocalObbFile(string obbFilePath)
    {
        var sizeFile = Path.GetDirectoryName(obbFilePath) + "/obbInfo.bytes";
        if (!File.Exists(sizeFile) || !File.Exists(obbFilePath))
            return false;
        using var reader = new BinaryReader(File.OpenRead(sizeFile));
        return reader.BaseStream.Length >= sizeof(int) && reader.ReadInt32() == new FileInfo(obbFilePath).Length;
    }

    public static void SaveObbData(string obbFilePath)
    {
        if (string.IsNullOrEmpty(obbFilePath))
            return;
        var record = new ObbLocalData { ObbPath = obbFilePath, ObbFileSize = new FileInfo(obbFilePath).Length };
        record.Save();
        record.ClearInvalidObbFiles();
    }
}
