/*
 * Updates a ship's water effects and smoke each frame from its engine. InitHost and the Engine
 * setter supply the two sources of state: the host for settings and observation, the engine for
 * speed and the events of death and revival. Update first drops distant ships in a battle, then
 * switches the back waves and trail of a living ship, and last scrolls the bottom wave and feeds
 * the smoke and the ahead wave. Effects not yet bound are skipped.
 */
namespace Tidewake.Game.Render;

/// <summary>Drives the foam, spray and funnel smoke round a hull from the ship's speed.</summary>
public partial class ShipWaveEffect : Component
{
    private const float MAX_EFFECT_UPDATE_DIS = 100;
    private const float BOTTOM_WAVE_SCALE_SPEED = 0.05f;
    public const float MIN_POSITIVE_SPEED = 0.1f;
    public const float MIN_NEGATIVE_SPEED = -0.1f;

    /// <summary>The bottom wave's scrolling: x always, and y for each unit of speed. A battle sets y.</summary>
    public Vector2 BottomWaveSpeed;

    /// <summary>At rest and at full speed.</summary>
    public Vector2 AheadWaveSpeed = new(0, 1);
    public Vector2 AheadWaveAlpha = new(0, 128);

    private ShipController? mHost;
    private ShipEngine? mEngine;
    private float mWaveScaleLimit = 0.2f;
    private bool mBackWaveActive = true;
    private Vector2 mBottomWaveUVOffset;
    private float mCurrentBottomWaveScaleX;
    private float mCurrentBottomWaveScaleChanging = BOTTOM_WAVE_SCALE_SPEED;
    private float mMidTrailDisableRange = 50;
    private float mMidTrailEnableRange = 40;

    public ShipEngine? Engine
    {
        get => mEngine;
        set
        {
            mEngine = value;
            RegisterEvent();
        }
    }

    /// <summary>
    /// Call this before the effects are assigned, since their setters read the host and
    /// BottomWaveSpeed.
    /// </summary>
    public void InitHost(ShipController? host, bool isInTown)
    {
        (mHost, mWaveScaleLimit) = (host, isInTown ? 0.05f : 0.2f);
        if (host == null)
            return;
        host.EffectController.WaveEffect = this;
        // The scroll follows the ship's top speed attribute: 20 gives -2.
        if (CurrentBattle.Exists)
            BottomWaveSpeed.Y = -0.1f * host.ShipProperty.GetProperty(ROLE_ATTR_E.AttrSpeedMax);
    }

    public void InitQualitySettings()
    {
        var level = QualityManager.sInstance.CurrentQuality;
        // Level 4 has no case of its own and takes the default of 160.
        mMidTrailDisableRange = level switch
        {
            0 or 1 => 25,
            2 => 50,
            3 => 90,
            5 => 230,
            6 => 300,
            _ => 160,
        };
        // The enabling range is the shorter one, such as 40 against 50 at level 2. Between the two
        // the trail keeps its state, so a ship near the limit does not flicker.
        mMidTrailEnableRange = mMidTrailDisableRange - (level is 0 or 1 ? 5 : 10);
    }

    public void OnHostShipDead(GameUnit unit) => SetEffectActive(false);

    public void OnHostShipRevive(GameUnit unit) => SetEffectActive(true);

    public void SetEffectActive(bool active)
    {
        foreach (
            var part in (SceneObject?[])
                [
                    mFrontEffect,
                    mFrontWakes,
                    mBackEffect,
                    mMidEffect,
                    mAheadWave,
                    mAheadUVScroller?.SceneObject,
                    ShipSmokes?.SceneObject,
                ]
        )
        {
            if (part != null)
                part.SetActive(active);
        }
        // Here only the renderer is switched, and the wave's object stays active.
        mBottomWave?.Enabled = active;
    }

    public void SetBackTrailRate(float rate)
    {
        foreach (var emitter in mBackTrail)
            emitter.EmitRate = rate;
    }

    public void SetBackWaveActive(bool active)
    {
        // While no systems are bound the flag keeps its value, so the first call after binding
        // still reaches them.
        if (mBackWaves is null || active == mBackWaveActive)
            return;
        mBackWaveActive = active;
        foreach (var waves in mBackWaves)
            waves.EmissionEnabled = active;
    }

    public void SetMidTrailActive(bool active) => mMidEffect?.SetActive(active);

