namespace Tidewake.Game.Lobby;

/// <summary>When a turning lesson is done: the bow near its target, or the heading inside its open range.</summary>
public static class Turning
{
    public static bool IsDone(Transform? ship, Transform? target, float minAngle, Vector2 headingRange)
    {
        if (ship == null)
            return false;
        if (target != null)
            return MoveControl.Angle(target.Position - ship.Position, ship.Forward) <= minAngle;
        var heading = ship.EulerAngles.Y;
        return headingRange.X < heading && heading < headingRange.Y;
    }
}
