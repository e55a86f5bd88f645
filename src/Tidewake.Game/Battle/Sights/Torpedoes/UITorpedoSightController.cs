/*
 * Draws the torpedo aids on the water around the player's ship. Initialize takes the selected
 * launcher, builds the fans and lines on the first call and places them; LateUpdate then recolours
 * and turns them, refreshes the loaded part of the arcs and aims the prediction fan at the lead.
 * Changes of spread arrive by event and are eased through SetSpread. The arcs themselves live in
 * the other half of this class, which uses the templates, colours and ranges held here, so those
 * have to be set before the arcs are created.
 */
namespace Tidewake.Game.Battle;

/// <summary>The torpedo aids on the sea: the selected launcher's spread and line, the bearings the tubes cover, and the lead.</summary>
public partial class UITorpedoSightController : Component
{
    /// <summary>
    /// Fans and lines begin at this share of the minimum range, for example at 8 when that is 10.
    /// </summary>
    private const float FanStartShare = 0.8f;
    /// <summary>
    /// Added to the far width for each unit of length, so that the end does not look too thin: a
    /// line of 100 goes from 0.1 to 0.3.
    /// </summary>
    private const float LineWidening = 0.002f;
    private const float SpreadChangeSeconds = 0.5f;
    private const float SubmergedFanHeight = 0.2f;
    private const int LowestQualityForFullColours = 2;

    public Texture[] SectorStyles = [];
    public TorpedoSectorMesh TorpedoSectorMaskTemplate = null!;
    public TorpedoSectorMesh TorpedoNoReadySectorTemplate = null!;
    public TorpedoSectorMesh TorpedoSectorTemplate = null!;
    public TorpedoSectorMesh TorpedoTurretSectorTemplate = null!;
    public LineRenderer TorpedoSectorLine = null!;
    public float WaterYOffset = 0.1f;
    public float RotSectorMaxRange = 30;
    /// <summary>
    /// Only a starting value; Initialize replaces it with the configured safe range.
    /// </summary>
    public float RotSectorMinRange = 10;
    public int RotSectorRendererQueue = 3500;
    public int TurretSectorRenderQueue = 3500;
    public int LineRendererQueue = 3500;
    public Color InRotColor,
        InRotColor2,
        InRotColorS,
        InRotColorS2;
    public Color OutRotColor,
        OutRotColor2,
        OutRotColorS,
        OutRotColorS2;
    /// <summary>
    /// PredictionSectorMesh is the tint of the prediction fan, not a mesh.
    /// </summary>
    public Color LineInRotColor,
        LineOutRotColor,
        PredictionSectorMesh,
        PredictionLineColor;
    public Color TorpedoSectorColor,
        TorpedoNotReadyColor;

    private readonly PredictionData mPredictionData = new();
    /// <summary>
    /// Unset until Initialize has accepted a torpedo launcher, which is why the frame update asks
    /// IsBuilt first.
    /// </summary>
    private ShipTorpedoTurret mRotWeapon = null!;
    private ShipWeaponListener? mTorpedoListener;
    private ShipController? mAvatarShip;
    private TorpedoSectorMesh? mTorpedoMesh;
    private TorpedoSectorMesh mPredictionMesh = null!;
    private LineRenderer mTorpedoLine = null!;
    private LineRenderer mPredictionLine = null!;
    private Tween? mFaceAngleTweener;
    /// <summary>
    /// Remembered from the last update so that SetVisiable does not reveal the fan while the
    /// launcher points outside its arc.
    /// </summary>
    private bool mIsLineInAttackRange;
    /// <summary>
    /// The colours in use, picked by quality from the full or the second set in
    /// InstanceSectorAndLine.
    /// </summary>
    private Color mOutRotColor,
        mInRotColorS,
        mOutRotColorS;

    private bool IsBuilt => mTorpedoMesh != null && mRotWeapon != null;

