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

    // The frame in which the effect was last enabled, while its level waits to be chosen.
    private int? mEnabledFrame;

    public virtual IEnumerator EnableEffect()
    {
        // Whoever spawns the effect may still move it.
        yield return null;
        ShowLevel();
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

    private void ShowLevel()
    {
        if (Level(EffectDetail.LevelAt(CalcDistanceSqr(), mLOD_DistanceList)) is { } level)
            (mCurrentEffect = level).SetActive(true);
    }

    protected override void Awake()
    {
        mCamera = Camera.Main;
        SetAllActive(false);
        EffectDetail.FillDistances(mLOD_DistanceList, isEmitted: false);
        mLOD_DistanceList[0] *= Lod0Scale * Lod0Scale;
    }

    // A pooled effect is enabled thousands of times a battle, so the level is chosen a frame later by the late update,
    // which makes no garbage, rather than by a routine, which would.
    protected override void OnEnable() => mEnabledFrame = Time.FrameCount;

    protected override void LateUpdate()
    {
        if (mEnabledFrame is not { } enabled || enabled == Time.FrameCount)
            return;
        mEnabledFrame = null;
        ShowLevel();
    }

    protected override void OnDisable()
    {
        mEnabledFrame = null;
        if (mCurrentEffect != null)
            mCurrentEffect.SetActive(false);
        mCurrentEffect = null;
    }
}
