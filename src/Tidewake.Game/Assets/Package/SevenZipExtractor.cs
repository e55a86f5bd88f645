using SharpCompress.Archives.SevenZip;

namespace Tidewake.Game.Assets;

/// <summary>Unpacks a 7z archive on the calling thread.</summary>
public static class SevenZipExtractor
{
    private const int ChunkSize = 1 << 16;

    /// <summary>
    /// 0 for success. An archive with an entry that leaves the folder, or that lists more than the ceiling, is refused
    /// before anything is written; one whose entry unpacks to more than the archive lists stops there.
    /// </summary>
    public static int Extract(string archivePath, string folder, Action<ulong, ulong>? progress, Action<string>? log)
    {
        try
        {
            using var file = File.OpenRead(archivePath);
            using var archive = SevenZipArchive.OpenArchive(file);
            foreach (var entry in archive.Entries)
                SafePath.Join(folder, entry.Key ?? "");
            var total = (ulong)archive.Entries.Sum(entry => entry.Size);
            UnpackLimits.Check((long)total, -1, UnpackLimits.MostFileBytes, "What the archive lists");
            ulong done = 0;
            var chunk = new byte[ChunkSize];
            using var reader = archive.ExtractAllEntries();
            while (reader.MoveToNextEntry())
            {
                if (reader.Entry.IsDirectory)
                    continue;
                using var target = Replace(SafePath.Join(folder, reader.Entry.Key!));
                using var source = reader.OpenEntryStream();
                for (int count; (count = source.Read(chunk)) > 0; )
                {
                    UnpackLimits.Check(target.Position + count, reader.Entry.Size, 0, reader.Entry.Key!);
                    target.Write(chunk, 0, count);
                    done += (ulong)count;
                    progress?.Invoke(done, total);
                }
            }
            return done == total ? 0 : throw new InvalidDataException("The archive is cut short.");
        }
        catch (Exception e)
        {
            log?.Invoke($"Cannot extract {archivePath}: {e.Message}");
            return 1;
        }
    }

    /// <summary>The bytes that the archive's entries say they hold, or -1 when it cannot be read.</summary>
    public static long ListedBytes(string archivePath)
    {
        try
        {
            using var file = File.OpenRead(archivePath);
            using var archive = SevenZipArchive.OpenArchive(file);
            return archive.Entries.Sum(entry => entry.Size);
        }
        catch (Exception)
        {
            // What the extractor cannot read either, it reports itself.
            return -1;
        }
    }

    // Deleted first, so that a bundle that is still open keeps reading the old file.
    private static FileStream Replace(string path)
    {
        Directory.CreateDirectory(Path.GetDirectoryName(path)!);
        File.Delete(path);
        return File.Create(path);
    }
}
