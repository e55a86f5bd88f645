using System.Collections.Concurrent;

namespace Tidewake.Testing;

/// <summary>A test with a fresh engine, its own data folder and a clock that it steps. An error left in the log fails it.</summary>
public abstract class EngineTest : IDisposable
{
    public const float FrameSeconds = 0.02f;

    private readonly DirectoryInfo mDataFolder = Directory.CreateTempSubdirectory("tidewake-test-");

    protected EngineTest()
    {
        Clock.Provider = TestClock;
        Application.DataPath = mDataFolder.FullName;
        Screen.Resize(1280, 720);
        FrameLoop.Reset();
        BuiltInAssets.Register(GetType().Assembly);
        Log.Written += Record;
    }

    protected ManualClock TestClock { get; } = new(new DateTimeOffset(2030, 6, 12, 12, 0, 0, TimeSpan.Zero));

    protected ConcurrentQueue<LogEntry> Errors { get; } = [];

    public virtual void Dispose()
    {
        FrameLoop.Reset();
        Log.Written -= Record;
        mDataFolder.Delete(recursive: true);
        Assert.True(Errors.IsEmpty, string.Join('\n', Errors));
    }

    protected void Step(int frames = 1, float seconds = FrameSeconds)
    {
        for (var i = 0; i < frames; i++)
        {
            TestClock.Advance(TimeSpan.FromMilliseconds(seconds * 1000));
            FrameLoop.Step(seconds);
        }
    }

    protected void RunFor(float seconds) => Step(Maths.RoundToInt(seconds / FrameSeconds));

    /// <summary>Takes the oldest error out of the log; it must hold this text.</summary>
    protected void ExpectError(string text)
    {
        Assert.True(Errors.TryDequeue(out var error), $"No error with \"{text}\" was logged.");
        Assert.Contains(text, error.Message);
    }

    private void Record(LogEntry entry)
    {
        if (entry.Level == LogLevel.Error)
            Errors.Enqueue(entry);
    }
}
