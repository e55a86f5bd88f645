using System.Diagnostics;
using Tidewake.Server.Battles;

namespace Tidewake.Scenarios;

/// <summary>The measurements of <c>./dev bench</c>. Each prints its figures as lines of JSON, and judges nothing.</summary>
public static class Benchmark
{
    private const int Cruiser = 12007;
    private const System.Reflection.BindingFlags SingletonLookup =
        System.Reflection.BindingFlags.Public
        | System.Reflection.BindingFlags.Static
        | System.Reflection.BindingFlags.FlattenHierarchy;
    private const int MeasuredFrames = 600;
    private const int MemoryPollMilliseconds = 250;
    private const int ProbeLines = 60;
    private const int PixelFrames = 30;

    /// <summary>Seconds that the harbour stands before the first of the page openings is clicked.</summary>
    private const float FirstLook = 1;

    private static readonly TimeSpan OptimiserPoll = TimeSpan.FromMilliseconds(50);
    private static readonly TimeSpan OptimiserQuiet = TimeSpan.FromMilliseconds(300);
    private static readonly TimeSpan OptimiserPatience = TimeSpan.FromSeconds(30);
    private static readonly TimeSpan PainterPatience = TimeSpan.FromSeconds(60);

    /// <summary>By then the fleets have met.</summary>
    private const float ThickOfBattleSeconds = 55;

    private const int BattleMap = 2;

    /// <summary>The script's salvos: from the bots' first second of fire to well after the measured frames.</summary>
    private const float FirstSalvoSecond = 12;
    private const float LastSalvoSecond = 180;
    private const float SecondsBetweenSalvos = 0.75f;

    /// <summary>The points of the sea that the salvos fall on lie within this of the map's middle, and this far from a shore.</summary>
    private const float SalvoReach = 110;
    private const float SalvoShoreMargin = 4;
    private const int SalvoPoints = 48;

    /// <summary>
    /// The fire of the benchmark's battles, which the bots hold their own for: a salvo every 0.75 s, by each bot with
    /// main guns in turn, at the next of fixed points of open water around the middle of the map, between the starting
    /// lines. Every run then draws the same fall of shot, whatever the bots would have fired at and hit, and a change
    /// to the sheets or to the flight of shells changes what the frames show rather than how much they hold.
    /// </summary>
    private static readonly Lazy<IReadOnlyList<ScriptedSalvo>> sSalvos = new(() =>
    {
        var map = BattleMaps.Shipped.Find(BattleMap)!;
        // A sunflower's spiral spreads the points evenly over the disc, the wider across the map than along it.
        List<Vector2> points =
        [
            .. Enumerable
                .Range(0, SalvoPoints * 2)
                .Select(k =>
                {
                    var (radius, angle) = (SalvoReach * MathF.Sqrt((k + 0.5f) / (SalvoPoints * 2)), k * 2.39996323f);
                    return new Vector2(radius * MathF.Cos(angle), radius * 0.7f * MathF.Sin(angle));
                })
                .Where(point => map.Clearance(point.X, point.Y) > SalvoShoreMargin)
                .Take(SalvoPoints),
        ];
        var count = (int)((LastSalvoSecond - FirstSalvoSecond) / SecondsBetweenSalvos);
        return
        [
            .. Enumerable
                .Range(0, count)
                .Select(k => new ScriptedSalvo(
                    FirstSalvoSecond + k * SecondsBetweenSalvos,
                    k,
                    points[k % points.Count].X,
                    points[k % points.Count].Y
                )),
        ];
    });

    [Scenario(OnlyByName = true, NeedsWindow = true)]
    public static void Start(Player player)
    {
        player.StartGame();
        DrawOneFrame(player);
        if (player.Run == 1)
            player.Restart();
        using var process = Process.GetCurrentProcess();
        Print("start_s", (DateTime.Now - process.StartTime).TotalSeconds);
        Print("start_cpu_s", process.TotalProcessorTime.TotalSeconds);
    }

