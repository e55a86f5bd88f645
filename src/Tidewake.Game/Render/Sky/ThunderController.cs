/*
 * Emits single lightning flashes from one particle system and plays a sound where each one
 * appears. Start launches WarmUp, which takes the material, its tiling and the emission settings
 * from the emitter, waits, and sets the first delay. After that TriggerThunder keeps itself going,
 * as it sets the next delay before it emits. At quality 1 or below, Awake switches the object off
 * and leaves the camera unset.
 */
namespace Tidewake.Game.Render;

/// <summary>Distant lightning, now and then, somewhere ahead of the camera.</summary>
public class ThunderController : Component
{
    private const float WarmUpSeconds = 10;
    private const float Scatter = 30;
    private const float NearestAlpha = 0.3f;

    public ParticleSystem? ThunderEmitter;

    /// <summary>The shortest and longest pause, in seconds.</summary>
    public Vector2 RandomThunderTimeRange = new(30, 60);
    public Vector2 DistanceRange = new(150, 250);

    /// <summary>The columns and rows of frames in the flash's texture.</summary>
    public Vector2 UVSlash = new(4, 2);

    private EmitParams mParams;
    private Transform? mCamTrans;
    private Vector2 mTiling;
    private Material mThunderMat = null!;

    protected override void Awake()
    {
        if (QualityManager.sInstance.CurrentQuality <= 1)
            SceneObject.SetActive(false);
        else
            mCamTrans = SceneCamera.Current?.Transform;
    }

    protected override void Start()
    {
        if (ThunderEmitter != null)
            StartRoutine(WarmUp(ThunderEmitter));
    }

    private IEnumerator WarmUp(ParticleSystem emitter)
    {
        mThunderMat = emitter.Renderer.Material;
        mTiling = mThunderMat.GetTextureScale(Scrolling.MainTexture);
        mParams = new EmitParams
        {
            StartSize = emitter.StartSize.Constant,
            StartLifetime = emitter.StartLifetime.Constant,
            StartColor = emitter.StartColor.Max,
        };
        // The system's own emission is off, so flashes come from the explicit Emit call in
        // TriggerThunder.
        emitter.EmissionEnabled = false;
        yield return Wait.Seconds(WarmUpSeconds);
        DelayTriggerThunder();
    }

    private void DelayTriggerThunder() =>
        Invoke(TriggerThunder, SharedRandom.Range(RandomThunderTimeRange.X, RandomThunderTimeRange.Y));

    private void TriggerThunder()
    {
        // This return comes before the next delay is set, so it ends the chain of strikes.
        if (!SceneObject.ActiveInHierarchy || ThunderEmitter == null || mCamTrans == null)
            return;
        DelayTriggerThunder();
        var distance = SharedRandom.Range(DistanceRange.X, DistanceRange.Y);
        // The camera's forward vector is flattened first, so its pitch neither lifts the flash nor
        // shortens the distance.
        var direction =
            Quaternion.Euler(0, SharedRandom.Range(-Scatter, Scatter), 0)
            * (mCamTrans.Forward with { Y = 0 }).Normalized;
        var place = ThunderEmitter.Transform.Position + direction * distance;
        // Farther flashes are more opaque: with the default range, 150 gives 0.3, 200 gives 0.8,
        // and from 220 on the sum is clamped to 1.
        var alpha = Maths.Clamp01(Maths.InverseLerp(DistanceRange.X, DistanceRange.Y, distance) + NearestAlpha);
        (mParams.Position, mParams.StartColor) = (
            place,
            mParams.StartColor!.Value with
            {
                A = (byte)MathF.Round(alpha * 255),
            }
        );

        var frame = new Vector2(SharedRandom.Range(0, (int)UVSlash.X), SharedRandom.Range(0, (int)UVSlash.Y));
        // The tiling must be the size of one frame: with a tiling of (0.25, 0.5), frame (3, 1)
        // starts at (0.75, 0.5).
        mThunderMat.SetTextureOffset(Scrolling.MainTexture, mTiling * frame);
        ThunderEmitter.Emit(mParams, 1);
        Sounds.PlayAt("ThunderSFX", place);
    }
}
