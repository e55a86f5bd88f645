namespace Tidewake.Game.Render;

/// <summary>A lasting effect that looks once a second at how far it is from the camera.</summary>
public class ParticleLodChecker : Component
{
    private const float ZoomedDistanceScale = 0.333f;

    // Torpedoes' trails come and go by the hundred: one handler of a change of quality serves every checker that is
    // enabled, where each one's own would have the event copy its whole list of handlers as it came and went.
    private static readonly List<ParticleLodChecker> sEnabled = [];
    private static QualityManager? sHeardFrom;

    protected Camera? mCamera;
    protected Transform mTrans = null!;
    protected float mQualityCoff = 1;
    protected int mCurrentLod;
    private int mEnabledIndex = -1;
    private Action? mUpdateLod;

    /// <summary>Squared distances.</summary>
    protected float[] mLodDisList = [];

    /// <summary>From 0 to 2, or 3 beyond the last distance.</summary>
    public int CurrentLod => mCurrentLod;

    public virtual void InitLodDis() => mLodDisList = [50 * 50, 80 * 80, 120 * 120];

    public void UpdateLOD()
    {
        if (mCamera == null)
        {
            mCamera = Camera.Main;
            return;
        }
        var distance = Vector3.DistanceSquared(mTrans.Position, mCamera.Transform.Position);
        if (mCamera.FieldOfView < EffectDetail.ZoomedFieldOfView)
            distance *= ZoomedDistanceScale;
        var level = EffectDetail.LevelAt(distance, mLodDisList) is >= 0 and var found ? found : EffectDetail.LevelCount;
        if (level == mCurrentLod)
            return;
        mCurrentLod = level;
        OnSwitchLod();
    }

    public void UpdateQualitySetting() =>
        mQualityCoff = QualityManager.sInstance.CurrentQuality switch
        {
            0 or 1 => 0.6f,
            2 => 0.8f,
            _ => 1,
        };

    protected virtual void OnSwitchLod() { }

    protected override void Awake()
    {
        (mTrans, mCamera) = (Transform, Camera.Main);
        InitLodDis();
    }

    protected override void OnEnable()
    {
        mUpdateLod ??= UpdateLOD;
        if (!IsInvoking(mUpdateLod))
            InvokeRepeating(mUpdateLod, 0, 1);
        HearQuality();
        if (mEnabledIndex >= 0)
            return;
        mEnabledIndex = sEnabled.Count;
        sEnabled.Add(this);
    }

    protected override void OnDisable()
    {
        if (mUpdateLod != null)
            CancelInvoke(mUpdateLod);
        if (mEnabledIndex < 0)
            return;
        var last = sEnabled[^1];
        (sEnabled[mEnabledIndex] = last).mEnabledIndex = mEnabledIndex;
        sEnabled.RemoveAt(sEnabled.Count - 1);
        mEnabledIndex = -1;
    }

    private static void HearQuality()
    {
        var quality = QualityManager.sInstance;
        if (ReferenceEquals(quality, sHeardFrom))
            return;
        sHeardFrom?.OnQualityChangedListener -= UpdateEnabled;
        quality.OnQualityChangedListener += UpdateEnabled;
        sHeardFrom = quality;
    }

    // A checker's change of detail may switch others off: those are passed over.
    private static void UpdateEnabled()
    {
        foreach (var checker in sEnabled.ToArray())
        {
            if (checker.mEnabledIndex >= 0)
                checker.UpdateLOD();
        }
    }
}
