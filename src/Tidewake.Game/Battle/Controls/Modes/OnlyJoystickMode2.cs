/*
 * Turns a marker on a round plate into rudder and throttle orders. Touches move the marker;
 * OnUpdate turns the plate to the ship's heading as the camera sees it, reads the marker through
 * Course and sends an order. The marker keeps its place on the screen while the plate turns under
 * it, so its side offset shrinks as the ship comes round, until it falls below mThreshold and the
 * rudder centres. mIsCenter means that no course is set and the order is stop. InitOnAvataShipSet
 * has to supply the ship before OnUpdate sends anything.
 */
namespace Tidewake.Game.Battle;

/// <summary>A plate on which the player marks a course: the ship runs full ahead and turns until it heads there.</summary>
public class OnlyJoystickMode2 : MoveControlMode
{
    private const float StopRadiusShare = 0.4f;
    private const float DegreesPerDeadZone = 50;

    // The first row that the marker's side offset and the ship's turning speed are both below gives the dead zone's share.
    private static readonly (float Offset, float Turning, float Share)[] DeadZones =
    [
        (0.1f, 0, 0.15f),
        (0.3f, 1, 0.45f),
        (0.5f, 2, 0.7f),
        (0.6f, 3, 0.75f),
        (0.7f, 5, 0.85f),
    ];

    public TouchArea TouchPad = null!;
    public Transform TouchRootTrans = null!;
    public RectTransform TouchPlateTrans = null!;
    public RectTransform TouchPointRectTrans = null!;
    public SceneObject PlateBgHint = null!;
    public SceneObject TouchPointHint = null!;

    /// <summary>How far from the centre the marker may go, in HUD units.</summary>
    public float Radius = 100;
    public float PlateRadius = 100;

    /// <summary>
    /// The side offset below which the rudder stays centred. Each accepted drag sets it anew as a
    /// share of mMaxThreshold.
    /// </summary>
    private float mThreshold = 0.15f;
    private float mMaxThreshold = 0.5f;
    private ShipController? mAvataShip;
    private bool mIsCenter = true;

    public Transform TouchPointTrans => TouchPointRectTrans;

    public override bool IsEnabled
    {
        set => SetColor(mIsEnabled = value, SceneObject);
    }

    /// <summary>The marker as the ship sees it: x to starboard and y ahead, each from -1 to 1.</summary>
    private Vector2 Course =>
        Vector2.Clamp(
            TouchPlateTrans.InverseTransformPoint(TouchPointTrans.Position).XY / PlateRadius,
            -Vector2.One,
            Vector2.One
        );

    public void Reset()
    {
        mIsCenter = true;
        SetPlateImage();
        TouchPointRectTrans.AnchoredPosition = Vector2.Zero;
    }

    // The widest dead zone is the angle that the ship still turns while its rudder comes back.
    public override void InitOnAvataShipSet()
    {
        mAvataShip = CurrentBattle.Avatar;
        // A MaxAngular of 5 and an AngularDec of 0.5 give 25 degrees, and so 0.5. An AngularDec of
        // zero or less leaves the thresholds as they were, which avoids the division.
        if (mAvataShip?.Engine is { AngularDec: > 0 } engine)
            mThreshold = mMaxThreshold =
                engine.MaxAngular * engine.MaxAngular / (2 * engine.AngularDec) / DegreesPerDeadZone;
    }

    public override void ResetOnAvataDead()
    {
        base.ResetOnAvataDead();
        Reset();
    }

    public void SetPlateImage()
    {
        PlateBgHint.SetActive(!mIsCenter);
        TouchPointHint.SetActive(!mIsCenter);
    }

    public void OnTouchPadStart(Vector2 offset)
    {
        // An enabled pad clears the flag; a disabled one leaves it as it was.
        mIsCenter &= !IsEnabled;
        OnDrag(offset);
    }

    public void OnDrag(Vector2 offset)
    {
        if (!IsEnabled)
            return;
        // The marker moves first, because Course reads its position.
        TouchPointRectTrans.AnchoredPosition = Vector2.ClampLength(offset, Radius);
        mThreshold =
            DeadZoneShare(MathF.Abs(Course.X), mAvataShip != null ? mAvataShip.Engine.CurrentAngular : 0)
            * mMaxThreshold;
        SetPlateImage();
    }

