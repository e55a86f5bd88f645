/*
 * Raises its signal for a press that the base class lets through.
 */
namespace Tidewake.Engine.UI;

public class Button : Pressable
{
    public Signal OnClick { get; } = new();

    protected override void OnPressed() => OnClick.Invoke();
}
