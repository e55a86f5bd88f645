/*
 * Acts as the game mode controller for PvE, ignoring health and death events and drawing an empty
 * area.
 */
namespace Tidewake.Game.Battle;

public partial class UIPveInfo : UIGameModeController
{
    public void UpdateNPCHP(float fraction) { }

    public void OnShipDead() { }

    public void OnTeamShipDead() { }

    private Node Layout() => Area();
}
