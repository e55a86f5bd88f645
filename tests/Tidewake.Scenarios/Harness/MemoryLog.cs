using System.Collections.Concurrent;
using System.Diagnostics.Tracing;
using System.Globalization;
using System.Runtime.InteropServices;
using System.Text;
using System.Text.RegularExpressions;
using Tidewake.Desktop;
using Tidewake.Desktop.OpenGL;
using Mapping = Tidewake.Scenarios.ProcessMappings.Mapping;

namespace Tidewake.Scenarios;

/// <summary>
/// What the process's memory is made of, when the environment variable <c>TIDEWAKE_MEMORY_LOG</c> names a file to
/// write it into: at each moment asked for and at the peak of the working set among the polls, the managed heap by
/// generation, the compiled code, the C library's allocator, the device's textures and buffers, and the resident
/// pages of every mapping, grouped by what holds them.
/// </summary>
internal static partial class MemoryLog
{
    private const int Megabyte = 1 << 20;
    private const int ListedMappings = 12;

    /// <summary>The size and alignment of each pool that the C library's allocator maps for threads beside the first.</summary>
    private const long PoolSize = 64L << 20;

    public static readonly string? FilePath = Environment.GetEnvironmentVariable("TIDEWAKE_MEMORY_LOG")
        is { Length: > 0 } path
        ? path
        : null;

    public static bool IsOn => FilePath is not null;

    /// <summary>Lists what the device holds from the first picture sent on, when the log is on.</summary>
    public static void Start() => GlDevice.CountsPictures = Texture.IsCounted = Mesh.IsCounted = IsOn;

    private const int ListedPictures = 30;

    private static readonly Lock sLock = new();
    private static long sPeak;
    private static string? sAtPeak;
    private static readonly LargeAllocations? sLarge = IsOn ? new LargeAllocations() : null;

    /// <summary>Writes down the memory now, under a heading, at once.</summary>
    public static void Take(string moment)
    {
        if (!IsOn)
            return;
        var taken = Describe(moment, Environment.WorkingSet) + sLarge?.Take();
        lock (sLock)
            File.AppendAllText(FilePath!, taken);
    }

    /// <summary>
    /// Writes down how much of the managed heap is alive, found by a full collection: for the end of a measurement,
    /// since what follows it collects at other moments than it would have.
    /// </summary>
    public static void TakeLive(string moment)
    {
        if (!IsOn)
            return;
        var before = GC.GetTotalMemory(false);
        GC.Collect(GC.MaxGeneration, GCCollectionMode.Forced, blocking: true, compacting: true);
        var info = GC.GetGCMemoryInfo(GCKind.FullBlocking);
        var generations = info.GenerationInfo;
        lock (sLock)
            File.AppendAllText(
                FilePath!,
                $"## {moment}: of the managed heap's {Mb(before)}, {Mb(info.HeapSizeBytes)} alive (gen2 {Mb(generations[2].SizeAfterBytes)}, large {Mb(generations[3].SizeAfterBytes)}), working set after {Mb(Environment.WorkingSet)}\n"
            );
    }

    /// <summary>For a poll of the working set: keeps the make-up of the highest.</summary>
    public static void Poll(long workingSet)
    {
        if (!IsOn || workingSet <= Volatile.Read(ref sPeak))
            return;
        var taken = Describe("peak", workingSet);
        lock (sLock)
            if (workingSet > sPeak)
                (sPeak, sAtPeak) = (workingSet, taken);
    }

    /// <summary>Writes the peak since the last call, under the moments taken meanwhile, and starts afresh.</summary>
    public static void Write(string span)
    {
        if (FilePath is null)
            return;
        lock (sLock)
        {
            File.AppendAllText(FilePath, $"{sAtPeak}# the above: {span}\n\n");
            (sPeak, sAtPeak) = (0, null);
        }
    }

