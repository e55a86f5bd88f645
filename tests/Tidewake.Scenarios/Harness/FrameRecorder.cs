using System.Collections.Concurrent;
using System.Diagnostics.Tracing;
using System.Globalization;
using System.Text;

namespace Tidewake.Scenarios;

/// <summary>
/// Keeps, for each frame while the frame log is on, its cost, the processor time of each kind of thread, the collections
/// and compiling that it saw, the engine's objects made in it (which make a page's frame a building one), and what the
/// game noted in it; and writes the frames of a span as a table, with the slowest of them listed apart.
/// </summary>
internal sealed class FrameRecorder
{
    private const int SlowestListed = 15;
    private const double StepMilliseconds = 0.3;

    private readonly List<string> mLines = [];
    private readonly List<(double Milliseconds, int Line)> mTimes = [];
    private readonly Dictionary<int, string> mThreadNames = [];
    private Gauges mBefore;
    private Dictionary<string, double> mThreadsBefore = [];
    private double mWaitedBefore;
    private int mMark;

    private readonly int mGameThread = ThreadClock.SystemThreadId();
    private readonly List<(DateTime Start, DateTime End)> mSpans = [];
    private readonly CompileListener mCompiles;
    private DateTime mStarted;

    /// <summary>A recorder for frames run on the calling thread, if the frame log is on.</summary>
    public static FrameRecorder? IfOn() => FrameLog.IsOn ? new FrameRecorder() : null;

    private FrameRecorder() => mCompiles = new CompileListener(mGameThread);

    public void Begin()
    {
        mThreadsBefore = ThreadTimes();
        mWaitedBefore = WaitedForAProcessor();
        mBefore = Gauges.Now();
        mStarted = DateTime.UtcNow;
    }

    public void End(FrameCost cost)
    {
        mSpans.Add((mStarted, DateTime.UtcNow));
        var after = Gauges.Now();
        var threads = ThreadTimes();
        var (notes, steps) = FrameLog.TakeFrame(StepMilliseconds);
        var (before, index) = (mBefore, mLines.Count);
        var busy = threads
            .Select(thread => (thread.Key, Milliseconds: thread.Value - mThreadsBefore.GetValueOrDefault(thread.Key)))
            .Where(thread => thread.Milliseconds >= 0.05)
            .OrderByDescending(thread => thread.Milliseconds)
            .Select(thread => $"{thread.Key} {thread.Milliseconds:0.0}");
        mTimes.Add((cost.Milliseconds, index));
        mLines.Add(
            string.Join(
                '\t',
                [
                    Time.FrameCount.ToString(CultureInfo.InvariantCulture),
                    F(cost.Milliseconds),
                    F(cost.ProcessorMilliseconds),
                    N(cost.DrawCalls),
                    N(cost.Triangles),
                    N(cost.TextureUploads),
                    N(cost.TextureUploadBytes),
                    N(cost.VertexUploadBytes),
                    N(cost.Bytes),
                    N(after.AllThreadsBytes - before.AllThreadsBytes),
                    N(after.ObjectsMade - before.ObjectsMade),
                    N(after.Gen0 - before.Gen0),
                    N(after.Gen1 - before.Gen1),
                    N(after.Gen2 - before.Gen2),
                    F((after.Paused - before.Paused).TotalMilliseconds),
                    N(after.CompiledHere - before.CompiledHere),
                    F((after.CompilingHere - before.CompilingHere).TotalMilliseconds),
                    N(after.Compiled - before.Compiled),
                    F((after.Compiling - before.Compiling).TotalMilliseconds),
                    N(after.Contentions - before.Contentions),
                    string.Join(", ", busy),
                    notes,
                    steps,
                    F(WaitedForAProcessor() - mWaitedBefore),
                ]
            )
        );
    }

    /// <summary>From the next frame on, the frames count for <see cref="Write"/>.</summary>
    public void Mark() => mMark = mLines.Count;