    public void OnTouchPadUp(Vector2 offset)
    {
        // Letting go within 40 units of the centre means stop. Farther out, the course stands
        // after the touch has ended.
        if (IsEnabled && offset.Length() < StopRadiusShare * Radius)
            Reset();
    }

    protected override void InitOnAwake() => Reset();

    protected override void OnModeEnabled()
    {
        TouchPad.TouchStarted += OnTouchPadStart;
        TouchPad.Dragged += OnDrag;
        TouchPad.TouchEnded += OnTouchPadUp;
        if (!IsSwitch || mIsCenter)
            return;
        IsSwitch = false;
        Reset();
    }

    protected override void OnModeDisabled()
    {
        TouchPad.TouchStarted -= OnTouchPadStart;
        TouchPad.Dragged -= OnDrag;
        TouchPad.TouchEnded -= OnTouchPadUp;
    }

    protected override void OnUpdate()
    {
        if (mAvataShip == null)
            return;
        // The two rotations add up to camera yaw minus ship yaw, so the plate's y axis points
        // along the bow. With the camera at 30 degrees and the ship at 90, a marker at the top
        // edge reads about (-0.87, 0.5), ahead and to port.
        TouchRootTrans.LocalEulerAngles = new Vector3(
            0,
            0,
            BattleCameraController.sInstance.TargetCamTrans.EulerAngles.Y
        );
        TouchPlateTrans.LocalEulerAngles = new Vector3(0, 0, -mAvataShip.Transform.EulerAngles.Y);
        OnJoysticMoveListener?.Invoke(mIsCenter ? Vector2.Zero : new Vector2(Rudder(Course), 1));
        if (mIsCenter)
            OnShipSpeedGearChangedListener?.Invoke(0);
    }

    private static float DeadZoneShare(float offset, float turning)
    {
        // The row with Turning 0 asks for no turning at all. An offset of 0.05 gives 0.15 at rest
        // but 0.45 at a turning speed of 0.5. When no row fits, the whole dead zone applies.
        foreach (var row in DeadZones)
            if (offset < row.Offset && (row.Turning == 0 ? turning == 0 : turning < row.Turning))
                return row.Share;
        return 1;
    }

    private float Rudder(Vector2 course)
    {
        // With a threshold of 0.15, (0.1, 0.8) steers straight and (0.3, 0.8) gives 0.3, but (0.3,
        // -0.8) gives 1, since a course astern calls for full rudder.
        var rudder = MathF.Abs(course.X) < mThreshold ? 0 : course.X;
        var isAstern = course.Y < 0 && -course.Y >= mThreshold;
        return isAstern ? Maths.Sign(rudder) : rudder;
    }

    /// <summary>
    /// The marker lies outside TouchRootTrans so that it does not turn with the plate. The inner
    /// ring is drawn at the radius that OnTouchPadUp tests.
    /// </summary>
    private Node Layout() =>
        Area(
            Area(
                    Ring(Color.White, 4).With<Image>(ring => ring.Tint = Theme.Sky).Bind(out PlateBgHint),
                    Ring(Color.White.WithAlpha(0.25f), 2).Size(2 * StopRadiusShare * Radius),
                    Area(Area(Icon(Glyph.Navigation, 36).At(Edge.Top, 0, 10)).Bind(out TouchPlateTrans))
                        .Bind(out TouchRootTrans),
                    Stack(
                            Disc(Color.White, 32),
                            Ring(Color.White, 4)
                                .With<Image>(ring => ring.Tint = Theme.Amber)
                                .Size(52)
                                .Bind(out TouchPointHint)
                        )
                        .Size(52)
                        .At(Edge.Centre)
                        .Bind(out TouchPointRectTrans)
                )
                .Skinned(Skin.Dial)
                .Size(240)
                .At(Edge.BottomLeft)
                .Bind(out TouchPad),
            Speedometer().At(Edge.BottomRight)
        );
}