    private static string Describe(string moment, long workingSet)
    {
        var text = new StringBuilder();
        text.AppendLine(CultureInfo.InvariantCulture, $"## {moment}: working set {Mb(workingSet)}");
        text.AppendLine(
            CultureInfo.InvariantCulture,
            $"resident: anonymous {Mb(Resident("RssAnon:"))}, files {Mb(Resident("RssFile:"))}, shared memory {Mb(Resident("RssShmem:"))} (the runtime's types and compiled code, the window's picture); swapped {Mb(Resident("VmSwap:"))}; private {Mb(Private())}"
        );
        DescribeManagedHeap(text);
        DescribeNativeHeap(text);
        text.AppendLine(
            CultureInfo.InvariantCulture,
            $"device: pictures {Mb(GlDevice.PictureBytes)}, targets {Mb(GlDevice.TargetBytes)}, buffers {Mb(GlDevice.BufferBytes)}"
        );
        text.AppendLine(
            CultureInfo.InvariantCulture,
            $"compiled: {System.Runtime.JitInfo.GetCompiledMethodCount():N0} methods, {Mb(System.Runtime.JitInfo.GetCompiledILBytes())} of IL"
        );
        DescribePictures(text);
        DescribeMeshes(text);
        DescribeMappings(text);
        return text.ToString();
    }

    /// <summary>
    /// The device's largest copies, with the frames since a draw last read each (a picture drawn by the same program
    /// frame after frame may read as unread), and the bytes of those unread for a second and for a minute.
    /// </summary>
    private static void DescribePictures(StringBuilder text)
    {
        if (!GlDevice.CountsPictures)
            return;
        var census = GlDevice.PictureCensus();
        long Unread(int frames) => census.Where(copy => copy.FramesUnread > frames).Sum(copy => copy.Bytes);
        text.AppendLine(
            CultureInfo.InvariantCulture,
            $"device copies: {census.Count}, {Mb(census.Sum(copy => copy.Bytes))}; unread for 30 frames {Mb(Unread(30))}, for 1,800 {Mb(Unread(1800))}"
        );
        foreach (
            var group in census
                .GroupBy(copy => Kind(copy.Name))
                .OrderByDescending(g => g.Sum(copy => copy.Bytes))
                .Take(ListedPictures)
        )
            text.AppendLine(
                CultureInfo.InvariantCulture,
                $"  {Mb(group.Sum(copy => copy.Bytes)), 9} {group.Count(), 5}  {group.Key} (largest {group.Max(copy => copy.Width)}x{group.Max(copy => copy.Height)}, unread {group.Min(copy => copy.FramesUnread)}-{group.Max(copy => copy.FramesUnread)} frames)"
            );
        var held = Texture.Census();
        text.AppendLine(
            CultureInfo.InvariantCulture,
            $"pixels held: {held.Count(picture => picture.Bytes > 0)} of {held.Count} pictures, {Mb(held.Sum(picture => picture.Bytes))}"
        );
        foreach (
            var group in held.Where(picture => picture.Bytes > 0)
                .GroupBy(picture =>
                    picture.Texture.Name is { Length: > 0 } name ? Kind(name) : $"({picture.Texture.Origin})"
                )
                .OrderByDescending(g => g.Sum(picture => picture.Bytes))
                .Take(ListedPictures)
        )
            text.AppendLine(
                CultureInfo.InvariantCulture,
                $"  {Mb(group.Sum(picture => picture.Bytes)), 9} {group.Count(), 5}  {group.Key} (largest {group.Max(picture => picture.Texture.Width)}x{group.Max(picture => picture.Texture.Height)})"
            );
        text.AppendLine("pixels held, by why:");
        foreach (
            var group in held.Where(picture => picture.Bytes > 0)
                .GroupBy(picture => picture.Texture.WhyHeld)
                .OrderByDescending(g => g.Sum(picture => picture.Bytes))
        )
            text.AppendLine(
                CultureInfo.InvariantCulture,
                $"  {Mb(group.Sum(picture => picture.Bytes)), 9} {group.Count(), 5}  {group.Key}"
            );
        foreach (var copy in census.OrderByDescending(copy => copy.Bytes).Take(ListedPictures))
            text.AppendLine(
                CultureInfo.InvariantCulture,
                $"    {Mb(copy.Bytes), 9}  {copy.Name} {copy.Width}x{copy.Height}{(copy.IsTarget ? " target" : "")}, unread {copy.FramesUnread} frames"
            );
    }

