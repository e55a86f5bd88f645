namespace Tidewake.Engine.Core;

public static class AtomicFile
{
    /// <summary>Replaces a file so that a crash at any moment leaves the old content or the new.</summary>
    public static void Write(string path, ReadOnlySpan<byte> content) => Write(path, content, FileMode.Create);

    /// <summary>The same, for a file that only its owner may read.</summary>
    public static void WritePrivately(string path, ReadOnlySpan<byte> content) =>
        Write(path, content, FileMode.Create, isPrivate: true);

    /// <summary>Adds to the end of a file that only its owner may read, which is made if it is missing.</summary>
    public static void AppendPrivately(string path, ReadOnlySpan<byte> content)
    {
        using var file = OpenToAppendPrivately(path);
        file.Write(content);
    }

    /// <summary>The same, for several writes in a row.</summary>
    public static FileStream OpenToAppendPrivately(string path)
    {
        Directory.CreateDirectory(Path.GetDirectoryName(Path.GetFullPath(path))!);
        return new FileStream(path, Options(FileMode.Append, isPrivate: true));
    }

    /// <summary>Makes an empty file that only its owner may read, unless it exists.</summary>
    public static void CreatePrivately(string path)
    {
        Directory.CreateDirectory(Path.GetDirectoryName(Path.GetFullPath(path))!);
        new FileStream(path, Options(FileMode.OpenOrCreate, isPrivate: true)).Dispose();
    }

    private static void Write(string path, ReadOnlySpan<byte> content, FileMode mode, bool isPrivate = false)
    {
        Directory.CreateDirectory(Path.GetDirectoryName(Path.GetFullPath(path))!);
        var draft = path + ".new";
        // A draft left by a crash would keep its old permissions.
        if (isPrivate)
            File.Delete(draft);
        using (var file = new FileStream(draft, Options(mode, isPrivate)))
            file.Write(content);
        File.Move(draft, path, overwrite: true);
    }

    private static FileStreamOptions Options(FileMode mode, bool isPrivate)
    {
        var options = new FileStreamOptions { Mode = mode, Access = FileAccess.Write };
        if (isPrivate && !OperatingSystem.IsWindows())
            options.UnixCreateMode = UnixFileMode.UserRead | UnixFileMode.UserWrite;
        return options;
    }
}
