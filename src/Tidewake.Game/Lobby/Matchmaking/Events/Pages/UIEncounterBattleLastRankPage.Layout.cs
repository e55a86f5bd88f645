/*
 * Sets the tabs beside a stack holding the rank prototype; the tabs are group 0, where InitOnStart
 * puts the tab bar.
 */
namespace Tidewake.Game.Lobby;

public partial class UIEncounterBattleLastRankPage
{
    [Template("UI/Prefab/Page/EncounterBattleLastRankPage")]
    private Node Layout()
    {
        var tabs = Stack();
        var content = Stack(Prototype<UIEncounterBattleRank>().Bind(out Rank)).Grow().Bind(out PanelRootTrans);
        AnimationGroups = Groups(tabs, content);
        return Page(Split(tabs, content));
    }
}
