/*
 * Passes the lever's gear on as it changes, but repeats the wheel's rudder on every frame. The
 * wheel reports only when its setting changes, so mCurrentHelm holds the last report for OnUpdate
 * to send.
 */
namespace Tidewake.Game.Battle;

/// <summary>A speed lever and a wheel that stays where it is put.</summary>
public class SpeedPanelWithhelmMode : MoveControlMode
{
    public ShipSpeedPanel SpeedPanelControl = null!;
    public HelmControl helmControl = null!;

    private int mCurrentHelm;

    public void OnDpadButtonDown(int rudder) => mCurrentHelm = rudder;

    public void OnSpeedPanelChanged(float gear) => OnShipSpeedGearChangedListener?.Invoke(gear);

    /// <summary>
    /// Resets the lever alone; mCurrentHelm is kept, and OnUpdate goes on sending it.
    /// </summary>
    public override void ResetSpeedGear() => SpeedPanelControl.ResetValue();

    protected override void InitOnAwake()
    {
        SpeedPanelControl.OnSpeedPercentChangedListener += OnSpeedPanelChanged;
        helmControl.OnHelmChangeListerner += OnDpadButtonDown;
    }

    protected override void OnUpdate() => OnJoysticMoveListener?.Invoke(new Vector2(mCurrentHelm, 0));

    private Node Layout() =>
        Area(
            Embed<ShipSpeedPanel>().At(Edge.BottomLeft).Bind(out SpeedPanelControl),
            Area(Embed<HelmControl>().Bind(out helmControl)).Size(184).At(Edge.BottomRight, 32),
            Speedometer().At(Edge.TopRight, 40)
        );
}
