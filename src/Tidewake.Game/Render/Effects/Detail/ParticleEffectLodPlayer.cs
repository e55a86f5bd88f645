namespace Tidewake.Game.Render;

/// <summary>Ends a spawned effect when the particles of its level of detail have played.</summary>
public class ParticleEffectLodPlayer : Component
{
    private readonly float[] mLOD_DistanceList = new float[EffectDetail.LevelCount];
    private Camera? mCamera;
    private EffectLodTrigger? mEffectLodTrigger;

    /// <summary>The level of detail at that point, or -1.</summary>
    public int StartAutoDespawn(Vector3 point)
    {
        var index = ParticleEffectLodEmitter.GetLodIndex(mCamera, point, mLOD_DistanceList);
        if (mEffectLodTrigger != null && mEffectLodTrigger.Level(index) is { } level)
            SceneObject.GetComponent<DespawnThisTimed>()?.StartAutoDespawnDoNotDestroy(DurationOf(level));
        return index;
    }

    public void OnQualityChanged() => ParticleEffectLodEmitter.UpdateLodDistance(mLOD_DistanceList);

    protected override void Awake()
    {
        mCamera = Camera.Main;
        OnQualityChanged();
        if (SceneObject.GetComponent<DespawnThisTimed>() is { DoNotRemove: true })
            mEffectLodTrigger = SceneObject.GetComponent<EffectLodTrigger>();
        mEffectLodTrigger?.SetAllActive(true);
        QualityManager.sInstance.OnQualityChangedListener += OnQualityChanged;
    }

    protected override void OnDestroy() => QualityManager.sInstance.OnQualityChangedListener -= OnQualityChanged;

    // The level itself may not have been switched on yet.
    private static float DurationOf(SceneObject node)
    {
        var duration = node.GetComponent<ParticleSystem>()?.Duration ?? 0;
        foreach (var child in node.Transform.Children)
        {
            if (child.SceneObject.ActiveSelf)
                duration = Math.Max(duration, DurationOf(child.SceneObject));
        }
        return duration;
    }
}
