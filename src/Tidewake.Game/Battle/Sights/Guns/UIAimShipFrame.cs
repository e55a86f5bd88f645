/*
 * Draws four corners round the ship that the gun sight has locked, and tells listeners when they
 * appear. Every LateUpdate takes the target from the sight and hides the corners unless the target
 * and the player's ship are both alive and a battle camera exists. Otherwise it places and sizes
 * them first, then shows them if they were hidden. Initialize has to run before that, since
 * without a host ship the corners stay hidden.
 */
namespace Tidewake.Game.Battle;

/// <summary>The corners round the locked target.</summary>
public class UIAimShipFrame : UIComponent
{
    /// <summary>
    /// Compared with the number of the target's ship type: a lock on this type plays no voice line.
    /// </summary>
    private const int BarbetteType = 10;

    // By LodSizeType.
    private static readonly float[] SHIP_SIZE_SCALE = [1.3f, 1.05f, 0.8f, 0.6f];

    public float PlayLockTargetSfxRate = 0.1f;

    /// <summary>The camera distances at the two ends of <see cref="DistanceToSizeCurve"/>.</summary>
    public Vector2 DistanceRange = new(0, 150);
    public RectTransform AimRootTrans = null!;
    public RectTransform[] AimFrames = [];
    public Curve DistanceToSizeCurve = Curve.Smooth((0, 2.4f), (0.2f, 1.7f), (0.45f, 0.9f), (1, 0.55f));

    /// <summary>How much the telescope adds to a size.</summary>
    public Curve DistanceForFovCurve = Curve.Linear(0.55f, 3, 2.4f, 1.5f);
    public Action<ShipController>? OnLockOnTargetListener;

    private ShipController? mShipHost;
    private float mLockTime;

    /// <summary>Seconds since the frame appeared.</summary>
    public float LockTime => mLockTime;

    /// <summary>The ship the corners stand round on the screen now, drawn in the last frame; none while they are hidden.</summary>
    public ShipController? Framed { get; private set; }

    private bool IsShown => AimRootTrans.SceneObject.ActiveSelf;

    public void Initialize() => mShipHost = CurrentBattle.Avatar;

    /// <summary>
    /// A point is inside when clamping it to the box round the corners leaves it unchanged, so
    /// points on the border count as inside. Hidden corners contain nothing.
    /// </summary>
    public bool IsVivibleAndContains(Vector2 point)
    {
        if (!IsShown)
            return false;
        // The corners' own positions are unscaled, so the root's scale is applied first: at scale
        // 2, a corner 54 to the right lies 108 from the root.
        var corners = AimFrames
            .Select(corner => AimRootTrans.AnchoredPosition + AimRootTrans.LocalScale.XY * corner.AnchoredPosition)
            .ToArray();
        return Vector2.Clamp(point, corners.Aggregate(Vector2.Min), corners.Aggregate(Vector2.Max)) == point;
    }

    protected override void LateUpdate()
    {
        var (sight, rig) = (GunSightController.sInstance, BattleCameraController.sInstance);
        var target = sight is { SceneObject.ActiveInHierarchy: true } ? sight.CurrentTarget : null;
        if (target == null || !target.IsAlive() || mShipHost == null || !mShipHost.IsAlive() || rig == null)
        {
            // Hiding also zeroes the lock time, so the next lock counts from its own start.
            AimRootTrans.SceneObject.SetActive(false);
            (mLockTime, Framed) = (0, null);
            return;
        }
        UpdateFrame(target, rig);
        Framed = target;
        // Read before the corners are switched on, so only a frame that follows a shown one adds
        // time. A change straight from one living target to another also comes through here: the
        // time runs on and the listener is not called.
        if (IsShown)
        {
            mLockTime += Time.Delta;
            return;
        }
        AimRootTrans.SceneObject.SetActive(true);
        OnLockOnTargetListener?.Invoke(target);
        if (Util.Random(PlayLockTargetSfxRate) && (int)target.ShipType != BarbetteType)
            Sounds.Play("dialog_lockon");
    }

    private void UpdateFrame(ShipController target, BattleCameraController rig)
    {
        AimRootTrans.AnchoredPosition = CurrentHud.PositionOf(
            target.Transform.Position,
            rig.TargetCamera,
            AimRootTrans.Pivot
        );
        // The distance becomes a share of the range before the curve is read: at 30 of 0 to 150
        // the share is 0.2, which gives a size of 1.7.
        var size = DistanceToSizeCurve.Evaluate(
            Maths.InverseLerp(DistanceRange.X, DistanceRange.Y, target.ShipProperty.DistanceToCamera)
        );
        // 0 at the default field of view and 1 at the telescope's. At full zoom a size of 2.4
        // grows by 1 + 1.5 to 6, and one of 0.55 by 1 + 3 to 2.2, before the ship's size class
        // scales it; small frames thus gain more.
        var zoom = (rig.DefaultFov - rig.TargetCamera.FieldOfView) / (rig.DefaultFov - rig.TeleFOV);
        size *= (1 + zoom * DistanceForFovCurve.Evaluate(size)) * SHIP_SIZE_SCALE[(int)target.ShipProperty.SizeType];
        AimRootTrans.LocalScale = new Vector3(size);
        // The corners move apart, but their lines keep their weight.
        foreach (var corner in AimFrames)
            corner.LocalScale = new Vector3(1 / size);
    }

    private Node Layout() =>
        Area(
                Area(Corner(-1, 1), Corner(1, 1), Corner(1, -1), Corner(-1, -1))
                    .Size(0)
                    .At(Edge.Centre)
                    .Bind(out AimRootTrans)
                    .Bind(out AimFrames)
                    .Hidden()
            )
            .Fill();

    /// <summary>
    /// The upper corners stand 24 above the ship's point and the lower ones 9 below it, so the
    /// frame lies mostly above that point. The arms are shifted inwards from each corner.
    /// </summary>
    private static Node Corner(int x, int y) =>
        Area(Arm(18, 4, -x * 7, 0), Arm(4, 14, 0, -y * 5)).Size(0).At(Edge.Centre, x * 54, y > 0 ? 24 : -9);

    private static Node Arm(float width, float height, float x, float y) =>
        SightTemplates.Stroke(width, height, x, y).Themed(nameof(ColorTheme.EnemyColor));
}
