namespace Tidewake.Game.Lobby;

public partial class UIBattlePassPanel
{
    [Template("UI/Prefab/Page/BattlePassPanel")]
    private Node Layout()
    {
        var tabs = Stack().Bind(out TabBarSlot);
        var content = Stack(Prototype<UIBattlePass>().Bind(out BattlePassTemplate)).Grow().Bind(out ContentRoot);
        var page = Page(Split(tabs, content));
        AnimationGroups = Groups(tabs, content);
        return page;
    }
}
