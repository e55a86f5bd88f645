/*
 * Acts as the PvP game mode controller, with a nested type grouping the map, scene and flag views
 * of a seize point.
 */
namespace Tidewake.Game.Battle;

public partial class UIPvpController : UIGameModeController
{
    public class SeizeItem
    {
        public UIMapSeizeItem? mapSeizeItem;
        public UISceneSeizeItem? sceneSeizeItem;
        public UISceneSeizeFlagItem? flagSeizeItem;
    }

    private Node Layout() => Area();

    /// <summary>
    /// Gives null for any index, so callers must check before reading a view.
    /// </summary>
    public SeizeItem? FindSeizeItem(int index) => null;
}