    /// <summary>
    /// Every page and box that the harbour's home opens, from the click until it stands complete; its frames are
    /// drawn. The building frames are those that make objects or wait on a load, the loading mark or an unready page;
    /// the frame in which the page loader waits for the template it asked for, as a page of a downloaded bundle does,
    /// is counted apart as a waiting frame.
    /// </summary>
    [Scenario(OnlyByName = true, NeedsWindow = true)]
    public static void Pages(Player player)
    {
        SignIn(player, sideSize: 7);
        player.DrawsEveryFrame = true;
        player.Wait(2);
        WaitForServersPainter(player);
        // The harbour stands a moment before the first click, as a player looks at it: what the painter allocated
        // meanwhile, without a frame, is collected in its quiet spell rather than by the runtime amid the shop's click.
        player.Wait(FirstLook);
        var (compiledBefore, compilingBefore) = (
            System.Runtime.JitInfo.GetCompiledMethodCount(currentThread: true),
            System.Runtime.JitInfo.GetCompilationTime(currentThread: true)
        );
        var pageThreads = ThreadTimes.Now();
        var openings = PageOpenings.OpenEach(player);
        PrintThreads("page", pageThreads, 1);
        Print(
            "page_compiled_methods",
            System.Runtime.JitInfo.GetCompiledMethodCount(currentThread: true) - compiledBefore
        );
        Print(
            "page_compile_ms",
            (System.Runtime.JitInfo.GetCompilationTime(currentThread: true) - compilingBefore).TotalMilliseconds
        );
        var screensFilled = PagePixels(player);
        player.DrawsEveryFrame = false;
        List<FrameCost> frames = [.. openings.SelectMany(opening => opening.Frames)];
        Print("page_open_ms_p95", Percentile(frames, 95));
        Print("page_build_frames_max", openings.Max(opening => opening.BuildingFrames));
        PrintCounts("page", frames);
        Print("page_screens_filled", screensFilled);
        PrintRaw("page_build_frames", PerPage(openings, opening => opening.BuildingFrames));
        PrintRaw("page_wait_frames", PerPage(openings, opening => opening.WaitingFrames));
        PrintRaw(
            "page_open_ms",
            "{ "
                + string.Join(
                    ", ",
                    openings.Select(opening =>
                        $"\"{opening.Entry}\": {opening.Frames.Sum(frame => frame.Milliseconds):0.#}"
                    )
                )
                + " }"
        );
        PrintRaw("page_frames_ms", PerPageFrames(openings, frame => frame.Milliseconds));
        PrintRaw("page_frames_game_cpu_ms", PerPageFrames(openings, frame => frame.ProcessorMilliseconds));
        PrintRaw("page_frames_gc_pause_ms", PerPageFrames(openings, frame => frame.CollectionMilliseconds));
        if (
            openings.Where(opening => !opening.Stood).Select(opening => opening.Entry).ToList() is
            { Count: > 0 } restless
        )
            PrintRaw("page_never_stood", "[" + string.Join(", ", restless.Select(entry => $"\"{entry}\"")) + "]");
    }

