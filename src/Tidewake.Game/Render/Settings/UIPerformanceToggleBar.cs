/*
 * Passes the recommended mark to one tab; an index without a tab does nothing.
 */
namespace Tidewake.Game.Render;

public class UIPerformanceToggleBar : UIToggleBar
{
    public void SetRecommand(int index) =>
        (mToggles.ElementAtOrDefault(index) as UIPerformanceToggleController)?.SetRecommand();
}
