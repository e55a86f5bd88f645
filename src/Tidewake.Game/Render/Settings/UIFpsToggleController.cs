/*
 * Lays out one frame rate tab as a bare label.
 */
namespace Tidewake.Game.Render;

public class UIFpsToggleController : UIToggleController
{
    private Node Layout() => Tab(Label().Bind(out Desc));
}
