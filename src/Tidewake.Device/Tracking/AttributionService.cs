namespace Tidewake.Device;

/// <summary>
/// The attribution service. An install is organic unless a test has told it the media source and campaign that led
/// to it. Without consent to use the data it measures nothing.
/// </summary>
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

    /// <summary>Where the install came from; null for an organic one.</summary>
    public static (string MediaSource, string Campaign)? Install { get; set; }

    public static void Initialize(string developerKey, string applicationId, IConversionListener? listener) =>
        (sListener, sIsStarted) = (listener, false);

    /// <summary>Only the first call after <see cref="Initialize"/> counts.</summary>
    public static void Start()
    {
        if (sIsStarted)
            return;
        sIsStarted = true;
        if (!Consent.DataUsage)
            return;
        var conversion = Install is var (source, campaign)
            ? JsonSerializer.Serialize(
                new Dictionary<string, string>
                {
                    ["status"] = "non-organic",
                    ["media_source"] = source,
                    ["campaign"] = campaign,
                }
            )
            : """{"status":"organic"}""";
        MainThread.Post(() =>
        {
            RequestAnswered?.Invoke(200);
            sListener?.OnConversionDataSuccess(conversion);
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
