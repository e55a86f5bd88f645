namespace Tidewake.Game.Lobby;

public partial class UIJoinBattleBox : UIPage
{
    public static void ShowJionBattlBox() => NotOpenYet.Tip();
}
