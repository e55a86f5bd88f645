/*
 * Picks a level of detail from the camera's distance to the wanted point and has that level's
 * emitter release the particles there, so the effect itself is not copied. Awake turns an ordinary
 * effect into such an emitter: it takes the levels from the effect's EffectLodTrigger and removes
 * the components that would hide or despawn it. The distances are filled in again whenever the
 * quality changes.
 */
namespace Tidewake.Game.Render;

/// <summary>The one copy of an effect that emits its particles wherever they are wanted, thinned by distance.</summary>
public class ParticleEffectLodEmitter : Component
{
    public ParticleEffectsEmitter?[] LODs = new ParticleEffectsEmitter?[EffectDetail.LevelCount];

    private readonly float[] mLOD_DistanceList = new float[EffectDetail.LevelCount];
    private Camera? mCamera;

    public static void UpdateLodDistance(float[] distances) => EffectDetail.FillDistances(distances, isEmitted: true);

    /// <summary>
    /// A field of view below 50 divides the squared distance by about 9. At quality 2 the limits
    /// are 400, 2500 and 19600, so a point 45 away (2025) gets level 1, but level 0 when zoomed
    /// (225). With no camera the result is -1.
    /// </summary>
    public static float CalcDistanceSqr(Camera? camera, Vector3 point) =>
        EffectDetail.DistanceSquared(EffectDetail.OrBattleCamera(camera), point);

    public static int GetLodIndex(Camera? camera, Vector3 point, float[] distances) =>
        EffectDetail.LevelAt(CalcDistanceSqr(camera, point), distances);

    /// <summary>The level of detail at that point, or -1.</summary>
    public int Emit(Vector3 point, float lifetimeScale = 1, float sizeScale = 1)
    {
        var index = GetLodIndex(mCamera, point, mLOD_DistanceList);
        // A missing level emits nothing, yet its index is still returned.
        Level(index)?.Emit(point, lifetimeScale, sizeScale);
        return index;
    }

    public int Emit(Vector3 point, Quaternion rotation, float lifetimeScale = 1, float sizeScale = 1)
    {
        var index = GetLodIndex(mCamera, point, mLOD_DistanceList);
        Level(index)?.Emit(point, rotation, lifetimeScale, sizeScale);
        return index;
    }

    public void OnQualityChanged() => UpdateLodDistance(mLOD_DistanceList);

    protected override void Awake()
    {
        mCamera = Camera.Main;
        UpdateLodDistance(mLOD_DistanceList);
        if (SceneObject.GetComponent<EffectLodTrigger>() is { } trigger)
            TakeLevelsFrom(trigger);
        // A timer left here would send the shared emitter back to the pool; DoNotRemove keeps it.
        if (SceneObject.GetComponent<DespawnThisTimed>() is { DoNotRemove: false } timer)
            DestroyImmediate(timer);
        // This must follow the taking of the levels, which the trigger's own Awake switches off.
        for (var i = 0; i < LODs.Length; i++)
            Level(i)?.SceneObject.SetActive(true);
        QualityManager.sInstance.OnQualityChangedListener += OnQualityChanged;
    }

    protected override void OnDestroy() => QualityManager.sInstance.OnQualityChangedListener -= OnQualityChanged;

    private ParticleEffectsEmitter? Level(int index) =>
        index >= 0 && index < LODs.Length && LODs[index] != null ? LODs[index] : null;

    private void TakeLevelsFrom(EffectLodTrigger trigger)
    {
        for (var i = 0; i < LODs.Length; i++)
            LODs[i] = trigger.Level(i)?.GetOrAddComponent<ParticleEffectsEmitter>() ?? LODs[i];
        trigger.StopAllRoutines();
        DestroyImmediate(trigger);
    }
}
