namespace Tidewake.Engine.UI;

[Flags]
public enum ControlState
{
    Normal = 0,
    Hovered = 1,
    Pressed = 2,

    /// <summary>Reached with the keyboard, or being typed in.</summary>
    Focused = 4,

    /// <summary>A toggle that is on, or a list's chosen item.</summary>
    Selected = 8,
    Disabled = 16,
}
