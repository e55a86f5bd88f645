/*
 * Turns two server messages into scene changes: a role_pos_msg takes the player into a training
 * level or a battle, an exit_game_req back to the harbour. InitializeOnLogin subscribes both
 * handlers and Release drops them. An accepted scene notice is recorded in mLoadingScenInfo and
 * raises both waiting flags before any load begins. A battle load then ends in
 * OnLoadedOutDoorScene, and the scene counts as loaded once its resources and its controller have
 * each lowered their flag.
 */
namespace Tidewake.Game.Core;

public partial class SceneManager
{
    /// <summary>
    /// Training scenes are loaded by level name, not as ocean and terrain, so each id needs an
    /// entry here; a training scene whose id is missing starts no load.
    /// </summary>
    private static readonly Dictionary<int, string> sTrainingLevels = new()
    {
        [GlobalDefine.GUN_TRAINNING_SCENE_ID] = GlobalDefine.TUTORIAL_GUN_SCENE_NAME,
        [GlobalDefine.TORPEDO_TRAINNING_SCENE_ID] = GlobalDefine.TUTORIAL_TORPEDO_SCENE_NAME,
        [GlobalDefine.AP_HE_SWITHER_SCENE_ID] = GlobalDefine.TUTORIAL_APHE_SCENE_NAME,
        [GlobalDefine.CV_TRAINNING_SCENE_ID] = GlobalDefine.TUTORIAL_CV_SCENE_NAME,
    };

    private static GameMatchManager Matches => PlayerDataManager.sInstance.MatchManager;

    public void InitializeOnLogin()
    {
        // Dropping the handlers first keeps a repeated login from adding them on top of those of
        // the login before.
        UnregisterMessage();
        NetworkManager.sInstance.RegisterOnMessageReceived<role_pos_msg>(OnServerNotifyLoadScene);
        NetworkManager.sInstance.RegisterOnMessageReceived<exit_game_req>(OnQuitBattle);
    }

    public override void Release()
    {
        base.Release();
        UnregisterMessage();
    }

    public void OnServerNotifyLoadScene(role_pos_msg notice)
    {
        var scene = GetSceneInfo((int)notice.SceneId);
        // The harbour is no battle: loading it as one would leave the player on an empty sea.
        if (scene is not null && IsInLobby(scene))
        {
            Log.Warning($"Refused to sail into scene {scene.Id}, which is the harbour.");
            return;
        }
        // A repeated notice for the scene already on record must not start its load again.
        // LoadLevel clears the record, so after a return to the harbour through it the same scene
        // id is accepted once more.
        if (scene is not null && mLoadingScenInfo?.SceneInfo?.Id == scene.Id)
            return;
        mLoadingScenInfo = new LoadingSceneInfo
        {
            SceneInfo = scene,
            SceneInstId = notice.InstId,
            AvatarStartPos = ToVector(notice.Mp),
            AvatarStartDir = ToVector(notice.Dir).Normalized,
        };
        // Raised before the load starts, so that IsSceneLoaded stays false until OnPostLoaded and
        // OnInitialized have both run, whichever comes first.
        mWaitingPostLoading = mWaitingInitializing = true;
        if (scene is null)
            return;

        if (scene.mode != (int)GAME_MODE.GmPveTraining)
            LoadBattle(scene);
        else if (sTrainingLevels.TryGetValue(scene.Id, out var level))
            LoadLevel(level);

        if (Matches.LastMatchInfo is not { } match)
            return;
        if (match.GameMode == GAME_MODE.GmPveGuide)
            AppEventManager.on_event_tutorial_analysis("04_firstbattle_loadscene");
        else
            AudioManager.sInstance?.PlayLoadingBGM();
    }

    public void OnQuitBattle(exit_game_req notice)
    {
        const string harbour = GlobalDefine.MAIN_MENU_SCENE_NAME;
        var mayQuit = InGameTutorialManager.sInstance == null || InGameTutorialManager.sInstance.CanQuitBattle();
        // Leaving needs a finished load and a place other than the harbour by both the loading
        // screen's last level and the active scene, so a quit message that comes in the harbour or
        // during a load changes nothing.
        var isAtSea =
            !LoadingScreen.IsLoadingLevel && LoadingScreen.LoadingLevelName != harbour && Scenes.ActiveName != harbour;
        // A refused or cancelled match leaves a record without a room, which put the player into none: a school
        // entered after it hears the room of the last battle fought, and is left by it as by no record at all.
        var isOwnRoom =
            notice.HasRoomId
            && (Matches.LastMatchInfo is not { MatchResult: MATCH_RESULT.MrOk } match || match.RoomId == notice.RoomId);
        if (mayQuit && isAtSea && isOwnRoom)
            LoadLevel(harbour);
    }

