/*
 * Speed control panel with a listener for percentage changes; ResetValue does not call that
 * listener.
 */
namespace Tidewake.Game.Battle;

public partial class ShipSpeedPanel : UIComponent
{
    public Action<float>? OnSpeedPercentChangedListener;

    public void ResetValue() { }

    private Node Layout() => Area();
}
