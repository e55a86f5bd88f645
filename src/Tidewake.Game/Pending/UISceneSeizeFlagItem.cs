/*
 * Holds the seize item for a flag in the scene, null until assigned; Initialize and buff updates
 * leave it alone.
 */
namespace Tidewake.Game.Battle;

public partial class UISceneSeizeFlagItem : UIComponent
{
    public UISeizeItem SeizeItem = null!;

    public void Initialize(InSceneTransitionInfo point, int fullProgress, bool isBuff) { }

    public void UpdateBuffState(float seconds) { }
}
