using System.Diagnostics;
using Tidewake.Desktop;

namespace Tidewake.Scenarios;

/// <summary>Plays the real game through its input, on a clock that it steps by hand.</summary>
public sealed partial class Player : IDisposable
{
    private const float SmoothFrameSeconds = 1f / 30;

    /// <summary>Frames drawn before a picture, for effects that build on the last frame.</summary>
    private const int WarmUpFrames = 2;

    private readonly Scenario mScenario;
    private readonly RunOptions mOptions;
    private readonly ManualClock? mClock;
    private readonly Stopwatch mRealTime = Stopwatch.StartNew();
    private TimeSpan mFrameDue;
    private readonly GameWindow? mWindow;
    private int mPictures;
    private Hands? mHands;
    private readonly FrameRecorder? mRecorder;

    internal Player(Scenario scenario, string folder, RunOptions options)
    {
        NativeHeap.SharePools();
        (mScenario, Folder, mOptions) = (scenario, folder, options);
        Run = File.Exists(RunFile) ? int.Parse(File.ReadAllText(RunFile)) : 1;
        if (!scenario.Traits.InRealTime)
            Clock.Provider = mClock = new ManualClock(new DateTimeOffset(2030, 6, 12, 11 + Run, 0, 0, TimeSpan.Zero));
        Application.DataPath = Directory.CreateDirectory(Path.Combine(folder, "game")).FullName;
        if (options.Cache != null)
            Application.CachePath = options.Cache;
        WatchForProblems();
        mRecorder = FrameRecorder.IfOn();
        Launcher.CompileAhead();
        var assets = Task.Run(Launcher.RegisterAssets);
        var server = Task.Run(() => PlayOn(options.Server, Path.Combine(folder, "server"), options.Cache));
        Screen.Resize(options.Width, options.Height);
        // A game played by hand holds its display from before its window opens, over any other game's window.
        if (options.PictureFolder != null && scenario.Traits.ByHand)
            Hands.HoldDisplay();
        // On a clock stepped by hand, which stands still while a hand's press is on its way, a press is dated at the
        // frame's time at which it was made, not that time less its wait on the wall's clock.
        if (options.PictureFolder != null)
            mWindow = new GameWindow(scenario.Name, options.Width, options.Height) { DatesEventsBack = mClock == null };
        Application.SystemLanguage = DeviceLanguage.TagOf(options.Language);
        WebAddress.Opener = OpenedAddresses.Add;
        Graphics.DrawsFrames = false;
        SharedRandom.Seed(1);
        assets.GetAwaiter().GetResult();
        BuiltInAssets.Register(typeof(Player).Assembly);
        mServer = server.GetAwaiter().GetResult();
        if (mServer != null)
        {
            // What the server draws outside battles, as a crate's goods or the wheel's prize, is drawn alike on every
            // run of a scenario, and otherwise on a run given another seed.
            mServer.Chance.Reseed(ServerSeed + Seed);
            Arrange(new());
        }
    }

    /// <summary>The scenario's own temporary folder; the game's data lies in it.</summary>
    public string Folder { get; }

    /// <summary>1 at first, and one more after each <see cref="Restart"/>.</summary>
    public int Run { get; }

    /// <summary>Whether to play the long form of a scenario that has one.</summary>
    public bool IsLong => mOptions.IsLong;

    /// <summary>What is added to the seeds of what a scenario does at random; 0 unless given.</summary>
    public int Seed => mOptions.Seed;

    /// <summary>The language that the device speaks on a first start, or null for English.</summary>
    public E_LANGUAGE? SpokenLanguage => mOptions.Language;

    public bool HasWindow => mWindow != null;

    /// <summary>The window holds a captured pointer by putting it back, as one without raw input must, from the next capture.</summary>
    public bool HoldsPointerByHand
    {
        set => mWindow!.HoldsPointerByHand = value;
    }

    /// <summary>The display server's keyboard and mouse, from the first use on; the window then takes their input.</summary>
    public Hands Hands => mHands ??= new Hands(this, mScenario);
    public List<Uri> OpenedAddresses { get; } = [];

    /// <summary>What the game's latest frame took, without the waits for the server.</summary>
    public FrameCost LastFrame { get; private set; }

    /// <summary>What the frame log keeps of each frame, when it is on.</summary>
    internal FrameRecorder? FrameRecords => mRecorder;

    /// <summary>Ordinarily only the frames before a picture are drawn. Without a window, they are drawn on no device.</summary>
    public bool DrawsEveryFrame
    {
        get;
        set => Graphics.DrawsFrames = field = value;
    }

    /// <summary>Whether the device counts the pixels that frames fill, which costs it some work.</summary>
    public bool CountsPixels
    {
        get => mWindow?.Device.CountsPixels ?? false;
        set => mWindow?.Device.CountsPixels = value;
    }

