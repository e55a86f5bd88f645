/*
 * Checks and reads the head that lists a package's bundles, and later compares the unpacked files
 * with it. CheckUPKHeadInfoFile tests the digest, ParseAssetBundleHeadFile fills the dictionary
 * through ReadEntry and ReadField, and CheckAllAssetBundleFileMD5 takes that dictionary once the
 * bundles are on disk.
 */
using System.Text;

namespace Tidewake.Game.Assets;

// The package's head: the MD5 of the rest, then for each bundle its id, size, path length, path and MD5, little-endian.
public partial class AssetsUpdater
{
    private const int MD5_CODE_SIZE = 16;
    private const string HeadError = "Error! Parse AssetBundle Head File ";

    public static bool CheckUPKHeadInfoFile(string path)
    {
        if (!File.Exists(path))
            return false;
        using var file = File.OpenRead(path);
        if (ReadField(file, MD5_CODE_SIZE, "md5 code") is not { } digest)
            return false;
        // Reading the digest has moved the stream past it, so the check starts at the bytes that
        // follow.
        var matches = Util.CheckMD5Byte(file, digest);
        if (!matches)
            Log.Error(HeadError + "Check MD5 code Fail!");
        return matches;
    }

    /// <summary>The sum of the bundles' sizes; -2 when there is no head, and -1, with no entries, when it is damaged.</summary>
    public static long ParseAssetBundleHeadFile(string path, ref Dictionary<string, BundleFileInfo> entries)
    {
        if (!File.Exists(path))
            return -2;
        (entries ??= []).Clear();
        // Declared outside the try so that the catch can log it. It advances only after a complete
        // entry, so a value short of the file's end means damage.
        long position = MD5_CODE_SIZE;
        try
        {
            using var file = File.OpenRead(path);
            for (
                file.Position = position;
                position < file.Length && ReadEntry(file) is { } entry;
                position = file.Position
            )
                entries.Add(entry.path, entry);
            if (position >= file.Length)
                return entries.Values.Sum(entry => entry.size);
        }
        catch (Exception e)
        {
            Log.Error(
                "Parse Asset Bundle Head File: " + path + " fs.Position: " + position + " Exception: " + e.Message
            );
        }
        entries.Clear();
        return -1;
    }

    /// <summary>
    /// Gathers the mismatches first so that each one is logged, not just the first. An empty
    /// dictionary passes.
    /// </summary>
    public static bool CheckAllAssetBundleFileMD5(Dictionary<string, BundleFileInfo> entries)
    {
        var wrong = entries.Values.Where(entry => !entry.Matches(SafePath.Join(BundleFolder, entry.path))).ToList();
        foreach (var entry in wrong)
            Log.Info("Check MD5 Error! File Path: " + entry.path);
        return wrong.Count == 0;
    }

    /// <summary>
    /// Reads in file order and stops at the first field that fails. An entry takes 32 bytes plus
    /// its path, so a 20-byte path makes 52.
    /// </summary>
    private static BundleFileInfo? ReadEntry(Stream file) =>
        ReadField(file, sizeof(int), "Id") is { } id
        && ReadField(file, sizeof(long), "Size") is { } size
        && ReadField(file, sizeof(int), "PathLenght") is { } pathLength
        && ReadField(file, BitConverter.ToInt32(pathLength), "Path") is { } path
        && ReadField(file, MD5_CODE_SIZE, "MD5 Code") is { } md5
            ? new BundleFileInfo
            {
                id = BitConverter.ToInt32(id),
                size = BitConverter.ToInt64(size),
                pathLength = path.Length,
                path = Encoding.UTF8.GetString(path),
                md5 = md5,
            }
            : null;

    private static byte[]? ReadField(Stream file, int length, string what)
    {
        // Caps the buffer at what is left in the file: a length of 1000 with 40 bytes left reads
        // 40 and is then refused. A negative length throws, which ParseAssetBundleHeadFile
        // catches.
        var field = new byte[Math.Min(length, file.Length - file.Position)];
        file.ReadExactly(field);
        if (field.Length == length)
            return field;
        Log.Error(HeadError + "Read " + what + " Fail! Position: " + file.Position + " Read Len: " + field.Length);
        return null;
    }
}
