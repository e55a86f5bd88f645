namespace Tidewake.Engine.Rendering;

/// <summary>A rectangle of whole pixels, from the bottom left.</summary>
public readonly record struct PixelArea(int X, int Y, int Width, int Height)
{
    /// <summary>All of a texture, or of the screen.</summary>
    public static PixelArea Of(Texture? target) =>
        target != null ? new(0, 0, target.Width, target.Height) : new(0, 0, Screen.Width, Screen.Height);

    /// <summary>The part given by a rectangle from 0 to 1; at least one pixel.</summary>
    public PixelArea Part(Rect share) =>
        new(
            X + Round(share.X * Width),
            Y + Round(share.Y * Height),
            Math.Max(1, Round(share.Width * Width)),
            Math.Max(1, Round(share.Height * Height))
        );

    /// <summary>Its pixels between two corners, which may be none.</summary>
    public PixelArea Within(Vector2 min, Vector2 max)
    {
        var (first, last) = (new Vector2(X, Y), new Vector2(X + Width, Y + Height));
        min = Vector2.Round(Vector2.Clamp(min, first, last));
        max = Vector2.Round(Vector2.Clamp(max, min, last));
        return new((int)min.X, (int)min.Y, (int)(max.X - min.X), (int)(max.Y - min.Y));
    }

    public PixelArea Union(PixelArea other)
    {
        var (left, bottom) = (Math.Min(X, other.X), Math.Min(Y, other.Y));
        return new(
            left,
            bottom,
            Math.Max(X + Width, other.X + other.Width) - left,
            Math.Max(Y + Height, other.Y + other.Height) - bottom
        );
    }

    private static int Round(float value) => (int)MathF.Round(value);
}
