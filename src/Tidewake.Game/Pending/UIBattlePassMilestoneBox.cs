/*
 * Answers a request for the milestone box with the not-open-yet tip.
 */
namespace Tidewake.Game.Lobby;

public partial class UIBattlePassMilestoneBox : UIComponent
{
    public static void ShowBattlePassMilestoneBox() => NotOpenYet.Tip();
}
