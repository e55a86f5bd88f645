using System.Diagnostics;
using System.Reflection;

namespace Tidewake.Engine.Core;

/// <summary>
/// Tells what the main thread allocates in each hook, system, routine, delayed call, message and canvas step, when the
/// environment variable <c>TIDEWAKE_ALLOCATION_PROBE</c> is 1. Each step is charged only with what it allocates
/// itself, not with what the steps that it calls allocate, nor with the probe's own bookkeeping. Off, every site is one
/// test of a read-only field that the compiler folds away. The same sites time the steps for the frame log, when
/// <see cref="FrameLog.TimesSteps"/>.
/// </summary>
public static class AllocationProbe
{
    /// <summary>Whether the bytes are counted, rather than the sites being on only for the frame log's timing.</summary>
    public static readonly bool CountsBytes = Environment.GetEnvironmentVariable("TIDEWAKE_ALLOCATION_PROBE") == "1";

    public static readonly bool IsOn = CountsBytes || FrameLog.TimesSteps;

    private const int PathLevels = 3;

    private static readonly Dictionary<(object Subject, object? Detail, string Step), Tally> sTallies = [];
    private static readonly List<Open> sOpen = [];
    private static int sThread = Environment.CurrentManagedThreadId;

    // The probe's own allocations, kept out of every step.
    private static long sOwnBytes;
    private static long sOwnTicks;
    private static int sFrames;

    /// <summary>Opens a step; hand the token to <see cref="Leave"/>. Call only where <see cref="IsOn"/>.</summary>
    public static int Enter()
    {
        if (Environment.CurrentManagedThreadId != sThread)
            return -1;
        var (raw, rawTicks) = (GC.GetAllocatedBytesForCurrentThread(), Stopwatch.GetTimestamp());
        sOpen.Add(new Open(raw - sOwnBytes, 0, rawTicks - sOwnTicks, 0));
        sOwnBytes += GC.GetAllocatedBytesForCurrentThread() - raw;
        sOwnTicks += Stopwatch.GetTimestamp() - rawTicks;
        return sOpen.Count - 1;
    }

    /// <param name="subject">A type, a method or a name: what allocated.</param>
    /// <param name="step">What it was doing, as a literal.</param>
    public static void Leave(int token, object? subject, string step) => Leave(token, subject, null, step);

    /// <param name="detail">Which of its kind, for a second list: a component there stands for the path to its object.</param>
    public static void Leave(int token, object? subject, object? detail, string step)
    {
        if (token < 0 || token >= sOpen.Count)
            return;
        var (raw, rawTicks) = (GC.GetAllocatedBytesForCurrentThread(), Stopwatch.GetTimestamp());
        var now = raw - sOwnBytes;
        var open = sOpen[token];
        var (spent, ticks) = (now - open.Started, rawTicks - sOwnTicks - open.StartedTicks);
        sOpen.RemoveRange(token, sOpen.Count - token);
        if (token > 0)
            sOpen[token - 1] = sOpen[token - 1] with
            {
                Inner = sOpen[token - 1].Inner + spent,
                InnerTicks = sOpen[token - 1].InnerTicks + ticks,
            };
        if (FrameLog.TimesSteps)
            FrameLog.Spent(subject ?? "(none)", step, ticks - open.InnerTicks);
        if (CountsBytes || !FrameLog.TimesSteps)
            Charge(subject, detail, step, spent - open.Inner);
        sOwnBytes += GC.GetAllocatedBytesForCurrentThread() - raw;
        sOwnTicks += Stopwatch.GetTimestamp() - rawTicks;
    }

    private static void Charge(object? subject, object? detail, string step, long own)
    {
        var key = (Subject: subject ?? "(none)", detail, step);
        var tally = sTallies.GetValueOrDefault(key);
        sTallies[key] = new Tally(tally.Bytes + own, tally.Calls + 1, tally.Allocating + (own > 0 ? 1 : 0));
    }

    /// <summary>Forgets all counted so far, and counts on the calling thread from now on.</summary>
    public static void Restart()
    {
        sTallies.Clear();
        sOpen.Clear();
        sFrames = 0;
        sThread = Environment.CurrentManagedThreadId;
    }

    internal static void CountFrame() => sFrames++;

    /// <summary>The bytes charged so far to a step of a subject, whatever its detail.</summary>
    internal static long Charged(object subject, string step) =>
        sTallies.Where(pair => pair.Key.Subject.Equals(subject) && pair.Key.Step == step).Sum(pair => pair.Value.Bytes);

    /// <summary>A step to be closed by <c>using</c>, for looking into one method for a while.</summary>
    public static Scope Measure(object subject, string step) => new(IsOn ? Enter() : -1, subject, step);

    /// <summary>The steps that allocated most, with their bytes a frame since <see cref="Restart"/>.</summary>
    public static IEnumerable<string> Report(int lines)
    {
        var frames = Math.Max(1, sFrames);
        var total = sTallies.Values.Sum(tally => tally.Bytes);
        yield return $"allocated {total / (double)frames:0} B a frame over {sFrames} frames";
        var bySubject = sTallies
            .GroupBy(pair => (pair.Key.Subject, pair.Key.Step))
            .Select(group =>
                (
                    Name: $"{NameOf(group.Key.Subject)} {group.Key.Step}",
                    Bytes: group.Sum(pair => pair.Value.Bytes),
                    Calls: group.Sum(pair => pair.Value.Calls),
                    Allocating: group.Sum(pair => pair.Value.Allocating)
                )
            );
        var byDetail = sTallies
            .Where(pair => pair.Key.Detail is not null)
            .GroupBy(pair => $"{NameOf(pair.Key.Subject)} {pair.Key.Step} \"{NameOf(pair.Key.Detail!)}\"")
            .Select(group =>
                (
                    Name: group.Key,
                    Bytes: group.Sum(pair => pair.Value.Bytes),
                    Calls: group.Sum(pair => pair.Value.Calls),
                    Allocating: group.Sum(pair => pair.Value.Allocating)
                )
            );
        foreach (var list in new[] { bySubject, byDetail })
        {
            foreach (var (name, bytes, calls, allocating) in list.OrderByDescending(entry => entry.Bytes).Take(lines))
                yield return $"{bytes / (double)frames, 8:0.0} B {calls / (double)frames, 8:0.00} calls {allocating, 5} allocating  {name}";
            yield return "";
        }
    }

    private static string NameOf(object subject) =>
        subject switch
        {
            Type type => type.Name,
            Component component => PathOf(component),
            MethodInfo method => $"{method.DeclaringType?.Name}.{method.Name}",
            _ => subject.ToString() ?? "",
        };

    // Up to three levels, which tell most rows, labels and effects apart.
    private static string PathOf(Component component)
    {
        if (component.IsDestroyed)
            return "(destroyed)";
        var names = new List<string>();
        for (var level = component.Transform; level is not null && names.Count < PathLevels; level = level.Parent)
            names.Insert(0, level.Name);
        return string.Join('/', names);
    }

    public readonly ref struct Scope(int token, object subject, string step)
    {
        public void Dispose()
        {
            if (IsOn)
                Leave(token, subject, step);
        }
    }

    private readonly record struct Open(long Started, long Inner, long StartedTicks, long InnerTicks);

    private readonly record struct Tally(long Bytes, long Calls, long Allocating);
}
