/*
 * Builds release files from a folder of bundles, in one of two forms. CompressPackFolder writes a
 * head and a file list, then has CompressFiles run 7z once for the head and once for the bundles.
 * PackFolder instead writes a single uncompressed container, whose table also says where each
 * bundle starts. Both take their entries from Describe, in the order of the given keys, and lay
 * them out with Table, so a change to the table's fields affects both formats.
 */
using System.Diagnostics;
using System.Security.Cryptography;
using System.Text;

namespace Tidewake.Game.FW.AssetsManager.Compress;

/// <summary>Packs built bundles for a release. It needs the 7z program, and never runs in the game.</summary>
public static class PackFolderHelper
{
    private const int MD5_CODE_SIZE = 16;
    private const string protocName = "7z";
    /// <summary>
    /// A 4-byte count, the table's 8-byte length and two digests: 4 + 8 + 32 = 44.
    /// </summary>
    private const int ContainerHeaderLength = sizeof(int) + sizeof(long) + 2 * MD5_CODE_SIZE;
    /// <summary>
    /// With positions, an entry has id 4, size 8, position 8, pathLength 4 and digest 16 bytes
    /// besides its path. This must change together with Table, or the computed positions no longer
    /// match.
    /// </summary>
    private const int ContainerEntryLength = 40;
    private const int PieceSize = 1 << 20;

    public static CompressInfoCode PackFolder(
        string inpath,
        string outDir,
        string outpath,
        ProgressDelegate? progress,
        Dictionary<string, AssetBundleInfo> assetBundleInfoDic
    ) => CompressPackFolder(new FileChangeInfo(inpath, outDir, outpath, progress), assetBundleInfoDic);

    /// <summary>Writes the two archives of a release: the head that lists every bundle, and the bundles.</summary>
    public static CompressInfoCode CompressPackFolder(
        object obj,
        Dictionary<string, AssetBundleInfo> assetBundleInfoDic
    )
    {
        var job = (FileChangeInfo)obj;
        var head = Path.GetFullPath(job.outpath);
        // The list and archive paths are made by replacing this name, so without it they could be
        // the head's own path.
        if (!Path.GetFileName(head).Contains(AssetsUpdater.BUNDLE_PACK_HEAD_FILE))
            throw new ArgumentException("The head must be named " + AssetsUpdater.BUNDLE_PACK_HEAD_FILE, nameof(obj));
        var fileList = head.Replace(AssetsUpdater.BUNDLE_PACK_HEAD_FILE, "fileList.txt");
        var headArchive = head.Replace(AssetsUpdater.BUNDLE_PACK_HEAD_FILE, AssetsUpdater.BUNDLE_PACK_HEAD_UPK);
        var bundleArchive = Path.GetFullPath(Path.Combine(job.outdir, AssetsUpdater.BUNDLE_PACK_FILE));

        var entries = Describe(job.inpath, assetBundleInfoDic.Keys);
        var table = Table(entries, withPositions: false);
        File.WriteAllBytes(head, [.. MD5.HashData(table), .. table]);
        File.WriteAllText(fileList, string.Concat(entries.Select(entry => entry.path + "\n")));
        Log.Info("文件数量 : " + entries.Count);

        // The 7z command "a" adds to an archive that exists, so an old one would leave its entries
        // in the new release.
        File.Delete(headArchive);
        if (!CompressFiles(job.outdir, head, headArchive, isFileList: false))
            return CompressInfoCode.CompressPackInfoError;
        // The plain head goes once its archive exists; the file list stays, because the next run
        // of 7z reads it.
        File.Delete(head);
        File.Delete(bundleArchive);
        // The list holds bundle paths relative to inpath, so 7z must work in that folder.
        return CompressFiles(job.inpath, fileList, bundleArchive, isFileList: true)
            ? CompressInfoCode.Success
            : CompressInfoCode.CompressPackError;
    }

