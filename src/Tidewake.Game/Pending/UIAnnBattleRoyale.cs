/*
 * Battle royale announcement, given its config through InitActivity, where null is allowed.
 */
namespace Tidewake.Game.Lobby;

public partial class UIAnnBattleRoyale : UIComponent
{
    public void InitActivity(ActivityConfigBase? config) { }

    private Node Layout() => Area();
}
