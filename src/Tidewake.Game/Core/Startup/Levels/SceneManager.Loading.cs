namespace Tidewake.Game.Core;

// A level is ready once its resources are in and its own controller has set itself up, in either order.
public partial class SceneManager
{
    private LoadingSceneInfo? mLoadingScenInfo;
    private string mLoadingSceneName = "";
    private bool mWaitingPostLoading;
    private bool mWaitingInitializing;

    /// <summary>Raised when a battle scene is ready.</summary>
    public static event Action? OnLoadingCompleted;

    /// <summary>The scene that the server sent the player to; null in any other.</summary>
    public LoadingSceneInfo? CurrentSceneInfo => mLoadingScenInfo;
    public bool IsSceneLoaded => !mWaitingPostLoading && !mWaitingInitializing;

    /// <summary>The level that the player came from into the one loading now: a battle, a school, the login.</summary>
    public string LevelLeft { get; private set; } = "";

    public static void LoadLevel(string level)
    {
        var self = sInstance;
        if (!self.mHasAskedForTable)
            self.Initialize();
        self.mLoadingScenInfo = null;
        self.LevelLeft = self.mLoadingSceneName;
        self.mLoadingSceneName = level;
        if (level == GlobalDefine.MAIN_MENU_SCENE_NAME)
            self.LoadMainMenuScene();
        else if (level == GlobalDefine.TUTORIAL_SCENE_NAME)
            self.LoadTutorialLevel();
        else
            LoadingScreen.LoadLevel(level, TrainingScenery(level), null, autoEnd: true, null);
    }

    /// <summary>
    /// The scenery that the harbour's pages show as they first open. Asked for as the harbour has loaded, behind its
    /// loading screen and beside the port, which does not wait for it, it is painted there, on workers, the first time
    /// the game runs on its data, and read from its file later: asked for only as its page opened, it came a frame after
    /// the page, a frame more of the page's building. Its pixels are read ahead on a worker, and the pixel cache lets a
    /// picture yet to be drawn go last: let go before a page drew it, they were read from the file again in the frame
    /// of the page's click, on the game's thread. The roulette's prize cards, the port page's postcards and the
    /// pictures behind the collections' cards come so too (these are photographed with their ships, whose models the
    /// collections' first click built and drew on the game's thread, 77 ms of it under load); the ship cards of the
    /// tech tree that the harbour's button opens are asked for, not read ahead (<see cref="AskForTreeCards"/>). Each
    /// but those cards has its device's copy made in the harbour's frames as well: the click that first showed one made it, 0.2-0.4 ms of its game thread for the fleet's and each
    /// postcard. The league's season, the announcements' muster and the handbook's first page stand over sceneries of
    /// 960 x 540: met first at the click, each was read from its file and had its device's copy made on the game's
    /// thread there, 5-6 ms of its frame. The collection register's squadron, the share page's harbour and the board's
    /// text notices' quay, as large, come so too.
    /// </summary>
    private static readonly string[] sSceneryOfThePages =
    [
        .. UINewChallengeTaskItem.Sceneries[0],
        "UI/Texture/Scenery/fleet_harbour",
        "UI/Texture/Scenery/event_banner",
        "UI/Texture/Activity/Survey/Default",
        UILeagueMainInfo.Scenery,
        UIAnnouceCollectShip.Scenery,
        UICollectionContent.Scenery,
        UITextAnnounce.Scenery,
        Symbol.TextureFolder + UIActivityDailyShare.Scenery,
    ];

    private static IEnumerable<string> SceneryOfTheHandbook() =>
        HomePageTemplates.FirstWikiPage() is { } page ? [UIWikiEntry.SceneryOf(page)] : [];

    public void LoadMainMenuScene()
    {
        mWaitingPostLoading = mWaitingInitializing = true;
        // Loaded by name, the level left is known already.
        if (mLoadingSceneName != GlobalDefine.MAIN_MENU_SCENE_NAME)
            LevelLeft = mLoadingSceneName;
        mLoadingSceneName = GlobalDefine.MAIN_MENU_SCENE_NAME;
        LoadingScreen.LoadLevel(
            mLoadingSceneName,
            null,
            [UIManager.GetPagePrefabPath(UIPAGE_TYPE.SHIPWAREHOUSE_PAGE)],
            autoEnd: false,
            () =>
            {
                foreach (
                    var scenery in sSceneryOfThePages
                        .Concat(SceneryOfTheHandbook())
                        .Concat(CollectionTypeButton.Sceneries)
                        .Concat(UIRoulettePanel.PicturesAhead())
                        .Concat(Postcards())
                )
                    _ = new AssetLoadTask(scenery, picture => SendAhead(ReadAhead(scenery, picture)));
                AskForTreeCards();
                var ships = PlayerDataManager.sInstance.ShipPackage;
                ships.OnCurrentAcitveShipChanged -= AskForTreeCards;
                ships.OnCurrentAcitveShipChanged += AskForTreeCards;
                LoadingScreen.sInstance.StartRoutine(
                    PlayerDataManager.sInstance.PortManager.LoadCurrentPortOnLoadLevel(OnPostLoaded)
                );
            }
        );
    }

