namespace Tidewake.Game.Assets;

/// <summary>One entry of a package's head or of the 64-bit container.</summary>
public class BundleFileInfo
{
    public int id;
    public int pathLength;
    public long size;

    /// <summary>Where its bytes start in a container. A head has no positions.</summary>
    public long position;
    public string path = "";
    public byte[] md5 = new byte[16];

    /// <summary>Whether that file exists and has this entry's size and digest.</summary>
    public bool Matches(string file)
    {
        if (!File.Exists(file))
            return false;
        using var stream = File.OpenRead(file);
        return stream.Length == size && Util.CheckMD5Byte(stream, md5);
    }

    public override string ToString() =>
        $"id: {id} position: {position} size: {size} pathLength: {pathLength} path: {path} md5: {BitConverter.ToString(md5)}";
}