    private static Vector3 ToVector(client_map_pos? point) =>
        point is null ? Vector3.Zero : new(point.X, point.Y, point.Z);

    /// <summary>
    /// Gives the model paths to load with the battle, each once however many members sail the same
    /// ship. Members without a ship, or whose ship has no level 1 entry, are left out: ship ids 5,
    /// 5 and 0 give one path at most. A missing match or member list gives an empty list.
    /// </summary>
    private static List<string> ShipModelsOf(MatchGameInfo? match)
    {
        if (match is { UserInfoList: null })
        {
            Log.Info($"Match===> gameid: {match.GameId} roomid: {match.RoomId}gamemode: {match.GameMode}");
            Log.Info("Match member null =====");
        }
        return
        [
            .. (match?.UserInfoList ?? [])
                .Where(member => member.ShipId > 0)
                .Select(member => ShipDataManager.sInstance.GetShipLevelInfo((int)member.ShipId, 1))
                .OfType<ShipLevelInfo>()
                .Select(ship => ShipLoader.GetShipPrefabPath(ship.Prefab, false))
                .Distinct(),
        ];
    }

    /// <summary>
    /// The null checks let this run when there is no NetworkManager instance, as may be so on
    /// release.
    /// </summary>
    private void UnregisterMessage()
    {
        NetworkManager.sInstance?.UnregisterOnMessageReceived<role_pos_msg>(OnServerNotifyLoadScene);
        NetworkManager.sInstance?.UnregisterOnMessageReceived<exit_game_req>(OnQuitBattle);
    }

    private void LoadBattle(SceneInfoData scene)
    {
        // Ids are padded to three digits to match the prefab names: ocean 7 ends in 007.
        List<string> scenery =
        [
            $"{GlobalDefine.BATTLE_OCEAN_PREFAB_PREFIX}{scene.OceanId:D3}",
            $"{GlobalDefine.BATTLE_TERRAIN_PREFAB_PREFIX}{scene.TerrainId:D3}",
        ];
        var ships = ShipModelsOf(Matches.LastMatchInfo);
        // This load does not pass through the static LoadLevel, so the name is set here.
        // CheckLoadingFinished compares it to choose LoadingComplete, which keeps the loading
        // screen up, over EndLoadingScene.
        mLoadingSceneName = GlobalDefine.OUTDOOR_SCENE_NAME;

        // The others' progress may be told while the picture loads, before there is a panel to show it.
        scene_ready_status? missed = null;
        // A scene without a picture of its own begins at once, with no status to keep.
        if (scene.LoadingBg < 1)
        {
            Begin();
            return;
        }
        NetworkManager.sInstance.RegisterOnMessageReceived<scene_ready_status>(Keep);
        _ = new AssetLoadTask(LoadingScreen.PicturePath(scene.LoadingBg), loaded =>
        {
            // From here the panel that Begin opens takes over, so the temporary listener goes
            // first.
            NetworkManager.sInstance.UnregisterOnMessageReceived<scene_ready_status>(Keep);
            // The picture is put in place before the loading screen starts. If it fails to load,
            // the image stays as it was and the battle loads all the same.
            if (loaded is Texture picture)
                LoadingScreen.sInstance.FrontImage.Texture = picture;
            Begin();
        });

        // Only the latest status is kept; each one overwrites the one before.
        void Keep(scene_ready_status status) => missed = status;

        void Begin()
        {
            LoadingScreen.LoadLevel(
                GlobalDefine.OUTDOOR_SCENE_NAME,
                scenery,
                ships,
                autoEnd: false,
                OnLoadedOutDoorScene
            );
            // Opened after the load has begun, the panel is handed the kept status at once, or it
            // would show no progress until the next message.
            var panel = Matches.LoadMatchInfoPage();
            if (panel != null && missed is not null)
                panel.OnUpdateAllPlayersLoadingProgress(missed);
        }
    }
}
