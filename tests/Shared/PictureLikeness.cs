namespace Tidewake.Testing;

/// <summary>How alike pictures are in their light and shade, whatever their tint.</summary>
public static class PictureLikeness
{
    /// <summary>Above it, two pictures are one, whatever their tint.</summary>
    public const float RetintedLikeness = 0.97f;

    /// <summary>Below it, two pictures differ in more than their tint.</summary>
    public const float MostLikeness = 0.8f;

    /// <summary>1 for the same light and shade, whatever the tint; near 0 for pictures of other scenes.</summary>
    public static float Between(Texture one, Texture other) => Likeness(Shading(one), Shading(other));

    /// <summary>
    /// Fails unless each picture, set beside any other, differs in more than a tint would change it, which the first
    /// one retinted does not.
    /// </summary>
    public static void EachDiffersInMoreThanItsTint(IReadOnlyList<(string Name, Texture Picture)> pictures)
    {
        var shades = pictures.Select(one => Shading(one.Picture)).ToArray();
        var first = pictures[0].Picture;
        var retinted = new Texture(first.Width, first.Height, [.. first.Pixels.Select(Retint)]);
        Assert.True(Likeness(shades[0], Shading(retinted)) > RetintedLikeness, "a retinted banner reads as itself");
        for (var one = 0; one < pictures.Count; one++)
        for (var other = one + 1; other < pictures.Count; other++)
        {
            var likeness = Likeness(shades[one], shades[other]);
            Assert.True(
                likeness < MostLikeness,
                $"{pictures[one].Name} and {pictures[other].Name} differ in little but their tint ({likeness:F3})"
            );
        }
    }

    private static Color32 Retint(Color32 pixel) =>
        new((byte)(pixel.R * 0.55f), (byte)Math.Min(255, pixel.G * 1.1f + 20), (byte)(pixel.B * 0.8f + 40), pixel.A);

    /// <summary>
    /// The light of each cell of a coarse grid over the picture, less the mean of its row, as far above or below the
    /// mean of all as it lies: every seascape is lighter in the sky than in the sea, and so is no likeness.
    /// </summary>
    private static float[] Shading(Texture picture)
    {
        const int Cells = 48;
        var light = new float[Cells * Cells];
        for (var y = 0; y < picture.Height; y++)
        for (var x = 0; x < picture.Width; x++)
        {
            var pixel = picture.Pixels[y * picture.Width + x];
            light[y * Cells / picture.Height * Cells + x * Cells / picture.Width] +=
                0.3f * pixel.R + 0.59f * pixel.G + 0.11f * pixel.B;
        }
        for (var row = 0; row < Cells; row++)
        {
            var cells = light.AsSpan(row * Cells, Cells);
            var level = 0f;
            foreach (var cell in cells)
                level += cell / Cells;
            foreach (ref var cell in cells)
                cell -= level;
        }
        var mean = light.Average();
        var spread = MathF.Sqrt(light.Select(cell => (cell - mean) * (cell - mean)).Average());
        return [.. light.Select(cell => (cell - mean) / spread)];
    }

    // The correlation of two shadings: 1 for the same light and shade, whatever the tint.
    private static float Likeness(float[] one, float[] other) => one.Zip(other, (a, b) => a * b).Sum() / one.Length;
}