    public static bool CompressFiles(string workPath, string inFilePath, string outPath, bool isFileList)
    {
        string[] arguments =
        [
            "a",
            "-mx5",
            "-m0=LZMA2:d=24",
            "-ms256m",
            "-mmt",
            .. isFileList ? Array.Empty<string>() : ["-xr!*.manifest"],
            AsOperand(outPath),
            (isFileList ? "@" : "") + AsOperand(inFilePath),
        ];
        Log.Info("process.StartInfo.WorkingDirectory: " + workPath);
        Log.Info("process.StartInfo.FileName: " + protocName);
        Log.Info("process.StartInfo.Arguments: " + string.Join(' ', arguments));
        using var process = Process.Start(
            new ProcessStartInfo(protocName, arguments)
            {
                WorkingDirectory = workPath,
                CreateNoWindow = true,
                RedirectStandardOutput = true,
                RedirectStandardError = true,
            }
        )!;
        // Standard error is drained in the background while the loop reads standard output;
        // otherwise 7z could block on a full pipe and neither side would go on.
        var errors = process.StandardError.ReadToEndAsync();
        while (process.StandardOutput.ReadLine() is { } line)
            Log.Info(line);
        process.WaitForExit();

        // Any text on standard error counts as failure, even with exit code 0. Splitting an empty
        // text still gives one empty string, so the index holds.
        var firstError = errors.Result.Trim().Split('\n')[0];
        if (firstError == "" && process.ExitCode == 0)
            return true;
        Log.Error(firstError != "" ? firstError : $"{protocName} ended with code {process.ExitCode}.");
        return false;

        // In full, so that no name can be taken for a switch.
        string AsOperand(string path) => Path.GetFullPath(path, Path.GetFullPath(workPath)).Replace('\\', '/');
    }

    /// <summary>Writes the 64-bit container, whose members can be fetched by range. Only a failure is reported.</summary>
    public static void PackFolder(object obj, AssetBundleInfoList abList)
    {
        var job = (FileChangeInfo)obj;
        var entries = Describe(job.inpath, abList.AssetBundleInfoDic.Keys);
        // A single bundle with a 5-byte path would start at 44 + 5 + 40 = 89.
        long position = ContainerHeaderLength + entries.Sum(entry => entry.pathLength + ContainerEntryLength);
        foreach (var entry in entries)
        {
            entry.position = position;
            position += entry.size;
        }

        // Built only after the loop above, since it stores the positions.
        var table = Table(entries, withPositions: true);
        byte[] counts = [.. BitConverter.GetBytes(entries.Count), .. BitConverter.GetBytes((long)table.Length)];
        using var container = File.Create(job.outpath);
        container.Write([.. counts, .. MD5.HashData(counts), .. MD5.HashData(table), .. table]);
        foreach (var entry in entries)
        {
            Log.Info(entry + " firstfilestartpos: " + container.Position);
            using var file = File.OpenRead(Path.Combine(job.inpath, entry.path));
            file.CopyTo(container, PieceSize);
            // A bundle whose length changed since Describe measured it would shift those that
            // follow, so the work stops here.
            if (container.Position == entry.position + entry.size)
                continue;
            Log.Info("读取文件失败 ： " + entry.path);
            PackDelegate<CompressInfoCode>
                .For(job.progressDelegate, job.resultDelegate)
                ?.SetResult(CompressInfoCode.SystemIOError);
            return;
        }
        Log.Info("文件数量 : " + entries.Count);
    }

    /// <summary>
    /// The id is the place in the key order. Size and digest come from the same open stream, and a
    /// missing file throws to the caller.
    /// </summary>
    private static List<BundleFileInfo> Describe(string folder, IEnumerable<string> keys) =>
        [
            .. keys.Select(
                (key, id) =>
                {
                    using var file = File.OpenRead(Path.Combine(folder, key.Replace('\\', '/')));
                    return new BundleFileInfo
                    {
                        id = id,
                        path = key,
                        pathLength = Encoding.UTF8.GetByteCount(key),
                        size = file.Length,
                        md5 = MD5.HashData(file),
                    };
                }
            ),
        ];

    private static byte[] Table(List<BundleFileInfo> entries, bool withPositions)
    {
        using var table = new MemoryStream();
        using var writer = new BinaryWriter(table);
        foreach (var entry in entries)
        {
            writer.Write(entry.id);
            writer.Write(entry.size);
            if (withPositions)
                writer.Write(entry.position);
            writer.Write(entry.pathLength);
            writer.Write(Encoding.UTF8.GetBytes(entry.path));
            writer.Write(entry.md5);
        }
        // BinaryWriter hands these bytes straight to the stream, so they are there before it is
        // disposed.
        return table.ToArray();
    }
}
