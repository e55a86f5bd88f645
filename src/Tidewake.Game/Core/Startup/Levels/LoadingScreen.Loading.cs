namespace Tidewake.Game.Core;

public partial class LoadingScreen
{
    private const float ClearSeconds = 0.1f;
    private const float PreloadPollSeconds = 0.1f;
    private const float PollSeconds = 0.2f;

    private static SceneLoad? sAsyncLoad;
    private static bool sIsLoading;
    private static double sLoadingSince;
    private static string sLoadingLevelName = "";
    internal static bool sAutoEndLoadingScreen = true;

    /// <summary>What the present level was built of. A battle's islands are let go when it is left for another level.</summary>
    private static List<string> sScenery = [];

    /// <summary>The share of the bar that each part of the load has, and where the present part begins.</summary>
    private static float sCurrentProgressSlice = 1;
    private static float sCurrentBaseProgress;

    public static event Action? OnStartLoading;
    public static event Action? OnEndLoading;
    public static event Action<string>? OnStartLoadSceneLevel;

    /// <summary>The callback of the present load. Each load replaces it.</summary>
    public static event Action? OnPostLoadEvent;

    public static bool IsLoadingLevel => sIsLoading;
    public static string LoadingLevelName => sLoadingLevelName;

    /// <param name="templates">Instantiated into the level, one after another.</param>
    /// <param name="autoEnd">Otherwise the page stays up until <see cref="LoadingLevelEnd"/>.</param>
    public static void LoadLevel(
        string levelName,
        List<string>? templates,
        List<string>? preloads,
        bool autoEnd,
        Action? postLoad
    )
    {
        sInstance.ChooseLook(levelName);
        StartLoad(levelName, templates, preloads, autoEnd, postLoad);
        sInstance.ShowTip();
    }

    public static void LoadLevel(string levelName, bool autoEnd, Action? postLoad) =>
        StartLoad(levelName, null, null, autoEnd, postLoad);

    public static void LoadingLevelStart(string levelName)
    {
        var page = sInstance;
        sLoadingLevelName = levelName;
        page.mMatchGameInfo = LastMatch;
        if (page.FrontImage.Texture == null && FirstPicture() is { } first)
            page.FrontImage.Texture = first;
        if (page.FrontImage.Texture is { IsHeldElsewhere: true, DeviceCopy: null } front)
            front.ReadAhead();
        ShowLoadingUI();
        OnStartLoading?.Invoke();
        (sIsLoading, sLoadingSince) = (true, Time.UnscaledSeconds);
    }

    public static void LoadingFinish()
    {
        LoadingProgress = 1;
        var postLoad = OnPostLoadEvent;
        OnPostLoadEvent = null;
        postLoad?.Invoke();
        if (sAutoEndLoadingScreen)
            LoadingLevelEnd();
        sLoadingLevelName = "";
    }

    public static void LoadingLevelEnd()
    {
        sAsyncLoad = null;
        OnEndLoading?.Invoke();
        // While nobody sees the pause; or the garbage of the load brings on a full collection in the middle of play.
        // Compacted, the heap gives back to the system what the load and the pixel cache let go of, and the native
        // heap what the device's copies of the last level's pictures held. The atlas starts short again, and grows to
        // what this level shows rather than staying as large as the busiest level before. The loading page goes
        // first: the pictures that it lets go of would otherwise lie on the heap of large objects, which only a full
        // collection clears, until long into the level.
        HideLoadingUI();
        Canvases.StartAtlasAfresh();
        PixelCache.LetGoOfAll(readBefore: sLoadingSince);
        Mesh.LetsGoOfShadingWhenSent = true;
        GC.Collect(GC.MaxGeneration, GCCollectionMode.Aggressive, blocking: true, compacting: true);
        GC.WaitForPendingFinalizers();
        Application.GiveBackFreedMemory();
        sIsLoading = false;
    }

    private static void StartLoad(
        string levelName,
        List<string>? templates,
        List<string>? preloads,
        bool autoEnd,
        Action? postLoad
    )
    {
        // A logout can overtake a load, whose remaining steps would then run in the wrong level.
        sInstance.StopAllRoutines();
        LoadingLevelStart(levelName);
        sInstance.StartRoutine(sInstance.Load(levelName, templates ?? [], preloads ?? [], autoEnd, postLoad));
    }

    private static IEnumerator PreloadResources(List<string> paths)
    {
        var tasks = paths.Where(path => !string.IsNullOrEmpty(path)).Select(path => new AssetLoadTask(path)).ToList();
        while (!tasks.TrueForAll(task => task.IsDone))
            yield return Wait.Seconds(PreloadPollSeconds);
    }

    private static IEnumerator UpdateLoadingSceneProgress(float interval)
    {
        while (sAsyncLoad is { } load)
        {
            LoadingProgress = sCurrentBaseProgress + load.Progress * sCurrentProgressSlice;
            if (load.IsDone)
                yield break;
            yield return Wait.Seconds(interval);
        }
    }

    private static IEnumerator InstantiateTemplates(List<string> paths)
    {
        for (var i = 0; i < paths.Count; i++)
        {
            LoadingProgress = sCurrentBaseProgress = sCurrentProgressSlice * (i + 1);
            if (string.IsNullOrEmpty(paths[i]))
                continue;
            var task = new AssetLoadTask(paths[i]);
            while (!task.IsDone)
                yield return Wait.Seconds(PollSeconds);
            if (task.Resource != null)
                Instantiate(task.Resource);
        }
    }

    private IEnumerator Load(
        string levelName,
        List<string> templates,
        List<string> preloads,
        bool autoEnd,
        Action? postLoad
    )
    {
        PlayerDataManager.sInstance.ClearOnLoadLevel();
        Lighting.Lightmaps = [];
        Scenes.Load(GlobalDefine.CLEAR_SCENE_NAME);
        yield return Wait.Seconds(ClearSeconds);

        foreach (var path in sScenery.Except(templates))
            AssetBundleManager.sInstance.Forget(path);
        sScenery = templates;
        AssetBundleManager.sInstance.LetGoOfUnused();
        AssetBundleManager.sInstance.UnloadAll();
        GC.Collect();
        LoadTutorialHint();
        OnStartLoadSceneLevel?.Invoke(levelName);
        if (preloads.Count > 0)
            yield return PreloadResources(preloads);

        FixFontBroken.sInstance?.FixBrokenFont();
        SeedRandom();
        ResourceLoadHelper.LoadTexture(PicturePath(SharedRandom.Range(0, MaxRandomBgIndex + 1)), BackImage);

        sAutoEndLoadingScreen = autoEnd;
        OnPostLoadEvent = postLoad;
        (sCurrentProgressSlice, sCurrentBaseProgress) = (1f / (templates.Count + 1), 0);
        var task = new LevelLoadTask(levelName, isAdditive: false, isAsync: true);
        while (!task.IsDone)
            yield return Wait.EndOfFrame;
        sAsyncLoad = task.AsyncOpera;
        yield return Wait.EndOfFrame;

        yield return UpdateLoadingSceneProgress(PollSeconds);
        yield return InstantiateTemplates(templates);
        LoadingFinish();
    }
}