    /// <summary>Adds the frames since the mark to the log's file, under a heading.</summary>
    public void Write(string heading)
    {
        var text = new StringBuilder();
        const string Columns =
            "frame\tms\tmain_cpu_ms\tdraw_calls\ttriangles\ttexture_uploads\ttexture_upload_bytes\tvertex_upload_bytes"
            + "\tbytes\tall_threads_bytes\tobjects_made\tgen0\tgen1\tgen2\tgc_pause_ms\tcompiled_here\tcompiling_here_ms"
            + "\tcompiled\tcompiling_ms\tlock_contentions\tthreads_cpu_ms\tnotes\tsteps\tmain_wait_ms\tcompiled_here_methods"
            + "\ttypes_loaded_here\tentry_points_here\ttypes_loaded_here_names\tentry_points_here_names";
        text.AppendLine($"# {heading}: {mLines.Count - mMark} frames");
        text.AppendLine(Columns);
        var compiled = ByFrame(mCompiles.Compiled);
        var types = ByFrame(mCompiles.TypesLoaded);
        var entries = ByFrame(mCompiles.EntryPoints);
        for (var i = mMark; i < mLines.Count; i++)
        {
            var loaded = types.GetValueOrDefault(i);
            mLines[i] +=
                $"\t{Joined(compiled.GetValueOrDefault(i))}\t{loaded?.Count ?? 0}"
                + $"\t{entries.GetValueOrDefault(i)?.Count ?? 0}\t{Joined(loaded)}\t{Joined(entries.GetValueOrDefault(i))}";
        }
        for (var i = mMark; i < mLines.Count; i++)
            text.AppendLine(mLines[i]);
        text.AppendLine($"# {heading}: the {SlowestListed} slowest");
        text.AppendLine(Columns);
        foreach (var (_, line) in mTimes.Skip(mMark).OrderByDescending(frame => frame.Milliseconds).Take(SlowestListed))
            text.AppendLine(mLines[line]);
        File.AppendAllText(FrameLog.FilePath!, text.ToString());
    }

    private static string Joined(List<string>? names) => names is null ? "" : string.Join(", ", names);

    // What the game's thread did (a method compiled, a type loaded, a method's code looked up), by the frame in whose
    // span each was done.
    private Dictionary<int, List<string>> ByFrame(IEnumerable<(DateTime At, int Thread, string Name)> happenings)
    {
        var byFrame = new Dictionary<int, List<string>>();
        var starts = mSpans.Select(span => span.Start).ToList();
        foreach (var (at, thread, method) in happenings)
        {
            var frame = starts.BinarySearch(at);
            frame = frame < 0 ? ~frame - 1 : frame;
            if (thread != mGameThread || frame < 0 || at > mSpans[frame].End)
                continue;
            if (!byFrame.TryGetValue(frame, out var list))
                byFrame[frame] = list = [];
            list.Add(method);
        }
        return byFrame;
    }

    // The milliseconds so far that the calling thread was ready to run but waited for a processor held by others.
    private static double WaitedForAProcessor()
    {
        if (!ThreadClock.IsAvailable)
            return 0;
        try
        {
            return long.Parse(File.ReadAllText("/proc/thread-self/schedstat").Split(' ')[1]) / 1e6;
        }
        catch (Exception exception) when (exception is IOException or FormatException or IndexOutOfRangeException)
        {
            return 0;
        }
    }

    // Threads of one kind are named alike but for a number.
    private Dictionary<string, double> ThreadTimes()
    {
        var times = new Dictionary<string, double>();
        if (!ThreadClock.IsAvailable)
            return times;
        foreach (var folder in Directory.EnumerateDirectories("/proc/self/task"))
        {
            if (!int.TryParse(Path.GetFileName(folder), out var id))
                continue;
            if (!mThreadNames.TryGetValue(id, out var name))
            {
                try
                {
                    name = File.ReadAllText(Path.Combine(folder, "comm"))
                        .Trim()
                        .TrimEnd("0123456789:-_ ".ToCharArray());
                }
                catch (IOException)
                {
                    continue;
                }
                mThreadNames[id] = name = id == mGameThread ? "game" : name;
            }
            times[name] = times.GetValueOrDefault(name) + ThreadClock.MillisecondsOf(id);
        }
        return times;
    }

