namespace Tidewake.Device;

/// <summary>
/// The ad network's rewarded videos. A video runs for <see cref="Length"/> seconds of game time; it pays when it has run
/// to its end, and the player may close it at any moment. Its events come on the main thread, in the network's order:
/// opened, started, then at the end ended and rewarded, and closed when the player closes it.
/// </summary>
public static partial class RewardedVideos
{
    public const float Length = 6;
    public const int NoFillCode = 509;

    private static readonly Dictionary<string, string> sMetaData = [];
    private static SceneObject? sClock;

    public static event Action? Opened;
    public static event Action? Closed;
    public static event Action<bool>? AvailabilityChanged;
    public static event Action? Started;
    public static event Action? Ended;
    public static event Action<string>? Rewarded;
    public static event Action<int, string>? ShowFailed;

    /// <summary>Whether the network has a video to give; a test switches it off.</summary>
    public static bool HasFill { get; set; } = true;

    public static bool IsInitialized { get; private set; }
    public static bool IsPlaying { get; private set; }
    public static bool HasConsent { get; private set; }
    public static string? UserId { get; private set; }
    public static string? Placement { get; private set; }

    /// <summary>Seconds of the video shown so far.</summary>
    public static float Watched { get; private set; }

    public static bool IsFinished => IsPlaying && Watched >= Length;
    public static bool IsAvailable => IsInitialized && HasFill && !IsPlaying;
    public static IReadOnlyDictionary<string, string> MetaData => sMetaData;

    public static void SetAdaptersDebug(bool isOn) => Log.Info("rewarded videos: adapters debug " + isOn);

    public static void ValidateIntegration() => Log.Info("rewarded videos: integration checked");

    public static void ShouldTrackNetworkState(bool isOn) { }

    public static void SetClientSideCallbacks(bool isOn) { }

    public static void SetConsent(bool isGranted) => HasConsent = isGranted;

    public static void SetMetaData(string key, string value) => sMetaData[key] = value;

    public static void SetUserId(string? userId) => UserId = userId;

    public static void Initialize(string appKey, params string[] adUnits)
    {
        IsInitialized = adUnits.Contains("rewardedvideo");
        MainThread.Post(() => AvailabilityChanged?.Invoke(IsAvailable));
    }

    public static void OnApplicationPause(bool isPaused) { }

    public static void Show(string? placement)
    {
        if (!IsAvailable)
        {
            MainThread.Post(() => ShowFailed?.Invoke(NoFillCode, "No video to show"));
            return;
        }
        (IsPlaying, Watched, Placement) = (true, 0, placement);
        sClock = new SceneObject("Rewarded video");
        EngineObject.KeepAcrossScenes(sClock);
        sClock.AddComponent<Playback>();
        MainThread.Post(() =>
        {
            Opened?.Invoke();
            AvailabilityChanged?.Invoke(false);
            Started?.Invoke();
        });
    }

    /// <summary>The player's close button. Before the end it stops the video unpaid.</summary>
    public static void Close()
    {
        if (!IsPlaying)
            return;
        IsPlaying = false;
        if (sClock != null)
            EngineObject.Destroy(sClock);
        sClock = null;
        MainThread.Post(() =>
        {
            Closed?.Invoke();
            AvailabilityChanged?.Invoke(IsAvailable);
        });
    }

    private static void Advance(float seconds)
    {
        if (!IsPlaying || IsFinished)
            return;
        Watched = Math.Min(Length, Watched + seconds);
        if (!IsFinished)
            return;
        var placement = Placement ?? "DefaultRewardedVideo";
        MainThread.Post(() =>
        {
            Ended?.Invoke();
            Rewarded?.Invoke(placement);
        });
    }

    private sealed class Playback : Component
    {
        protected override void Update() => Advance(Time.Delta);
    }
}
