/*
 * Draws an empty area that does not vary with the ship supplied.
 */
namespace Tidewake.Game.Battle;

public partial class UITorpedoAngleController : UIComponent
{
    public void Initialize(ShipController ship) { }

    private Node Layout() => Area();
}
