namespace Tidewake.Engine.UI;

/// <summary>How the inline picture of a quad tag's class looks.</summary>
/// <param name="SizeScale">Its height as a share of the font size.</param>
/// <param name="VerticalOffset">How far it is raised, as a share of the font size.</param>
/// <param name="TakesColor">Whether it is tinted like the text around it.</param>
public sealed record QuadStyle(
    string ClassName,
    Sprite Sprite,
    float SizeScale = 1.15f,
    float VerticalOffset = 0,
    bool TakesColor = false
);
