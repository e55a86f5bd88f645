namespace Tidewake.Game.Battle;

/// <summary>Moves the hull's model: feeds its animator the ship's speed and turn, rolls it when shoved, and sinks it.</summary>
public partial class ShipAnimator : ShipComponent
{
    public const string IdleState = "Idle";
    public const string DieState = "Die";

    /// <summary>Chooses among the variants of <see cref="DieState"/>. The first is for small ships only.</summary>
    public const string DieTypeParameter = "DieType";
    public const int DIE_ANIM_NUM = 4;

    private const float MAX_SIDE_BIAS = 15;
    private const float ACC_SPEED = 20;
    private const float DEC_SPEED = 2;
    private const float ReviveGraceSeconds = 0.1f;

    // A hull this close to level, and not shoved, is left alone.
    private const float LevelDot = 0.999999f;

    /// <summary>The share of its top speed that the ship makes, ahead or astern.</summary>
    public static readonly int SPEED_HASH = Animator.Id("speed");

    /// <summary>From -1 for a full turn to port at full speed to 1 for one to starboard.</summary>
    public static readonly int ROTATION_HASH = Animator.Id("rotation");
    public static readonly int DIE_TYPE_HASH = Animator.Id(DieTypeParameter);
    public static readonly int DIE_STATE_HASH = Animator.Id(DieState);

    // By quality level. The gap keeps a ship near the limit from flickering between the two.
    private static readonly (int Enable, int Disable)[] sRanges =
    [
        (30, 50),
        (30, 50),
        (50, 70),
        (70, 90),
        (120, 140),
        (150, 170),
        (180, 200),
    ];

    private int ENABLE_RANGE = 20;
    private int DISABLE_RANGE = 30;
    private bool mUpdateAnimBySpeed = true;
    private float mReviveTime;
    private Vector3 mCurrentRot;
    private Camera? mCamera;
    private Animator? mAnimator;

    /// <summary>The node above the hull that <see cref="SideForce"/> rolls.</summary>
    public Transform? ScriptedAnimTrans { get; set; }

    /// <summary>At 1 the hull leans 15 degrees to port.</summary>
    public float SideForce { get; set; }

    public Animator? Animator
    {
        get => mAnimator;
        set
        {
            mAnimator = value;
            if (mHost == null)
                return;
            if (mHost.AIController.IsBoss || CurrentBattle.IsLocal)
                mUpdateAnimBySpeed = false;
            if (!mHost.IsAlive())
                PlayDeadAnim(0, LongSunk);
            if (mUseDuplicatedDeadBody)
                Invoke(InitDuplicatedDeadBody, 0.01f);
        }
    }

    /// <summary>Seconds between two feeds of an animator.</summary>
    public static float FeedInterval(bool isWatched) => isWatched || !CurrentBattle.Exists ? 0.05f : 0.2f;

    /// <summary>How much farther animations stay on in a zoomed view.</summary>
    public static float RangeFactor(Camera? camera) =>
        camera != null && camera.FieldOfView < GlobalDefine.MIN_NORMAL_FOV ? 3 : 1;

    public static float Share(float value, float limit) => limit > 0 ? value / limit : 0;

    public void ResetInvoke()
    {
        CancelInvoke(UpdateSpeed);
        InvokeRepeating(UpdateSpeed, 0, FeedInterval(CurrentBattle.IsObserved(mHost)));
    }

    public void OnObservingShipChanged(ShipController? observed) => ResetInvoke();

    public void UpdateSpeed()
    {
        if (
            mAnimator == null
            || mAnimator.Controller == null
            || mHost == null
            || !mHost.IsAlive()
            || !mUpdateAnimBySpeed
        )
            return;
        var distance = mHost.ShipProperty.DistanceToCamera / RangeFactor(mCamera);
        if (CurrentBattle.IsObserved(mHost) || distance < ENABLE_RANGE)
            mAnimator.Enabled = true;
        else if (distance > DISABLE_RANGE && Time.RealSinceStartup - mReviveTime > ReviveGraceSeconds)
            mAnimator.Enabled = false;
        if (!mAnimator.IsActiveAndEnabled)
            return;

        var engine = mHost.Engine;
        var speed = MathF.Abs(Share(engine.CurrentSpeed, engine.MaxSpeed));
        mAnimator.SetFloat(SPEED_HASH, speed);
        mAnimator.SetFloat(ROTATION_HASH, speed * Share(engine.CurrentAngular, engine.MaxAngular));
    }

    public virtual void UpdateScriptedAnim()
    {
        if (ScriptedAnimTrans == null)
            return;
        if (!CurrentBattle.IsObserved(mHost) && mHost.ShipProperty.DistanceToCamera > DISABLE_RANGE)
            return;
        if (SideForce == 0 && Quaternion.Dot(ScriptedAnimTrans.LocalRotation, Quaternion.Identity) > LevelDot)
            return;
        UpdateRotValue(ref mCurrentRot.Z, SideForce * MAX_SIDE_BIAS);
        ScriptedAnimTrans.LocalEulerAngles = mCurrentRot;
    }

    /// <summary>A hull leans quickly and rights itself slowly.</summary>
    public void UpdateRotValue(ref float value, float target)
    {
        var isLeaning = (target > 0 && value < target) || (target < 0 && value > target);
        value = Maths.MoveTowards(value, target, (isLeaning ? ACC_SPEED : DEC_SPEED) * Time.Delta);
    }

    protected override void InitOnAwake()
    {
        base.InitOnAwake();
        var quality = QualityManager.sInstance.CurrentQuality;
        if (quality >= 0 && quality < sRanges.Length)
            (ENABLE_RANGE, DISABLE_RANGE) = sRanges[quality];
        mCamera = Camera.Main;
        BattleManager.sInstance?.OnObservingShipChangedListener += OnObservingShipChanged;
    }

    protected override void OnEnable() => ResetInvoke();

    protected override void OnDisable() => CancelInvoke(UpdateSpeed);

    protected override void Update()
    {
        if (mHost.IsAlive())
            UpdateScriptedAnim();
    }

    protected override void OnDestroy()
    {
        BattleManager.sInstance?.OnObservingShipChangedListener -= OnObservingShipChanged;
        Destroy(mDuplicatedAnimDeadBody);
    }
}