    [Scenario(OnlyByName = true, NeedsWindow = true)]
    public static void Frames(Player player)
    {
        Print("floor_ms", Percentile(Yardstick(player), 50));

        SignIn(player, sideSize: 7, isScripted: true);
        player.DrawsEveryFrame = true;
        player.Wait(2);
        WaitForServersPainter(player);
        var harbourCollections = GC.CollectionCount(2);
        var harbourThreads = ThreadTimes.Now();
        player.FrameRecords?.Mark();
        if (AllocationProbe.IsOn)
            AllocationProbe.Restart();
        var harbour = Sample(player, MeasuredFrames / 2);
        player.FrameRecords?.Write("harbour");
        if (AllocationProbe.CountsBytes)
            foreach (var line in AllocationProbe.Report(ProbeLines))
                Console.WriteLine("probe harbour " + line);
        PrintThreads("harbour", harbourThreads, harbour.Count);
        Print("harbour_ms_p50", Percentile(harbour, 50));
        PrintCounts("harbour", harbour);
        Print("harbour_gen2", GC.CollectionCount(2) - harbourCollections);
        PrintPixels("harbour", player);
        player.DrawsEveryFrame = false;
        MemoryLog.Take("harbour, after its measured frames");

        player.WaitForWholeMinute();
        player.Click(player.WaitFor<UIQuickMatchButtons>().BattleButton);
        player.WaitFor<GameMatchLoadingPanel>();
        var loading = Stopwatch.StartNew();
        var processor = Process.GetCurrentProcess().TotalProcessorTime;
        player.WaitUntil(() => CurrentBattle.Avatar != null && !LoadingScreen.IsLoadingLevel, 60);
        DrawOneFrame(player);
        Print("battle_load_s", loading.Elapsed.TotalSeconds);
        Print("battle_load_cpu_s", (Process.GetCurrentProcess().TotalProcessorTime - processor).TotalSeconds);

        player.WaitForBattle();
        var fullCollections = GC.CollectionCount(2);
        var peakMemory = new PeakMemory();
        List<FrameCost> frames;
        (ThreadTimes.Kinds, ThreadTimes.Kinds) battleThreads;
        MemoryLog.Take("battle, loaded");
        using (new Timer(_ => peakMemory.Poll(), null, 0, MemoryPollMilliseconds))
            frames = Fight(player, isDrawn: true, out _, out battleThreads, out _);
        MemoryLog.Take("battle, after its measured frames");
        MemoryLog.Write("battle, drawn");
        Print("battle_ms_p50", Percentile(frames, 50));
        Print("battle_ms_p99", Percentile(frames, 99));
        Print("alloc_bytes_per_frame", frames.Average(frame => frame.Bytes));
        PrintCounts("battle", frames);
        PrintThreads("battle", battleThreads);
        Print("gen2", GC.CollectionCount(2) - fullCollections);
        Print("rss_mb", peakMemory.WorkingSet >> 20);
        Print("rss_managed_mb", peakMemory.Managed >> 20);
        Print("rss_native_in_use_mb", peakMemory.NativeInUse >> 20);
        Print("rss_file_mb", peakMemory.Files >> 20);
        Print("private_mb", peakMemory.Private >> 20);
        PrintPixels("battle", player);
        MemoryLog.TakeLive("battle, at the end");
    }

    /// <summary>
    /// The highest working set of the polls, and beside it, at that poll, what the managed heap had committed, what the
    /// C library's allocator had handed out, the pages of mapped files, and the process's private memory: the rest is the
    /// runtime's types and compiled code, the pools' free pages and the stacks.
    /// </summary>
    private sealed class PeakMemory
    {
        public long WorkingSet { get; private set; }
        public long Managed { get; private set; }
        public long NativeInUse { get; private set; }
        public long Files { get; private set; }
        public long Private { get; private set; }

        public void Poll()
        {
            var workingSet = Environment.WorkingSet;
            if (workingSet > WorkingSet)
                (WorkingSet, Managed, NativeInUse, Files, Private) = (
                    workingSet,
                    GC.GetGCMemoryInfo().TotalCommittedBytes,
                    MemoryLog.NativeInUse(),
                    MemoryLog.FilePages(),
                    MemoryLog.Private()
                );
            MemoryLog.Poll(workingSet);
        }
    }

    /// <summary>Every static table from the shipped sheets, as start-up loads them; the frames between count too.</summary>
    [Scenario(OnlyByName = true)]
    public static void Static_data(Player player)
    {
        var managers = typeof(SheetData)
            .Assembly.GetTypes()
            .Where(type => !type.IsAbstract && type.IsAssignableTo(typeof(INeedInitialize)))
            .Select(type => (INeedInitialize)type.GetProperty("sInstance", SingletonLookup)!.GetValue(null)!)
            .ToList();
        var processor = Process.GetCurrentProcess().TotalProcessorTime;
        var work = Stopwatch.StartNew();
        managers.ForEach(manager => manager.Initialize());
        player.WaitUntil(() => managers.TrueForAll(manager => manager.IsInitialized));
        Print("static_data_s", work.Elapsed.TotalSeconds);

        // On a busy machine the processor time tells the work apart from the waiting for a turn.
        Print("static_data_cpu_s", (Process.GetCurrentProcess().TotalProcessorTime - processor).TotalSeconds);
    }

