/*
 * Start takes the material and, with foam, works out where patches are born. Update then scrolls
 * five texture layers, advances the swell's phase and passes the time to UpdateFoam. That method
 * keeps a fixed set of patches going, sending each one's Info to its own shader slot and
 * restarting those that have faded out.
 */
namespace Tidewake.Game.Render;

/// <summary>Animates a water surface that stands by itself: its layers, its swell and its drifting patches of foam.</summary>
public partial class WaterWaveAnim : Component
{
    private const int FOAM_COUNT = 5;
    private const float FoamOpacity = 0.6f;
    private const float FoamFadeSeconds = 0.5f;

    private static readonly ShaderProperty sPhase = "_DisplacementOffset";
    /// <summary>
    /// The order must match the speeds listed in Update, which pairs the two by index.
    /// </summary>
    private static readonly ShaderProperty[] sLayers =
    [
        "_Texture1",
        "_Foam",
        "_BumpMap1",
        "_BumpMap2",
        "_DistortionMap",
    ];
    /// <summary>
    /// Gives _FoamInfo0 to _FoamInfo4, one for each entry of mFoamControllerList.
    /// </summary>
    private static readonly ShaderProperty[] sFoamSlots =
    [
        .. Enumerable.Range(0, FOAM_COUNT).Select(slot => "_FoamInfo" + slot),
    ];

    public Vector2 Tex1Speed;
    public Vector2 FoamSpeed;
    public Vector2 Bump1Speed;
    public Vector2 Bump2Speed;
    public Vector2 DistortionSpeed;
    public float WaveSpeed;
    public Vector2 WaveDir;
    public bool HasFoam;

    /// <summary>How far up the waves from the surface's position the patches are born.</summary>
    public float FoamStartDis;
    public float FoamMoveSpeed;

    /// <summary>Least and most.</summary>
    public Vector2 FoamScale;
    public Vector2 LifeTime;

    /// <summary>The least and most spread across the waves, and then along them.</summary>
    public Vector4 RandomRange;

    private readonly Vector2[] mOffsets = new Vector2[sLayers.Length];
    private readonly FoamController?[] mFoamControllerList = new FoamController?[FOAM_COUNT];
    private float mWaveOffset;
    private Vector2 mFoamDir;
    private Vector2 mFoamStartPos;
    private Material? mMat;

    public void CalcFoamDir()
    {
        var along = WaveDir.Normalized;
        // With waves along (1, 0), a surface at (10, 20) and a distance of 5, patches start around
        // (5, 20). The place is stored, so a surface that moves must call this again.
        mFoamStartPos = new Vector2(Transform.Position.X, Transform.Position.Z) - along * FoamStartDis;
        mFoamDir = (new Vector2(along.Y, along.X) * FoamStartDis).Normalized;
    }

    public void UpdateFoam(float seconds)
    {
        for (var slot = 0; slot < FOAM_COUNT; slot++)
        {
            // The reference writes a new patch straight into the array; a plain local would lose
            // it.
            ref var patch = ref mFoamControllerList[slot];
            if (patch is null or { State: FoamState.Deactive })
                patch = GenerateNewFoam(patch);
            // Must come before the material is set, since Reset leaves Info as it was and only
            // Update fills it.
            patch.Update(seconds);
            mMat?.SetVector(sFoamSlots[slot], patch.Info);
        }
    }

    public FoamController GenerateNewFoam(FoamController? reused)
    {
        var along = SharedRandom.Range(RandomRange.Z, RandomRange.W);
        var across = SharedRandom.Range(RandomRange.X, RandomRange.Y);
        var scale = SharedRandom.Range(FoamScale.X, FoamScale.Y);
        var life = SharedRandom.Range(LifeTime.X, LifeTime.Y);
        var patch = reused ?? new FoamController();
        // WaveDir is used at its own length here, unlike in CalcFoamDir: a length of 2 doubles
        // both the spread along the waves and the drift speed.
        patch.Reset(
            mFoamStartPos + along * WaveDir + across * mFoamDir,
            FoamMoveSpeed * WaveDir,
            scale,
            life,
            FoamOpacity,
            FoamFadeSeconds
        );
        return patch;
    }

    protected override void Start()
    {
        mMat = GetComponent<Renderer>()?.Material;
        Shader.SetGlobalKeyword("WATER_FOAM", HasFoam);
        // Foam switched on after Start needs its own call to CalcFoamDir, or patches are born
        // around the world's origin.
        if (HasFoam)
            CalcFoamDir();
        mMat?.SetVector("_WaveDir", new Vector4(WaveDir, 0, 0));
    }

    protected override void Update()
    {
        ReadOnlySpan<Vector2> speeds = [Tex1Speed, FoamSpeed, Bump1Speed, Bump2Speed, DistortionSpeed];
        for (var i = 0; i < speeds.Length; i++)
        {
            // Only the fraction is kept: 0.9 plus 0.2 becomes 0.1, which looks the same on a
            // repeating texture.
            mOffsets[i] = Scrolling.Frac(mOffsets[i] + Time.Delta * speeds[i]);
            mMat?.SetTextureOffset(sLayers[i], mOffsets[i]);
        }
        mWaveOffset += Time.Delta * WaveSpeed;
        mMat?.SetFloat(sPhase, mWaveOffset);
        if (HasFoam)
            UpdateFoam(Time.Delta);
    }
}
