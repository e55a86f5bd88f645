namespace Tidewake.Game.Battle;

public partial class UIPropSelect : UIComponent
{
    public void Initialize(ShipData shipData) { }
}