    private static string F(double value) => value.ToString("0.00", CultureInfo.InvariantCulture);

    private static string N(long value) => value.ToString(CultureInfo.InvariantCulture);

    /// <summary>
    /// Hears of each method that the runtime compiles on the game's thread and, with <c>TIDEWAKE_FRAME_LOG_LOADS</c> at
    /// 1, of each type that it loads there and each method whose code compiled ahead it looks up at its first call,
    /// which slows the frames that do so. It keeps none of the others, which would bring the game's collections
    /// nearer; the runtime's own garbage for each event it cannot spare.
    /// </summary>
    private sealed class CompileListener(int gameThread) : EventListener
    {
        private const string RuntimeEvents = "Microsoft-Windows-DotNETRuntime";
        private const long CompilingKeyword = 0x10;
        private const long CompiledAheadKeyword = 0x20_0000_0000;
        private const long TypeLoadingKeyword = 0x80_0000_0000;

        private static readonly bool sHearsLoads =
            Environment.GetEnvironmentVariable("TIDEWAKE_FRAME_LOG_LOADS") == "1";

        public ConcurrentQueue<(DateTime At, int Thread, string Name)> Compiled { get; } = [];

        public ConcurrentQueue<(DateTime At, int Thread, string Name)> TypesLoaded { get; } = [];

        public ConcurrentQueue<(DateTime At, int Thread, string Name)> EntryPoints { get; } = [];

        protected override void OnEventSourceCreated(EventSource source)
        {
            if (source.Name == RuntimeEvents)
                EnableEvents(
                    source,
                    EventLevel.Verbose,
                    (EventKeywords)(CompilingKeyword | (sHearsLoads ? CompiledAheadKeyword | TypeLoadingKeyword : 0))
                );
        }

        protected override void OnEventWritten(EventWrittenEventArgs happening)
        {
            if (happening.OSThreadId != gameThread || happening.EventName is not { } kind)
                return;
            var names = happening.PayloadNames!;
            var at = happening.TimeStamp.ToUniversalTime();
            var thread = (int)happening.OSThreadId;
            if (kind.StartsWith("MethodLoadVerbose", StringComparison.Ordinal))
            {
                var place = happening.Payload![names.IndexOf("MethodNamespace")];
                var name = happening.Payload[names.IndexOf("MethodName")];
                Compiled.Enqueue((at, thread, $"{place}.{name}"));
            }
            else if (kind.StartsWith("R2RGetEntryPoint", StringComparison.Ordinal) && !kind.Contains("Start"))
            {
                var place = happening.Payload![names.IndexOf("MethodNamespace")];
                var name = happening.Payload[names.IndexOf("MethodName")];
                EntryPoints.Enqueue((at, thread, $"{place}.{name}"));
            }
            else if (kind == "TypeLoadStop")
                TypesLoaded.Enqueue((at, thread, happening.Payload![names.IndexOf("TypeName")]?.ToString() ?? ""));
        }
    }

    private readonly record struct Gauges(
        long Gen0,
        long Gen1,
        long Gen2,
        TimeSpan Paused,
        long CompiledHere,
        TimeSpan CompilingHere,
        long Compiled,
        TimeSpan Compiling,
        long Contentions,
        long AllThreadsBytes,
        long ObjectsMade
    )
    {
        public static Gauges Now() =>
            new(
                GC.CollectionCount(0),
                GC.CollectionCount(1),
                GC.CollectionCount(2),
                GC.GetTotalPauseDuration(),
                System.Runtime.JitInfo.GetCompiledMethodCount(currentThread: true),
                System.Runtime.JitInfo.GetCompilationTime(currentThread: true),
                System.Runtime.JitInfo.GetCompiledMethodCount(),
                System.Runtime.JitInfo.GetCompilationTime(),
                Monitor.LockContentionCount,
                GC.GetTotalAllocatedBytes(),
                EngineObject.MadeSoFar
            );
    }
}
