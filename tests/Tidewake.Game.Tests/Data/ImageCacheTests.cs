/*
 * Exercises the cache of downloaded pictures: how holders share one texture, how entries expire,
 * and how a texture drops its pixels and gets them back from a file. CacheHolding writes the file
 * and its saved entry first and then initializes a cache over them, so that the address is found
 * on disk. Reading and decoding are spread over frames and workers, so most tests call StepDecoded
 * before they judge the result. Clock, save store, pixel cache and OwnPicture are shared state
 * that the tests set up or put back.
 */
namespace Tidewake.Game.Tests.Data;

public class ImageCacheTests : EngineTest
{
    /// <summary>
    /// A loopback address, so even a request that did go out would stay on this machine.
    /// </summary>
    private const string Address = "http://127.0.0.1:1/banner.png";

    private static string CachedFile => Path.Combine(Application.DataPath, "banner");

    [Fact]
    public void A_shared_texture_goes_with_its_last_holder()
    {
        var cache = CacheHolding(new Texture(2, 2).EncodePng());
        var textures = new List<Texture>();
        for (var i = 0; i < 3; i++)
            cache.LoadFromCacheOrDownload(Address, textures.Add, 30);
        StepDecoded();
        // The three requests were made before any frame ran, yet all get the same instance, which
        // now has three holds: two releases leave it alive and the third destroys it.
        Assert.Equal([textures[0], textures[0], textures[0]], textures);

        cache.ReleaseTexture(Address);
        cache.ReleaseTexture(Address);
        // The list keeps its reference throughout, so the test relies on the texture's own
        // comparison with null, which turns true once the texture is destroyed.
        Assert.False(textures[0] == null);
        cache.ReleaseTexture(Address);
        Assert.True(textures[0] == null);
    }

    [Fact]
    public void A_picture_held_ahead_is_handed_over_in_the_call_and_goes_once_its_hold_is_given_up_last()
    {
        var cache = CacheHolding(new Texture(2, 2).EncodePng());
        // Asking twice for one address must not leave a hold behind: the single LetGoOfHeldAhead
        // below has to be enough.
        cache.HoldAhead(Address, 30);
        cache.HoldAhead(Address, 30);
        StepDecoded();
        Texture? shown = null;
        // No frame is stepped between this call and the assert, so the callback has to run inside
        // the call.
        cache.LoadFromCacheOrDownload(Address, texture => shown = texture, 30);
        Assert.NotNull(shown);

        // This gives back the hold of the load just made; the one taken ahead still keeps the
        // texture alive.
        cache.ReleaseTexture(Address);
        Assert.False(shown == null);
        cache.LetGoOfHeldAhead();
        Assert.True(shown == null);
    }

    [Fact]
    public void A_view_gives_back_each_picture_it_replaces_or_no_longer_wants()
    {
        // The returned cache is not needed, only the file and saved entry behind it, which must
        // exist before LocalCacheManager initializes.
        CacheHolding(new Texture(2, 2).EncodePng());
        new SceneObject("Network").AddComponent<NetworkManager>();
        LocalCacheManager.sInstance.Initialize();
        var shown = new ShownWebPicture();
        var textures = new List<Texture>();
        // Returning true keeps the picture. Each later load replaces the one before it, whose hold
        // has to be given back although the address is the same.
        for (var i = 0; i < 3; i++)
            shown.Load(
                Address,
                texture =>
                {
                    textures.Add(texture);
                    return true;
                },
                30
            );
        // Returning false turns the picture down, so this hold must be given back without a
        // Release; otherwise the texture would outlive the one Release below.
        new ShownWebPicture().Load(Address, _ => false, 30);
        StepDecoded();
        Assert.Equal(3, textures.Count);
        Assert.False(textures[0] == null);

        shown.Release();
        Assert.True(textures[0] == null);
    }

    [Theory]
    [InlineData(29, true), InlineData(30, false)]
    public void A_picture_expires_by_the_day_it_was_cached(int days, bool isKept)
    {
        var cache = CacheHolding([1]);
        TestClock.Advance(TimeSpan.FromDays(days));
        // CacheHolding has already initialized the cache on the day of caching. This second pass
        // judges the age again: 29 days are under the entry's ExpireDays of 30, while 30 days
        // reach it, and then file and saved address both go.
        cache.Initialize();
        Assert.Equal(isKept, File.Exists(CachedFile));
        Assert.Equal(isKept, SaveStore.Load<ImageCacheDict>(GlobalDefine.IMAGE_CACHE_DATA).Urls.Contains(Address));
    }

    [Fact]
    public void Bytes_that_are_no_picture_are_not_kept()
    {
        // Three stray bytes pass Initialize and fail only in decoding. The callback must not run
        // at all, not even with null, and file and saved address must both be dropped.
        CacheHolding([1, 2, 3]).LoadFromCacheOrDownload(Address, _ => Assert.Fail("There is no picture."), 30);
        StepDecoded();
        Assert.False(File.Exists(CachedFile));
        Assert.Empty(SaveStore.Load<ImageCacheDict>(GlobalDefine.IMAGE_CACHE_DATA).Urls);
    }

