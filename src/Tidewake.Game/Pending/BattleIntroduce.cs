namespace Tidewake.Game.Battle;

public partial class BattleIntroduce : UIComponent
{
    private Node Layout() => Area();
}