    [Scenario(OnlyByName = true)]
    public static void Logic(Player player) => Logic(player, "logic_ms", sideSize: 7);

    [Scenario(OnlyByName = true)]
    public static void Twice_the_ships(Player player) => Logic(player, "logic_ms_double", sideSize: 14);

    private static string PerPage(List<PageOpenings.Opening> openings, Func<PageOpenings.Opening, int> count) =>
        "{ " + string.Join(", ", openings.Select(opening => $"\"{opening.Entry}\": {count(opening)}")) + " }";

    /// <summary>
    /// Each opening's frames one by one, from its click: the 95th percentile of a round falls on its second-slowest
    /// frame, and which frames those are, and how much of each was the game's own thread, tells what to shorten.
    /// </summary>
    private static string PerPageFrames(List<PageOpenings.Opening> openings, Func<FrameCost, double> figure) =>
        "{ "
        + string.Join(
            ", ",
            openings.Select(opening =>
                $"\"{opening.Entry}\": [{string.Join(", ", opening.Frames.Select(frame => $"{figure(frame):0.0#}"))}]"
            )
        )
        + " }";

    private static void Print(string key, double value) => PrintRaw(key, $"{value:0.###}");

    private static void PrintRaw(string key, string json) => Console.WriteLine($"\"{key}\": {json}");

    /// <summary>The figures of a frame that the machine's load does not change, as means over the frames.</summary>
    private static void PrintCounts(string place, List<FrameCost> frames)
    {
        Print($"{place}_alloc_bytes_per_frame", frames.Average(frame => frame.Bytes));
        Print($"{place}_draw_calls", frames.Average(frame => frame.DrawCalls));
        Print($"{place}_triangles", frames.Average(frame => frame.Triangles));
        Print($"{place}_texture_uploads", frames.Average(frame => frame.TextureUploads));
        Print($"{place}_texture_upload_bytes", frames.Average(frame => frame.TextureUploadBytes));
        Print($"{place}_vertex_upload_bytes", frames.Average(frame => frame.VertexUploadBytes));
        Print($"{place}_program_switches", frames.Average(frame => frame.Calls.ProgramSwitches));
        Print($"{place}_texture_binds", frames.Average(frame => frame.Calls.TextureBinds));
        Print($"{place}_uniform_uploads", frames.Average(frame => frame.Calls.UniformUploads));
        Print($"{place}_buffer_uploads", frames.Average(frame => frame.Calls.BufferUploads));
        Print($"{place}_state_changes", frames.Average(frame => frame.Calls.StateChanges));
        Print($"{place}_flushes", frames.Average(frame => frame.Calls.Flushes));
    }

    /// <summary>
    /// The processor time a frame of the game's thread, of the driver's, of the software renderer's shading threads
    /// together and of the others together: the load of a busy machine sways them less than the wall clock. And the
    /// time a frame that each was ready to run and waited for a processor, which tells whether threads of the game or
    /// of the machine took the cores from those that the frame waits for.
    /// </summary>
    private static void PrintThreads(string place, (ThreadTimes.Kinds Processor, ThreadTimes.Kinds Waits) threads)
    {
        if (!ThreadTimes.IsAvailable)
            return;
        var (processor, waits) = threads;
        Print($"{place}_game_cpu_ms", processor.Game);
        Print($"{place}_driver_cpu_ms", processor.Driver);
        Print($"{place}_shading_cpu_ms", processor.Shading);
        Print($"{place}_other_cpu_ms", processor.Other);
        Print($"{place}_game_wait_ms", waits.Game);
        Print($"{place}_driver_wait_ms", waits.Driver);
        Print($"{place}_shading_wait_ms", waits.Shading);
    }

    private static void PrintThreads(string place, ThreadTimes before, int frames) =>
        PrintThreads(place, Spent(before, frames));

    private static (ThreadTimes.Kinds, ThreadTimes.Kinds) Spent(ThreadTimes before, int frames)
    {
        var now = ThreadTimes.Now();
        return (now.PerFrame(before, frames), now.WaitsPerFrame(before, frames));
    }

    /// <summary>
    /// The screens' worth of pixels that a frame fills, over frames after the timed ones, since counting them slows
    /// the renderer: a full-screen pass is one, and what lies under the pixels drawn over it counts too.
    /// </summary>
    private static void PrintPixels(string place, Player player)
    {
        player.CountsPixels = true;
        player.Step();
        var frames = Sample(player, PixelFrames);
        player.CountsPixels = false;
        Print($"{place}_screens_filled", frames.Average(frame => frame.Pixels) / (Screen.Width * Screen.Height));
    }

    /// <summary>
    /// The screens' worth of pixels that the frames of opening fill, over a second round of the openings after the
    /// timed one.
    /// </summary>
    private static double PagePixels(Player player)
    {
        player.CountsPixels = true;
        player.Step();
        var frames = PageOpenings.OpenEach(player).SelectMany(opening => opening.Frames).ToList();
        player.CountsPixels = false;
        return frames.Average(frame => frame.Pixels) / (Screen.Width * Screen.Height);
    }

    private static double Percentile(List<FrameCost> frames, int percent) =>
        frames.Select(frame => frame.Milliseconds).Order().ElementAt(frames.Count * percent / 100);

    /// <summary>
    /// The median frame of a battle that is not drawn, by the wall clock and by the processor time of the thread that
    /// ran it, and the methods compiled meanwhile.
    /// </summary>
    private static void Logic(Player player, string key, int sideSize)
    {
        SignIn(player, sideSize, isScripted: true);
        player.WaitForWholeMinute();
        player.EnterBattle();
        var frames = Fight(player, isDrawn: false, out var compiled, out _, out var optimiserWait);
        Print(key, Percentile(frames, 50));
        if (ThreadClock.IsAvailable)
            Print(
                key.Replace("_ms", "_cpu_ms"),
                frames.Select(frame => frame.ProcessorMilliseconds).Order().ElementAt(frames.Count / 2)
            );
        Print(key.Replace("_ms", "_compiled_methods"), compiled);
        Print(key.Replace("_ms", "_optimiser_wait_s"), optimiserWait);
    }

    /// <param name="isScripted">Whether the bots fire only the benchmark's script (<see cref="sSalvos"/>).</param>
    internal static void SignIn(Player player, int sideSize, bool isScripted = false)
    {
        player.SignIn(Account.Veteran);
        player.TakeShip(Cruiser);
        player.Arrange(
            new(
                Seed: 1,
                Map: BattleMap,
                GAME_MODE.GmTeamMultiFlag,
                HasCarriers: true,
                sideSize,
                isScripted ? sSalvos.Value : null
            )
        );
    }

    /// <summary>Presses Battle in the harbour on the minute (<see cref="Player.WaitForWholeMinute"/>), and returns at the battle's first second.</summary>
    internal static void EnterBattle(Player player)
    {
        player.WaitForWholeMinute();
        player.Click(player.WaitFor<UIQuickMatchButtons>().BattleButton);
        player.WaitForBattle();
    }

    private static void DrawOneFrame(Player player)
    {
        player.DrawsEveryFrame = true;
        player.Step();
        player.DrawsEveryFrame = false;
    }

    private static List<FrameCost> Sample(Player player, int count) =>
        [
            .. Enumerable
                .Range(0, count)
                .Select(_ =>
                {
                    player.Step();
                    return player.LastFrame;
                }),
        ];

    /// <param name="compiled">Methods compiled during the measured frames: the optimising of hot ones included.</param>
    /// <param name="threads">
    /// The processor time a measured frame of the game's, the driver's, the shading and the other threads, and their
    /// waits for a processor.
    /// </param>
    /// <param name="optimiserWait">
    /// The seconds of the wall clock that a battle without a window waited, between frames, for the runtime to optimise
    /// the methods already hot (see <see cref="WaitForOptimiser"/>); none for a drawn one.
    /// </param>
    private static List<FrameCost> Fight(
        Player player,
        bool isDrawn,
        out long compiled,
        out (ThreadTimes.Kinds Processor, ThreadTimes.Kinds Waits) threads,
        out double optimiserWait
    )
    {
        var captain = new Autopilot(player) { HoldsFire = true };
        captain.PlayFor(ThickOfBattleSeconds - 10);
        optimiserWait = isDrawn ? 0 : WaitForOptimiser();
        player.DrawsEveryFrame = isDrawn;
        captain.PlayFor(10);

        List<FrameCost> frames = new(MeasuredFrames);
        if (AllocationProbe.IsOn)
            AllocationProbe.Restart();
        player.FrameRecords?.Mark();
        using var turns = isDrawn ? null : Turns.FromEnvironment();
        var compiledBefore = System.Runtime.JitInfo.GetCompiledMethodCount();
        var threadsBefore = ThreadTimes.Now();
        captain.PlayUntil(() =>
        {
            frames.Add(player.LastFrame);
            var isDone = frames.Count == MeasuredFrames;
            turns?.Pass(isFirst: frames.Count == 1, isDone);
            return isDone;
        });
        threads = Spent(threadsBefore, frames.Count);
        compiled = System.Runtime.JitInfo.GetCompiledMethodCount() - compiledBefore;
        player.FrameRecords?.Write(isDrawn ? "battle, drawn" : "battle, not drawn");
        if (AllocationProbe.CountsBytes)
            foreach (var line in AllocationProbe.Report(ProbeLines))
                Console.WriteLine("probe " + line);
        return frames;
    }

    /// <summary>
    /// Takes turns with a battle in another process, <see cref="FramesATurn"/> measured frames each, so that the two
    /// meet the same moments of the machine and neither runs beside the other: set to <c>FILE:first</c> or
    /// <c>FILE:second</c>, a file of at least 16 bytes that both map, and which of the two plays first. Each waits for
    /// its turn on its own cores, spinning, so that its thread keeps its processor as a battle played alone does. Both
    /// wait for each other before the first measured frame, as their loads and warm-ups take their own time.
    /// </summary>
    private sealed class Turns : IDisposable
    {
        private const string Setting = "TIDEWAKE_BENCH_TURNS";

        // A turn's first frame pays for the wait before it, on caches that the machine may have taken meanwhile: a turn
        // of a frame charged that to every frame, and most to the smaller battle's. Thirty frames of either battle pass
        // in some 15-30 ms, far within the spells of a minute or so over which the machine runs faster or slower.
        private const int FramesATurn = 30;

        // The frames played by both so far, then a mark for each that it has come to the first measured frame.
        private const int PlayedAt = 0;
        private const int FirstHasComeAt = 4;
        private const int SecondHasComeAt = 8;

        private readonly System.IO.MemoryMappedFiles.MemoryMappedFile mFile;
        private readonly System.IO.MemoryMappedFiles.MemoryMappedViewAccessor mView;
        private readonly bool mIsFirst;

        // The turns played by both when this one's next turn comes: the first plays the even ones, the second the odd.
        private int mTurn;

        // The measured frames played so far in this one's turn.
        private int mPlayedThisTurn;

        private Turns(string path, bool isFirst)
        {
            mFile = System.IO.MemoryMappedFiles.MemoryMappedFile.CreateFromFile(path, FileMode.Open);
            mView = mFile.CreateViewAccessor();
            (mIsFirst, mTurn) = (isFirst, isFirst ? 0 : 1);
        }

        public static Turns? FromEnvironment()
        {
            var setting = Environment.GetEnvironmentVariable(Setting);
            var split = setting?.LastIndexOf(':') ?? -1;
            return split < 0 ? null : new(setting![..split], setting[(split + 1)..] == "first");
        }

        /// <summary>
        /// After each measured frame, and once before the first: at the end of a turn, and after the last frame, hands
        /// the turn over and waits for it back.
        /// </summary>
        public void Pass(bool isFirst, bool isDone)
        {
            if (isFirst)
            {
                mView.Write(mIsFirst ? FirstHasComeAt : SecondHasComeAt, 1);
                WaitUntil(mIsFirst ? SecondHasComeAt : FirstHasComeAt, 1);
            }
            else if (++mPlayedThisTurn < FramesATurn && !isDone)
                return;
            else
            {
                mView.Write(PlayedAt, mTurn + 1);
                (mTurn, mPlayedThisTurn) = (mTurn + 2, 0);
            }
            if (!isDone)
                WaitUntil(PlayedAt, mTurn);
        }

        public void Dispose()
        {
            mView.Dispose();
            mFile.Dispose();
        }

        private void WaitUntil(int place, int value)
        {
            var waited = Stopwatch.StartNew();
            while (mView.ReadInt32(place) != value)
            {
                Thread.SpinWait(20);
                if (waited.Elapsed > OptimiserPatience * 4)
                    throw new ScenarioFailure("The battle that takes turns with this one has not played its turn.");
            }
        }
    }

    /// <summary>
    /// Waits, with no frame played, until the runtime's one optimising thread has caught up with the hot methods. A
    /// battle without a window plays its first minute in a few seconds, and the harbour before it in a few more, so
    /// that thread may still be working through thousands of the harbour's hot methods, which it takes in turn, when
    /// the battle's frames are measured: those of the battle wait behind them and run unoptimised meanwhile. A player
    /// a minute into a battle has had them optimised long since. The clock is stepped by hand, so the battle does not
    /// move on meanwhile.
    /// </summary>
    private static double WaitForOptimiser()
    {
        var waited = Stopwatch.StartNew();
        var compiled = System.Runtime.JitInfo.GetCompiledMethodCount();
        var quietSince = waited.Elapsed;
        while (waited.Elapsed - quietSince < OptimiserQuiet && waited.Elapsed < OptimiserPatience)
        {
            Thread.Sleep(OptimiserPoll);
            var now = System.Runtime.JitInfo.GetCompiledMethodCount();
            if (now - compiled > 0)
                quietSince = waited.Elapsed;
            compiled = now;
        }
        return waited.Elapsed.TotalSeconds;
    }

    /// <summary>
    /// Waits, with no frame played, until the local server has painted the calendar's pictures, which it starts on a
    /// thread of its own as the player signs in. That thread shares the game's process here, and on a loaded machine
    /// it went on painting into the page openings, where the meshes and pictures that it made counted as a page's
    /// building; a game on a server elsewhere meets none of it.
    /// </summary>
    private static void WaitForServersPainter(Player player)
    {
        var pictures = player.Server.Feature<Tidewake.Server.Activities.CalendarPictures>();
        var waited = Stopwatch.StartNew();
        while (pictures.IsPaintingAhead && waited.Elapsed < PainterPatience)
            Thread.Sleep(OptimiserPoll);
    }

    private static List<FrameCost> Yardstick(Player player)
    {
        var material = new Material(new ShaderLibrary(typeof(Benchmark).Assembly).Find("Benchmark/Yardstick"));
        FrameLoop.Add(FramePhase.Draw, Draw);
        player.DrawsEveryFrame = true;
        var frames = Sample(player, MeasuredFrames / 2);
        player.DrawsEveryFrame = false;
        FrameLoop.Remove(FramePhase.Draw, Draw);
        return frames;

        void Draw()
        {
            material.SetFloat("time", Time.Now);
            Graphics.Blit(null, null, material);
        }
    }
}
