/*
 * Battle map widget built from a plain Area(); visibility is requested through Show, with true
 * meaning shown.
 */
namespace Tidewake.Game.Battle;

public partial class UIAcMap : UIComponent
{
    private Node Layout() => Area();

    public void Show(bool isShown) { }
}
