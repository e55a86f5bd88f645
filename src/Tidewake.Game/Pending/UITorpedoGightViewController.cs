/*
 * Draws an empty area and keeps nothing from Initialize.
 */
namespace Tidewake.Game.Battle;

public partial class UITorpedoGightViewController : UIComponent
{
    public void Initialize() { }

    private Node Layout() => Area();
}
