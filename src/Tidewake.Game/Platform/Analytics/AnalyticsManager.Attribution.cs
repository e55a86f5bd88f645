/*
 * Starts the attribution service and keeps its consent in step with the player's answers.
 * InitAttributionSDK sets the current consent, attaches the handlers, initializes the service,
 * gives it the user id and only then starts it. Later consent changes run
 * SetAttributionConsentSettings again, while request answers and deep links are only written to
 * the service's log.
 */
namespace Tidewake.Game.Platform;

public partial class AnalyticsManager
{
    public static string ATTRIBUTION_DEVELOPER_KEY = "Rk7TqLz2VbHw9XsNdMf4Ya";

    private void InitAttributionSDK()
    {
        AttributionService.CollectsDeviceId = true;
        SetAttributionConsentSettings();
        // Each handler is removed before it is added, so running this method again does not attach
        // it twice.
        ConsentManager.sInstance.OnConsentStatusListener -= SetAttributionConsentSettings;
        ConsentManager.sInstance.OnConsentStatusListener += SetAttributionConsentSettings;
        AttributionService.RequestAnswered -= OnRequestAnswered;
        AttributionService.RequestAnswered += OnRequestAnswered;
        AttributionService.Initialize(ATTRIBUTION_DEVELOPER_KEY, "", AttributionTrackerCallbacks.sInstance);
        AttributionService.DeepLinkReceived -= OnDeepLink;
        AttributionService.DeepLinkReceived += OnDeepLink;
        AttributionService.CustomerUserId = UserId;
        AttributionService.Start();
        Log.Info("The attribution service has started.");
    }

    private static void SetAttributionConsentSettings()
    {
        // A failure is only logged, so it interrupts neither the start-up above nor the consent
        // event that led here.
        try
        {
            var consent = ConsentManager.sInstance;
            AttributionService.Consent = (
                IsSubjectToGdpr: true,
                DataUsage: consent.IsConsentGranted(EConsentSdkTypes.ATTRIBUTION_EVENT),
                AdPersonalization: consent.IsConsentGranted(EConsentSdkTypes.ATTRIBUTION_ADVERTISING)
            );
            Log.Info($"ConsentDebug - SetAttributionConsentSettings: {AttributionService.Consent}");
        }
        catch (Exception exception)
        {
            Log.Error("ConsentDebug - SetAttributionConsentSettings Exception: " + exception.StackTrace);
        }
    }

    private static void OnRequestAnswered(int statusCode) =>
        AttributionService.WriteLog("OnRequestAnswered", $"status code {statusCode}");

    /// <summary>
    /// The guarded arm has to come first: a found link with IsDeferred set stops there, and only
    /// the other found links reach the direct arm.
    /// </summary>
    private static void OnDeepLink(DeepLinkResult result) =>
        AttributionService.WriteLog(
            "OnDeepLink",
            result.Status switch
            {
                DeepLinkStatus.Found when result.IsDeferred => "This is a deferred deep link",
                DeepLinkStatus.Found => "This is a direct deep link",
                DeepLinkStatus.NotFound => "Deep link not found",
                _ => "Deep link error",
            }
        );
}
