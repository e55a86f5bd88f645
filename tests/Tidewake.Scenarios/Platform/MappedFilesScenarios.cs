/*
 * Checks how resident pages of mapped files are given back, once on the running process and once
 * on a fixed listing whose outcome is known exactly. Both read their rows through
 * MappedFiles.Mappings, which takes the path of a listing or, without one, reads the process's own
 * mappings. The live scenario compares totals and metadata before and after letting go, and does
 * nothing off Linux. The other checks which rows ToLetGo chooses and how the fields of a row are
 * read.
 */
using System.Reflection.Metadata;
using Tidewake.Desktop;

namespace Tidewake.Scenarios;

public static class MappedFilesScenarios
{
    /// <summary>
    /// The pages of the libraries' and the assemblies' code and metadata go from the working set, and what reads them
    /// again finds them as they were; a library's tables, written as it was loaded, keep their pages, as does every
    /// mapping that can be written to.
    /// </summary>
    [Scenario]
    public static void The_files_pages_go_and_come_back_as_they_were(Player player)
    {
        if (!OperatingSystem.IsLinux())
            return;
        // ToList fixes the reading at this moment, since its sums are still asked for after the
        // pages have gone.
        var before = MappedFiles.Mappings().ToList();
        var tablesBefore = OwnPagesOfLibraries(before);
        var metadata = LoadedMetadata.Of(typeof(Player).Assembly)!;
        // The names are decoded into strings now, so the second reading of the same metadata at
        // the end has something independent to be compared with.
        var typesBefore = TypeNames(metadata);

        var bytes = MappedFiles.LetGoOfPages(MappedFiles.Standing());

        var after = MappedFiles.Mappings().ToList();
        Assert.True(bytes > 0, $"let go of {bytes} bytes");
        // Pages may be touched again between the call and the second reading, so only half of what
        // was let go has to show: with 40 MB let go, the files' resident total must fall by more
        // than 20 MB.
        Assert.True(
            FilesResident(after) < FilesResident(before) - bytes / 2,
            $"the files' pages {FilesResident(after)} bytes against {FilesResident(before)}, {bytes} let go of"
        );
        // The total may grow while the game runs on, but it must not shrink: these pages differ
        // from the file, so reading the file again would not bring their contents back.
        Assert.True(
            OwnPagesOfLibraries(after) >= tablesBefore,
            $"the libraries' own pages {OwnPagesOfLibraries(after)} against {tablesBefore}"
        );
        Assert.Equal(typesBefore, TypeNames(metadata));
    }

    /// <summary>
    /// What is let go of, read from a listing of the system's form: only read-only pages of the files that stay
    /// mapped, and of those only the mappings that stood as they are in the reading before.
    /// </summary>
    [Scenario]
    public static void Only_read_only_pages_of_the_files_that_stay_mapped_and_stood_are_let_go_of(Player player)
    {
        var listing = Path.Combine(player.Folder, "smaps");
        File.WriteAllText(listing, Listing);
        var mappings = MappedFiles.Mappings(listing).ToList();
        // The first reading here is the listing itself, so every mapping counts as having stood
        // and only the mapping's own nature decides.
        var before = mappings.Select(mapping => mapping.Place).ToHashSet();
        // These are the starts of the three rows marked true in the table below, in the listing's
        // order: the library's code, the assembly's shared mapping and the assembly's header.
        Assert.Equal(
            [0x7f9c81400000, 0x7f9c8ca00000, 0x7fa8770d0000],
            MappedFiles.ToLetGo(mappings, before).Select(mapping => mapping.Start)
        );
        // The library's code, mapped anew since (as a library being loaded is), and the assembly's header, made
        // longer, stood otherwise before.
        before.Remove((0x7f9c81400000, 0x7f9c87b7c000, "r-xp", "/usr/lib/libLLVM-15.so.1"));
        before.Remove((0x7fa8770d0000, 0x7fa8770d1000, "r--p", "/opt/game/Tidewake.Game.dll"));
        // A place is start, end, access and path together, so the same start with an end one page
        // further on is no match. With the library's code removed as well, only the shared mapping
        // at 0x7f9c8ca00000 is left.
        before.Add((0x7fa8770d0000, 0x7fa8770d2000, "r--p", "/opt/game/Tidewake.Game.dll"));
        Assert.Equal([0x7f9c8ca00000], MappedFiles.ToLetGo(mappings, before).Select(mapping => mapping.Start));
        // One row for each mapping, in the listing's order. It also holds the reading of paths to
        // account: one with a space in it stays whole, and a mapping without a path gives an empty
        // string.
        Assert.Equal(
            [
                ("/usr/lib/libLLVM-15.so.1", "r-xp", true),
                ("/usr/lib/libLLVM-15.so.1", "r--p", false),
                ("/usr/lib/libLLVM-15.so.1", "rw-p", false),
                ("/usr/lib/libLLVM-15.so.1", "r--p", false),
                ("/opt/game/Tidewake.Game.dll", "r--s", true),
                ("/opt/game/Tidewake.Game.dll", "r--p", true),
                ("/opt/game/Tidewake.Game.dll", "r-xp", false),
                ("/usr/share/fonts/Noto.ttc", "r--p", false),
                ("/memfd:doublemapper (deleted)", "r-xs", false),
                ("[heap]", "rw-p", false),
                ("", "rw-p", false),
                ("", "---p", false),
            ],
            mappings.Select(mapping => (mapping.Path, mapping.Access, mapping.CanLetGo))
        );
        // Tables written as the library was loaded and since moved out to swap are its own as well.
        Assert.Equal(44 * 1024L, mappings[3].Swapped);
        Assert.Equal(0x7f9c81400000, mappings[0].Start);
        Assert.Equal(0x7f9c87b7c000, mappings[0].End);
        // The listing counts in kB and the mapping in bytes, so an Rss of 49156 kB becomes
        // 50,335,744.
        Assert.Equal(49_156 * 1024L, mappings[0].Resident);
        // All the resident pages of this mapping are anonymous, 8292 of 8292 kB, which is why a
        // read-only mapping of a library is still kept.
        Assert.Equal(8_292 * 1024L, mappings[1].Own);
        Assert.Equal([true, true], mappings[^2..].Select(mapping => mapping.IsAnonymous));
        // Of the two mappings without a path, the one with no access at all (---p) is the reserved
        // one.
        Assert.Equal([false, true], mappings[^2..].Select(mapping => mapping.IsReserved));
        // The last two carry nr among their VmFlags. The heap before them has no VmFlags line, and
        // a missing line reads as false.
        Assert.Equal([false, true, true], mappings[^3..].Select(mapping => mapping.IsMappedNoReserve));
    }

