namespace Tidewake.Game.Render;

/// <summary>A lasting effect that looks once a second at how far it is from the camera.</summary>
public class ParticleLodChecker : Component
{
    private const float ZoomedDistanceScale = 0.333f;

    protected Camera? mCamera;
    protected Transform mTrans = null!;
    protected float mQualityCoff = 1;
    protected int mCurrentLod;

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
        if (!IsInvoking(UpdateLOD))
            InvokeRepeating(UpdateLOD, 0, 1);
        QualityManager.sInstance.OnQualityChangedListener += UpdateLOD;
    }

    protected override void OnDisable()
    {
        CancelInvoke(UpdateLOD);
        QualityManager.sInstance.OnQualityChangedListener -= UpdateLOD;
    }
}
