using Tidewake.Art.Icons;
using Tidewake.Game.Assets;

namespace Tidewake.Art.Tests;

public class StartPictureTests : EngineTest
{
    public StartPictureTests() => BuiltInAssets.Register(typeof(IconAssets).Assembly);

    [Fact]
    public void The_start_screens_backdrops_read_ahead_from_the_cache_are_those_that_their_loads_find()
    {
        var paths = UIDownloadingSplashScreen.SlidePaths.ToList();
        var painted = paths.Select(path => BuiltInAssets.Load<Texture>(path)!.Pixels.ToArray()).ToList();
        SpinWait.SpinUntil(() => !Outstanding.Any);
        paths.ForEach(BuiltInAssets.Unload);

        // A name that the table leaves out, or no backdrop of it, is left to its load.
        Assert.True(IconAssets.ReadAhead([.. paths, "UI/Texture/No/Such", "UI/Glyph/Anchor"]).Wait(10_000));
        // Read already, they are neither painted nor kept again.
        var pictures = Path.Combine(Application.CachePath, "pictures");
        Directory.Delete(pictures, recursive: true);
        Assert.Equal(painted, paths.Select(path => BuiltInAssets.Load<Texture>(path)!.Pixels));
        SpinWait.SpinUntil(() => !Outstanding.Any);
        Assert.False(Directory.Exists(pictures));
        Assert.NotNull(BuiltInAssets.Load<Texture>("UI/Glyph/Anchor"));

        // One that no screen asked for, a downloaded picture standing in for it, is let go: its load paints it anew.
        BuiltInAssets.Unload(paths[0]);
        BuiltInAssets.Load<Texture>(paths[0]);
        SpinWait.SpinUntil(() => !Outstanding.Any);
        BuiltInAssets.Unload(paths[0]);
        Assert.True(IconAssets.ReadAhead(paths[..1]).Wait(10_000));
        IconAssets.ForgetReadAhead();
        Directory.Delete(pictures, recursive: true);
        Assert.Equal(painted[0], BuiltInAssets.Load<Texture>(paths[0])!.Pixels);
        SpinWait.SpinUntil(() => !Outstanding.Any);
        Assert.True(Directory.Exists(pictures));
    }
}
