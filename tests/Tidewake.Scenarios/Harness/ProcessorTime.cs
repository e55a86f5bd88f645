using System.Globalization;

namespace Tidewake.Scenarios;

/// <summary>
/// The processor time of this process together with that of the processes it started and saw end. On a busy machine
/// a scenario's seconds of clock tell more of the machine than of the scenario; its processor time tells what it
/// costs. Linux keeps both in the process's status; elsewhere there is none.
/// </summary>
internal static class ProcessorTime
{
    private const string FileName = "processor-seconds";

    // The status counts in hundredths of a second, whatever the kernel's own tick.
    private const double TicksPerSecond = 100;

    /// <summary>This process's time and that of its ended children, or null where the system does not say.</summary>
    public static TimeSpan? Spent()
    {
        if (!OperatingSystem.IsLinux())
            return null;
        try
        {
            var status = File.ReadAllText("/proc/self/stat");
            // The fields after the program's name, which is in brackets and may hold spaces: the third is the first.
            var fields = status[(status.LastIndexOf(')') + 2)..].Split(' ');
            var ticks = fields[11..15].Sum(field => long.Parse(field, CultureInfo.InvariantCulture));
            return TimeSpan.FromSeconds(ticks / TicksPerSecond);
        }
        catch (Exception problem) when (problem is IOException or FormatException or ArgumentOutOfRangeException)
        {
            return null;
        }
    }

    /// <summary>Leaves what this process spent in the scenario's folder, for the runner that started it.</summary>
    public static void Tell(string folder)
    {
        if (Spent() is { } spent)
            File.WriteAllText(
                Path.Combine(folder, FileName),
                spent.TotalSeconds.ToString(CultureInfo.InvariantCulture)
            );
    }

    /// <summary>What the process that played in the folder left there, once; null if it ended before it could.</summary>
    public static TimeSpan? Heard(string folder)
    {
        var path = Path.Combine(folder, FileName);
        if (!File.Exists(path))
            return null;
        var told = File.ReadAllText(path);
        File.Delete(path);
        return double.TryParse(told, CultureInfo.InvariantCulture, out var seconds)
            ? TimeSpan.FromSeconds(seconds)
            : null;
    }
}
