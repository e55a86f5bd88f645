/*
 * Draws an empty area that the game-end call leaves as it is.
 */
namespace Tidewake.Game.Battle;

public partial class UIBattleResultShow : UIComponent
{
    public void BattleResultOnGameEnd() { }

    private Node Layout() => Area();
}
