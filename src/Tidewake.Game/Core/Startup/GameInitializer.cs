/*
 * Runs the start of the data managers as a chain of routines on the one live instance. Initialize
 * waits for StartLoadingDatabase and InitOnce, polls until the managers in mDatabaseList report
 * themselves done, then sets s_initialized and raises OnInitializeCompleted. Awake must have set
 * sInstance first, since StartInitialize does nothing without it. InitializeOnLogin stands apart
 * from this chain and runs synchronously.
 */
namespace Tidewake.Game.Core;

/// <summary>Loads every static data manager after the resource update, and readies the client for each role login.</summary>
public partial class GameInitializer : Component
{
    private const int ManagersPerFrame = 5;
    private const int LoginAttempts = 2;
    private const int LoginErrorLevel = 2;
    private const float PollSeconds = 0.1f;

    private static bool s_initialized;
    private static GameInitializer? sInstance;

    /// <summary>The managers of this pass that have not been seen to finish.</summary>
    private readonly List<INeedInitialize> mDatabaseList = [];

    public static event Action? OnInitializeCompleted;

    public static bool IsInitialized => s_initialized;
    public static GameInitializer? Instance => sInstance;

    /// <summary>
    /// The flag is lowered before the start, because Initialize skips the whole load while it is
    /// up.
    /// </summary>
    public static void ForceReinitialize()
    {
        AppEventManager.on_event_login_analysis("22_game_initializer_start");
        s_initialized = false;
        RecreateDatebases();
        StartInitialize();
    }

    public static void StartInitialize()
    {
        if (sInstance != null)
            sInstance.StartRoutine(sInstance.Initialize());
    }

    /// <summary>A place for patches. The managers are kept, and load their tables again.</summary>
    public static void RecreateDatebases() { }

    /// <summary>A failure is put down to a stale local cache, which is cleared before one more try.</summary>
    public static void InitializeOnLogin()
    {
        // Both calls are repeated together: if only SceneManager throws, PlayerDataManager runs
        // again too. After a second failure the method returns without throwing.
        for (var attempt = 0; attempt < LoginAttempts; attempt++)
        {
            try
            {
                PlayerDataManager.sInstance.InitializeOnLogin();
                SceneManager.sInstance.InitializeOnLogin();
                return;
            }
            catch (Exception exception)
            {
                Log.Guard(PlayerDataManager.sInstance.ClearLocalCache);
                AnalyticsManager.DebugLog(exception.Message, exception.StackTrace, LoginErrorLevel);
                Log.Exception(exception);
            }
        }
    }

    protected override void Awake()
    {
        if (sInstance == null)
            sInstance = this;
        else
            DestroyImmediate(this);
        // This runs for a second instance as well: it destroys itself, but the audio routine is
        // started again on the first one.
        sInstance.StartRoutine(InitImmediateAlways());
    }

    private static IEnumerator InitImmediateAlways()
    {
        GameAudioData.sInstance.Initialize();
        yield return GlobalDefine.WaitForSeconds(0.1f);
        AudioManager.sInstance?.LoadCurrentAudioConfig();
    }

    private static IEnumerator InitAlways()
    {
        yield return Wait.EndOfFrame;
    }

    private static void LoadingDatabaseComplete()
    {
        s_initialized = true;
        OnInitializeCompleted?.Invoke();
    }

    private IEnumerator Initialize()
    {
        if (!s_initialized)
        {
            yield return StartRoutine(StartLoadingDatabase());
            while (!IsInitializationCompleted())
                yield return Wait.Seconds(PollSeconds);
        }
        // Reached on a skipped load too, so listeners hear the event even when the data was there
        // already.
        LoadingDatabaseComplete();
        yield return StartRoutine(InitAlways());
    }

    private IEnumerator StartLoadingDatabase()
    {
        mDatabaseList.Clear();
        yield return StartRoutine(InitOnce());
    }

    private IEnumerator InitOnce()
    {
        LocalizationManager.sInstance.ReLoadLocation();
        foreach (var group in ManagerGroups())
        {
            if (mDatabaseList.Count > 0)
                yield return Wait.EndOfFrame;
            mDatabaseList.AddRange(group);
        }
        for (var i = 0; i < mDatabaseList.Count; i++)
        {
            mDatabaseList[i].Initialize();
            // The test comes after the call, so the first manager has a frame to itself before the
            // batches of five begin.
            if (i % ManagersPerFrame == 0)
                yield return Wait.EndOfFrame;
        }
        LocalCacheManager.sInstance.Initialize();
    }

    private bool IsInitializationCompleted()
    {
        // Strips finished managers from the end and stops at the first unfinished one. With A
        // done, B busy and C done, C goes and B holds up the poll; once B is done, the next poll
        // removes B and A and answers true.
        while (mDatabaseList is [.., { IsInitialized: true }])
            mDatabaseList.RemoveAt(mDatabaseList.Count - 1);
        return mDatabaseList.Count == 0;
    }
}
