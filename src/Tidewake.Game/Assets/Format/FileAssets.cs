namespace Tidewake.Game.Assets;

/// <summary>Turns a file, shipped or out of a bundle, into the asset that its extension stands for.</summary>
public static class FileAssets
{
    public static Asset? Decode(string fileName, byte[] bytes)
    {
        var name = Path.GetFileNameWithoutExtension(fileName);
        return Path.GetExtension(fileName).ToLowerInvariant() switch
        {
            ".png" or ".jpg" or ".jpeg" => DecodePicture(name, bytes),
            _ => new TextAsset(name, bytes),
        };
    }

    /// <summary>The name that a file is asked for by: forward slashes, lower case, no extension.</summary>
    public static string AssetName(string relativePath) =>
        Path.ChangeExtension(relativePath, null).Replace('\\', '/').ToLowerInvariant();

    private static Asset? DecodePicture(string name, byte[] bytes)
    {
        var picture = Texture.Decode(bytes);
        picture?.Name = name;
        return picture;
    }
}
