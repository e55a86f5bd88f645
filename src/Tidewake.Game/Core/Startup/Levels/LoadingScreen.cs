namespace Tidewake.Game.Core;

/// <summary>The page that covers every change of level.</summary>
public partial class LoadingScreen : Component
{
    public const string RESOURCE_PATH = "UI/Prefab/LoadingScreen";

    private const int TipCount = 15;
    private const int ThemeExpiryDays = 30;

    public static Texture? FistFrontImage;

    /// <summary>The address of the event's picture that the loading screen holds in the image cache, if any.</summary>
    private static string? sThemeAddress;
    public static int LoadingThemeIndex;

    private static LoadingScreen? _instance;
    private static float sLoadingProgress;

    private static bool sIsRegisterReconnectEvent;

    public SceneObject LoadingScreenPage;
    public LoadingProgress? ProgressBar;
    public RawImage FrontImage;

    /// <summary>Never seen: it holds the picture that will be in front during the next load.</summary>
    public RawImage BackImage;
    public bool IsMatchLoading;
    public Text? GameHintText;
    public int MaxRandomBgIndex;
    public SceneObject MatchLoadingBg;
    public SceneObject MatchHistoryBg;

    private readonly ReconnectHelper mReconnectHelper = new();
    private MatchGameInfo? mMatchGameInfo;

    public static event Action? OnLoadingFadeOut;
    public static event Action<float>? OnLoadProgressChanged;

    public static LoadingScreen sInstance
    {
        get
        {
            if (_instance == null)
                LoadResource();
            return _instance!;
        }
    }

    public static float LoadingProgress
    {
        get => sLoadingProgress;
        set
        {
            if (value == sLoadingProgress)
                return;
            sLoadingProgress = Math.Clamp(value, 0, 1);
            sInstance.ProgressBar?.Progress = sLoadingProgress;
            OnLoadProgressChanged?.Invoke(sLoadingProgress);
        }
    }

    /// <summary>Whether the page is there and leaves its texts to a match's own panel.</summary>
    internal static bool ShowsOwnTexts => _instance != null && !_instance.IsMatchLoading;

    private static MatchGameInfo? LastMatch => PlayerDataManager.sInstance.MatchManager.LastMatchInfo;

    /// <summary>The pictures asked for since the screen last went away; each is large, and kept on disk.</summary>
    private static readonly HashSet<string> sPicturePaths = [];

    public static string PicturePath(int number)
    {
        var path = $"{GlobalDefine.LOADINGSCREEN_BG_PATH}{number:D2}";
        sPicturePaths.Add(path);
        return path;
    }

    public static void ShowLoadingUI()
    {
        PlaylistPlayer.StopAll();
        var tips = LoadingTutorialManager.sInstance;
        if (
            sInstance.mMatchGameInfo is { } match
            && tips.ShouldShowLoadingTutorial()
            && GameMatchManager.sIsPvpMode(match.GameMode)
        )
            tips.IsDisabled = true;
        sInstance.LoadingScreenPage.SetActive(true);
        // Only the bar starts from nothing: the stored progress keeps its value until the load sets another.
        sInstance.ProgressBar?.Progress = 0;
        RegisterReconnectEvent();
    }

    public static void HideLoadingUI()
    {
        var page = sInstance;
        page.LoadingScreenPage.SetActive(false);
        if (page.BackImage.Texture != null)
            page.FrontImage.Texture = page.BackImage.Texture;
        page.BackImage.Texture = null;
        // The first picture is wanted again only should the one in front go; its asset store finds it on disk.
        if (FistFrontImage != null && page.FrontImage.Texture != FistFrontImage)
            FistFrontImage = null;
        // Shown at the next load alone, it is read again from its file then, on a worker as that load starts.
        page.FrontImage.Texture?.LetGoUntilShown();
        // Only the picture in front stays until the next load; the others are read from disk again when wanted.
        sPicturePaths.ForEach(AssetBundleManager.sInstance.Forget);
        sPicturePaths.Clear();
        TryGetLoadingTheme();
        UnregisterReconnectEvent();
    }

    public static void RegisterReconnectEvent()
    {
        if (sIsRegisterReconnectEvent || _instance == null)
            return;
        sIsRegisterReconnectEvent = true;
        _instance.mReconnectHelper.RegisterEvent();
    }

