namespace Tidewake.Game.Lobby;

public partial class BattleWikiPanel : UIPage
{
    public static void JumpToWikiPanel(int entryId, SceneObject? openedFrom) => NotOpenYet.Tip();
}
