/*
 * Air strike countdown widget; the time is handed in as seconds through SetTime, not counted here.
 */
namespace Tidewake.Game.Battle;

public partial class UIAirStrikeCountdown : UIComponent
{
    public void SetTime(float seconds) { }

    private Node Layout() => Area();
}
