/*
 * Builds the chapter column and the entry pane; SetAccordion hangs its tab bar on the first group,
 * the chapters.
 */
namespace Tidewake.Game.Lobby;

public partial class BattleWikiPanel
{
    [Template("UI/Prefab/Page/BattleWikiPanel")]
    private Node Layout()
    {
        var chapters = Stack();
        var entry = Panel(Stack().Bind(out WikiTrans).Grow()).Grow();
        AnimationGroups = Groups(chapters, entry);
        return Page(Split(chapters, entry).Gap(Theme.Gap));
    }
}