    /// <summary>What the meshes hold on the managed heap, by kind, and how much of it the device has a copy of.</summary>
    private static void DescribeMeshes(StringBuilder text)
    {
        if (!Mesh.IsCounted)
            return;
        var meshes = Mesh.Census();
        text.AppendLine(
            CultureInfo.InvariantCulture,
            $"meshes: {meshes.Count}, {Mb(meshes.Sum(mesh => mesh.HeldBytes))}; sent to the device {Mb(meshes.Where(mesh => mesh.DeviceCopy != null).Sum(mesh => mesh.HeldBytes))}, seen only {Mb(meshes.Where(mesh => mesh.IsSentSeenOnly).Sum(mesh => mesh.HeldBytes))}"
        );
        foreach (
            var group in meshes
                .GroupBy(mesh => $"{Kind(mesh.Name ?? "")} ({mesh.Origin})")
                .OrderByDescending(g => g.Sum(mesh => mesh.HeldBytes))
                .Take(ListedPictures)
        )
            text.AppendLine(
                CultureInfo.InvariantCulture,
                $"  {Mb(group.Sum(mesh => mesh.HeldBytes)), 9} {group.Count(), 5}  {group.Key} (sent {group.Count(mesh => mesh.DeviceCopy != null)}, seen only {group.Count(mesh => mesh.IsSentSeenOnly)}, largest {group.Max(mesh => mesh.Positions.Length)} vertices)"
            );
    }

    // The name without its numbers, so that the cards of a kind count together.
    private static string Kind(string name) => Regex.Replace(name, "[0-9]+", "#");

    private static void DescribeManagedHeap(StringBuilder text)
    {
        var info = GC.GetGCMemoryInfo(GCKind.Any);
        text.AppendLine(
            CultureInfo.InvariantCulture,
            $"managed: heap {Mb(info.HeapSizeBytes)}, fragmented {Mb(info.FragmentedBytes)}, committed {Mb(info.TotalCommittedBytes)}, allocated since the last collection {Mb(GC.GetTotalMemory(false) - info.HeapSizeBytes)}, collection {info.Index} ({info.Generation}, {(info.Compacted ? "compacted" : "swept")}), server {System.Runtime.GCSettings.IsServerGC}, latency {System.Runtime.GCSettings.LatencyMode}"
        );
        string[] names = ["gen0", "gen1", "gen2", "large", "pinned"];
        text.AppendLine(
            "  after it: "
                + string.Join(
                    ", ",
                    info.GenerationInfo.ToArray()
                        .Select(
                            (generation, index) =>
                                $"{names[index]} {Mb(generation.SizeAfterBytes)} ({Mb(generation.FragmentationAfterBytes)} free)"
                        )
                )
        );
    }

    /// <summary>What the C library's allocator hands out now, in its pools and mapped apart; none off Linux.</summary>
    public static long NativeInUse()
    {
        if (!OperatingSystem.IsLinux())
            return 0;
        var info = NativeHeapInfo.Now();
        return (long)(info.InUse + info.Mapped);
    }

    /// <summary>
    /// The resident pages that are the mapped files' own, the libraries' code and the assemblies' images among them:
    /// clean, shared with the system's cache of the files, and taken back by the kernel whenever it needs them. A read
    /// maps the pages around it too (64 kB), so a sparse one holds a whole neighbourhood. None off Linux.
    /// </summary>
    public static long FilePages() => Resident("RssFile:");

    /// <summary>
    /// What the process holds of its own, which no other process or the system's cache of files shares: the anonymous
    /// pages, the shared memory (the runtime's types and compiled code, the window's picture) and what was moved out to
    /// swap. Unlike the working set, it does not swing with how many pages of the libraries the kernel has left mapped.
    /// None off Linux.
    /// </summary>
    public static long Private() => Resident("RssAnon:") + Resident("RssShmem:") + Resident("VmSwap:");

    /// <summary>The resident bytes of one kind that the kernel counts for the process; none off Linux.</summary>
    private static long Resident(string kind)
    {
        const string status = "/proc/self/status";
        if (!File.Exists(status))
            return 0;
        foreach (var line in File.ReadLines(status))
            if (line.StartsWith(kind, StringComparison.Ordinal))
                return long.Parse(line.AsSpan(kind.Length).Trim().TrimEnd("kB").Trim(), CultureInfo.InvariantCulture)
                    * 1024;
        return 0;
    }