    /// <summary>
    /// In real time, how many times faster than the clock the game's time goes. A game whose server runs in another
    /// process may run ahead of it where it plays on its own: only its own timers see the time go faster, and the
    /// server's answers seem that much slower.
    /// </summary>
    public float Speed { get; set; } = 1;

    /// <summary>
    /// The time that each frame stands for on the clock. A loaded machine draws fewer and longer frames, and one
    /// longer than the engine takes whole slows the game's own time behind the server's.
    /// </summary>
    public float FrameSeconds { get; set; } = SmoothFrameSeconds;

    private string RunFile => Path.Combine(Folder, "run");

    /// <summary>Quits, and plays the scenario again from its first line in a new process with the same data.</summary>
    [System.Diagnostics.CodeAnalysis.DoesNotReturn]
    public void Restart()
    {
        Finish();
        File.WriteAllText(RunFile, (Run + 1).ToString());
        throw new RestartRequest();
    }

    public void Step(int frames = 1)
    {
        for (var i = 0; i < frames; i++)
        {
            AdvanceClock();
            mWindow?.PumpEvents(takesInput: mHands != null);
            KeepTriggeredOffersAway();
            RunFrame();
            // What the frame sent is handled before the scenario reads the server's side of it: an autopilot that
            // steers by where the server has its ship would find the frame's report there or not, as the threads fell.
            if (mClock != null)
                Settle();
            FollowOwnShipsJumps();
            ThrowOnProblems();
            CloseNavalCollegeIfAsked();
        }
    }

    /// <summary>A frame on a clock held still, for the game and the server alike, so that what it draws can be drawn again.</summary>
    public void StepInPlace()
    {
        if (mClock == null)
            throw new ScenarioFailure("A clock that runs by itself cannot be held.");
        Settle();
        mWindow?.PumpEvents(takesInput: mHands != null);
        RunFrame();
        ThrowOnProblems();
    }

    /// <summary>Hands the window's waiting events to the engine, without a frame; answers how many came.</summary>
    internal int PumpWindow() => mWindow?.PumpEvents(takesInput: true) ?? 0;

    public void Wait(float seconds) => Step(Maths.CeilToInt(seconds / FrameSeconds));

    /// <summary>
    /// Moves the shared clock forward at once, for the game and the server alike, with no frame between: what
    /// counts down wakes at the new time as if the span had gone by unseen. Then draws one frame.
    /// </summary>
    public void JumpClock(TimeSpan span)
    {
        if (mClock == null)
            throw new ScenarioFailure("A clock that runs by itself cannot jump.");
        if (span < TimeSpan.Zero)
            throw new ScenarioFailure("The clock only goes forward.");
        Settle();
        mClock.Advance(span);
        Settle();
        // A new day's pop-ups are found seen before the frame that may open them.
        KeepTriggeredOffersAway();
        // A frame at the new time takes the replies to what woke, the heartbeat's among them, before the clock
        // moves on: else the heartbeat, due again at once, would count the whole span as a reply's wait.
        RunFrame();
        ThrowOnProblems();
        Step();
        // A captain back after the span moves the mouse first, which wakes a game that went to save power meanwhile.
        if (QualityManager.sInstance.IsPowerSavingMode)
        {
            MoveBy(Vector2.One);
            Step();
        }
    }

    /// <summary>Jumps the clock forward to that moment of the server's own clock.</summary>
    public void JumpClockTo(DateTimeOffset moment) => JumpClock(moment - Server.Now);

    /// <param name="seconds">The game's time after which the scenario fails.</param>
    public void WaitUntil(
        Func<bool> condition,
        float seconds = 20,
        [System.Runtime.CompilerServices.CallerArgumentExpression(nameof(condition))] string what = ""
    )
    {
        for (var waited = 0f; !condition(); waited += FrameSeconds)
        {
            if (waited > seconds)
                throw new ScenarioFailure($"Waited {seconds} s in vain for {what}.");
            Step();
        }
    }

    /// <summary>Lets fades end, checks the screen, and saves it when there is a window.</summary>
    public void Picture(string name, float settleSeconds = 0.6f)
    {
        Wait(settleSeconds);
        Graphics.DrawsFrames = HasWindow;
        Step(WarmUpFrames);
        var step = Save(name);
        Graphics.DrawsFrames = DrawsEveryFrame;
        InspectScreen();
        CheckLanguage(step);
        ThrowOnProblems();
    }

    /// <summary>Saves a picture beside the screen's, to be looked at alone, when there is a window.</summary>
    public void SavePicture(string name, Texture picture)
    {
        if (mOptions.PictureFolder == null)
            return;
        var folder = Directory.CreateDirectory(Path.Combine(mOptions.PictureFolder, mScenario.Name));
        File.WriteAllBytes(
            Path.Combine(folder.FullName, $"{Run}{++mPictures:00}-{name}.png"),
            Texture.EncodePng(picture.Width, picture.Pixels)
        );
    }

