/*
 * Checks Sprite.Reduce against a slow reference that works out each pixel on its own. The theory
 * fills a texture with seeded noise, reduces a sprite of it into a buffer and compares that buffer
 * with the reference's result. The comparison is exact, so both must agree on rounding, row order
 * and margin.
 */
namespace Tidewake.Engine.Tests;

public class SpriteTests
{
    // The reduction pixel by pixel, as the atlas is given it: each the mean of its share of the sprite, by alpha.
    private static Color32[] ReducedPixelByPixel(Sprite sprite, int width, int height)
    {
        // The casts drop fractions: a rect of 5.5, 7.25, 30.5, 20.75 is read as 5, 7, 30, 20.
        var (left, bottom, sourceWidth, sourceHeight) = (
            (int)sprite.Rect.X,
            (int)sprite.Rect.Y,
            (int)sprite.Rect.Width,
            (int)sprite.Rect.Height
        );
        var pixels = new Color32[(width + 2) * (height + 2)];
        for (var y = 0; y < height + 2; y++)
        for (var x = 0; x < width + 2; x++)
        {
            // Clamping repeats the edge in the margin: at width 8, x = 0 and 1 both take column 0.
            var (column, row) = (Math.Clamp(x - 1, 0, width - 1), Math.Clamp(y - 1, 0, height - 1));
            var (sum, weights, count) = (Vector4.Zero, 0f, 0);
            // Shares touch without overlapping: 23 rows into 12 give row 0 source row 0, and row 1
            // source rows 1 and 2. Enlarging 20 rows to 21 leaves row 0 none, hence the zero count
            // below.
            for (var sy = row * sourceHeight / height; sy < (row + 1) * sourceHeight / height; sy++)
            for (var sx = column * sourceWidth / width; sx < (column + 1) * sourceWidth / width; sx++)
            {
                var pixel = sprite.Texture.Pixels[(bottom + sy) * sprite.Texture.Width + left + sx];
                // The small addition keeps the divisor above zero where the whole share is
                // transparent.
                var weight = pixel.A + 0.01f;
                sum += new Vector4(pixel.R * weight, pixel.G * weight, pixel.B * weight, pixel.A);
                (weights, count) = (weights + weight, count + 1);
            }
            // Colour divides by weight but alpha by count; the half makes the byte casts round to
            // nearest.
            var mean = sum / new Vector4(weights, weights, weights, count) + new Vector4(0.5f);
            pixels[y * (width + 2) + x] =
                count == 0 ? default : new Color32((byte)mean.X, (byte)mean.Y, (byte)mean.Z, (byte)mean.W);
        }
        return pixels;
    }

    [Theory]
    [InlineData(16, 16, 0, 0, 16, 16, 16, 16)]
    [InlineData(16, 16, 0, 0, 16, 16, 8, 8)]
    [InlineData(37, 23, 0, 0, 37, 23, 19, 12)]
    [InlineData(37, 23, 0, 0, 37, 23, 1, 1)]
    [InlineData(64, 40, 5, 7, 30, 21, 30, 21)]
    [InlineData(64, 40, 5, 7, 30, 21, 4, 3)]
    [InlineData(64, 40, 5.5f, 7.25f, 30.5f, 20.75f, 31, 21)]
    [InlineData(9, 5, 0, 0, 9, 5, 3, 5)]
    public void A_reduced_sprite_is_each_share_averaged_by_alpha_inside_a_margin_of_its_edges(
        int textureWidth,
        int textureHeight,
        float x,
        float y,
        float width,
        float height,
        int reducedWidth,
        int reducedHeight
    )
    {
        var random = new Random(textureWidth * 31 + reducedWidth);
        var pixels = new Color32[textureWidth * textureHeight];
        for (var i = 0; i < pixels.Length; i++)
        {
            // Transparent pixels keep random colours, so one averaged without regard to alpha
            // would show.
            var alpha = (byte)(i % 5 == 0 ? 0 : random.Next(256));
            pixels[i] = new Color32((byte)random.Next(256), (byte)random.Next(256), (byte)random.Next(256), alpha);
        }
        var sprite = new Sprite(new Texture(textureWidth, textureHeight, pixels), rect: new Rect(x, y, width, height));
        var reduced = new Color32[(reducedWidth + 2) * (reducedHeight + 2)];

        sprite.Reduce(reducedWidth, reducedHeight, reduced);

        Assert.Equal(ReducedPixelByPixel(sprite, reducedWidth, reducedHeight), reduced);
    }
}
