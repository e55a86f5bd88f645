using System.Collections.Concurrent;
using System.Diagnostics;
using System.Text;

namespace Tidewake.Scenarios;

/// <summary>Plays scenarios side by side. The game's singletons are static, so each gets a process of its own.</summary>
internal static class ScenarioRunner
{
    /// <summary>The exit code of a process that wants to be started again on the same data folder.</summary>
    public const int RestartCode = 75;

    // The exit code of a process that a signal ended, less the signal's number.
    private const int SignalledCode = 128;
    private const string PoolLimit = "glibc.malloc.arena_max";

    private static readonly TimeSpan sPatience = TimeSpan.FromMinutes(10);
    private static readonly TimeSpan sLongPatience = TimeSpan.FromHours(2);

    // Past this many runnable threads a core, games that start together wait for their servers longer than their
    // patience; below it, more games at once finish the run sooner.
    private const double CrowdedLoad = 8;

    // About what one more game takes at its peak; with less than this free, it would push the others' pages out.
    private const long RoomForAGameKiB = 1_200_000;
    private static readonly TimeSpan sLongestWaitForRoom = TimeSpan.FromMinutes(5);
    private static int sPlaying;

    public static int Run(Scenario[] scenarios, RunOptions options)
    {
        var runStarted = Stopwatch.GetTimestamp();
        var hasWindow = options.PictureFolder != null;
        // The pictures that the art makes are the same in every game of a run: the first to need one keeps it.
        var cache = Directory.CreateTempSubdirectory("tidewake-cache-");
        options = options with { Cache = options.Cache ?? cache.FullName };
        scenarios = [.. scenarios.Where(scenario => hasWindow || !scenario.Traits.NeedsWindow)];
        // A game without a window keeps about one core busy, and waits on its server for part of the time.
        var processes = Math.Max(1, hasWindow ? Environment.ProcessorCount / 4 : Environment.ProcessorCount * 3 / 4);
        // Those in real time mostly wait on the wall's clock, so they play in lanes of their own beside the rest.
        var failed = 0;
        void PlayAll(IEnumerable<Scenario> some, int lanes) =>
            // The lengthy ones first, and each next one to the first lane that is free: the run ends on short ones.
            Parallel.ForEach(
                Partitioner.Create(
                    some.OrderByDescending(scenario => scenario.Traits.IsLengthy),
                    EnumerablePartitionerOptions.NoBuffering
                ),
                new ParallelOptions { MaxDegreeOfParallelism = lanes },
                scenario =>
                {
                    WaitForRoom();
                    Interlocked.Increment(ref sPlaying);
                    var started = Stopwatch.GetTimestamp();
                    var output = new StringBuilder();
                    var (passed, spent) = Play(scenario, options, output);
                    Interlocked.Decrement(ref sPlaying);
                    if (!passed)
                        Interlocked.Increment(ref failed);
                    var processor = spent is { } time ? $", {time.TotalSeconds:F0} s of processor time" : "";
                    Console.Write(
                        $"{(passed ? "ok  " : "FAIL")} {scenario.Name} ({Stopwatch.GetElapsedTime(started).TotalSeconds:F0} s{processor})\n{output}"
                    );
                }
            );
        var together = scenarios.Where(scenario => !scenario.Traits.ByHand).ToArray();
        Parallel.Invoke(
            () => PlayAll(together.Where(scenario => !scenario.Traits.InRealTime), processes),
            () => PlayAll(together.Where(scenario => scenario.Traits.InRealTime), Math.Max(1, processes / 3))
        );
        // Another game's window, opened over one played by hand or taking the focus, would take what its hands send.
        PlayAll(scenarios.Where(scenario => scenario.Traits.ByHand), 1);
        cache.Delete(recursive: true);
        if (options is { ChecksLanguage: true, PictureFolder: { } pictures })
            Console.WriteLine(LanguageReport.Write(pictures));
        var whole = ProcessorTime.Spent() is { } all
            ? $", in {Stopwatch.GetElapsedTime(runStarted).TotalMinutes:F1} min, {all.TotalMinutes:F0} min of processor time"
            : "";
        Console.WriteLine($"Scenarios: {scenarios.Length - failed} passed, {failed} failed{whole}");
        return failed > 0 || scenarios.Length == 0 ? 1 : 0;
    }

