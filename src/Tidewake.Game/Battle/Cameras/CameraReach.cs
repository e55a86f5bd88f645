namespace Tidewake.Game.Battle;

/// <summary>
/// Stands on the camera's arm as far from the pivot as the camera may come in: clear of the hull of the ship that
/// it looks at, and far enough back that she stays in the picture. A camera moved in by this much comes out in
/// front of what hid the ship, yet still shows her.
/// </summary>
[ExecutionOrder(ViewOrder.Reach)]
public class CameraReach : Component
{
    /// <summary>Kept between the camera and the hull, over the ship's own reach round her middle.</summary>
    public const float Margin = 1.5f;

    /// <summary>Room kept round the pivot when no ship is watched.</summary>
    public const float DefaultClearance = 6;

    /// <summary>How far down the lower half of the picture the ship's middle may sink.</summary>
    public const float LowestInView = 0.85f;

    // The steepest look down, in degrees, that the clearance is worked out for: steeper, the tangent grows without
    // bound and the room that the camera's height asks for would shrink to nothing.
    private const float SteepestView = 85;

    public Transform Arm = null!;
    public Camera Lens = null!;

    /// <summary>How far from the pivot a camera this high, looking this far down, stays from the ship.</summary>
    public static float Clearance(ShipController? ship, float height, float pitch, float fieldOfView)
    {
        var room = Room(ship);
        var below = MathF.Min(SteepestView, pitch + fieldOfView / 2 * LowestInView) * Maths.DegToRad;
        return below > 0 ? MathF.Max(room, height / MathF.Tan(below)) : room;
    }

    /// <summary>How far from her middle a camera stands clear of her hull, seen from above.</summary>
    public static float Room(ShipController? ship) =>
        ship?.ShipCollider?.GetComponent<Collider>()?.Bounds is { } hull
            ? new Vector2(hull.Size.X, hull.Size.Z).Length() / 2 + Margin
            : DefaultClearance;

    protected override void LateUpdate()
    {
        var (place, pitch) = (Arm.LocalPosition, Maths.DeltaAngle(0, Arm.LocalEulerAngles.X));
        var clearance = Clearance(CurrentBattle.Observed, place.Y, pitch, Lens.FieldOfView);
        var reach = MathF.Max(0, MathF.Abs(place.Z) - clearance);
        Transform.LocalPosition = new Vector3(0, 0, MathF.CopySign(reach, place.Z));
    }
}
