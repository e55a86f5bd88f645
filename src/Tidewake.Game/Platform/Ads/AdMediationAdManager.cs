/*
 * Stands between the static RewardedVideos player and the code that wants a video shown.
 * InitializeAdMediation hands over the settings, attaches the handlers and then starts the
 * network; ShowAdVideo stores the caller's three callbacks, and the network's events run them.
 * Only one set of callbacks is held, so each video shown replaces the set of the one before.
 */
namespace Tidewake.Game.Platform;

/// <summary>Sets up the ad network and turns its rewarded-video events into the callbacks of the video on screen.</summary>
public class AdMediationAdManager : Singleton<AdMediationAdManager>
{
    /// <summary>The application's key at the ad network, shared by its quality add-on.</summary>
    public const string AppKey = "c4e72a19";

    private const string RewardedVideoUnit = "rewardedvideo";
    private const int AdQualityLogLevelInfo = 3;

    private bool mAreEventsAttached;

    /// <summary>
    /// Run by both the Closed and the Ended event, so one video may call it more than once.
    /// </summary>
    public Action? OnVideoClosedEvent { get; private set; }
    /// <summary>
    /// Holds onFinished and is run by the Rewarded event, not by Ended: the reward hangs on this
    /// one.
    /// </summary>
    public Action? OnRewardedVideoAdEndedEvent { get; private set; }
    public Action? OnRewardedVideoAdShowFailedEvent { get; private set; }

    public void InitializeAdMediation()
    {
        RewardedVideos.SetAdaptersDebug(false);
        RewardedVideos.ValidateIntegration();
        RewardedVideos.SetClientSideCallbacks(true);
        // Consent is read here and handed on before Initialize, so the network starts with the
        // player's choice already set.
        var isGranted = ConsentManager.sInstance.IsConsentGranted(EConsentSdkTypes.AD_MEDIATION);
        Log.Info("ConsentDebug - InitializeAdMediation consent: " + isGranted);
        RewardedVideos.SetConsent(isGranted);
        RewardedVideos.SetMetaData("is_child_directed", "false");
        var userId = PlayerDataManager.sInstance.CurrentPlayerData.GetCUID();
        RewardedVideos.SetUserId(userId);
        // Attached before Initialize, so that events raised while the network starts already find
        // their handlers.
        AttachEvents();
        RewardedVideos.Initialize(AppKey, RewardedVideoUnit);
        AdQuality.Initialize(
            AppKey,
            new AdQualityConfig
            {
                AdQualityInitCallback = new AdQualityInitCallback(),
                TestMode = false,
                UserId = userId,
                LogLevel = AdQualityLogLevelInfo,
            }
        );
        Log.Info("_____InitializeAdMediation");
    }

    public void ShowAdVideo(string? placement, Action? onFinished, Action? onSkipped, Action? onClosed)
    {
        Log.Info("_____ShowVideo:" + placement);
        // With no video available the call ends silently and runs none of the callbacks, so a
        // caller that needs an outcome must ask IsReady first.
        if (!RewardedVideos.IsAvailable)
            return;
        (OnVideoClosedEvent, OnRewardedVideoAdEndedEvent, OnRewardedVideoAdShowFailedEvent) = (
            onClosed,
            onFinished,
            onSkipped
        );
        // Comes after the callbacks are stored: an event raised from within Show would otherwise
        // run the previous caller's.
        RewardedVideos.Show(placement);
        UIRewardedVideo.Open();
    }

    /// <summary>
    /// The placement plays no part in the answer; readiness is that of the player as a whole.
    /// </summary>
    public bool IsReady(string? placement)
    {
        Log.Info("_____IsReady:" + RewardedVideos.IsAvailable);
        return RewardedVideos.IsAvailable;
    }

    public void OnApplicationPause(bool isPaused)
    {
        Log.Info("_____OnApplicationPause:" + isPaused);
        RewardedVideos.OnApplicationPause(isPaused);
    }

    public void RewardedVideoAdOpenedEvent() => Log.Info("_____RewardedVideoAdOpenedEvent");

    public void RewardedVideoAdClosedEvent()
    {
        OnVideoClosedEvent?.Invoke();
        Log.Info("_____RewardedVideoAdClosedEvent");
    }

    public void RewardedVideoAvailabilityChangedEvent(bool available) =>
        Log.Info("_____RewardedVideoAvailabilityChangedEvent:" + available);

    public void RewardedVideoAdStartedEvent() => Log.Info("_____RewardedVideoAdStartedEvent");

    public void RewardedVideoAdEndedEvent()
    {
        Log.Info("_____RewardedVideoAdEndedEvent");
        OnVideoClosedEvent?.Invoke();
    }

    public void RewardedVideoAdRewardedEvent(string placementName)
    {
        Log.Info("_____RewardedVideoAdRewardedEvent:" + placementName);
        OnRewardedVideoAdEndedEvent?.Invoke();
    }

    public void RewardedVideoAdShowFailedEvent(int errorCode, string description)
    {
        Log.Info("_____RewardedVideoAdShowFailedEvent:" + errorCode);
        Log.Info("_____RewardedVideoAdShowFailedEvent:" + description);
        OnRewardedVideoAdShowFailedEvent?.Invoke();
    }

    private void AttachEvents()
    {
        // A second initialization must not subscribe again, or one reward event would run
        // onFinished twice.
        if (mAreEventsAttached)
            return;
        mAreEventsAttached = true;
        RewardedVideos.Opened += RewardedVideoAdOpenedEvent;
        RewardedVideos.Closed += RewardedVideoAdClosedEvent;
        RewardedVideos.AvailabilityChanged += RewardedVideoAvailabilityChangedEvent;
        RewardedVideos.Started += RewardedVideoAdStartedEvent;
        RewardedVideos.Ended += RewardedVideoAdEndedEvent;
        RewardedVideos.Rewarded += RewardedVideoAdRewardedEvent;
        RewardedVideos.ShowFailed += RewardedVideoAdShowFailedEvent;
    }
}