    /// <summary>
    /// Holds a scenario back while the machine is crowded by other work (runnable threads, or memory too short for one more
    /// game), so that the games already playing finish in their patience; one of this run's games always plays, so the
    /// run goes on however crowded.
    /// </summary>
    private static void WaitForRoom()
    {
        var waited = Stopwatch.StartNew();
        while (Volatile.Read(ref sPlaying) > 0 && waited.Elapsed < sLongestWaitForRoom && IsCrowded())
            Thread.Sleep(TimeSpan.FromSeconds(2));
    }

    private static bool IsCrowded()
    {
        try
        {
            var lastMinute = File.ReadAllText("/proc/loadavg").Split(' ')[0];
            return double.Parse(lastMinute, System.Globalization.CultureInfo.InvariantCulture)
                    > CrowdedLoad * Environment.ProcessorCount
                || AvailableMemoryKiB() < RoomForAGameKiB;
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException or FormatException)
        {
            return false;
        }
    }

    /// <summary>What the system could give without swapping, in KiB, or as much as a game needs where it does not say.</summary>
    private static long AvailableMemoryKiB()
    {
        foreach (var line in File.ReadLines("/proc/meminfo"))
            if (line.StartsWith("MemAvailable:", StringComparison.Ordinal))
                return long.Parse(
                    line["MemAvailable:".Length..].Trim().Split(' ')[0],
                    System.Globalization.CultureInfo.InvariantCulture
                );
        return RoomForAGameKiB;
    }

    /// <returns>Whether it passed, and the processor time of its processes where each told it.</returns>
    private static (bool Passed, TimeSpan? Spent) Play(Scenario scenario, RunOptions options, StringBuilder output)
    {
        var folder = Directory.CreateTempSubdirectory("tidewake-scenario-");
        try
        {
            int code;
            TimeSpan? spent = TimeSpan.Zero;
            do
            {
                code = RunProcess(
                    [scenario.Name, "--play", folder.FullName, .. options.ToArguments()],
                    options.IsLong ? sLongPatience : sPatience,
                    output
                );
                spent += ProcessorTime.Heard(folder.FullName);
            } while (code == RestartCode);
            return (code == 0, spent);
        }
        finally
        {
            folder.Delete(recursive: true);
        }
    }

    private static int RunProcess(string[] arguments, TimeSpan patience, StringBuilder output)
    {
        var start = new ProcessStartInfo("dotnet", [typeof(ScenarioRunner).Assembly.Location, .. arguments])
        {
            RedirectStandardOutput = true,
            RedirectStandardError = true,
        };
        // The game's process has its allocator's pools limited from its start, as ./play starts it, unless the
        // environment already says how many.
        var tunables = Environment.GetEnvironmentVariable("GLIBC_TUNABLES") ?? "";
        if (!tunables.Contains(PoolLimit, StringComparison.Ordinal))
            start.Environment["GLIBC_TUNABLES"] = tunables.Length > 0 ? $"{tunables}:{PoolLimit}=1" : $"{PoolLimit}=1";
        using var process = Process.Start(start)!;
        var (printed, errors) = (process.StandardOutput.ReadToEndAsync(), process.StandardError.ReadToEndAsync());
        if (!process.WaitForExit(patience))
        {
            output.AppendLine("It hung and was stopped.");
            process.Kill(entireProcessTree: true);
            process.WaitForExit();
        }
        output.Append(printed.Result).Append(errors.Result);
        // A process that a signal ended has printed nothing of it.
        if (process.ExitCode is > SignalledCode and < SignalledCode + 32)
            output.AppendLine($"The game's process was ended by signal {process.ExitCode - SignalledCode}.");
        return process.ExitCode;
    }
}
