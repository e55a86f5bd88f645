namespace Tidewake.Engine.UI;

/// <summary>What may be typed in an <see cref="InputField"/>.</summary>
public enum InputKind
{
    Line,

    /// <summary>Wraps; Shift+Enter starts a new line.</summary>
    Paragraph,
    Password,
    Digits,
    Email,
}
