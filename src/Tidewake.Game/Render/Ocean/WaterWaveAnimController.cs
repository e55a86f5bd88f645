/*
 * Moves the ocean's ripples and swell by writing offsets to a shared material each time the
 * surface is about to be drawn. Start copies the material and tiling from the public fields, so
 * FakeOceanController swaps them earlier, in Awake. UpdateUvScale, UpdateTilling and
 * UpdateDisplacement turn the public settings into the private values that Animate uses. IsInited
 * is set once these have run, and OceanWaterVisibleController waits for it before hiding pieces.
 */
namespace Tidewake.Game.Render;

/// <summary>Scrolls the ocean's ripples and, where the quality allows, rolls its swell.</summary>
public class WaterWaveAnimController : Component, IWillRender
{
    private const string WaveKeyword = "WATER_WAVE_ON";
    /// <summary>
    /// Added to the whole width, so the bounds grow by 20 on each side.
    /// </summary>
    private const float BoundsMargin = 40;

    private static readonly ShaderProperty sBump1 = "_BumpMap1",
        sBump2 = "_BumpMap2",
        sPhase = "_DisplacementOffset",
        sWorldOffset = "_WorldOffset",
        sCenter = "_CenterPos",
        sCyclicTime = "_TimeCoff";

    public bool InvertUV = true;

    /// <summary>How much the mesh's place in the world shifts the ripples, as a factor on their tiling.</summary>
    public Vector2 PixelSize;
    public Vector2 Bump1Speed;
    public Vector2 Bump2Speed;
    public float WaveSpeed;
    public Vector2 WaveDir;

    /// <summary>Only y counts: the swell's radians to a unit, or 0 for none.</summary>
    public Vector2 DisplaceTilling = new(2, 2);
    public float Displacement;
    public bool PassTimeCoff;
    public Material? mOceanMat;
    public Mesh?[] mOceanMeshes = [];

    private Material? mMat;
    /// <summary>
    /// A negative value means not read yet; 0 is a real setting and means no swell.
    /// </summary>
    private float mCurrentDisplaceTilling = -1;
    private float mCurrentWaveSpeed;
    private Vector2 mBump1UvOffset;
    private Vector2 mBump2UvOffset;
    private Vector2 mBump1UvScale;
    private Vector2 mBump2UvScale;
    private float mWaveOffset;
    private float mMaxWaveOffset;
    private Vector2 mPeriod;
    private float mCurrentTimeCoff;
    private bool mIsWaveOn = true;

    public float CurrentDisplaceTilling =>
        mCurrentDisplaceTilling < 0 ? mCurrentDisplaceTilling = DisplaceTilling.Y : mCurrentDisplaceTilling;

    public Transform Trans => Transform;
    public bool IsInited { get; private set; }

    public Material? SharedOceanMat
    {
        get => mOceanMat;
        set => mOceanMat = value;
    }

    private static bool IsInOnlineBattle => CurrentBattle.Exists && !CurrentBattle.IsLocal;

    /// <summary>While the ocean mirrors the wakes' layer, the camera must not draw it as well.</summary>
    public static void SetWaterWaveReflection(bool isOn)
    {
        var rig = BattleCameraController.sInstance;
        // Changes only the wakes' bit and leaves the camera's other layers alone. With no camera
        // found, nothing happens.
        if ((rig != null && rig.TargetCamera != null ? rig.TargetCamera : Camera.Main) is { } camera)
            camera.CullingMask = isOn
                ? camera.CullingMask & ~Layer.WAVE_REFLECTION_MASK
                : camera.CullingMask | Layer.WAVE_REFLECTION_MASK;
    }

    /// <summary>
    /// Leaves out the material, the meshes and PassTimeCoff. After Start the copied values need the
    /// Update methods to take effect, because the speed, scales and tiling are cached.
    /// </summary>
    public void CopyValues(WaterWaveAnimController other)
    {
        (InvertUV, PixelSize, Bump1Speed, Bump2Speed) = (
            other.InvertUV,
            other.PixelSize,
            other.Bump1Speed,
            other.Bump2Speed
        );
        (WaveSpeed, WaveDir, DisplaceTilling, Displacement) = (
            other.WaveSpeed,
            other.WaveDir,
            other.DisplaceTilling,
            other.Displacement
        );
    }

    /// <summary>
    /// Gives the texture shift for each unit of the mesh's place: a PixelSize of 0.01 on a tiling
    /// of 8 gives 0.08. Call it again when either changes.
    /// </summary>
    public void UpdateUvScale()
    {
        if (mMat is null)
            return;
        (mBump1UvScale, mBump2UvScale) = (
            PixelSize * mMat.GetTextureScale(sBump1),
            PixelSize * mMat.GetTextureScale(sBump2)
        );
        mMat.SetVector("_WaveDir", new Vector4(WaveDir, 0, 0));
    }