    public void UpdateTrail()
    {
        // The observed ship is left out, so its mid trail does not depend on the distance.
        if (CurrentBattle.Exists && mHost != null && !CurrentBattle.IsObserved(mHost))
        {
            var distance = mHost.ShipProperty.DistanceToCamera;
            // At level 2, a distance of 45 changes nothing, 50 hides the trail and 40 shows it.
            if (distance >= mMidTrailDisableRange || distance <= mMidTrailEnableRange)
                SetMidTrailActive(distance <= mMidTrailEnableRange);
        }
        // Speeds from -0.1 to 0.1 count as rest and set the rate to 0. The rate is touched only
        // while the mid effect is visible.
        if (mMidEffect is { ActiveInHierarchy: true } && mEngine is { CurrentSpeed: >= MIN_NEGATIVE_SPEED })
            SetBackTrailRate(mEngine.CurrentSpeed > MIN_POSITIVE_SPEED ? SpeedRatio(mEngine) : 0);
    }

    public void UpdateShipEffect(float deltaTime)
    {
        // Without an engine both values are 0, so the effects fall back to their look at rest.
        var (speed, ratio) = mEngine != null ? (mEngine.CurrentSpeed, SpeedRatio(mEngine)) : (0, 0);
        UpdateBottomWave(speed, deltaTime);
        ShipSmokes?.UpdateSpeed(ratio);
        if (mAheadUVScroller == null)
            return;
        mAheadUVScroller.SceneObject.SetActive(speed > MIN_POSITIVE_SPEED);
        mAheadUVScroller.speedX = Maths.Lerp(AheadWaveSpeed.X, AheadWaveSpeed.Y, ratio);
        // The cast drops the fraction. The default range gives an alpha of 64 at half speed.
        mAheadUVScroller.SetAlpha((int)Maths.Lerp(AheadWaveAlpha.X, AheadWaveAlpha.Y, ratio));
    }

    /// <summary>Ahead or astern, as a share of the top speed; 0 for a ship that has none.</summary>
    internal static float SpeedRatio(ShipEngine engine) =>
        engine.MaxSpeed > 0 ? MathF.Abs(engine.CurrentSpeed) / engine.MaxSpeed : 0;

    protected override void Start() => InitQualitySettings();

    protected override void Update()
    {
        if (mEngine != null && mEngine.Host != null)
        {
            // This skips all the work below, scrolling and smoke included. A distance of exactly
            // 100 is still updated.
            if (CurrentBattle.Exists && mEngine.Host.ShipProperty.DistanceToCamera > MAX_EFFECT_UPDATE_DIS)
                return;
            if (mEngine.Host.IsAlive())
            {
                SetBackWaveActive(mEngine.CurrentSpeed > MIN_POSITIVE_SPEED);
                UpdateTrail();
            }
        }
        // Checked each frame and by the host, so the wave goes out even if the death event did not
        // reach this component.
        if (mHost != null && !mHost.IsAlive())
            mBottomWave?.Enabled = false;
        UpdateShipEffect(Time.Delta);
    }

    private void RegisterEvent()
    {
        if (mEngine == null || mEngine.Host == null)
            return;
        mEngine.Host.OnObjectDeadListener += OnHostShipDead;
        mEngine.Host.OnObjectReviveListener += OnHostShipRevive;
    }

    private void UpdateBottomWave(float speed, float seconds)
    {
        if (mBottomWave == null)
            return;
        // Along x the texture drifts even at rest, and five times as fast at speed 4, because of
        // the added 1. Along y it follows the signed speed, so it reverses when the ship goes
        // astern.
        mBottomWaveUVOffset = Scrolling.Frac(
            mBottomWaveUVOffset + BottomWaveSpeed * new Vector2(MathF.Abs(speed) + 1, speed) * seconds
        );
        mBottomWave.Material.SetTextureOffset(Scrolling.MainTexture, mBottomWaveUVOffset);
        // The pulse in width below is for the observed ship, or for any ship outside a battle.
        if (CurrentBattle.Exists && !CurrentBattle.IsObserved(mHost))
            return;
        // The extra width swings between 0 and the limit at 0.05 a second, so a limit of 0.2 takes
        // about four seconds each way. The direction is set outright at each end and not negated,
        // so a second frame beyond the limit cannot turn it back outward.
        mCurrentBottomWaveScaleX += mCurrentBottomWaveScaleChanging * seconds;
        if (mCurrentBottomWaveScaleX > mWaveScaleLimit)
            mCurrentBottomWaveScaleChanging = -BOTTOM_WAVE_SCALE_SPEED;
        else if (mCurrentBottomWaveScaleX < 0)
            mCurrentBottomWaveScaleChanging = BOTTOM_WAVE_SCALE_SPEED;
        mBottomWave.Transform.LocalScale = mBottomWave.Transform.LocalScale with { X = 1 + mCurrentBottomWaveScaleX };
    }
}
