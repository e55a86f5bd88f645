namespace Tidewake.Engine.Core;

public static class AtomicFile
{
    /// <summary>Replaces a file so that a crash at any moment leaves the old content or the new.</summary>
    public static void Write(string path, ReadOnlySpan<byte> content)
    {
        Directory.CreateDirectory(Path.GetDirectoryName(Path.GetFullPath(path))!);
        var draft = path + ".new";
        File.WriteAllBytes(draft, content);
        File.Move(draft, path, overwrite: true);
    }
}
