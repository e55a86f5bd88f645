namespace Tidewake.Game.Battle;

public partial class UISeizeItem : UIComponent
{
    public void UpdateBuffState(uint buffId, bool isActive) { }

    public void SetBuffCount(uint count) { }
}