    private static void DescribeNativeHeap(StringBuilder text)
    {
        if (!OperatingSystem.IsLinux())
            return;
        var info = NativeHeapInfo.Now();
        text.AppendLine(
            CultureInfo.InvariantCulture,
            $"native: pools {Mb((long)info.Arena)} ({Mb((long)info.InUse)} in use, {Mb((long)info.Free)} free, {Mb((long)info.TopFree)} of it at the top), mapped apart {Mb((long)info.Mapped)} in {info.MappedBlocks} blocks"
        );
    }

    /// <summary>The resident pages of each kind of mapping, the managed heap's found as the run around an object of it.</summary>
    private static void DescribeMappings(StringBuilder text)
    {
        if (!File.Exists("/proc/self/smaps"))
            return;
        var small = new byte[64];
        var large = new byte[128 * 1024];
        var inHeap = new[] { Address(small), Address(large) };
        var mappings = ReadMappings();
        GC.KeepAlive(small);
        GC.KeepAlive(large);

        var pools = OtherPools(mappings);
        var managed = new bool[mappings.Count];
        foreach (var address in inHeap)
        {
            var at = mappings.FindIndex(mapping => mapping.Start <= address && address < mapping.End);
            if (at < 0)
                continue;
            for (
                var i = at;
                i >= 0 && mappings[i].IsAnonymous && !pools[i] && (i == at || mappings[i].End == mappings[i + 1].Start);
                i--
            )
                managed[i] = true;
            for (
                var i = at + 1;
                i < mappings.Count && mappings[i].IsAnonymous && !pools[i] && mappings[i].Start == mappings[i - 1].End;
                i++
            )
                managed[i] = true;
        }
        var groups = new Dictionary<string, (long Resident, int Count)>();
        var anonymous = new List<(long Resident, long Size)>();
        for (var i = 0; i < mappings.Count; i++)
        {
            var mapping = mappings[i];
            var kind =
                managed[i] ? "managed heap"
                : pools[i] ? "allocator's other pools"
                : mapping.IsAnonymous ? "other anonymous"
                : mapping.Path.StartsWith('/') ? Path.GetFileName(mapping.Path)
                : mapping.Path;
            var (resident, count) = groups.GetValueOrDefault(kind);
            groups[kind] = (resident + mapping.Resident, count + 1);
            if (!managed[i] && !pools[i] && mapping.IsAnonymous)
                anonymous.Add((mapping.Resident, mapping.End - mapping.Start));
        }
        text.AppendLine(
            CultureInfo.InvariantCulture,
            $"mappings: {Mb(groups.Values.Sum(group => group.Resident))} resident"
        );
        foreach (var (kind, (resident, count)) in groups.OrderByDescending(group => group.Value.Resident))
            if (resident >= Megabyte)
                text.AppendLine(CultureInfo.InvariantCulture, $"  {Mb(resident), 8}  {count, 4}  {kind}");
        text.AppendLine(
            "  largest other anonymous, resident of size: "
                + string.Join(
                    ", ",
                    anonymous
                        .OrderByDescending(mapping => mapping.Resident)
                        .Take(ListedMappings)
                        .Select(mapping => $"{Mb(mapping.Resident)} of {Mb(mapping.Size)}")
                )
        );
    }

    /// <summary>How many blocks the C library's allocator has mapped for pools beside its first; none off Linux.</summary>
    public static int OtherPoolBlocks()
    {
        if (!File.Exists("/proc/self/smaps"))
            return 0;
        var mappings = ReadMappings();
        var pools = OtherPools(mappings);
        return mappings.Where((mapping, i) => pools[i] && mapping.Start % PoolSize == 0).Count();
    }

    /// <summary>
    /// Which mappings belong to the allocator's pools beside its first. They are mapped by the same calls as the
    /// managed heap's, often right beside it: each is a block of its own size and alignment, of which the part not yet
    /// used is kept from reading and writing, and which is mapped without reserving its memory (as the managed heap's
    /// blocks are not).
    /// </summary>
    private static bool[] OtherPools(List<Mapping> mappings)
    {
        var pools = new bool[mappings.Count];
        for (var i = 0; i < mappings.Count; i++)
            pools[i] =
                mappings[i] is { IsAnonymous: true, IsMappedNoReserve: true, Start: var start }
                && start % PoolSize == 0
                && (
                    mappings[i].End - start == PoolSize
                    || i + 1 < mappings.Count
                        && mappings[i + 1] is { IsAnonymous: true, IsReserved: true } rest
                        && rest.Start == mappings[i].End
                        && rest.End == start + PoolSize
                );
        for (var i = 1; i < mappings.Count; i++)
            pools[i] |= pools[i - 1] && mappings[i].IsReserved && mappings[i].Start == mappings[i - 1].End;
        return pools;
    }

