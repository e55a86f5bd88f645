namespace Tidewake.Game.Render;

/// <summary>Shows the one of its effect's levels of detail that suits the distance at which the effect appears.</summary>
public class EffectLodTrigger : Component
{
    public SceneObject?[] LODs = new SceneObject?[EffectDetail.LevelCount];

    /// <summary>Stretches the reach of the richest level.</summary>
    public float Lod0Scale = 1;

    private readonly float[] mLOD_DistanceList = new float[EffectDetail.LevelCount];
    private SceneObject? mCurrentEffect;
    private Camera? mCamera;

    public virtual IEnumerator EnableEffect()
    {
        // Whoever spawns the effect may still move it.
        yield return null;
        if (Level(EffectDetail.LevelAt(CalcDistanceSqr(), mLOD_DistanceList)) is { } level)
            (mCurrentEffect = level).SetActive(true);
    }

    public virtual float CalcDistanceSqr() =>
        EffectDetail.DistanceSquared(mCamera = EffectDetail.OrBattleCamera(mCamera), Transform.Position);

    public SceneObject? Level(int index) =>
        index >= 0 && index < LODs.Length && LODs[index] != null ? LODs[index] : null;

    public void SetAllActive(bool isActive)
    {
        for (var i = 0; i < LODs.Length; i++)
            Level(i)?.SetActive(isActive);
    }

    protected override void Awake()
    {
        mCamera = Camera.Main;
        SetAllActive(false);
        EffectDetail.FillDistances(mLOD_DistanceList, isEmitted: false);
        mLOD_DistanceList[0] *= Lod0Scale * Lod0Scale;
    }

    protected override void OnEnable() => StartRoutine(EnableEffect());

    protected override void OnDisable()
    {
        if (mCurrentEffect != null)
            mCurrentEffect.SetActive(false);
        mCurrentEffect = null;
    }
}
