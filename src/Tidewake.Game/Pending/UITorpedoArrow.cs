/*
 * Draws an empty area whether or not Initialize has run.
 */
namespace Tidewake.Game.Battle;

public partial class UITorpedoArrow : UIComponent
{
    public void Initialize() { }

    private Node Layout() => Area();
}
