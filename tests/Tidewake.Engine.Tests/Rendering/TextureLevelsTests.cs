namespace Tidewake.Engine.Tests;

public class TextureLevelsTests : EngineTest
{
    public TextureLevelsTests() => Texture.MakesLevelsAhead = true;

    public override void Dispose()
    {
        Texture.MakesLevelsAhead = false;
        base.Dispose();
    }

    [Fact]
    public void A_picture_painted_on_a_worker_comes_with_the_levels_of_its_pixels_taken_once()
    {
        using var device = new RecordingDevice();
        var painted = Painted(512, 256, seed: 1);
        var pixels = painted.Pixels;
        Assert.Equal(Halved(pixels, 512, 256), Flat(painted.TakeLevelsMadeAhead()));
        Assert.Null(painted.TakeLevelsMadeAhead());
    }

    [Theory]
    [InlineData(240, 160, true, true)] // a side of 15 halves to one of 7
    [InlineData(1024, 512, true, true)] // larger than a page's pictures
    [InlineData(192, 192, false, true)]
    [InlineData(192, 192, true, false)]
    public void No_levels_are_made_ahead_where_the_device_would_not_send_them(
        int width,
        int height,
        bool hasMipmaps,
        bool isMadeAhead
    )
    {
        Texture.MakesLevelsAhead = isMadeAhead;
        var painted = Painted(width, height, seed: 2, hasMipmaps);
        _ = painted.Pixels;
        Assert.Null(painted.TakeLevelsMadeAhead());
    }

    [Fact]
    public void Levels_of_pixels_that_changed_since_or_of_a_destroyed_picture_are_dropped()
    {
        using var device = new RecordingDevice();
        var changed = Painted(64, 64, seed: 3);
        changed.SetPixel(0, 0, Color.Red);
        changed.Apply();
        Assert.Null(changed.TakeLevelsMadeAhead());

        var destroyed = Painted(64, 64, seed: 4);
        _ = destroyed.Pixels;
        EngineObject.DestroyImmediate(destroyed);
        Assert.Null(destroyed.TakeLevelsMadeAhead());

        var picture = new Texture(64, 64) { HasMipmaps = true };
        picture.KeepLevels([new Color32[Mipmaps.PixelsBelow(64, 64)]], picture.Version - 1);
        Assert.Null(picture.TakeLevelsMadeAhead());
    }

    // An icon that a page lays into the canvases' atlas is never sent whole: its levels stay with its pixels, within
    // the cache's budget, and go with them.
    [Fact]
    public void Levels_that_no_send_takes_stay_with_the_pixels_and_go_with_them()
    {
        using var device = new RecordingDevice();
        var (icon, card) = (Painted(144, 144, seed: 6), Painted(512, 256, seed: 7));
        var pixels = icon.Pixels.ToArray();
        icon.CanBeMadeBy(() => pixels.ToArray());
        Step(2);
        Assert.NotNull(card.TakeLevelsMadeAhead());

        PixelCache.BudgetBytes = 0;
        RunFor((float)PixelCache.SecondsBeforeLettingGo + 0.1f);
        Assert.True(icon.IsHeldElsewhere);
        Assert.Null(icon.TakeLevelsMadeAhead());
    }

    // A ship card that the harbour asked for ahead lets go of its pixels while no page shows it, and is read again on a
    // worker once asked for ahead: its levels come with the pixels read again.
    [Fact]
    public void A_picture_read_again_on_a_worker_comes_with_its_levels_again()
    {
        using var device = new RecordingDevice();
        var card = Painted(512, 256, seed: 5);
        var pixels = card.Pixels.ToArray();
        card.CanBeMadeBy(() => pixels.ToArray());
        PixelCache.LetGoOfAll();
        Assert.True(card.IsHeldElsewhere);
        Assert.Null(card.TakeLevelsMadeAhead());
        card.ReadAhead();
        Assert.Equal(pixels, card.Pixels);
        Assert.Equal(Halved(pixels, 512, 256), Flat(card.TakeLevelsMadeAhead()));
    }

    // Each level halved from the whole one above it, one after the other.
    internal static Color32[] Halved(Color32[] pixels, int width, int height)
    {
        var levels = new Color32[Mipmaps.PixelsBelow(width, height)];
        var (above, start) = (pixels, 0);
        while (width > 1 || height > 1)
        {
            var (across, up) = (Math.Max(1, width >> 1), Math.Max(1, height >> 1));
            var below = new Color32[across * up];
            Mipmaps.Halve(above, width, height, below);
            below.CopyTo(levels, start);
            (above, start, width, height) = (below, start + below.Length, across, up);
        }
        return levels;
    }

    private static Color32[]? Flat(Color32[][]? bands) => bands?.SelectMany(band => band).ToArray();

    // Painted at once, as a kept file is read: the worker may end before the caller's next line, so whether the picture
    // has mipmaps is said as it is asked for.
    private static Texture Painted(int width, int height, int seed, bool hasMipmaps = true)
    {
        var picture = Texture.Painted(
            width,
            height,
            () =>
            {
                var pixels = new Color32[width * height];
                new Random(seed).NextBytes(System.Runtime.InteropServices.MemoryMarshal.AsBytes(pixels.AsSpan()));
                return pixels;
            },
            hasMipmaps
        );
        SpinWait.SpinUntil(() => !picture.IsBeingPainted);
        return picture;
    }
}
