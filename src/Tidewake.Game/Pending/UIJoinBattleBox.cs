/*
 * Shows the not-open-yet tip when asked for the join box; the ladder and mode-button handlers
 * start no match.
 */
namespace Tidewake.Game.Lobby;

public partial class UIJoinBattleBox : UIPage
{
    public static void ShowJionBattlBox() => NotOpenYet.Tip();

    public void JoinLadder() { }

    public void OnClickAsymmetricBattleBtn() { }

    public void OnClickDefendToTheDeathBtn() { }

    public void OnClickSmallTeamBtn() { }
}