    // The port page's postcards, photographed behind the loading screen for the cache, were read at its first click.
    private static IEnumerable<string> Postcards() =>
        PortInfoDataManager.sInstance.Select(port => port.IconPath).Distinct();

    private static readonly HashSet<string> sHeldSceneryPaths = [];
    private static bool sLetsSceneryGoOnLeaving;

    private static Lobby.TechTreePageType? sTreeCardsAskedFor;

    // The tree opens at the nation of the ship in hand, so a ship of another nation taken in the harbour asks for
    // that nation's cards. They are asked for, and painted as they come, but not read ahead for the tree: its 39 cards
    // (26 MB with their levels) pass the pixel cache's budget alone, and awaited beside the pages' icons and the
    // banners they put those out of it, to be read again on the game's thread. The cache keeps what it can of them,
    // and the tree reads the rest again on workers as it opens.
    private static void AskForTreeCards()
    {
        var nation = TechTreePanelManger.ShownFromTheHarbour;
        if (sTreeCardsAskedFor == nation)
            return;
        sTreeCardsAskedFor = nation;
        foreach (var path in SingleNationTreePanelManager.CardsOf(nation))
            _ = new AssetLoadTask(path, card => Hold(path, card));
    }

    private static void SendAhead(Texture? scenery) => scenery?.SendAheadForLater();

    private static Texture? ReadAhead(string path, EngineObject? scenery)
    {
        var picture = Hold(path, scenery);
        picture?.ReadAheadForLater();
        return picture;
    }

    // Kept among the harbour's assets until it is left.
    private static Texture? Hold(string path, EngineObject? scenery)
    {
        if (scenery is not Texture picture)
            return null;
        sHeldSceneryPaths.Add(path);
        if (!sLetsSceneryGoOnLeaving)
        {
            LoadingScreen.OnStartLoading += LetSceneryGoOnLeaving;
            sLetsSceneryGoOnLeaving = true;
        }
        return picture;
    }

    // Kept among the assets of the last level, the postcards, which have no way to their pixels but their file, would
    // hold them undrawn through the battle: they are forgotten before the load, and the harbour asks for them again
    // behind its loading screen as it comes back.
    private static void LetSceneryGoOnLeaving()
    {
        if (LoadingScreen.LoadingLevelName == GlobalDefine.MAIN_MENU_SCENE_NAME)
            return;
        foreach (var path in sHeldSceneryPaths)
            AssetBundleManager.sInstance.Forget(path);
        sHeldSceneryPaths.Clear();
        sTreeCardsAskedFor = null;
        PlayerDataManager.sInstance.ShipPackage.OnCurrentAcitveShipChanged -= AskForTreeCards;
    }

    public void LoadTutorialLevel()
    {
        mWaitingPostLoading = mWaitingInitializing = false;
        LoadingScreen.LoadLevel(
            GlobalDefine.TUTORIAL_SCENE_NAME,
            [LocalGuildLevelManager.ASSETS_PATH_PREFIX + 0],
            null,
            autoEnd: false,
            CheckLoadingFinished
        );
    }

    public void OnLoadedInDoorScene() => PostLoadSceneResource();

    public void OnLoadedOutDoorScene() => PostLoadSceneResource();

    public void PostLoadSceneResource() => _ = new SceneLoader(mLoadingScenInfo?.SceneInfo, () =>
        {
            if (!IsSceneLoaded)
                OnPostLoaded();
        });

    /// <summary>Called by the scene's own controller when it has set itself up.</summary>
    public void OnInitialized()
    {
        if (IsSceneLoaded)
            return;
        mWaitingInitializing = false;
        CheckLoadingFinished();
    }

    public void CheckLoadingFinished()
    {
        if (!IsSceneLoaded)
            return;
        if (mLoadingSceneName == GlobalDefine.OUTDOOR_SCENE_NAME)
            LoadingComplete();
        else
            EndLoadingScene();
    }

    /// <summary>The loading screen stays up: the battle ends it once the own ship has appeared.</summary>
    public void LoadingComplete()
    {
        OnLoadingCompleted?.Invoke();
        NetworkManager.sInstance.Send(new scene_ready());
    }

    public void EndLoadingScene()
    {
        LoadingScreen.LoadingLevelEnd();
        AudioManager.sInstance?.LoadCurrentAudioConfig();
    }

    private static List<string>? TrainingScenery(string level) =>
        level switch
        {
            GlobalDefine.TUTORIAL_GUN_SCENE_NAME
            or GlobalDefine.TUTORIAL_TORPEDO_SCENE_NAME
            or GlobalDefine.TUTORIAL_APHE_SCENE_NAME => [LocalGuildLevelManager.ASSETS_PATH_PREFIX + 1],
            GlobalDefine.TUTORIAL_CV_SCENE_NAME => [LocalGuildLevelManager.ASSETS_PATH_PREFIX + 4],
            _ => null,
        };

    private void OnPostLoaded()
    {
        mWaitingPostLoading = false;
        CheckLoadingFinished();
    }
}
