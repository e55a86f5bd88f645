/*
 * Journals named events and crash reports as lines through one shared Journal. Consent decides
 * whether LogEvent writes, while ReportCrash writes without asking it. CheckDependencies only
 * tests whether the journal's folder exists and posts the result to the main thread;
 * FixDependencies creates the folder, so a check after it can find it.
 */
namespace Tidewake.Device;

public enum DependencyStatus
{
    Available,
    Unavailable,
}

public enum StorageConsent
{
    AdStorage,
    AdUserData,
    AdPersonalization,
    AnalyticsStorage,
}

/// <summary>The second analytics service with its crash reports. It needs nothing but a folder for its journal.</summary>
public static class AppEventService
{
    private static readonly Journal sJournal = new("app-events");

    public static IReadOnlyDictionary<StorageConsent, bool> Consent { get; set; } =
        new Dictionary<StorageConsent, bool>();

    private static string Folder => Path.GetDirectoryName(sJournal.FilePath)!;

    public static void CheckDependencies(Action<DependencyStatus> onChecked) =>
        MainThread.Post(() =>
            onChecked(Directory.Exists(Folder) ? DependencyStatus.Available : DependencyStatus.Unavailable)
        );

    /// <summary>
    /// A failure is only logged, so the caller learns of it by checking again.
    /// </summary>
    public static void FixDependencies()
    {
        try
        {
            Directory.CreateDirectory(Folder);
        }
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException)
        {
            Log.Warning(exception.Message);
        }
    }

    /// <summary>
    /// With no entry for analytics storage the event is written. Two parameters of one name make
    /// ToDictionary throw.
    /// </summary>
    public static void LogEvent(string name, params (string Name, object? Value)[] parameters)
    {
        if (Consent.GetValueOrDefault(StorageConsent.AnalyticsStorage, true))
            sJournal.Write($"{name} {JsonSerializer.Serialize(parameters.ToDictionary())}");
    }

    public static void ReportCrash(Exception exception) => sJournal.Write($"crash {exception}");
}
