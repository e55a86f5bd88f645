namespace Tidewake.Device;

/// <summary>The attribution service. No advertisement led here, so every install is organic.</summary>
public static class AttributionService
{
    private static readonly Journal sJournal = new("attribution");
    private static IConversionListener? sListener;
    private static bool sIsStarted;

    public static event Action<int>? RequestAnswered;
    public static event Action<DeepLinkResult>? DeepLinkReceived;

    public static bool CollectsDeviceId { get; set; }
    public static string? CustomerUserId { get; set; }
    public static (bool IsSubjectToGdpr, bool DataUsage, bool AdPersonalization) Consent { get; set; }
    public static string InstallationId => Convert.ToHexStringLower(SecureStorage.Secret("attribution-id", 12));

    public static void Initialize(string developerKey, string applicationId, IConversionListener? listener) =>
        (sListener, sIsStarted) = (listener, false);

    /// <summary>Only the first call after <see cref="Initialize"/> counts.</summary>
    public static void Start()
    {
        if (sIsStarted)
            return;
        sIsStarted = true;
        MainThread.Post(() =>
        {
            RequestAnswered?.Invoke(200);
            sListener?.OnConversionDataSuccess("""{"status":"organic"}""");
        });
    }

    public static void RecordEvent(string name, Dictionary<string, string>? values)
    {
        if (sIsStarted && Consent.DataUsage)
            WriteLog(name, JsonSerializer.Serialize(values ?? []));
    }

    /// <summary>Acts as if the player had opened the app through this link.</summary>
    public static void FollowLink(string link) =>
        MainThread.Post(() =>
        {
            DeepLinkReceived?.Invoke(new DeepLinkResult(DeepLinkStatus.Found));
            sListener?.OnAppOpenAttribution(JsonSerializer.Serialize(new { link }));
        });

    public static void WriteLog(string tag, string message) => sJournal.Write($"{tag}: {message}");
}
