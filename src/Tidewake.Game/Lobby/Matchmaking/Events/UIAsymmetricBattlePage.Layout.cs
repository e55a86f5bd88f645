namespace Tidewake.Game.Lobby;

public partial class UIAsymmetricBattlePage
{
    [Template("UI/Prefab/Page/AsymmetricBattlePage")]
    private Node Layout()
    {
        var tabs = Stack().Bind(out TabBarSlot);
        var content = Stack(Prototype<UIAsymmetricBattleInfo>().Bind(out AsyBattleInfo)).Grow().Bind(out PanelRoot);
        var page = Page(Split(tabs, content), Area().Dock(Edge.Bottom).Bind(out ShipSelectRoot));
        AnimationGroups = Groups(tabs, content);
        return page;
    }
}