    private static long Address(byte[] array)
    {
        var pinned = GCHandle.Alloc(array, GCHandleType.Pinned);
        try
        {
            return pinned.AddrOfPinnedObject();
        }
        finally
        {
            pinned.Free();
        }
    }

    private static List<Mapping> ReadMappings() => [.. ProcessMappings.Read()];

    private static string Mb(long bytes) => $"{bytes / (double)Megabyte:0.0} MB";

    /// <summary>
    /// Hears of the runtime's samples of what is allocated (one about every 100 kB of each kind), which on the heap of
    /// large objects are nearly all of them, by type and thread.
    /// </summary>
    private sealed class LargeAllocations : EventListener
    {
        private const string RuntimeEvents = "Microsoft-Windows-DotNETRuntime";
        private const long CollectingKeyword = 0x1;
        private const int LargeKind = 1;
        private const int Listed = 25;

        private readonly ConcurrentDictionary<(string Type, string Thread), (long Bytes, int Count)> mSeen = [];

        protected override void OnEventSourceCreated(EventSource source)
        {
            if (source.Name == RuntimeEvents)
                EnableEvents(source, EventLevel.Verbose, (EventKeywords)CollectingKeyword);
        }

        protected override void OnEventWritten(EventWrittenEventArgs happening)
        {
            if (happening.EventName?.StartsWith("GCAllocationTick", StringComparison.Ordinal) != true)
                return;
            var names = happening.PayloadNames!;
            if (
                Convert.ToInt32(happening.Payload![names.IndexOf("AllocationKind")], CultureInfo.InvariantCulture)
                != LargeKind
            )
                return;
            var type = happening.Payload[names.IndexOf("TypeName")] as string ?? "?";
            var size = names.IndexOf("ObjectSize") is >= 0 and var at
                ? Convert.ToInt64(happening.Payload[at], CultureInfo.InvariantCulture)
                : Convert.ToInt64(happening.Payload[names.IndexOf("AllocationAmount64")], CultureInfo.InvariantCulture);
            var thread = ThreadName(happening.OSThreadId);
            mSeen.AddOrUpdate((type, thread), (size, 1), (_, seen) => (seen.Bytes + size, seen.Count + 1));
        }

        public string Take()
        {
            var seen = mSeen.ToArray();
            mSeen.Clear();
            var text = new StringBuilder(
                $"large objects allocated since the moment before: {Mb(seen.Sum(entry => entry.Value.Bytes))} in {seen.Sum(entry => entry.Value.Count)}\n"
            );
            foreach (
                var ((type, thread), (bytes, count)) in seen.OrderByDescending(entry => entry.Value.Bytes).Take(Listed)
            )
                text.AppendLine(CultureInfo.InvariantCulture, $"  {Mb(bytes), 8}  {count, 5}  {type} on {thread}");
            return text.ToString();
        }

        private static string ThreadName(long id)
        {
            try
            {
                return File.ReadAllText($"/proc/self/task/{id}/comm").Trim() + $" {id}";
            }
            catch (IOException)
            {
                return $"{id}";
            }
        }
    }

    // The C library's struct mallinfo2, field for field.
    [StructLayout(LayoutKind.Sequential)]
    private readonly partial struct NativeHeapInfo
    {
        [DllImport("libc.so.6", EntryPoint = "mallinfo2")]
        public static extern NativeHeapInfo Now();

        public readonly nuint Arena;
        public readonly nuint FreeChunks;
        public readonly nuint FastBlocks;
        public readonly nuint MappedBlocks;
        public readonly nuint Mapped;
        public readonly nuint MaxTotal;
        public readonly nuint FastFree;
        public readonly nuint InUse;
        public readonly nuint Free;
        public readonly nuint TopFree;
    }
}
