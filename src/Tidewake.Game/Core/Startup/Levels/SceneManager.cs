/*
 * Keeps the scene table by id, answers lookups in it, and loads the assets of cutscenes and battle
 * dialogs. Initialize asks for the table and OnLoaded puts it in place of the empty dictionary, so
 * until then lookups find nothing and return null or empty lists. LoadLevel calls Initialize
 * itself if nobody has yet.
 */
namespace Tidewake.Game.Core;

/// <summary>Decides which scene is shown and says when it is ready. It also serves the scene table.</summary>
public partial class SceneManager : IDataManager<SceneManager, SceneDatabase>
{
    private Dictionary<int, SceneInfoData> mSceneDataList = [];
    private bool mHasAskedForTable;

    public Dictionary<int, SceneInfoData> SceneDataList => mSceneDataList;
    public bool IsLoggedIn { get; set; }

    public static bool IsInLobby(SceneInfoData scene) => scene.Type == MAP_TYPE.Normal;

    public override void Initialize()
    {
        // Set before the request, so that LoadLevel does not ask for the table a second time while
        // it is still on its way.
        mHasAskedForTable = true;
        base.Initialize();
    }

    public SceneInfoData? GetSceneInfo(int id) => mSceneDataList.GetValueOrDefault(id);

    public List<int> GetSceneIdByGameMode(ICollection<int> modes) =>
        [.. mSceneDataList.Values.Where(scene => modes.Contains(scene.mode)).Select(scene => scene.Id)];

    /// <summary>
    /// An NPC placed in several scenes gives an entry for each placing; scenes without an NPC list
    /// add none.
    /// </summary>
    public List<SceneNpcData> GetSceneNpcDatas(int npcId) =>
        [.. mSceneDataList.Values.SelectMany(scene => scene.SceneNpcList ?? []).Where(npc => npc.NpcId == npcId)];

    public void LoadCutscene(int id, Action<EngineObject?>? callback)
    {
        const string path = GlobalDefine.BATTLE_CUTSCENE_PREFIX + "Controller";
        if (id < 1)
            return;
        // The id only decides whether to load: any id from 1 up gets the same controller, and a
        // lower one returns without calling back. The callback runs before the bundle is unloaded.
        _ = new AssetLoadTask(path, loaded =>
        {
            callback?.Invoke(loaded);
            AssetBundleManager.sInstance.UnloadAssetBundle(path, bunloadDepend: false, isUnloadAssetBundle: false);
        });
    }

    public void LoadCutsceneDialog(Action<EngineObject?>? callback) =>
        _ = new AssetLoadTask(GlobalDefine.BATTLE_CUTSCENE_PREFIX + "Dialog", callback);

    public void LoadCampainDialog(Action<EngineObject?>? callback)
    {
        // Only a raid scene with a known stage has a dialog, named by its chapter in two digits, 3
        // as 03. Otherwise the callback gets null at once, so the caller still hears back.
        if (
            mLoadingScenInfo?.SceneInfo is { mode: (int)GAME_MODE.GmPveRaid } scene
            && ChapterDataManager.sInstance.GetStage(scene.Id) is { } stage
        )
            _ = new AssetLoadTask($"{GlobalDefine.CAMPAIN_DIALOG_PATH_PREFIX}{stage.ChapterId:d2}", callback);
        else
            callback?.Invoke(null);
    }

    // No scene leads into another. These three are kept for patches.
    public void TempLocalSceneReturn() { }

    public object? GetTransitionPointData(int id) => null;

    public List<object> GetTransitionPointDatas(int sceneId) => [];

    protected override void OnLoaded(SceneDatabase asset) =>
        mSceneDataList = asset.SerializableSceneData.ToDictionary();
}
