/*
 * Checks how a load's progress reaches the loading screen's bar, its listeners and the fill,
 * figure and mark drawn on it. The constructor registers the built-in assets and a front image
 * before a test touches LoadingScreen.sInstance. Screen, progress and event are static, so the
 * first test undoes its changes in a finally.
 */
namespace Tidewake.Game.Tests;

public class LoadingScreenTests : EngineTest
{
    public LoadingScreenTests()
    {
        BuiltInAssets.Register(typeof(LoadingScreen).Assembly);
        LoadingScreen.FistFrontImage = new Texture(4, 4);
    }

    [Fact]
    public void Every_load_starts_the_bar_empty_while_the_stored_progress_keeps_its_value()
    {
        var bar = LoadingScreen.sInstance.ProgressBar!;
        List<float> told = [];
        void Tell(float progress) => told.Add(progress);
        LoadingScreen.OnLoadProgressChanged += Tell;
        try
        {
            LoadingScreen.LoadingLevelStart("Harbour");
            LoadingScreen.LoadingProgress = 0.6f;
            Assert.Equal(0.6f, bar.Progress, 0.001f);

            // A battle's load overtakes the harbour's.
            LoadingScreen.LoadingLevelStart("Battle");
            // The new load empties the bar but leaves 0.6 stored, so setting 0.6 again is no
            // change: the bar stays empty and the listener hears nothing.
            Assert.Equal((0, 0.6f), (bar.Progress, LoadingScreen.LoadingProgress));
            LoadingScreen.LoadingProgress = 0.6f;
            Assert.Equal(0, bar.Progress);
            Assert.Equal([0.6f], told);

            LoadingScreen.LoadingProgress = 1.5f;
            LoadingScreen.LoadingProgress = -0.2f;
            // Progress is held between 0 and 1 before it is told.
            Assert.Equal([0.6f, 1, 0], told);
            Assert.Equal(0, bar.Progress);
        }
        finally
        {
            LoadingScreen.OnLoadProgressChanged -= Tell;
            LoadingScreen.sAutoEndLoadingScreen = true;
            LoadingScreen.LoadingFinish();
        }
    }

    [Fact]
    public void The_fill_grows_by_its_steps_while_the_figure_and_the_mark_follow_the_progress()
    {
        var bar = LoadingScreen.sInstance.ProgressBar!;
        bar.MinStep = 0.1f;
        bar.Progress = 0.57f;
        // With steps of 0.1, 0.57 fills five whole steps; the figure and mark use 0.57 itself.
        Assert.Equal(0.5f, bar.LoadingCircle!.LocalScale.X, 0.0001f);
        Assert.Equal("57%", bar.LoadingProgressText!.Value);
        Assert.Equal(0.57f * bar.LoadingCircle.Rect.Width, bar.Effect!.AnchoredPosition.X, 0.01f);
    }
}
