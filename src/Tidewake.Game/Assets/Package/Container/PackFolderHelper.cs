/*
 * Turns a folder into one container and back. Packing loads the files into memory, works out where
 * each will start, then writes the count, the table and the bytes. Unpacking reads the table and
 * checks it before it creates a file, then copies each file out in pieces. Errors while writing or
 * unpacking become a result code for the job's listeners. UnPackFolder works on the calling thread
 * and cannot be stopped, while UnPackFolderAsync runs the same UnPack on a worker that can be.
 */
using System.Security.Cryptography;
using System.Text;
using Tidewake.Game.AssetbundleInfoModel;

namespace Tidewake.Game.AssetBundleBuilder.Compress;

/// <summary>The 32-bit container: the number of files, their table, then their bytes back to back, uncompressed.</summary>
public static class PackFolderHelper
{
    private const int PieceSize = 1024;

    /// <summary>
    /// The text has 24 characters for any input, the fixed width that the table reader expects.
    /// </summary>
    public static string CalculateMD5(byte[] data) => Convert.ToBase64String(MD5.HashData(data));

    public static void PackFolder(string inpath, string outpath, ProgressDelegate? progress, AssetbundleList abList) =>
        PackFolder(new FileChangeInfo(inpath, outpath, progress), abList);

    /// <summary>Packs a folder, and notes in the list where each of its bundles went.</summary>
    public static void PackFolder(object obj, AssetbundleList abList)
    {
        var job = (FileChangeInfo)obj;
        // This runs outside the try, so a folder that cannot be read throws to the caller instead
        // of producing a code.
        var entries = ReadFolder(job.inpath.Replace('\\', '/'));
        var code = CompressInfoCode.Success;
        try
        {
            WriteContainer(job, entries, abList);
        }
        catch (Exception e)
        {
            Log.Error("写入文件错误:" + e.Message);
            code = CompressInfoCode.CompressPackError;
        }
        Log.Info("打包结束");
        job.Listeners?.SetResult(code);
    }

    public static void UnPackFolder(string inpath, string outpath, ProgressDelegate? progress) =>
        UnPackFolder(new FileChangeInfo(inpath, outpath, progress));

    public static void UnPackFolder(object obj) => UnPack((FileChangeInfo)obj, () => false);

    public static UnPackFolderThread UnPackFolderAsync(
        string inpath,
        string outpath,
        ProgressDelegate? progress,
        ResultDelegate<CompressInfoCode>? result
    ) => new(inpath, outpath, progress, result);

    internal static void UnPack(FileChangeInfo job, Func<bool> isStopped)
    {
        CompressInfoCode code;
        try
        {
            using var container = new BinaryReader(File.OpenRead(job.inpath));
            code = CopyFiles(container, job, isStopped);
        }
        catch (Exception e)
        {
            Log.Info((e is IOException ? "写入失败:" : "解压失败:") + e.Message);
            // A missing or truncated container and a full disk are IOExceptions and give
            // SystemIOError. InvalidDataException is not one, so a table that fails its checks
            // gives CompressUnPackError.
            code = e is IOException ? CompressInfoCode.SystemIOError : CompressInfoCode.CompressUnPackError;
        }
        // Asked once, so that the log and the decision to report agree even if a stop arrives in
        // between.
        var wasStopped = isStopped();
        if (wasStopped)
            Log.Info("解包被终止");
        Log.Info("解包结束");
        if (!wasStopped)
            job.Listeners?.SetResult(code);
    }

