namespace Tidewake.Game.Lobby;

public partial class UIAsymmetricBattlePage
{
    private const float SideTabPadding = 8;

    [Template("UI/Prefab/Page/AsymmetricBattlePage")]
    private Node Layout()
    {
        var tabs = Stack().Bind(out TabBarSlot);
        var content = Stack(Prototype<UIAsymmetricBattleInfo>().Bind(out AsyBattleInfo)).Grow().Bind(out PanelRoot);
        var page = Page(Split(tabs, content), Area().Dock(Edge.Bottom).Bind(out ShipSelectRoot));
        AnimationGroups = Groups(tabs, content);
        // The one tab is as wide as other pages' side tabs, which leaves the event's facts, both sides and the "VS"
        // between them room on a 16:9 screen.
        TabCustomWidth = UITabBarTemplate.SideWidth - 2 * SideTabPadding;
        return page;
    }
}
