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

    public long Pixels => (long)Width * Height;

    public bool Overlaps(PixelArea other) =>
        X < other.X + other.Width && other.X < X + Width && Y < other.Y + other.Height && other.Y < Y + Height;

    /// <summary>
    /// Joins rectangles until at most so many are left, each time the two whose rectangle round both holds the fewest
    /// pixels beside theirs, and with it any that it then overlaps: rectangles that did not overlap still do not. Joined
    /// all at once, the glyphs that a page adds on a dozen shelves of the atlas sent the megabytes between them.
    /// </summary>
    public static void JoinToAtMost(List<PixelArea> areas, int most)
    {
        while (areas.Count > most)
        {
            var (first, second, spare) = (0, 1, long.MaxValue);
            for (var i = 0; i < areas.Count; i++)
            for (var j = i + 1; j < areas.Count; j++)
            {
                var more = areas[i].Union(areas[j]).Pixels - areas[i].Pixels - areas[j].Pixels;
                if (more < spare)
                    (first, second, spare) = (i, j, more);
            }
            var joined = areas[first].Union(areas[second]);
            areas.RemoveAt(second);
            areas.RemoveAt(first);
            for (var met = areas.FindIndex(joined.Overlaps); met >= 0; met = areas.FindIndex(joined.Overlaps))
            {
                joined = joined.Union(areas[met]);
                areas.RemoveAt(met);
            }
            areas.Add(joined);
        }
    }

    private static int Round(float value) => (int)MathF.Round(value);
}
