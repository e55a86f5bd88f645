using System.Reflection;

namespace Tidewake.Game.Tests;

public class LoadingScreenTests : EngineTest
{
    private static readonly FieldInfo AutoEnd = typeof(LoadingScreen).GetField(
        "sAutoEndLoadingScreen",
        BindingFlags.NonPublic | BindingFlags.Static
    )!;

    public LoadingScreenTests()
    {
        BuiltInAssets.Register(typeof(LoadingScreen).Assembly);
        LoadingScreen.FistFrontImage = new Texture(4, 4);
    }

    [Fact]
    public void A_load_that_overtakes_one_under_way_fills_the_bar_on_and_one_after_a_finished_load_starts_empty()
    {
        var bar = LoadingScreen.sInstance.ProgressBar!;
        try
        {
            LoadingScreen.LoadingLevelStart("Harbour");
            LoadingScreen.LoadingProgress = 0.6f;
            LoadingScreen.LoadingLevelStart("Battle");
            Assert.Equal(0.6f, bar.Progress, 0.001f);
            LoadingScreen.LoadingProgress = 0.5f;
            Assert.Equal(0.8f, bar.Progress, 0.001f);

            // Finished, its page waiting to be closed, the battle's load is overtaken by the harbour's.
            AutoEnd.SetValue(null, false);
            LoadingScreen.LoadingFinish();
            Assert.Equal(1, bar.Progress);
            LoadingScreen.LoadingLevelStart("Harbour");
            Assert.Equal(0, bar.Progress);
            LoadingScreen.LoadingProgress = 0.5f;
            Assert.Equal(0.5f, bar.Progress, 0.001f);
        }
        finally
        {
            AutoEnd.SetValue(null, true);
            LoadingScreen.LoadingFinish();
        }
    }
}
