using System.Globalization;
using System.Text;

namespace Tidewake.Scenarios;

/// <summary>The process's mappings as the system lists them, for the memory log's account of what holds the memory.</summary>
public static class ProcessMappings
{
    private const string Listing = "/proc/self/smaps";

    private const int ListingBuffer = 1 << 16;

    /// <summary>One mapping of the process's, with what of it is resident.</summary>
    public readonly record struct Mapping(long Start, long End, string Access, string Path)
    {
        public long Resident { get; init; }

        /// <summary>Mapped without the system setting memory aside for it, as the allocator maps its pools.</summary>
        public bool IsMappedNoReserve { get; init; }

        /// <summary>Neither read, written nor run: address space held for later.</summary>
        public bool IsReserved => Access.StartsWith("---", StringComparison.Ordinal);

        public bool IsAnonymous => Path.Length == 0;
    }

    /// <summary>The mappings, in the form of /proc/self/smaps; none where the system keeps no such list.</summary>
    public static IEnumerable<Mapping> Read(string file = Listing)
    {
        if (!File.Exists(file))
            yield break;
        using var reader = new StreamReader(file, Encoding.ASCII, false, ListingBuffer);
        Mapping? current = null;
        while (reader.ReadLine() is { } line)
        {
            // A mapping's heading begins with its addresses, each of its figures with a name and a colon.
            if (
                line.IndexOf(' ') is var space and > 0
                && line[space - 1] != ':'
                && line.IndexOf('-') is var dash and > 0
            )
            {
                if (current is { } done)
                    yield return done;
                current = Heading(line, dash);
            }
            else if (current is { } mapping)
            {
                if (line.StartsWith("Rss:", StringComparison.Ordinal))
                    current = mapping with { Resident = Bytes(line) };
                else if (line.StartsWith("VmFlags:", StringComparison.Ordinal))
                    current = mapping with { IsMappedNoReserve = line.Split(' ').Contains("nr") };
            }
        }
        if (current is { } last)
            yield return last;
    }

    // "7f9c81400000-7f9c87b7c000 r-xp 00000000 fe:00 331793    /usr/lib/x86_64-linux-gnu/libLLVM-15.so.1"
    private static Mapping? Heading(string line, int dash)
    {
        var parts = line.Split(' ', 6, StringSplitOptions.RemoveEmptyEntries);
        if (parts.Length < 5)
            return null;
        var start = long.Parse(line.AsSpan(0, dash), NumberStyles.HexNumber);
        var end = long.Parse(parts[0].AsSpan(dash + 1), NumberStyles.HexNumber);
        return new Mapping(start, end, parts[1], parts.Length == 6 ? parts[5].Trim() : "");
    }

    // "Rss:                 184 kB": the listing counts in kilobytes.
    private static long Bytes(string line)
    {
        var figure = line.AsSpan(line.IndexOf(':') + 1).Trim();
        var space = figure.IndexOf(' ');
        return long.TryParse(space < 0 ? figure : figure[..space], out var kilobytes) ? kilobytes * 1024 : 0;
    }
}
