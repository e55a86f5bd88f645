/*
 * Hint widget for being aimed at, laid out as a plain Area().
 */
namespace Tidewake.Game.Battle;

public partial class UIAimedHint : UIComponent
{
    private Node Layout() => Area();
}
