namespace Tidewake.Device;

/// <summary>On a desktop the content is installed with the game, and the main expansion file only says where.</summary>
internal class LocalObbDownloader : IGooglePlayObbDownloader
{
    private string? mFolder;

    public string? GetExpansionFilePath()
    {
        mFolder = $"{new ExternalStorage().GetPath()}/Android/obb/{InstalledPackage.Name}";
        try
        {
            // A store puts the file there as it installs the app; here the first look does.
            if (!Directory.Exists(mFolder))
                FetchOBB();
        }
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException)
        {
            mFolder = null;
        }
        return mFolder;
    }

    public string? GetMainOBBPath() => Find("main");

    public string? GetPatchOBBPath() => Find("patch");

    public void DeleteOldObb()
    {
        for (var version = 1; mFolder != null && version < InstalledPackage.Version; version++)
            File.Delete(PathOf("main", version));
    }

    public void FetchOBB()
    {
        if (mFolder != null)
            AtomicFile.Write(PathOf("main"), System.Text.Encoding.UTF8.GetBytes(Application.ContentPath));
    }

    private string? Find(string kind)
    {
        if (mFolder == null)
            return null;
        var path = PathOf(kind);
        Log.Info("Obb final path: " + path);
        return File.Exists(path) ? path : null;
    }

    private string PathOf(string kind, int version = InstalledPackage.Version) =>
        $"{mFolder}/{kind}.{version}.{InstalledPackage.Name}.obb";
}