    /// <summary>Saves the frame drawn last as it stands, before it is shown, when there is a window.</summary>
    public void PictureAsDrawn(string name) => Save(name);

    public void Resize(int width, int height)
    {
        mWindow?.Resize(width, height);
        Screen.Resize(width, height);
        Step(2);
    }

    public void Dispose()
    {
        mServer?.Dispose();
        mWindow?.Dispose();
    }

    internal void Finish()
    {
        InspectScreen();
        Application.ShutDown();
        ThrowOnProblems();
    }

    internal void Report(Exception exception)
    {
        var ownLines = exception
            .StackTrace?.Split('\n')
            .Where(line => line.Contains("Scenarios") && !line.Contains("Harness"))
            ?? [];
        Console.WriteLine(
            exception is ScenarioFailure ? string.Join('\n', [exception.Message, .. ownLines]) : exception.ToString()
        );
        Console.WriteLine(
            $"In scene \"{Scenes.ActiveName}\" after {Time.UnscaledNow:F1} s. On screen: {string.Join(" | ", Texts().Distinct().Take(80))}"
        );
        if (!mOptions.PrintsLog)
            Console.WriteLine($"The log's last lines:\n{string.Join('\n', mLatestLines)}");
        if (!HasWindow)
            return;
        Graphics.DrawsFrames = true;
        FrameLoop.Step(FrameSeconds);
        CheckLanguage(Save("failure"));
    }

    private void RunFrame()
    {
        mRecorder?.Begin();
        var device = mWindow?.Device;
        var (calls, triangles, uploads, uploadBytes) = (
            device?.DrawCalls ?? 0,
            device?.Triangles ?? 0,
            device?.TextureUploads ?? 0,
            device?.TextureUploadBytes ?? 0
        );
        var (vertexBytes, pixels, driverCalls) = (
            device?.VertexUploadBytes ?? 0,
            device?.PixelsFilled ?? 0,
            device?.Calls ?? default
        );
        var (started, allocated) = (Stopwatch.GetTimestamp(), GC.GetAllocatedBytesForCurrentThread());
        var (processor, paused) = (ThreadClock.Milliseconds(), GC.GetTotalPauseDuration());
        FrameLoop.Step(FrameSeconds);
        // Without a window the frames are drawn all the same, on no device.
        if (DrawsEveryFrame && mWindow is not null)
        {
            var probe = AllocationProbe.IsOn ? AllocationProbe.Enter() : -1;
            mWindow.Present();
            if (AllocationProbe.IsOn)
                AllocationProbe.Leave(probe, typeof(Player), "present");
        }
        var (elapsed, bytes) = (
            Stopwatch.GetElapsedTime(started).TotalMilliseconds,
            GC.GetAllocatedBytesForCurrentThread() - allocated
        );
        LastFrame = new FrameCost(
            elapsed,
            bytes,
            (device?.DrawCalls ?? 0) - calls,
            (device?.Triangles ?? 0) - triangles,
            (device?.TextureUploads ?? 0) - uploads,
            (device?.TextureUploadBytes ?? 0) - uploadBytes,
            (device?.VertexUploadBytes ?? 0) - vertexBytes,
            (device?.PixelsFilled ?? 0) - pixels,
            ThreadClock.Milliseconds() - processor,
            (GC.GetTotalPauseDuration() - paused).TotalMilliseconds,
            (device?.Calls ?? default) - driverCalls
        );
        mRecorder?.End(LastFrame);
    }

    /// <returns>The picture's name, which it also has where there is no window to take it.</returns>
    private string Save(string name)
    {
        var picture = $"{Run}{++mPictures:00}-{name}";
        if (mWindow == null)
            return picture;
        var folder = Directory.CreateDirectory(Path.Combine(mOptions.PictureFolder!, mScenario.Name));
        mWindow.SavePicture(Path.Combine(folder.FullName, picture + ".png"));
        mWindow.Present();
        return picture;
    }

    private void AdvanceClock()
    {
        if (mClock == null)
        {
            // Each frame waits only for what is left of its share, so that the game's time keeps up with the
            // clock's; one that falls far behind starts afresh rather than hurrying to catch up.
            var (now, share) = (mRealTime.Elapsed, TimeSpan.FromSeconds(FrameSeconds / Speed));
            mFrameDue = mFrameDue + share < now - share ? now : mFrameDue + share;
            if (mFrameDue > now)
                Thread.Sleep(mFrameDue - now);
            return;
        }
        Settle();
        mClock.Advance(TimeSpan.FromSeconds(FrameSeconds));
        Settle();
    }
}
