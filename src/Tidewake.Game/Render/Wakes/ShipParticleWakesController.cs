/*
 * Turns the engine's speed and rate of turn into emission rate, gravity and sideways velocity for
 * a left and a right spray controller, once a frame. The engine is assigned from outside or, with
 * AutoFindShipEngine, taken from the root object in Start. Quality decides whether the whole
 * object is active, while Active only switches the emission.
 */
namespace Tidewake.Game.Render;

/// <summary>The spray on both sides of a bow, which thickens with speed and is flung outward in a turn.</summary>
public class ShipParticleWakesController : Component
{
    public ParticleEmitController? LeftController;
    public ParticleEmitController? RightController;

    /// <summary>The rate of turn, in degrees a second, that pushes the spray by one unit a second.</summary>
    public float RotationOffset = 30;

    /// <summary>At rest and at full speed.</summary>
    public Vector2 GravityRange = new(0.7f, 0.1f);
    public bool AutoFindShipEngine;

    private bool mActive = true;

    public ShipEngine? Engine { get; set; }

    public bool Active
    {
        get => mActive;
        set
        {
            mActive = value;
            LeftController?.Emit = value;
            RightController?.Emit = value;
        }
    }

    public void CheckQualitySetting()
    {
        if (Engine != null)
            SceneObject.SetActive(QualityManager.sInstance.CurrentQuality > 2);
    }

    public void OnQualityChanged() => CheckQualitySetting();

    public void UpdateEmitController(ParticleEmitController? controller, float speedRate, Vector3 rotateVelocity)
    {
        if (controller == null)
            return;
        (controller.EmitRate, controller.AngularVeloctiy) = (speedRate, rotateVelocity);
        // Gravity falls as speed rises, so fast spray hangs longer: the default range gives 0.4 at
        // half speed.
        controller.ParticleGravity = Maths.Lerp(GravityRange.X, GravityRange.Y, speedRate);
    }

    protected override void Awake()
    {
        CheckQualitySetting();
        // The subscription lasts until OnDestroy, not OnDisable, so an object that low quality
        // switched off still hears when quality rises.
        QualityManager.sInstance.OnQualityChangedListener += OnQualityChanged;
    }

    protected override void Start()
    {
        if (AutoFindShipEngine && Transform.Root.GetComponent<ShipEngine>() is { } engine)
            Engine = engine;
    }

    protected override void Update()
    {
        if (Engine == null || Engine.MaxSpeed <= 0 || !mActive)
            return;
        // Speed astern counts as 0. The check above has already ruled out a division by zero.
        var speedRate = MathF.Max(Engine.CurrentSpeed, 0) / Engine.MaxSpeed;
        // With an offset of 30, turning at 15 degrees a second gives 0.5.
        var (turn, right) = (Engine.CurrentAngular / RotationOffset, Engine.Host.Transform.Right);
        // The sign of the turn picks the side: 0.5 pushes the right spray to the right and leaves
        // the left at zero, while -0.5 pushes only the left spray, to the left.
        UpdateEmitController(RightController, speedRate, right * MathF.Max(turn, 0));
        UpdateEmitController(LeftController, speedRate, right * MathF.Min(turn, 0));
    }

    protected override void OnDestroy() => QualityManager.sInstance.OnQualityChangedListener -= OnQualityChanged;
}