    /// <summary>
    /// Decides whether the swell rolls, which takes an online battle, wave reflection allowed and a
    /// tiling above 0. Elsewhere mIsWaveOn is false, and the keyword follows the reflection setting
    /// alone.
    /// </summary>
    public void UpdateDisplacement()
    {
        var mirrorsWaves = !QualityManager.sInstance.DisableWaveReflection;
        if (IsInOnlineBattle)
            mCurrentDisplaceTilling = mirrorsWaves ? DisplaceTilling.Y : 0;
        mIsWaveOn = IsInOnlineBattle && mCurrentDisplaceTilling > 0;
        mMat?.SetKeyword(WaveKeyword, IsInOnlineBattle ? mIsWaveOn : mirrorsWaves);
        if (mIsWaveOn)
        {
            mMat?.SetFloat("_Displacement", Displacement);
            mMat?.SetFloat("_DisplacementTiling", mCurrentDisplaceTilling);
            // The length of one wave, about 3.14 for a tiling of 2. The test above keeps the
            // divisor over 0.
            mMaxWaveOffset = MathF.Tau / mCurrentDisplaceTilling;
        }
        SetWaterWaveReflection(mirrorsWaves);
        UpdateWaveOffsetPeriod();
    }

    public void UpdateTilling() => mCurrentWaveSpeed = WaveSpeed;

    public void UpdateWaveOffsetPeriod()
    {
        // About 12.57 units. For a swell along an axis that holds 4 whole waves at a tiling of 2
        // and one at 0.5, so wrapping the place there leaves no jump. RollSwell divides by this,
        // and runs only while mIsWaveOn is true.
        if (mIsWaveOn)
            mPeriod = new Vector2(2 * MathF.Tau);
    }

    public void OnQualityChanged() => UpdateDisplacement();

    public void OnWillRender(Camera camera)
    {
        if (mMat is not null)
            Animate(mMat, Time.Delta);
        // An online battle keeps its settings until the quality changes; elsewhere they are read
        // again at every draw, so edits to the fields show at once.
        if (IsInOnlineBattle)
            return;
        UpdateDisplacement();
        UpdateTilling();
    }

    protected override void Start()
    {
        (mCurrentDisplaceTilling, mMat) = (DisplaceTilling.Y, mOceanMat);
        UpdateTilling();
        foreach (var mesh in mCurrentDisplaceTilling > 0 ? mOceanMeshes : [])
            mesh?.Bounds = mesh.Bounds with { Size = mesh.Bounds.Size + new Vector3(BoundsMargin, 0, BoundsMargin) };
        UpdateUvScale();
        UpdateDisplacement();
        IsInited = true;
        QualityManager.sInstance.OnQualityChangedListener += OnQualityChanged;
    }

    /// <summary>
    /// Without this the quality manager would go on calling a destroyed component.
    /// </summary>
    protected override void OnDestroy() => QualityManager.sInstance.OnQualityChangedListener -= OnQualityChanged;

    private void Animate(Material material, float seconds)
    {
        var place = new Vector2(Transform.Position.X, Transform.Position.Z);
        // Leaves whole periods for the ripples, as the shader gets the rest in _WorldOffset: at x
        // = 30 the swell takes about 4.87 and the ripples 25.13.
        if (mIsWaveOn)
            place -= RollSwell(material, place, seconds);
        material.SetTextureOffset(sBump1, clamp(mBump1UvOffset += seconds * Bump1Speed, mBump1UvScale, place));
        material.SetTextureOffset(sBump2, clamp(mBump2UvOffset += seconds * Bump2Speed, mBump2UvScale, place));
        if (!PassTimeCoff)
            return;
        if ((mCurrentTimeCoff += seconds) > MathF.Tau)
            mCurrentTimeCoff -= MathF.Tau;
        material.SetFloat(sCyclicTime, mCurrentTimeCoff);
    }

    /// <returns>The mesh's place within the swell's period.</returns>
    private Vector2 RollSwell(Material material, Vector2 place, float seconds)
    {
        // Subtracting, rather than setting 0, keeps the excess and so the pace: with a limit of
        // 3.14, 3.20 becomes 0.06.
        if ((mWaveOffset += seconds * mCurrentWaveSpeed) >= mMaxWaveOffset)
            mWaveOffset -= mMaxWaveOffset;
        // The sign is kept, so x = -30 gives about -4.87.
        var offset = mPeriod * Scrolling.Frac(place / mPeriod);
        var observed = CurrentBattle.Observed;
        material.SetFloat(sPhase, mWaveOffset);
        material.SetVector(sWorldOffset, new Vector4(offset, 0, 0));
        material.SetVector(sCenter, observed != null ? new Vector4(observed.Transform.Position, 0) : Vector4.Zero);
        return offset;
    }

    /// <summary>
    /// Wraps rather than limits. InvertUV swaps the axes of offset and place but not of scale:
    /// offset (0.1, 0.2), scale (0.5, 0.5) and place (3, 1) give (0.7, 0.6) inverted and (0.6, 0.7)
    /// otherwise.
    /// </summary>
    private Vector2 clamp(Vector2 offset, Vector2 scale, Vector2 place) =>
        Scrolling.Frac(
            InvertUV ? new Vector2(offset.Y + scale.X * place.Y, offset.X + scale.Y * place.X) : offset + scale * place
        );
}