    /// <summary>
    /// Resident bytes that still match their file: a row with 64 kB resident and 52 kB of its own
    /// adds 12 kB. The leading slash leaves out the heap and the mappings without a path.
    /// </summary>
    private static long FilesResident(List<MappedFiles.Mapping> mappings) =>
        mappings.Where(mapping => mapping.Path.StartsWith('/')).Sum(mapping => mapping.Resident - mapping.Own);

    /// <summary>
    /// Covers the same rows as FilesResident, so the two sums together make up the resident total
    /// of the mappings with a path.
    /// </summary>
    private static long OwnPagesOfLibraries(List<MappedFiles.Mapping> mappings) =>
        mappings.Where(mapping => mapping.Path.StartsWith('/')).Sum(mapping => mapping.Own);

    /// <summary>
    /// Names come without their namespaces and in the order of the metadata's table, so two
    /// readings of the same metadata can be compared item by item.
    /// </summary>
    private static List<string> TypeNames(MetadataReader metadata) =>
        [.. metadata.TypeDefinitions.Select(type => metadata.GetString(metadata.GetTypeDefinition(type).Name))];

    /// <summary>
    /// Each entry is a header (range, access, offset, device, inode, path) followed by its fields,
    /// many of which are left out, so the reading has to cope with absent ones. The scenario picks
    /// rows by position from both ends, so an entry added or moved shifts what its assertions look
    /// at.
    /// </summary>
    private const string Listing = """
        7f9c81400000-7f9c87b7c000 r-xp 00000000 fe:00 331793                     /usr/lib/libLLVM-15.so.1
        Size:              106992 kB
        Rss:               49156 kB
        Private_Dirty:         0 kB
        Anonymous:             0 kB
        AnonHugePages:         0 kB
        VmFlags: rd ex mr mw me
        7f9c87b7d000-7f9c8839b000 r--p 0677c000 fe:00 331793                     /usr/lib/libLLVM-15.so.1
        Rss:                8292 kB
        Anonymous:          8292 kB
        VmFlags: rd mr mw me ac
        7f9c8839b000-7f9c883e1000 rw-p 06f9a000 fe:00 331793                     /usr/lib/libLLVM-15.so.1
        Rss:                  64 kB
        Anonymous:            52 kB
        7f9c883e1000-7f9c883f1000 r--p 06fe0000 fe:00 331793                     /usr/lib/libLLVM-15.so.1
        Rss:                  20 kB
        Anonymous:             0 kB
        Swap:                 44 kB
        SwapPss:              44 kB
        7f9c8ca00000-7f9c8e22a000 r--s 00000000 fe:00 5832907                    /opt/game/Tidewake.Game.dll
        Rss:                4544 kB
        Anonymous:             0 kB
        7fa8770d0000-7fa8770d1000 r--p 00000000 fe:00 5832907                    /opt/game/Tidewake.Game.dll
        Rss:                   4 kB
        Anonymous:             0 kB
        7fa8770e0000-7fa878428000 r-xp 00000000 fe:00 5832907                    /opt/game/Tidewake.Game.dll
        Rss:                   0 kB
        Anonymous:             0 kB
        7fa87891d000-7fa87894a000 r--p 017fd000 fe:00 5832900                    /usr/share/fonts/Noto.ttc
        Rss:                 180 kB
        Anonymous:             0 kB
        7fa880000000-7fa880400000 r-xs 00000000 00:01 1044                       /memfd:doublemapper (deleted)
        Rss:                4096 kB
        Anonymous:             0 kB
        55d0c0a00000-55d0caa00000 rw-p 00000000 00:00 0                          [heap]
        Rss:              168000 kB
        Anonymous:        168000 kB
        7fa890000000-7fa890021000 rw-p 00000000 00:00 0 
        Rss:                 132 kB
        Anonymous:           132 kB
        VmFlags: rd wr mr mw me nr
        7fa890021000-7fa894000000 ---p 00000000 00:00 0 
        Rss:                   0 kB
        Anonymous:             0 kB
        VmFlags: mr mw me nr
        """;
}
