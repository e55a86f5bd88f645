/*
 * Passes the stick's position straight to OnJoysticMoveListener, and a zero vector once the stick
 * is let go, so that rudder and throttle do not keep their last order.
 */
namespace Tidewake.Game.Battle;

/// <summary>A stick whose position is the rudder and the throttle.</summary>
public class OnlyJoystickMode : MoveControlMode
{
    public VirtualJoystick JoyStick = null!;

    public void OnMove(Vector2 stick) => OnJoysticMoveListener?.Invoke(stick);

    public void OnMoveEnd() => OnMove(Vector2.Zero);

    protected override void InitOnAwake()
    {
        JoyStick.Moved += OnMove;
        JoyStick.MoveEnded += OnMoveEnd;
    }

    private Node Layout() =>
        Area(Embed<VirtualJoystick>().At(Edge.BottomLeft).Bind(out JoyStick), Speedometer().At(Edge.BottomRight));
}
