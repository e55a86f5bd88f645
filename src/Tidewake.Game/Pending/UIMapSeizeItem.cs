/*
 * Exposes the seize item drawn on the map; it is null until assigned, and Initialize does not
 * assign it.
 */
namespace Tidewake.Game.Battle;

public partial class UIMapSeizeItem : UIComponent
{
    public UISeizeItem SeizeItem = null!;

    public void Initialize(InSceneTransitionInfo point, int fullProgress, MiniMapController? map, bool isBuff) { }
}
