using System.Globalization;
using System.Text;
using Place = (long Start, long End, string Access, string Path);

namespace Tidewake.Desktop;

/// <summary>
/// The pages of the libraries and assemblies that the process has mapped. Once read, a page of a file stays in the
/// process's working set until the system needs the memory, whether the process reads it again or not: the start,
/// the loads and the warm-ups run code and read metadata once that no frame after them runs again, the renderer's
/// compiler library's most of all. After a load they are let go of, as the freed memory is: the file's pages stay in
/// the system's cache, and a page that is read again is mapped again from there, without reading the disk.
/// </summary>
public static class MappedFiles
{
    // The advice that the pages of a range are not needed: the system drops them, and a file's are read again.
    private const int DontNeed = 4;

    private const string Listing = "/proc/self/smaps";

    private const int ListingBuffer = 1 << 16;

    private static int sLettingGo;

    /// <summary>
    /// How long a mapping must have stood as it is to be let go of. A library that is being loaded is first mapped
    /// whole, read-only, and then in its parts over that, its tables written as it is relocated: advice given to the
    /// first mapping after the tables were written would lose them. Its loading takes milliseconds.
    /// </summary>
    private static readonly TimeSpan Settled = TimeSpan.FromSeconds(1);

    /// <summary>Lets go of the pages on a worker, unless it is doing so already.</summary>
    public static void LetGoOfPagesSoon()
    {
        if (!OperatingSystem.IsLinux() || Interlocked.Exchange(ref sLettingGo, 1) == 1)
            return;
        _ = Task.Run(async () =>
        {
            try
            {
                var before = Standing();
                await Task.Delay(Settled);
                var bytes = LetGoOfPages(before);
                FrameLog.Note($"mapped files' pages let go: {bytes >> 20} MB");
            }
            finally
            {
                Volatile.Write(ref sLettingGo, 0);
            }
        });
    }

    /// <summary>The mappings that stand now, by their place, access and file.</summary>
    public static HashSet<Place> Standing() =>
        File.Exists(Listing) ? [.. Mappings().Select(mapping => mapping.Place)] : [];

    /// <summary>
    /// Lets go of the resident pages of each library's and assembly's mapping that stood as it is in the reading
    /// before and holds nothing but the file's own pages: a private mapping that was written to (a library's tables,
    /// relocated as it was loaded, then made read-only) holds pages of its own, which would be lost, and is left as it
    /// is, as is every mapping that can be written to.
    /// </summary>
    public static unsafe long LetGoOfPages(IReadOnlySet<Place> before)
    {
        var advise = (delegate* unmanaged[Cdecl]<nint, nuint, int, int>)Libc.Find("madvise");
        if (advise == null || !File.Exists(Listing))
            return 0;
        long bytes = 0;
        foreach (var mapping in ToLetGo(Mappings(), before))
            if (advise((nint)mapping.Start, (nuint)(mapping.End - mapping.Start), DontNeed) == 0)
                bytes += mapping.Resident;
        return bytes;
    }

    /// <summary>Of the mappings now, those that may be let go of, given those that stood before.</summary>
    public static IEnumerable<Mapping> ToLetGo(IEnumerable<Mapping> now, IReadOnlySet<Place> before) =>
        now.Where(mapping => mapping.CanLetGo && before.Contains(mapping.Place));

    /// <summary>One mapping of the process's, with what of it is resident.</summary>
    public readonly record struct Mapping(long Start, long End, string Access, string Path)
    {
        /// <summary>Where it stands, how and of what: what a mapping that stays as it is keeps.</summary>
        public Place Place => (Start, End, Access, Path);

        public long Resident { get; init; }

        /// <summary>The pages that are the process's own: written to, or mapped from no file.</summary>
        public long Own { get; init; }

        /// <summary>
        /// The pages of the process's own that the system has moved out to swap: counted in neither the resident nor
        /// the own pages, and lost as well to advice that drops the mapping's pages.
        /// </summary>
        public long Swapped { get; init; }

        /// <summary>Mapped without the system setting memory aside for it, as the allocator maps its pools.</summary>
        public bool IsMappedNoReserve { get; init; }

        /// <summary>Neither read, written nor run: address space held for later.</summary>
        public bool IsReserved => Access.StartsWith("---", StringComparison.Ordinal);

        public bool IsAnonymous => Path.Length == 0;

        /// <summary>Whether its resident pages are the file's alone, in a file that stays mapped, read-only.</summary>
        public bool CanLetGo =>
            Resident > 0
            && Own == 0
            && Swapped == 0
            && Access.StartsWith("r-", StringComparison.Ordinal)
            && IsLibraryOrAssembly(Path);
    }

    // Only the files that stay mapped while the process lives: the libraries and the runtime's assemblies, and not,
    // say, a font's file, which its face maps and unmaps.
    internal static bool IsLibraryOrAssembly(string path) =>
        path.StartsWith('/')
        && !path.EndsWith(" (deleted)", StringComparison.Ordinal)
        && (
            path.EndsWith(".dll", StringComparison.Ordinal)
            || path.EndsWith(".so", StringComparison.Ordinal)
            || path.Contains(".so.", StringComparison.Ordinal)
        );

    /// <summary>The mappings as the system lists them, in the form of /proc/self/smaps.</summary>
    public static IEnumerable<Mapping> Mappings(string file = Listing)
    {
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
                else if (line.StartsWith("Anonymous:", StringComparison.Ordinal))
                    current = mapping with { Own = Bytes(line) };
                else if (line.StartsWith("Swap:", StringComparison.Ordinal))
                    current = mapping with { Swapped = Bytes(line) };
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
