/*
 * Passes the lever's gear and the d-pad's turn on to the listeners of the steering mode. Layout
 * fills the two control fields, and InitOnAwake then subscribes to them, so the layout must have
 * been built by that time.
 */
namespace Tidewake.Game.Battle;

/// <summary>A speed lever and a d-pad.</summary>
public class SpeedPanelWithJoystickMode : MoveControlMode
{
    public ShipSpeedPanel SpeedPanelControl = null!;
    public CustomDPad DpadContol = null!;

    public void OnDpadInput(Vector2 turn) => OnJoysticMoveListener?.Invoke(turn);

    public void OnSpeedPanelChanged(float gear) => OnShipSpeedGearChangedListener?.Invoke(gear);

    /// <summary>
    /// The d-pad's Reset also reports a zero turn through OnDpadInput, so the rudder is centred
    /// along with the lever.
    /// </summary>
    public override void ResetSpeedGear()
    {
        SpeedPanelControl.ResetValue();
        DpadContol.Reset();
    }

    protected override void InitOnAwake()
    {
        DpadContol.OnDpadInputListener += OnDpadInput;
        SpeedPanelControl.OnSpeedPercentChangedListener += OnSpeedPanelChanged;
    }

    private Node Layout() =>
        Area(
            Embed<ShipSpeedPanel>().Named("SpeedPanel").At(Edge.BottomLeft).Bind(out SpeedPanelControl),
            Embed<CustomDPad>().At(Edge.BottomRight, 0, 14).Bind(out DpadContol),
            // The first school slides the lever and this reading in by these names.
            Speedometer().Named("SpeedBar").At(Edge.Right, 40)
        );
}
