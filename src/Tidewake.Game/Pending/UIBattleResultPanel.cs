/*
 * Accepts the rank and game-end calls in any order, since none alters the empty area it draws.
 */
namespace Tidewake.Game.Battle;

public partial class UIBattleResultPanel : UIComponent
{
    public void Initialize() { }

    public void ShowRankNormal() { }

    public void ShowRankRevive() { }

    public void OnGameEnd() { }

    private Node Layout() => Area();
}