    [Fact]
    public void A_kept_picture_is_handed_over_in_the_call_at_its_size_and_a_worker_gives_its_pixels()
    {
        var painted = Texture.Generate(512, 256, (u, v) => new Color(u, v, 0.5f));
        var cache = CacheHolding(painted.EncodePng());
        Texture? shown = null;
        cache.LoadFromCacheOrDownload(Address, texture => shown = texture, 30);
        // No frame has passed, so the size must be known in the call itself, and asking for the
        // pixels must give them complete.
        Assert.Equal((512, 256), (shown!.Width, shown.Height));
        Assert.Equal(painted.Pixels, shown.Pixels);
    }

    [Fact]
    public void A_stored_picture_lets_go_of_its_pixels_and_once_its_device_copy_goes_reads_them_from_its_file()
    {
        using var device = new RecordingDevice();
        var painted = Texture.Generate(512, 256, (u, v) => new Color(u, v, 0.5f));
        var cache = CacheHolding(painted.EncodePng());
        Texture? shown = null;
        cache.LoadFromCacheOrDownload(Address, texture => shown = texture, 30);
        StepDecoded();
        // Copied, so that the comparison does not lean on a buffer that LetGoOfAll gives up.
        var pixels = shown!.Pixels.ToArray();
        Step();
        PixelCache.LetGoOfAll();
        Assert.True(shown.IsHeldElsewhere);
        Assert.Equal(pixels, shown.Pixels);

        RecordingDevice.Hold(shown);
        Step();
        PixelCache.LetGoOfAll();
        Assert.True(shown.IsHeldElsewhere);
        // As the device does with a copy that nothing has drawn for a while, which the file can give again.
        Assert.True(shown.CanBeMadeAgain);
        // This is the texture's own Release and not the cache's ReleaseTexture, so the cache still
        // holds the entry and the next load hands over the same instance.
        shown.Release();
        Texture? again = null;
        cache.LoadFromCacheOrDownload(Address, texture => again = texture, 30);
        Assert.Same(shown, again);
        Assert.Equal(pixels, shown.Pixels);
    }

    [Fact]
    public void A_picture_read_when_wanted_comes_at_its_size_without_pixels_which_its_file_gives_at_the_first_ask()
    {
        var painted = Texture.Generate(512, 256, (u, v) => new Color(u, v, 0.5f));
        var cache = CacheHolding(painted.EncodePng());
        Texture? shown = null;
        cache.LoadFromCacheOrDownload(Address, texture => shown = texture, 30, readWhenWanted: true);
        StepDecoded();
        // Even after the frames that would have decoded it, the texture has its size but no
        // pixels; reading Pixels below fetches them.
        Assert.Equal((512, 256, true), (shown!.Width, shown.Height, shown.IsHeldElsewhere));

        Assert.Equal(painted.Pixels, shown.Pixels);
        Step();
        PixelCache.LetGoOfAll();
        Assert.True(shown.IsHeldElsewhere);
        Assert.Equal(painted.Pixels, shown.Pixels);
    }

    [Fact]
    public void The_game_s_own_picture_of_an_address_stands_for_the_stored_one_and_is_read_again_from_its_own_file()
    {
        using var device = new RecordingDevice();
        var own = Texture.Generate(512, 256, (u, v) => new Color(v, 0.5f, u));
        var ownFile = Path.Combine(Application.DataPath, "own.png");
        File.WriteAllBytes(ownFile, own.EncodePng());
        // The stored picture is painted differently from the game's own, so the pixels tell which
        // of the two files was read.
        var cache = CacheHolding(Texture.Generate(512, 256, (u, v) => new Color(u, v, 0.5f)).EncodePng());
        ImageCache.OwnPicture = url => url == Address ? ownFile : null;
        try
        {
            Texture? shown = null;
            cache.LoadFromCacheOrDownload(Address, texture => shown = texture, 30);
            StepDecoded();
            Assert.Equal(own.Pixels, shown!.Pixels);

            // Drawn once, it may let go of its pixels.
            RecordingDevice.Hold(shown);
            Step();
            PixelCache.LetGoOfAll();
            Assert.True(shown.IsHeldElsewhere);
            Assert.Equal(own.Pixels, shown.Pixels);
        }
        finally
        {
            // The hook is static and would otherwise answer for this address in later tests.
            ImageCache.OwnPicture = null;
        }
    }

    // The file is read in a frame, and its picture handed over in it while a worker decodes the pixels.
    private void StepDecoded()
    {
        for (var frame = 0; frame < 3; frame++)
        {
            // Work in flight finishes before the frame runs, so the frame finds its result however
            // slow the worker is. What one frame starts, the next of the three can pick up.
            SpinWait.SpinUntil(() => !Outstanding.Any);
            Step();
        }
    }

    private static ImageCache CacheHolding(byte[] bytes)
    {
        File.WriteAllBytes(CachedFile, bytes);
        // Whole days since the Unix epoch, taken from the game's clock, so that TestClock can age
        // the entry.
        var today = (Clock.Now - DateTime.UnixEpoch).Days;
        var entry = new ImageCacheData
        {
            URL = Address,
            Path = CachedFile,
            LastCacheData = today,
            ExpireDays = 30,
        };
        // The entry has to be saved before Initialize, which takes the known pictures from it.
        SaveStore.Save(new ImageCacheDict { Urls = [Address], CacheData = [entry] }, GlobalDefine.IMAGE_CACHE_DATA);
        var cache = new ImageCache();
        cache.Initialize();
        return cache;
    }
}