    /// <summary>Called by a scene that takes over the care of the link.</summary>
    public static void UnregisterReconnectEvent()
    {
        if (!sIsRegisterReconnectEvent || _instance == null)
            return;
        sIsRegisterReconnectEvent = false;
        _instance.mReconnectHelper.UnregisterEvent();
    }

    /// <summary>
    /// Fetches the next picture of a running event, to be in front during the next load. The image cache keeps each
    /// picture for as long as someone holds it: the one that it replaces is let go, so that a calendar of many pictures
    /// does not stay in memory whole.
    /// </summary>
    public static void TryGetLoadingTheme()
    {
        if (AnnounceDataManager.sInstance.GetLoadingThemeData()?.UrlList is not { } addresses)
            return;
        var address = addresses.ElementAtOrDefault(LoadingThemeIndex) ?? "";
        LocalCacheManager.sInstance.LoadImageFromCacheOrDownload(
            address,
            picture =>
            {
                if (picture == null)
                    return;
                // Shown at the next load alone: meanwhile its file holds it (see ImageCache).
                sInstance.FrontImage.Texture = picture;
                // Each fetch is one more hold, so the last theme goes back even when the same one is shown again.
                LocalCacheManager.sInstance.ReleaseCachedTexture(sThemeAddress);
                sThemeAddress = address;
                if (!sInstance.IsMatchLoading && ++LoadingThemeIndex >= addresses.Count)
                    LoadingThemeIndex = 0;
            },
            ThemeExpiryDays,
            readWhenWanted: true
        );
    }

    public static void LoadTutorialHint()
    {
        var tips = LoadingTutorialManager.sInstance;
        if (
            PlayerDataManager.sInstance.CurrentPlayerData is { } player
            && !tips.IsDisabled
            && tips.IsInLevelRange(player.Level)
            && AssetsManager.LoadLocalResource(TutorialHintLoadingPanel.ResourcePath) is { } panel
        )
            Instantiate(panel);
    }

    /// <summary>A place for patches.</summary>
    public static void OnResourcesUnloadedFinish() { }

    public void AfterLoadingEnd() => OnLoadingFadeOut?.Invoke();

    protected override void Awake()
    {
        if (_instance != null)
        {
            DestroyImmediate(SceneObject);
            return;
        }
        _instance = this;
        KeepAcrossScenes(SceneObject);
        if (FistFrontImage != null)
            FrontImage.Texture = FistFrontImage;
    }

    private static void SeedRandom() => SharedRandom.Seed((int)Clock.Now.Ticks);

    /// <summary>The numbers of the pictures that the first load may show, one or the other at even odds.</summary>
    public static readonly (int One, int Other) FirstPictures = (5, 6);

    /// <summary>The number of the first picture, chosen once.</summary>
    private static int sFirstPicture;

    /// <summary>The first picture, loaded again should it have been let go.</summary>
    private static Texture? FirstPicture() =>
        FistFrontImage ??= AssetsManager.LoadLocalResource<Texture>(PicturePath(sFirstPicture));

    private static void LoadResource()
    {
        if (FistFrontImage == null)
        {
            SeedRandom();
            sFirstPicture = SharedRandom.Range(0, 10000) < 5000 ? FirstPictures.One : FirstPictures.Other;
            FistFrontImage = FirstPicture();
        }
        Dormancy.Outside(() => Instantiate(AssetsManager.LoadLocalResource(RESOURCE_PATH)!));
    }

    private void ChooseLook(string levelName)
    {
        var mode = LastMatch?.GameMode;
        IsMatchLoading = levelName == GlobalDefine.OUTDOOR_SCENE_NAME && mode is not (null or GAME_MODE.GmPveGuide);
        MatchLoadingBg.SetActive(IsMatchLoading && mode != GAME_MODE.GmPveRaid);
        if (IsMatchLoading)
            MatchHistoryBg.SetActive(false);
    }

    private void ShowTip()
    {
        var tip = Loc.Text($"{GlobalDefine.GAME_TIPS_LOC}{SharedRandom.Range(1, TipCount + 1):D3}");
        GameHintText?.Value = IsMatchLoading ? "" : tip;
    }
}
