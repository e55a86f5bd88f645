/*
 * Scales a set of foam emitters by the ship's speed, and mirrors their parent's Z when the ship
 * changes direction. Awake merges both detail levels into one list, which Update drives whether or
 * not an emitter is shown. OnSwitchLod then activates the emitters of the current level, and none
 * beyond level 1.
 */
namespace Tidewake.Game.Render;

/// <summary>The foam that a moving ship leaves. It grows with speed, and changes ends when the ship goes astern.</summary>
public class ShipSpeedWaveParticle : ParticleLodChecker
{
    private const float BlockedRate = 0.3f;

    /// <summary>The emitters of the two nearer levels of detail. One may be in both.</summary>
    public WorldRotateParticleEmittor[] Lod0 = [];
    public WorldRotateParticleEmittor[] Lod1 = [];

    private WorldRotateParticleEmittor[] mEmitters = [];
    private ValueCurve[] mOriginalSize = [];
    private Transform? mParentTrans;
    private float mOriginalZoffset;

    public ShipEngine? Engine { get; set; }

    /// <summary>
    /// Sizes are matched to mEmitters by index, so this must run again whenever that array changes.
    /// </summary>
    public void CheckOriginalSetting() =>
        mOriginalSize = Array.ConvertAll(mEmitters, emitter => emitter.GetComponent<ParticleSystem>()!.StartSize);

    protected override void Awake()
    {
        base.Awake();
        // Union drops repeats, so an emitter in both levels is driven once.
        mEmitters = [.. Lod0.Union(Lod1)];
        CheckOriginalSetting();
    }

    protected override void Update()
    {
        if (Engine == null)
            return;
        // A blocked bow cuts the rate to 0.3 of itself. At 30% speed that is 0.09, below the
        // emitters' least rate of 0.1, so they stop.
        var rate = ShipWaveEffect.SpeedRatio(Engine) * (Engine.IsCollideForward ? BlockedRate : 1);
        for (var i = 0; i < mEmitters.Length; i++)
        {
            mEmitters[i].EmitRate = rate;
            mEmitters[i].UpdateStartSize(rate * mOriginalSize[i].ConstantMin, rate * mOriginalSize[i].ConstantMax);
        }
        // Read once, before the first move, because later the parent may already stand at the
        // mirrored Z.
        if (mParentTrans is null && Transform.Parent is { } parent)
            (mParentTrans, mOriginalZoffset) = (parent, parent.LocalPosition.Z);
        var offset = Engine.CurrentSpeed > 0 ? mOriginalZoffset : -mOriginalZoffset;
        // Speeds within 0.1 of zero leave the parent where it is, so the foam does not jump
        // between the ends of a ship that is almost still.
        if (
            MathF.Abs(Engine.CurrentSpeed) > ShipWaveEffect.MIN_POSITIVE_SPEED
            && mParentTrans?.LocalPosition.Z != offset
        )
            mParentTrans?.LocalPosition = mParentTrans.LocalPosition with { Z = offset };
    }

    protected override void OnSwitchLod()
    {
        var shown = mCurrentLod switch
        {
            0 => Lod0,
            1 => Lod1,
            _ => [],
        };
        foreach (var emitter in mEmitters)
            emitter.SceneObject.SetActive(shown.Contains(emitter));
    }
}
