using System.Security.Cryptography;

namespace Tidewake.Device;

/// <summary>Random secrets of this installation, each in a file that only the signed-in user may read.</summary>
public static class SecureStorage
{
    /// <summary>The secret of that name, made at first use.</summary>
    public static byte[] Secret(string name, int length)
    {
        var path = DeviceFolder.PathOf(name + ".key");
        if (File.Exists(path) && File.ReadAllBytes(path) is var stored && stored.Length == length)
            return stored;
        var secret = RandomNumberGenerator.GetBytes(length);
        WritePrivately(path, secret);
        return secret;
    }

    private static void WritePrivately(string path, byte[] content)
    {
        Directory.CreateDirectory(Path.GetDirectoryName(path)!);
        var options = new FileStreamOptions { Mode = FileMode.Create, Access = FileAccess.Write };
        if (!OperatingSystem.IsWindows())
            options.UnixCreateMode = UnixFileMode.UserRead | UnixFileMode.UserWrite;
        var draft = path + ".new";
        using (var file = new FileStream(draft, options))
        {
            file.Write(content);
            file.Flush(flushToDisk: true);
        }
        File.Move(draft, path, overwrite: true);
    }
}
