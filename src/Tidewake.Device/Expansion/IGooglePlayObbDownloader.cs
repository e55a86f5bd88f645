namespace Tidewake.Device;

/// <summary>Fetches the expansion files that the store keeps beside the app.</summary>
public interface IGooglePlayObbDownloader
{
    /// <summary>The folder of the expansion files; null when there is no storage for them.</summary>
    string? GetExpansionFilePath();

    /// <summary>Null while the file is missing.</summary>
    string? GetMainOBBPath();

    /// <summary>Null while the file is missing.</summary>
    string? GetPatchOBBPath();

    /// <summary>Deletes the main files of all earlier versions of the app.</summary>
    void DeleteOldObb();

    void FetchOBB();
}
