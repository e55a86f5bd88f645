/*
 * Switches each listed object on or off by looking up the current quality in that entry's own
 * list. This happens once at Start and again at each change of quality heard while the component
 * is enabled. An entry with an empty list is hidden at every level.
 */
namespace Tidewake.Game.Render;

/// <summary>Shows each of some objects only at the quality levels listed for it.</summary>
public class GameObjectLODChanger : Component
{
    public List<LodGameObectStruct> mLodList = [];

    public void UpdateLOD()
    {
        foreach (var entry in mLodList)
            entry.GO.SetActive(entry.Contains((QUALITY_LEVEL)QualityManager.sInstance.CurrentQuality));
    }

    protected override void Start() => UpdateLOD();

    protected override void OnEnable() => QualityManager.sInstance.OnQualityChangedListener += UpdateLOD;

    protected override void OnDisable() => QualityManager.sInstance.OnQualityChangedListener -= UpdateLOD;

    public struct LodGameObectStruct
    {
        public QUALITY_LEVEL[] Quality;
        public SceneObject GO;

        public readonly bool Contains(QUALITY_LEVEL level) => Quality.Contains(level);
    }
}
