/*
 * Lays out the season's tab beside the content area; the tabs must stay the first animation group,
 * because InitOnStart puts the tab bar into group 0.
 */
namespace Tidewake.Game.Lobby;

public partial class UIBattlePassPanel
{
    private const float SeasonListHeight = Theme.ControlHeight + 2 * 8;

    [Template("UI/Prefab/Page/BattlePassPanel")]
    private Node Layout()
    {
        // The season's list is as tall as its one tab.
        var tabs = Stack().Height(SeasonListHeight).Bind(out TabBarSlot);
        var content = Stack(Prototype<UIBattlePass>().Bind(out BattlePassTemplate)).Grow().Bind(out ContentRoot);
        var page = Page(Split(Column(tabs), content));
        AnimationGroups = Groups(tabs, content);
        return page;
    }
}
