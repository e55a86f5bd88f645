/*
 * Hands out one shared LocalObbDownloader, made on the first request while an activity exists;
 * without an activity the answer is null.
 */
namespace Tidewake.Device;

public static class GooglePlayObbDownloadManager
{
    private static IGooglePlayObbDownloader? sDownloader;

    public static bool IsDownloaderAvailable() => PlatformLayer.CurrentActivity != null;

    public static IGooglePlayObbDownloader? GetGooglePlayObbDownloader() =>
        IsDownloaderAvailable() ? sDownloader ??= new LocalObbDownloader() : null;
}
