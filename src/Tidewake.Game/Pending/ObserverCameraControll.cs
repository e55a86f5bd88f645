/*
 * Lays out the observer camera controls as an area with no children.
 */
namespace Tidewake.Game.Battle;

public partial class ObserverCameraControll : UIComponent
{
    private Node Layout() => Area();
}
