/*
 * Accepts a seize point's setup and buff status without storing them, and onSeize is not invoked
 * from here.
 */
namespace Tidewake.Game.Battle;

public partial class UISceneSeizeItem : Component
{
    public void Initialize(
        InSceneTransitionInfo point,
        int fullProgress,
        Action<bool>? onSeize,
        bool isBuff,
        bool canSeize
    ) { }

    public void UpdateBuffStatus(bool canSeize) { }
}
