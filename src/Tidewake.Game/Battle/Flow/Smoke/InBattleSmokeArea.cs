namespace Tidewake.Game.Battle;

/// <summary>The volume of one cloud of a smoke screen.</summary>
public class InBattleSmokeArea : Component
{
    public float Radius;
    public CapsuleCollider SmokeCollider = null!;

    /// <summary>Shows the cloud's extent to the ship that laid it.</summary>
    public SceneObject HintCircle = null!;
    public float Duration;

    /// <summary>In real time.</summary>
    private float mEndTime;
    private BattleSmokeEmitter? mSmokeEmitter;
    private ulong mSmokeTargetInstId;

    /// <summary>The ship that laid it.</summary>
    public ulong SmokeTargetInstId => mSmokeTargetInstId;
    public float LeftDuration => Math.Max(0, mEndTime - Time.RealSinceStartup);

    public void TriggerSmoke(float radius, float duration, ulong shipId, SceneObject emitter)
    {
        (Radius, Duration, mSmokeTargetInstId) = (radius, duration, shipId);
        UpdateRadius();
        mSmokeEmitter?.Init(radius, duration, emitter);
        mEndTime = Time.RealSinceStartup + Duration;
        HintCircle.SetActive(BattleManager.sInstance.AvatarShip?.InstanceId == shipId);
        Invoke(SmokeEnd, Duration);
    }

    public void UpdateRadius()
    {
        SmokeCollider.Radius = Radius;
        HintCircle.Transform.LocalScale = new(2 * Radius);
    }

    public void SmokeEnd()
    {
        IngameEffectPool.DespawnEffect(Transform);
        InBattleSmokeManager.sInstance?.OnSmokeEnd(this);
    }

    /// <summary>Judged by the box around the cloud, corners and all.</summary>
    public bool IsInSideArea(Vector3 position) => SmokeCollider.Bounds.Contains(position);

    protected override void Awake() => mSmokeEmitter = GetComponent<BattleSmokeEmitter>();

    protected override void OnDestroy() => CancelInvoke();
}
