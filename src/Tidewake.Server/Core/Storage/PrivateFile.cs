namespace Tidewake.Server.Core;

/// <summary>Replaces a file with one that only its owner can read.</summary>
internal static class PrivateFile
{
    public static void Write(string path, byte[] bytes)
    {
        var options = new FileStreamOptions { Mode = FileMode.Create, Access = FileAccess.Write };
        if (!OperatingSystem.IsWindows())
            options.UnixCreateMode = UnixFileMode.UserRead | UnixFileMode.UserWrite;
        using (var file = new FileStream(path + ".new", options))
            file.Write(bytes);
        File.Move(path + ".new", path, overwrite: true);
    }
}
