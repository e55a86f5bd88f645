namespace Tidewake.Engine.UI;

/// <summary>An anchor tag of a text. Its text runs from the character <paramref name="Start"/> to before <paramref name="End"/>.</summary>
public readonly record struct TextLink(string Name, string ClassName, int Start, int End);
