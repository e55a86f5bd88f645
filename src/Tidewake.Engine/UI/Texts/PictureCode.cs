namespace Tidewake.Engine.UI;

/// <summary>
/// The class of the inline picture that a tag written as plain text stands for, such as "e5" for "&lt;e5&gt;"; null
/// where it stands for none. The tag comes without its angle brackets.
/// </summary>
public delegate string? PictureCode(ReadOnlySpan<char> tag);
