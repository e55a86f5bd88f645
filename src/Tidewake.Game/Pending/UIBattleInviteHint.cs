/*
 * Draws an empty area whichever default state Initialize is given.
 */
namespace Tidewake.Game.Lobby;

public partial class UIBattleInviteHint : UIComponent
{
    public void Initialize(bool defaultDisable) { }

    private Node Layout() => Area();
}
