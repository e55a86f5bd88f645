/*
 * Finds the spoken hints of a scene, and the cinematic that a given trigger sets off there, in the
 * data that PveHintDatabase imports.
 */
namespace Tidewake.Game.Data;

public partial class PveHintDataManager : IDataManager<PveHintDataManager, PveHintDatabase>
{
    private List<PveHintData> mPveHintList = [];
    private Dictionary<int, SceneCinematicData> mCinematicList = [];

    /// <summary>
    /// Returns a new list on each call, in sheet order rather than by DelayTime; it is empty for a
    /// scene without hints.
    /// </summary>
    public List<PveHintData> GetData(int sceneId) => mPveHintList.FindAll(hint => hint.SceneId == sceneId);

    /// <summary>The ship counts only for the cinematics that a ship's arrival sets off.</summary>
    public CinematicData? GetCinematicData(int sceneId, CinematicData.TYPE type, int npcId) =>
        mCinematicList
            .GetValueOrDefault(sceneId)
            ?.CinematicDataLst.Find(cinematic =>
                cinematic.TriggerType == type && (type != CinematicData.TYPE.NPC_SPAWN || cinematic.NpcId == npcId)
            );

    protected override void OnLoaded(PveHintDatabase asset)
    {
        // This is the asset's own list, not a copy, so changes to either show in both.
        mPveHintList = asset.SerializablePveHintData;
        mCinematicList = asset.SerializableSceneCinematicData.ToDictionary();
    }
}
