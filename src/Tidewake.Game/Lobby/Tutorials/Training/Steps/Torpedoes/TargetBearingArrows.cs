namespace Tidewake.Game.Lobby;

/// <summary>
/// Arrows at the sides of the screen that show which way to swing the view onto the level's target while she lies out
/// of it, the shorter way round; both go once she is in the view.
/// </summary>
public class TargetBearingArrows : Component
{
    /// <summary>Degrees either side of the view's heading within which the target counts as in the view.</summary>
    public float InViewAngle = 20;
    public SceneObject? LeftArrow;
    public SceneObject? RightArrow;

    protected override void OnEnable() => Point();

    protected override void LateUpdate() => Point();

    private void Point()
    {
        var bearing =
            LocalGuildLevelManager.sInstance?.TargetShip1 is { } target && Camera.Main is { } lens
                ? OffTheView(lens.Transform, target.Trans.Position)
                : 0;
        LeftArrow?.SetActive(bearing < -InViewAngle);
        RightArrow?.SetActive(bearing > InViewAngle);
    }

    /// <summary>Degrees from the view's heading to a point, positive to the right.</summary>
    public static float OffTheView(Transform view, Vector3 point)
    {
        var ahead = view.Forward with { Y = 0 };
        var to = (point - view.Position) with { Y = 0 };
        return Vector3.SignedAngle(ahead, to, Vector3.Up);
    }
}
