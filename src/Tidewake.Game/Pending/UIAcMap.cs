namespace Tidewake.Game.Battle;

public partial class UIAcMap : UIComponent
{
    private Node Layout() => Area();
}