    /// <summary>
    /// Builds the dormant sight that is registered under this path. Its fans and line are
    /// templates, which later code copies onto the ship.
    /// </summary>
    [BuiltIn("Prefab/Sight/TorpedoSight")]
    public static SceneObject Template()
    {
        using var asleep = Dormancy.ForTemplate();
        var sight = new SceneObject("TorpedoSight").AddComponent<UITorpedoSightController>();
        sight.SectorStyles = SightTemplates.SectorStyles;
        sight.TorpedoNoReadySectorTemplate = SightTemplates.Fan(Color.White, SightTemplates.Faint);
        // Both fields can share one template because only copies of it are tinted and resized.
        sight.TorpedoSectorTemplate = sight.TorpedoTurretSectorTemplate = SightTemplates.Fan(Color.White);
        sight.TorpedoSectorMaskTemplate = SightTemplates.Fan(Color.Clear);
        // The mask is only a carrier: its copies hold the centre and the child fans of an arc, and
        // are not to be drawn themselves.
        sight.TorpedoSectorMaskTemplate.GetComponent<MeshRenderer>()!.Enabled = false;
        sight.TorpedoSectorLine = SightTemplates.Line();
        return sight.SceneObject;
    }

    public void Initialize(ShipAutoRotWeapon? rotWeapon)
    {
        (mAvatarShip, mIsLineInAttackRange) = (CurrentBattle.Avatar, false);
        // For other weapons the launcher and meshes of an earlier call stay as they are.
        if (rotWeapon is not ShipTorpedoTurret launcher || mAvatarShip == null)
            return;
        // Read before anything is built, since the fans, the lines and the arcs all use this
        // range.
        RotSectorMinRange = SystemConfigDataManager.sInstance.GetTorpedoSafeRange();
        // The old launcher is let go before the field is overwritten; otherwise its changes of
        // spread would still move these fans.
        mRotWeapon?.OnTorpedoAngleChangedListener -= OnTorpedoAngleChanged;
        (mRotWeapon, mTorpedoListener) = (launcher, launcher.MountListener as ShipWeaponListener);
        launcher.OnTorpedoAngleChangedListener += OnTorpedoAngleChanged;
        InstanceSectorAndLine(mAvatarShip.Transform);
        UpdateSectorAndLine();
    }

    public void SetVisiable(bool visible)
    {
        // OnEnable can come before the first Initialize, when there is nothing to show yet.
        if (mTorpedoMesh == null)
            return;
        foreach (var sector in mTorpedoAttackRangeSectorList)
            sector.SetVisible(visible);
        mTorpedoMesh.SceneObject.SetActive(visible && mIsLineInAttackRange);
        mTorpedoLine.SceneObject.SetActive(visible);
        ShowPrediction(visible && GunSightController.sInstance?.CurrentTarget != null);
    }

    public void OnTorpedoAngleChanged(float startAngle, float endAngle)
    {
        // Two running tweens would both set the spread, so the earlier one is ended first.
        mFaceAngleTweener?.Kill();
        mFaceAngleTweener = Tween.Value(startAngle, endAngle, SpreadChangeSeconds, SetSpread, this);
    }

    public void UpdateSectorAndLine()
    {
        // A launcher that cannot fire, or has no listener, gets the S colour for out of rotation.
        // One that could fire but is still turning gets the plain one, and only a launcher that is
        // loaded and turned gets the ready pair.
        var (fanColour, lineColour) =
            mTorpedoListener?.CanTrigger() != true ? (mOutRotColorS, LineOutRotColor)
            : mRotWeapon.IsRotReady() ? (mInRotColorS, LineInRotColor)
            : (mOutRotColor, LineOutRotColor);
        var launcher = mRotWeapon.Transform;
        // Only the yaw is taken over, so the fan stays level while the ship rolls and pitches.
        mTorpedoMesh!.Transform.Rotation = Quaternion.Euler(0, launcher.EulerAngles.Y, 0);
        mTorpedoMesh.Material.SetColor(SightTemplates.TintColor, fanColour);
        mTorpedoLine.StartColor = mTorpedoLine.EndColor = lineColour;
        // Measured in x and z only, so the line ends below the aim point whatever its height.
        var toAim = Vector2.Distance(GunSightController.sInstance.CurrentSightPosition.XZ, launcher.Position.XZ);
        LayLine(mTorpedoLine, launcher.Forward.Flat.Normalized, toAim);

        mIsLineInAttackRange = mRotWeapon.IsInAttackAngleRange(mRotWeapon.TurretObj.LocalEulerAngles.Y);
        mTorpedoMesh.SceneObject.SetActive(mIsLineInAttackRange);
        foreach (var sector in mTorpedoAttackRangeSectorList)
            sector.UpdateReadyPart();
    }