    private static CompressInfoCode CopyFiles(BinaryReader container, FileChangeInfo job, Func<bool> isStopped)
    {
        var count = container.ReadInt32();
        Log.Info("filecount=" + count);
        var entries = new List<(OneFileInfor Entry, string Target)>();
        while (entries.Count < count && !isStopped())
        {
            var entry = OneFileInfor.Read(container);
            // Join throws on a path that leaves outpath, and since the table is read first, no
            // file has been created by then.
            entries.Add((entry, SafePath.Join(job.outpath, entry.path)));
        }

        CheckLayout(container, entries.ConvertAll(each => each.Entry));
        var listeners = job.Listeners;
        var total = entries.Sum(each => (long)each.Entry.size);
        long done = 0;
        foreach (var (entry, target) in entries.TakeWhile(_ => !isStopped()))
        {
            Directory.CreateDirectory(Path.GetDirectoryName(target)!);
            File.Delete(target);
            using var file = File.Create(target);
            container.BaseStream.Position = entry.startPos;
            // The target's own position counts the bytes done: 2500 bytes are copied as 1024, 1024
            // and 452. An empty entry skips the loop, which leaves an empty file and no digest
            // check.
            while (file.Position < entry.size && !isStopped())
            {
                var piece = new byte[Math.Min(PieceSize, entry.size - file.Position)];
                container.BaseStream.ReadExactly(piece);
                // The digest covers at most the first 1024 bytes, exactly this first piece, so a
                // mismatch shows before anything is written to the target.
                if (file.Position == 0 && CalculateMD5(piece) != entry.md5)
                {
                    Log.Info("md5校验失败: " + entry);
                    return CompressInfoCode.Md5CheckError;
                }
                file.Write(piece);
                listeners?.SetProgressPercent(total, done += piece.Length);
            }
        }
        return CompressInfoCode.Success;
    }

    // Files lie back to back after the table and inside the container, so nothing unpacks to more than the
    // container holds: a table that points many entries at the same bytes is refused before a file is written.
    private static void CheckLayout(BinaryReader container, List<OneFileInfor> entries)
    {
        long start = container.BaseStream.Position;
        foreach (var entry in entries)
        {
            if (entry.size < 0 || entry.startPos != start || start + entry.size > container.BaseStream.Length)
                throw new InvalidDataException("The container's table does not match its files: " + entry);
            start += entry.size;
        }
    }

    private static List<OneFileInfor> ReadFolder(string root)
    {
        Log.Info("遍历文件夹 " + root);
        var entries = new List<OneFileInfor>();
        foreach (var file in Directory.GetFiles(root, "*", SearchOption.AllDirectories))
        {
            // Skipped files take no id, so ids stay equal to positions in the table.
            if (Path.GetExtension(file) is ".meta" or ".bin")
                continue;
            var path = Path.GetRelativePath(root, file).Replace('\\', '/');
            var data = File.ReadAllBytes(file);
            Log.Info(entries.Count + " : " + path + " 文件大小: " + data.Length);
            entries.Add(
                new OneFileInfor
                {
                    id = entries.Count,
                    size = data.Length,
                    pathLength = Encoding.UTF8.GetByteCount(path),
                    path = path,
                    md5 = CalculateMD5(data[..Math.Min(data.Length, PieceSize)]),
                    fullMd5 = CalculateMD5(data),
                    data = data,
                }
            );
        }
        Log.Info("文件数量 : " + entries.Count);
        Log.Info("文件总大小 : " + entries.Sum(entry => (long)entry.size));
        return entries;
    }

    private static void WriteContainer(FileChangeInfo job, List<OneFileInfor> entries, AssetbundleList abList)
    {
        using var writer = new BinaryWriter(File.Create(job.outpath));
        writer.Write(entries.Count);
        // The first file starts after the count and the whole table. Two files with 5-byte paths
        // give 4 + 2 * (5 + 40) = 94, so if the first holds 10 bytes the second starts at 104.
        var start = sizeof(int) + entries.Sum(entry => entry.pathLength + OneFileInfor.FixedLength);
        foreach (var entry in entries)
        {
            entry.startPos = start;
            // Positions are 32-bit, so a container that would pass 2 GB throws here and ends as
            // CompressPackError.
            start = checked(start + entry.size);
            entry.Write(writer);
            Log.Info(entry.ToString());
            // Matched by the digest of the whole file, not of the first kilobyte as in the table.
            // A file that the list does not know is packed all the same.
            abList.FindByMd5(entry.fullMd5)?.startOffset = entry.startPos;
        }

        var listeners = job.Listeners;
        var total = entries.Sum(entry => (long)entry.size);
        long done = 0;
        foreach (var piece in entries.SelectMany(entry => entry.data.Chunk(PieceSize)))
        {
            writer.Write(piece);
            listeners?.SetProgressPercent(total, done += piece.Length);
        }
    }
}
