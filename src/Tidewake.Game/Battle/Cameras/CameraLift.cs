namespace Tidewake.Game.Battle;

/// <summary>
/// Raises the camera that draws over land that its place on the rig has put it in: a ship hard against a sheer shore,
/// with the view turned toward it, would otherwise see the hill from inside. It eases up and back down and never lets
/// the lens sink into the ground. It only ever moves the lens, never turns it, so that the picture neither dips toward
/// the sea nor swings up again as the ground beneath rises and falls. Where rising would sink the ship that it looks at
/// out of the picture, the lens first comes in toward her along the line it sees her on, which keeps her where she was
/// in the picture, until a rise from there keeps her in it.
/// A lens out ahead of the ship, as the telescope's, comes back toward her instead, along the way it looks: it then
/// shows the hill in front from outside and aims where it did. It stops short of her hull, and rises there if the hill
/// reaches that far.
/// </summary>
[ExecutionOrder(ViewOrder.Lens)]
public class CameraLift : Component
{
    /// <summary>
    /// Kept between the lens and the ground beneath it, in world units: over the tallest tree of the islands' woods, so
    /// that a lens over a wooded shore never stands inside a crown, with room for the near plane's lower corners.
    /// </summary>
    public const float Clearance = TallestTree + NearPlaneDrop;

    // The woods grow trees up to this tall; they have no colliders, so the sweep finds only the ground under them.
    private const float TallestTree = 0.85f;

    // How far below the lens the near plane's lower corners reach as the rig looks down at a ship.
    private const float NearPlaneDrop = 0.65f;

    /// <summary>Degrees above the flattest pitch over which the move-in fades out.</summary>
    public const float MoveInFade = 4;

    /// <summary>How far round the lens the ground counts: the near plane's corners, with some room.</summary>
    public const float Reach = 0.75f;

    /// <summary>World units a second, as fast as the camera moves in past scenery.</summary>
    public const float Speed = ObstacleCameraController.PastScenerySpeed;

    // Above the highest hill: the sweep down finds the top of the ground, never its underside.
    private const float SweepHeight = 300;

    private float mLift;
    private float mPullBack;
    private float mMoveIn;

    /// <summary>How far up a lens at this point must stand to keep its clearance; 0 over the sea.</summary>
    public static float Needed(Vector3 lens)
    {
        var sweep = new Ray(lens with { Y = lens.Y + SweepHeight }, Vector3.Down);
        if (!Physics.SphereCast(sweep, Reach, out var hit, SweepHeight * 2, Layer.TERRAIN_MASK))
            return 0;
        // The ball's centre stops a reach above ground beneath it, or level with a hilltop at the edge of its reach.
        var stop = sweep.Origin.Y - hit.Distance;
        return MathF.Max(0, stop - Reach + Clearance - lens.Y);
    }

    /// <summary>How far back toward the ship a lens must come, along the way it looks, to stand clear of the ground.</summary>
    public static float PullBack(Vector3 lens, Vector3 back, float toShip)
    {
        for (var pulled = 0f; pulled < toShip; pulled += Reach)
        {
            // A reach more than the first clear place: the ground that is drawn stands a little off the one that is hit.
            if (Needed(lens + back * pulled) <= 0)
                return pulled > 0 ? MathF.Min(pulled + Reach, toShip) : 0;
        }
        return toShip;
    }

    /// <summary>The next lift toward the one needed, never short of what keeps the lens out of the ground.</summary>
    public static float Eased(float lift, float needed, float seconds) =>
        MathF.Max(Maths.MoveTowards(lift, needed, Speed * seconds), needed - Clearance);

    /// <summary>
    /// Whether a lens raised by this much, in the axes of where it stood, still shows a point ahead no lower in the
    /// picture than it did, or than <see cref="CameraReach.LowestInView"/> of the lower half.
    /// </summary>
    public static bool KeepsInView(Vector3 seen, Vector3 raised, float fieldOfView)
    {
        if (seen.Z <= 0)
            return true;
        var lowest = MathF.Max(fieldOfView / 2 * CameraReach.LowestInView, Below(seen));
        return Below(seen - raised) <= lowest + 0.001f;
    }

    /// <summary>
    /// The share of the move-in given at a pitch: all of it but within <see cref="MoveInFade"/> of the flattest pitch,
    /// none at the flattest, so that looking up always raises the view and the sight, and looking up as far as the view
    /// goes reaches the horizon from the height the lift gives.
    /// </summary>
    public static float MoveInGiven(float pitch, Vector2 range) => Maths.Clamp01((pitch - range.Y) / MoveInFade);

