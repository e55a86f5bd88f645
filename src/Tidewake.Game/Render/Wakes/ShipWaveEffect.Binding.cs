/*
 * Receives the separate effect objects of a ship and prepares each as it is assigned. A setter
 * stores the object and then calls its Init method, which passes on the host's engine, looks up
 * the inner parts, and sets whether they start active. InitHost has to come first, because the
 * host is read at the moment of assignment and is not applied to effects bound before it.
 */
namespace Tidewake.Game.Render;

// The effects arrive in any order, after InitHost.
public partial class ShipWaveEffect
{
    private readonly Dictionary<EffecType, SceneObject> mBackEffectList = [];
    private MeshRenderer? mBottomWave;
    private SceneObject? mFrontEffect;
    private SceneObject? mFrontWakes;
    private SceneObject? mBackEffect;
    private SceneObject? mMidEffect;
    private SceneObject? mAheadWave;
    private UVScroller2? mAheadUVScroller;
    private ParticleSystem[]? mBackWaves;
    private WorldRotateParticleEmittor[] mBackTrail = [];

    public SmokeController? ShipSmokes { get; set; }

    public MeshRenderer? BottomWave
    {
        get => mBottomWave;
        // The field is assigned before the Init method runs. InitMidWave relies on this order, as
        // SetMidTrailActive works on the field.
        set => InitBottomWave(mBottomWave = value);
    }

    public SceneObject? FrontEffect
    {
        get => mFrontEffect;
        set => InitFrontWave(mFrontEffect = value);
    }

    public SceneObject? FrontWakes
    {
        get => mFrontWakes;
        set => InitFrontWakes(mFrontWakes = value);
    }

    public SceneObject? BackEffect
    {
        get => mBackEffect;
        set => InitBackWave(mBackEffect = value);
    }

    public SceneObject? MidEffect
    {
        get => mMidEffect;
        set => InitMidWave(mMidEffect = value);
    }

    public SceneObject? AheadWave
    {
        get => mAheadWave;
        set => InitAheadWave(mAheadWave = value);
    }

    private void InitBottomWave(MeshRenderer? wave)
    {
        // A wave that arrives after the ship has died must not appear.
        if (mEngine != null && !mEngine.Host.IsAlive())
            wave?.Enabled = false;
    }

    private void InitFrontWave(SceneObject? wave)
    {
        wave?.SetActive(mHost != null);
        // BottomWaveSpeed.Y is read only here, so InitHost must already have set it: a value of -2
        // scrolls the arms at -1.8.
        if (mHost != null && wave?.GetComponentInChildren<ShipWakesController>() is { } arms)
            (arms.Engine, arms.Speed.X) = (mHost.Engine, 0.9f * BottomWaveSpeed.Y);
    }

    private void InitFrontWakes(SceneObject? wakes)
    {
        wakes?.SetActive(mHost != null);
        if (mHost != null)
            wakes?.GetComponent<ShipParticleWakesController>()?.Engine = mHost.Engine;
    }

    private void InitBackWave(SceneObject? effect)
    {
        if (effect == null)
            return;
        // The first part found of each type is kept, and later ones of the same type are ignored.
        foreach (var part in effect.GetComponentsInChildren<EffectTypeHelper>())
            mBackEffectList.TryAdd(part.effectType, part.SceneObject);
        if (mBackEffectList.TryGetValue(EffecType.SHIP_WAVE, out var waves))
            mBackWaves = waves.GetComponentsInChildren<ParticleSystem>();
        if (mBackEffectList.TryGetValue(EffecType.SHIP_TRAIL, out var trail))
        {
            mBackTrail = trail.GetComponentsInChildren<WorldRotateParticleEmittor>();
            // The trail stays still until UpdateTrail gives it a rate.
            SetBackTrailRate(0);
        }
        // This comes after the lookup, because SetBackWaveActive does nothing while mBackWaves is
        // null.
        SetBackWaveActive(false);
    }

    private void InitMidWave(SceneObject? effect)
    {
        if (mHost != null)
            effect?.GetComponent<ShipSpeedWaveParticle>()?.Engine = mHost.Engine;
        // UpdateTrail switches the mid trail by distance only in a battle, so outside one it is
        // put out here.
        if (!CurrentBattle.Exists)
            SetMidTrailActive(false);
    }

    private void InitAheadWave(SceneObject? wave)
    {
        mAheadUVScroller = wave?.GetComponentInChildren<UVScroller2>();
        // Hidden until UpdateShipEffect sees the ship move ahead.
        mAheadUVScroller?.SceneObject.SetActive(false);
    }
}