    public void UpdatePrediction()
    {
        var target = GunSightController.sInstance.CurrentTarget;
        // A dead target or a dead own ship counts as no target, which also resets the smoothed
        // lead.
        mPredictionData.SetTarget(
            target != null && target.IsAlive() && mAvatarShip != null && mAvatarShip.IsAlive() ? target : null
        );
        Vector3? lead = null;
        if (mPredictionData.target is { } ship)
        {
            var lineOfSight = (ship.Transform.Position - mRotWeapon.Transform.Position).Flat.Normalized;
            lead = PredictionData.Lead(lineOfSight, ship.Engine.SailingVelocity, mRotWeapon.BulletSpeed);
            // A lead equal to the line of sight needs no smoothing and is shown as it is.
            if (lead is { } wanted && wanted != lineOfSight)
                lead = mPredictionData.UpdateRotDir(wanted);
        }
        // Comes before the return, so that a lost target or an impossible lead hides the
        // prediction.
        ShowPrediction(lead is not null);
        if (lead is not { } direction)
            return;
        LayLine(mPredictionLine, direction, mRotWeapon.MaxRange);
        mPredictionMesh.Transform.Rotation = Quaternion.LookRotation(direction);
    }

    public void DestroySectorAndLine()
    {
        foreach (var sector in mTorpedoAttackRangeSectorList)
            sector.Destroy();
        foreach (var part in (ReadOnlySpan<Component?>)[mTorpedoMesh, mPredictionMesh, mTorpedoLine, mPredictionLine])
            Destroy(part?.SceneObject);
    }

    protected override void Awake()
    {
        var theme = ColorThemeManager.sInstance;
        (InRotColor, InRotColor2, InRotColorS, InRotColorS2) = (
            theme.InRotColor,
            theme.InRotColor2,
            theme.InRotColorS,
            theme.InRotColorS2
        );
        (OutRotColor, OutRotColor2, OutRotColorS, OutRotColorS2) = (
            theme.OutRotColor,
            theme.OutRotColor2,
            theme.OutRotColorS,
            theme.OutRotColorS2
        );
        (LineInRotColor, LineOutRotColor) = (theme.LineInRotColor, theme.LineOutRotColor);
        (PredictionSectorMesh, PredictionLineColor) = (theme.PredictionSectorColor, theme.PredictionLineColor);
        (TorpedoSectorColor, TorpedoNotReadyColor) = (theme.TorpedoSectorColor, theme.TorpedoNotReadyColor);
    }

    protected override void OnEnable() => SetVisiable(true);

    protected override void OnDisable() => SetVisiable(false);

    // After the ship has moved, since the lines' points are in the world.
    protected override void LateUpdate()
    {
        if (!IsBuilt)
            return;
        UpdateSectorAndLine();
        UpdatePrediction();
    }

    protected override void OnDestroy()
    {
        mRotWeapon?.OnTorpedoAngleChangedListener -= OnTorpedoAngleChanged;
        DestroySectorAndLine();
    }

    private static TorpedoSectorMesh CopyFan(TorpedoSectorMesh template, Transform parent, int queue, Color colour)
    {
        var fan = Instantiate(template, parent);
        (fan.SceneObject.Layer, fan.Material.Queue) = (Layer.INGAME_PLAYER_TEAM, queue);
        fan.Material.SetColor(SightTemplates.TintColor, colour);
        return fan;
    }

    private void InstanceSectorAndLine(Transform ship)
    {
        // The meshes are made once. Choosing another launcher only moves them and sets their
        // spread again.
        if (mTorpedoMesh == null)
        {
            mTorpedoMesh = CopyFan(TorpedoTurretSectorTemplate, ship, TurretSectorRenderQueue, OutRotColor);
            mPredictionMesh = CopyFan(TorpedoTurretSectorTemplate, ship, TurretSectorRenderQueue, PredictionSectorMesh);
            (mTorpedoLine, mPredictionLine) = (
                Instantiate(TorpedoSectorLine, ship),
                Instantiate(TorpedoSectorLine, ship)
            );
            mTorpedoLine.Material.Queue = mPredictionLine.Material.Queue = LineRendererQueue;
            mPredictionLine.StartColor = mPredictionLine.EndColor = PredictionLineColor;
            ShowPrediction(false);
        }
        var origin = mRotWeapon.Transform.Position;
        // The fan of a launcher below the surface is lifted to just above the water.
        mTorpedoMesh.Transform.Position = mPredictionMesh.Transform.Position =
            origin.Y < 0 ? origin with { Y = SubmergedFanHeight } : origin;
        SetSpread(mRotWeapon.FaceAngle);
        (mOutRotColor, mInRotColorS, mOutRotColorS) =
            QualityManager.sInstance.CurrentQuality < LowestQualityForFullColours
                ? (OutRotColor2, InRotColorS2, OutRotColorS2)
                : (OutRotColor, InRotColorS, OutRotColorS);
        CreateAllWeaponAttackRangeSector();
    }