    // Degrees below the way the lens looks.
    private static float Below(Vector3 point) => MathF.Atan2(-point.Y, point.Z) * Maths.RadToDeg;

    /// <summary>
    /// Stands the lens where it is easing toward for the rig as it is placed now, as though it had arrived there: what
    /// the view will show once the lift has caught up with a new pitch. <see cref="Unsettle"/> puts it back.
    /// </summary>
    public void Settle()
    {
        if (Transform.Parent is not { } placed)
            return;
        var seen = Seen(placed, out var ship);
        var (lift, pullBack, moveIn) = Wanted(placed, seen, ship);
        Place(seen, lift, pullBack, moveIn);
    }

    /// <summary>Stands the lens where the lift has eased it to so far.</summary>
    public void Unsettle()
    {
        if (Transform.Parent is { } placed)
            Place(Seen(placed, out _), mLift, mPullBack, mMoveIn);
    }

    protected override void LateUpdate()
    {
        if (Transform.Parent is not { } placed)
            return;
        var seen = Seen(placed, out var ship);
        var (lift, pullBack, moveIn) = Wanted(placed, seen, ship);
        mLift = Eased(mLift, lift, Time.Delta);
        mPullBack = Eased(mPullBack, pullBack, Time.Delta);
        mMoveIn = Eased(mMoveIn, moveIn, Time.Delta);
        Place(seen, mLift, mPullBack, mMoveIn);
    }

    // The watched ship in the axes of where the rig placed the lens.
    private static Vector3 Seen(Transform placed, out ShipController? ship)
    {
        ship = CurrentBattle.Observed;
        return ship != null ? placed.InverseTransformPoint(ship.Transform.Position) : Vector3.Zero;
    }

    private void Place(Vector3 seen, float lift, float pullBack, float moveIn)
    {
        var placed = Transform.Parent!;
        // Over the sea it stands exactly where the rig put it.
        var place = lift > 0 ? placed.InverseTransformDirection(Vector3.Up * lift) : Vector3.Zero;
        if (pullBack > 0)
            place -= Vector3.UnitZ * pullBack;
        if (moveIn > 0 && seen.Z > 0)
            place += seen.Normalized * moveIn;
        Transform.LocalPosition = place;
        Transform.LocalRotation = Quaternion.Identity;
    }

    // The lift, pull-back and move-in that the lens where the rig placed it needs now, before easing. A lens out ahead
    // of the ship, seen behind it, comes back toward her as far as her hull and rises where it stops. One behind her
    // comes in along the line to her, a reach at a time, to the first place where the rise that it needs there leaves
    // her in the picture, or as far as her hull, and rises there.
    private static (float Lift, float PullBack, float MoveIn) Wanted(
        Transform placed,
        Vector3 seen,
        ShipController? ship
    )
    {
        var lens = placed.Position;
        if (seen.Z < 0)
        {
            var back = -placed.Forward;
            var toward = PullBack(lens, back, MathF.Max(0, -seen.Z - CameraReach.Room(ship)));
            return (Needed(lens + back * toward), toward, 0);
        }
        var lift = Needed(lens);
        if (
            ship == null
            || lift <= 0
            || seen.Z == 0
            || BattleCameraController.sInstance is not { } rig
            || rig == null
            || rig.CameraLookAtTarget != ship.Transform
            || InGameHudManager.sInstance?.ObserverModeController is { ViewMode: EObserverViewMode.FREE_VIEW }
        )
            return (lift, 0, 0);
        var pitch = Maths.DeltaAngle(0, rig.CameraAnim.Transform.LocalEulerAngles.X);
        var given = MoveInGiven(pitch, rig.CameraPitchRange);
        if (given <= 0)
            return (lift, 0, 0);
        var (way, fieldOfView) = (seen.Normalized, rig.TargetCamera.FieldOfView);
        var (along, farthest) = (placed.TransformDirection(way), MathF.Max(0, seen.Length() - CameraReach.Room(ship)));
        for (var moved = 0f; ; moved = MathF.Min(moved + Reach, farthest))
        {
            var rise = moved > 0 ? Needed(lens + along * moved) : lift;
            var raised = placed.InverseTransformDirection(Vector3.Up * rise);
            if (rise <= 0 || moved >= farthest || KeepsInView(seen - way * moved, raised, fieldOfView))
                return given >= 1 || moved <= 0
                    ? (rise, 0, moved)
                    : (Needed(lens + along * moved * given), 0, moved * given);
        }
    }
}
