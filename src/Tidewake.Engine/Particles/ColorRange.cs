namespace Tidewake.Engine.Particles;

/// <summary>One colour, or any between two.</summary>
public readonly record struct ColorRange(Color Min, Color Max)
{
    public static implicit operator ColorRange(Color color) => new(color, color);

    public Color Evaluate(float blend) => Color.LerpUnclamped(Min, Max, blend);
}
