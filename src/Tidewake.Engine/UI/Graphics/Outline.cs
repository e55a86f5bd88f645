namespace Tidewake.Engine.UI;

/// <summary>A shadow to all four corners.</summary>
public class Outline : Shadow
{
    protected override ReadOnlySpan<float> Directions => [1, 1, 1, -1, -1, 1, -1, -1];
}
