namespace Tidewake.Engine.UI;

/// <summary>A line from the character <paramref name="Start"/> to before <paramref name="End"/>, in the text's own space.</summary>
public record struct TextLine(int Start, int End, float Width, float Height, float Top = 0, float Baseline = 0);