    private void SetSpread(float degrees)
    {
        if (!IsBuilt)
            return;
        // The fan starts half a spread to the left of straight ahead: 30 degrees gives a start of
        // 345 and a width of 30, centred on the bearing of the launcher or the lead.
        foreach (var fan in (ReadOnlySpan<TorpedoSectorMesh>)[mTorpedoMesh!, mPredictionMesh])
            fan.SetSector(360 - degrees / 2, degrees, FanStartShare * RotSectorMinRange, mRotWeapon.MaxRange);
    }

    private void LayLine(LineRenderer line, Vector3 direction, float length)
    {
        // The points are in world space, so they do not follow the ship by themselves and are laid
        // again each frame.
        var origin = mRotWeapon.Transform.Position with { Y = WaterYOffset };
        line.Positions[0] = origin + direction * FanStartShare * RotSectorMinRange;
        line.Positions[1] = origin + direction * length;
        line.EndWidth = line.StartWidth + length * LineWidening;
    }

    private void ShowPrediction(bool isShown)
    {
        mPredictionLine.SceneObject.SetActive(isShown);
        mPredictionMesh.SceneObject.SetActive(isShown);
    }

    public class PredictionData
    {
        /// <summary>Degrees a second at which the shown lead follows anticlockwise.</summary>
        public const float ROT_SPEED = 20;

        /// <summary>
        /// Replace it through SetTarget, which also clears the direction that belongs to the old
        /// ship.
        /// </summary>
        public ShipController? target;
        /// <summary>
        /// Zero means that no direction has been shown for this target yet.
        /// </summary>
        public Vector3 lastRotDir;

        /// <summary>The direction in which a torpedo meets a target that holds its course, or null when it cannot.</summary>
        public static Vector3? Lead(Vector3 lineOfSight, Vector3 targetVelocity, float torpedoSpeed)
        {
            // To meet, the torpedo must match the target's speed across the line of sight. With
            // the line along +z, a target moving at 3 along +x and a torpedo speed of 6, the sine
            // is 0.5 and the lead 30 degrees clockwise.
            var sine = Turn(lineOfSight, targetVelocity) / torpedoSpeed;
            // Written as a negation so that NaN, as from 0 / 0 at zero speed, is refused too. A
            // sine beyond 1 means the target crosses faster than the torpedo runs.
            if (!(MathF.Abs(sine) <= 1) || lineOfSight == Vector3.Zero)
                return null;
            // Returning the vector untouched lets UpdatePrediction recognise it by comparison.
            return sine == 0 ? lineOfSight : Quaternion.Euler(0, MathF.Asin(sine) * Maths.RadToDeg, 0) * lineOfSight;
        }

        public void SetTarget(ShipController? ship)
        {
            if (!ReferenceEquals(ship, target))
                (target, lastRotDir) = (ship, Vector3.Zero);
        }

        /// <summary>
        /// Only anticlockwise changes are eased; clockwise ones, and the first after a reset, apply
        /// at once because Turn is then not negative. With 10 degrees to go and a frame of 0.02 s
        /// the step is 20 / 10 * 0.02 = 0.04 of the way, and the clamp prevents overshooting.
        /// </summary>
        public Vector3 UpdateRotDir(Vector3 direction) =>
            lastRotDir =
                Turn(lastRotDir, direction) < 0 && Vector3.Angle(lastRotDir, direction) is > 0 and var angle
                    ? Vector3.LerpClamped(lastRotDir, direction, ROT_SPEED / angle * Time.Delta)
                    : direction;

        /// <summary>Positive when the second lies clockwise of the first.</summary>
        private static float Turn(Vector3 from, Vector3 to) => from.Z * to.X - from.X * to.Z;
    }
}
